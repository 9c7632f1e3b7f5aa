using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Phone;

/// <summary>The phone's four forms and the swap every code spot makes.</summary>
public static class PhoneSwap
{
    public static readonly ITEM[] Forms = { ITEM.IPHONE_ITEM, ITEM.IPHONE1_ITEM, ITEM.IPHONE2_ITEM, ITEM.IPHONE3_ITEM };

    /// <summary>Swaps the selected phone for <paramref name="gives"/>; any other form is
    /// accepted, the spot's own form, another item or none is not. True when it swapped.</summary>
    public static bool Swap(ItemSlot? itemSlot, ITEM gives)
    {
        if (itemSlot == null) return false;
        var selected = itemSlot.GetNowForcus();
        if (selected == gives || Array.IndexOf(Forms, selected) < 0) return false;
        itemSlot.RemoveItem(selected);
        itemSlot.AddItem(gives, false);
        return true;
    }
}
