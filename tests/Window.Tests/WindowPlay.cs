using System.Diagnostics;
using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Window.Tests;

/// <summary>Drives the real window the way a player does, waiting for what should happen
/// rather than for a number of frames: real mouse events sent to the X server (xdotool),
/// frames run until a condition holds, frames saved and compared with what was meant to be drawn.</summary>
internal static class WindowPlay
{
    /// <summary>Only a stop for a game that never gets there; a loaded machine is just slower.</summary>
    private static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(90);

    public static string ShotFolder()
    {
        string dir = Environment.GetEnvironmentVariable("ROOMESCAPE_SHOTS") ?? Path.Combine(Path.GetTempPath(), "roomescape-shots");
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>The game in its window on a fresh data folder, once the window has its size.</summary>
    public static GameApp Start(Log log, Settings settings)
    {
        settings.Set("dataDir", Path.Combine(Path.GetTempPath(), "window-test-" + Guid.NewGuid().ToString("N")));
        var app = GameApp.Start(log, settings)!;
        Assert.NotNull(app);
        Assert.True(RunUntil(app, () => app.Window.SizeSettled), "the window never got its size");
        return app;
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; false if it never does.</summary>
    public static bool RunUntil(GameApp app, Func<bool> done, bool readMouse = true)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed > GiveUp) return false;
            app.RunFrame(readMouse);
        }
        return true;
    }

    /// <summary>Runs at least that much game time.</summary>
    public static void RunFor(GameApp app, double seconds, bool readMouse = true)
    {
        double until = app.Runtime.Time + seconds;
        Assert.True(RunUntil(app, () => app.Runtime.Time >= until, readMouse));
    }

    /// <summary>Up to the classroom with its cover cleared, through a real click on "New Game".</summary>
    public static void StartNewGame(GameApp app)
    {
        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "Opening"), "the title never came");
        // The title takes no taps while its cover is still clearing.
        var titleCover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(RunUntil(app, () => titleCover.Color.A == 0f), "the title's cover did not clear");
        Click(app, "/Canvas/BeginText");
        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "ClassRoom"), "new game did not reach the room");
        var cover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(RunUntil(app, () => cover.Color.A == 0f), "the cover did not clear");
    }

    /// <summary>Where in the game's screen the centre of an object's tap area lies.</summary>
    public static Vector2 ScreenPoint(GameApp app, GameObject go)
    {
        var box = go.GetComponent<BoxCollider>() ?? throw new InvalidOperationException($"{go.Path} has no box tap area");
        return app.Runtime.MainCamera!.WorldToScreen(go.TransformPoint(box.Offset), app.Runtime.ScreenWidth, app.Runtime.ScreenHeight);
    }

    /// <summary>The same point in the drawn frame (the whole window, the banner's space included).</summary>
    public static Vector2 FramePoint(GameApp app, Vector2 screenPoint) => app.Window.ScreenOrigin + screenPoint;

    public static GameObject Object(GameApp app, string path) =>
        app.Runtime.Find(path) ?? throw new InvalidOperationException($"no object {path}");

    /// <summary>Moves the mouse over the object, then presses and releases it, each step
    /// seen by the window before the next.</summary>
    public static void Click(GameApp app, string path) => Click(app, Object(app, path));

    public static void Click(GameApp app, GameObject go)
    {
        MoveTo(app, go);
        Xdotool("mousedown 1");
        Assert.True(RunUntil(app, () => app.Runtime.Input.PointerDown), "the window never saw the press");
        Xdotool("mouseup 1");
        Assert.True(RunUntil(app, () => !app.Runtime.Input.PointerDown), "the window never saw the release");
    }

    /// <summary>A click whose press and release reach the window together, between two frames.</summary>
    public static void QuickClick(GameApp app, GameObject go)
    {
        MoveTo(app, go);
        Xdotool("mousedown 1 mouseup 1");
    }

    private static void MoveTo(GameApp app, GameObject go)
    {
        Vector2 inWindow = FramePoint(app, ScreenPoint(app, go));
        Vector2 at = app.Window.WindowPosition + inWindow;
        Xdotool($"mousemove {(int)at.X} {(int)at.Y}");
        Assert.True(RunUntil(app, () => Vector2.Distance(app.Window.PointerPosition, new Vector2((int)inWindow.X, (int)inWindow.Y)) < 1.5f),
            $"the pointer never reached {go.Path}");
    }

    /// <summary>Saves the next drawn frame and loads it back.</summary>
    public static Image Shoot(GameApp app, string name)
    {
        string path = Path.Combine(ShotFolder(), name);
        File.Delete(path);
        app.Window.CaptureNextFrame(path);
        app.RunFrame(readMouse: false);
        Assert.True(File.Exists(path), "no frame was captured");
        return LoadImage(path);
    }

    /// <summary>The whole of the object's sprite lies inside the frame.</summary>
    public static void AssertInside(GameApp app, Image frame, GameObject go)
    {
        var renderer = go.GetComponent<SpriteRenderer>()!;
        var cam = app.Runtime.MainCamera!;
        Vector2 half = renderer.LocalSize * go.WorldScale / 2;
        foreach (var corner in new[] { new Vector2(-1, -1), new Vector2(1, 1) })
        {
            var world = new Vector2(go.WorldPosition.X, go.WorldPosition.Y) + corner * half;
            var at = FramePoint(app, cam.WorldToScreen(world, app.Runtime.ScreenWidth, app.Runtime.ScreenHeight));
            Assert.True(at.X >= -0.5f && at.X <= frame.Width + 0.5f && at.Y >= app.Window.ScreenOrigin.Y - 0.5f && at.Y <= frame.Height + 0.5f,
                $"{go.Path} reaches out of the frame at {at}");
        }
    }

    /// <summary>The object's sprite is drawn inside the frame where it lies, on top:
    /// sampled points of its picture (or its flat colour) match the frame there.</summary>
    public static void AssertDrawn(GameApp app, Image frame, GameObject go)
    {
        AssertInside(app, frame, go);
        var renderer = go.GetComponent<SpriteRenderer>()!;
        var whole = renderer.Picture!;
        // The texture may hold only parts of the whole picture: put them back at their places.
        var picture = Game.Tests.WholePicture.Of(whole, app.Runtime.Pictures.FileFor(whole.Name)!);
        var cam = app.Runtime.MainCamera!;
        Vector2 half = renderer.LocalSize * go.WorldScale / 2;
        int matches = 0, samples = 0;
        for (float fx = 0.15f; fx < 0.9f; fx += 0.1f)
            for (float fy = 0.15f; fy < 0.9f; fy += 0.1f)
            {
                int px = (int)(fx * whole.Width), py = (int)(fy * whole.Height);
                var rgba = picture.Pixel(px, py);
                var p = new Raylib_cs.Color(rgba[0], rgba[1], rgba[2], rgba[3]);
                if (p.A < 250) continue;
                var expected = Tint(p, renderer.Color);
                var world = new Vector2(go.WorldPosition.X - half.X + fx * 2 * half.X, go.WorldPosition.Y + half.Y - fy * 2 * half.Y);
                var at = FramePoint(app, cam.WorldToScreen(world, app.Runtime.ScreenWidth, app.Runtime.ScreenHeight));
                Assert.InRange(at.X, 0, frame.Width - 1);
                Assert.InRange(at.Y, 0, frame.Height - 1);
                var a = GetImageColor(frame, (int)at.X, (int)at.Y);
                samples++;
                if (Math.Abs(a.R - expected.R) + Math.Abs(a.G - expected.G) + Math.Abs(a.B - expected.B) < 90) matches++;
            }
        Assert.True(samples > 5 && matches > samples * 0.6, $"only {matches} of {samples} points of {go.Path} show in the frame");
    }

    private static Raylib_cs.Color Tint(Raylib_cs.Color c, Engine.Rendering.Color tint) =>
        new((byte)(c.R * tint.R), (byte)(c.G * tint.G), (byte)(c.B * tint.B), (byte)255);

    public static void Xdotool(string args)
    {
        using var p = Process.Start(new ProcessStartInfo("xdotool", args) { UseShellExecute = false })!;
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }
}
