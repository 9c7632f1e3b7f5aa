/*
 * A concrete component type for PuzzleSave, which supplies its whole behaviour.
 */
namespace RoomEscape.Game.Save;

public sealed class PuzzleCharSave : PuzzleSave { }
