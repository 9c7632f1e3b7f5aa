/*
 * Runs a label that cycles through a list of texts and is clear while the shown text equals the
 * answer exactly. A tap goes through the base class's TapStep, which refuses locked cells, raises
 * the step and calls Show to display and judge it. The manager calls MyInit first, then reads
 * isClear each frame.
 */
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Puzzles;

/// <summary>A text cell: each tap shows the next text of its list.</summary>
public sealed class PuzzleChar : PuzzleCell, ObjectClickable
{
    public List<string> strings = new();
    public string answer = "あ";
    public string str = "";
    public TextLabel? text;
    public TextLabel? meshRenderer;

    public override void MyInit(SoundManager? soundManager)
    {
        value = 0;
        isClear = false;
        isRock = false;
        str = strings.Count > 0 ? strings[0] : "";
        text = GetComponent<TextLabel>();
        meshRenderer = text;
        if (text != null) text.Text = str;
        isClear = string.Equals(Entry(value), answer, StringComparison.Ordinal);
        FindScreenGraph();
        this.soundManager = soundManager;
    }

    /// <summary>
    /// The step grows without limit and wraps here: with three texts, step 4 shows entry 1. It must
    /// not be negative, as the remainder could be too.
    /// </summary>
    private string Entry(int v) => strings.Count == 0 ? "" : strings[Place(v, strings.Count)];

    public void Clicked() => TapStep(SE.SE6);

    /// <summary>
    /// Writes the answer directly and leaves value alone, so a later Show starts from the old step.
    /// </summary>
    public override void Clear()
    {
        if (text != null) text.Text = answer;
        isClear = true;
    }

    protected override void Show()
    {
        string shown = Entry(value);
        if (text != null) text.Text = shown;
        isClear = string.Equals(shown, answer, StringComparison.Ordinal);
    }

    protected override void HideLook()
    {
        if (meshRenderer != null) meshRenderer.Enabled = false;
    }
}
