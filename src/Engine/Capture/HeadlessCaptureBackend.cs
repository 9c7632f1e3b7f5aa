using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using SkiaSharp;

namespace RoomEscape.Engine.Capture;

/// <summary>Without a window there is nothing to render: a capture is a picture of the
/// asked size with no texture, and a saved screen is a real PNG of the screen's size in the
/// main camera's background colour (black without a camera), written at once.</summary>
public sealed class HeadlessCaptureBackend : ICaptureBackend
{
    public object? Render(Runtime runtime, Camera camera, int width, int height) => null;

    public void Release(object? handle) { }

    public void SaveScreen(Runtime runtime, string file)
    {
        Color c = runtime.MainCamera?.Background ?? Color.Black;
        using var bitmap = new SKBitmap(Math.Max(1, runtime.ScreenWidth), Math.Max(1, runtime.ScreenHeight), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.Erase(new SKColor(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A)));
        PngFile.Write(bitmap, file);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
