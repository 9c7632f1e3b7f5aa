/*
 * Runs one scene, given as JSON, in a real runtime without the shipped content. The constructor
 * writes the scene to a temporary folder, loads it over an in-memory store and steps one frame.
 * Tests then move time with Frame and touch the scene with Press and Tap in world coordinates.
 * Dispose deletes the folder, so each instance needs a using.
 */
using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Storage;

namespace RoomEscape.Game.Tests;

/// <summary>A tiny scene of the test's own, built with the game's components, for rules
/// that the classroom doesn't show on its own.</summary>
public sealed class SmallWorld : IDisposable
{
    /// <summary>
    /// The new Guid gives each instance its own folder, so tests running side by side don't
    /// overwrite each other's scene.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "small-world-" + Guid.NewGuid().ToString("N"));

    public SmallWorld(string sceneJson, int width = 1080, int height = 1920, string language = "en", string platform = "desktop")
    {
        Directory.CreateDirectory(Path.Combine(_root, "scenes"));
        File.WriteAllText(Path.Combine(_root, "scenes", "Test.json"), sceneJson);
        Log = new Log();
        Runtime = new Runtime(new RuntimeOptions
        {
            ContentRoot = _root,
            Log = Log,
            Store = KeyValueStore.InMemory(Log),
            ComponentAssemblies = new[] { typeof(Rooms.Main).Assembly, typeof(SmallWorld).Assembly },
            ScreenWidth = width,
            ScreenHeight = height,
            SystemLanguage = language,
            Platform = platform,
        });
        Assert.True(Runtime.LoadSceneNow("Test"), string.Join("\n", Log.Lines));
        Runtime.Step(1f / 60f);
    }

    public Log Log { get; }
    public Runtime Runtime { get; }

    public void Frame() => Runtime.Step(1f / 60f);

    /// <summary>
    /// The pointer is set before the step, so that frame sees it. Without a main camera it goes to
    /// (0, 0), whatever the world point.
    /// </summary>
    public void Press(Vector2 world, bool down)
    {
        var cam = Runtime.MainCamera;
        var screen = cam == null ? Vector2.Zero : cam.WorldToScreen(world, Runtime.ScreenWidth, Runtime.ScreenHeight);
        Runtime.Input.SetPointer(screen, down);
        Frame();
    }

    /// <summary>
    /// Press and release need a frame each, so a tap moves the game on by 1/30 of a second.
    /// </summary>
    public void Tap(Vector2 world)
    {
        Press(world, true);
        Press(world, false);
    }

    public T Get<T>(string name) where T : class =>
        Runtime.AllObjects().First(o => o.Name == name).GetComponent<T>()!;

    public void Dispose() => Directory.Delete(_root, true);
}
