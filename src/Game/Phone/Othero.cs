using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Phone;

/// <summary>Marks the board piece the board spot reveals.</summary>
public sealed class Othero : Component { }
