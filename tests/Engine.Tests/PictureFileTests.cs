/*
 * Builds PNG files with TestPng, saves them in a TestWorld's art folder and reads them back,
 * either directly through PngInfo and PngDecoder or by name through world.Runtime.Pictures. The
 * first tests compare decoded bytes with the written ones over different filters and stripes. The
 * later ones add the chunks oFFs, vpAg and prTS, which place one part or several packed parts on a
 * larger whole. Placement data that doesn't fit leads to a log line and a fallback, not to an
 * exception.
 */
using RoomEscape.Engine.Pictures;

namespace RoomEscape.Engine.Tests;

/// <summary>Our PNG reader gives back exactly the pixels written, whatever the row filters and
/// whether the rows come in separately compressed stripes; a picture cut to its drawn part
/// keeps the whole picture's size and knows where its part lies.</summary>
public class PictureFileTests
{
    /// <summary>
    /// Pictures.Load finds the file by its bare name in this art folder, so a test has to save
    /// before it loads.
    /// </summary>
    private static string Save(TestWorld world, string name, byte[] png)
    {
        string file = Path.Combine(world.Root, "art", name + ".png");
        File.WriteAllBytes(file, png);
        return file;
    }

    /// <summary>
    /// Decode returns null for a file it leaves to another reader; here that is a failure.
    /// </summary>
    private static byte[] Decoded(string file)
    {
        var info = PngInfo.Read(file)!;
        using var pixels = PngDecoder.Decode(file, info);
        Assert.NotNull(pixels);
        // Copied out because pixels is disposed on return.
        return pixels.Bytes.ToArray();
    }

    /// <summary>
    /// The decoder gives four bytes per pixel, so three-channel input gets an opaque alpha before
    /// comparing: (r, g, b) becomes (r, g, b, 255).
    /// </summary>
    private static byte[] AsRgba(byte[] pixels, int channels) =>
        channels == 4 ? pixels : pixels.Chunk(3).SelectMany(p => new[] { p[0], p[1], p[2], (byte)255 }).ToArray();

    /// <summary>
    /// Filters 0 to 4 are PNG's none, sub, up, average and Paeth. At 29 rows, stripes of 7 give
    /// four full ones and a last one of a single row, while 40 exceeds the height and gives just
    /// one stripe.
    /// </summary>
    public static TheoryData<int, int, int> Layouts => new()
    {
        // channels, which filter (5 = each row another), rows per stripe (0 = one stream)
        { 4, 0, 0 }, { 4, 1, 0 }, { 4, 2, 0 }, { 4, 3, 0 }, { 4, 4, 0 }, { 4, 5, 0 },
        { 3, 5, 0 }, { 3, 4, 0 },
        { 4, 2, 7 }, { 4, 5, 7 }, { 4, 1, 40 },
    };

    /// <summary>
    /// With stripes of 7, FilterOf gives rows 0, 7 and 14 the filters 0, 1 and 0. None and sub use
    /// nothing but their own row, so each stripe can be decoded without the one before it.
    /// </summary>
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

    /// <summary>
    /// Filter 2 adds the row above, so row 10 needs row 9 from the stripe before. Decoding the
    /// stripes independently would give wrong pixels here.
    /// </summary>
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
        // The closing IEND chunk takes 12 bytes, so losing 30 also takes the end of the chunk
        // before it, while the header can still be read.
        string cut = Save(world, "cut", good[..(good.Length - 30)]);
        Assert.Null(PngDecoder.Decode(cut, PngInfo.Read(cut)!));

