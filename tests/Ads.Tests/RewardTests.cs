using System.Globalization;
using RoomEscape.Ads.Rewards;
using RoomEscape.Engine.Ads;
using RoomEscape.Engine.Core;
using RoomEscape.Game.Hints;
using RoomEscape.Game.InGameCamera;

namespace RoomEscape.Ads.Tests;

/// <summary>The rewarded unit in the shipped classroom: the hint and camera offers, with
/// and without an advertisement ready.</summary>
public class RewardTests
{
    private const string Music = "bgm/shop";

    /// <summary>The shipped game from boot to the classroom through a new game, with only
    /// banner and rewarded advertisements filling.</summary>
    private static AdWorld Room(bool rewardedLoads, double loadSeconds = 0)
    {
        var settings = new Settings();
        settings.Set("adsEveryLoadFails", "false");
        settings.Set("adsAppOpenLoads", "false");
        settings.Set("adsInterstitialLoads", "false");
        settings.Set("adsRewardedLoads", rewardedLoads ? "true" : "false");
        settings.Set("adsInitSeconds", "0");
        settings.Set("adsLoadSeconds", loadSeconds.ToString(CultureInfo.InvariantCulture));
        settings.Set("adsShowSeconds", "5");
        settings.Set("splashSeconds", "0");
        var game = AdWorld.ShippedGame(settings);
        for (int i = 0; i < 600 && game.Runtime.ActiveSceneName != "Opening"; i++) game.Frame();
        game.Tap("/Canvas/BeginText");
        for (int i = 0; i < 600 && game.Runtime.ActiveSceneName != "ClassRoom"; i++) game.Frame();
        Assert.Equal("ClassRoom", game.Runtime.ActiveSceneName);
        // Past the muted first second and the banner's 3 seconds.
        game.Seconds(3.5);
        game.Settle();
        game.Frame();
        return game;
    }

    private static Reward Unit(AdWorld game) => game.Get<Reward>("Reward");

    private static List<GameObject> Live(AdWorld game, string name) =>
        game.Runtime.AllObjects().Where(o => o.Name == name && !o.DestroyPending).ToList();

    private static List<string> TakeSounds(AdWorld game)
    {
        var list = game.Runtime.Audio.History.ToList();
        game.Runtime.Audio.ClearHistory();
        return list;
    }

    private static bool BannerOnScreen(AdWorld game) => game.Strip?.View.IsOnScreen == true;

    private static void AskForHint(AdWorld game)
    {
        game.Tap("/Canvas/MenuTab");
        game.Tap("/Canvas/Tab/HintText");
        game.Tap("/Canvas/Tab/HintPrompt/YesText");
    }

    /// <summary>Waits for the advertisement's time; its reward comes in on the network's
    /// thread, and reaches the game only with the next frame.</summary>
    private static void WatchToTheReward(AdWorld game, Func<bool> rewarded)
    {
        var panel = game.Panel!;
        for (int i = 0; i < 100_000 && !panel.CloseShown; i++) game.Frame();
        Assert.True(game.Network.WaitUntilIdle());
        Assert.False(rewarded());
        game.Frame();
        Assert.True(rewarded());
    }

