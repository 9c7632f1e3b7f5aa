using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.AdHooks;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Hints;
using RoomEscape.Game.Input;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Items;
using RoomEscape.Game.Puzzles;
using RoomEscape.Game.Save;
using RoomEscape.Game.Screens;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Rooms;

/// <summary>What every room's controller shares: the managers it finds by name, the start-up
/// steps in their fixed order, the muted first frames, the helpers its progress rules use, and
/// the way out of the room. Each room's controller keeps its own rules and differences.</summary>
public abstract class RoomController : Component
{
    public const int MutedFrames = 60;

    public ScreenGraph? screenGraph;
    public ItemManager? itemManager;
    public GimmickManager? gimmickManager;
    public HomeManager? homeManager;
    public MyRaycast2D? myRaycast2D;
    public ItemSlot? itemSlot;
    public SoundManager? soundManager;
    public PuzzleValueManager? puzzleValueManager;
    public PuzzleSpriteManager? puzzleSpriteManager;
    public PuzzleColorManager? puzzleColorManager;
    public PuzzleCharManager? puzzleCharManager;
    public int muteCount;

    /// <summary>Start steps 1 to 7: the room's music with effects muted, the cover clearing over
    /// 2 seconds, the screen graph, registries and walls found and initialised in that order, then
    /// the raycast, the item bar and the four cell managers (the number cells initialised only
    /// where the room has number groups).</summary>
    protected void BringUp(BGM music, bool initNumberCells)
    {
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
        soundManager?.PlayBGM(music);
        if (soundManager != null) soundManager.SEMute = true;

        var white = Find("white")?.GetComponent<SpriteRenderer>();
        if (white != null)
        {
            white.Enabled = true;
            Runtime.Tweens.Color(white, new Color(1, 1, 1, 0), 2f);
        }

        screenGraph = Find("ScreenGraph")?.GetComponent<ScreenGraph>();
        itemManager = Find("ItemManager")?.GetComponent<ItemManager>();
        gimmickManager = Find("GimmickManager")?.GetComponent<GimmickManager>();
        homeManager = Find("HomeManager2D")?.GetComponent<HomeManager>();
        screenGraph?.MyInit();
        itemManager?.MyInit();
        gimmickManager?.MyInit();
        homeManager?.MyInit();

        myRaycast2D = Find("MyRaycast")?.GetComponent<MyRaycast2D>();
        itemSlot = Find("ItemSlot")?.GetComponent<ItemSlot>();
        puzzleValueManager = Find("PuzzleValueManager")?.GetComponent<PuzzleValueManager>();
        if (initNumberCells) puzzleValueManager?.MyInit();
        puzzleSpriteManager = Find("PuzzleSpriteManager")?.GetComponent<PuzzleSpriteManager>();
        puzzleColorManager = Find("PuzzleColorManager")?.GetComponent<PuzzleColorManager>();
        puzzleCharManager = Find("PuzzleCharManager")?.GetComponent<PuzzleCharManager>();
    }

    /// <summary>Gives the hint manager, which lives across scenes, this room's registries.</summary>
    protected void HandOverToHints() =>
        Find("HintManager")?.GetComponent<HintManager>()?.SetManagers(itemManager, itemSlot, gimmickManager);

    /// <summary>The frame step's first step: effects come back once, on the 61st frame step.
    /// True on the step that lifts the mute.</summary>
    protected bool MuteStep()
    {
        bool lifted = false;
        if (muteCount == MutedFrames && soundManager != null)
        {
            soundManager.SEMute = false;
            lifted = true;
        }
        muteCount++;
        return lifted;
    }

    protected bool NumberGroup(string group) => puzzleValueManager?.GetClearDic(group) ?? false;
    protected bool PictureGroup(string group) => puzzleSpriteManager?.GetClearDic(group) ?? false;
    protected bool ColourGroup(string group) => puzzleColorManager?.GetClearDic(group) ?? false;

    /// <summary>Makes a close-up the current screen, with its effect, overlays and tap areas.</summary>
    protected void OpenCloseUp(string closeUp) => Find(closeUp)?.GetComponent<Element>()?.Clicked();

    /// <summary>The arrow's navigation, without its effect.</summary>
    protected void StepBack() => Find("arrow")?.GetComponent<Prev>()?.Prev_();

    protected void SolveGimmick(GIMMICK gimmick) => gimmickManager?.GimmickAcquisition(gimmick, false);

    protected void AllowItem(ITEM item) => itemManager?.Enable(item, true);

    /// <summary>Stops the music, destroys the banner and loads the next scene.</summary>
    protected void LeaveFor(string scene)
    {
        soundManager?.StopBGM();
        Find("BannerAd")?.GetComponent<IBannerAd>()?.DestroyBanner();
        Runtime.LoadScene(scene);
    }
}
