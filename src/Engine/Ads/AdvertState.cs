/*
 * Names the stages that FullScreenAdvert moves through under its lock, from Empty.
 */
namespace RoomEscape.Engine.Ads;

public enum AdvertState
{
    Empty,
    Loading,
    Ready,
    Failed,
    Showing,
    Used,
    Destroyed,
}
