using RoomEscape.Ads.Rewards;
using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Ads.Prompts;

/// <summary>The hint offer's yes: closes the window holding the offer, then shows the
/// rewarded advertisement, or opens the hint at once when none is ready or a hint has
/// already been seen in this scene.</summary>
public sealed class YesText : Component, ObjectClickable
{
    public SoundManager? soundManager;

    protected override void Start() => soundManager = Find("SoundManager")?.GetComponent<SoundManager>();

    public void Clicked()
    {
        soundManager?.PlaySE(SE.SE4);
        var window = GameObject.Parent?.Parent;
        if (window != null) Runtime.Destroy(window);
        var rewardObject = Find("Reward");
        var reward = rewardObject?.GetComponent<Reward>();
        var hint = rewardObject?.GetComponent<HintReward>();
        if (reward == null || hint == null) return;
        if (reward.GetIsFiledToLoad() || hint.GetIsView())
        {
            hint.HintShow();
            return;
        }
        soundManager?.PauseBGM();
        reward.ShowRewardAd(REWARD_STATE.HINT);
    }
}
