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

    private GameHarness(int width, int height, string? dataDir)
    {
        _dataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "roomescape-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_dataDir);
        Log = new Log();
        Store = KeyValueStore.Open(StoreFile, Log);
        Runtime = GameSetup.CreateRuntime(Log, Store, width: width, height: height);
    }

    public Log Log { get; }
    public KeyValueStore Store { get; }
    public Runtime Runtime { get; }
    public string StoreFile => Path.Combine(_dataDir, GameSetup.StoreFileName);

    /// <summary>Boots like the program does and runs frames until the classroom is up.</summary>
    public static GameHarness StartClassRoom(int width = 1080, int height = 1920)
    {
        var h = new GameHarness(width, height, null);
        Assert.True(h.Runtime.LoadSceneNow("Boot"), string.Join("\n", h.Log.Lines));
        for (int i = 0; i < 10 && h.Runtime.ActiveSceneName != "ClassRoom"; i++) h.Frame();
        Assert.Equal("ClassRoom", h.Runtime.ActiveSceneName);
        h.Frames(2);
        return h;
    }

    public void Frame() => Runtime.Step(1f / 60f);

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Frame();
    }

    public ScreenGraph ScreenGraph => Runtime.Find("ScreenGraph")!.GetComponent<ScreenGraph>()!;
    public SoundManager SoundManager => Runtime.Find("SoundManager")!.GetComponent<SoundManager>()!;

    public string Current => ScreenGraph.GetNowObject()?.Name ?? "";

    public GameObject Object(string path) => Runtime.Find(path) ?? throw new InvalidOperationException($"no active object {path}");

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
    public void Tap(string objectPath)
    {
        var go = Object(objectPath);
        var box = go.GetComponent<BoxCollider>() ?? throw new InvalidOperationException($"{objectPath} has no box tap area");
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

    public void Dispose()
    {
        try { Directory.Delete(_dataDir, true); } catch (IOException) { }
    }
}
