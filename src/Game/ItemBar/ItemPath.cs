/*
 * Maps items to picture paths and cuts a path down to the name that ItemSlot gives its icons.
 * "Items/coin1" becomes "coin1", and a path without a slash comes back whole, since LastIndexOf
 * gives -1 and the cut starts at 0.
 */
using RoomEscape.Game.Save;

namespace RoomEscape.Game.ItemBar;

/// <summary>Each item's bar picture.</summary>
public static class ItemPath
{
    /// <summary>
    /// ItemSlot indexes this for each value from 0 to BRUSH_ITEM, so a missing entry there throws.
    /// The last path parts must also differ, because taps are matched by them.
    /// </summary>
    public static readonly IReadOnlyDictionary<ITEM, string> itemPathDic = new Dictionary<ITEM, string>
    {
        [ITEM.COIN1_ITEM] = "Items/coin1",
        [ITEM.COIN2_ITEM] = "Items/coin2",
        [ITEM.COIN3_ITEM] = "Items/coin3",
        [ITEM.DICE_ITEM] = "Items/Dice",
        [ITEM.DRIVER_ITEM] = "Items/Driver",
        [ITEM.FORK_ITEM] = "Items/Fork",
        [ITEM.GLASS_ITEM] = "Items/Glass",
        [ITEM.IPHONE_ITEM] = "Items/iPhone",
        [ITEM.IPHONE1_ITEM] = "Items/iPhone1",
        [ITEM.IPHONE2_ITEM] = "Items/iPhone2",
        [ITEM.IPHONE3_ITEM] = "Items/iPhone3",
        [ITEM.KEY_ITEM] = "Items/Key",
        [ITEM.KNIFE_ITEM] = "Items/knife",
        [ITEM.MATCH_ITEM] = "Items/Match",
        [ITEM.CLOCK_ITEM] = "Items/clock",
        [ITEM.CHORKCASE_ITEM] = "Items/ChorkCase",
        [ITEM.RULER_ITEM] = "Items/ruler",
        [ITEM.FISHFOOD_ITEM] = "Items/fishfood",
        [ITEM.PIN_ITEM] = "Items/pin",
        [ITEM.BRUSH_ITEM] = "Items/brush",
    };

    /// <summary>A bar picture's own name: the last part of its path.</summary>
    public static string PictureName(string path) => path[(path.LastIndexOf('/') + 1)..];
}
