using RoomEscape.Engine.Pictures;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Bench;

/// <summary>Decodes pictures for real (into memory, no window), so a screen change costs what it does in play.</summary>
public sealed class DecodingPictureBackend : IPictureBackend
{
    public (int width, int height, object? handle)? Load(string file)
    {
        Image image = LoadImage(file);
        return image.Width > 0 ? (image.Width, image.Height, image) : null;
    }

    public void Release(object? handle)
    {
        if (handle is Image image) UnloadImage(image);
    }
}
