namespace RoomEscape.Engine.Ads;

/// <summary>Whether the whole application is in the background or in front.</summary>
public enum AppState
{
    Background = 0,
    Foreground = 1,
}
