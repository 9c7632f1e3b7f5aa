using RoomEscape.Engine.Core;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Input;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Puzzles;
using RoomEscape.Game.Save;
using RoomEscape.Game.Spots;

namespace RoomEscape.Game.Phone;

/// <summary>The board spot: the phone in its board form is used up here, the board piece
/// appears, the board's picture cell unlocks and the colour box is solved. Done once, stored
/// under the spot's object name and restored when the room starts again.</summary>
public sealed class OtheroCollider : Component, ObjectClickable
{
    public GameObject? othero;
    public ItemSlot? itemSlot;
    public PuzzleSprite? puzzleOthero;
    public ObjectSave? objectSave;

    protected override void Start()
    {
        objectSave = Find("Save")?.GetComponent<ObjectSave>();
        if (objectSave == null || !objectSave.GetSave(Name)) return;
        // The bar and the gimmick restore themselves; only the board is set again.
        SpotSwitch.Reveal(othero);
        UnlockCell();
        SpotSwitch.SwitchOff(GameObject);
    }

    public void Clicked()
    {
        if (itemSlot == null || itemSlot.GetNowForcus() != ITEM.IPHONE2_ITEM) return;
        SpotSwitch.Reveal(othero);                                 // the piece shows and follows its screen
        itemSlot.RemoveItem(ITEM.IPHONE2_ITEM);
        UnlockCell();
        SpotSwitch.SwitchOff(GameObject);                          // no more taps, also when its screen comes back
        objectSave?.Save(Name, true);
        Find("GimmickManager")?.GetComponent<GimmickManager>()?.GimmickAcquisition(GIMMICK.COLOR_BOX, false);
    }

    /// <summary>The board's own cell takes taps and is judged again.</summary>
    private void UnlockCell()
    {
        if (puzzleOthero == null) return;
        puzzleOthero.SetRock(false);
        puzzleOthero.ClearChack();
    }
}
