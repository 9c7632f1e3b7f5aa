/*
 * Remembers, for each group of number cells, the emitter on the parent of the group's first cell,
 * and calls Clear on it in Solved; an empty group stores null, so solving it clears nothing.
 */
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Puzzles;

/// <summary>The number cells' manager; the room controller initialises it.</summary>
public sealed class PuzzleValueManager : PuzzleManager<PuzzleValue>
{
    public Dictionary<string, PuzzleEmitter?> puzzleEmitterDic = new(StringComparer.Ordinal);
    public PuzzleValueSave? puzzleValueSave;

    public Dictionary<string, List<PuzzleValue>> puzzleValuesDic => groups;

    protected override PuzzleSave? Record => puzzleValueSave;

    public void MyInit()
    {
        // Set before Build, so that Record already returns the save component while the groups are
        // built.
        puzzleValueSave = Find("Save")?.GetComponent<PuzzleValueSave>();
        Build();
    }

    protected override void Grouped(string name, List<PuzzleValue> cells) =>
        puzzleEmitterDic[name] = cells.Count > 0 ? cells[0].GetParent()?.GetComponent<PuzzleEmitter>() : null;

    protected override void Solved(string name) => puzzleEmitterDic.GetValueOrDefault(name)?.Clear();
}
