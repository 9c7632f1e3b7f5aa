using System.Collections.Concurrent;
using RoomEscape.Engine.Pictures;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Engine.Raylib;

/// <summary>Pictures as GPU textures; needs an open window. Our own PNGs are decoded by our
/// quick decoder and uploaded; anything else goes through the window library's reader.
/// The last texture given back is kept, and the next picture of its size is written into it:
/// a new texture costs several milliseconds more when it is first drawn than refilling one
/// does, and a screen change gives back one full-screen picture just before taking the next.
/// So at most one texture beyond the pictures in use is held; the window's end frees it.
/// While the window opens, the first scene's pictures can be decoded ahead on another thread;
/// their first Load then only uploads them.</summary>
public sealed class RaylibPictureBackend : IPictureBackend
{
    private Texture2D? _spare;
    private readonly ConcurrentDictionary<string, Task<RgbaPixels?>> _decodedAhead = new(StringComparer.Ordinal);

    /// <summary>Starts decoding the file on another thread (callable from any thread) and keeps
    /// its pixels for the next Load of that file, or until DropDecodedAhead.</summary>
    public void DecodeAhead(string file)
    {
        if (_decodedAhead.ContainsKey(file)) return;
        var decoding = new Task<RgbaPixels?>(() => PngInfo.Read(file) is { } info ? PngDecoder.Decode(file, info) : null);
        if (_decodedAhead.TryAdd(file, decoding)) decoding.Start();
    }

    /// <summary>Pictures decoded ahead, or being decoded, and not yet taken.</summary>
    public int DecodedAheadCount => _decodedAhead.Count;

    /// <summary>Gives back the pixels decoded ahead that no Load took.</summary>
    public void DropDecodedAhead()
    {
        foreach (var file in _decodedAhead.Keys)
            if (_decodedAhead.TryRemove(file, out var decoding))
                decoding.ContinueWith(done => { if (done.IsCompletedSuccessfully) done.Result?.Dispose(); }, TaskScheduler.Default);
    }

    public (int width, int height, object? handle)? Load(string file)
    {
        Texture2D texture = Upload(file) ?? LoadTexture(file);
        if (texture.Id == 0) return null;
        SetTextureFilter(texture, TextureFilter.Bilinear);
        return (texture.Width, texture.Height, texture);
    }

    private unsafe Texture2D? Upload(string file)
    {
        using var pixels = Pixels(file);
        if (pixels == null) return null;
        fixed (byte* data = pixels.Buffer)
        {
            if (_spare is { } spare && spare.Width == pixels.Width && spare.Height == pixels.Height)
            {
                _spare = null;
                UpdateTexture(spare, data);
                return spare;
            }
            var image = new Image
            {
                Data = data,
                Width = pixels.Width,
                Height = pixels.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return LoadTextureFromImage(image);
        }
    }

    /// <summary>The pixels decoded ahead (waiting for them if they are still on their way), else
    /// decoded now; null when our reader doesn't take the file.</summary>
    private RgbaPixels? Pixels(string file)
    {
        // A file that could not be read says so here, as it would without the head start.
        if (_decodedAhead.TryRemove(file, out var decoding)) return decoding.GetAwaiter().GetResult();
        return PngInfo.Read(file) is { } info ? PngDecoder.Decode(file, info) : null;
    }

    public void Release(object? handle)
    {
        if (handle is not Texture2D texture) return;
        if (_spare is { } old) UnloadTexture(old);
        _spare = null;
        if (texture.Format == PixelFormat.UncompressedR8G8B8A8 && texture.Mipmaps == 1) _spare = texture;
        else UnloadTexture(texture);
    }
}
