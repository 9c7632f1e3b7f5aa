using RoomEscape.Engine.Pictures;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Bench;

/// <summary>Decodes pictures for real (no window) the way the window does, so a screen change
/// costs what it does in play. Our decoder's pixels go straight back to their pool, as the
/// window's go to the GPU, so they don't count as held managed memory.</summary>
public sealed class DecodingPictureBackend : IPictureBackend
{
    public (int width, int height, object? handle)? Load(string file)
    {
        if (PngInfo.Read(file) is { } info && PngDecoder.Decode(file, info) is { } pixels)
        {
            using (pixels) return (pixels.Width, pixels.Height, null);
        }
        Image image = LoadImage(file);
        return image.Width > 0 ? (image.Width, image.Height, image) : null;
    }

    public void Release(object? handle)
    {
        if (handle is Image image) UnloadImage(image);
    }
}
