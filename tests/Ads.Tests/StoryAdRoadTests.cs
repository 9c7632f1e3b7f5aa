/*
 * Drives the shipped game along three roads that may lead through an interstitial: continue on the
 * title, the classroom's exit and the diner's key door. Each test runs once with interstitials
 * filling and once with none. After the click it plays past the cover and settles; with an
 * advertisement the old scene must still be active until the panel is closed, and without one the
 * next scene must already be there.
 */
using System.Globalization;
using RoomEscape.Engine.Core;
using RoomEscape.Game.Rooms;

namespace RoomEscape.Ads.Tests;

/// <summary>The title's continue and the room's exit through an interstitial, with one ready and with none.</summary>
public class StoryAdRoadTests
{
    /// <summary>Only interstitials load (or none does), at once; ads stay up 3 seconds.</summary>
    internal static Settings InterstitialSettings(bool loads)
    {
        var settings = new Settings();
        settings.Set("adsEveryLoadFails", "false");
        settings.Set("adsInterstitialLoads", loads ? "true" : "false");
        settings.Set("adsAppOpenLoads", "false");
        settings.Set("adsBannerLoads", "false");
        settings.Set("adsRewardedLoads", "false");
        settings.Set("adsInitSeconds", "0");
        settings.Set("adsLoadSeconds", "0");
        settings.Set("adsShowSeconds", "3");
        // Without a splash the title is reached within the half second that each test plays first.
        settings.Set("splashSeconds", 0.ToString(CultureInfo.InvariantCulture));
        return settings;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Continue_goes_to_the_room_behind_an_interstitial_or_at_once_when_none_is_ready(bool loads)
    {
        using var game = AdWorld.ShippedGame(InterstitialSettings(loads));
        game.Seconds(0.5);
        game.Settle();
        Assert.Equal("Opening", game.Runtime.ActiveSceneName);
        game.Tap("/Canvas/ContinuText");
        // The mark is in the store straight after the tap, before the scene changes and whether or
        // not an advertisement follows.
        Assert.Equal(1, game.Runtime.Store.GetInt("begin"));
        game.Seconds(2.1);
        game.Settle();
        if (loads)
        {
            Assert.Equal("Opening", game.Runtime.ActiveSceneName);    // waiting behind the advertisement
            Assert.NotNull(game.Panel);
            game.CloseAdvertisement();
            // Settling comes before the frame: the game gets what the network reports only with
            // its next frame, and the scene check below relies on that frame.
            game.Settle();
            game.Frame();
        }
        else Assert.Null(game.Panel);
        Assert.Equal("ClassRoom", game.Runtime.ActiveSceneName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_room_leaves_for_the_ending_behind_an_interstitial_or_after_the_cover_when_none_is_ready(bool loads)
    {
        using var game = AdWorld.ShippedGame(InterstitialSettings(loads));
        game.Seconds(0.5);
        game.Settle();
        game.Tap("/Canvas/BeginText");
        game.Seconds(2.2);
        game.Settle();
        Assert.Equal("ClassRoom", game.Runtime.ActiveSceneName);
        game.Seconds(0.5);
        game.Settle();

        // The exit is called directly, so the test needs none of the room's puzzles solved.
        game.Runtime.Find("Main")!.GetComponent<Main>()!.AdSceneChange();
        game.Seconds(0.6);
        game.Settle();
        if (loads)
        {
            Assert.Equal("ClassRoom", game.Runtime.ActiveSceneName);
            game.CloseAdvertisement();
            game.Settle();
            game.Frame();
        }
        Assert.Equal("Ending", game.Runtime.ActiveSceneName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_diners_key_door_leaves_behind_an_interstitial_or_after_the_cover_when_none_is_ready(bool loads)
    {
        using var game = AdWorld.ShippedGame(InterstitialSettings(loads));
        game.Seconds(0.5);
        game.Settle();
        // Both values go into the store before the scene loads, so the room starts with the key
        // already released and held in the slot.
        game.Runtime.Store.SetInt("Key", 1);                           // the room's key released earlier
        game.Runtime.Store.SetInt("KEY_ITEMslot", 1);
        // Jumps straight into the room instead of playing the way there from the title.
        Assert.True(game.Runtime.LoadSceneNow("Room1"));
        game.Seconds(1.2);
        game.Settle();
        game.Tap("/Canvas/Key");
        var door = game.Runtime.Find("KeyCollider")!.GetComponent<KeyCollider>()!;
        door.Clicked();
        // Half a second leaves the first click's cover still under way, so the second click falls
        // into a change that has already begun.
        game.Seconds(0.5);
        door.Clicked();                                                // again while the cover fades
        // About 1.6 seconds have now passed since the first click.
        game.Seconds(1.1);
        game.Settle();
        if (loads)
        {
            Assert.Equal("Room1", game.Runtime.ActiveSceneName);        // behind the advertisement
            // Two clicks must give one panel. Objects waiting to be destroyed are left out,
            // because they can still be listed until they are removed.
            Assert.Single(game.Runtime.AllObjects(), o => o.Name == Engine.Ads.AdPanel.PanelName && !o.DestroyPending);
            game.CloseAdvertisement();
            game.Settle();
            game.Frame();
        }
        else Assert.Null(game.Panel);
        Assert.Equal("Ending", game.Runtime.ActiveSceneName);
    }
}
