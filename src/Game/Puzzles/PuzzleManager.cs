using RoomEscape.Engine.Core;
using RoomEscape.Game.Save;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Puzzles;

/// <summary>What the managers of every cell kind share: cells of one kind with the same
/// object name form a group; a group is solved in the first frame in which all its cells
/// match, then stored and locked; stored groups are restored at start.</summary>
public abstract class PuzzleManager<TCell> : Component where TCell : Component, IPuzzleCell
{
    public List<string> names = new();
    public Dictionary<string, bool> clearDic = new(StringComparer.Ordinal);
    public SoundManager? soundManager;

    protected readonly Dictionary<string, List<TCell>> groups = new(StringComparer.Ordinal);

    /// <summary>The tag every cell of this kind bears: the cell class's name.</summary>
    protected static string CellTag => typeof(TCell).Name;

    protected abstract PuzzleSave? Record { get; }

    /// <summary>Finds and groups the cells, then restores the groups stored as solved.</summary>
    protected void Build()
    {
        var found = Runtime.FindAllWithTag(CellTag).ToList();
        foreach (var go in found)
        {
            if (names.Contains(go.Name)) continue;
            names.Add(go.Name);
            clearDic[go.Name] = false;
        }
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
        foreach (var name in names)
        {
            var cells = new List<TCell>();
            foreach (var go in found.Where(g => g.Name == name))
            {
                var cell = go.GetComponent<TCell>();
                if (cell == null)
                {
                    Runtime.Log.Error($"{go.Path} is tagged \"{CellTag}\" but has no {CellTag}");
                    continue;
                }
                cells.Add(cell);
                cell.MyInit(soundManager);
            }
            if (cells.Count > 0 && cells[0].Position != -1) cells = Ordered(name, cells);
            groups[name] = cells;
            Grouped(name, cells);
        }
        var record = Record;
        if (record == null) return;
        foreach (var (name, solved) in record.GetClearDic(names).ToArray())
            if (solved) foreach (var cell in groups[name]) cell.Restore();
    }

    /// <summary>Cells that carry positions stand at their place.</summary>
    private List<TCell> Ordered(string name, List<TCell> cells)
    {
        var ordered = cells.OrderBy(c => c.Position).ToList();
        if (!ordered.Select(c => c.Position).SequenceEqual(Enumerable.Range(0, ordered.Count)))
            Runtime.Log.Error($"the cells of group \"{name}\" don't carry the positions 0 to {ordered.Count - 1} once each");
        return ordered;
    }

    /// <summary>Called for each group as it is built.</summary>
    protected virtual void Grouped(string name, List<TCell> cells) { }

    /// <summary>Called when a group is found solved, after it is stored and locked.</summary>
    protected virtual void Solved(string name) { }

    protected override void Update() => Judge();

    /// <summary>The per-frame judgement of every unsolved group, in the order of their names.</summary>
    public void Judge()
    {
        foreach (var name in names)
        {
            if (clearDic[name]) continue;
            var cells = groups[name];
            if (!cells.All(c => c.IsClear)) continue;
            clearDic[name] = true;
            Record?.Save(name);
            foreach (var cell in cells) cell.Rock();
            Solved(name);
        }
    }

    public bool GetClearDic(string name) => clearDic.GetValueOrDefault(name);

    public void SetValue(string name, int value)
    {
        if (!groups.TryGetValue(name, out var cells)) return;
        foreach (var cell in cells) cell.SetValue(value);
    }

    public void Enable(string name, int j)
    {
        if (!groups.TryGetValue(name, out var cells)) return;
        if (j == -1)
            foreach (var cell in cells) cell.Enable();
        else if (j >= 0 && j < cells.Count)
            cells[j].Enable();
    }
}
