using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Rooms;

/// <summary>Marks the next (right) arrow.</summary>
public sealed class NextArrow : Component { }
