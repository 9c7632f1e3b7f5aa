using System.Collections;
using RoomEscape.Engine.Ads;
using RoomEscape.Engine.Core;
using RoomEscape.Game.AdHooks;

namespace RoomEscape.Ads.Banners;

/// <summary>The banner at the top of the screen, on the object "BannerAd": requested 3
/// seconds after its scene starts, then hidden, shown again after a wait, or destroyed by
/// the rest of the game. Whether it loaded is never asked: an empty banner is shown and
/// hidden like a full one.</summary>
public sealed class Banner : Component, IBannerAd
{
    private BannerView? banner;

    protected override void Start() => WaitRequestBanner(3);

    public void RequestBanner()
    {
        banner = AdNetwork.Of(Runtime).CreateBanner(Define.ANDROID_BUNNER_ID, BannerSize.Standard, BannerPosition.Top);
        banner.Load(new AdRequest());
    }

    /// <summary>Shows the banner after that many seconds of game time, unless this object goes first.</summary>
    public void WaitShowBanner(int seconds) => StartCoroutine(ShowAfter(seconds));

    public void WaitRequestBanner(int seconds) => StartCoroutine(RequestAfter(seconds));

    public void DelayShowBanner() => WaitShowBanner(3);

    public void HideBanner() => banner?.Hide();

    public void DestroyBanner() => banner?.Destroy();

    private IEnumerator ShowAfter(int seconds)
    {
        yield return new WaitSeconds(seconds);
        banner?.Show();
    }

    private IEnumerator RequestAfter(int seconds)
    {
        yield return new WaitSeconds(seconds);
        RequestBanner();
    }
}
