using RoomEscape.Engine.Core;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Input;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Spots;

/// <summary>Where the dominoes are set up: with the glass selected it uses the glass up, stands
/// the dominoes and brings the topple spot to life, once for good.</summary>
public sealed class DominoCollider : Component, ObjectClickable
{
    public const string ToppleObject = "DominoFallDownCollider";

    public ItemSlot? itemSlot;
    public GimmickManager? gimmickManager;
    public ObjectSave? objectSave;

    protected override void Start()
    {
        itemSlot = Find("ItemSlot")?.GetComponent<ItemSlot>();
        gimmickManager = Find("GimmickManager")?.GetComponent<GimmickManager>();
        objectSave = Find("Save")?.GetComponent<ObjectSave>();
        if (objectSave?.GetSave(Name) != true) return;
        SpotSwitch.SwitchOff(GameObject);
        SwitchOnTopple();
    }

    public void Clicked()
    {
        if (itemSlot == null || itemSlot.GetNowForcus() != ITEM.GLASS_ITEM) return;
        SpotSwitch.SwitchOff(GameObject);
        itemSlot.RemoveItem(ITEM.GLASS_ITEM);
        gimmickManager?.GimmickAcquisition(GIMMICK.NEGI_LEFT, false);
        objectSave?.Save(Name, true);
        SwitchOnTopple();
    }

    // The topple spot starts switched off, so it comes alive (and restores itself) only now.
    private void SwitchOnTopple()
    {
        var topple = Find(ToppleObject)?.GetComponent<DominoFallDownCollider>();
        if (topple != null) topple.Enabled = true;
    }
}
