using System.Globalization;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Ads;

/// <summary>How the stand-in ad network behaves: which loads succeed and how long
/// initialising, loading and a shown advertisement take. Loading and initialising are
/// real seconds (they happen off the frame loop); the time an advertisement stays up
/// before its close control appears is game time.</summary>
public sealed record AdSimulation
{
    /// <summary>What a runtime gets when nobody configured its ads: no load ever
    /// succeeds, so a bare run (tests, a program without settings) plays with no advertisement.</summary>
    public static readonly AdSimulation Unconfigured = new() { EveryLoadFails = true };

    public bool EveryLoadFails { get; init; }
    public bool BannerLoads { get; init; } = true;
    public bool InterstitialLoads { get; init; } = true;
    public bool RewardedLoads { get; init; } = true;
    public bool AppOpenLoads { get; init; } = true;
    public double InitSeconds { get; init; }
    public double LoadSeconds { get; init; }
    public double ShowSeconds { get; init; } = 5;

    public bool LoadSucceeds(AdFormat format) => !EveryLoadFails && format switch
    {
        AdFormat.Banner => BannerLoads,
        AdFormat.Interstitial => InterstitialLoads,
        AdFormat.Rewarded => RewardedLoads,
        _ => AppOpenLoads,
    };

    /// <summary>Reads the "ads…" settings; a missing one takes the unconfigured value.</summary>
    public static AdSimulation FromSettings(Settings settings) => new()
    {
        EveryLoadFails = settings.GetBool("adsEveryLoadFails", true),
        BannerLoads = settings.GetBool("adsBannerLoads", true),
        InterstitialLoads = settings.GetBool("adsInterstitialLoads", true),
        RewardedLoads = settings.GetBool("adsRewardedLoads", true),
        AppOpenLoads = settings.GetBool("adsAppOpenLoads", true),
        InitSeconds = Seconds(settings, "adsInitSeconds", 0.5),
        LoadSeconds = Seconds(settings, "adsLoadSeconds", 1),
        ShowSeconds = Seconds(settings, "adsShowSeconds", 5),
    };

    private static double Seconds(Settings settings, string key, double fallback) =>
        double.TryParse(settings.Get(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 ? s : fallback;
}
