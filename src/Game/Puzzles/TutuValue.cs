/*
 * Counts taps from zero and shows the count as a number that wraps after 13; once SetEnable raises
 * the flag, taps and SetValue are ignored until Start runs again.
 */
using System.Globalization;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Input;

namespace RoomEscape.Game.Puzzles;

/// <summary>A tappable counter of 1 to 13 outside every group.</summary>
public sealed class TutuValue : Component, ObjectClickable
{
    public TextLabel? textMesh;
    public int value;
    public bool flag;

    protected override void Start()
    {
        flag = false;
        textMesh = GetComponent<TextLabel>();
        value = 0;
        Show(1);
    }

    public void Clicked()
    {
        if (flag) return;
        value++;
        // The raw count keeps growing and only the shown number wraps: at 12 it shows 13, and the
        // next tap gives 13 % 13 + 1 = 1.
        Show(value % 13 + 1);
    }

    public void SetValue(int value)
    {
        if (flag) return;
        this.value = value;
        Show(value + 1);
    }

    public int GetValue() => value % 13 + 1;

    public void SetEnable() => flag = true;

    public void ActiveFalse() => GameObject.SetActive(false);

    private void Show(int n)
    {
        if (textMesh != null) textMesh.Text = n.ToString(CultureInfo.InvariantCulture);
    }
}
