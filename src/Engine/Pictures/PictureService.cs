using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Pictures;

/// <summary>Loads pictures by resource path (folders split by / or \, no extension)
/// from the content's art folder, and releases them again.</summary>
public sealed class PictureService
{
    private readonly string _root;
    private readonly IPictureBackend _backend;
    private readonly Log _log;

    public PictureService(string root, IPictureBackend backend, Log log)
    {
        _root = root;
        _backend = backend;
        _log = log;
    }

    /// <summary>Pictures loaded and not yet released.</summary>
    public int LoadedCount { get; private set; }

    public bool Exists(string path) => FileFor(path) is { } f && File.Exists(f);

    /// <summary>The picture at that path, or null (with a log line) when there is none.</summary>
    public Picture? Load(string path, string? forWhat = null)
    {
        string? file = FileFor(path);
        if (file == null || !File.Exists(file))
        {
            _log.Error($"picture \"{path}\" not found{(forWhat != null ? " (" + forWhat + ")" : "")}");
            return null;
        }
        (int width, int height, object? handle)? loaded;
        try { loaded = _backend.Load(file); }
        catch (IOException e) { _log.Error($"picture \"{path}\" could not be read: {e.Message}"); return null; }
        if (loaded == null)
        {
            _log.Error($"picture \"{path}\" is not a readable PNG");
            return null;
        }
        LoadedCount++;
        return new Picture(path, loaded.Value.width, loaded.Value.height, loaded.Value.handle);
    }

    public void Release(Picture? picture)
    {
        if (picture == null || picture.Released) return;
        picture.Released = true;
        _backend.Release(picture.Handle);
        picture.Handle = null;
        LoadedCount--;
    }

    private string? FileFor(string path)
    {
        string relative = path.Replace('\\', '/');
        // Paths come from our own table and scenes; still, never leave the art folder.
        if (relative.Length == 0 || relative.StartsWith('/') || relative.Split('/').Contains("..")) return null;
        return Path.Combine(_root, relative + ".png");
    }
}
