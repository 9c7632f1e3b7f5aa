/*
 * Exercises the simulated ad network directly, without the game's banner and interstitial
 * components in between. Stage builds a one-scene world with a tap target in the middle, and tests
 * create advertisements on its Network. Loads and events are answered on the network's own thread,
 * so WaitUntilIdle must come before a test reads an outcome, and handlers that collect events lock
 * or use Interlocked. Panels and strips are scene objects, so their timing and taps need frames.
 * The settings tests at the end build a simulation without any world.
 */
using RoomEscape.Engine.Ads;
using RoomEscape.Engine.Core;

namespace RoomEscape.Ads.Tests;

/// <summary>The stand-in ad network on its own: what it loads, where its events come
/// from, and what a shown advertisement does to the screen.</summary>
public class NetworkTests
{
    /// <summary>
    /// Fills requests of each kind. The cases derive theirs by with, which makes a changed copy and
    /// leaves this shared value as it is.
    /// </summary>
    private static readonly AdSimulation Fills = new();

    private static AdWorld Stage(AdSimulation simulation) => new(simulation, "Stage", ("Stage", AdWorld.Stage));

    /// <summary>
    /// A row holds the kind, the simulation and whether the load should succeed. Each kind is tried
    /// with the defaults, with its own switch off, and with EveryLoadFails, which wins although the
    /// kind's own switch is still on.
    /// </summary>
    public static TheoryData<AdFormat, AdSimulation, bool> LoadOutcomes() => new()
    {
        { AdFormat.Banner, Fills, true },
        { AdFormat.Banner, Fills with { BannerLoads = false }, false },
        { AdFormat.Banner, Fills with { EveryLoadFails = true }, false },
        { AdFormat.Interstitial, Fills, true },
        { AdFormat.Interstitial, Fills with { InterstitialLoads = false }, false },
        { AdFormat.Interstitial, Fills with { EveryLoadFails = true }, false },
        { AdFormat.Rewarded, Fills, true },
        { AdFormat.Rewarded, Fills with { RewardedLoads = false }, false },
        { AdFormat.Rewarded, Fills with { EveryLoadFails = true }, false },
        { AdFormat.AppOpen, Fills, true },
        { AdFormat.AppOpen, Fills with { AppOpenLoads = false }, false },
        { AdFormat.AppOpen, Fills with { EveryLoadFails = true }, false },
        // One kind switched off leaves the others loading.
        { AdFormat.Interstitial, Fills with { RewardedLoads = false, AppOpenLoads = false, BannerLoads = false }, true },
    };

    [Theory]
    [MemberData(nameof(LoadOutcomes))]
    public void Each_kind_loads_or_fails_as_the_simulation_says(AdFormat format, AdSimulation simulation, bool loads)
    {
        using var world = Stage(simulation);
        var network = world.Network;
        // Written by the handlers on the network's thread. It stays empty for a banner, which gets
        // no handlers here and is judged by HasAd alone.
        string outcome = "";
        // Kept as a function because the answer exists only after the wait below; read at once, it
        // would describe an unfinished load.
        Func<bool> loaded;
        switch (format)
        {
            case AdFormat.Banner:
                var banner = network.CreateBanner("unit", BannerSize.Standard, BannerPosition.Top);
                banner.Load(new AdRequest());
                loaded = () => banner.HasAd;
                break;
            case AdFormat.Interstitial:
                var interstitial = network.CreateInterstitial("unit");
                interstitial.Loaded += (_, _) => outcome = "loaded";
                interstitial.FailedToLoad += (_, e) => outcome = "failed: " + e.Error.Message;
                interstitial.Load(new AdRequest());
                loaded = interstitial.IsLoaded;
                break;
            case AdFormat.Rewarded:
                var rewarded = network.CreateRewarded("unit");
                rewarded.Loaded += (_, _) => outcome = "loaded";
                rewarded.FailedToLoad += (_, e) => outcome = "failed: " + e.Error.Message;
                rewarded.Load(new AdRequest());
                loaded = rewarded.IsLoaded;
                break;
            default:
                AppOpenAdvert? appOpen = null;
                // This kind has no object to question before it has loaded: the callback brings
                // either the advertisement or an error. While none has come, the null test below
                // counts as not loaded.
                network.LoadAppOpen("unit", ScreenOrientation.Portrait, new AdRequest(), (ad, error) =>
                {
                    appOpen = ad;
                    outcome = error == null ? "loaded" : "failed: " + error.Message;
                });
                loaded = () => appOpen?.IsLoaded() == true;
                break;
        }
        Assert.True(network.WaitUntilIdle());
        Assert.Equal(loads, loaded());
        if (format != AdFormat.Banner) Assert.Equal(loads ? "loaded" : "failed: No ad to show.", outcome);
    }

