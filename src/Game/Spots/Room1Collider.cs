using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;

namespace RoomEscape.Game.Spots;

/// <summary>A door straight on to the next room: no sound, no fade, no advertisement.</summary>
public sealed class Room1Collider : Component, ObjectClickable
{
    public const string NextRoom = "Room1";

    public void Clicked() => Runtime.LoadScene(NextRoom);
}
