using RoomEscape.Engine.Core;

namespace RoomEscape.Game.ItemBar;

/// <summary>A marker without behaviour.</summary>
public sealed class ItemPrefan : Component { }