    [Fact]
    public void Events_come_on_the_networks_thread_in_the_order_they_happen()
    {
        using var world = Stage(Fills);
        // Frames run on the test's own thread, through world.Frame, so its id stands for the frame
        // loop.
        int frameLoop = Environment.CurrentManagedThreadId;
        var seen = new List<(string what, int thread)>();
        void Note(string what) { lock (seen) seen.Add((what, Environment.CurrentManagedThreadId)); }

        world.Network.Initialize(_ => Note("initialised"));
        AppOpenAdvert? ad = null;
        world.Network.LoadAppOpen("unit", ScreenOrientation.Portrait, new AdRequest(), (a, _) => { ad = a; Note("loaded"); });
        Assert.True(world.Network.WaitUntilIdle());
        // The advertisement exists only once the load callback has run, so the wait comes first.
        // The handlers must be in place before Show, or its first events would be missed.
        ad!.Presented += (_, _) => Note("presented");
        ad.ImpressionRecorded += (_, _) => Note("impression");
        ad.Paid += (_, e) => Note($"paid {e.Value.CurrencyCode} {e.Value.Value}");
        ad.Dismissed += (_, _) => Note("dismissed");
        ad.Show();
        world.CloseAdvertisement();
        Assert.True(world.Network.WaitUntilIdle());

        // Start-up and load answer separate requests, so they are filtered out here and only the
        // order within the show is fixed. The lines below still check that start-up was reported,
        // and on which thread.
        Assert.Equal(new[] { "presented", "impression", "paid USD 1000", "dismissed" }, seen.Select(s => s.what).Where(w => w is not ("initialised" or "loaded")));
        Assert.Contains("initialised", seen.Select(s => s.what));
        Assert.All(seen, s => Assert.NotEqual(frameLoop, s.thread));
    }

    [Fact]
    public void A_shown_advertisement_covers_the_screen_and_takes_every_tap_until_closed_after_its_time()
    {
        using var world = Stage(Fills with { ShowSeconds = 5 });
        // A first tap proves that the target can be reached; without it, the unchanged counts
        // below would prove nothing.
        world.TapThing();
        Assert.Equal(1, world.TapsOnThing);

        var ad = world.Network.CreateInterstitial("unit");
        int closed = 0;
        // Runs on the network's thread while the test's thread goes on, hence the Interlocked
        // increment.
        ad.Closed += (_, _) => Interlocked.Increment(ref closed);
        ad.Load(new AdRequest());
        Assert.True(world.Network.WaitUntilIdle());
        ad.Show();
        var panel = world.Panel!;
        Assert.Same(ad, panel.Advert);
        Assert.Contains(Engine.Rendering.DrawList.Build(world.Runtime), d => d.Text == AdPanel.LabelText);

        world.Seconds(4.5);
        Assert.False(panel.CloseShown);
        world.TapThing();
        // Where the close control will be, before it is there.
        world.TapWorld(world.CloseControlCentre());
        // Neither tap got through: the panel took the one over the target, and the early one on
        // the close control's place closed nothing.
        Assert.Equal(1, world.TapsOnThing);
        Assert.NotNull(world.Panel);

        // The two taps took four frames, so about 4.57 of the 5 seconds have passed; 0.6 more
        // makes 5.17.
        world.Seconds(0.6);
        Assert.True(panel.CloseShown);
        // With the close control visible, a tap elsewhere on the panel still neither closes it nor
        // reaches the target.
        world.TapThing();
        Assert.Equal(1, world.TapsOnThing);
        world.TapWorld(world.CloseControlCentre());
        Assert.True(world.Network.WaitUntilIdle());
        Assert.Equal(1, closed);
        Assert.Null(world.Panel);
        Assert.False(ad.IsLoaded());

        // The count rises again, which shows that nothing invisible is left over the target after
        // the close.
        world.TapThing();
        Assert.Equal(2, world.TapsOnThing);
        // A used advertisement is not shown again.
        ad.Show();
        Assert.Null(world.Panel);
    }

