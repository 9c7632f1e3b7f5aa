/*
 * Names two screen orientations; Portrait comes first, so it is the default value.
 */
namespace RoomEscape.Engine.Ads;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
