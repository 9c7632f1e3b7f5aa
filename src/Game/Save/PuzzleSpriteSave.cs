/*
 * A PuzzleSave component under its own type, with no added members.
 */
namespace RoomEscape.Game.Save;

public sealed class PuzzleSpriteSave : PuzzleSave { }
