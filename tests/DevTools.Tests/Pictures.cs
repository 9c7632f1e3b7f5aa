/*
 * Writes and reads the small PNG files of the image tests. Write fills a bitmap from a function of
 * x and y and saves it with the engine's PngFile, while Read decodes with SkiaSharp into one
 * array, row after row.
 */
using RoomEscape.Engine.Capture;
using SkiaSharp;

namespace RoomEscape.DevTools.Tests;

/// <summary>Small PNG files for the image tools, pixel by pixel, straight alpha.</summary>
public static class Pictures
{
    public static void Write(string file, int width, int height, Func<int, int, SKColor> colour)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                bitmap.SetPixel(x, y, colour(x, y));
        PngFile.Write(bitmap, file);
    }

    /// <summary>A varied picture, so compression levels give different sizes.</summary>
    public static SKColor Pattern(int x, int y) => new((byte)(x * 7 + y), (byte)(x ^ y), (byte)(y * 3), (byte)(200 + (x + y) % 56));

    /// <summary>
    /// Pixel (x, y) lands at y * width + x. A result other than Success fails the test, so a partly
    /// decoded file can't pass.
    /// </summary>
    public static SKColor[] Read(string file)
    {
        using var codec = SKCodec.Create(file) ?? throw new InvalidOperationException($"{file} is not decodable");
        // Premultiplied pixels would be rounded at partial alpha, and a difference of one step
        // could vanish.
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(bitmap.Info, bitmap.GetPixels()));
        var pixels = new SKColor[bitmap.Width * bitmap.Height];
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
                pixels[y * bitmap.Width + x] = bitmap.GetPixel(x, y);
        return pixels;
    }
}
