/*
 * Writes small rooms to disk, loads scenes through the runtime and checks which picture rows and
 * which art the runtime then finds. Room lays out one room's folder with its scene, rows file and
 * art, and Png makes just enough of an image for its size to be read. Both rooms use the same art
 * path, so the width that comes back is what tells one room's file from the other's.
 */
using RoomEscape.Engine.Pictures;

namespace RoomEscape.Engine.Tests;

/// <summary>Two rooms that both have a "Home1": each scene sees its own room's art and rows first,
/// the shared art after them, and a shared scene sees only the shared art.</summary>
public class RoomPackageTests
{
    private const string EmptyScene = """{ "objects": [ { "name": "Thing" } ] }""";

    private static void Room(TestWorld world, string room, string rows)
    {
        string folder = Path.Combine(world.Root, "rooms", room);
        Directory.CreateDirectory(Path.Combine(folder, "art", "walls"));
        File.WriteAllText(Path.Combine(folder, room + ".json"), EmptyScene);
        File.WriteAllText(Path.Combine(folder, room + ".pictures.json"), rows);
        // The width comes from the length of the room's name: Attic gives 5 * 10 = 50 and Cellar 6
        // * 10 = 60. Rooms with names of equal length could not be told apart here.
        File.WriteAllBytes(Path.Combine(folder, "art", "walls", "Home1.png"), Png(room.Length * 10, 4));
    }

    // Only the header is read headless: a PNG signature and an IHDR with the size.
    private static byte[] Png(int width, int height)
    {
        // 33 bytes hold the 8-byte signature and one whole IHDR chunk: 4 for length, 4 for type,
        // 13 of data and 4 of checksum. That puts width at offset 16 and height at 20, both
        // big-endian.
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52 }.CopyTo(bytes, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        bytes[24] = 8; bytes[25] = 6;
        return bytes;
    }

    [Fact]
    public void Each_room_sees_its_own_pictures_first_and_the_shared_ones_after()
    {
        using var world = new TestWorld();
        Room(world, "Attic", """{ "Home1": "walls/Home1" }""");
        Room(world, "Cellar", """{ "Home1": "walls/Home1", "Extra": "walls/Home1" }""");
        File.WriteAllBytes(Path.Combine(world.Root, "art", "shared.png"), Png(7, 7));
        world.Scene("Title", EmptyScene);

        world.Load("Attic");
        Assert.Equal("walls/Home1", world.Runtime.Pictures.RoomRows["Home1"]);
        Assert.False(world.Runtime.Pictures.RoomRows.ContainsKey("Extra"));
        Assert.Equal(50, world.Runtime.Pictures.Load("walls/Home1")!.Width);
        Assert.Equal(7, world.Runtime.Pictures.Load("shared")!.Width);

        world.Load("Cellar");
        Assert.Equal(60, world.Runtime.Pictures.Load("walls/Home1")!.Width);
        Assert.True(world.Runtime.Pictures.RoomRows.ContainsKey("Extra"));

        // Title has no room folder, so loading it must drop Cellar's rows and art: the path that
        // gave 60 a moment ago now gives null and a log line.
        world.Load("Title");
        Assert.Empty(world.Runtime.Pictures.RoomRows);
        Assert.Null(world.Runtime.Pictures.Load("walls/Home1"));
        Assert.Contains(world.Log.Lines, l => l.Contains("picture \"walls/Home1\" not found"));
        Assert.Equal(new[] { "Attic", "Cellar", "Title" }, world.Runtime.Scenes.Names);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "Home1": 3 }""")]
    public void Broken_picture_rows_are_one_clear_line_and_the_room_still_loads(string rows)
    {
        using var world = new TestWorld();
        Room(world, "Attic", rows);
        world.Load("Attic");
        Assert.Empty(world.Runtime.Pictures.RoomRows);
        Assert.Single(world.Log.Lines, l => l.Contains("Attic.pictures.json"));
    }
}
