using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Game.Menu;
using RoomEscape.Game.Screens;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Puzzles;

/// <summary>What the cells of every kind share: position, step counter, match and lock
/// flags, the remembered screen name, and hiding for good.</summary>
public abstract class PuzzleCell : Component, IPuzzleCell
{
    public int num = -1;
    public string resetName = "";
    public string othrResetName = "";
    public ScreenGraph? screenGraph;
    public bool isClear;
    public bool isRock;
    public int value;
    public string? prev;
    public SoundManager? soundManager;

    public string GroupName => Name;
    public int Position => num;
    public bool IsClear => isClear;

    public abstract void MyInit(SoundManager? soundManager);

    /// <summary>Sets the step counter and shows its entry, silently; a locked cell ignores it.</summary>
    public virtual void SetValue(int value)
    {
        if (isRock) return;
        this.value = value;
        Show();
    }

    /// <summary>One accepted tap: the next entry, judged, with the kind's sound.</summary>
    protected void TapStep(SE sound)
    {
        if (isRock) return;
        value++;
        Show();
        soundManager?.PlaySE(sound);
    }

    /// <summary>Shows the entry of the current step and judges it.</summary>
    protected virtual void Show() { }
    public abstract void Clear();
    /// <summary>Puts the cell into its answer when its group was stored as solved.</summary>
    public virtual void Restore() => Clear();

    public void Rock() => isRock = true;

    public int GetValue() => value;

    public bool GetIsClear() => isClear;

    public int GetNum() => num;

    protected void FindScreenGraph()
    {
        screenGraph = Find("ScreenGraph")?.GetComponent<ScreenGraph>();
        prev = "";
    }

    protected override void Update() => prev = screenGraph?.GetNowObject()?.Name ?? "";

    /// <summary>Hides the cell for the rest of the scene: its look, its tap area and the
    /// switch that would bring it back with its screen.</summary>
    public virtual void Enable()
    {
        HideLook();
        var box = GetComponent<BoxCollider>();
        if (box != null) box.Enabled = false;
        var sw = GetComponent<ObjectSwitch>();
        if (sw != null) sw.Enabled = false;
    }

    protected abstract void HideLook();

    /// <summary>Place in a cycle of n entries; the remainder truncates towards zero.</summary>
    protected static int Place(int value, int n) => n == 0 ? 0 : value % n;
}
