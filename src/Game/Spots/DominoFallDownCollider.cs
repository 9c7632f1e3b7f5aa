using RoomEscape.Engine.Core;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Input;
using RoomEscape.Game.Rooms;
using RoomEscape.Game.Save;
using RoomEscape.Game.Screens;

namespace RoomEscape.Game.Spots;

/// <summary>The first standing domino: a tap knocks the row over, steps the view back, takes the
/// domino close-up away and shows the fallen row, once for good.</summary>
public sealed class DominoFallDownCollider : Component, ObjectClickable
{
    public const string CloseUp = "Element2_3_2_1";
    public const string FallenRow = "Domino_red2";

    public GimmickManager? gimmickManager;
    public ObjectSave? objectSave;

    protected override void Start()
    {
        gimmickManager = Find("GimmickManager")?.GetComponent<GimmickManager>();
        objectSave = Find("Save")?.GetComponent<ObjectSave>();
        if (objectSave?.GetSave(Name) != true) return;
        // Rebuilt as it was left, without moving the player and without solving again.
        SpotSwitch.SwitchOff(GameObject);
        ShowFallenRow();
        Find(CloseUp)?.SetActive(false);
    }

    public void Clicked()
    {
        // Until the dominoes are set up the spot is switched off and takes no taps.
        if (!Enabled) return;
        SpotSwitch.SwitchOff(GameObject);
        Find("arrow")?.GetComponent<Prev>()?.Prev_();
        Find(CloseUp)?.SetActive(false);
        gimmickManager?.GimmickAcquisition(GIMMICK.NEGI_RIGHT, false);
        ShowFallenRow();
        objectSave?.Save(Name, true);
    }

    // The fallen row is a full-screen picture of the back door, shown only while that screen is
    // up: over another screen (the first wall, as a visit starts) it would hang there until the
    // player moves. Entering the back door shows it anyway, since the topple stays solved.
    private void ShowFallenRow()
    {
        var row = gimmickManager?.GetGimmick(FallenRow);
        var now = Find("ScreenGraph")?.GetComponent<ScreenGraph>()?.GetNowObject();
        if (row != null && row.GameObject.Parent == now) gimmickManager?.Active(FallenRow, false, true);
        gimmickManager?.Enable(GIMMICK.NEGI_LEFT, false);
    }
}
