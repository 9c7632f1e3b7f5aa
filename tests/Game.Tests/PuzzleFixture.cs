/*
 * Runs a small puzzle scene for tests, with time stepped by hand. The constructor builds a
 * temporary content folder, loads the scene and steps one frame, so managers are ready when a test
 * begins. Tests find cells by group name, tap them, then read the log, store and sounds. Dispose
 * removes the folder, so hold a fixture in a using or a finally.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Storage;
using RoomEscape.Game.Puzzles;
using RoomEscape.Game.Rooms;
using RoomEscape.Game.Screens;

namespace RoomEscape.Game.Tests;

/// <summary>Brings the puzzle fixture up the way a room controller does.</summary>
public sealed class PuzzleFixtureMain : Component
{
    protected override void Start()
    {
        Find("ScreenGraph")!.GetComponent<ScreenGraph>()!.MyInit();
        Find("HomeManager2D")!.GetComponent<HomeManager>()!.MyInit();
        Find("PuzzleValueManager")!.GetComponent<PuzzleValueManager>()!.MyInit();
    }
}

/// <summary>The fixture scene of every cell kind, over the shipped pictures and sounds.</summary>
public sealed class PuzzleFixture : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "puzzle-fixture-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Stored groups are restored as the scene comes up, so a test that wants some solved fills the
    /// store before passing it in.
    /// </summary>
    public PuzzleFixture(KeyValueStore? store = null)
    {
        Directory.CreateDirectory(_root);
        // Links bring the test scenes and the shipped art and sound under one root without
        // copying.
        Directory.CreateSymbolicLink(Path.Combine(_root, "scenes"), Path.Combine(AppContext.BaseDirectory, "fixtures", "scenes"));
        Directory.CreateSymbolicLink(Path.Combine(_root, "art"), Path.Combine(GameSetup.ContentRoot, "art"));
        Directory.CreateSymbolicLink(Path.Combine(_root, "sound"), Path.Combine(GameSetup.ContentRoot, "sound"));
        Log = new Log();
        Store = store ?? KeyValueStore.InMemory(Log);
        Runtime = new Runtime(new RuntimeOptions
        {
            ContentRoot = _root,
            Log = Log,
            Store = Store,
            ComponentAssemblies = new[] { typeof(Rooms.Main).Assembly, typeof(PuzzleFixture).Assembly },
        });
        Assert.True(Runtime.LoadSceneNow("Puzzles"), string.Join("\n", Log.Lines));
        Frame();
    }

    public Log Log { get; }
    public KeyValueStore Store { get; }
    public Runtime Runtime { get; }

    public void Frame() => Runtime.Step(1f / 60f);

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Frame();
    }

    /// <summary>
    /// Objects of that name without a T are dropped, so an index counts only real cells.
    /// </summary>
    public List<T> Cells<T>(string group) where T : class =>
        Runtime.AllObjects().Where(o => o.Name == group).Select(o => o.GetComponent<T>()).OfType<T>().ToList();

    /// <summary>
    /// Works only for a manager whose object is named after its class.
    /// </summary>
    public T Manager<T>() where T : class => Runtime.Find(typeof(T).Name)!.GetComponent<T>()!;

    /// <summary>A press and release on a cell through the real hit test.</summary>
    public void Tap(Component cell)
    {
        var screen = Runtime.MainCamera!.WorldToScreen(cell.GameObject.TransformPoint(System.Numerics.Vector2.Zero), Runtime.ScreenWidth, Runtime.ScreenHeight);
        Runtime.Input.SetPointer(screen, true);
        // Press and release take a frame each, so one tap advances time by two frames.
        Frame();
        Runtime.Input.SetPointer(screen, false);
        Frame();
    }

    public List<string> TakeSounds()
    {
        var list = Runtime.Audio.History.ToList();
        Runtime.Audio.ClearHistory();
        return list;
    }

    /// <summary>
    /// The recursive delete removes the links themselves, not the folders they point to.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, true);
}
