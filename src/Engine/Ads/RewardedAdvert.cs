/*
 * Gives the shared full-screen base the rewarded format and turns its callbacks into events: the
 * outcome of a load arrives through the two lambdas passed to BeginLoad, OnTimeUp raises
 * RewardEarned and OnClosed raises Closed.
 */
namespace RoomEscape.Engine.Ads;

/// <summary>A full-screen advertisement that earns its reward once it has been watched
/// for its whole time.</summary>
public sealed class RewardedAdvert : FullScreenAdvert
{
    private static readonly EarnedReward Reward = new("reward", 1);

    internal RewardedAdvert(AdNetwork network, string unitId) : base(network, unitId, AdFormat.Rewarded) { }

    public event EventHandler<EventArgs>? Loaded;
    public event EventHandler<AdErrorEventArgs>? FailedToLoad;
    public event EventHandler<EventArgs>? Closed;
    public event EventHandler<EarnedReward>? RewardEarned;

    /// <summary>
    /// The events are read when a lambda runs, so a handler added after Load but before the outcome
    /// is still called.
    /// </summary>
    public void Load(AdRequest request) =>
        BeginLoad(() => Loaded?.Invoke(this, EventArgs.Empty), error => FailedToLoad?.Invoke(this, new AdErrorEventArgs(error)));

    private protected override void OnTimeUp() => Raise(() => RewardEarned?.Invoke(this, Reward));

    private protected override void OnClosed() => Raise(() => Closed?.Invoke(this, EventArgs.Empty));
}
