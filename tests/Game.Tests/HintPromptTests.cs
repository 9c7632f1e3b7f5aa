/*
 * Follows the hint offer by real taps: the menu opens, its hint entry brings up a yes or no
 * question, and either answer destroys the menu. Yes must also open one hint window with the text
 * HintManager currently gives, and No must open none. Each test keeps a reference to the menu
 * before answering, so that its destruction can be checked afterwards.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Hints;

namespace RoomEscape.Game.Tests;

/// <summary>The menu's hint entry and its offer in the classroom, where no advertisement
/// ever loads: a yes opens the hint at once.</summary>
public class HintPromptTests
{
    /// <summary>
    /// An object marked for destruction can still be listed, so those are left out and only windows
    /// that will stay are counted.
    /// </summary>
    private static List<GameObject> Live(GameHarness game, string name) =>
        game.Runtime.AllObjects().Where(o => o.Name == name && !o.DestroyPending).ToList();

    private static string NowText(GameHarness game) => game.Object("HintManager").GetComponent<HintManager>()!.GetNowText();

    /// <summary>
    /// Expects the menu to be closed, and leaves the offer open with the sounds of both taps still
    /// in the history.
    /// </summary>
    private static void OpenOffer(GameHarness game)
    {
        game.Tap("/Canvas/MenuTab");
        game.Tap("/Canvas/Tab/HintText");
    }

    [Fact]
    public void The_hint_entry_swaps_itself_and_the_music_switch_for_the_offer()
    {
        using var game = GameHarness.StartClassRoom();
        game.Tap("/Canvas/MenuTab");
        var tab = game.Object("/Canvas/Tab");
        // Drops the sound of opening the menu, so the next check sees only the hint entry's own.
        game.TakeSounds();
        game.Tap("/Canvas/Tab/HintText");
        Assert.Equal(new[] { "play se/se4" }, game.TakeSounds());
        Assert.False(tab.FindChild("HintText")!.ActiveSelf);
        Assert.False(tab.FindChild("BGMText")!.ActiveSelf);
        var offer = tab.FindChild("HintPrompt")!;
        Assert.Equal(offer, game.Object("/Canvas/Tab/HintPrompt/YesText").Parent);
        Assert.Equal("Watch an ad\nto see a hint?", offer.FindChild("HintPromptText")!.GetComponent<TextLabel>()!.Text);
    }

    [Fact]
    public void Yes_without_an_advertisement_closes_the_menu_and_opens_the_current_hint_at_once()
    {
        using var game = GameHarness.StartClassRoom();
        OpenOffer(game);
        var tab = game.Object("/Canvas/Tab");
        game.TakeSounds();
        game.Tap("/Canvas/Tab/HintPrompt/YesText");
        Assert.True(tab.IsDestroyed);
        var sounds = game.TakeSounds();
        Assert.Contains("play se/se4", sounds);
        // No advertisement plays, so nothing may be paused for one.
        Assert.DoesNotContain(sounds, s => s.StartsWith("pause"));

        var window = Assert.Single(Live(game, "HintWindow"));
        Assert.Equal("Canvas", window.Parent!.Name);
        Assert.Equal(NowText(game), window.FindChild("Hint")!.GetComponent<TextLabel>()!.Text);
        // In a fresh game the current hint is the first entry of root.
        Assert.Equal(game.Object("HintManager").GetComponent<HintManager>()!.root[0], NowText(game));

        // Any tap closes it, and taps reach the room again.
        game.Tap("arrow");
        // The tap only closes the window: the screen is still Home1, and it takes a second tap on
        // the arrow to turn to Home2.
        Assert.True(window.IsDestroyed);
        Assert.Equal("Home1", game.Current);
        game.Tap("arrow");
        Assert.Equal("Home2", game.Current);
    }

    [Fact]
    public void No_closes_the_menu_and_opens_nothing()
    {
        using var game = GameHarness.StartClassRoom();
        OpenOffer(game);
        var tab = game.Object("/Canvas/Tab");
        game.TakeSounds();
        game.Tap("/Canvas/Tab/HintPrompt/NoText");
        Assert.True(tab.IsDestroyed);
        Assert.Equal(new[] { "play se/se4" }, game.TakeSounds());
        // Gives a window that opens late the time to appear before checking that there is none.
        game.Seconds(1);
        Assert.Empty(Live(game, "HintWindow"));
        // The first tap already turns the room, so the closed menu leaves nothing behind that
        // swallows taps.
        game.Tap("arrow");
        Assert.Equal("Home2", game.Current);
    }
}
