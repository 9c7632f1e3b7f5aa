/*
 * Keeps one done flag per line of hint text and shows the text of the earliest step still open.
 * Update polls the item and gimmick managers each frame, which SetManagers must supply first;
 * until all three references are set and alive, the last text stands. Flags are raised but not
 * lowered here until MyInit resets them, so a step stays done even if its item is later given up.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Items;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Hints;

/// <summary>Lives through the whole run and picks the hint of the first story step not yet done.</summary>
public sealed class HintManager : Component
{
    private static readonly GIMMICK[] SolvedSteps =
    {
        GIMMICK.CHORK, GIMMICK.RULER, GIMMICK.ROCKER, GIMMICK.CAP_BOX, GIMMICK.SAKANA,
        GIMMICK.PIN_BOX, GIMMICK.ZIKANWARI, GIMMICK.BANSYO, GIMMICK.DORE, GIMMICK.KEY_BOX,
    };

    public List<string> root = new();
    public List<bool> rootFlag = new();
    public string nowText = "";
    public ItemManager? itemManager;
    public ItemSlot? itemSlot;
    public GimmickManager? gimmickManager;

    protected override void Start()
    {
        Runtime.DontDestroyOnLoad(GameObject);
        MyInit();
    }

    public void MyInit()
    {
        nowText = root.Count > 0 ? root[0] : "";
        itemManager = null;
        gimmickManager = null;
        // One flag per text, all false, so root must be filled before this runs.
        rootFlag = root.Select(_ => false).ToList();
    }

    public void SetManagers(ItemManager? itemManager, ItemSlot? itemSlot, GimmickManager? gimmickManager)
    {
        this.itemManager = itemManager;
        this.itemSlot = itemSlot;
        this.gimmickManager = gimmickManager;
    }

    protected override void Update()
    {
        if (Gone(itemManager) || Gone(itemSlot) || Gone(gimmickManager)) return;
        if (rootFlag.Count > 0 && itemManager!.GetAcquisition(ITEM.CHORKCASE_ITEM)) rootFlag[0] = true;
        // Flag 0 belongs to the chalk case item, so gimmicks are shifted by one: RULER, at index
        // 1, sets rootFlag[2].
        for (int i = 0; i < SolvedSteps.Length && i + 1 < rootFlag.Count; i++)
            if (gimmickManager!.GetAcquisition(SolvedSteps[i])) rootFlag[i + 1] = true;
        int first = rootFlag.IndexOf(false);
        // With every flag set, IndexOf gives -1 and the last text stays.
        if (first >= 0) nowText = root[first];
    }

    private static bool Gone(Component? c) => c == null || c.GameObject.IsDestroyed;

    public string GetNowText() => nowText;
}
