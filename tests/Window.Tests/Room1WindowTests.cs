using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Screens;

namespace RoomEscape.Window.Tests;

public class Room1WindowTests
{
    private static string Art(string screen) =>
        Path.Combine(GameSetup.ContentRoot, "rooms", "Room1", "art", "HomeManager", "HomeAndElements", screen + ".png");

    /// <summary>The diner's boot scene opens the real window straight in the diner; its walls and
    /// close-ups are drawn from its own art, and clicks play it.</summary>
    [WindowFact]
    public void The_diner_boots_in_the_window_and_shows_its_own_walls()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "window-room1-" + Guid.NewGuid().ToString("N"));
        var log = new Log();
        var settings = new Settings();
        settings.Set("dataDir", dataDir);
        settings.Set("boot", "BootRoom1");
        using var app = GameApp.Start(log, settings)!;
        Assert.NotNull(app);
        Assert.True(WindowTests.RunUntil(app, () => app.Runtime.ActiveSceneName == "Room1", 400), "the diner's boot did not reach the room");
        var cover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(WindowTests.RunUntil(app, () => cover.Color.A == 0f, 400), "the cover did not clear");
        var screenGraph = app.Runtime.Find("ScreenGraph")!.GetComponent<ScreenGraph>()!;
        Assert.Equal("Home1", screenGraph.GetNowObject()!.Name);

        string counter = Path.Combine(WindowTests.ShotFolder(), "room1-home1.png");
        File.Delete(counter);
        app.Window.CaptureNextFrame(counter);
        app.RunFrame();
        Assert.True(File.Exists(counter), "no frame was captured");
        WindowTests.AssertShowsPicture(counter, Art("Home1"));

        WindowTests.Click(app, "/HomeManager2D/Home1/Element1_1");
        Assert.True(WindowTests.RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Element1_1"), "a click on the menu board did not open it");
        string menu = Path.Combine(WindowTests.ShotFolder(), "room1-menu.png");
        File.Delete(menu);
        app.Window.CaptureNextFrame(menu);
        app.RunFrame();
        WindowTests.AssertShowsPicture(menu, Art("Element1_1"));
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
    }
}
