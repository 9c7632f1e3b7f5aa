using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Game.InGameCamera;

/// <summary>On "ScreenShotCamera": renders its camera's view into one square picture. Only
/// the last capture is kept; each new one frees the one before.</summary>
public sealed class CameraScreenShotCapturer : Component
{
    public const int Size = 2048;
    public const float PixelsPerUnit = 100f;

    public Engine.Rendering.Camera? _camera;
    public Picture? screenShot;

    public Picture? CaptureScreenShot()
    {
        if (screenShot != null)
        {
            Runtime.Capture.Release(screenShot);
            screenShot = null;
        }
        if (_camera == null) return null;
        // The flash of an earlier photo still fading belongs to the screen, not the room:
        // a quick second tap would otherwise photograph it.
        var flashes = Runtime.ComponentsOf<ScreenShotWhite>()
            .Select(f => f.GetComponent<SpriteRenderer>())
            .OfType<SpriteRenderer>()
            .Where(r => r.Enabled)
            .ToList();
        foreach (var r in flashes) r.Enabled = false;
        try
        {
            screenShot = Runtime.Capture.Capture(_camera, Size, Size);
        }
        finally
        {
            foreach (var r in flashes) r.Enabled = true;
        }
        return screenShot;
    }

    // The capture is a large texture of its own; it goes with the scene.
    protected override void OnDestroy()
    {
        Runtime.Capture.Release(screenShot);
        screenShot = null;
    }
}
