/*
 * Fades the title's cover away and starts the music, then fades the cover back in when the player
 * leaves. Begin and Continu both go through Cover, which runs a callback once its tween completes:
 * SceneChange for Begin, and for Continu either SceneChange or the interstitial.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.AdHooks;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Title;

/// <summary>The title's controller: music, the cover, and the two roads into the room.</summary>
public sealed class OpeningMain : Component
{
    public const float FadeSeconds = 2f;

    public SpriteRenderer? sprite;
    public IInterstitialAd? interstitial;
    public SoundManager? soundManager;

    protected override void Start()
    {
        if (sprite != null)
        {
            sprite.Enabled = true;
            // Only alpha differs between the two fades: 0 here uncovers the title, 1 in Cover
            // hides it.
            Runtime.Tweens.Color(sprite, new Color(1, 1, 1, 0), FadeSeconds);
        }
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
        soundManager?.PlayBGM(BGM.OPENIG);
        interstitial = Find("InterstitialAd")?.GetComponent<IInterstitialAd>();
    }

    public void Begin()
    {
        soundManager?.PlaySE(SE.OPENING_SE);
        Cover(SceneChange);
    }

    public void Continu()
    {
        soundManager?.PlaySE(SE.OPENING_SE);
        // Decided at the tap, before the fade. It is false only if an interstitial was found,
        // which the null-forgiving call below relies on.
        bool failed = interstitial == null || interstitial.GetFiledToLoad();
        Cover(() =>
        {
            if (failed) SceneChange();
            else interstitial!.ShowInterstitialAd();
        });
    }

    public void SceneChange()
    {
        soundManager?.StopBGM();
        Find("ColliderEnable")?.SetActive(false);
        Runtime.LoadScene("ClassRoom");
    }

    private void Cover(Action then)
    {
        // With no cover to fade, the callback runs at once, so leaving the title does not depend
        // on the sprite.
        if (sprite == null) { then(); return; }
        Runtime.Tweens.Color(sprite, new Color(1, 1, 1, 1), FadeSeconds).OnComplete(then);
    }
}
