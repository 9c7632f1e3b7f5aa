/*
 * Seeds a saved game, boots into Room2 with it and checks the lantern's lights by reading pixels
 * from two captured frames. The first frame is taken as soon as four lights exist, the second once
 * the light that flashes a single time has faded out. Each light's world position is then turned
 * into a frame pixel: all must be bright in the first frame, and the single flash much darker in
 * the second.
 */
using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Screens;
using static RoomEscape.Window.Tests.WindowPlay;

namespace RoomEscape.Window.Tests;

public class Room2WindowTests
{
    /// <summary>The sweet shop, started through its boot scene with its lantern already lit: a click
    /// opens the lantern close-up and its flashing lights are drawn there, fading as they should.</summary>
    [WindowFact]
    public void The_lit_lantern_close_up_shows_its_flashing_lights()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "window-lights-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        // The store is written and flushed before the game starts, so that the game finds the
        // value when it opens the same file. It gets its own Log, which keeps its lines out of the
        // error check at the end.
        var seed = Engine.Storage.KeyValueStore.Open(Path.Combine(dataDir, GameSetup.StoreFileName), new Log());
        seed.SetInt("TEXT", 1);
        seed.Flush();
        var log = new Log();
        var settings = new Settings();
        settings.Set("dataDir", dataDir);
        settings.Set("boot", "BootRoom2");
        // GameApp.Start is called directly because WindowPlay.Start would replace dataDir with a
        // new, unseeded folder; the wait for the window's size is therefore repeated here.
        using var app = GameApp.Start(log, settings)!;
        Assert.NotNull(app);
        Assert.True(RunUntil(app, () => app.Window.SizeSettled), "the window never got its size");
        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "Room2"), "the boot scene did not lead to the sweet shop");
        var cover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(RunUntil(app, () => cover.Color.A == 0f), "the cover did not clear");
        var screenGraph = app.Runtime.Find("ScreenGraph")!.GetComponent<ScreenGraph>()!;

        Click(app, "/HomeManager2D/Home1/Element1_2");
        Assert.True(RunUntil(app, () => screenGraph.GetNowObject()!.Name == "Element1_2"), "a click on the lantern did not open it");
        List<Game.Effects.MirtelLight> Lights() => app.Runtime.ComponentsOf<Game.Effects.MirtelLight>().ToList();
        Assert.True(RunUntil(app, () => Lights().Count == 4), "no lights came");
        string lit = Path.Combine(ShotFolder(), "room2-lights.png");
        // Removes a picture left by an earlier run, which could otherwise be read in place of this
        // run's frame.
        File.Delete(lit);
        app.Window.CaptureNextFrame(lit);
        app.RunFrame(readMouse: false);
        var lights = Lights();
        // Single throws unless exactly one of the lights has a flashingCount of 1.
        var once = lights.Single(l => l.flashingCount == 1);
        Assert.True(RunUntil(app, () => once.spriteRenderer!.Color.A == 0f), "the single flash did not end");
        string faded = Path.Combine(ShotFolder(), "room2-light-faded.png");
        File.Delete(faded);
        app.Window.CaptureNextFrame(faded);
        app.RunFrame(readMouse: false);

        var cam = app.Runtime.MainCamera!;
        Raylib_cs.Image a = Raylib_cs.Raylib.LoadImage(lit), b = Raylib_cs.Raylib.LoadImage(faded);
        try
        {
            foreach (var light in lights)
            {
                // Positions are read after both captures, so the check relies on the lights and
                // camera staying where they were.
                var at = FramePoint(app, cam.WorldToScreen(new Vector2(light.GameObject.WorldPosition.X, light.GameObject.WorldPosition.Y), app.Runtime.ScreenWidth, app.Runtime.ScreenHeight));
                var c = Raylib_cs.Raylib.GetImageColor(a, (int)at.X, (int)at.Y);
                Assert.True(c.R > 200 && c.G > 150, $"no light drawn at {at}: {c.R},{c.G},{c.B}");
            }
            var p = FramePoint(app, cam.WorldToScreen(new Vector2(once.GameObject.WorldPosition.X, once.GameObject.WorldPosition.Y), app.Runtime.ScreenWidth, app.Runtime.ScreenHeight));
            var before = Raylib_cs.Raylib.GetImageColor(a, (int)p.X, (int)p.Y);
            var after = Raylib_cs.Raylib.GetImageColor(b, (int)p.X, (int)p.Y);
            // Compares the drop in the sum of the three channels: from 240+200+120 = 560 to
            // 90+80+60 = 230 is 330 and passes, while a drop to 330 is only 230 and fails.
            Assert.True(before.R + before.G + before.B - (after.R + after.G + after.B) > 240, "the single flash did not fade away");
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(a);
            Raylib_cs.Raylib.UnloadImage(b);
        }
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
        // The game is still open here, as app is disposed at the end of the method; a folder that
        // can't be deleted for an IOException doesn't fail the test.
        try { Directory.Delete(dataDir, true); } catch (IOException) { }
    }
}
