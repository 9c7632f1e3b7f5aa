using RoomEscape.Engine.Core;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Input;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Spots;

/// <summary>The coaster: the first tap turns it over; after that it does nothing.</summary>
public sealed class CorsterCollider : Component, ObjectClickable
{
    public void Clicked()
    {
        var gimmickManager = Find("GimmickManager")?.GetComponent<GimmickManager>();
        if (gimmickManager == null || gimmickManager.GetAcquisition(GIMMICK.QR_CORSTER)) return;
        gimmickManager.GimmickAcquisition(GIMMICK.QR_CORSTER, false);
        SpotSwitch.SwitchOff(GameObject);
    }
}
