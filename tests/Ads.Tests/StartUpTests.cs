/*
 * Checks two rules of the advertisement network's start: units load and show without waiting for
 * it to finish, and loading a scene that holds the TavrinAds component starts it again. Both tests
 * build a world from the same small scene and settle it before they look at the units or the log.
 */
using RoomEscape.Ads.Interstitials;
using RoomEscape.Engine.Ads;

namespace RoomEscape.Ads.Tests;

public class StartUpTests
{
    private const string Room = AdWorld.Stage + """
        , { "name": "TavrinAds", "components": [ { "type": "TavrinAds" } ] },
          { "name": "InterstitialAd", "components": [ { "type": "Interstitial" } ] },
          { "name": "BannerAd", "components": [ { "type": "Banner" } ] }
        """;

    [Fact]
    public void Units_load_and_show_while_the_network_has_not_yet_said_it_started()
    {
        // 600 seconds is far beyond the few seconds played here, so the start is still pending at
        // the last check.
        using var world = new AdWorld(new AdSimulation { InitSeconds = 600 }, "Room", ("Room", Room));
        world.Settle();
        var interstitial = world.Get<Interstitial>("InterstitialAd");
        Assert.False(interstitial.GetFiledToLoad());
        interstitial.ShowInterstitialAd();
        Assert.NotNull(world.Panel);
        // Just past the banner's 3 seconds.
        world.Seconds(3.1);
        world.Settle();
        Assert.True(world.Strip!.View.IsOnScreen);
        Assert.DoesNotContain(world.Log.Lines, l => l.Contains("initialised"));
    }

    [Fact]
    public void Every_load_of_a_scene_with_the_component_starts_the_network_again()
    {
        using var world = new AdWorld(new AdSimulation(), "Room", ("Room", Room));
        world.Settle();
        Assert.Equal(1, world.Count("The ad network has been initialised"));
        world.Runtime.LoadScene("Room");
        world.Frame();
        world.Settle();
        Assert.Equal(2, world.Count("The ad network has been initialised"));
    }
}
