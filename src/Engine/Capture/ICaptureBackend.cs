using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Engine.Capture;

/// <summary>Renders the scene through one camera into an off-screen target and keeps the
/// pixels as a texture; the drawing layer decides what a texture is. Also saves the whole
/// screen to a file.</summary>
public interface ICaptureBackend
{
    /// <summary>Draws what <paramref name="camera"/> sees into a target of that size, reads
    /// it back and returns the texture made from it (null when there is nothing to draw with).
    /// The target itself is gone before this returns.</summary>
    object? Render(Runtime runtime, Camera camera, int width, int height);

    void Release(object? handle);

    /// <summary>Saves the whole screen, as drawn, to a PNG file. A window writes it when it
    /// next draws, so the file may appear a frame later. Throws when it can't be asked.</summary>
    void SaveScreen(Runtime runtime, string file);
}
