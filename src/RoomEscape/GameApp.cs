using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Raylib;
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Scenes;
using RoomEscape.Engine.Storage;

namespace RoomEscape;

/// <summary>The game in its window: opens the window, the sound device and the store,
/// and boots the first scene. The program and the window tests both start it here.</summary>
public sealed class GameApp : IDisposable
{
    private int _fps = -1;
    private bool _titleShown;

    private readonly RaylibPictureBackend _pictures;
    private bool _firstFrameDrawn;

    private GameApp(Log log, KeyValueStore store, GameWindow window, Runtime runtime, RaylibPictureBackend pictures, bool defaultFont, bool soundDevice)
    {
        _pictures = pictures;
        Log = log;
        Store = store;
        Window = window;
        Runtime = runtime;
        FontIsDefault = defaultFont;
        SoundDevice = soundDevice;
    }

    public Log Log { get; }
    public KeyValueStore Store { get; }
    public GameWindow Window { get; }
    public Runtime Runtime { get; }
    public bool FontIsDefault { get; }
    public bool SoundDevice { get; }

    /// <summary>Null when the game can't start: a scene is damaged or the boot scene can't be
    /// loaded (the log says why).</summary>
    public static GameApp? Start(Log log, Settings settings)
    {
        var store = GameSetup.OpenDataFolder(settings, log);

        // Opening the window takes a while; the font's glyphs, a headless first run of the boot
        // and title scenes (which also starts decoding the title's pictures) and the check that
        // every scene file is readable are done meanwhile on other cores.
        string boot = settings.Get("boot", "Boot");
        var font = FontLoader.Start(GameSetup.SceneTexts(GameSetup.ContentRoot));
        var pictures = new RaylibPictureBackend();
        var warmUp = Task.Run(() => WarmUp(boot, new DecodeAheadBackend(pictures)));
        var scenesReadable = Task.Run(() => GameSetup.ScenesReadable(new SceneLibrary(GameSetup.ContentRoot, new ComponentCatalog([])), log));
        var window = new GameWindow();
        // The world picture is 1280 x 1920; a window of that shape shows it edge to edge.
        window.Open("Classroom Escape", 1280f / 1920f);
        var audio = new RaylibAudioBackend(log);
        window.UseFont(font, log, out bool defaultFont);

        var runtime = GameSetup.CreateRuntime(log, store, pictures, audio, window.Width, window.Height, language: GameSetup.Language(settings), settings: settings, urls: new SystemUrlOpener(),
            capture: new RaylibCaptureBackend(() => window.Drawer, window.CaptureNextFrame));
        var app = new GameApp(log, store, window, runtime, pictures, defaultFont, audio.DeviceAvailable);
        warmUp.Wait();
        GameSetup.BeforeFirstScene(runtime);
        if (!scenesReadable.Result || !runtime.LoadSceneNow(boot))
        {
            app.Dispose();
            return null;
        }
        // The boot scene shows nothing; its first frame runs here, so the first frame the window
        // draws is the title's.
        runtime.Step(0);
        return app;
    }

    /// <summary>Most of what the first scene loads and frames cost is running the game's code for
    /// the first time (compiling it). Loading the boot scene and the one it leads to once,
    /// headless and thrown away, pays that where the window does not wait for it.</summary>
    private static void WarmUp(string boot, IPictureBackend pictures)
    {
        try
        {
            var log = new Log();
            var runtime = GameSetup.CreateRuntime(log, KeyValueStore.InMemory(log), pictures);
            if (!runtime.LoadSceneNow(boot)) return;
            runtime.Step(0);
            runtime.Step(0);
            new DrawList().Fill(runtime);
        }
        catch (Exception)
        {
            // Only a head start: the real start meets and reports anything wrong here.
        }
    }

    public bool ShouldClose => Window.ShouldClose || Runtime.QuitRequested;

    public void RunFrame(bool readMouse = true)
    {
        if (_fps != Runtime.TargetFrameRate) Window.SetTargetFps(_fps = Runtime.TargetFrameRate);
        Window.RunFrame(Runtime, readMouse);
        if (!_firstFrameDrawn)
        {
            // The first scene has taken what was decoded for it; a start that went elsewhere
            // (progress stored) leaves the title's pictures, which are not needed now.
            _firstFrameDrawn = true;
            _pictures.DropDecodedAhead();
        }
        if (!_titleShown && Runtime.ActiveSceneName == "Opening")
        {
            // How long a player waits for the game to appear.
            _titleShown = true;
            var since = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
            Log.Info($"first title frame drawn {since.TotalMilliseconds:F0} ms after the program started");
        }
    }

    public void Dispose()
    {
        Store.Flush();
        Window.Dispose();
    }
}
