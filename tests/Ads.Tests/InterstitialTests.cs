/*
 * Follows the interstitial component from load to close: its flag, its log lines, and whether a
 * close leads on to the next scene. World builds a room where myEvent calls Go on the Exit object,
 * so arriving in Next is the visible sign that the close event ran. Network events come in on
 * another thread and reach the component only in a frame; WaitUntilIdle stops between those two
 * steps, and Settle does both. Assigning Network.Simulation decides the outcome of loads begun
 * after it.
 */
using RoomEscape.Ads.Interstitials;
using RoomEscape.Engine.Ads;
using RoomEscape.Game.AdHooks;

namespace RoomEscape.Ads.Tests;

public class InterstitialTests
{
    /// <summary>
    /// RecurrenceAdShow shares the interstitial's object here, so the resume tests find both
    /// components under one name.
    /// </summary>
    private const string Room = AdWorld.Stage + """
        ,
        { "name": "InterstitialAd", "components": [
            { "type": "Interstitial", "myEvent": [ { "object": "/Exit", "component": "LeadOn", "method": "Go" } ] },
            { "type": "RecurrenceAdShow" } ] },
        { "name": "Exit", "components": [ { "type": "LeadOn", "next": "Next" } ] }
        """;

    private static AdWorld World(bool loads, string room = Room) =>
        new(new AdSimulation { InterstitialLoads = loads }, "Room", ("Room", room), ("Next", AdWorld.Stage));

    private static Interstitial Unit(AdWorld world) => world.Get<Interstitial>("InterstitialAd");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_flag_is_set_while_the_first_load_is_under_way_and_cleared_only_when_it_succeeds(bool loads)
    {
        using var world = World(loads);
        var unit = Unit(world);
        // True means that nothing is ready: it holds during the load and stays after a failure, so
        // callers can't tell those two apart by it.
        Assert.True(unit.GetFiledToLoad());
        world.Settle();
        Assert.Equal(!loads, unit.GetFiledToLoad());
        Assert.Equal(loads ? 0 : 1, world.Count("loadInterstitialAd.OnAdFailedToLoad"));
        // A failed load is not tried again.
        world.Seconds(5);
        // A retry would have failed as well and raised the count below to 2.
        world.Settle();
        Assert.True(unit.GetFiledToLoad() == !loads);
        Assert.Equal(loads ? 0 : 1, world.Count("loadInterstitialAd.OnAdFailedToLoad"));
    }

    [Fact]
    public void An_event_from_the_networks_thread_is_handled_only_at_the_next_frame()
    {
        using var world = World(loads: false);
        var unit = Unit(world);
        // Waits for the network without running a frame, which is what separates an event's
        // arrival from its handling.
        Assert.True(world.Network.WaitUntilIdle());
        // The failure has come in on the network's thread; nothing of the game has run yet.
        Assert.Equal(0, world.Count("loadInterstitialAd.OnAdFailedToLoad"));
        world.Frame();
        Assert.Equal(1, world.Count("loadInterstitialAd.OnAdFailedToLoad"));

        // The default simulation fills the request, so this load succeeds. Even so, the flag stays
        // set until a frame hands the event over.
        world.Network.Simulation = new AdSimulation();
        unit.LoadInterstitialAd();
        Assert.True(world.Network.WaitUntilIdle());
        Assert.True(unit.GetFiledToLoad());
        world.Frame();
        Assert.False(unit.GetFiledToLoad());
    }

    [Fact]
    public void A_late_loaded_event_of_a_replaced_load_leaves_the_flag_set()
    {
        using var world = World(loads: true);
        var unit = Unit(world);
        Assert.True(world.Network.WaitUntilIdle());
        // The first load has succeeded but its event is still waiting for the frame loop
        // when a second load begins, and that one fails.
        world.Network.Simulation = new AdSimulation { InterstitialLoads = false };
        unit.LoadInterstitialAd();
        world.Settle();
        // The old success was still queued when the frame ran. Had it counted for the new load,
        // the flag would be clear although there is nothing to show.
        Assert.True(unit.GetFiledToLoad());
        unit.ShowInterstitialAd();
        Assert.Null(world.Panel);
        Assert.Equal(1, world.Count("Interstitial Ad not load"));
    }

