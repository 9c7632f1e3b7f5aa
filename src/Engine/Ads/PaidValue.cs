namespace RoomEscape.Engine.Ads;

/// <summary>What a shown advertisement earned: an amount in millionths of the currency.</summary>
public sealed record PaidValue(string CurrencyCode, long Value);
