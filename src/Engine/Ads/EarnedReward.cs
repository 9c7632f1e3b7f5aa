namespace RoomEscape.Engine.Ads;

/// <summary>The reward of a rewarded advertisement watched to its end.</summary>
public sealed class EarnedReward : EventArgs
{
    public EarnedReward(string type, double amount)
    {
        Type = type;
        Amount = amount;
    }

    public string Type { get; }
    public double Amount { get; }
}