    [Fact]
    public void A_hint_with_an_advertisement_ready_comes_after_the_advertisement_and_the_next_one_at_once()
    {
        using var game = Room(rewardedLoads: true);
        Assert.False(Unit(game).GetIsFiledToLoad());
        Assert.True(BannerOnScreen(game));
        TakeSounds(game);

        AskForHint(game);
        Assert.Equal(Define.ANDROID_REWARD_ID, Assert.IsType<RewardedAdvert>(game.Panel!.Advert).UnitId);
        Assert.Contains("pause " + Music, TakeSounds(game));
        Assert.False(BannerOnScreen(game));
        Assert.Empty(Live(game, "HintWindow"));

        WatchToTheReward(game, () => Live(game, "HintWindow").Count == 1);
        var window = Live(game, "HintWindow")[0];
        string hint = game.Get<HintManager>("HintManager").GetNowText();
        Assert.Equal(hint, window.FindChild("Hint")!.GetComponent<Engine.Rendering.TextLabel>()!.Text);
        Assert.Contains("unpause " + Music, TakeSounds(game));
        Assert.False(game.Get<ScreenShotButton>("kamera").adFlag);

        // Closing it starts the next load at once; the banner stays away until the window closes.
        game.CloseAdvertisement();
        game.Settle();
        Assert.Null(game.Panel);
        game.Seconds(4);
        Assert.False(BannerOnScreen(game));
        game.Tap("/Canvas/HintWindow/HintBackCollider");
        Assert.Empty(Live(game, "HintWindow"));
        game.Seconds(3.1);
        Assert.True(BannerOnScreen(game));

        // A hint has been seen in this scene: the next opens at once, with no advertisement.
        game.Settle();
        Assert.False(Unit(game).GetIsFiledToLoad());
        TakeSounds(game);
        AskForHint(game);
        Assert.Null(game.Panel);
        Assert.Single(Live(game, "HintWindow"));
        Assert.DoesNotContain(TakeSounds(game), s => s.StartsWith("pause"));
        Assert.True(BannerOnScreen(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hint_asked_for_while_the_load_is_under_way_or_after_it_failed_opens_at_once(bool loads)
    {
        using var game = Room(rewardedLoads: loads, loadSeconds: loads ? 600 : 0);
        Assert.True(Unit(game).GetIsFiledToLoad());
        Assert.Equal(loads ? 0 : 1, game.Count("loadRewardAd.OnAdFailedToLoad"));
        TakeSounds(game);

        AskForHint(game);
        Assert.Null(game.Panel);
        Assert.Single(Live(game, "HintWindow"));
        var sounds = TakeSounds(game);
        Assert.DoesNotContain(sounds, s => s.StartsWith("pause"));
        Assert.Contains("unpause " + Music, sounds);
        // A failed load is not tried again.
        game.Seconds(5);
        game.Settle();
        Assert.Equal(loads ? 0 : 1, game.Count("loadRewardAd.OnAdFailedToLoad"));
    }

    [Fact]
    public void The_camera_with_an_advertisement_ready_is_unlocked_by_the_reward_alone()
    {
        using var game = Room(rewardedLoads: true);
        var camera = game.Get<ScreenShotButton>("kamera");
        TakeSounds(game);
        game.Tap("kamera");
        game.Tap("/Canvas/CameraOffer/Yes");
        Assert.Empty(Live(game, "CameraOffer"));
        Assert.NotNull(game.Panel);
        Assert.Contains("pause " + Music, TakeSounds(game));
        Assert.False(BannerOnScreen(game));
        Assert.False(camera.adFlag);

        WatchToTheReward(game, () => camera.adFlag);
        // Only the camera's reward: the notice, not the hint window.
        Assert.Single(Live(game, "ScreenShotBunner"));
        Assert.Empty(Live(game, "HintWindow"));
        Assert.Contains("unpause " + Music, TakeSounds(game));

        // The next load takes long: a yes before it is ready needs no advertisement.
        game.Network.Simulation = game.Network.Simulation with { LoadSeconds = 600 };
        game.CloseAdvertisement();
        game.Settle();
        Assert.True(Unit(game).GetIsFiledToLoad());
        // The banner comes back 3 seconds after the unlock.
        game.Seconds(2.8);
        Assert.False(BannerOnScreen(game));
        game.Seconds(0.3);
        Assert.True(BannerOnScreen(game));

        game.Tap("kamera");
        Assert.Single(Live(game, "ScreenShot"));
        AskForHint(game);
        Assert.Null(game.Panel);
        Assert.Single(Live(game, "HintWindow"));
    }

    [Fact]
    public void The_camera_offer_answered_without_an_advertisement_unlocks_at_once()
    {
        using var game = Room(rewardedLoads: false);
        game.Tap("kamera");
        TakeSounds(game);
        game.Tap("/Canvas/CameraOffer/Yes");
        Assert.Null(game.Panel);
        Assert.True(game.Get<ScreenShotButton>("kamera").adFlag);
        Assert.Single(Live(game, "ScreenShotBunner"));
        Assert.DoesNotContain(TakeSounds(game), s => s.StartsWith("pause"));
    }
}
