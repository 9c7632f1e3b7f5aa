using RoomEscape.Engine.Core;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Input;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Spots;

/// <summary>Where the dice goes: with the dice selected it sets the dice down, uses it up and
/// solves the glass case, once for good.</summary>
public sealed class DiceCollider : Component, ObjectClickable
{
    public GameObject? dice;
    public ItemSlot? itemSlot;
    public ObjectSave? objectSave;

    protected override void Start()
    {
        objectSave = Find("Save")?.GetComponent<ObjectSave>();
        if (objectSave?.GetSave(Name) != true) return;
        // Already done in an earlier visit: the dice sits there and the spot is spent.
        SpotSwitch.Reveal(dice);
        SpotSwitch.SwitchOff(GameObject);
    }

    public void Clicked()
    {
        if (itemSlot == null || itemSlot.GetNowForcus() != ITEM.DICE_ITEM) return;
        SpotSwitch.Reveal(dice);
        itemSlot.RemoveItem(ITEM.DICE_ITEM);
        SpotSwitch.SwitchOff(GameObject);
        objectSave?.Save(Name, true);
        Find("GimmickManager")?.GetComponent<GimmickManager>()?.GimmickAcquisition(GIMMICK.GLASS, false);
    }
}
