/*
 * Hands the PaidValue of a shown advertisement to handlers of Paid.
 */
namespace RoomEscape.Engine.Ads;

public sealed class PaidEventArgs : EventArgs
{
    public PaidEventArgs(PaidValue value) => Value = value;

    public PaidValue Value { get; }
}
