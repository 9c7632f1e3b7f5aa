using RoomEscape.Ads.Rewards;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Tweens;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Ads.Prompts;

/// <summary>A button of the camera offer. Yes unlocks the camera, through a rewarded
/// advertisement when one is ready; no fades the offer away.</summary>
public sealed class AdWindoAnswer : Component, ObjectClickable
{
    public bool yesOrNo;

    public void Clicked()
    {
        if (yesOrNo) Yes(); else No();
    }

    public void Yes()
    {
        var rewardObject = Find("Reward");
        var reward = rewardObject?.GetComponent<Reward>();
        if (reward != null)
        {
            if (reward.GetIsFiledToLoad()) rewardObject!.GetComponent<ScreenShotReward>()?.AdShow();
            else
            {
                Find("SoundManager")?.GetComponent<SoundManager>()?.PauseBGM();
                reward.ShowRewardAd(REWARD_STATE.SCREENSHOT);
            }
        }
        DisableOwnCollider();
        if (GameObject.Parent != null) Runtime.Destroy(GameObject.Parent);
    }

    public void No()
    {
        DisableOwnCollider();
        var window = GameObject.Parent;
        if (window == null) return;
        foreach (var child in window.Children)
        {
            var text = child.GetComponent<TextLabel>();
            if (text != null) Runtime.Tweens.Color(text, AdWindow.Clear, AdWindow.FadeSeconds, Ease.InOutExpo);
        }
        var sprite = window.GetComponent<SpriteRenderer>();
        if (sprite == null)
        {
            Runtime.Destroy(window);
            return;
        }
        Runtime.Tweens.Color(sprite, AdWindow.Clear, AdWindow.FadeSeconds, Ease.InOutExpo).OnComplete(() => Runtime.Destroy(window));
    }

    private void DisableOwnCollider()
    {
        var box = GetComponent<BoxCollider>();
        if (box != null) box.Enabled = false;
    }
}
