using RoomEscape.Engine.Capture;
using RoomEscape.Engine.Core;
using SkiaSharp;

namespace RoomEscape.DevTools.Images;

/// <summary>Compares two images pixel by pixel and writes a mask: opaque white where they
/// differ, transparent where they are equal.</summary>
public sealed class ImageComparison : Component
{
    /// <summary>0.00001 squared, in single precision: below it two colours count as equal.</summary>
    public const float Threshold = 9.9999994e-11f;

    public string image1FilePath = "";
    public string image2FilePath = "";
    public string diffImageFilePath = "";

    protected override void Start()
    {
        using var image1 = LoadTexture(image1FilePath);
        if (image1 == null) return;
        using var image2 = LoadTexture(image2FilePath);
        if (image2 == null) return;
        float[] pixels1 = Pixels(image1), pixels2 = Pixels(image2);
        // Pixels are matched by index: a second image with more is read only as far as the first goes.
        if (pixels2.Length < pixels1.Length)
        {
            Runtime.Log.Error($"ImageComparison: {image2FilePath} has fewer pixels ({image2.Width}x{image2.Height}) than {image1FilePath} ({image1.Width}x{image1.Height}); no mask written");
            return;
        }
        using var mask = new SKBitmap(new SKImageInfo(image1.Width, image1.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var bytes = new byte[pixels1.Length];
        for (int i = 0; i < pixels1.Length; i += 4)
        {
            float d = 0;
            for (int c = 0; c < 4; c++)
            {
                float diff = pixels1[i + c] - pixels2[i + c];
                d += diff * diff;
            }
            byte v = d < Threshold ? (byte)0 : (byte)255;
            bytes[i] = bytes[i + 1] = bytes[i + 2] = bytes[i + 3] = v;
        }
        System.Runtime.InteropServices.Marshal.Copy(bytes, 0, mask.GetPixels(), bytes.Length);
        try
        {
            PngFile.Write(mask, diffImageFilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Runtime.Log.Error($"ImageComparison: the mask could not be written to {diffImageFilePath}: {e.Message}");
        }
    }

    /// <summary>Reads the file and decodes it at its own size, with straight (not premultiplied)
    /// alpha; null, with one log line, when it is missing or not an image.</summary>
    public SKBitmap? LoadTexture(string filePath)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Runtime.Log.Error($"ImageComparison: {filePath} could not be read: {e.Message}");
            return null;
        }
        var bitmap = PngFile.Decode(data);
        if (bitmap != null) return bitmap;
        Runtime.Log.Error($"ImageComparison: {filePath} is not an image that can be decoded");
        return null;
    }

    /// <summary>Four float channels (red, green, blue, alpha) from 0 to 1 per pixel, row by row.</summary>
    private static float[] Pixels(SKBitmap bitmap)
    {
        byte[] bytes = bitmap.Bytes;
        var pixels = new float[bytes.Length];
        for (int i = 0; i < bytes.Length; i++) pixels[i] = bytes[i] / 255f;
        return pixels;
    }
}
