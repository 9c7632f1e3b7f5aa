namespace RoomEscape.Game.Sound;

/// <summary>Music, by its place in the sound manager's music list.</summary>
public enum BGM
{
    OPENIG = 0,
    GAME = 1,
    ENDING = 2,
    MIRTEL_SHOP = 3,
}
