using RoomEscape.Engine.Pictures;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Engine.Raylib;

/// <summary>Pictures as GPU textures; needs an open window.</summary>
public sealed class RaylibPictureBackend : IPictureBackend
{
    public (int width, int height, object? handle)? Load(string file)
    {
        Texture2D texture = LoadTexture(file);
        if (texture.Id == 0) return null;
        SetTextureFilter(texture, TextureFilter.Bilinear);
        return (texture.Width, texture.Height, texture);
    }

    public void Release(object? handle)
    {
        if (handle is Texture2D texture) UnloadTexture(texture);
    }
}
