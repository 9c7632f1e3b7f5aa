using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Input;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Menu;
using RoomEscape.Game.Puzzles;
using RoomEscape.Game.Save;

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
        RevealPiece();
        UnlockCell();
        SwitchOff();
    }

    public void Clicked()
    {
        if (itemSlot == null || itemSlot.GetNowForcus() != ITEM.IPHONE2_ITEM) return;
        RevealPiece();
        itemSlot.RemoveItem(ITEM.IPHONE2_ITEM);
        UnlockCell();
        SwitchOff();
        objectSave?.Save(Name, true);
        Find("GimmickManager")?.GetComponent<GimmickManager>()?.GimmickAcquisition(GIMMICK.COLOR_BOX, false);
    }

    /// <summary>The piece shows and from then on follows its screen.</summary>
    private void RevealPiece()
    {
        if (othero == null) return;
        var pieceBox = othero.GetComponent<BoxCollider>();
        if (pieceBox != null) pieceBox.Enabled = true;
        var pieceRenderer = othero.GetComponent<SpriteRenderer>();
        if (pieceRenderer != null) pieceRenderer.Enabled = true;
        var pieceSwitch = othero.GetComponent<ObjectSwitch>();
        if (pieceSwitch != null) pieceSwitch.Enabled = true;
    }

    /// <summary>The board's own cell takes taps and is judged again.</summary>
    private void UnlockCell()
    {
        if (puzzleOthero == null) return;
        puzzleOthero.SetRock(false);
        puzzleOthero.ClearChack();
    }

    /// <summary>The spot takes no more taps, also when its screen is shown again.</summary>
    private void SwitchOff()
    {
        var ownSwitch = GetComponent<ObjectSwitch>();
        if (ownSwitch != null) ownSwitch.Enabled = false;
        var ownBox = GetComponent<BoxCollider>();
        if (ownBox != null) ownBox.Enabled = false;
    }
}
