using RoomEscape.Game.Save;

namespace RoomEscape.Game.Puzzles;

/// <summary>The text cells' manager; it sets itself up when its object starts.</summary>
public sealed class PuzzleCharManager : PuzzleManager<PuzzleChar>
{
    public PuzzleCharSave? puzzleCharSave;

    public Dictionary<string, List<PuzzleChar>> puzzleCharsDic => groups;

    protected override PuzzleSave? Record => puzzleCharSave;

    protected override void Start()
    {
        puzzleCharSave = Find("Save")?.GetComponent<PuzzleCharSave>();
        Build();
    }
}
