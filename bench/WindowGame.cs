using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Raylib;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Screens;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Bench;

/// <summary>The shipped game in its real window, standing in the classroom with the cover
/// gone. Frames are not paced, so a frame costs what its work costs.</summary>
public static class WindowGame
{
    public static GameApp ClassRoom()
    {
        if (!DisplayCheck.HasDisplay()) throw new InvalidOperationException("no display: run under xvfb-run -a -s \"-screen 0 1080x1920x24\"");
        var settings = new Settings();
        settings.Set("dataDir", Path.Combine(Path.GetTempPath(), "window-bench-" + Guid.NewGuid().ToString("N")));
        var app = GameApp.Start(new Log(), settings) ?? throw new InvalidOperationException("the game did not start");
        RunUntil(app, () => app.Runtime.ActiveSceneName == "Opening");
        app.Runtime.LoadScene("ClassRoom");
        RunUntil(app, () => app.Runtime.ActiveSceneName == "ClassRoom");
        var cover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        RunUntil(app, () => cover.Color.A == 0f);
        app.Runtime.TargetFrameRate = 0;
        for (int i = 0; i < 10; i++) app.RunFrame(readMouse: false);
        return app;
    }

    /// <summary>A committed picture of the classroom, straight onto the GPU.</summary>
    public static Texture2D LoadPicture(string name)
    {
        string file = Directory.EnumerateFiles(GameSetup.ContentRoot, name + ".png", SearchOption.AllDirectories).Order().First();
        Texture2D texture = LoadTexture(file);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>The floor: a frame of nothing but one picture over the whole window.</summary>
    public static void DrawBare(GameApp app, Texture2D picture)
    {
        BeginDrawing();
        ClearBackground(Raylib_cs.Color.Black);
        DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, picture.Height),
            new Rectangle(0, 0, app.Window.Width, app.Window.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
        EndDrawing();
    }

    public static ScreenGraph Screens(GameApp app) => app.Runtime.Find("ScreenGraph")!.GetComponent<ScreenGraph>()!;

    /// <summary>The window point at the middle of an object's tap area.</summary>
    public static Vector2 PointOf(GameApp app, string path)
    {
        var go = app.Runtime.Find(path) ?? throw new InvalidOperationException($"no object {path}");
        var box = go.GetComponent<BoxCollider>()!;
        return app.Runtime.MainCamera!.WorldToScreen(go.TransformPoint(box.Offset), app.Runtime.ScreenWidth, app.Runtime.ScreenHeight);
    }

    public static void RunUntil(GameApp app, Func<bool> done, int frames = 2000)
    {
        for (int i = 0; i < frames && !done(); i++) app.RunFrame(readMouse: false);
        if (!done()) throw new InvalidOperationException("the game did not get there");
    }
}
