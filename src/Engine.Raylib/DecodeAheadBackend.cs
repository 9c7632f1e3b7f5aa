using RoomEscape.Engine.Pictures;

namespace RoomEscape.Engine.Raylib;

/// <summary>For a headless run on another thread that loads what the window will load next:
/// each picture it loads is decoded into the window's backend ahead of time, and only its size
/// is handed back, as the headless backend gives it.</summary>
public sealed class DecodeAheadBackend : IPictureBackend
{
    private readonly RaylibPictureBackend _window;
    private readonly HeadlessPictureBackend _sizes = new();

    public DecodeAheadBackend(RaylibPictureBackend window) => _window = window;

    public (int width, int height, object? handle)? Load(string file)
    {
        _window.DecodeAhead(file);
        return _sizes.Load(file);
    }

    public void Release(object? handle) { }
}
