using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Rooms;
using RoomEscape.Game.Screens;
using static RoomEscape.Window.Tests.WindowPlay;

namespace RoomEscape.Window.Tests;

/// <summary>In the real window every screen change shows the new screen's picture on its first
/// frame, also when the new picture is written into the texture the old one gave back.</summary>
public class ScreenChangeWindowTests
{
    [WindowFact]
    public void Each_move_shows_the_new_screen_on_its_first_frame()
    {
        using var app = Start(new Log(), new Settings());
        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "Opening", readMouse: false));
        app.Runtime.LoadScene("ClassRoom");
        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "ClassRoom", readMouse: false));
        var cover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(RunUntil(app, () => cover.Color.A == 0f, readMouse: false));
        var screens = app.Runtime.Find("ScreenGraph")!.GetComponent<ScreenGraph>()!;
        var closeUp = app.Runtime.Find("/HomeManager2D/Home1/Element1_1")!.GetComponent<Element>()!;
        string art = Path.Combine(GameSetup.ContentRoot, "rooms", "ClassRoom", "art", "HomeManager", "HomeAndElements");

        // Into a close-up and back, then round the walls and back again.
        string[] moves = { "Element1_1", "Home1", "Element1_1", "Home1", "Home2", "Home3", "Home2", "Home1" };
        for (int i = 0; i < moves.Length; i++)
        {
            if (moves[i] == "Element1_1") closeUp.Clicked();
            else app.Runtime.Find("/HomeManager2D/" + moves[i])!.GetComponent<Home>()!.Change();
            string now = screens.GetNowObject()!.Name;
            Assert.Equal(moves[i], now);
            // The very next frame drawn shows it.
            WindowTests.AssertShowsPicture(app, $"move-{i}.png", Path.Combine(art, now + ".png"));
        }
    }
}
