using RoomEscape.Engine.Core;
using RoomEscape.Engine.Scenes;

namespace RoomEscape.Engine.Pictures;

/// <summary>Loads pictures by resource path (folders split by / or \, no extension) and releases
/// them again. A path is looked up in the current room's art folder first, then in the shared
/// art folder; the first file found wins.</summary>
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

    /// <summary>The room whose art is looked up first; null outside a room.</summary>
    public RoomPackage? Package { get; set; }

    /// <summary>The current room's own picture rows (none outside a room).</summary>
    public IReadOnlyDictionary<string, string> RoomRows =>
        Package?.PictureRows(_log) ?? (IReadOnlyDictionary<string, string>)EmptyRows;

    private static readonly Dictionary<string, string> EmptyRows = new();

    /// <summary>Pictures loaded and not yet released.</summary>
    public int LoadedCount { get; private set; }

    /// <summary>Texture bytes of the pictures loaded and not yet released.</summary>
    public long LoadedBytes { get; private set; }

    public bool Exists(string path) => FileFor(path) != null;

    /// <summary>The picture at that path, or null (with a log line) when there is none.</summary>
    public Picture? Load(string path, string? forWhat = null)
    {
        string? file = FileFor(path);
        if (file == null)
        {
            _log.Error($"picture \"{path}\" not found{(forWhat != null ? " (" + forWhat + ")" : "")}");
            return null;
        }
        (int width, int height, object? handle)? loaded = null;
        PngInfo? info;
        try
        {
            loaded = _backend.Load(file);
            info = loaded != null ? PngInfo.Read(file) : null;
        }
        catch (IOException e)
        {
            if (loaded != null) _backend.Release(loaded.Value.handle);
            _log.Error($"picture \"{path}\" could not be read: {e.Message}");
            return null;
        }
        if (loaded == null)
        {
            _log.Error($"picture \"{path}\" is not a readable PNG");
            return null;
        }
        var (width, height, handle) = loaded.Value;
        var picture = info != null ? Placed(path, width, height, handle, info) : null;
        picture ??= new Picture(path, width, height, handle);
        LoadedCount++;
        LoadedBytes += picture.TextureBytes;
        return picture;
    }

    /// <summary>A picture whose file holds some parts of a larger whole, with its whole size and
    /// its parts' places; null for a plain picture. A cut whose place doesn't fit is drawn as it is;
    /// packed parts whose list doesn't fit draw nothing, as their pieces side by side would show
    /// a jumble. Either gets a log line.</summary>
    private Picture? Placed(string path, int width, int height, object? handle, PngInfo info)
    {
        bool sameFile = info.Width == width && info.Height == height;
        if (info.Parts != null)
        {
            if (sameFile && info.PartsFit) return new Picture(path, info.CanvasWidth, info.CanvasHeight, handle, width, height, info.Parts);
            _log.Error($"picture \"{path}\": its parts list does not fit its {width}x{height} pixels or its whole {info.CanvasWidth}x{info.CanvasHeight}; not drawn");
            return new Picture(path, info.CanvasWidth, info.CanvasHeight, handle, width, height, []);
        }
        if (info.OffsetX == 0 && info.OffsetY == 0 && info.CanvasWidth == width && info.CanvasHeight == height) return null;
        if (sameFile && info.CropFits)
            return new Picture(path, info.CanvasWidth, info.CanvasHeight, handle, width, height, [new PicturePart(0, 0, width, height, info.OffsetX, info.OffsetY)]);
        _log.Error($"picture \"{path}\": its part {width}x{height} at ({info.OffsetX}, {info.OffsetY}) does not fit its whole {info.CanvasWidth}x{info.CanvasHeight}; drawn as it is");
        return null;
    }

    public void Release(Picture? picture)
    {
        if (picture == null || picture.Released) return;
        picture.Released = true;
        _backend.Release(picture.Handle);
        picture.Handle = null;
        LoadedCount--;
        LoadedBytes -= picture.TextureBytes;
    }

    /// <summary>The file a path names: the room's art first, then the shared art; null when
    /// neither has it.</summary>
    public string? FileFor(string path)
    {
        string relative = path.Replace('\\', '/');
        // Paths come from our own table and scenes; still, never leave the art folders.
        if (relative.Length == 0 || relative.StartsWith('/') || relative.Split('/').Contains("..")) return null;
        if (Package != null)
        {
            string own = Path.Combine(Package.ArtFolder, relative + ".png");
            if (File.Exists(own)) return own;
        }
        string shared = Path.Combine(_root, relative + ".png");
        return File.Exists(shared) ? shared : null;
    }
}
