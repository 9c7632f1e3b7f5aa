/*
 * Gives a test its own engine runtime over a fresh temporary folder, with an in-memory store and a
 * log to inspect. A test writes scene files with Scene, brings one up with Load and then advances
 * time with Frames. Dispose deletes the folder, so the world has to outlive any file access.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Storage;

namespace RoomEscape.Engine.Tests;

/// <summary>A runtime over a throw-away content folder whose scenes a test writes itself.</summary>
public sealed class TestWorld : IDisposable
{
    public TestWorld()
    {
        Root = Path.Combine(Path.GetTempPath(), "engine-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "scenes"));
        Directory.CreateDirectory(Path.Combine(Root, "art"));
        Directory.CreateDirectory(Path.Combine(Root, "sound"));
        Log = new Log();
        // The test assembly is handed over so that scenes can name its component types, such as
        // Journal.
        Runtime = new Runtime(new RuntimeOptions
        {
            ContentRoot = Root,
            Log = Log,
            Store = KeyValueStore.InMemory(Log),
            ComponentAssemblies = new[] { typeof(TestWorld).Assembly },
        });
    }

    public string Root { get; }
    public Log Log { get; }
    public Runtime Runtime { get; }

    public TestWorld Scene(string name, string json)
    {
        File.WriteAllText(Path.Combine(Root, "scenes", name + ".json"), json);
        return this;
    }

    /// <summary>
    /// On failure the assertion shows the log, which tells why the scene was refused.
    /// </summary>
    public void Load(string name) => Assert.True(Runtime.LoadSceneNow(name), string.Join("\n", Log.Lines));

    public void Frames(int n, float dt = 1f / 60f)
    {
        for (int i = 0; i < n; i++) Runtime.Step(dt);
    }

    public void Dispose() => Directory.Delete(Root, true);
}
