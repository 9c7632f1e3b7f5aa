namespace RoomEscape.Ads.Rewards;

/// <summary>What the rewarded advertisement being shown unlocks.</summary>
public enum REWARD_STATE
{
    HINT = 0,
    SCREENSHOT = 1,
}
