using RoomEscape.Engine.Core;
using RoomEscape.Game.AdHooks;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Hints;

/// <summary>The hint window's back area: closes the window; the banner returns 3 seconds later.</summary>
public sealed class HintBackCollider : Component, ObjectClickable
{
    public SoundManager? soundManager;

    protected override void Start() => soundManager = Find("SoundManager")?.GetComponent<SoundManager>();

    public void Clicked()
    {
        soundManager?.PlaySE(SE.SE4);
        Find("BannerAd")?.GetComponent<IBannerAd>()?.WaitShowBanner(3);
        if (GameObject.Parent != null) Runtime.Destroy(GameObject.Parent);
    }
}
