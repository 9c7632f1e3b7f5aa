/*
 * Runs the shipped game from either its normal or its developer first scene and checks what the
 * developer tools change. ShippedGame builds the runtime on a temporary data folder and offers
 * frames, taps and bounded waiting. One test class follows the DevelopMode marker into the
 * classroom and measures the overlays; the other follows the developer scene through the boot
 * scene to the title and tries the keys there.
 */
using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Storage;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Items;

namespace RoomEscape.DevTools.Tests;

/// <summary>The shipped game headless, started from a chosen first scene, on a data folder of its own.</summary>
public sealed class ShippedGame : IDisposable
{
    /// <summary>
    /// The shipped settings are loaded first and then overridden, so everything but the
    /// advertisements and the data folder is as the player gets it. With each load failing, no
    /// advertisement can come between the title and the classroom.
    /// </summary>
    public ShippedGame(string boot)
    {
        DataDir = Path.Combine(Path.GetTempPath(), "dev-game-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        Log = new Log();
        var settings = Settings.Load(Path.Combine(GameSetup.ContentRoot, "settings.json"), Log);
        settings.Set("adsEveryLoadFails", "true");
        settings.Set("dataDir", DataDir);
        // The store is a real file in the test's own folder, so runs do not see each other's
        // progress.
        Runtime = GameSetup.CreateRuntime(Log, KeyValueStore.Open(Path.Combine(DataDir, GameSetup.StoreFileName), Log), settings: settings);
        Assert.True(Runtime.LoadSceneNow(boot), string.Join("\n", Log.Lines));
    }

    public string DataDir { get; }
    public Log Log { get; }
    public Runtime Runtime { get; }

    public void Frame() => Runtime.Step(1f / 60f);

    /// <summary>
    /// The condition is tested before each frame, so nothing is stepped when it already holds.
    /// Running out of frames fails the test with the last 20 log lines.
    /// </summary>
    public void FramesUntil(Func<bool> done, int frames)
    {
        for (int i = 0; i < frames && !done(); i++) Frame();
        Assert.True(done(), "gave up waiting; log:\n" + string.Join("\n", Log.Lines.TakeLast(20)));
    }

    /// <summary>
    /// Finds the screen point of the object's collider through the current main camera, then holds
    /// the pointer down for one frame and up for the next. The object needs a BoxCollider, and a
    /// main camera must be active.
    /// </summary>
    public void Tap(string path)
    {
        var go = Runtime.Find(path)!;
        var box = go.GetComponent<BoxCollider>()!;
        Vector2 at = Runtime.MainCamera!.WorldToScreen(go.TransformPoint(box.Offset), Runtime.ScreenWidth, Runtime.ScreenHeight);
        Runtime.Input.SetPointer(at, true);
        Frame();
        Runtime.Input.SetPointer(at, false);
        Frame();
    }

    /// <summary>From the title, a new game into the classroom.</summary>
    public void EnterClassRoom()
    {
        FramesUntil(() => Runtime.ActiveSceneName == "Opening", 10);
        Tap("/Canvas/BeginText");
        // 300 frames of a sixtieth of a second allow 5 seconds for the change of scene.
        FramesUntil(() => Runtime.ActiveSceneName == "ClassRoom", 300);
    }

    public void Dispose()
    {
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}

public class DevelopModeTests
{
    /// <summary>
    /// Collects the overlays from the dictionaries of the two managers, so it can be called only in
    /// a scene that has both, such as the classroom.
    /// </summary>
    private static List<GameObject> Overlays(Runtime runtime)
    {
        var items = runtime.Find("ItemManager")!.GetComponent<ItemManager>()!.itemScreenDic.Values.Select(o => o.GameObject);
        var gimmicks = runtime.Find("GimmickManager")!.GetComponent<GimmickManager>()!.gimmickScreenDic.Values.Select(o => o.GameObject);
        return items.Concat(gimmicks).ToList();
    }

    /// <summary>
    /// The three cases are no marker, an active marker and a marker switched off. Only the active
    /// one enlarges: an overlay's scale of 1 becomes 4, while a marker that exists but is inactive
    /// leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData("Boot", false, 1f)]
    [InlineData("DevBoot", false, 4f)]
    [InlineData("DevBoot", true, 1f)]
    public void With_the_marker_active_every_item_and_gimmick_overlay_of_the_classroom_is_four_times_as_large(string boot, bool switchMarkerOff, float scale)
    {
        using var game = new ShippedGame(boot);
        game.FramesUntil(() => game.Runtime.ActiveSceneName == "Opening", 10);
        var marker = game.Runtime.AllObjects().SingleOrDefault(o => o.Name == "DevelopMode");
        Assert.Equal(boot == "DevBoot", marker != null);
        // Switched off in the title, before the classroom loads and its overlays get their scale.
        if (switchMarkerOff) marker!.SetActive(false);
        game.EnterClassRoom();

        var overlays = Overlays(game.Runtime);
        // Without this the next check would pass on an empty list.
        Assert.True(overlays.Count > 20);
        Assert.All(overlays, o => Assert.Equal(new Vector2(scale, scale), o.LocalScale));
        // The marker is still the one from the first scene.
        Assert.Same(marker, game.Runtime.AllObjects().SingleOrDefault(o => o.Name == "DevelopMode"));
    }
}

public class DeveloperSceneTests
{
    [Fact]
    public void The_developer_scene_goes_on_through_the_boot_scene_to_the_title_with_the_tools_alive()
    {
        using var game = new ShippedGame("DevBoot");
        game.Frame();
        // Its own cameras take turns while it lasts; the ordinary one is off.
        Assert.False(game.Runtime.AllObjects().First(o => o.Name == "Camera").ActiveSelf);
        // The main camera is one of the developer scene's own; the check in the title further down
        // shows that it does not stay in charge.
        Assert.Equal("TopCamera", game.Runtime.MainCamera!.GameObject.Name);
        game.FramesUntil(() => game.Runtime.ActiveSceneName == "Opening", 10);
        Assert.Contains("[INFO] scene \"Boot\" loaded", game.Log.Lines);
        Assert.NotNull(game.Runtime.Find("SoundManager"));
        Assert.NotNull(game.Runtime.Find("Example"));
        Assert.NotEqual("TopCamera", game.Runtime.MainCamera!.GameObject.Name);

        // S in the title saves the screen under the data folder; M logs the memory.
        game.Runtime.Input.SetKey("S", true);
        // Both keys are held through the same frame, so one step has to serve both tools.
        game.Runtime.Input.SetKey("M", true);
        game.Frame();
        game.Runtime.Input.SetKey("S", false);
        game.Runtime.Input.SetKey("M", false);
        // The picture may take some frames to appear, hence the wait. The folder is tested first
        // because listing a missing folder would throw.
        game.FramesUntil(() => Directory.Exists(Path.Combine(game.DataDir, "Screenshots")) && Directory.GetFiles(Path.Combine(game.DataDir, "Screenshots")).Length == 1, 5);
        // Six groups of two digits, as in 01-02-03_04-05-06.png.
        Assert.Matches(@"^\d\d-\d\d-\d\d_\d\d-\d\d-\d\d\.png$", Path.GetFileName(Directory.GetFiles(Path.Combine(game.DataDir, "Screenshots"))[0]));
        Assert.Single(game.Log.Lines, l => l.StartsWith("[INFO] Shot : "));
        Assert.Single(game.Log.Lines, l => l.StartsWith("[INFO] <b>Varnox</b>"));
        Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("[ERROR]"));
    }
}
