using System.Diagnostics;
using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Screens;

namespace RoomEscape.Window.Tests;

public class WindowTests
{
    internal static string ShotFolder()
    {
        string dir = Environment.GetEnvironmentVariable("ROOMESCAPE_SHOTS") ?? Path.Combine(Path.GetTempPath(), "roomescape-shots");
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>Plays the opening of the game in the real window: real mouse clicks sent to
    /// the X server (xdotool) become taps on the arrows, a close-up and the menu.</summary>
    [WindowFact]
    public void The_window_shows_the_room_and_mouse_clicks_play_it()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "window-test-" + Guid.NewGuid().ToString("N"));
        var log = new Log();
        var settings = new Settings();
        settings.Set("dataDir", dataDir);
        using var app = GameApp.Start(log, settings)!;
        Assert.NotNull(app);
        Assert.False(app.FontIsDefault);
        if (!app.SoundDevice) Assert.Single(log.Lines, l => l.Contains("no sound device"));

        // Portrait, the world's shape, inside the screen.
        Assert.True(app.Window.Height > app.Window.Width);
        Assert.Equal(1280f / 1920f, (float)app.Window.Width / app.Window.Height, 2);

        for (int i = 0; i < 30 && app.Runtime.ActiveSceneName != "Opening"; i++) app.RunFrame();
        Assert.Equal("Opening", app.Runtime.ActiveSceneName);
        var titleCover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(RunUntil(app, () => titleCover.Color.A == 0f, 400), "the title's cover did not clear");
        string titleShot = Path.Combine(ShotFolder(), "title.png");
        File.Delete(titleShot);
        app.Window.CaptureNextFrame(titleShot);
        app.RunFrame();
        AssertClearedAndVaried(titleShot);
        Click(app, "/Canvas/BeginText");
        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "ClassRoom", 400), "new game did not reach the room");
        // The room's white cover clears over two seconds.
        var cover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(RunUntil(app, () => cover.Color.A == 0f, 400), "the cover did not clear");
        var screenGraph = app.Runtime.Find("ScreenGraph")!.GetComponent<ScreenGraph>()!;
        Assert.Equal("Home1", screenGraph.GetNowObject()!.Name);

        string first = Path.Combine(ShotFolder(), "home1.png");
        File.Delete(first);
        app.Window.CaptureNextFrame(first);
        app.RunFrame();
        Assert.True(File.Exists(first), "no frame was captured");
        AssertShowsPicture(first, Path.Combine(GameSetup.ContentRoot, "rooms", "ClassRoom", "art", "HomeManager", "HomeAndElements", "Home1.png"));

        Click(app, "arrow");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Home2"), "a click on the arrow did not turn the wall");
        Click(app, "/HomeManager2D/Home2/Element2_1");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Element2_1"), "a click on the board did not open it");
        app.Window.CaptureNextFrame(Path.Combine(ShotFolder(), "element2_1.png"));
        app.RunFrame();
        Click(app, "backArrow");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Home2"));

        Click(app, "/Canvas/MenuTab");
        Assert.True(RunUntil(app, () => app.Runtime.Find("/Canvas/Tab") != null), "the menu did not open");
        for (int i = 0; i < 3; i++) app.RunFrame();
        app.Window.CaptureNextFrame(Path.Combine(ShotFolder(), "menu.png"));
        app.RunFrame();
        Click(app, "/Canvas/Tab/BGMText");
        var label = app.Runtime.Find("/Canvas/Tab/BGMText")!.GetComponent<TextLabel>()!;
        Assert.True(RunUntil(app, () => label.Text == "BGM:OFF"), "the music switch did not flip");
        Click(app, "/Canvas/Tab/BackTab");
        Assert.True(RunUntil(app, () => app.Runtime.Find("/Canvas/Tab") == null), "the menu did not close");

        // Pick up the chalk case from the bottom shelf; it lands in the bar.
        Click(app, "arrow");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Home3"));
        Click(app, "backArrow");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Home2"));
        Click(app, "/HomeManager2D/Home2/Element2_2");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Element2_2"));
        Click(app, "/HomeManager2D/Home2/Element2_2/Element2_2_3");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Element2_2_3"));
        Click(app, "/HomeManager2D/Home2/Element2_2/Element2_2_3/ChorkCase0");
        Assert.True(RunUntil(app, () => app.Runtime.Find("/Canvas/Batu") != null), "picking up did not open the enlarged view");
        for (int i = 0; i < 3; i++) app.RunFrame();
        app.Window.CaptureNextFrame(Path.Combine(ShotFolder(), "enlarged.png"));
        app.RunFrame();
        Click(app, "/Canvas/Batu");
        Assert.True(RunUntil(app, () => app.Runtime.Find("/Canvas/Batu") == null), "the enlarged view did not close");
        for (int i = 0; i < 3; i++) app.RunFrame();
        string bar = Path.Combine(ShotFolder(), "item-in-bar.png");
        File.Delete(bar);
        app.Window.CaptureNextFrame(bar);
        app.RunFrame();
        var icon = app.Runtime.Find("/Canvas/ChorkCase")!;
        AssertShowsIcon(app, bar, icon, Path.Combine(GameSetup.ContentRoot, "art", "Items", "ChorkCase.png"));
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
    }

    /// <summary>The sweet shop, started through its boot scene with its lantern already lit: a click
    /// opens the lantern close-up and its flashing lights are drawn there, fading as they should.</summary>
    [WindowFact]
    public void The_lit_lantern_close_up_shows_its_flashing_lights()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "window-lights-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        var seed = Engine.Storage.KeyValueStore.Open(Path.Combine(dataDir, GameSetup.StoreFileName), new Log());
        seed.SetInt("TEXT", 1);
        seed.Flush();
        var log = new Log();
        var settings = new Settings();
        settings.Set("dataDir", dataDir);
        settings.Set("boot", "BootRoom2");
        using var app = GameApp.Start(log, settings)!;
        Assert.NotNull(app);
        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "Room2", 60), "the boot scene did not lead to the sweet shop");
        var cover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(RunUntil(app, () => cover.Color.A == 0f, 400), "the cover did not clear");
        var screenGraph = app.Runtime.Find("ScreenGraph")!.GetComponent<ScreenGraph>()!;

        Click(app, "/HomeManager2D/Home1/Element1_2");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Element1_2"), "a click on the lantern did not open it");
        List<Game.Effects.MirtelLight> Lights() => app.Runtime.ComponentsOf<Game.Effects.MirtelLight>().ToList();
        Assert.True(RunUntil(app, () => Lights().Count == 4), "no lights came");
        string lit = Path.Combine(ShotFolder(), "room2-lights.png");
        File.Delete(lit);
        app.Window.CaptureNextFrame(lit);
        app.RunFrame();
        var lights = Lights();
        var once = lights.Single(l => l.flashingCount == 1);
        Assert.True(RunUntil(app, () => once.spriteRenderer!.Color.A == 0f, 400), "the single flash did not end");
        string faded = Path.Combine(ShotFolder(), "room2-light-faded.png");
        File.Delete(faded);
        app.Window.CaptureNextFrame(faded);
        app.RunFrame();

        var cam = app.Runtime.MainCamera!;
        Raylib_cs.Image a = Raylib_cs.Raylib.LoadImage(lit), b = Raylib_cs.Raylib.LoadImage(faded);
        try
        {
            foreach (var light in lights)
            {
                var at = cam.WorldToScreen(new Vector2(light.GameObject.WorldPosition.X, light.GameObject.WorldPosition.Y), app.Runtime.ScreenWidth, app.Runtime.ScreenHeight);
                var c = Raylib_cs.Raylib.GetImageColor(a, (int)at.X, (int)at.Y);
                Assert.True(c.R > 200 && c.G > 150, $"no light drawn at {at}: {c.R},{c.G},{c.B}");
            }
            var p = cam.WorldToScreen(new Vector2(once.GameObject.WorldPosition.X, once.GameObject.WorldPosition.Y), app.Runtime.ScreenWidth, app.Runtime.ScreenHeight);
            var before = Raylib_cs.Raylib.GetImageColor(a, (int)p.X, (int)p.Y);
            var after = Raylib_cs.Raylib.GetImageColor(b, (int)p.X, (int)p.Y);
            Assert.True(before.R + before.G + before.B - (after.R + after.G + after.B) > 240, "the single flash did not fade away");
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(a);
            Raylib_cs.Raylib.UnloadImage(b);
        }
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
        try { Directory.Delete(dataDir, true); } catch (IOException) { }
    }

    /// <summary>A frame with its white cover gone: not washed out, and many colours (a picture, labels).</summary>
    private static void AssertClearedAndVaried(string frameFile)
    {
        Raylib_cs.Image frame = Raylib_cs.Raylib.LoadImage(frameFile);
        try
        {
            var colours = new HashSet<(int, int, int)>();
            double brightness = 0;
            int n = 0;
            for (float fx = 0.05f; fx < 1f; fx += 0.05f)
                for (float fy = 0.05f; fy < 1f; fy += 0.05f)
                {
                    var c = Raylib_cs.Raylib.GetImageColor(frame, (int)(fx * frame.Width), (int)(fy * frame.Height));
                    colours.Add((c.R / 16, c.G / 16, c.B / 16));
                    brightness += (c.R + c.G + c.B) / 3.0;
                    n++;
                }
            Assert.True(colours.Count > 20, $"only {colours.Count} colours: a blank frame?");
            Assert.True(brightness / n < 200, "the frame is washed out: the cover is still up");
        }
        finally { Raylib_cs.Raylib.UnloadImage(frame); }
    }

    /// <summary>The bar picture is drawn at its icon's place: its opaque points show in the frame.</summary>
    private static void AssertShowsIcon(GameApp app, string frameFile, GameObject icon, string pictureFile)
    {
        var cam = app.Runtime.MainCamera!;
        var renderer = icon.GetComponent<SpriteRenderer>()!;
        Vector2 half = renderer.LocalSize * icon.WorldScale / 2;
        Raylib_cs.Image frame = Raylib_cs.Raylib.LoadImage(frameFile);
        Raylib_cs.Image picture = Raylib_cs.Raylib.LoadImage(pictureFile);
        try
        {
            int matches = 0, samples = 0;
            for (float fx = 0.2f; fx < 0.85f; fx += 0.1f)
                for (float fy = 0.2f; fy < 0.85f; fy += 0.1f)
                {
                    var b = Raylib_cs.Raylib.GetImageColor(picture, (int)(fx * picture.Width), (int)(fy * picture.Height));
                    if (b.A < 250) continue;
                    var world = new Vector2(icon.WorldPosition.X - half.X + fx * 2 * half.X, icon.WorldPosition.Y + half.Y - fy * 2 * half.Y);
                    var at = cam.WorldToScreen(world, app.Runtime.ScreenWidth, app.Runtime.ScreenHeight);
                    var a = Raylib_cs.Raylib.GetImageColor(frame, (int)at.X, (int)at.Y);
                    samples++;
                    if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 90) matches++;
                }
            Assert.True(samples > 5 && matches > samples * 0.6, $"only {matches} of {samples} points of the icon match its picture");
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(frame);
            Raylib_cs.Raylib.UnloadImage(picture);
        }
    }

    /// <summary>The frame shows the wall's picture edge to edge: sampled points of the frame
    /// match the same points of the picture (the menu button and arrows cover a few).</summary>
    internal static void AssertShowsPicture(string frameFile, string pictureFile)
    {
        Raylib_cs.Image frame = Raylib_cs.Raylib.LoadImage(frameFile);
        Raylib_cs.Image picture = Raylib_cs.Raylib.LoadImage(pictureFile);
        try
        {
            int matches = 0, samples = 0;
            for (float fx = 0.1f; fx < 0.95f; fx += 0.1f)
                for (float fy = 0.15f; fy < 0.85f; fy += 0.1f)
                {
                    samples++;
                    var a = Raylib_cs.Raylib.GetImageColor(frame, (int)(fx * frame.Width), (int)(fy * frame.Height));
                    var b = Raylib_cs.Raylib.GetImageColor(picture, (int)(fx * picture.Width), (int)(fy * picture.Height));
                    if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 60) matches++;
                }
            Assert.True(matches > samples * 0.8, $"only {matches} of {samples} sampled points match the wall's picture");
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(frame);
            Raylib_cs.Raylib.UnloadImage(picture);
        }
    }

    internal static void Click(GameApp app, string objectPath)
    {
        var go = app.Runtime.Find(objectPath)!;
        var box = go.GetComponent<BoxCollider>()!;
        var cam = app.Runtime.MainCamera!;
        Vector2 inWindow = cam.WorldToScreen(go.TransformPoint(box.Offset), app.Runtime.ScreenWidth, app.Runtime.ScreenHeight);
        Vector2 at = app.Window.WindowPosition + inWindow;
        Xdotool($"mousemove {(int)at.X} {(int)at.Y}");
        for (int i = 0; i < 3; i++) app.RunFrame();
        Xdotool("mousedown 1");
        for (int i = 0; i < 3; i++) app.RunFrame();
        Xdotool("mouseup 1");
    }

    internal static bool RunUntil(GameApp app, Func<bool> done, int frames = 120)
    {
        for (int i = 0; i < frames; i++)
        {
            if (done()) return true;
            app.RunFrame();
        }
        return done();
    }

    internal static void Xdotool(string args)
    {
        using var p = Process.Start(new ProcessStartInfo("xdotool", args) { UseShellExecute = false })!;
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }
}
