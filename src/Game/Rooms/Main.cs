using RoomEscape.Engine.Core;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Items;
using RoomEscape.Game.Puzzles;
using RoomEscape.Game.Save;
using RoomEscape.Game.Screens;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Rooms;

/// <summary>The classroom's controller: brings the room up in a fixed order.</summary>
public sealed class Main : Component
{
    /// <summary>Items that stay out of sight until the room's progress lets them appear.</summary>
    public static readonly ITEM[] HeldBack = { ITEM.RULER_ITEM, ITEM.FISHFOOD_ITEM, ITEM.BRUSH_ITEM, ITEM.PIN_ITEM, ITEM.KEY_ITEM };

    public ScreenGraph? screenGraph;
    public ItemManager? itemManager;
    public GimmickManager? gimmickManager;
    public HomeManager? homeManager;
    public SoundManager? soundManager;
    public PuzzleValueManager? puzzleValueManager;

    protected override void Start()
    {
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
        soundManager?.PlayBGM(BGM.MIRTEL_SHOP);
        screenGraph = Find("ScreenGraph")?.GetComponent<ScreenGraph>();
        itemManager = Find("ItemManager")?.GetComponent<ItemManager>();
        gimmickManager = Find("GimmickManager")?.GetComponent<GimmickManager>();
        homeManager = Find("HomeManager2D")?.GetComponent<HomeManager>();
        screenGraph?.MyInit();
        itemManager?.MyInit();
        gimmickManager?.MyInit();
        homeManager?.MyInit();
        puzzleValueManager = Find("PuzzleValueManager")?.GetComponent<PuzzleValueManager>();
        puzzleValueManager?.MyInit();
        foreach (var item in HeldBack) itemManager?.Enable(item, false);
        itemManager?.SaveDataSync();
    }
}