    [Fact]
    public void A_panel_outlives_a_scene_change_and_its_pictures_are_given_back()
    {
        using var world = new AdWorld(Fills, "Stage", ("Stage", AdWorld.Stage), ("Other", AdWorld.Stage));
        // Counted before the advertisement is up. Both scenes hold the same Stage objects, so a
        // difference at the end could only come from the panel's pictures.
        int held = world.Runtime.Pictures.LoadedCount;
        var ad = world.Network.CreateInterstitial("unit");
        ad.Load(new AdRequest());
        Assert.True(world.Network.WaitUntilIdle());
        ad.Show();
        // The change is carried out in the frame that follows, while the panel is still open.
        world.Runtime.LoadScene("Other");
        world.Frame();
        Assert.Equal("Other", world.Runtime.ActiveSceneName);
        Assert.NotNull(world.Panel);
        world.CloseAdvertisement();
        world.Frame();
        Assert.Equal(held, world.Runtime.Pictures.LoadedCount);
    }

    [Fact]
    public void A_rewarded_advertisement_earns_its_reward_when_its_time_is_up_before_it_is_closed()
    {
        using var world = Stage(Fills with { ShowSeconds = 2 });
        var events = new List<string>();
        var ad = world.Network.CreateRewarded("unit");
        ad.RewardEarned += (_, r) => { lock (events) events.Add($"reward {r.Amount}"); };
        ad.Closed += (_, _) => { lock (events) events.Add("closed"); };
        ad.Load(new AdRequest());
        Assert.True(world.Network.WaitUntilIdle());
        ad.Show();
        // At 1.5 of the 2 seconds nothing has been earned. The next 0.6 makes 2.1, so the reward
        // comes while the panel is still up and doesn't depend on the close.
        world.Seconds(1.5);
        Assert.True(world.Network.WaitUntilIdle());
        Assert.Empty(events);
        world.Seconds(0.6);
        Assert.True(world.Network.WaitUntilIdle());
        Assert.Equal(new[] { "reward 1" }, events);
        world.CloseAdvertisement();
        Assert.True(world.Network.WaitUntilIdle());
        // Closing adds its own event only; the reward is not given a second time.
        Assert.Equal(new[] { "reward 1", "closed" }, events);
    }

    [Fact]
    public void An_app_open_advertisement_shown_a_second_time_fails_to_present()
    {
        using var world = Stage(Fills);
        AppOpenAdvert? ad = null;
        world.Network.LoadAppOpen("unit", ScreenOrientation.Portrait, new AdRequest(), (a, _) => ad = a);
        Assert.True(world.Network.WaitUntilIdle());
        string? failure = null;
        ad!.FailedToPresent += (_, e) => failure = e.Error.Message;
        ad.Show();
        // No frame or wait separates the two shows: the first uses the advertisement up at once.
        // The second is answered with a failure event and must not put up another panel.
        ad.Show();
        Assert.True(world.Network.WaitUntilIdle());
        Assert.Equal("The ad has already been shown.", failure);
        Assert.Single(world.Runtime.AllObjects(), o => o.Name == AdPanel.PanelName);
    }

