using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;
using RoomEscape.Game.Rooms;

namespace RoomEscape.Game.Spots;

/// <summary>A way out that hands over to the room controller's exit behind the cover and,
/// when one is ready, an advertisement.</summary>
public sealed class Room3Collider : Component, ObjectClickable
{
    public void Clicked() => Find("Main")?.GetComponent<Main>()?.AdSceneChange();
}
