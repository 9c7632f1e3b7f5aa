using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;

namespace RoomEscape.Game.ItemBar;

/// <summary>The modal backdrop behind windows: swallows taps, and closes an open enlarged item.</summary>
public sealed class ColliderEnable : Component, ObjectClickable
{
    public void Clicked()
    {
        var slot = Find("ItemSlot")?.GetComponent<ItemSlot>();
        if (slot?.GetBatu() != null) slot.TachiBatu();
    }
}
