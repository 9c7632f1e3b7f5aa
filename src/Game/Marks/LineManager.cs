using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Marks;

/// <summary>The rows of the mark puzzle: solved when every row is right, or when the stored
/// key of the marks' close-up says so.</summary>
public sealed class LineManager : Component
{
    public List<Line> lines = new();
    public bool isClear;
    public bool isFrozen;

    protected override void Start()
    {
        isClear = false;
        isFrozen = false;
        lines.Clear();
        foreach (var child in GameObject.Children)
        {
            var line = child.GetComponent<Line>();
            if (line != null) lines.Add(line);
        }
    }

    protected override void Update()
    {
        isClear = true;
        foreach (var line in lines)
            if (!line.GetIsClear()) isClear = false;
    }

    public bool GetIsClear() => Runtime.Store.GetInt(Line.CloseUp, 0) == 1 || isClear;

    public void Frozen()
    {
        isFrozen = true;
        foreach (var line in lines) line.Frozen();
    }
}
