/*
 * Loads an app-open advertisement, keeps it in one field and shows it on request. Network
 * callbacks pass through AdHandOver, so the handlers that change this state run on the frame loop,
 * not on the network's thread. A dismissal or a failed presentation empties the field and starts
 * the next load. Asking for a show before a load has arrived does nothing and isn't remembered, so
 * the caller has to ask again.
 */
using System.Runtime.CompilerServices;
using RoomEscape.Engine.Ads;
using RoomEscape.Engine.Core;
using RoomEscape.Ads.Banners;

namespace RoomEscape.Ads.AppOpen;

/// <summary>Holds at most one loaded app-open advertisement and shows it when asked. One
/// shared instance per run, made on first use; a loaded advertisement never goes stale.</summary>
public sealed class AppOpenAdManager
{
    public static readonly string AD_UNIT_ID = IdentifierSettings.Get("appOpenId");

    // A runtime is one run of the game; tests run several side by side.
    private static readonly ConditionalWeakTable<Runtime, AppOpenAdManager> instances = new();

    private readonly Runtime runtime;
    private AppOpenAdvert? ad;
    private bool isShowingAd;

    private AppOpenAdManager(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// The table holds its keys weakly, so the manager's reference back to its runtime doesn't keep
    /// a finished run alive.
    /// </summary>
    public static AppOpenAdManager Instance(Runtime runtime) => instances.GetValue(runtime, r => new AppOpenAdManager(r));

    public bool IsAdAvailable => ad != null;

    public bool IsShowingAd => isShowingAd;

    /// <summary>
    /// Returns before the result is in: ad changes only when the posted callback runs. A successful
    /// load replaces whatever is held, so of two loads under way the last to arrive stays.
    /// </summary>
    public void LoadAd()
    {
        var request = new AdRequest();
        AdNetwork.Of(runtime).LoadAppOpen(AD_UNIT_ID, ScreenOrientation.Portrait, request,
            AdHandOver.ToFrameLoop<AppOpenAdvert?, AdError?>(runtime, (loaded, error) =>
            {
                if (error != null)
                {
                    // A failed load leaves ad as it was and starts no new attempt.
                    runtime.Log.Info($"Failed to load the ad. (reason: {error.Message})");
                    return;
                }
                ad = loaded;
            }));
    }

    public void ShowAdIfAvailable()
    {
        if (ad == null || isShowingAd) return;
        // Handlers are attached before Show, so an event raised while it runs isn't missed.
        ad.Dismissed += AdHandOver.ToFrameLoop<EventArgs>(runtime, HandleAdDidDismissFullScreenContent);
        ad.FailedToPresent += AdHandOver.ToFrameLoop<AdErrorEventArgs>(runtime, HandleAdFailedToPresentFullScreenContent);
        ad.Presented += AdHandOver.ToFrameLoop<EventArgs>(runtime, HandleAdDidPresentFullScreenContent);
        ad.ImpressionRecorded += AdHandOver.ToFrameLoop<EventArgs>(runtime, HandleAdDidRecordImpression);
        ad.Paid += AdHandOver.ToFrameLoop<PaidEventArgs>(runtime, HandlePaidEvent);
        ad.Show();
    }

    public void HandleAdDidDismissFullScreenContent(object? sender, EventArgs args)
    {
        runtime.Log.Info("HandleAdDidDismissFullScreenContent");
        // The banner comes back after three seconds of game time; a scene without a "BannerAd"
        // object skips this.
        runtime.Find("BannerAd")?.GetComponent<Banner>()?.WaitShowBanner(3);
        // A shown advertisement is dropped, so IsAdAvailable stays false until the load started
        // below delivers another.
        ad = null;
        isShowingAd = false;
        LoadAd();
    }

    public void HandleAdFailedToPresentFullScreenContent(object? sender, AdErrorEventArgs args)
    {
        runtime.Log.Info("HandleAdFailedToPresentFullScreenContent");
        runtime.Log.Info($"Failed to present the ad (reason: {args.Error.Message})");
        // Dropped as well, so a later request can't pick up the advertisement that just failed.
        ad = null;
        LoadAd();
    }

    public void HandleAdDidPresentFullScreenContent(object? sender, EventArgs args)
    {
        runtime.Log.Info("HandleAdDidPresentFullScreenContent");
        runtime.Log.Info("Displayed app open ad");
        isShowingAd = true;
    }

    public void HandleAdDidRecordImpression(object? sender, EventArgs args)
    {
        runtime.Log.Info("HandleAdDidRecordImpression");
        runtime.Log.Info("Recorded ad impression");
    }

    public void HandlePaidEvent(object? sender, PaidEventArgs args)
    {
        runtime.Log.Info("HandlePaidEvent");
        runtime.Log.Info($"Received paid event. (currency: {args.Value.CurrencyCode}, value: {args.Value.Value}");
    }
}