    [Fact]
    public void A_banner_is_a_strip_at_the_top_that_taps_pass_through()
    {
        using var world = Stage(Fills);
        var banner = world.Network.CreateBanner("unit", BannerSize.Standard, BannerPosition.Top);
        world.Frame();
        // Creating a banner is not enough to make it visible; it has to be loaded first.
        Assert.False(banner.IsOnScreen);
        banner.Load(new AdRequest());
        world.Settle();
        Assert.True(banner.IsOnScreen);
        var strip = world.Strip!.GameObject;
        var size = strip.GetComponent<Engine.Rendering.SpriteRenderer>()!.Size;
        // 320 by 50, along the top edge of the 19.2-unit-high view.
        Assert.Equal(320f / 50f, size.X / size.Y, 3);
        // OrthographicSize 9.6 is half the height of the view and the camera stands at y 0, so the
        // view's top edge lies at 9.6.
        Assert.Equal(9.6f, strip.WorldPosition.Y + size.Y / 2, 3);
        // Taps find their target through colliders, so a strip without one can't take a tap meant
        // for something behind it.
        Assert.Null(strip.GetComponent<Engine.Physics.Collider>());

        banner.Hide();
        world.Frame();
        Assert.False(banner.IsOnScreen);
        banner.Show();
        world.Frame();
        Assert.True(banner.IsOnScreen);
        banner.Destroy();
        world.Frame();
        Assert.Null(world.Strip);
        // Show on a destroyed banner has no effect, unlike Show after Hide above.
        banner.Show();
        Assert.False(banner.IsOnScreen);
    }

    /// <summary>A window that keeps a strip above the game's screen for the banner: the
    /// banner fills that strip and leaves the game uncovered; a full-screen advertisement
    /// covers the strip as well.</summary>
    [Theory]
    [InlineData(1080, 1920, 135)]
    [InlineData(1920, 1080, 83)]
    public void A_banner_fills_the_space_kept_above_the_screen(int windowWidth, int windowHeight, int expectedSpace)
    {
        // At the banner's shape of 320 by 50, a space of 135 pixels holds a banner 864 wide, and
        // one of 83 a banner about 531 wide. The last argument is the game's width over its
        // height, which matters in the wide window, where height is the scarce side.
        int space = BannerStrip.SpaceAbove(windowWidth, windowHeight, 1280f / 1920f);
        Assert.Equal(expectedSpace, space);
        using var world = Stage(Fills);
        // The game's screen is the window less the strip, 1080 by 1785 in the first case. Its y
        // starts at 0 on its own top edge, so places in the strip above have a negative y.
        world.Runtime.SetScreenSize(windowWidth, windowHeight - space, space);
        var banner = world.Network.CreateBanner("unit", BannerSize.Standard, BannerPosition.Top);
        banner.Load(new AdRequest());
        world.Settle();
        Assert.True(banner.IsOnScreen);
        var cam = world.Runtime.MainCamera!;
        var strip = world.Strip!.GameObject;
        var size = strip.GetComponent<Engine.Rendering.SpriteRenderer>()!.Size;
        // Converts world units to pixels, so that the strip's size can be compared with the space
        // kept in the window.
        float ppu = cam.PixelsPerUnit(world.Runtime.ScreenHeight);
        var centre = cam.WorldToScreen(new System.Numerics.Vector2(strip.WorldPosition.X, strip.WorldPosition.Y), world.Runtime.ScreenWidth, world.Runtime.ScreenHeight);
        // From the window's top edge (-space on the screen) down to the screen's top edge.
        Assert.Equal(-space, centre.Y - size.Y * ppu / 2, 1);
        Assert.Equal(0, centre.Y + size.Y * ppu / 2, 1);
        Assert.Equal(windowWidth / 2f, centre.X, 1);
        Assert.Equal(320f / 50f, size.X / size.Y, 3);

        var ad = world.Network.CreateInterstitial("unit");
        ad.Load(new AdRequest());
        Assert.True(world.Network.WaitUntilIdle());
        ad.Show();
        world.Frame();
        var panel = world.Panel!.GameObject;
        var panelSize = panel.GetComponent<Engine.Rendering.SpriteRenderer>()!.Size;
        var panelTop = cam.WorldToScreen(new System.Numerics.Vector2(0, panel.WorldPosition.Y + panelSize.Y / 2), world.Runtime.ScreenWidth, world.Runtime.ScreenHeight);
        // Screen y grows downwards, so the panel reaches the window's top when its upper edge is
        // at -135 or less in the first case.
        Assert.True(panelTop.Y <= -space, "the advertisement leaves the banner's strip uncovered");
        // The camera stands at z -10 and the scene lies beyond it, so the smaller Z is nearer and
        // the panel comes in front of the strip.
        Assert.True(panel.WorldPosition.Z < strip.WorldPosition.Z);

        // Its close control lies on the game's screen, where the window lets presses through.
        world.Seconds(30);
        var close = panel.Children.Single(c => c.Name == AdPanel.CloseName);
        Assert.True(close.ActiveInHierarchy);
        var closeSize = close.GetComponent<Engine.Rendering.SpriteRenderer>()!.Size;
        var closeTop = cam.WorldToScreen(new System.Numerics.Vector2(close.WorldPosition.X, close.WorldPosition.Y + closeSize.Y / 2), world.Runtime.ScreenWidth, world.Runtime.ScreenHeight);
        Assert.True(closeTop.Y >= 0, $"the close control reaches into the banner's strip (top at {closeTop.Y})");
    }

