/*
 * Gives the developer component tests a headless runtime on a throwaway folder. The constructor
 * writes the scene files, builds the runtime with an in-memory store and a fixed clock, and loads
 * the scene; the test then steps frames, presses keys and reads the log. Disposing removes the
 * folder.
 */
using RoomEscape.Engine.Capture;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Storage;

namespace RoomEscape.DevTools.Tests;

/// <summary>A scene of the test's own with the developer components, headless, on a data
/// folder of its own and a clock the test sets.</summary>
public sealed class DevWorld : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "dev-world-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The JSON is the inside of the object list: objects separated by commas, without the square
    /// brackets. A data folder passed in by the caller may lie outside the root, and then Dispose
    /// does not remove it.
    /// </summary>
    public DevWorld(string objectsJson, ICaptureBackend? capture = null, string? dataFolder = null)
    {
        Directory.CreateDirectory(Path.Combine(_root, "scenes"));
        File.WriteAllText(Path.Combine(_root, "scenes", "Test.json"), "{ \"objects\": [" + objectsJson + "] }");
        // An empty second scene, so that a test can leave the first one.
        File.WriteAllText(Path.Combine(_root, "scenes", "Other.json"), "{ \"objects\": [] }");
        DataFolder = dataFolder ?? Path.Combine(_root, "data");
        Log = new Log();
        Runtime = new Runtime(new RuntimeOptions
        {
            ContentRoot = _root,
            Log = Log,
            Store = KeyValueStore.InMemory(Log),
            ComponentAssemblies = new[] { typeof(Modes.DevelopMode).Assembly },
            CaptureBackend = capture ?? new HeadlessCaptureBackend(),
            DataFolder = DataFolder,
            Clock = Clock,
        });
        // A scene that fails to load stops the test here, with the log as the message.
        Assert.True(Runtime.LoadSceneNow("Test"), string.Join("\n", Log.Lines));
    }

    public string Root => _root;
    public string DataFolder { get; }
    public Log Log { get; }
    public Runtime Runtime { get; }
    /// <summary>
    /// Initialised before the constructor's body runs, so it is ready when the runtime options take
    /// it.
    /// </summary>
    public FixedClock Clock { get; } = new(new DateTimeOffset(2024, 3, 5, 14, 7, 9, TimeSpan.Zero));

    public void Frame() => Runtime.Step(1f / 60f);

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Frame();
    }

    /// <summary>The key goes down before the frame and up after it.</summary>
    public void Press(string key)
    {
        // The key is down for exactly one step; its release is seen only by the step after that.
        Runtime.Input.SetKey(key, true);
        Frame();
        Runtime.Input.SetKey(key, false);
    }

    /// <summary>
    /// Throws when no object has the name, but gives null when the object lacks the component,
    /// whatever the return type says.
    /// </summary>
    public T Get<T>(string name) where T : class =>
        Runtime.AllObjects().First(o => o.Name == name).GetComponent<T>()!;

    /// <summary>
    /// Evaluated anew at each use, so it also shows errors logged after it was fetched.
    /// </summary>
    public IEnumerable<string> Errors => Log.Lines.Where(l => l.StartsWith("[ERROR]"));

    public void Dispose()
    {
        // A folder that cannot be deleted must not fail a test that has passed.
        try { Directory.Delete(_root, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

/// <summary>A wall clock standing still until the test moves it; local time is UTC.</summary>
public sealed class FixedClock : TimeProvider
{
    public FixedClock(DateTimeOffset now) => Now = now;

    public DateTimeOffset Now { get; set; }

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>
    /// Local times come out the same whatever zone the machine is set to.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
