/*
 * Checks the ImageComparison component, which compares two PNG files and writes a mask PNG, white
 * where pixels differ and transparent elsewhere. Pictures.Write makes the inputs in a temp folder,
 * Compare runs the component for one frame, and the tests read the mask back with Pictures.Read.
 * Unusable input or an unwritable mask is expected to end in one line in world.Errors, not in an
 * exception.
 */
using SkiaSharp;

namespace RoomEscape.DevTools.Tests;

public class ImageComparisonTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "compare-" + Guid.NewGuid().ToString("N"));

    public ImageComparisonTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    private string At(string name) => Path.Combine(_dir, name);

    /// <summary>
    /// The frame has already run when this returns, so the mask or the error is there to be read.
    /// The caller disposes the world.
    /// </summary>
    private DevWorld Compare(string first, string second, string mask = "mask.png")
    {
        var world = new DevWorld($$"""
            { "name": "Compare", "components": [ { "type": "ImageComparison",
              "image1FilePath": "{{At(first)}}", "image2FilePath": "{{At(second)}}", "diffImageFilePath": "{{At(mask)}}" } ] }
            """);
        world.Frame();
        return world;
    }

    private static readonly SKColor White = new(255, 255, 255, 255);
    /// <summary>
    /// SKColor equality covers all four channels, so a transparent pixel with colour left in it
    /// would not match.
    /// </summary>
    private static readonly SKColor Clear = new(0, 0, 0, 0);

    [Fact]
    public void A_picture_compared_with_itself_gives_a_fully_transparent_mask_of_its_size()
    {
        Pictures.Write(At("a.png"), 20, 10, Pictures.Pattern);
        using var world = Compare("a.png", "a.png");
        var mask = Pictures.Read(At("mask.png"));
        Assert.Equal(200, mask.Length);
        Assert.All(mask, p => Assert.Equal(Clear, p));
        // Pictures.Read returns a flat array, and a 10 x 20 mask would also have 200 pixels, so
        // width and height are taken from the codec.
        using var codec = SKCodec.Create(At("mask.png"));
        Assert.Equal((20, 10), (codec.Info.Width, codec.Info.Height));
        Assert.Empty(world.Errors);
    }

    /// <summary>Where the second picture differs: only in alpha, by one 8-bit step in one
    /// channel (far above the threshold once squared), or not at all.</summary>
    [Theory]
    [InlineData(0, 0, 0, -1)]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    public void Pixels_that_differ_in_any_channel_are_white_and_the_rest_transparent(int dr, int dg, int db, int da)
    {
        Pictures.Write(At("a.png"), 8, 8, Pictures.Pattern);
        // The second picture differs only in the left column's pixels.
        Pictures.Write(At("b.png"), 8, 8, (x, y) =>
        {
            var c = Pictures.Pattern(x, y);
            // In column 0 Pattern gives red and green y, blue 3y and alpha 200 + y with y at most
            // 7, so a step of one never wraps around a byte.
            return x == 0 ? new SKColor((byte)(c.Red + dr), (byte)(c.Green + dg), (byte)(c.Blue + db), (byte)(c.Alpha + da)) : c;
        });
        using var world = Compare("a.png", "b.png");
        var mask = Pictures.Read(At("mask.png"));
        bool differs = dr != 0 || dg != 0 || db != 0 || da != 0;
        // Rows of 8 pixels follow one another, so i % 8 == 0 picks the left column.
        for (int i = 0; i < mask.Length; i++)
            Assert.Equal(differs && i % 8 == 0 ? White : Clear, mask[i]);
    }

    /// <summary>
    /// The mask takes the first picture's 4 x 4 size; the second's eight extra pixels are ignored
    /// without an error.
    /// </summary>
    [Fact]
    public void A_second_picture_with_more_pixels_is_read_only_as_far_as_the_first_goes()
    {
        Pictures.Write(At("a.png"), 4, 4, Pictures.Pattern);
        Pictures.Write(At("b.png"), 4, 6, Pictures.Pattern);
        using var world = Compare("a.png", "b.png");
        Assert.Equal(16, Pictures.Read(At("mask.png")).Length);
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// Here 12 pixels face 16, so the last four have no partner. The old mask is plain text, so any
    /// write to it would show.
    /// </summary>
    [Fact]
    public void A_second_picture_with_fewer_pixels_gives_one_error_and_replaces_no_mask()
    {
        Pictures.Write(At("a.png"), 4, 4, Pictures.Pattern);
        Pictures.Write(At("b.png"), 4, 3, Pictures.Pattern);
        File.WriteAllText(At("mask.png"), "an older mask");
        using var world = Compare("a.png", "b.png");
        Assert.Contains("fewer pixels", Assert.Single(world.Errors));
        Assert.Equal("an older mask", File.ReadAllText(At("mask.png")));
    }

    /// <summary>
    /// The content says how the bad file is made: null leaves it missing, "cut" stores half of a
    /// valid PNG, and other text is written as it is.
    /// </summary>
    [Theory]
    [InlineData("missing.png", null)]
    [InlineData("broken.png", "plain text")]
    [InlineData("cut.png", "cut")]
    public void A_missing_or_undecodable_picture_gives_one_error_line_and_writes_nothing(string name, string? content)
    {
        Pictures.Write(At("a.png"), 4, 4, Pictures.Pattern);
        if (content == "cut")
        {
            var bytes = File.ReadAllBytes(At("a.png"));
            File.WriteAllBytes(At(name), bytes[..(bytes.Length / 2)]);
        }
        else if (content != null) File.WriteAllText(At(name), content);
        using var first = Compare(name, "a.png");
        using var second = Compare("a.png", name);
        // With both unusable the first ends the step: still one line.
        using var both = Compare(name, "also-missing.png");
        // The bad picture is tried as first and as second input, and the error has to name the
        // file at fault each time.
        Assert.Contains(name, Assert.Single(first.Errors));
        Assert.Contains(name, Assert.Single(second.Errors));
        Assert.Contains(name, Assert.Single(both.Errors));
        Assert.False(File.Exists(At("mask.png")));
        // A temporary file left behind would also count as something written.
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp"));
    }

    /// <summary>
    /// The inputs are good and only the mask's folder is missing, so the error can come only from
    /// writing.
    /// </summary>
    [Fact]
    public void A_mask_that_cannot_be_written_gives_one_error_line()
    {
        Pictures.Write(At("a.png"), 4, 4, Pictures.Pattern);
        using var world = Compare("a.png", "a.png", "no-such-folder/mask.png");
        Assert.Contains("could not be written", Assert.Single(world.Errors));
    }
}
