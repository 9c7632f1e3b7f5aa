/*
 * Checks that the camera and the interface fit windows of many shapes. The classroom tests boot
 * the real game, compare the camera size and canvas scale with expected numbers, project corners
 * and objects to pixels, and tap the menu to show that hit testing agrees with the picture. The
 * small-world tests build only cameras with a CameraSizeUpdater, to isolate its base type and its
 * always-update switch.
 */
using System.Numerics;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Display;

namespace RoomEscape.Game.Tests;

public class DisplayFittingTests
{
    /// <summary>
    /// The camera size is half the visible world height: 9.6 while height / width is at most 1.5,
    /// and 9.6 * (height / width) / 1.5 beyond that. For 1080 x 2340 that is 9.6 * 2.1667 / 1.5 =
    /// 13.867. The interface scale is the smaller of width / 1080 and height / 1920, so 1152 x 1728
    /// gives min(1.067, 0.9) = 0.9.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1.0, 11.378)]
    [InlineData(1080, 2340, 1.0, 13.867)]
    [InlineData(1536, 2048, 2048 / 1920.0, 9.6)]
    [InlineData(1280, 1920, 1.0, 9.6)]
    [InlineData(1152, 1728, 0.9, 9.6)]
    [InlineData(1920, 1080, 0.5625, 9.6)]
    public void The_classroom_fits_world_and_interface_inside_any_window(int width, int height, double scale, double ortho)
    {
        using var game = GameHarness.StartClassRoom(width, height);
        var cam = game.Runtime.MainCamera!;
        Assert.Equal(ortho, cam.OrthographicSize, 2);
        var scaler = game.Object("Canvas").GetComponent<CanvasScaler>()!;
        Assert.Equal(scale, scaler.ScaleFactor, 4);

        // The 12.8 x 19.2 world picture and the 1080 x 1920 interface both lie inside the window.
        Vector2 topLeft = cam.WorldToScreen(new Vector2(-6.4f, 9.6f), width, height);
        // World y grows upward and screen y downward, so the corner at -9.6 has the larger screen
        // y and both differences in the ratio below are positive.
        Vector2 bottomRight = cam.WorldToScreen(new Vector2(6.4f, -9.6f), width, height);
        Assert.InRange(topLeft.X, -0.5, width + 0.5);
        Assert.InRange(topLeft.Y, -0.5, height + 0.5);
        Assert.InRange(bottomRight.X, -0.5, width + 0.5);
        Assert.InRange(bottomRight.Y, -0.5, height + 0.5);
        Assert.Equal(1280f / 1920f, (bottomRight.X - topLeft.X) / (bottomRight.Y - topLeft.Y), 3);   // no distortion

        var canvas = game.Object("Canvas");
        Vector2 uiTopLeft = cam.WorldToScreen(canvas.TransformPoint(new Vector2(-540, 960)), width, height);
        Vector2 uiBottomRight = cam.WorldToScreen(canvas.TransformPoint(new Vector2(540, -960)), width, height);
        Assert.InRange(uiTopLeft.X, -0.5, width + 0.5);
        Assert.InRange(uiBottomRight.Y, -0.5, height + 0.5);
        // The interface is 1080 units wide, so its width in pixels is 1080 times the scale, such
        // as 607.5 in the 1920 x 1080 window.
        Assert.Equal((double)scale * 1080, uiBottomRight.X - uiTopLeft.X, 1);

        // A click on the menu button's picture is a tap on it.
        game.Tap("/Canvas/MenuTab");
        Assert.NotNull(game.Runtime.Find("/Canvas/Tab"));
    }

