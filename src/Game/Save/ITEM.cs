namespace RoomEscape.Game.Save;

/// <summary>The things the player can pick up; a value's name is its stored key.</summary>
public enum ITEM
{
    NONE = -1,
    COIN1_ITEM = 0,
    COIN2_ITEM = 1,
    COIN3_ITEM = 2,
    DICE_ITEM = 3,
    DRIVER_ITEM = 4,
    FORK_ITEM = 5,
    GLASS_ITEM = 6,
    IPHONE_ITEM = 7,
    IPHONE1_ITEM = 8,
    IPHONE2_ITEM = 9,
    IPHONE3_ITEM = 10,
    KEY_ITEM = 11,
    KNIFE_ITEM = 12,
    MATCH_ITEM = 13,
    CLOCK_ITEM = 14,
    CHORKCASE_ITEM = 15,
    RULER_ITEM = 16,
    FISHFOOD_ITEM = 17,
    PIN_ITEM = 18,
    BRUSH_ITEM = 19,
}
