/*
 * Turns the stages of a full-screen advertisement into events. AdNetwork.LoadAppOpen creates it
 * and calls Load, whose outcome goes to that caller's callback instead of an event. Show then
 * leads to OnShown or OnShowRefused, and a tap on the close control to OnClosed; each queues its
 * events, so handlers run off the frame loop.
 */
namespace RoomEscape.Engine.Ads;

/// <summary>A full-screen advertisement shown when the application comes up. It is
/// handed over already loaded by <see cref="AdNetwork.LoadAppOpen"/>.</summary>
public sealed class AppOpenAdvert : FullScreenAdvert
{
    /// <summary>What one simulated impression earns.</summary>
    private static readonly PaidValue Earned = new("USD", 1000);

    internal AppOpenAdvert(AdNetwork network, string unitId, ScreenOrientation orientation) : base(network, unitId, AdFormat.AppOpen) =>
        Orientation = orientation;

    public ScreenOrientation Orientation { get; }

    public event EventHandler<EventArgs>? Presented;
    public event EventHandler<EventArgs>? Dismissed;
    public event EventHandler<AdErrorEventArgs>? FailedToPresent;
    public event EventHandler<EventArgs>? ImpressionRecorded;
    public event EventHandler<PaidEventArgs>? Paid;

    internal void Load(AdRequest request, Action loaded, Action<AdError> failed) => BeginLoad(loaded, failed);

    private protected override void OnShowRefused(AdError error) => Raise(() => FailedToPresent?.Invoke(this, new AdErrorEventArgs(error)));

    /// <summary>
    /// One queued item raises all three, which fixes their order; a handler that throws keeps the
    /// later ones from being raised.
    /// </summary>
    private protected override void OnShown() => Raise(() =>
    {
        Presented?.Invoke(this, EventArgs.Empty);
        ImpressionRecorded?.Invoke(this, EventArgs.Empty);
        Paid?.Invoke(this, new PaidEventArgs(Earned));
    });

    private protected override void OnClosed() => Raise(() => Dismissed?.Invoke(this, EventArgs.Empty));
}
