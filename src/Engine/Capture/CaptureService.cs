using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Engine.Capture;

/// <summary>Takes pictures of the scene through a camera and gives their textures back, and
/// saves the whole screen to PNG files. Each capture is a large texture, so the service
/// counts the ones not yet released.</summary>
public sealed class CaptureService
{
    public const string PictureName = "capture";

    private readonly Runtime _runtime;
    private readonly ICaptureBackend _backend;

    internal CaptureService(Runtime runtime, ICaptureBackend backend)
    {
        _runtime = runtime;
        _backend = backend;
    }

    /// <summary>Captures taken and not yet released.</summary>
    public int LiveCount { get; private set; }

    /// <summary>Renders the scene through <paramref name="camera"/> at width × height pixels.</summary>
    public Picture Capture(Camera camera, int width, int height)
    {
        object? handle = _backend.Render(_runtime, camera, width, height);
        LiveCount++;
        return new Picture(PictureName, width, height, handle);
    }

    /// <summary>Asks for the whole screen, as drawn, to be saved as a PNG at <paramref name="file"/>;
    /// the file may appear a frame later. False, with one log line, when it can't be asked.</summary>
    public bool SaveScreen(string file)
    {
        try
        {
            _backend.SaveScreen(_runtime, file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            _runtime.Log.Error($"the screen could not be saved to {file}: {e.Message}");
            return false;
        }
    }

    public void Release(Picture? picture)
    {
        if (picture == null || picture.Released) return;
        picture.Released = true;
        _backend.Release(picture.Handle);
        picture.Handle = null;
        LiveCount--;
    }
}
