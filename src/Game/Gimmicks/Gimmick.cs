/*
 * Ties one scene object to GimmickManager, which calls MyInit and keeps the overlay and flags
 * under the object's name and GIMMICK value. Active and AcquisitionActive only pass on the name
 * and on_off, and do nothing before MyInit.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Game.Save;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Gimmicks;

/// <summary>One object of a gimmick: a thing that changes for good when solved.</summary>
public sealed class Gimmick : Component
{
    /// <summary>
    /// True means the overlay shows until the gimmick is solved and then goes; false means it
    /// appears once solved.
    /// </summary>
    public bool on_off = true;
    public GIMMICK e_gimmick;
    public GimmickManager? gimmickManager;
    public ItemUse? itemUse;
    public SoundManager? soundManager;

    public void MyInit(GimmickManager gimmickManager, SoundManager? soundManager)
    {
        this.gimmickManager = gimmickManager;
        this.soundManager = soundManager;
        itemUse = GetComponent<ItemUse>();
    }

    public void Active(bool isActive) => gimmickManager?.Active(Name, isActive, on_off);

    public void AcquisitionActive(bool isActive) => gimmickManager?.AcquisitionActive(Name, isActive, on_off);

    public void ColliderEnable(bool enable)
    {
        var box = GetComponent<BoxCollider>();
        if (box != null) box.Enabled = enable;
    }

    public string GetNameTag() => Name;

    public GIMMICK GetGIMMICK() => e_gimmick;

    public ItemUse? GetItemUse() => itemUse;
}
