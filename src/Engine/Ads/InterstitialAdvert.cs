/*
 * Reports loading and closing through events. Load raises its events directly, because BeginLoad's
 * callbacks already run on the network's thread. A close comes from the panel's Update on the
 * frame loop, so OnClosed queues Closed through Raise.
 */
namespace RoomEscape.Engine.Ads;

/// <summary>A full-screen advertisement shown between scenes.</summary>
public sealed class InterstitialAdvert : FullScreenAdvert
{
    internal InterstitialAdvert(AdNetwork network, string unitId) : base(network, unitId, AdFormat.Interstitial) { }

    public event EventHandler<EventArgs>? Loaded;
    public event EventHandler<AdErrorEventArgs>? FailedToLoad;
    public event EventHandler<EventArgs>? Closed;

    public void Load(AdRequest request) =>
        BeginLoad(() => Loaded?.Invoke(this, EventArgs.Empty), error => FailedToLoad?.Invoke(this, new AdErrorEventArgs(error)));

    private protected override void OnClosed() => Raise(() => Closed?.Invoke(this, EventArgs.Empty));
}
