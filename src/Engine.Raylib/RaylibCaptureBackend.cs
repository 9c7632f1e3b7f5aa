using RoomEscape.Engine.Capture;
using RoomEscape.Engine.Core;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Camera = RoomEscape.Engine.Rendering.Camera;

namespace RoomEscape.Engine.Raylib;

/// <summary>Captures as GPU textures: draws the world into a render texture, reads it back
/// as 24-bit RGB and uploads that as a plain texture. Needs an open window.</summary>
public sealed class RaylibCaptureBackend : ICaptureBackend
{
    private readonly Func<SceneDrawer?> _drawer;
    private readonly Action<string>? _saveScreen;

    /// <summary>The window's drawer is asked for at each capture, so the backend can be made
    /// before the window has chosen its font. <paramref name="saveScreen"/> saves the window's
    /// next drawn frame to a file.</summary>
    public RaylibCaptureBackend(Func<SceneDrawer?> drawer, Action<string>? saveScreen = null)
    {
        _drawer = drawer;
        _saveScreen = saveScreen;
    }

    public void SaveScreen(Runtime runtime, string file)
    {
        if (_saveScreen == null) throw new NotSupportedException("no window to save the screen from");
        _saveScreen(file);
    }

    public object? Render(Runtime runtime, Camera camera, int width, int height)
    {
        var drawer = _drawer();
        if (drawer == null) return null;
        RenderTexture2D target = LoadRenderTexture(width, height);
        if (!IsRenderTextureValid(target)) return null;
        BeginTextureMode(target);
        drawer.DrawThrough(runtime, camera, width, height);
        EndTextureMode();
        Image image = LoadImageFromTexture(target.Texture);
        UnloadRenderTexture(target);
        // Render textures are read bottom row first.
        ImageFlipVertical(ref image);
        ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        Texture2D texture = LoadTextureFromImage(image);
        UnloadImage(image);
        if (!IsTextureValid(texture)) return null;
        SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Release(object? handle)
    {
        if (handle is Texture2D texture) UnloadTexture(texture);
    }
}
