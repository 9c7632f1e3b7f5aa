namespace RoomEscape.Game.AdHooks;

/// <summary>What the game asks of the banner on "BannerAd".</summary>
public interface IBannerAd
{
    void WaitShowBanner(int seconds);

    void HideBanner();

    void DestroyBanner();
}
