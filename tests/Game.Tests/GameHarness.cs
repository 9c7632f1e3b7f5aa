using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Storage;
using RoomEscape.Game.Screens;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Tests;

/// <summary>The shipped game, headless: boots the real scenes and taps at screen points
/// through the real hit test.</summary>
public sealed class GameHarness : IDisposable
{
    private readonly string _dataDir;
    private readonly bool _ownsData;

    private GameHarness(int width, int height, string? dataDir, string? contentRoot, string language = "en", Engine.Pictures.IPictureBackend? pictures = null)
    {
        _ownsData = dataDir == null;
        _dataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "roomescape-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_dataDir);
        Log = new Log();
        Store = KeyValueStore.Open(StoreFile, Log);
        // The shipped settings, with the ad stand-in answering nothing so every road is the no-ad one.
        var settings = Settings.Load(Path.Combine(GameSetup.ContentRoot, "settings.json"), Log);
        settings.Set("adsEveryLoadFails", "true");
        Runtime = GameSetup.CreateRuntime(Log, Store, pictures, width: width, height: height, contentRoot: contentRoot, language: language, settings: settings);
    }

    public string DataDir => _dataDir;

    public Log Log { get; }
    public KeyValueStore Store { get; }
    public Runtime Runtime { get; }
    public string StoreFile => Path.Combine(_dataDir, GameSetup.StoreFileName);

    /// <summary>Boots to the title and stops there.</summary>
    public static GameHarness StartTitle(string? dataDir = null, string language = "en")
    {
        var h = new GameHarness(1080, 1920, dataDir, null, language);
        Assert.True(h.Runtime.LoadSceneNow("Boot"), string.Join("\n", h.Log.Lines));
        h.FramesUntil(() => h.Runtime.ActiveSceneName == "Opening", 10);
        return h;
    }

    /// <summary>The classroom, reached through the title as a player does. With
    /// <paramref name="dataDir"/> the game uses (and keeps) that folder's saved progress, as a
    /// restarted program would.</summary>
    public static GameHarness StartClassRoom(int width = 1080, int height = 1920, string? dataDir = null, string? contentRoot = null) =>
        StartRoom("ClassRoom", width, height, dataDir, contentRoot);

    /// <summary>Boots like the program does and runs frames until the room is up: through the
    /// title when the title leads there, else straight from the title into the room's scene.</summary>
    public static GameHarness StartRoom(string room, int width = 1080, int height = 1920, string? dataDir = null, string? contentRoot = null,
        Engine.Pictures.IPictureBackend? pictures = null)
    {
        var h = new GameHarness(width, height, dataDir, contentRoot, pictures: pictures);
        Assert.True(h.Runtime.LoadSceneNow("Boot"), string.Join("\n", h.Log.Lines));
        h.FramesUntil(() => h.Runtime.ActiveSceneName == "Opening", 10);
        // A stored game is continued; otherwise a new one is started.
        h.Tap(h.Store.GetInt("begin") == 1 ? "/Canvas/ContinuText" : "/Canvas/BeginText");
        h.FramesUntil(() => h.Runtime.ActiveSceneName != "Opening", 200);
        if (h.Runtime.ActiveSceneName != room) Assert.True(h.Runtime.LoadSceneNow(room), string.Join("\n", h.Log.Lines));
        // The room keeps effects silent for its first 60 frames.
        h.Frames(Rooms.Main.MutedFrames + 2);
        h.TakeSounds();
        return h;
    }

    public void Frame() => Runtime.Step(1f / 60f);

    /// <summary>Runs frames until the condition holds; fails after the given number.</summary>
    public void FramesUntil(Func<bool> done, int frames)
    {
        for (int i = 0; i < frames && !done(); i++) Frame();
        Assert.True(done(), "gave up waiting; log:\n" + string.Join("\n", Log.Lines.TakeLast(20)));
    }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Frame();
    }

    public ScreenGraph ScreenGraph => Runtime.Find("ScreenGraph")!.GetComponent<ScreenGraph>()!;
    public SoundManager SoundManager => Runtime.Find("SoundManager")!.GetComponent<SoundManager>()!;

    public string Current => ScreenGraph.GetNowObject()?.Name ?? "";

    public GameObject Object(string path) => Runtime.Find(path)
        ?? Runtime.AllObjects().FirstOrDefault(o => o.Path == path || o.Name == path)
        ?? throw new InvalidOperationException($"no object {path}");

    /// <summary>A press and release at a screen pixel.</summary>
    public void TapScreen(Vector2 screen)
    {
        Runtime.Input.SetPointer(screen, true);
        Frame();
        Runtime.Input.SetPointer(screen, false);
        Frame();
    }

    public void TapWorld(Vector2 world) =>
        TapScreen(Runtime.MainCamera!.WorldToScreen(world, Runtime.ScreenWidth, Runtime.ScreenHeight));

    /// <summary>Taps the centre of the named object's box tap area.</summary>
    public void Tap(string objectPath) => Tap(Object(objectPath));

    /// <summary>Taps the centre of an object's box tap area (cells of one group share their name).</summary>
    public void Tap(GameObject go)
    {
        var box = go.GetComponent<BoxCollider>() ?? throw new InvalidOperationException($"{go.Path} has no box tap area");
        TapWorld(go.TransformPoint(box.Offset));
    }

    public Vector2 CentreOf(string objectPath)
    {
        var go = Object(objectPath);
        var box = go.GetComponent<BoxCollider>()!;
        return go.TransformPoint(box.Offset);
    }

    /// <summary>Effects and music started since the last call, e.g. "play se/se2".</summary>
    public List<string> TakeSounds()
    {
        var list = Runtime.Audio.History.ToList();
        Runtime.Audio.ClearHistory();
        return list;
    }

    public Items.ItemManager ItemManager => Runtime.Find("ItemManager")!.GetComponent<Items.ItemManager>()!;
    public ItemBar.ItemSlot ItemSlot => Runtime.Find("ItemSlot")!.GetComponent<ItemBar.ItemSlot>()!;
    public Gimmicks.GimmickManager GimmickManager => Runtime.Find("GimmickManager")!.GetComponent<Gimmicks.GimmickManager>()!;

    /// <summary>Goes to a screen the way a player does: arrows round the walls, then taps on
    /// each close-up's hotspot down the tree.</summary>
    public void GoTo(string screen)
    {
        var target = Runtime.AllObjects().First(o => o.Name == screen && o.ActiveInHierarchy);
        var chain = new List<GameObject>();
        for (var o = target; o.Parent != null && o.Name != "HomeManager2D"; o = o.Parent) chain.Insert(0, o);
        int walls = Object("HomeManager2D").Children.Count(c => c.GetComponent<Rooms.Home>() != null);
        // Back up to the wall, then turn round to the one wanted.
        for (int i = 0; i < 8 && !Current.StartsWith("Home"); i++) Tap("arrow");
        for (int i = 0; i < walls && Current != chain[0].Name; i++) Tap("arrow");
        Assert.Equal(chain[0].Name, Current);
        foreach (var step in chain.Skip(1))
        {
            Tap(step.Path);
            Assert.Equal(step.Name, Current);
        }
    }

    /// <summary>Waits out fades and other timed steps.</summary>
    public void Seconds(float seconds) => Frames((int)Math.Ceiling(seconds * 60) + 1);

    public void Dispose()
    {
        if (!_ownsData) return;
        try { Directory.Delete(_dataDir, true); } catch (IOException) { }
    }
}
