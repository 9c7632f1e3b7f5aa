using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.AdHooks;
using RoomEscape.Game.Save;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Rooms;

/// <summary>The classroom's controller: brings the room up in a fixed order, applies the
/// room's progress rules once each, and leads out to the ending.</summary>
public sealed class Main : RoomController
{
    /// <summary>Items that stay out of sight until the room's progress lets them appear.</summary>
    public static readonly ITEM[] HeldBack = { ITEM.RULER_ITEM, ITEM.FISHFOOD_ITEM, ITEM.BRUSH_ITEM, ITEM.PIN_ITEM, ITEM.KEY_ITEM };

    public ObjectSave? objectSave;
    public bool chork, zyogi, cap, pin, zikanwari, tobira, kanzi;

    // Groups already solved when the room started: their rules fire again to restore what
    // they allow, but without moving the player, who resumes on the first wall.
    private readonly HashSet<string> _solvedAtStart = new(StringComparer.Ordinal);

    protected override void Start()
    {
        BringUp(BGM.MIRTEL_SHOP, initNumberCells: true);

        muteCount = 0;
        chork = zyogi = cap = pin = zikanwari = tobira = kanzi = false;
        objectSave = Find("Save")?.GetComponent<ObjectSave>();
        foreach (var group in new[] { "Chork", "zyogi", "cap", "Fish", "Zikanwari", "Ongakuka", "Kanzi" })
            if (Runtime.Store.GetInt(group) != 0) _solvedAtStart.Add(group);

        foreach (var item in HeldBack) itemManager?.Enable(item, false);
        itemManager?.SaveDataSync();
        HandOverToHints();
    }

    protected override void Update()
    {
        MuteStep();
        ApplyRules();
    }

    private void ApplyRules()
    {
        if (!chork && NumberGroup("Chork"))
        {
            AllowItem(ITEM.RULER_ITEM);
            Open("Chork", "Element1_1_1");
            Solve("Chork", GIMMICK.CHORK);
            itemSlot?.RemoveItem(ITEM.CHORKCASE_ITEM);
            chork = true;
        }
        if (!zyogi && NumberGroup("zyogi"))
        {
            StepBack("zyogi");
            Solve("zyogi", GIMMICK.ROCKER);
            zyogi = true;
        }
        if (!cap && PictureGroup("cap"))
        {
            Open("cap", "Element3_1_1_1");
            Solve("cap", GIMMICK.CAP_BOX);
            AllowItem(ITEM.FISHFOOD_ITEM);
            cap = true;
        }
        if (!pin && PictureGroup("Fish"))
        {
            Open("Fish", "Element2_1_1_1");
            AllowItem(ITEM.PIN_ITEM);
            Solve("Fish", GIMMICK.PIN_BOX);
            pin = true;
        }
        if (!zikanwari && PictureGroup("Zikanwari"))
        {
            StepBack("Zikanwari");
            Solve("Zikanwari", GIMMICK.BANSYO);
            zikanwari = true;
        }
        if (!tobira && PictureGroup("Ongakuka"))
        {
            Solve("Ongakuka", GIMMICK.DORE);
            AllowItem(ITEM.BRUSH_ITEM);
            puzzleSpriteManager?.Enable("Ongakuka", -1);
            tobira = true;
        }
        if (!kanzi && PictureGroup("Kanzi"))
        {
            Solve("Kanzi", GIMMICK.KEY_BOX);
            AllowItem(ITEM.KEY_ITEM);
            itemSlot?.RemoveItem(ITEM.BRUSH_ITEM);
            kanzi = true;
        }
    }

    private void Open(string group, string closeUp)
    {
        if (!_solvedAtStart.Contains(group)) OpenCloseUp(closeUp);
    }

    /// <summary>Solves a rule's gimmick. For a group already solved when the room started the
    /// gimmick is flagged silently: the player stands elsewhere, and fading the overlays of the
    /// screen they stand on would show things that aren't solved.</summary>
    private void Solve(string group, GIMMICK gimmick)
    {
        if (_solvedAtStart.Contains(group)) gimmickManager?.SaveGimmickAcquisition(gimmick);
        else SolveGimmick(gimmick);
    }

    private void StepBack(string group)
    {
        if (!_solvedAtStart.Contains(group)) StepBack();
    }

    /// <summary>Out to the ending at once (the exit door).</summary>
    public void End() => SceneChange();

    public void SceneChange() => LeaveFor("Ending");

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
