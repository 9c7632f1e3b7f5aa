using RoomEscape.Engine.Pictures;

namespace RoomEscape.Game.Tests;

/// <summary>The whole picture a loaded one stands for, as straight RGBA: its file's parts each
/// put at their place, clear everywhere else.</summary>
public sealed class WholePicture
{
    public required int Width { get; init; }
    public required int Height { get; init; }
    public required byte[] Rgba { get; init; }

    public byte Alpha(int x, int y) => Rgba[(y * Width + x) * 4 + 3];

    public ReadOnlySpan<byte> Pixel(int x, int y) => Rgba.AsSpan((y * Width + x) * 4, 4);

    /// <summary>Which pixels some part covers (the rest is left out of the file).</summary>
    public required bool[] Covered { get; init; }

    public static WholePicture Of(Picture picture, string file)
    {
        var info = PngInfo.Read(file) ?? throw new InvalidDataException(file + " is not a PNG");
        using var pixels = PngDecoder.Decode(file, info) ?? throw new InvalidDataException(file + " could not be decoded");
        Assert.Equal((picture.TextureWidth, picture.TextureHeight), (pixels.Width, pixels.Height));
        var rgba = new byte[picture.Width * picture.Height * 4];
        var covered = new bool[picture.Width * picture.Height];
        foreach (var part in picture.Parts)
            for (int y = 0; y < part.Height; y++)
            {
                pixels.Bytes.Slice(((part.SourceY + y) * pixels.Width + part.SourceX) * 4, part.Width * 4)
                    .CopyTo(rgba.AsSpan(((part.Y + y) * picture.Width + part.X) * 4));
                covered.AsSpan((part.Y + y) * picture.Width + part.X, part.Width).Fill(true);
            }
        return new WholePicture { Width = picture.Width, Height = picture.Height, Rgba = rgba, Covered = covered };
    }
}
