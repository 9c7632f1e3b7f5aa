using RoomEscape.Ads.Banners;
using RoomEscape.Engine.Ads;
using RoomEscape.Engine.Core;

namespace RoomEscape.Ads.AppOpen;

/// <summary>Lives for the whole run: shows the app-open advertisement on every return to
/// the foreground and hides the banner when the application goes to the background.</summary>
public sealed class KorrelDemoScript : Component
{
    private Action<AppState>? stateChanged;

    protected override void Start()
    {
        AppOpenAdManager.Instance(Runtime).LoadAd();
        stateChanged = AdHandOver.ToFrameLoop<AppState>(this, OnAppStateChanged);
        AdNetwork.Of(Runtime).AppState.StateChanged += stateChanged;
        Runtime.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (stateChanged != null) AdNetwork.Of(Runtime).AppState.StateChanged -= stateChanged;
    }

    public void OnAppStateChanged(AppState state)
    {
        Runtime.Log.Info("App State is " + state);
        if (state == AppState.Foreground) AppOpenAdManager.Instance(Runtime).ShowAdIfAvailable();
        else Find("BannerAd")?.GetComponent<Banner>()?.HideBanner();
    }
}
