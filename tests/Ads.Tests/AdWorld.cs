using System.Numerics;
using RoomEscape.Engine.Ads;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Storage;

namespace RoomEscape.Ads.Tests;

/// <summary>A throw-away content folder with scenes written by the test, the game's and
/// the ad layer's components, and a stand-in ad network set as the test needs.</summary>
public sealed class AdWorld : IDisposable
{
    private readonly string? _root;

    /// <summary>Camera, tap ray and dispatcher, and a tap target in the middle of the screen.</summary>
    public const string Stage = """
        { "name": "Main Camera", "tag": "MainCamera", "position": [0, 0, -10], "components": [ { "type": "Camera", "OrthographicSize": 9.6 } ] },
        { "name": "MyRaycast", "components": [ { "type": "MyRaycast2D" }, { "type": "InterfaceManager" } ] },
        { "name": "Thing", "components": [ { "type": "BoxCollider", "Size": [4, 4] }, { "type": "TapTarget" } ] }
        """;

    public AdWorld(AdSimulation simulation, string firstScene, params (string name, string objects)[] scenes)
    {
        _root = Path.Combine(Path.GetTempPath(), "ad-world-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(_root, "scenes"));
        Directory.CreateDirectory(Path.Combine(_root, "art", "ui"));
        File.Copy(Path.Combine(GameSetup.ContentRoot, "art", "ui", "white.png"), Path.Combine(_root, "art", "ui", "white.png"));
        foreach (var (name, objects) in scenes)
            File.WriteAllText(Path.Combine(_root, "scenes", name + ".json"), $$"""{ "objects": [ {{objects}} ] }""");
        Log = new Log();
        Runtime = new Runtime(new RuntimeOptions
        {
            ContentRoot = _root,
            Log = Log,
            Store = KeyValueStore.InMemory(Log),
            ComponentAssemblies = new[] { typeof(Game.Rooms.Main).Assembly, typeof(Banners.Banner).Assembly, typeof(AdWorld).Assembly },
        });
        Network = AdNetwork.Attach(Runtime, simulation);
        Assert.True(Runtime.LoadSceneNow(firstScene), string.Join("\n", Log.Lines));
        Frame();
    }

    private AdWorld(Log log, Runtime runtime)
    {
        Log = log;
        Runtime = runtime;
        Network = AdNetwork.Of(runtime);
    }

    /// <summary>The shipped game as the program starts it, with these settings: the
    /// start-up hook, then the boot scene. No frame has run yet.</summary>
    public static AdWorld ShippedGame(Settings settings)
    {
        var log = new Log();
        var runtime = GameSetup.CreateRuntime(log, KeyValueStore.InMemory(log), settings: settings);
        GameSetup.BeforeFirstScene(runtime);
        var world = new AdWorld(log, runtime);
        // The first load, begun before the first scene, has settled before the scene starts.
        Assert.True(world.Network.WaitUntilIdle());
        Assert.True(runtime.LoadSceneNow("Boot"), string.Join("\n", log.Lines));
        return world;
    }

    public Log Log { get; }
    public Runtime Runtime { get; }
    public AdNetwork Network { get; }

    public void Frame() => Runtime.Step(1f / 60f);

    /// <summary>Game time, at 60 frames a second.</summary>
    public void Seconds(double seconds)
    {
        for (int i = 0; i < (int)Math.Round(seconds * 60); i++) Frame();
    }

    /// <summary>Lets every due network callback arrive, then runs the frame that hands them over.</summary>
    public void Settle()
    {
        Assert.True(Network.WaitUntilIdle(), "the ad network did not settle");
        Frame();
    }

    public T Get<T>(string name) where T : class =>
        Runtime.AllObjects().First(o => o.Name == name).GetComponent<T>()!;

    public int TapsOnThing => Get<TapTarget>("Thing").taps;

    public AdPanel? Panel => Runtime.AllObjects().Where(o => o.Name == AdPanel.PanelName && !o.DestroyPending).Select(o => o.GetComponent<AdPanel>()).LastOrDefault();

    public BannerStrip? Strip => Runtime.AllObjects().Where(o => o.Name == BannerStrip.StripName).Select(o => o.GetComponent<BannerStrip>()).LastOrDefault();

    public void TapWorld(Vector2 world)
    {
        var screen = Runtime.MainCamera!.WorldToScreen(world, Runtime.ScreenWidth, Runtime.ScreenHeight);
        Runtime.Input.SetPointer(screen, true);
        Frame();
        Runtime.Input.SetPointer(screen, false);
        Frame();
    }

    public void TapThing() => TapWorld(Vector2.Zero);

    /// <summary>Taps the centre of the named object's box tap area.</summary>
    public void Tap(string name)
    {
        var go = Runtime.Find(name) ?? throw new InvalidOperationException($"no object {name}");
        TapWorld(go.TransformPoint(go.GetComponent<BoxCollider>()!.Offset));
    }

    public Vector2 CloseControlCentre()
    {
        var close = Runtime.AllObjects().Last(o => o.Name == AdPanel.CloseName);
        return close.TransformPoint(close.GetComponent<BoxCollider>()!.Offset);
    }

    /// <summary>Waits out the advertisement's time and taps its close control.</summary>
    public void CloseAdvertisement()
    {
        var panel = Panel ?? throw new InvalidOperationException("no advertisement is shown");
        for (int i = 0; i < 100_000 && !panel.CloseShown; i++) Frame();
        TapWorld(CloseControlCentre());
    }

    public int Count(string line) => Log.Lines.Count(l => l == "[INFO] " + line);

    public void Dispose()
    {
        if (_root != null) Directory.Delete(_root, true);
    }
}
