namespace RoomEscape.Game.AdHooks;

/// <summary>What the game asks of the interstitial unit on "InterstitialAd".</summary>
public interface IInterstitialAd
{
    /// <summary>True while no loaded advertisement is ready.</summary>
    bool GetFiledToLoad();

    void ShowInterstitialAd();
}
