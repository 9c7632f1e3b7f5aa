/*
 * Gives PuzzleSave another concrete component type and changes none of its behaviour.
 */
namespace RoomEscape.Game.Save;

public sealed class PuzzleValueSave : PuzzleSave { }
