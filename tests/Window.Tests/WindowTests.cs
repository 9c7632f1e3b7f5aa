/*
 * Plays one long scenario in a real window: title, first walls, a close-up, the menu, then picking
 * up an item. Nearly every step is a Click followed by RunUntil on state read from the runtime, so
 * the next click goes out only once its target state exists. The steps share one app and cannot be
 * reordered, since each click relies on the wall, close-up or menu left by the one before. State
 * checks are backed by pixel checks on captured frames, which the two helpers below sample on a
 * grid of fractions.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Screens;
using Raylib_cs;
using static Raylib_cs.Raylib;
using static RoomEscape.Window.Tests.WindowPlay;

namespace RoomEscape.Window.Tests;

public class WindowTests
{
    /// <summary>Plays the opening of the game in the real window: real mouse clicks sent to
    /// the X server (xdotool) become taps on the arrows, a close-up and the menu.</summary>
    [WindowFact]
    public void The_window_shows_the_room_and_mouse_clicks_play_it()
    {
        var log = new Log();
        using var app = Start(log, new Settings());
        Assert.False(app.FontIsDefault);
        // Without a sound device exactly one log line must say so; both silence and a repeated
        // message fail.
        if (!app.SoundDevice) Assert.Single(log.Lines, l => l.Contains("no sound device"));

        // Portrait, the world's shape, inside the screen, with the banner's space above it.
        Assert.True(app.Window.Height > app.Window.Width);
        // Both ratios are rounded to two decimals, so 0.6667 is compared as 0.67 and whole-pixel
        // window sizes have some slack.
        Assert.Equal(1280f / 1920f, (float)app.Window.Width / app.Window.Height, 2);
        Assert.True(app.Window.BannerSpace > 0);

        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "Opening"));
        var titleCover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        // The alpha must reach exactly 0; the brightness check that follows would suffer from any
        // white left over the picture.
        Assert.True(RunUntil(app, () => titleCover.Color.A == 0f), "the title's cover did not clear");
        AssertClearedAndVaried(app, "title.png");
        Click(app, "/Canvas/BeginText");
        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "ClassRoom"), "new game did not reach the room");
        // The room's white cover clears over two seconds.
        var cover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(RunUntil(app, () => cover.Color.A == 0f), "the cover did not clear");
        var screenGraph = app.Runtime.Find("ScreenGraph")!.GetComponent<ScreenGraph>()!;
        // The graph is kept for the whole test, but the current object is asked for anew in each
        // condition because every click changes it.
        Assert.Equal("Home1", screenGraph.GetNowObject()!.Name);
        AssertShowsPicture(app, "home1.png", Path.Combine(GameSetup.ContentRoot, "rooms", "ClassRoom", "art", "HomeManager", "HomeAndElements", "Home1.png"));

        Click(app, "arrow");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Home2"), "a click on the arrow did not turn the wall");
        // The board hangs under Home2, so this click has to wait until that wall is the current
        // one.
        Click(app, "/HomeManager2D/Home2/Element2_1");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Element2_1"), "a click on the board did not open it");
        // Nothing in this frame is asserted; it is released at once because a Raylib image holds
        // unmanaged memory that the garbage collector does not free.
        UnloadImage(Shoot(app, "element2_1.png"));
        Click(app, "backArrow");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Home2"));

        Click(app, "/Canvas/MenuTab");
        // The Tab object can be found only while the menu is open, so its presence and later its
        // absence serve as the open and closed signals.
        Assert.True(RunUntil(app, () => app.Runtime.Find("/Canvas/Tab") != null), "the menu did not open");
        UnloadImage(Shoot(app, "menu.png"));
        Click(app, "/Canvas/Tab/BGMText");
        var label = app.Runtime.Find("/Canvas/Tab/BGMText")!.GetComponent<TextLabel>()!;
        // One click must give OFF, so the run depends on the music being on at the start.
        Assert.True(RunUntil(app, () => label.Text == "BGM:OFF"), "the music switch did not flip");
        Click(app, "/Canvas/Tab/BackTab");
        Assert.True(RunUntil(app, () => app.Runtime.Find("/Canvas/Tab") == null), "the menu did not close");

        // Pick up the chalk case from the bottom shelf; it lands in the bar.
        Click(app, "arrow");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Home3"));
        // On a wall the back arrow returns to the previous wall, Home3 to Home2, whereas earlier
        // it left a close-up.
        Click(app, "backArrow");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Home2"));
        Click(app, "/HomeManager2D/Home2/Element2_2");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Element2_2"));
        // The case is nested two close-ups deep, and each level must be current before the next
        // one is clicked.
        Click(app, "/HomeManager2D/Home2/Element2_2/Element2_2_3");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Element2_2_3"));
        Click(app, "/HomeManager2D/Home2/Element2_2/Element2_2_3/ChorkCase0");
        Assert.True(RunUntil(app, () => app.Runtime.Find("/Canvas/Batu") != null), "picking up did not open the enlarged view");
        UnloadImage(Shoot(app, "enlarged.png"));
        Click(app, "/Canvas/Batu");
        Assert.True(RunUntil(app, () => app.Runtime.Find("/Canvas/Batu") == null), "the enlarged view did not close");
        var bar = Shoot(app, "item-in-bar.png");
        // The item in the bar is ChorkCase under the canvas, a different object from the
        // ChorkCase0 clicked on the shelf.
        try { AssertDrawn(app, bar, app.Runtime.Find("/Canvas/ChorkCase")!); }
        finally { UnloadImage(bar); }
        // Checked last so that it covers the log of the whole run.
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
    }

    /// <summary>A frame with its white cover gone: not washed out, and many colours (a
    /// picture, labels) where a blank frame has one or two.</summary>
    private static void AssertClearedAndVaried(GameApp app, string name)
    {
        Image frame = Shoot(app, name);
        try
        {
            var colours = new HashSet<(int, int, int)>();
            double brightness = 0;
            int n = 0;
            // Sampling starts below the banner's space, which is not part of the game's picture.
            float top = app.Window.ScreenOrigin.Y;
            for (float fx = 0.05f; fx < 1f; fx += 0.05f)
                for (float fy = 0.05f; fy < 1f; fy += 0.05f)
                {
                    var c = GetImageColor(frame, (int)(fx * app.Window.Width), (int)(top + fy * app.Window.Height));
                    // Dividing by 16 leaves 16 levels per channel, so slight shading is not
                    // counted as a new colour: 200 and 205 both fall in level 12.
                    colours.Add((c.R / 16, c.G / 16, c.B / 16));
                    brightness += (c.R + c.G + c.B) / 3.0;
                    n++;
                }
            Assert.True(colours.Count > 8, $"only {colours.Count} colours: a blank frame?");
            // Pure white averages 255, so a cover that is still mostly opaque pushes the mean over
            // 200.
            Assert.True(brightness / n < 200, "the frame is washed out: the cover is still up");
        }
        finally { UnloadImage(frame); }
    }

    /// <summary>The game's screen shows the wall's picture edge to edge: sampled points of the
    /// frame match the same points of the picture (the menu button and arrows cover a few).</summary>
    internal static void AssertShowsPicture(GameApp app, string name, string pictureFile)
    {
        // Call this only after any cover has cleared, as the frame is compared with the bare
        // picture file.
        Image frame = Shoot(app, name);
        Image picture = LoadImage(pictureFile);
        try
        {
            int matches = 0, samples = 0;
            float top = app.Window.ScreenOrigin.Y;
            for (float fx = 0.1f; fx < 0.95f; fx += 0.1f)
                for (float fy = 0.15f; fy < 0.85f; fy += 0.1f)
                {
                    samples++;
                    var a = GetImageColor(frame, (int)(fx * app.Window.Width), (int)(top + fy * app.Window.Height));
                    // The same fractions are applied to each image's own size, so the two may
                    // differ in resolution: at 0.5 a width of 640 gives 320 and a width of 1280
                    // gives 640.
                    var b = GetImageColor(picture, (int)(fx * picture.Width), (int)(fy * picture.Height));
                    // The three channel differences are added up: 10, 20 and 20 make 50 and match,
                    // while 30, 20 and 10 make 60 and do not.
                    if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 60) matches++;
                }
            // The share is strict: of 63 samples, 51 must match, since 80 percent is 50.4.
            Assert.True(matches > samples * 0.8, $"only {matches} of {samples} sampled points match the wall's picture");
        }
        finally
        {
            UnloadImage(frame);
            UnloadImage(picture);
        }
    }
}