    /// <summary>A window resized while the room is up: the camera and the interface refit
    /// at once, the arrows and the bar stay on screen and the menu button takes taps.</summary>
    [Fact]
    public void The_classroom_refits_whenever_the_window_changes_shape()
    {
        using var game = GameHarness.StartClassRoom(1080, 1920);
        // Wide, exactly 2:3, very tall, then back to the starting shape, so the fit must work in
        // both directions and not only grow.
        foreach (var (width, height) in new[] { (1920, 1080), (320, 480), (600, 1500), (1080, 1920) })
        {
            game.Runtime.SetScreenSize(width, height);
            game.Frame();
            var cam = game.Runtime.MainCamera!;
            // 1.5 is 19.2 / 12.8, the shape of the world picture. At 600 x 1500 the ratio is 2.5,
            // so the size is 9.6 * 2.5 / 1.5 = 16.
            double expectedOrtho = (double)height / width >= 1.5 ? 9.6 * height / width / 1.5 : 9.6;
            Assert.Equal(expectedOrtho, cam.OrthographicSize, 2);
            // 0.5625 is 1080 / 1920. A window at least that wide for its height is limited by
            // height, a narrower one by width: 600 x 1500 gives 600 / 1080 = 0.556.
            double expectedScale = (double)width / height >= 0.5625 ? height / 1920.0 : width / 1080.0;
            Assert.Equal(expectedScale, game.Object("Canvas").GetComponent<CanvasScaler>()!.ScaleFactor, 4);
            foreach (var path in new[] { "arrow", "backArrow", "/Canvas/ItemBar", "/Canvas/MenuTab", "kamera" })
            {
                var go = game.Object(path);
                var screen = cam.WorldToScreen(new Vector2(go.WorldPosition.X, go.WorldPosition.Y), width, height);
                Assert.InRange(screen.X, 0, width);
                Assert.InRange(screen.Y, 0, height);
            }
            game.Tap("/Canvas/MenuTab");
            Assert.NotNull(game.Runtime.Find("Tab"));
            // The menu is closed again so that the next window shape starts from the same state.
            game.Tap("BackTab");
            Assert.Null(game.Runtime.Find("Tab"));
        }
    }

    /// <summary>
    /// Height keeps the size at 9.6, Width keeps 12.8 units across, and Both takes the larger of
    /// the two. At 1536 x 2048, Width gives 6.4 * 2048 / 1536 = 8.533, which would cut the
    /// picture's height, so Both stays at 9.6.
    /// </summary>
    [Theory]
    [InlineData(BaseType.Both, 1080, 2340, 13.867)]
    [InlineData(BaseType.Width, 1080, 2340, 13.867)]
    [InlineData(BaseType.Height, 1080, 2340, 9.6)]
    [InlineData(BaseType.Both, 1536, 2048, 9.6)]
    [InlineData(BaseType.Width, 1536, 2048, 8.533)]
    public void The_camera_size_follows_the_base_type(BaseType baseType, int width, int height, double expected)
    {
        // The camera starts at size 1, which no case expects, so a pass proves that the updater
        // set it.
        using var w = new SmallWorld($$"""
        { "objects": [ { "name": "Cam", "tag": "MainCamera", "components": [ { "type": "Camera", "OrthographicSize": 1 },
            { "type": "CameraSizeUpdater", "_baseType": "{{baseType}}" } ] } ] }
        """, width, height);
        Assert.Equal(expected, w.Get<Camera>("Cam").OrthographicSize, 2);
    }

    [Fact]
    public void Without_always_update_a_later_change_of_shape_leaves_the_camera_alone()
    {
        using var w = new SmallWorld("""
        { "objects": [ { "name": "Cam", "tag": "MainCamera", "components": [ { "type": "Camera" }, { "type": "CameraSizeUpdater" } ] },
                       { "name": "Cam2", "components": [ { "type": "Camera" }, { "type": "CameraSizeUpdater", "_isAlwaysUpdate": true } ] } ] }
        """, 1280, 1920);
        // Both cameras were fitted at 1280 x 1920, giving 9.6. After the change only Cam2, which
        // has the switch on, moves to 13.867.
        w.Runtime.SetScreenSize(1080, 2340);
        w.Frame();
        Assert.Equal(9.6, w.Get<Camera>("Cam").OrthographicSize, 3);
        Assert.Equal(13.867, w.Get<Camera>("Cam2").OrthographicSize, 2);
    }
}
