namespace RoomEscape.Game.Puzzles;

/// <summary>How a picture cell is judged.</summary>
public enum ORDER_STATE
{
    NORMAL = 0,
    RANDOM = 1,
    PUSH = 2,
}
