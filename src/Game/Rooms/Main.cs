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

/// <summary>The classroom's controller: brings the room up in a fixed order, applies the
/// room's progress rules once each, and leads out to the ending.</summary>
public sealed class Main : Component
{
    /// <summary>Items that stay out of sight until the room's progress lets them appear.</summary>
    public static readonly ITEM[] HeldBack = { ITEM.RULER_ITEM, ITEM.FISHFOOD_ITEM, ITEM.BRUSH_ITEM, ITEM.PIN_ITEM, ITEM.KEY_ITEM };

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
    public ObjectSave? objectSave;
    public int muteCount;
    public bool chork, zyogi, cap, pin, zikanwari, tobira, kanzi;

    // Groups already solved when the room started: their rules fire again to restore what
    // they allow, but without moving the player, who resumes on the first wall.
    private readonly HashSet<string> _solvedAtStart = new(StringComparer.Ordinal);

    protected override void Start()
    {
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
        soundManager?.PlayBGM(BGM.MIRTEL_SHOP);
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
        puzzleValueManager?.MyInit();
        puzzleSpriteManager = Find("PuzzleSpriteManager")?.GetComponent<PuzzleSpriteManager>();
        puzzleColorManager = Find("PuzzleColorManager")?.GetComponent<PuzzleColorManager>();
        puzzleCharManager = Find("PuzzleCharManager")?.GetComponent<PuzzleCharManager>();

        muteCount = 0;
        chork = zyogi = cap = pin = zikanwari = tobira = kanzi = false;
        objectSave = Find("Save")?.GetComponent<ObjectSave>();
        foreach (var group in new[] { "Chork", "zyogi", "cap", "Fish", "Zikanwari", "Ongakuka", "Kanzi" })
            if (Runtime.Store.GetInt(group) != 0) _solvedAtStart.Add(group);

        foreach (var item in HeldBack) itemManager?.Enable(item, false);
        itemManager?.SaveDataSync();
        Find("HintManager")?.GetComponent<HintManager>()?.SetManagers(itemManager, itemSlot, gimmickManager);
    }

    protected override void Update()
    {
        if (muteCount == MutedFrames && soundManager != null) soundManager.SEMute = false;
        muteCount++;
        ApplyRules();
    }

    private void ApplyRules()
    {
        if (!chork && Value("Chork"))
        {
            itemManager?.Enable(ITEM.RULER_ITEM, true);
            Open("Chork", "Element1_1_1");
            Solve("Chork", GIMMICK.CHORK);
            itemSlot?.RemoveItem(ITEM.CHORKCASE_ITEM);
            chork = true;
        }
        if (!zyogi && Value("zyogi"))
        {
            StepBack("zyogi");
            Solve("zyogi", GIMMICK.ROCKER);
            zyogi = true;
        }
        if (!cap && Sprite("cap"))
        {
            Open("cap", "Element3_1_1_1");
            Solve("cap", GIMMICK.CAP_BOX);
            itemManager?.Enable(ITEM.FISHFOOD_ITEM, true);
            cap = true;
        }
        if (!pin && Sprite("Fish"))
        {
            Open("Fish", "Element2_1_1_1");
            itemManager?.Enable(ITEM.PIN_ITEM, true);
            Solve("Fish", GIMMICK.PIN_BOX);
            pin = true;
        }
        if (!zikanwari && Sprite("Zikanwari"))
        {
            StepBack("Zikanwari");
            Solve("Zikanwari", GIMMICK.BANSYO);
            zikanwari = true;
        }
        if (!tobira && Sprite("Ongakuka"))
        {
            Solve("Ongakuka", GIMMICK.DORE);
            itemManager?.Enable(ITEM.BRUSH_ITEM, true);
            puzzleSpriteManager?.Enable("Ongakuka", -1);
            tobira = true;
        }
        if (!kanzi && Sprite("Kanzi"))
        {
            Solve("Kanzi", GIMMICK.KEY_BOX);
            itemManager?.Enable(ITEM.KEY_ITEM, true);
            itemSlot?.RemoveItem(ITEM.BRUSH_ITEM);
            kanzi = true;
        }
    }

    private bool Value(string group) => puzzleValueManager?.GetClearDic(group) ?? false;

    private bool Sprite(string group) => puzzleSpriteManager?.GetClearDic(group) ?? false;

    private void Open(string group, string closeUp)
    {
        if (_solvedAtStart.Contains(group)) return;
        Find(closeUp)?.GetComponent<Element>()?.Clicked();
    }

    /// <summary>Solves a rule's gimmick. For a group already solved when the room started the
    /// gimmick is flagged silently: the player stands elsewhere, and fading the overlays of the
    /// screen they stand on would show things that aren't solved.</summary>
    private void Solve(string group, GIMMICK gimmick)
    {
        if (_solvedAtStart.Contains(group)) gimmickManager?.SaveGimmickAcquisition(gimmick);
        else gimmickManager?.GimmickAcquisition(gimmick, false);
    }

    private void StepBack(string group)
    {
        if (_solvedAtStart.Contains(group)) return;
        Find("arrow")?.GetComponent<Prev>()?.Prev_();
    }

    /// <summary>Out to the ending at once (the exit door).</summary>
    public void End() => SceneChange();

    public void SceneChange()
    {
        soundManager?.StopBGM();
        Find("BannerAd")?.GetComponent<IBannerAd>()?.DestroyBanner();
        Runtime.LoadScene("Ending");
    }

    /// <summary>Out to the ending behind the cover and, when one is ready, an interstitial.</summary>
    public void AdSceneChange()
    {
        var white = Find("white")?.GetComponent<SpriteRenderer>();
        var interstitial = Find("InterstitialAd")?.GetComponent<IInterstitialAd>();
        bool skip = interstitial == null || interstitial.GetFiledToLoad() || (gimmickManager?.GetAcquisition(GIMMICK.AME_BOX) ?? false);
        void Leave()
        {
            if (skip) SceneChange();
            else interstitial!.ShowInterstitialAd();
        }
        if (white == null) { Leave(); return; }
        Runtime.Tweens.Color(white, new Color(1, 1, 1, 1), 0.5f).OnComplete(Leave);
    }
}
