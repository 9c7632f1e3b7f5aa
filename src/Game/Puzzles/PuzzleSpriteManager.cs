using RoomEscape.Game.Save;

namespace RoomEscape.Game.Puzzles;

/// <summary>The picture cells' manager; it sets itself up when its object starts.</summary>
public sealed class PuzzleSpriteManager : PuzzleManager<PuzzleSprite>
{
    public PuzzleSpriteSave? puzzleSpriteSave;

    public Dictionary<string, List<PuzzleSprite>> puzzleSpritesDic => groups;

    protected override PuzzleSave? Record => puzzleSpriteSave;

    protected override void Start()
    {
        puzzleSpriteSave = Find("Save")?.GetComponent<PuzzleSpriteSave>();
        Build();
    }
}
