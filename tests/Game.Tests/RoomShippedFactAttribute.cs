namespace RoomEscape.Game.Tests;

/// <summary>A test that walks into another room's package; skipped, saying why, while that room
/// isn't shipped in this tree.</summary>
public sealed class RoomShippedFactAttribute : FactAttribute
{
    public RoomShippedFactAttribute(string room)
    {
        if (!Directory.Exists(Path.Combine(RoomFiles.RoomsFolder, room)))
            Skip = $"the room \"{room}\" isn't in content/rooms yet; this road runs once it is";
    }
}
