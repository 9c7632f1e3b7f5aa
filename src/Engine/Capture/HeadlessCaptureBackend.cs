using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Engine.Capture;

/// <summary>Without a window there is nothing to render: a capture is a picture of the
/// asked size with no texture.</summary>
public sealed class HeadlessCaptureBackend : ICaptureBackend
{
    public object? Render(Runtime runtime, Camera camera, int width, int height) => null;

    public void Release(object? handle) { }
}
