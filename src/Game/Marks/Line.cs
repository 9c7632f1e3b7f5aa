using RoomEscape.Engine.Core;
using RoomEscape.Game.Screens;

namespace RoomEscape.Game.Marks;

/// <summary>A row of marks: one is chosen at a time, and the row is right when the chosen one
/// stands at <see cref="clearNum"/>. Leaving the marks' close-up hides them, the choice stays.</summary>
public sealed class Line : Component
{
    public const string CloseUp = "Element3_1_2";

    public int clearNum;
    public bool isClear;
    public bool isFrozen;
    public List<Marck> marcks = new();
    public ScreenGraph? screenGraph;
    public string? prev;

    protected override void Start()
    {
        screenGraph = Find("ScreenGraph")?.GetComponent<ScreenGraph>();
        marcks.Clear();
        foreach (var child in GameObject.Children)
        {
            var marck = child.GetComponent<Marck>();
            if (marck != null) marcks.Add(marck);
        }
        isFrozen = false;
    }

    public void Clicked(Marck marck)
    {
        isClear = true;
        for (int i = 0; i < marcks.Count; i++)
        {
            if (marcks[i].Name != marck.Name) marcks[i].Active(false);
            else
            {
                marcks[i].Active(true);
                if (i != clearNum) isClear = false;
            }
        }
    }

    protected override void Update()
    {
        if (isFrozen) return;
        string? now = screenGraph?.GetNowObject()?.Name;
        if (now != prev && prev == CloseUp)
            foreach (var marck in marcks) marck.Active(false);
        prev = now;
    }

    public bool GetIsClear() => isClear;

    public void Frozen() => isFrozen = true;
}
