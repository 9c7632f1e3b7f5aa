/*
 * Carries the AdError of a failed load or refused show to event handlers.
 */
namespace RoomEscape.Engine.Ads;

public sealed class AdErrorEventArgs : EventArgs
{
    public AdErrorEventArgs(AdError error) => Error = error;

    public AdError Error { get; }
}
