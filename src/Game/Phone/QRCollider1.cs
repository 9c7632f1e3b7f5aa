using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Phone;

/// <summary>A code spot: the phone tapped on it becomes the form IPHONE1_ITEM.</summary>
public sealed class QRCollider1 : Component, ObjectClickable
{
    public ItemSlot? itemSlot;

    protected override void Start() => itemSlot = Find("ItemSlot")?.GetComponent<ItemSlot>();

    public void Clicked() => PhoneSwap.Swap(itemSlot, ITEM.IPHONE1_ITEM);
}
