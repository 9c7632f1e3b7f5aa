namespace RoomEscape.Ads;

/// <summary>Ad unit identifiers, fixed when first used. The units load the Android ones
/// on every platform; the iOS ones and <see cref="UNEXPECTED"/> are kept for a build
/// that chooses by platform.</summary>
public static class Define
{
    public static readonly string ANDROID_BUNNER_ID = IdentifierSettings.Get("androidBannerId");
    public static readonly string IOS_BUNNER_ID = IdentifierSettings.Get("iosBannerId");
    public static readonly string ANDROID_INTERSTITIAL_ID = IdentifierSettings.Get("androidInterstitialId");
    public static readonly string IOS_INTERSTITIAL_ID = IdentifierSettings.Get("iosInterstitialId");
    public static readonly string ANDROID_REWARD_ID = IdentifierSettings.Get("androidRewardId");
    public static readonly string IOS_REWARD_ID = IdentifierSettings.Get("iosRewardId");
    public static readonly string UNEXPECTED = "unexpected_platform";
}
