using RoomEscape.Engine.Core;

namespace RoomEscape.Ads.Interstitials;

/// <summary>Shows the scene's interstitial when the application is resumed, if one is ready.</summary>
public sealed class RecurrenceAdShow : Component
{
    public bool isEnable = true;

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus || !isEnable) return;
        var interstitial = Find("InterstitialAd")?.GetComponent<Interstitial>();
        if (interstitial == null) return;
        if (!interstitial.GetFiledToLoad()) interstitial.ShowOnResume();
    }
}