        var palette = (byte[])good.Clone();
        // The signature takes 8 bytes, the header chunk's length and type another 8, and width,
        // height and bit depth 9, so the colour type is byte 25.
        palette[8 + 8 + 9] = 3; // colour type: palette
        string indexed = Save(world, "indexed", palette);
        Assert.False(PngDecoder.Handles(PngInfo.Read(indexed)!));
        Assert.Null(PngInfo.Read(Save(world, "text", "not a picture"u8.ToArray())));
    }

    [Fact]
    public void A_cut_picture_keeps_the_whole_size_and_holds_only_its_part()
    {
        using var world = new TestWorld();
        // oFFs holds the part's position on the whole, (100, 200), and vpAg the whole's size.
        Save(world, "part", TestPng.Write(30, 20, 4, TestPng.Noise(30 * 20 * 4, 3), _ => 2, 0,
            ("oFFs", TestPng.Pair(100, 200)), ("vpAg", TestPng.Pair(1280, 1920))));
        Save(world, "whole", TestPng.Write(16, 8, 4, TestPng.Noise(16 * 8 * 4, 4), _ => 0));

        var part = world.Runtime.Pictures.Load("part")!;
        Assert.Equal((1280, 1920), (part.Width, part.Height));
        // A PicturePart lists x, y, width and height in the file, then x and y on the whole.
        Assert.Equal([new PicturePart(0, 0, 30, 20, 100, 200)], part.Parts);
        var whole = world.Runtime.Pictures.Load("whole")!;
        Assert.Equal((16, 8, 16, 8), (whole.Width, whole.Height, whole.TextureWidth, whole.TextureHeight));
        // Without the two chunks, the picture is its own whole: one part at (0, 0) covering
        // everything.
        Assert.Equal([new PicturePart(0, 0, 16, 8, 0, 0)], whole.Parts);
        // Only stored pixels count: 2400 bytes for the part and 512 for the other, not the 1280 x
        // 1920 whole.
        Assert.Equal(30 * 20 * 4 + 16 * 8 * 4, world.Runtime.Pictures.LoadedBytes);

        world.Runtime.Pictures.Release(part);
        Assert.Equal(16 * 8 * 4, world.Runtime.Pictures.LoadedBytes);
    }

    /// <summary>
    /// At x = 1270 the 30 pixel wide part would end at 1300, past 1280, and -1 starts left of the
    /// whole. The placement is then dropped, and the picture takes its own 30 x 20 size.
    /// </summary>
    [Theory]
    [InlineData(1270, 0)]
    [InlineData(-1, 5)]
    public void A_part_that_does_not_fit_its_whole_is_drawn_as_it_is_with_a_log_line(int x, int y)
    {
        using var world = new TestWorld();
        Save(world, "part", TestPng.Write(30, 20, 4, TestPng.Noise(30 * 20 * 4, 5), _ => 0, 0,
            ("oFFs", TestPng.Pair(x, y)), ("vpAg", TestPng.Pair(1280, 1920))));
        var picture = world.Runtime.Pictures.Load("part")!;
        Assert.Equal((30, 20), (picture.Width, picture.Height));
        Assert.Equal([new PicturePart(0, 0, 30, 20, 0, 0)], picture.Parts);
        Assert.Single(world.Log.Lines, l => l.Contains("picture \"part\"") && l.Contains("does not fit"));
    }

    /// <summary>A parts chunk body: the count, then x, y, width, height in the file and x, y on the whole.</summary>
    private static byte[] PartsChunk(int count, params (int sx, int sy, int w, int h, int x, int y)[] parts)
    {
        // A 4-byte count, then 24 bytes per part for six 32-bit numbers. The count is passed
        // separately from the list, so a test can write one that doesn't match.
        var body = new byte[4 + 24 * parts.Length];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(body, count);
        for (int i = 0; i < parts.Length; i++)
        {
            var (sx, sy, w, h, x, y) = parts[i];
            int[] fields = { sx, sy, w, h, x, y };
            // Field f of part i starts at 4 + 24i + 4f; the width (f = 2) of the second part is at
            // byte 36.
            for (int f = 0; f < 6; f++) System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(body.AsSpan(4 + 24 * i + 4 * f), fields[f]);
        }
        return body;
    }

    /// <summary>
    /// Both parts fit, the second only just: it ends at 39 of 40 columns and 19 of 20 rows in the
    /// file, and at row 1918 of 1920 on the whole. So nothing is logged.
    /// </summary>
    [Fact]
    public void A_picture_in_packed_parts_keeps_the_whole_size_and_each_part_its_place()
    {
        using var world = new TestWorld();
        Save(world, "packed", TestPng.Write(40, 20, 4, TestPng.Noise(40 * 20 * 4, 6), _ => 2, 7,
            ("prTS", PartsChunk(2, (1, 1, 20, 10, 300, 400), (23, 1, 16, 18, 0, 1900))), ("vpAg", TestPng.Pair(1280, 1920))));

        var picture = world.Runtime.Pictures.Load("packed")!;
        Assert.Equal((1280, 1920, 40, 20), (picture.Width, picture.Height, picture.TextureWidth, picture.TextureHeight));
        Assert.Equal([new PicturePart(1, 1, 20, 10, 300, 400), new PicturePart(23, 1, 16, 18, 0, 1900)], picture.Parts);
        // The texture is what it holds: the packed picture, not the whole.
        Assert.Equal(40 * 20 * 4, world.Runtime.Pictures.LoadedBytes);
        Assert.Empty(world.Log.Lines);
    }

    /// <summary>
    /// Limits are the 40 x 20 file and the 1280 x 1920 whole: 30 + 11 = 41, 15 + 6 = 21 and 1275 +
    /// 10 = 1285 each go past one. The nine-byte body isn't 4 plus a multiple of 24. In the last
    /// case the 32-bit sum of x and width wraps to -2, which a plain comparison with the edge would
    /// let through.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedParts => new()
    {
        { "past the packed picture's right edge", PartsChunk(1, (30, 0, 11, 5, 0, 0)) },
        { "past the packed picture's bottom", PartsChunk(1, (0, 15, 5, 6, 0, 0)) },
        { "past the whole's right edge", PartsChunk(1, (0, 0, 10, 10, 1275, 0)) },
        { "above the whole", PartsChunk(1, (0, 0, 10, 10, 0, -1)) },
        { "no pixels", PartsChunk(1, (0, 0, 0, 10, 0, 0)) },
        { "a count the list doesn't hold", PartsChunk(3, (0, 0, 10, 10, 0, 0)) },
        { "no parts at all", PartsChunk(0) },
        { "a length that is no list", new byte[] { 0, 0, 0, 1, 0, 0, 0, 0, 0 } },
        { "sizes that overflow", PartsChunk(1, (int.MaxValue, 0, int.MaxValue, 10, 0, 0)) },
    };

    /// <summary>
    /// Unlike a misplaced single part, which is drawn as it is, a bad list yields a picture with no
    /// parts. Load still returns it, and releasing it must bring the byte count back to 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedParts))]
    public void A_damaged_parts_list_draws_nothing_with_one_log_line(string fault, byte[] chunk)
    {
        using var world = new TestWorld();
        Save(world, "packed", TestPng.Write(40, 20, 4, TestPng.Noise(40 * 20 * 4, 7), _ => 0, 0,
            ("prTS", chunk), ("vpAg", TestPng.Pair(1280, 1920))));
        var picture = world.Runtime.Pictures.Load("packed");
        Assert.True(picture != null, fault);
        Assert.Empty(picture.Parts);
        Assert.Single(world.Log.Lines, l => l.Contains("picture \"packed\"") && l.Contains("parts list does not fit"));
        world.Runtime.Pictures.Release(picture);
        Assert.Equal(0, world.Runtime.Pictures.LoadedBytes);
    }

    [Fact]
    public void A_file_that_ends_inside_its_parts_list_is_no_picture()
    {
        using var world = new TestWorld();
        var png = TestPng.Write(4, 4, 4, TestPng.Noise(64, 8), _ => 0, 0, ("prTS", PartsChunk(2, (0, 0, 2, 2, 0, 0), (2, 2, 2, 2, 5, 5))));
        // IndexOf finds the chunk's type; 4 more bytes pass over it, and 10 keep only the start of
        // a body that is 4 + 2 * 24 = 52 bytes long.
        int cut = png.AsSpan().IndexOf("prTS"u8) + 4 + 10;
        string file = Save(world, "short", png[..cut]);
        Assert.Null(PngInfo.Read(file));
        // Load reports the unreadable file with a null result and one log line, where a complete
        // but wrong list would still give a picture.
        Assert.Null(world.Runtime.Pictures.Load("short"));
        Assert.Single(world.Log.Lines, l => l.Contains("picture \"short\""));
    }
}
