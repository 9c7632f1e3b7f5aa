using System.Numerics;
using RoomEscape.Engine.Core;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Engine.Raylib;

/// <summary>The desktop window, with the mouse as the pointer: a click is a tap. It can be
/// resized, maximised and made full screen (F11). Its top strip is kept for the banner;
/// below it lies the game's screen, which the game fits itself into whatever its shape.</summary>
public sealed class GameWindow : IDisposable
{
    private SceneDrawer? _drawer;
    private bool _wasFocused = true;
    private float _aspect = 1;
    private RawButtonPresses? _presses;

    // Always the pixels actually drawn, which follow a requested size only once the window
    // system has made the change.

    /// <summary>The game's screen in pixels: the window below the banner's space.</summary>
    public int Width => GetRenderWidth();
    public int Height => Math.Max(1, GetRenderHeight() - BannerSpace);

    /// <summary>Pixels at the top of the window kept for the banner.</summary>
    public int BannerSpace => Ads.BannerStrip.SpaceAbove(GetRenderWidth(), GetRenderHeight(), _aspect);

    /// <summary>Where the game's screen begins in the window.</summary>
    public Vector2 ScreenOrigin => new(0, BannerSpace);

    /// <summary>Opens a window as large as fits in 90 % of the monitor, shaped so the game's
    /// screen below the banner's space has the given aspect (width / height).</summary>
    public void Open(string title, float aspect)
    {
        _aspect = aspect;
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.ResizableWindow);
        InitWindow(640, 960, title);
        SetWindowMinSize(160, 240);
        int monitor = GetCurrentMonitor();
        int mw = GetMonitorWidth(monitor), mh = GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0) { mw = 1080; mh = 1920; }
        // The window's own shape: the game's screen plus the banner's space on top.
        float windowAspect = 1 / (1 / aspect + Ads.BannerStrip.HeightOn(1));
        int height = (int)(mh * 0.9f);
        int width = (int)(height * windowAspect);
        if (width > mw * 0.9f)
        {
            width = (int)(mw * 0.9f);
            height = (int)(width / windowAspect);
        }
        SetWindowSize(width, height);
        SetWindowPosition((mw - width) / 2, (mh - height) / 2);
        _presses = RawButtonPresses.Open();
    }

    /// <summary>The window system has made the last size change: the drawn pixels are the window's size.</summary>
    public bool SizeSettled => GetRenderWidth() == GetScreenWidth() && GetRenderHeight() == GetScreenHeight();

    /// <summary>Asks for a new window size, as a player dragging its edge would.</summary>
    public void Resize(int width, int height) => SetWindowSize(width, height);

    public void ToggleFullScreen() => ToggleBorderlessWindowed();

    public void UseFont(IEnumerable<string> texts, Log log, out bool isDefaultFont) =>
        UseFont(FontLoader.Start(texts), log, out isDefaultFont);

    /// <summary>Takes a font whose glyphs were started before the window opened.</summary>
    public void UseFont(FontLoader font, Log log, out bool isDefaultFont)
    {
        _drawer = new SceneDrawer(font.Finish(log, out isDefaultFont));
    }

    /// <summary>What draws the scene, once a font has been chosen.</summary>
    public SceneDrawer? Drawer => _drawer;

    public bool ShouldClose => WindowShouldClose();

    /// <summary>Feeds the pointer to the game, steps one frame and draws it.</summary>
    public void RunFrame(Runtime runtime, bool readMouse = true)
    {
        // Whatever the window's size now (resized, maximised, full screen), the game refits to it.
        runtime.SetScreenSize(Width, Height, BannerSpace);
        int presses = _presses?.Take() ?? 0;
        if (readMouse)
        {
            bool down = IsMouseButtonDown(MouseButton.Left);
            // Every press counts, also one released again before this frame; one on the
            // banner's strip is not the game's.
            Vector2 pointer = GetMousePosition() - ScreenOrigin;
            bool pressed = _presses != null ? presses > 0 && IsCursorOnScreen() : IsMouseButtonPressed(MouseButton.Left);
            runtime.Input.SetPointer(pointer, down, pressed && pointer.Y >= 0);
        }
        if (IsKeyPressed(KeyboardKey.F11)) ToggleFullScreen();
        FeedKeys(runtime);
        bool focused = IsWindowFocused();
        if (focused != _wasFocused)
        {
            _wasFocused = focused;
            runtime.SetPaused(!focused);
        }
        runtime.Step(Math.Min(GetFrameTime(), 0.1f));
        DrawFrame(runtime);
    }

    private readonly HashSet<KeyboardKey> _keysDown = new();
    private readonly List<KeyboardKey> _keysReleased = new();

    private void FeedKeys(Runtime runtime)
    {
        for (int k = GetKeyPressed(); k != 0; k = GetKeyPressed())
        {
            var key = (KeyboardKey)k;
            _keysDown.Add(key);
            runtime.Input.SetKey(key.ToString(), true);
        }
        foreach (var key in _keysDown)
            if (IsKeyUp(key)) _keysReleased.Add(key);
        foreach (var key in _keysReleased)
        {
            _keysDown.Remove(key);
            runtime.Input.SetKey(key.ToString(), false);
        }
        _keysReleased.Clear();
    }

    public void DrawFrame(Runtime runtime)
    {
        BeginDrawing();
        _drawer?.Draw(runtime, ScreenOrigin);
        if (_captureFile != null)
        {
            // Flush the batched draws, then read the frame before it is swapped away.
            Rlgl.DrawRenderBatchActive();
            Image image = LoadImageFromScreen();
            ExportImage(image, _captureFile);
            UnloadImage(image);
            _captureFile = null;
        }
        EndDrawing();
    }

    private string? _captureFile;

    /// <summary>Saves the next drawn frame as a PNG.</summary>
    public void CaptureNextFrame(string file) => _captureFile = file;

    public Vector2 WindowPosition => GetWindowPosition();

    public Vector2 PointerPosition => GetMousePosition();

    public void SetTargetFps(int fps) => SetTargetFPS(fps);

    public void Dispose()
    {
        _presses?.Dispose();
        _presses = null;
        if (IsAudioDeviceReady()) CloseAudioDevice();
        if (IsWindowReady()) CloseWindow();
    }
}
