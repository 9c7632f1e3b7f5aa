using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Save;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Rooms;

/// <summary>The sweet shop's controller: brings the room up like the classroom's, holds the fork
/// back until the candy box opens, and takes the fork away once the cake is cut.</summary>
public sealed class Room3 : RoomController
{
    /// <summary>Close-ups opened by a rule wait this many frame steps, so rules re-fired for
    /// progress made in an earlier visit change no screen.</summary>
    public const int QuietFrames = 5;

    public const string CandyBoxInside = "Element4_3_1";

    public Save.ObjectSave? objectSave;
    /// <summary>Whether the room may be left for the sweet shop again; set only by the scene.</summary>
    public bool magatama;
    public int fastFlame;
    public bool ame;

    protected override void Start()
    {
        BringUp(BGM.MIRTEL_SHOP, initNumberCells: true);
        itemManager?.Enable(ITEM.FORK_ITEM, false);
        itemManager?.SaveDataSync();
        HandOverToHints();
    }

    protected override void Update()
    {
        MuteStep();
        if (!ame && ColourGroup("Ame"))
        {
            if (fastFlame > QuietFrames) OpenCloseUp(CandyBoxInside);
            SolveGimmick(GIMMICK.AME_BOX);
            AllowItem(ITEM.FORK_ITEM);
            ame = true;
        }
        // A developer's shortcut to the next room.
        if (Runtime.Input.GetKeyDown("D")) Runtime.LoadScene("Room1");
        // The fork is spent on the cake: it leaves the bar whenever it is held after that.
        if ((gimmickManager?.GetAcquisition(GIMMICK.CAKE) ?? false) && (itemSlot?.IsHaveItem(ITEM.FORK_ITEM) ?? false))
            itemSlot!.RemoveItem(ITEM.FORK_ITEM);
        fastFlame++;
    }

    /// <summary>Leaves for the sweet shop, but only where the scene allows it.</summary>
    public void SceneChange()
    {
        if (!magatama) return;
        if (fastFlame > QuietFrames) itemSlot?.AllRemoveItem();
        LeaveFor("Room2");
    }
}
