/*
 * Drives the banner component through whole scenes in simulated time and checks when its strip
 * appears, hides and goes away. World builds a room with one banner unit whose load succeeds or
 * fails as asked; Unit and OnScreen read the component and its strip back. Time moves only by
 * frames: Seconds makes the three-second waits fall due, while Settle also waits for the network's
 * answer before it runs a frame, so it follows wherever a load must have ended.
 */
using RoomEscape.Ads.Banners;
using RoomEscape.Engine.Ads;
using RoomEscape.Game.AdHooks;

namespace RoomEscape.Ads.Tests;

public class BannerTests
{
    /// <summary>
    /// Starts with a comma because Stage ends without one and AdWorld puts the joined text inside a
    /// single objects array.
    /// </summary>
    private const string Room = AdWorld.Stage + """
        , { "name": "BannerAd", "components": [ { "type": "Banner" } ] }
        """;

    private static AdWorld World(bool loads = true) =>
        new(new AdSimulation { BannerLoads = loads }, "Room", ("Room", Room), ("Next", AdWorld.Stage));

    private static Banner Unit(AdWorld world) => world.Get<Banner>("BannerAd");

    /// <summary>
    /// False both when there is no strip object and when the strip is hidden or empty, so tests
    /// that must tell these apart look at Strip too.
    /// </summary>
    private static bool OnScreen(AdWorld world) => world.Strip?.View.IsOnScreen == true;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_banner_is_requested_three_seconds_after_its_scene_starts_and_shows_itself_once_loaded(bool loads)
    {
        using var world = World(loads);
        // AdWorld has already run one frame and Settle adds another: 1 + 174 + 1 frames make about
        // 2.93 seconds, just short of the request. The 12 frames after that pass the three
        // seconds.
        world.Seconds(2.9);
        world.Settle();
        Assert.Null(world.Strip);

        world.Seconds(0.2);
        var view = world.Strip!.View;
        Assert.Equal(Define.ANDROID_BUNNER_ID, view.UnitId);
        Assert.Equal((BannerSize.Standard, BannerPosition.Top), (view.Size, view.Position));
        world.Settle();
        Assert.Equal(loads, OnScreen(world));

        // Shows and hides act on an empty banner as on a loaded one, and nothing is logged.
        int lines = world.Log.Lines.Count;
        Unit(world).HideBanner();
        world.Frame();
        Assert.False(OnScreen(world));
        Assert.False(view.IsShowing);
        Unit(world).WaitShowBanner(3);
        world.Seconds(3.1);
        // IsShowing follows what was asked for, so it turns true even after a failed load; being
        // on screen needs a loaded advertisement as well.
        Assert.True(view.IsShowing);
        Assert.Equal(loads, OnScreen(world));
        Assert.Equal(lines, world.Log.Lines.Count);
    }

    [Fact]
    public void Each_wait_shows_the_banner_three_seconds_after_it_was_asked_for()
    {
        using var world = World();
        world.Seconds(3.1);
        world.Settle();
        // As the hint window's close and the room reach it: by the object's name and the game's hook.
        var banner = world.Runtime.Find("BannerAd")!.GetComponent<IBannerAd>()!;
        banner.HideBanner();
        banner.WaitShowBanner(3);
        world.Seconds(1);
        banner.WaitShowBanner(3);
        // The two waits fall due 3 and 4 seconds after the hide. This reaches 2.9 and the next
        // step 3.1, so the second wait has not restarted the first.
        world.Seconds(1.9);
        Assert.False(OnScreen(world));
        world.Seconds(0.2);
        Assert.True(OnScreen(world));

        // Hidden again in between: the second wait shows it when its own time is up.
        banner.HideBanner();
        // Reaches 3.9 seconds, then 4.1, on either side of the second wait's end at 4.0.
        world.Seconds(0.8);
        Assert.False(OnScreen(world));
        world.Seconds(0.2);
        Assert.True(OnScreen(world));
    }

    [Fact]
    public void A_hide_before_the_request_does_nothing()
    {
        using var world = World();
        world.Seconds(1);
        Unit(world).HideBanner();
        Unit(world).DestroyBanner();
        // The request is still due three seconds after the scene's start; neither call above has
        // cancelled it.
        world.Seconds(2.1);
        world.Settle();
        Assert.True(OnScreen(world));
    }

    [Fact]
    public void A_wait_still_pending_when_the_scene_is_left_never_shows_the_banner()
    {
        using var world = World();
        world.Seconds(3.1);
        world.Settle();
        Unit(world).HideBanner();
        Unit(world).WaitShowBanner(3);
        world.Runtime.LoadScene("Next");
        // Longer than the three-second wait, so a wait that outlived its scene would have shown
        // the banner by now.
        world.Seconds(4);
        // The banner view is the network's and outlives the scene, but stays hidden.
        Assert.NotNull(world.Strip);
        Assert.False(OnScreen(world));
        Assert.False(world.Strip!.View.IsShowing);
    }

    [Fact]
    public void A_destroyed_banner_is_gone_for_good()
    {
        using var world = World();
        world.Seconds(3.1);
        world.Settle();
        var banner = Unit(world);
        // Taken before the destroy, because Strip is null afterwards and the view's own state is
        // still to be read.
        var view = world.Strip!.View;
        banner.DestroyBanner();
        world.Frame();
        Assert.Null(world.Strip);
        banner.WaitShowBanner(3);
        banner.DelayShowBanner();
        world.Seconds(3.1);
        Assert.True(view.IsDestroyed);
        Assert.False(view.IsOnScreen);
        Assert.Null(world.Strip);
    }
}
