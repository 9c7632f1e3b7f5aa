using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Rooms;

/// <summary>The exit door: with the key selected it leads out to the ending at once.</summary>
public sealed class KeyEnd : Component, ObjectClickable
{
    public void Clicked()
    {
        var slot = Find("ItemSlot")?.GetComponent<ItemSlot>();
        if (slot == null || slot.nowForcus != ITEM.KEY_ITEM) return;
        Find("Main")?.GetComponent<Main>()?.End();
    }
}
