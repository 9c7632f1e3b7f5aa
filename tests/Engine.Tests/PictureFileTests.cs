using RoomEscape.Engine.Pictures;

namespace RoomEscape.Engine.Tests;

/// <summary>Our PNG reader gives back exactly the pixels written, whatever the row filters and
/// whether the rows come in separately compressed stripes; a picture cut to its drawn part
/// keeps the whole picture's size and knows where its part lies.</summary>
public class PictureFileTests
{
    private static string Save(TestWorld world, string name, byte[] png)
    {
        string file = Path.Combine(world.Root, "art", name + ".png");
        File.WriteAllBytes(file, png);
        return file;
    }

    private static byte[] Decoded(string file)
    {
        var info = PngInfo.Read(file)!;
        using var pixels = PngDecoder.Decode(file, info);
        Assert.NotNull(pixels);
        return pixels.Bytes.ToArray();
    }

    private static byte[] AsRgba(byte[] pixels, int channels) =>
        channels == 4 ? pixels : pixels.Chunk(3).SelectMany(p => new[] { p[0], p[1], p[2], (byte)255 }).ToArray();

    public static TheoryData<int, int, int> Layouts => new()
    {
        // channels, which filter (5 = each row another), rows per stripe (0 = one stream)
        { 4, 0, 0 }, { 4, 1, 0 }, { 4, 2, 0 }, { 4, 3, 0 }, { 4, 4, 0 }, { 4, 5, 0 },
        { 3, 5, 0 }, { 3, 4, 0 },
        { 4, 2, 7 }, { 4, 5, 7 }, { 4, 1, 40 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Pixels_come_back_exactly_as_written(int channels, int filter, int stripeRows)
    {
        using var world = new TestWorld();
        const int w = 37, h = 29;
        var pixels = TestPng.Noise(w * h * channels, filter * 10 + channels);
        // A stripe's first row never looks above it; the others use the filter under test.
        byte FilterOf(int y) => stripeRows > 0 && y % stripeRows == 0 ? (byte)(y % 2) : (byte)(filter == 5 ? y % 5 : filter);
        string file = Save(world, "p", TestPng.Write(w, h, channels, pixels, FilterOf, stripeRows));
        Assert.Equal(AsRgba(pixels, channels), Decoded(file));
    }

    [Fact]
    public void Stripes_that_look_above_themselves_are_read_as_one_stream_and_still_come_back_right()
    {
        using var world = new TestWorld();
        const int w = 20, h = 30;
        var pixels = TestPng.Noise(w * h * 4, 7);
        // Every row "up", so the second and third stripes start from the row above them.
        string file = Save(world, "p", TestPng.Write(w, h, 4, pixels, _ => 2, stripeRows: 10));
        Assert.Equal(pixels, Decoded(file));
    }

    [Fact]
    public void Damaged_or_unusual_files_are_left_to_the_slow_reader()
    {
        using var world = new TestWorld();
        var good = TestPng.Write(8, 8, 4, TestPng.Noise(256, 1), _ => 2);
        string cut = Save(world, "cut", good[..(good.Length - 30)]);
        Assert.Null(PngDecoder.Decode(cut, PngInfo.Read(cut)!));

        var palette = (byte[])good.Clone();
        palette[8 + 8 + 9] = 3; // colour type: palette
        string indexed = Save(world, "indexed", palette);
        Assert.False(PngDecoder.Handles(PngInfo.Read(indexed)!));
        Assert.Null(PngInfo.Read(Save(world, "text", "not a picture"u8.ToArray())));
    }

    [Fact]
    public void A_cut_picture_keeps_the_whole_size_and_holds_only_its_part()
    {
        using var world = new TestWorld();
        Save(world, "part", TestPng.Write(30, 20, 4, TestPng.Noise(30 * 20 * 4, 3), _ => 2, 0,
            ("oFFs", TestPng.Pair(100, 200)), ("vpAg", TestPng.Pair(1280, 1920))));
        Save(world, "whole", TestPng.Write(16, 8, 4, TestPng.Noise(16 * 8 * 4, 4), _ => 0));

        var part = world.Runtime.Pictures.Load("part")!;
        Assert.Equal((1280, 1920), (part.Width, part.Height));
        Assert.Equal((100, 200, 30, 20), (part.CropX, part.CropY, part.CropWidth, part.CropHeight));
        var whole = world.Runtime.Pictures.Load("whole")!;
        Assert.Equal((16, 8, 0, 0, 16, 8), (whole.Width, whole.Height, whole.CropX, whole.CropY, whole.CropWidth, whole.CropHeight));
        Assert.Equal(30 * 20 * 4 + 16 * 8 * 4, world.Runtime.Pictures.LoadedBytes);

        world.Runtime.Pictures.Release(part);
        Assert.Equal(16 * 8 * 4, world.Runtime.Pictures.LoadedBytes);
    }

    [Theory]
    [InlineData(1270, 0)]
    [InlineData(-1, 5)]
    public void A_part_that_does_not_fit_its_whole_is_drawn_as_it_is_with_a_log_line(int x, int y)
    {
        using var world = new TestWorld();
        Save(world, "part", TestPng.Write(30, 20, 4, TestPng.Noise(30 * 20 * 4, 5), _ => 0, 0,
            ("oFFs", TestPng.Pair(x, y)), ("vpAg", TestPng.Pair(1280, 1920))));
        var picture = world.Runtime.Pictures.Load("part")!;
        Assert.Equal((30, 20, 0, 0), (picture.Width, picture.Height, picture.CropX, picture.CropY));
        Assert.Single(world.Log.Lines, l => l.Contains("picture \"part\"") && l.Contains("does not fit"));
    }
}
