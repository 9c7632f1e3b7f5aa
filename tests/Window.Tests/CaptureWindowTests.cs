using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Window.Tests;

public class CaptureWindowTests
{
    /// <summary>The hint window and the in-game camera in the real window: the photo is a
    /// 2048-pixel square of the room, the right way up, without the interface or an earlier
    /// photo's flash, and only one is held at a time.</summary>
    [WindowFact]
    public void The_hint_window_opens_and_a_photo_shows_the_room_the_right_way_up_without_the_interface()
    {
        var log = new Log();
        using var app = WindowPlay.Start(log, new Settings());
        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "Opening"));
        var titleCover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(RunUntil(app, () => titleCover.Color.A == 0f), "the title's cover did not clear");
        Tap(app, "/Canvas/BeginText");
        Assert.True(RunUntil(app, () => app.Runtime.ActiveSceneName == "ClassRoom"));
        var cover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        Assert.True(RunUntil(app, () => cover.Color.A == 0f), "the cover did not clear");

        // No advertisement fills here, so the offers' yes gives the reward at once.
        Tap(app, "/Canvas/MenuTab");
        Tap(app, "/Canvas/Tab/HintText");
        Shoot(app, 0.1f, "hint-offer.png");
        Tap(app, "/Canvas/Tab/HintPrompt/YesText");
        Shoot(app, 0.1f, "hint-window.png");
        var hint = app.Runtime.Find("/Canvas/HintWindow")!.SelfAndDescendants().Select(o => o.GetComponent<Game.Hints.Hint>()).First(h => h != null)!;
        Assert.Equal(app.Runtime.Find("HintManager")!.GetComponent<Game.Hints.HintManager>()!.root[0], hint.text!.Text);
        Tap(app, "/Canvas/HintWindow/HintBackCollider");
        Assert.Null(app.Runtime.Find("/Canvas/HintWindow"));

        Tap(app, "kamera");
        Shoot(app, 0.3f, "camera-offer.png");
        Tap(app, "/Canvas/CameraOffer/Yes");
        Shoot(app, 0.2f, "camera-unlocked.png");
        // Taps in quick succession: each photo is taken while the last one's flash is still up.
        for (int i = 0; i < 5; i++) Tap(app, "kamera");
        Assert.Equal(1, app.Runtime.Capture.LiveCount);
        var photo = app.Runtime.AllObjects().Single(o => o.Name == "ScreenShot" && !o.DestroyPending);
        var texture = Assert.IsType<Texture2D>(photo.GetComponent<SpriteRenderer>()!.Picture!.Handle);
        Assert.Equal((2048, 2048, PixelFormat.UncompressedR8G8B8), (texture.Width, texture.Height, texture.Format));

        Image shot = LoadImageFromTexture(texture);
        Image room = LoadImage(Path.Combine(GameSetup.ContentRoot, "rooms", "ClassRoom", "art", "HomeManager", "HomeAndElements", "Home1.png"));
        try
        {
            ExportImage(shot, Path.Combine(WindowPlay.ShotFolder(), "photo.png"));
            int matches = 0, samples = 0;
            for (float fx = 0.1f; fx < 0.95f; fx += 0.1f)
                for (float fy = 0.1f; fy < 0.95f; fy += 0.1f)
                {
                    samples++;
                    if (Close(At(shot, new Vector2(-6.4f + fx * 12.8f, 9.6f - fy * 19.2f)), GetImageColor(room, (int)(fx * room.Width), (int)(fy * room.Height)))) matches++;
                }
            Assert.True(matches > samples * 0.8, $"only {matches} of {samples} sampled points of the photo match the wall's picture");

            // Where the camera button lies on the screen, the photo shows the wall.
            Vector3 button = app.Runtime.Find("kamera")!.WorldPosition;
            var onWall = GetImageColor(room, (int)((button.X + 6.4f) * 100), (int)((9.6f - button.Y) * 100));
            Assert.True(Close(At(shot, new Vector2(button.X, button.Y)), onWall), "the camera button is in the photo");
            // Beside the wall, the camera's own background.
            Assert.True(Close(At(shot, new Vector2(-9f, 0)), new Raylib_cs.Color(20, 20, 25, 255)));
        }
        finally
        {
            UnloadImage(shot);
            UnloadImage(room);
        }

        Shoot(app, 0.8f, "photo-thumbnail.png");
        Tap(app, "/Canvas/ScreenShot");
        Shoot(app, 0.8f, "photo-full.png");
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
    }

    /// <summary>Runs that much game time, then saves the next frame for a person to look at.</summary>
    private static void Shoot(GameApp app, float seconds, string file)
    {
        WindowPlay.RunFor(app, seconds, readMouse: false);
        string path = Path.Combine(WindowPlay.ShotFolder(), file);
        File.Delete(path);
        app.Window.CaptureNextFrame(path);
        app.RunFrame(readMouse: false);
        Assert.True(File.Exists(path));
    }

    /// <summary>The photo's pixel at a world point, through the capture camera at (0, 0)
    /// seeing 19.2 units across.</summary>
    private static Raylib_cs.Color At(Image shot, Vector2 world) =>
        GetImageColor(shot, (int)((world.X + 9.6f) / 19.2f * shot.Width), (int)((9.6f - world.Y) / 19.2f * shot.Height));

    private static bool Close(Raylib_cs.Color a, Raylib_cs.Color b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 60;

    /// <summary>A press and release on the object's tap area, fed to the game as its pointer.</summary>
    private static void Tap(GameApp app, string objectPath)
    {
        var go = app.Runtime.Find(objectPath) ?? throw new InvalidOperationException($"no object {objectPath}");
        var box = go.GetComponent<BoxCollider>()!;
        Vector2 at = app.Runtime.MainCamera!.WorldToScreen(go.TransformPoint(box.Offset), app.Runtime.ScreenWidth, app.Runtime.ScreenHeight);
        app.Runtime.Input.SetPointer(at, true);
        app.RunFrame(readMouse: false);
        app.Runtime.Input.SetPointer(at, false);
        app.RunFrame(readMouse: false);
    }

    private static bool RunUntil(GameApp app, Func<bool> done) => WindowPlay.RunUntil(app, done, readMouse: false);
}
