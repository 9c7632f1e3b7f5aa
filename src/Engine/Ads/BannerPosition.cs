/*
 * Picks the edge of the visible area that BannerStrip places its strip against.
 */
namespace RoomEscape.Engine.Ads;

public enum BannerPosition
{
    Top,
    Bottom,
}
