using System.Numerics;

namespace RoomEscape.Engine.Input;

/// <summary>Pointer and keys of the current frame, fed by the window (or a test) before each step.</summary>
public sealed class InputState
{
    private readonly HashSet<string> _keysDown = new(StringComparer.Ordinal);
    private readonly HashSet<string> _keysPressed = new(StringComparer.Ordinal);
    private bool _wasDown;

    /// <summary>Screen pixels, origin top-left.</summary>
    public Vector2 PointerPosition { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerPressedThisFrame { get; private set; }

    public void SetPointer(Vector2 position, bool down) => SetPointer(position, down, down && !_wasDown);

    /// <summary>For a window that counts presses itself: <paramref name="pressed"/> says a
    /// press began since the last frame, also when it was already released again.</summary>
    public void SetPointer(Vector2 position, bool down, bool pressed)
    {
        PointerPosition = position;
        PointerPressedThisFrame = pressed;
        PointerDown = down;
    }

    public void SetKey(string key, bool down)
    {
        if (down && !_keysDown.Contains(key)) _keysPressed.Add(key);
        if (down) _keysDown.Add(key); else _keysDown.Remove(key);
    }

    public bool GetKey(string key) => _keysDown.Contains(key);

    public bool GetKeyDown(string key) => _keysPressed.Contains(key);

    internal void EndFrame()
    {
        _wasDown = PointerDown;
        PointerPressedThisFrame = false;
        _keysPressed.Clear();
    }
}
