using RoomEscape.Engine.Core;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Input;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Rooms;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Phone;

/// <summary>A code spot: the phone tapped on it becomes the form IPHONE3_ITEM; the first time,
/// the view steps back a level and the hamburger gimmick is solved there.</summary>
public sealed class QRCollider3 : Component, ObjectClickable
{
    public ItemSlot? itemSlot;
    public GimmickManager? gimmickManager;

    protected override void Start()
    {
        itemSlot = Find("ItemSlot")?.GetComponent<ItemSlot>();
        gimmickManager = Find("GimmickManager")?.GetComponent<GimmickManager>();
    }

    public void Clicked()
    {
        if (!PhoneSwap.Swap(itemSlot, ITEM.IPHONE3_ITEM)) return;
        if (gimmickManager == null || gimmickManager.GetAcquisition(GIMMICK.HAMBARGER)) return;
        // Back first, so the solved look fades on the screen the player now looks at.
        Find("arrow")?.GetComponent<Prev>()?.Prev_();
        gimmickManager.GimmickAcquisition(GIMMICK.HAMBARGER, false);
    }
}
