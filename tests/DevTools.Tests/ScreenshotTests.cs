/*
 * Checks the Screenshot component, which on S logs "Shot : " with the time and saves the screen as
 * a PNG under the data folder. The tests press S in a DevWorld whose clock is set by hand, step
 * frames, and then look at the folder, the log and the errors. Saving takes longer than the frame
 * of the press, and while isCreatingScreenShot is set a further press is only logged.
 * SilentCapture and RefusingCapture replace the capture layer to play a save that never finishes
 * and one that throws.
 */
using RoomEscape.DevTools.Screenshots;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using SkiaSharp;

namespace RoomEscape.DevTools.Tests;

public class ScreenshotTests
{
    private const string Shooter = """{ "name": "ScreenShot", "components": [ { "type": "Screenshot" } ] }""";
    private const string GreyCamera = """{ "name": "Cam", "tag": "MainCamera", "components": [ { "type": "Camera", "Background": "#336699" } ] }""";

    /// <summary>
    /// A folder that doesn't exist counts as having no shots, so callers needn't check first.
    /// </summary>
    private static string[] Shots(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder).Select(f => Path.GetFileName(f)).Order().ToArray() : Array.Empty<string>();

    /// <summary>
    /// Names use a two-digit year, a 24-hour clock and padded fields: the year 2009 gives 09 and
    /// hour 3 gives 03.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 5, 14, 7, 9, "24-03-05_14-07-09")]
    [InlineData(2009, 1, 2, 3, 4, 5, "09-01-02_03-04-05")]
    [InlineData(2031, 12, 31, 23, 59, 59, "31-12-31_23-59-59")]
    public void S_saves_the_screen_as_a_png_named_by_the_local_time_in_a_new_Screenshots_folder(int y, int mo, int d, int h, int mi, int s, string name)
    {
        using var world = new DevWorld(Shooter + "," + GreyCamera);
        world.Clock.Now = new DateTimeOffset(y, mo, d, h, mi, s, TimeSpan.Zero);
        string folder = Path.Combine(world.DataFolder, "Screenshots");
        Assert.False(Directory.Exists(folder));

        world.Press("S");
        Assert.Contains("[INFO] Shot : " + name, world.Log.Lines);
        // The log line is there right after the press; the file needs these further frames.
        world.Frames(2);

        Assert.Equal(world.DataFolder + "/Screenshots/", world.Get<Screenshot>("ScreenShot").path);
        Assert.Equal(new[] { name + ".png" }, Shots(folder));
        // Headless, the screen is the camera's background at the screen's size.
        using var png = SKBitmap.Decode(Path.Combine(folder, name + ".png"));
        Assert.Equal((1080, 1920), (png.Width, png.Height));
        // The background #336699 is read back at the middle of the 1080 x 1920 screen.
        Assert.Equal(new SKColor(0x33, 0x66, 0x99), png.GetPixel(540, 960));
        // The flag has to drop once the file is there, or the next press would save nothing.
        Assert.False(world.Get<Screenshot>("ScreenShot").isCreatingScreenShot);
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// The clock starts at 14-07-09, where the first press is logged. One second later the second
    /// press's frame names the file 14-07-10; the tool is still busy, so that press is only logged.
    /// The clock then stands at 14-07-11, which names the third press's file.
    /// </summary>
    [Fact]
    public void Two_presses_one_frame_apart_log_twice_and_save_once_and_a_later_press_saves_again()
    {
        using var world = new DevWorld(Shooter);
        string folder = Path.Combine(world.DataFolder, "Screenshots");
        world.Press("S");
        world.Clock.Now += TimeSpan.FromSeconds(1);
        world.Press("S");
        world.Clock.Now += TimeSpan.FromSeconds(1);
        world.Frames(3);
        Assert.Equal(2, world.Log.Lines.Count(l => l.StartsWith("[INFO] Shot : ")));
        // The file is named one frame after the first press.
        Assert.Equal(new[] { "24-03-05_14-07-10.png" }, Shots(folder));

        world.Press("S");
        world.Frames(2);
        Assert.Equal(new[] { "24-03-05_14-07-10.png", "24-03-05_14-07-11.png" }, Shots(folder));
    }

    /// <summary>
    /// The scene's folderName replaces the default, and files already in that folder are left
    /// alone.
    /// </summary>
    [Fact]
    public void A_folder_name_set_in_the_scene_is_used_and_an_existing_folder_is_kept_as_it_is()
    {
        using var world = new DevWorld("""{ "name": "ScreenShot", "components": [ { "type": "Screenshot", "folderName": "Shots" } ] }""");
        string folder = Path.Combine(world.DataFolder, "Shots");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "keep.txt"), "mine");
        world.Press("S");
        world.Frames(2);
        Assert.Equal(new[] { "24-03-05_14-07-09.png", "keep.txt" }, Shots(folder));
        Assert.False(Directory.Exists(Path.Combine(world.DataFolder, "Screenshots")));
    }

    /// <summary>
    /// No file ever appears, so the flag stays set. The second press comes five frames later and is
    /// logged, but Asked stays at 1.
    /// </summary>
    [Fact]
    public void A_capture_that_never_lands_keeps_the_tool_busy_and_later_presses_only_log()
    {
        var capture = new SilentCapture();
        using var world = new DevWorld(Shooter, capture);
        world.Press("S");
        world.Frames(5);
        world.Press("S");
        world.Frames(5);
        Assert.Equal(1, capture.Asked);
        Assert.True(world.Get<Screenshot>("ScreenShot").isCreatingScreenShot);
        Assert.Equal(2, world.Log.Lines.Count(l => l.StartsWith("[INFO] Shot : ")));
    }

    /// <summary>
    /// No folder can be created below a plain file, whatever rights the user has. Both presses are
    /// logged, yet the failure is reported once and not again for the second press.
    /// </summary>
    [Fact]
    public void A_data_folder_that_cannot_hold_the_screenshots_folder_gives_one_error_line_and_the_game_goes_on()
    {
        string blocker = Path.Combine(Path.GetTempPath(), "not-a-folder-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(blocker, "a file where the data folder should be");
        try
        {
            using var world = new DevWorld(Shooter, dataFolder: blocker);
            world.Press("S");
            world.Frames(3);
            world.Press("S");
            world.Frames(3);
            Assert.Single(world.Errors);
            Assert.Contains("could not be made", world.Errors.Single());
            Assert.Equal(2, world.Log.Lines.Count(l => l.StartsWith("[INFO] Shot : ")));
        }
        finally { File.Delete(blocker); }
    }

    /// <summary>
    /// The exception from SaveScreen must not escape the frame; its message ends up behind the
    /// target file's path in the error line.
    /// </summary>
    [Fact]
    public void A_capture_the_screen_layer_refuses_gives_one_error_line()
    {
        using var world = new DevWorld(Shooter, new RefusingCapture());
        world.Press("S");
        world.Frames(3);
        Assert.Equal("[ERROR] the screen could not be saved to " + world.DataFolder + "/Screenshots/24-03-05_14-07-09.png: disk full", Assert.Single(world.Errors));
    }

    /// <summary>Takes the request and never writes the file.</summary>
    private sealed class SilentCapture : Engine.Capture.ICaptureBackend
    {
        /// <summary>
        /// Counts the requests that reached the capture layer, which the log can't tell, since
        /// presses that save nothing are logged too.
        /// </summary>
        public int Asked { get; private set; }
        public object? Render(Runtime runtime, Camera camera, int width, int height) => null;
        public void Release(object? handle) { }
        public void SaveScreen(Runtime runtime, string file) => Asked++;
    }

    private sealed class RefusingCapture : Engine.Capture.ICaptureBackend
    {
        public object? Render(Runtime runtime, Camera camera, int width, int height) => null;
        public void Release(object? handle) { }
        public void SaveScreen(Runtime runtime, string file) => throw new IOException("disk full");
    }
}
