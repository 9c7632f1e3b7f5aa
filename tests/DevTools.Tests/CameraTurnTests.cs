/*
 * Checks how ScreenShotManager hands the view from one tagged camera to the next. Scene writes the
 * objects as JSON with chosen parts missing, a DevWorld plays them, and Active turns the state of
 * the numbered cameras into a string of digits that can be compared frame by frame. The tests
 * cover the rhythm of the turns, the objects they depend on, and the single error line when one of
 * those is absent.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.DevTools.Tests;

public class CameraTurnTests
{
    /// <summary>
    /// The flags leave out one dependency at a time: the ScreenShot object, only its component, or
    /// the ordinary camera. The numbered cameras stand 10 units apart, and the camera without the
    /// tag is there in each variant to show that it is not given a turn.
    /// </summary>
    private static string Scene(int tagged, bool withShooter = true, bool withCamera = true, bool shooterComponent = true)
    {
        var parts = new List<string>();
        if (withShooter)
            parts.Add(shooterComponent ? """{ "name": "ScreenShot", "components": [ { "type": "Screenshot" } ] }""" : """{ "name": "ScreenShot" }""");
        if (withCamera) parts.Add("""{ "name": "Camera", "tag": "MainCamera", "components": [ { "type": "Camera" } ] }""");
        for (int i = 0; i < tagged; i++)
            parts.Add($$"""{ "name": "Cam{{i}}", "tag": "MainCamera", "position": [ {{i * 10}}, 0, -10 ], "components": [ { "type": "Camera" } ] }""");
        parts.Add("""{ "name": "Untagged", "position": [ 50, 0, -10 ], "components": [ { "type": "Camera" } ] }""");
        parts.Add("""{ "name": "ScreenShotManager", "components": [ { "type": "ScreenShotManager" } ] }""");
        return string.Join(",", parts);
    }

    /// <summary>
    /// One digit for each numbered camera, Cam0 first: with three cameras "010" means that Cam1
    /// alone is active. With none the string is empty.
    /// </summary>
    private static string Active(DevWorld world, int tagged) =>
        string.Concat(Enumerable.Range(0, tagged).Select(i => world.Runtime.AllObjects().First(o => o.Name == "Cam" + i).ActiveSelf ? "1" : "0"));

    /// <summary>Which tagged cameras are active after each of the first nine frames.</summary>
    [Theory]
    [InlineData(0, new string[] { "", "", "", "", "", "", "", "", "" })]
    [InlineData(1, new[] { "1", "1", "1", "1", "1", "1", "1", "1", "1" })]
    [InlineData(3, new[] { "100", "100", "100", "010", "010", "010", "001", "001", "001" })]
    public void The_tagged_cameras_take_turns_every_third_frame_and_the_window_draws_through_the_active_one(int tagged, string[] expected)
    {
        using var world = new DevWorld(Scene(tagged));
        var seen = new List<string>();
        for (int frame = 0; frame < 9; frame++)
        {
            world.Frame();
            seen.Add(Active(world, tagged));
            // The ordinary camera is off from the first frame, and the screen is drawn through the turn's camera.
            Assert.False(world.Runtime.AllObjects().First(o => o.Name == "Camera").ActiveSelf);
            // The position of the 1 names the camera: "010" gives index 1, so Cam1 is expected.
            // With no tagged cameras there is no main camera at all, although the untagged one is
            // in the scene.
            string? through = world.Runtime.MainCamera?.Name;
            Assert.Equal(tagged == 0 ? null : "Cam" + seen[^1].IndexOf('1'), through);
        }
        Assert.Equal(expected, seen);
        var manager = world.Get<Screenshots.ScreenShotManager>("ScreenShotManager");
        // The ordinary camera carries the same tag but is not counted among those that take turns.
        Assert.Equal(tagged, manager.cameras.Count);
        Assert.Equal(world.Get<Screenshots.Screenshot>("ScreenShot"), manager.screenshot);
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_the_ScreenShot_or_Camera_object_there_are_no_turns_and_one_error_line(bool withShooter, bool withCamera)
    {
        using var world = new DevWorld(Scene(2, withShooter, withCamera));
        world.Frames(9);
        // Both cameras stay active as the scene made them; with turns one of them would be off.
        Assert.Equal("11", Active(world, 2));
        Assert.Single(world.Errors);
    }

    [Fact]
    public void The_turns_need_the_ScreenShot_object_but_not_its_component()
    {
        using var world = new DevWorld(Scene(2, shooterComponent: false));
        world.Frame();
        Assert.Equal("10", Active(world, 2));
        // One frame and three more make the fourth, the first of Cam1's turn: Cam0 has frames 1 to
        // 3, Cam1 frames 4 to 6.
        world.Frames(3);
        Assert.Equal("01", Active(world, 2));
        Assert.Null(world.Get<Screenshots.ScreenShotManager>("ScreenShotManager").screenshot);
        Assert.Empty(world.Errors);
    }
}
