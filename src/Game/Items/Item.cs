/*
 * Turns a tap on a room item into a pick-up request to ItemManager, which owns the overlays and
 * the taken state. The manager must call MyInit first; until then there is no manager or sound to
 * call. Several objects may share one e_item, while the object name tells them apart.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Game.Input;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Save;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Items;

/// <summary>One appearance of an item lying in the room; its object name names its overlay.</summary>
public sealed class Item : Component, ObjectClickable
{
    public ITEM e_item = ITEM.NONE;
    public ITEM itemForcus = ITEM.NONE;
    public ItemManager? itemManager;
    public SoundManager? soundManager;
    public BoxCollider? boxCollider2d;

    public void MyInit(ItemManager itemManager, SoundManager? soundManager)
    {
        this.itemManager = itemManager;
        this.soundManager = soundManager;
        boxCollider2d = GetComponent<BoxCollider>();
    }

    public void Clicked()
    {
        var slot = Find("ItemSlot")?.GetComponent<ItemSlot>();
        // An item with itemForcus set needs that item selected in the bar, and a missing bar
        // counts as not selected; NONE means no tool is needed.
        if (itemForcus != ITEM.NONE && (slot == null || slot.GetNowForcus() != itemForcus)) return;
        itemManager?.ItemAcquisition(this);
        soundManager?.PlaySE(SE.SE8);
    }

    public void Active(bool isActive) => itemManager?.Active(Name, isActive);

    public string GetNameTag() => Name;

    public BoxCollider? GetBoxCollider() => boxCollider2d;

    public ITEM GetITEM() => e_item;
}
