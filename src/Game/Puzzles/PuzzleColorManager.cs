using RoomEscape.Game.Save;

namespace RoomEscape.Game.Puzzles;

/// <summary>The colour cells' manager; it sets itself up when its object starts.</summary>
public sealed class PuzzleColorManager : PuzzleManager<PuzzleColor>
{
    public PuzzleColorSave? puzzleColorSave;

    public Dictionary<string, List<PuzzleColor>> puzzleColorsDic => groups;

    protected override PuzzleSave? Record => puzzleColorSave;

    protected override void Start()
    {
        puzzleColorSave = Find("Save")?.GetComponent<PuzzleColorSave>();
        Build();
    }
}
