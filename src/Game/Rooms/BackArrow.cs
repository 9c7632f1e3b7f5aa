using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Rooms;

/// <summary>Marks the previous (left) arrow.</summary>
public sealed class BackArrow : Component { }