    [Fact]
    public void Losing_and_regaining_focus_is_the_application_going_to_the_background_and_back()
    {
        using var world = Stage(Fills);
        var states = new List<(AppState state, int thread)>();
        // The handler gets the state itself and runs on the network's thread, so the state and
        // thread id are stored together under the lock.
        world.Network.AppState.StateChanged += s => { lock (states) states.Add((s, Environment.CurrentManagedThreadId)); };
        world.Runtime.SetPaused(true);
        world.Runtime.SetPaused(false);
        Assert.True(world.Network.WaitUntilIdle());
        // Pausing gives Background and resuming gives Foreground, once each and in that order.
        Assert.Equal(new[] { AppState.Background, AppState.Foreground }, states.Select(s => s.state));
        Assert.All(states, s => Assert.NotEqual(Environment.CurrentManagedThreadId, s.thread));
    }

    /// <summary>
    /// Null leaves a setting out. With none set every load fails, whereas a plain new AdSimulation
    /// fills requests. Both "false" and "0" turn the failing off, and "0" is also a valid load time
    /// of 0.0. The text "soon" is no number, so the load time falls back to 1.0. No row sets the
    /// show time, which stays at 5.0.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, 1.0, 5.0)]
    [InlineData("false", "2.5", false, 2.5, 5.0)]
    [InlineData("0", "0", false, 0.0, 5.0)]
    [InlineData("true", "soon", true, 1.0, 5.0)]
    public void Settings_set_the_simulation_and_a_missing_one_fills_nothing(string? everyLoadFails, string? loadSeconds, bool fails, double load, double show)
    {
        var settings = new Settings();
        if (everyLoadFails != null) settings.Set("adsEveryLoadFails", everyLoadFails);
        if (loadSeconds != null) settings.Set("adsLoadSeconds", loadSeconds);
        var simulation = AdSimulation.FromSettings(settings);
        Assert.Equal(fails, simulation.EveryLoadFails);
        Assert.Equal(load, simulation.LoadSeconds);
        Assert.Equal(show, simulation.ShowSeconds);
    }

    [Fact]
    public void Per_kind_settings_switch_single_kinds_off()
    {
        var settings = new Settings();
        // Needed first: left out, this setting counts as true and fails each kind, whatever the
        // single switches say.
        settings.Set("adsEveryLoadFails", "false");
        settings.Set("adsRewardedLoads", "false");
        settings.Set("adsShowSeconds", "7");
        var simulation = AdSimulation.FromSettings(settings);
        // Interstitials have no setting of their own here, and a missing single switch counts as
        // on.
        Assert.True(simulation.LoadSucceeds(AdFormat.Interstitial));
        Assert.False(simulation.LoadSucceeds(AdFormat.Rewarded));
        Assert.Equal(7, simulation.ShowSeconds);
    }
}
