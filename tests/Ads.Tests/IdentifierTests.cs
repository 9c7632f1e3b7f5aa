/*
 * Checks the shape of the shipped advertisement unit identifiers as plain strings, with no scene
 * or network. Identifiers pairs each constant with its name, so that a failed case can say which
 * one is malformed.
 */
using System.Text.RegularExpressions;
using RoomEscape.Ads.AppOpen;

namespace RoomEscape.Ads.Tests;

public class IdentifierTests
{
    public static TheoryData<string, string> Identifiers() => new()
    {
        { nameof(Define.ANDROID_BUNNER_ID), Define.ANDROID_BUNNER_ID },
        { nameof(Define.IOS_BUNNER_ID), Define.IOS_BUNNER_ID },
        { nameof(Define.ANDROID_INTERSTITIAL_ID), Define.ANDROID_INTERSTITIAL_ID },
        { nameof(Define.IOS_INTERSTITIAL_ID), Define.IOS_INTERSTITIAL_ID },
        { nameof(Define.ANDROID_REWARD_ID), Define.ANDROID_REWARD_ID },
        { nameof(Define.IOS_REWARD_ID), Define.IOS_REWARD_ID },
        { nameof(AppOpenAdManager.AD_UNIT_ID), AppOpenAdManager.AD_UNIT_ID },
    };

    /// <summary>38 characters: the network's 11-character application prefix, a 16-digit
    /// publisher account, a slash and a 10-digit unit number.</summary>
    [Theory]
    [MemberData(nameof(Identifiers))]
    public void Each_shipped_identifier_has_the_networks_form(string name, string value)
    {
        // The length is tested beside the pattern because $ also matches before a final line
        // break, which would let a 39-character value through.
        Assert.True(value.Length == 38 && Regex.IsMatch(value, @"^.{11}\d{16}/\d{10}$"), $"{name} = \"{value}\"");
    }

    [Fact]
    public void The_android_units_are_three_different_units_of_one_account()
    {
        string[] android = { Define.ANDROID_BUNNER_ID, Define.ANDROID_INTERSTITIAL_ID, Define.ANDROID_REWARD_ID };
        Assert.Equal(3, android.Distinct().Count());
        // The first 27 characters are the 11-character prefix and the 16 account digits, so a
        // single distinct value means a single account.
        Assert.Single(android.Select(id => id[..27]).Distinct());
        Assert.Equal("unexpected_platform", Define.UNEXPECTED);
    }
}
