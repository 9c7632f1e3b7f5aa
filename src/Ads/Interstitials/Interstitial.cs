using RoomEscape.Engine.Ads;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Scenes;
using RoomEscape.Game.AdHooks;

namespace RoomEscape.Ads.Interstitials;

/// <summary>Holds one full-screen advertisement ready for a scene change, on the object
/// "InterstitialAd". Callers read <see cref="GetFiledToLoad"/> first and go on at once when
/// it is set; otherwise they show the advertisement and go on through <see cref="myEvent"/>
/// once it is closed.</summary>
public sealed class Interstitial : Component, IInterstitialAd
{
    public SceneEvent myEvent = new();

    private InterstitialAdvert? interstitial;
    // Set while no loaded advertisement is ready: from the start of a load until that load succeeds.
    private bool isFiledToLoad;
    private EventHandler<AdErrorEventArgs>? failedToLoad;
    // Only a caller's show waits for the close to lead on; one shown on the application's
    // return must leave the player where they were, not send them to the next scene.
    private bool leadOnClose;

    protected override void Start() => LoadInterstitialAd();

    public void LoadInterstitialAd()
    {
        isFiledToLoad = true;
        interstitial = AdNetwork.Of(Runtime).CreateInterstitial(Define.ANDROID_INTERSTITIAL_ID);
        interstitial.Closed += AdHandOver.ToFrameLoop<EventArgs>(this, HandleOnAdClosed);
        interstitial.Loaded += AdHandOver.ToFrameLoop<EventArgs>(this, HandleOnLoaded);
        failedToLoad ??= AdHandOver.ToFrameLoop<AdErrorEventArgs>(this, (_, _) => Runtime.Log.Info("loadInterstitialAd.OnAdFailedToLoad"));
        interstitial.FailedToLoad += failedToLoad;
        interstitial.Load(new AdRequest());
    }

    public void ShowInterstitialAd() => Show(leadOn: true);

    /// <summary>Shows it on the application's return: closing it leads nowhere.</summary>
    internal void ShowOnResume() => Show(leadOn: false);

    private void Show(bool leadOn)
    {
        if (interstitial == null || !interstitial.IsLoaded())
        {
            Runtime.Log.Info("Interstitial Ad not load");
            return;
        }
        leadOnClose = leadOn;
        interstitial.Show();
    }

    public bool GetFiledToLoad() => isFiledToLoad;

    public void HandleOnLoaded(object? sender, EventArgs args)
    {
        // Only the load under way clears the flag; a late event of a replaced one must not.
        if (sender == interstitial) isFiledToLoad = false;
    }

    public void HandleOnAdClosed(object? sender, EventArgs args)
    {
        (sender as InterstitialAdvert)?.Destroy();
        LoadInterstitialAd();
        if (leadOnClose) myEvent.Invoke();
        leadOnClose = false;
    }
}
