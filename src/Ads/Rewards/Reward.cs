using RoomEscape.Engine.Ads;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Scenes;
using RoomEscape.Game.AdHooks;

namespace RoomEscape.Ads.Rewards;

/// <summary>Holds one rewarded advertisement ready, on the object "Reward". Callers read
/// <see cref="GetIsFiledToLoad"/> first and give the reward at once when it is set;
/// otherwise the reward comes through <see cref="hintMethod"/> or <see cref="screenShotMethod"/>
/// once the advertisement has been watched.</summary>
public sealed class Reward : Component
{
    public SceneEvent hintMethod = new();
    public SceneEvent screenShotMethod = new();

    private RewardedAdvert? rewarded;
    // Set while no loaded advertisement is ready: from the start of a load until that load succeeds.
    private bool isFiledToLoad;
    private REWARD_STATE state;
    private EventHandler<AdErrorEventArgs>? failedToLoad;

    protected override void Start()
    {
        state = REWARD_STATE.HINT;
        LoadRewardAd();
    }

    public void LoadRewardAd()
    {
        isFiledToLoad = true;
        rewarded = AdNetwork.Of(Runtime).CreateRewarded(Define.ANDROID_REWARD_ID);
        rewarded.Closed += AdHandOver.ToFrameLoop<EventArgs>(this, HandleRewardedAdClosed);
        rewarded.RewardEarned += AdHandOver.ToFrameLoop<EarnedReward>(this, HandleUserEarnedReward);
        rewarded.Loaded += AdHandOver.ToFrameLoop<EventArgs>(this, HandleLoaded);
        failedToLoad ??= AdHandOver.ToFrameLoop<AdErrorEventArgs>(this, (_, _) => Runtime.Log.Info("loadRewardAd.OnAdFailedToLoad"));
        rewarded.FailedToLoad += failedToLoad;
        rewarded.Load(new AdRequest());
    }

    public void ShowRewardAd(REWARD_STATE state)
    {
        this.state = state;
        if (rewarded == null || !rewarded.IsLoaded()) return;
        rewarded.Show();
        Find("BannerAd")?.GetComponent<IBannerAd>()?.HideBanner();
    }

    public bool GetIsFiledToLoad() => isFiledToLoad;

    public void HandleLoaded(object? sender, EventArgs args)
    {
        // Only the load under way clears the flag; a late event of a replaced one must not.
        if (sender == rewarded) isFiledToLoad = false;
    }

    public void HandleRewardedAdClosed(object? sender, EventArgs args) => LoadRewardAd();

    public void HandleUserEarnedReward(object? sender, EarnedReward args)
    {
        if (state == REWARD_STATE.SCREENSHOT) screenShotMethod.Invoke();
        else if (state == REWARD_STATE.HINT) hintMethod.Invoke();
    }
}
