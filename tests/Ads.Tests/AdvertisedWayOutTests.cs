namespace RoomEscape.Ads.Tests;

/// <summary>The classroom's advertised way out, tapped: cover, an interstitial unless none is
/// ready or the candy box of the sweet shop is open, then the ending.</summary>
public class AdvertisedWayOutTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void The_way_out_covers_the_room_and_shows_an_interstitial_only_when_one_is_ready_and_the_candy_box_is_shut(
        bool loads, bool candyBoxOpen, bool advertised)
    {
        using var game = AdWorld.ShippedGame(StoryAdRoadTests.InterstitialSettings(loads));
        if (candyBoxOpen) game.Runtime.Store.SetInt("AME_BOX", 1);
        game.Seconds(0.5);
        game.Settle();
        game.Tap("/Canvas/BeginText");
        game.Seconds(2.2);
        game.Settle();
        Assert.Equal("ClassRoom", game.Runtime.ActiveSceneName);
        game.Seconds(1.5);
        game.Settle();

        // The way out waits, switched off, on the exit door; switched on, it is tapped like any spot.
        game.Runtime.AllObjects().Single(o => o.Name == "Room3Collider").SetActive(true);
        game.Tap("arrow");
        game.Tap("arrow");
        game.Tap("Element3_2");
        game.Tap("Room3Collider");
        game.Seconds(0.3);
        Assert.Equal("ClassRoom", game.Runtime.ActiveSceneName);   // the cover is still closing
        game.Seconds(0.3);
        game.Settle();
        if (advertised)
        {
            Assert.NotNull(game.Panel);
            Assert.Equal("ClassRoom", game.Runtime.ActiveSceneName);
            game.CloseAdvertisement();
            game.Settle();
            game.Frame();
        }
        else Assert.Null(game.Panel);
        Assert.Equal("Ending", game.Runtime.ActiveSceneName);
    }
}
