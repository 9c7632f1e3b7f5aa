using System.Numerics;
using RoomEscape.Engine.Core;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Engine.Raylib;

/// <summary>The desktop window: a fixed portrait window fitted to the monitor, with the
/// mouse as the pointer. A click is a tap.</summary>
public sealed class GameWindow : IDisposable
{
    private SceneDrawer? _drawer;
    private bool _wasFocused = true;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Opens a window of the given aspect (width / height), as large as fits in
    /// 90 % of the monitor.</summary>
    public void Open(string title, float aspect)
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.VSyncHint);
        InitWindow(640, 960, title);
        int monitor = GetCurrentMonitor();
        int mw = GetMonitorWidth(monitor), mh = GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0) { mw = 1080; mh = 1920; }
        int height = (int)(mh * 0.9f);
        int width = (int)(height * aspect);
        if (width > mw * 0.9f)
        {
            width = (int)(mw * 0.9f);
            height = (int)(width / aspect);
        }
        SetWindowSize(width, height);
        SetWindowPosition((mw - width) / 2, (mh - height) / 2);
        Width = GetScreenWidth();
        Height = GetScreenHeight();
        if (Width != width || Height != height) { Width = width; Height = height; }
    }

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
        runtime.SetScreenSize(Width, Height);
        if (readMouse) runtime.Input.SetPointer(GetMousePosition(), IsMouseButtonDown(MouseButton.Left));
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
        _drawer?.Draw(runtime);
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
        if (IsAudioDeviceReady()) CloseAudioDevice();
        if (IsWindowReady()) CloseWindow();
    }
}
