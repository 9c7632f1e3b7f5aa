/*
 * Gives the ways a label's text can be aligned.
 */
namespace RoomEscape.Engine.Rendering;

public enum TextAlign { Left, Center, Right }
