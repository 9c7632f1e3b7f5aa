using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using static Raylib_cs.Raylib;
using static RoomEscape.Window.Tests.WindowPlay;

namespace RoomEscape.Window.Tests;

public class DevToolsWindowTests
{

    /// <summary>Started from the developer scene, a real S key press in the title saves the
    /// drawn screen as a PNG under the data folder; in the classroom the overlays are drawn
    /// four times larger (the second shot is kept for a person to look at).</summary>
    [WindowFact]
    public void S_in_the_window_saves_the_drawn_screen_under_the_data_folder()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "devtools-window-" + Guid.NewGuid().ToString("N"));
        string shots = Path.Combine(dataDir, "Screenshots");
        var log = new Log();
        var settings = new Settings();
        settings.Set("dataDir", dataDir);
        settings.Set("boot", "DevBoot");
        using var app = GameApp.Start(log, settings)!;
        Assert.NotNull(app);
        Assert.True(RunUntil(app, () => app.Window.SizeSettled), "the window never got its size");
        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "Opening"));
        var cover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(RunUntil(app, () => cover.Color.A == 0f), "the title's cover did not clear");

        string shot = PressS(app, shots);
        Assert.Single(log.Lines, l => l.StartsWith("[INFO] Shot : "));
        // The window's own copy of a frame drawn just after: the saved file is that screen.
        string drawn = Path.Combine(ShotFolder(), "dev-title-drawn.png");
        File.Delete(drawn);
        app.Window.CaptureNextFrame(drawn);
        app.RunFrame(readMouse: false);
        AssertSameScreen(shot, drawn, app.Window.Width, app.Window.Height + app.Window.BannerSpace);
        File.Copy(shot, Path.Combine(ShotFolder(), "dev-title-shot.png"), overwrite: true);

        Click(app, "/Canvas/BeginText");
        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "ClassRoom"));
        cover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(RunUntil(app, () => cover.Color.A == 0f), "the room's cover did not clear");
        // A close-up with an item lying in it, to see its overlay drawn four times larger.
        var screens = app.Runtime.Find("ScreenGraph")!.GetComponent<Game.Screens.ScreenGraph>()!;
        foreach (var (target, screen) in new[] { ("arrow", "Home2"), ("/HomeManager2D/Home2/Element2_2", "Element2_2"), ("/HomeManager2D/Home2/Element2_2/Element2_2_3", "Element2_2_3") })
        {
            Click(app, target);
            Assert.True(RunUntil(app, () => screens.GetNowObject()?.Name == screen), "did not reach " + screen);
        }
        string room = PressS(app, shots);
        File.Copy(room, Path.Combine(ShotFolder(), "dev-classroom-shot.png"), overwrite: true);
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
    }

    /// <summary>A real key press on the window; waits for the new file in the folder.</summary>
    private static string PressS(GameApp app, string folder)
    {
        var before = Directory.Exists(folder) ? Directory.GetFiles(folder).ToHashSet() : new HashSet<string>();
        // Keys go to the window under the pointer.
        Vector2 middle = app.Window.WindowPosition + new Vector2(app.Window.Width / 2f, app.Window.Height / 2f);
        Xdotool($"mousemove {(int)middle.X} {(int)middle.Y}");
        app.RunFrame(readMouse: false);
        Xdotool("key s");
        string[] added = Array.Empty<string>();
        Assert.True(RunUntil(app, () => (added = Directory.Exists(folder) ? Directory.GetFiles(folder).Where(f => !before.Contains(f)).ToArray() : added).Length == 1),
            "no screenshot appeared in " + folder);
        Assert.Matches(@"^\d\d-\d\d-\d\d_\d\d-\d\d-\d\d\.png$", Path.GetFileName(added[0]));
        return added[0];
    }

    /// <summary>The same size as the window, many colours (not a black or blank frame), and the
    /// same picture as the frame the window drew.</summary>
    private static void AssertSameScreen(string shotFile, string drawnFile, int width, int height)
    {
        var shot = LoadImage(shotFile);
        var drawn = LoadImage(drawnFile);
        try
        {
            Assert.Equal((width, height), (shot.Width, shot.Height));
            var colours = new HashSet<(int, int, int)>();
            int matches = 0, samples = 0;
            for (float fx = 0.05f; fx < 1f; fx += 0.05f)
                for (float fy = 0.05f; fy < 1f; fy += 0.05f)
                {
                    var a = GetImageColor(shot, (int)(fx * shot.Width), (int)(fy * shot.Height));
                    var b = GetImageColor(drawn, (int)(fx * drawn.Width), (int)(fy * drawn.Height));
                    colours.Add((a.R / 16, a.G / 16, a.B / 16));
                    samples++;
                    if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 30) matches++;
                }
            Assert.True(colours.Count > 20, $"only {colours.Count} colours: a black or blank screenshot?");
            Assert.True(matches > samples * 0.9, $"only {matches} of {samples} points match the drawn frame");
        }
        finally
        {
            UnloadImage(shot);
            UnloadImage(drawn);
        }
    }
}
