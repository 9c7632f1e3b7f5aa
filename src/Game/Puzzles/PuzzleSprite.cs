/*
 * Runs a sprite that steps through pictures and is judged in one of three ways chosen by
 * orderState. Clicked shows the next picture, then Judge compares it with the answer, asks the
 * parent's RandomOrder, or reports a press to the parent's push rules. Those push rules call Clear
 * on the cell when their sequence is met. For push buttons, Update later returns the picture to
 * the first one.
 */
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Input;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Save;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Puzzles;

/// <summary>A picture cell: each tap shows the next picture. It is judged on its own, by
/// its parent's any-arrangement rule, or as a push button feeding its parent's press rules.</summary>
public sealed class PuzzleSprite : PuzzleCell, ObjectClickable
{
    /// <summary>A press shows its picture for this many counted frames.</summary>
    public const int FlashFrames = 11;

    public List<Picture?> sprites = new();
    public Picture? answer;
    public ORDER_STATE orderState = ORDER_STATE.NORMAL;
    public ITEM itemForcs = ITEM.NONE;
    public ItemSlot? itemSlot;
    public bool push;
    public int pushCount;
    /// <summary>
    /// The lock state as it stood when the last flash ended, so a lock set during a flash doesn't
    /// stop that flash from ending.
    /// </summary>
    public bool prevRock;
    public SpriteRenderer? spriteRenderer;

    /// <summary>Pictures count as the same when their names are; the name is the file name.</summary>
    public static string NameOf(Picture? p) => p == null ? "" : p.Name[(p.Name.Replace('\\', '/').LastIndexOf('/') + 1)..];

    /// <summary>
    /// Leaves isRock as it is, unlike the text, colour and number cells, so a cell locked
    /// beforehand stays locked and unjudged until SetRock(false) and ClearChack.
    /// </summary>
    public override void MyInit(SoundManager? soundManager)
    {
        value = 0;
        isClear = false;
        push = false;
        pushCount = 0;
        spriteRenderer = GetComponent<SpriteRenderer>();
        ShowPlace(0);
        if (!isRock)
        {
            switch (orderState)
            {
                case ORDER_STATE.NORMAL: JudgeOwn(); break;
                case ORDER_STATE.RANDOM: JudgeByParent(); break;
                // Looks the rules up only to log a missing one; going through Press would count as
                // a press.
                case ORDER_STATE.PUSH: FindPushRules(); break;
            }
        }
        prevRock = false;
        FindScreenGraph();
        if (itemForcs != ITEM.NONE) itemSlot = Find("ItemSlot")?.GetComponent<ItemSlot>();
        this.soundManager = soundManager;
    }

    public void Clicked()
    {
        if (isRock) return;
        // A cell that asks for an item ignores taps unless that item is the selected one.
        if (itemForcs != ITEM.NONE && (itemSlot == null || itemSlot.GetNowForcus() != itemForcs)) return;
        Runtime.Log.Info("asdadas");
        // The step must move before Judge, because the cell's own judgement reads the picture from
        // value.
        value++;
        ShowPlace(value);
        Judge();
        soundManager?.PlaySE(SE.SE4);
    }

    public override void SetValue(int value)
    {
        if (isRock) return;
        this.value = value;
        ShowPlace(value);
        // Judging a push button would feed a press to its parent, so setting its step only changes
        // the picture.
        if (orderState != ORDER_STATE.PUSH) Judge();
    }

    /// <summary>
    /// Obeys the lock flag passed in, not isRock, and never judges.
    /// </summary>
    public void PushOrderSetValue(int value, bool rock)
    {
        if (rock) return;
        this.value = value;
        ShowPlace(value);
    }

    /// <summary>
    /// On a push button this goes through Press and therefore counts as a press.
    /// </summary>
    public void ClearChack() => Judge();

    /// <summary>Restore of a stored group: a cell judged on its own shows its answer picture.</summary>
    public void SaveClear()
    {
        if (orderState == ORDER_STATE.NORMAL && spriteRenderer != null)
        {
            // Looks the picture up by file name, and the last match wins. The step isn't moved, so
            // GetNowSprite still answers from value.
            var match = sprites.LastOrDefault(p => NameOf(p) == NameOf(answer));
            if (match != null) spriteRenderer.Picture = match;
        }
        isClear = true;
    }

    public override void Restore() => SaveClear();

    public override void Clear() => isClear = true;

    public void SetRock(bool isRock) => this.isRock = isRock;

    /// <summary>
    /// Swaps the meaning of the first two steps; the renderer keeps its picture until the next step
    /// is shown.
    /// </summary>
    public void OtheroChange()
    {
        if (sprites.Count >= 2) (sprites[0], sprites[1]) = (sprites[1], sprites[0]);
    }

    public Picture? GetAnswer() => answer;

    public Picture? GetNowSprite() => sprites.Count == 0 ? null : sprites[Place(value, sprites.Count)];

    protected override void Update()
    {
        base.Update();
        if (orderState != ORDER_STATE.PUSH) return;
        if (push) pushCount++;
        // The count starts with the first Update after a press, and a second press during the
        // flash doesn't restart it. If the press solved the group, isRock is already true but
        // prevRock is still false, so the picture still drops back.
        if (pushCount == FlashFrames)
        {
            PushOrderSetValue(0, prevRock);
            push = false;
            pushCount = 0;
            prevRock = isRock;
        }
    }

    protected override void HideLook()
    {
        if (spriteRenderer != null) spriteRenderer.Enabled = false;
    }

    private void ShowPlace(int v)
    {
        if (spriteRenderer != null && sprites.Count > 0) spriteRenderer.Picture = sprites[Place(v, sprites.Count)];
    }

    private void Judge()
    {
        switch (orderState)
        {
            case ORDER_STATE.NORMAL: JudgeOwn(); break;
            case ORDER_STATE.RANDOM: JudgeByParent(); break;
            case ORDER_STATE.PUSH: Press(); break;
        }
    }

    // A missing picture (its file gone) never counts as the answer.
    private void JudgeOwn() => isClear = answer != null && GetNowSprite() != null && NameOf(GetNowSprite()) == NameOf(answer);

    /// <summary>
    /// The verdict is left to the parent's rule; without one, isClear keeps its value.
    /// </summary>
    private void JudgeByParent()
    {
        var rule = GameObject.Parent?.GetComponent<RandomOrder>();
        if (rule == null)
        {
            Runtime.Log.Error(Name + "の親オブジェクトにRandomOrderクラスがアタッチされていません");
            return;
        }
        rule.ClearChack();
    }

    private (PushOrder? push, MoniterPushOrder? monitor) FindPushRules()
    {
        var pushRule = GameObject.Parent?.GetComponent<PushOrder>();
        var monitor = GameObject.Parent?.GetComponent<MoniterPushOrder>();
        if (pushRule == null && monitor == null)
            Runtime.Log.Error(Name + "の親オブジェクトにPushOrderクラスがアタッチされていません");
        return (pushRule, monitor);
    }

    /// <summary>
    /// Reports num, the button's identity in the answer sequence, to whichever rules the parent
    /// has, possibly both. It must be set, since -1 is also the filler in their windows.
    /// </summary>
    private void Press()
    {
        var (pushRule, monitor) = FindPushRules();
        if (num == -1) Runtime.Log.Error(Name + "numが設定されていません");
        pushRule?.Click(num);
        monitor?.Click(num);
        push = true;
    }
}
