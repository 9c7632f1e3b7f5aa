/*
 * Inherits storing and reading from PuzzleSave and adds nothing itself.
 */
namespace RoomEscape.Game.Save;

public sealed class PuzzleColorSave : PuzzleSave { }
