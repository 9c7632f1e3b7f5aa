/*
 * Boots the game straight into Room1 and checks captured frames against the room's picture files.
 * The test waits for the scene and then for its cover to clear, since a cover still showing would
 * tint the frame. It then compares the first wall, clicks through to a close-up and compares that
 * too, with ScreenGraph telling which screen is current.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Screens;
using static RoomEscape.Window.Tests.WindowPlay;

namespace RoomEscape.Window.Tests;

public class Room1WindowTests
{
    /// <summary>
    /// A screen's object name is also its file name, so Art("Home1") ends in
    /// HomeAndElements/Home1.png.
    /// </summary>
    private static string Art(string screen) =>
        Path.Combine(GameSetup.ContentRoot, "rooms", "Room1", "art", "HomeManager", "HomeAndElements", screen + ".png");

    /// <summary>The diner's boot scene opens the real window straight in the diner; its walls and
    /// close-ups are drawn from its own art, and clicks play it.</summary>
    [WindowFact]
    public void The_diner_boots_in_the_window_and_shows_its_own_walls()
    {
        var log = new Log();
        var settings = new Settings();
        // Set before Start, which adds a fresh data folder to the same settings and launches the
        // game with them.
        settings.Set("boot", "BootRoom1");
        using var app = Start(log, settings);
        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "Room1"), "the diner's boot did not reach the room");
        var cover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(RunUntil(app, () => cover.Color.A == 0f), "the cover did not clear");
        var screenGraph = app.Runtime.Find("ScreenGraph")!.GetComponent<ScreenGraph>()!;
        Assert.Equal("Home1", screenGraph.GetNowObject()!.Name);

        WindowTests.AssertShowsPicture(app, "room1-home1.png", Art("Home1"));

        Click(app, "/HomeManager2D/Home1/Element1_1");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Element1_1"), "a click on the menu board did not open it");
        WindowTests.AssertShowsPicture(app, "room1-menu.png", Art("Element1_1"));
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
    }
}
