using RoomEscape.Engine.Core;
using RoomEscape.Engine.Scenes;
using RoomEscape.Game.AdHooks;
using RoomEscape.Game.InGameCamera;
using RoomEscape.Game.Sound;

namespace RoomEscape.Ads.Rewards;

/// <summary>Unlocks the in-game camera for the rest of the scene and says so.</summary>
public sealed class ScreenShotReward : Component
{
    public Template? screenShotBunner;

    public void AdShow()
    {
        Find("kamera")?.GetComponent<ScreenShotButton>()?.SetAdFlag(true);
        Find("SoundManager")?.GetComponent<SoundManager>()?.UnPauseBGM();
        Find("BannerAd")?.GetComponent<IBannerAd>()?.WaitShowBanner(3);
        if (screenShotBunner != null) Runtime.Instantiate(screenShotBunner, Find("Canvas"));
    }
}
