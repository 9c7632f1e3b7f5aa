using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Spots;

/// <summary>Marks the lemon on the sweets shelf; it does nothing and takes no taps.</summary>
public sealed class LemonCollider : Component
{
}
