using RoomEscape.Engine.Core;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Input;
using RoomEscape.Game.Save;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Spots;

/// <summary>The fireplace: the first tap lights it; every later tap puts it out or lights it
/// again. Whether it is out lasts only while the player stays in the room.</summary>
public sealed class FireCollider : Component, ObjectClickable
{
    public const string ColdHearth = "Fires2";

    public GimmickManager? gimmickManager;

    protected override void Start() => gimmickManager = Find("GimmickManager")?.GetComponent<GimmickManager>();

    public void Clicked()
    {
        if (gimmickManager == null) return;
        var sound = Find("SoundManager")?.GetComponent<SoundManager>();
        bool locked = gimmickManager.GetEnable(GIMMICK.NEGI_BOX);
        bool solved = gimmickManager.GetAcquisition(GIMMICK.NEGI_BOX);
        if (!locked && solved)
        {
            sound?.PlaySE(SE.SE10);
            gimmickManager.Enable(GIMMICK.NEGI_BOX, false);
            gimmickManager.Active(ColdHearth, false, true);
        }
        else if (locked && solved)
        {
            sound?.PlaySE(SE.SE10);
            gimmickManager.Enable(GIMMICK.NEGI_BOX, true);
            gimmickManager.Active(ColdHearth, true, true);
        }
        if (!gimmickManager.GetAcquisition(GIMMICK.NEGI_BOX)) gimmickManager.GimmickAcquisition(GIMMICK.NEGI_BOX, false);
    }

    /// <summary>True until the fire is first lit; after that, true while it is put out.</summary>
    public bool GetIsActive()
    {
        if (gimmickManager == null || !gimmickManager.GetAcquisition(GIMMICK.NEGI_BOX)) return true;
        return gimmickManager.GetEnable(GIMMICK.NEGI_BOX);
    }
}
