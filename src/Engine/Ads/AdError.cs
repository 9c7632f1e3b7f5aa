/*
 * Gives failed loads and refused shows shared, ready-made errors; being a record, two errors with
 * equal code and message compare equal.
 */
namespace RoomEscape.Engine.Ads;

/// <summary>Why a load or a presentation failed.</summary>
public sealed record AdError(int Code, string Message)
{
    public static readonly AdError NoFill = new(3, "No ad to show.");
    public static readonly AdError AlreadyShown = new(1, "The ad has already been shown.");
    public static readonly AdError NotReady = new(2, "The ad is not ready to be shown.");

    public override string ToString() => Message;
}
