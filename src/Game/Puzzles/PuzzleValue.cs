/*
 * Runs a label that counts through a range of whole numbers, wraps at its end and is clear while
 * the answer shows. MyInit prepares the range, then taps and SetValue change the step, and Show
 * writes and judges the number that Shown derives from it.
 */
using System.Globalization;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Puzzles;

/// <summary>A number cell: each tap shows the next number from min to max.</summary>
public sealed class PuzzleValue : PuzzleCell, ObjectClickable
{
    public int min = 1;
    public int max = 10;
    public int answer = 2;
    public TextLabel? text;
    public TextLabel? meshRenderer;

    public override void MyInit(SoundManager? soundManager)
    {
        isClear = false;
        isRock = false;
        value = 0;
        text = GetComponent<TextLabel>();
        meshRenderer = text;
        // From here on max is the count of numbers, not the highest: 3 to 7 becomes 5. It must
        // happen once per cell and before Show.
        max = max - min + 1;
        Show();
        FindScreenGraph();
        this.soundManager = soundManager;
    }

    /// <summary>
    /// With min 3 and a count of 5, step 6 gives 3 + 1 = 4.
    /// </summary>
    public int Shown => min + Place(value, max);

    public void Clicked() => TapStep(SE.SE6);

    public override void Clear()
    {
        // Moves the step so that Shown gives the answer, which must lie within the range: min 3
        // and answer 5 make step 2.
        value = answer - min;
        if (text != null) text.Text = Shown.ToString(CultureInfo.InvariantCulture);
        isClear = true;
    }

    protected override void Show()
    {
        if (text != null) text.Text = Shown.ToString(CultureInfo.InvariantCulture);
        isClear = Shown == answer;
    }

    protected override void HideLook()
    {
        if (meshRenderer != null) meshRenderer.Enabled = false;
    }

    public Engine.Core.GameObject? GetParent() => GameObject.Parent;

    public string GetObjName() => Name;
}