    [Fact]
    public void A_closed_interstitial_leads_on_through_the_close_event_and_loads_again_at_once()
    {
        using var world = World(loads: true);
        var unit = Unit(world);
        world.Settle();
        // As the title and the room reach it: by the object's name and the game's hook.
        var caller = world.Runtime.Find("InterstitialAd")!.GetComponent<IInterstitialAd>()!;
        Assert.False(caller.GetFiledToLoad());

        caller.ShowInterstitialAd();
        Assert.Equal(Define.ANDROID_INTERSTITIAL_ID, world.Panel!.Advert.UnitId);
        world.TapThing();
        Assert.Equal(0, world.TapsOnThing);
        // Showing alone leads nowhere; the room must stay until the advertisement is closed.
        world.Seconds(2);
        Assert.Equal("Room", world.Runtime.ActiveSceneName);

        // The next load takes a while, so a caller right after the close finds none ready.
        world.Network.Simulation = new AdSimulation { LoadSeconds = 600 };
        world.CloseAdvertisement();
        // The close handler runs once the frame loop has it: the next load has begun, and the scene moves on.
        Assert.True(world.Network.WaitUntilIdle());
        world.Frame();
        Assert.Equal("Next", world.Runtime.ActiveSceneName);
        Assert.True(unit.GetFiledToLoad());
        Assert.Null(world.Panel);
    }

    [Fact]
    public void Without_a_loaded_advertisement_a_show_logs_and_neither_shows_nor_leads_on()
    {
        using var world = World(loads: false);
        world.Settle();
        Unit(world).ShowInterstitialAd();
        world.Seconds(1);
        Assert.Null(world.Panel);
        Assert.Equal(1, world.Count("Interstitial Ad not load"));
        // myEvent belongs to the close, so a show that puts nothing up must not run it.
        Assert.Equal("Room", world.Runtime.ActiveSceneName);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_resumed_application_shows_the_interstitial_when_one_is_ready_and_the_component_is_on(bool loads, bool enabled, bool shown)
    {
        using var world = World(loads);
        world.Get<RecurrenceAdShow>("InterstitialAd").isEnable = enabled;
        world.Settle();
        world.Runtime.SetPaused(true);
        Assert.Null(world.Panel);
        world.Runtime.SetPaused(false);
        // No frame runs between the resume and this check: the panel is up by the time SetPaused
        // returns.
        Assert.Equal(shown, world.Panel != null);
        // ShowInterstitialAd writes this line when nothing is loaded, so its absence in the
        // failed-load case shows that the resume looks at readiness before it asks for a show.
        Assert.Equal(0, world.Count("Interstitial Ad not load"));
        if (!shown) return;

        // Closing it leaves the player where they were, with the next advertisement loading;
        // a caller's show after that still leads on when closed.
        world.CloseAdvertisement();
        world.Settle();
        Assert.Equal("Room", world.Runtime.ActiveSceneName);
        Assert.Null(world.Panel);
        var unit = Unit(world);
        // The first Settle handled the close, which began the next load; this one brings in that
        // load's result.
        world.Settle();
        Assert.False(unit.GetFiledToLoad());
        // A show by a caller runs myEvent on close, unlike the resume's show before it. Keeping
        // quiet must therefore last for that one advertisement only.
        unit.ShowInterstitialAd();
        world.CloseAdvertisement();
        world.Settle();
        Assert.Equal("Next", world.Runtime.ActiveSceneName);
    }

    [Fact]
    public void A_return_to_the_application_while_a_callers_advertisement_is_up_still_leads_on_when_it_closes()
    {
        using var world = World(loads: true);
        world.Settle();
        Unit(world).ShowInterstitialAd();
        world.Runtime.SetPaused(true);
        world.Runtime.SetPaused(false);
        // The line shows that the resume did ask for a show and got none, as the advertisement was
        // already in use. That refused request must not mark the open advertisement as the
        // resume's own, or the close below would stay in Room.
        Assert.Equal(1, world.Count("Interstitial Ad not load"));
        Assert.Single(world.Runtime.AllObjects(), o => o.Name == AdPanel.PanelName);
        world.CloseAdvertisement();
        world.Settle();
        Assert.Equal("Next", world.Runtime.ActiveSceneName);
    }

    [Fact]
    public void A_resume_in_a_scene_without_an_interstitial_object_shows_nothing()
    {
        // The resume component stands on an object of its own and no InterstitialAd exists, so its
        // lookup has nothing to find. That must pass quietly, without a panel or a logged error.
        const string room = AdWorld.Stage + """
            , { "name": "Resume", "components": [ { "type": "RecurrenceAdShow" } ] }
            """;
        using var world = World(loads: true, room);
        world.Settle();
        world.Runtime.SetPaused(true);
        world.Runtime.SetPaused(false);
        world.Frame();
        Assert.Null(world.Panel);
        Assert.DoesNotContain(world.Log.Lines, l => l.StartsWith("[ERROR]"));
    }
}
