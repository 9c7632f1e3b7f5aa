namespace RoomEscape.Game.Tests;

/// <summary>The shipped room packages and their files.</summary>
public static class RoomFiles
{
    public static string RoomsFolder => Path.Combine(GameSetup.ContentRoot, "rooms");

    /// <summary>Every shipped room, by its scene name.</summary>
    public static IEnumerable<string> Names =>
        Directory.GetDirectories(RoomsFolder).Select(d => Path.GetFileName(d)).Order(StringComparer.Ordinal);

    public static TheoryData<string> All()
    {
        var data = new TheoryData<string>();
        foreach (var room in Names) data.Add(room);
        return data;
    }

    /// <summary>A file of a room's package, e.g. Of("ClassRoom", "overlays.json").</summary>
    public static string Of(string room, string suffix) => Path.Combine(RoomsFolder, room, room + "." + suffix);

    /// <summary>A picture of a room's art folder, e.g. Art("ClassRoom", "HomeManager/HomeAndElements/Home1").</summary>
    public static string Art(string room, string path) => Path.Combine(RoomsFolder, room, "art", path + ".png");
}
