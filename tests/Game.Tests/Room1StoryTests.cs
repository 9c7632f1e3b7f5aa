/*
 * Plays the room's walkthrough whole, and then in three legs with a restart between them. For the
 * split game, After turns a tap into a step number, State records the bar, gimmicks and solved
 * groups at each stop, and Resume starts a new game on the same data folder and compares it with
 * that record. The folder is the only thing the games share, so whatever survives a restart came
 * through it.
 */
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Tests;

/// <summary>The diner played the way a player meets it: its walkthrough from a fresh store to
/// the ending, and a game stopped half-way that resumes where it was.</summary>
public class Room1StoryTests
{
    [Fact]
    public void A_new_game_plays_through_the_walkthrough_to_the_ending_and_its_erase_clears_the_room()
    {
        using var game = GameHarness.StartRoom("Room1");
        Assert.Equal("Home1", game.Current);
        Walkthrough.Play(game);
        game.Frame();
        Assert.Equal("Ending", game.Runtime.ActiveSceneName);
        // These keys are read before the erase, so the empty store below means they were removed
        // and not that nothing had been saved.
        Assert.Equal(1, game.Store.GetInt("KNIFE_BOX"));
        Assert.Equal(1, game.Store.GetInt("OtheroCollider"));
        Assert.Equal(1, game.Store.GetInt("Key"));
        game.Seconds(1.1f);
        game.Tap("/Canvas/BackTItle");
        Assert.Empty(game.Store.Snapshot);                          // every key of the room erased
        Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("[ERROR]"));
    }

    /// <summary>
    /// Finds the first step whose key has this value and returns the number after it: a match at
    /// index 7 gives 8. First throws if no step matches.
    /// </summary>
    private static int After(string key, string value) =>
        Walkthrough.Steps("Room1").Select((s, i) => (s, i)).First(x => (string?)x.s![key] == value).i + 1;

    private static (ITEM[] bar, bool[] gimmicks, bool[] groups) State(GameHarness game)
    {
        // Groups are listed in a fixed order, the five picture groups and then the colour group
        // Key, so two records compare position by position. ToArray copies the values, which lets
        // a record outlive the game it was taken from.
        var pictures = game.Object("PuzzleSpriteManager").GetComponent<Puzzles.PuzzleSpriteManager>()!;
        var colours = game.Object("PuzzleColorManager").GetComponent<Puzzles.PuzzleColorManager>()!;
        var groups = new[] { "Kigo", "ChasKigo", "Ches", "Sakura", "Tumayozi" }.Select(pictures.GetClearDic).Append(colours.GetClearDic("Key"));
        return (game.ItemSlot.itemsCount.ToArray(), SaveKeys.AllGimmicks.Select(game.GimmickManager.GetAcquisition).ToArray(), groups.ToArray());
    }

    /// <summary>Resumed on the first wall with what was held, solved and opened, the phone in its
    /// last form and the board as it was left; no re-fired rule moves the player.</summary>
    private static GameHarness Resume(string data, (ITEM[] bar, bool[] gimmicks, bool[] groups) before)
    {
        var again = GameHarness.StartRoom("Room1", dataDir: data);
        again.Seconds(0.5f);
        Assert.Equal("Home1", again.Current);
        Assert.False(again.Object("InputInvalid").GetComponent<Engine.Physics.BoxCollider>()!.Enabled);
        var after = State(again);
        Assert.Equal(before.bar, after.bar);
        Assert.Equal(before.gimmicks, after.gimmicks);
        Assert.Equal(before.groups, after.groups);
        // se10 is the effect heard when the burger sign is first lit, so a restart must not play
        // it.
        Assert.DoesNotContain(again.TakeSounds(), s => s == "play se/se10");
        return again;
    }

    [Fact]
    public void A_game_stopped_half_way_resumes_with_its_phone_board_and_drawers_and_can_be_finished()
    {
        string data = Path.Combine(Path.GetTempPath(), "room1-resume-" + Guid.NewGuid().ToString("N"));
        const string board = "/HomeManager2D/Home4/Element4_2/Element4_2_1/Element4_2_1_1";
        // Each leg takes in one step beyond its tap: a tap at index 20 gives 22, which ends one
        // leg and starts the next.
        int sticker = After("tap", "QRCollider2") + 1, spot = After("tap", "OtheroCollider") + 1;
        try
        {
            (ITEM[] bar, bool[] gimmicks, bool[] groups) before;
            // Each game is disposed at the end of its block, before the next one opens the same
            // folder and before the folder is deleted.
            using (var game = GameHarness.StartRoom("Room1", dataDir: data))
            {
                Walkthrough.Play(game, 0, sticker);
                before = State(game);
                // The first stop falls after the phone took its board form and before the board
                // spot uses it up.
                Assert.Equal(new[] { ITEM.IPHONE2_ITEM }, before.bar);
            }
            using (var again = Resume(data, before))
            {
                Assert.NotNull(again.Runtime.Find("Element3_2_3_2"));    // the opened drawer is there again
                Walkthrough.Play(again, sticker, spot);
                before = State(again);
            }
            using (var third = Resume(data, before))
            {
                third.GoTo("Element4_2_1_1");
                Assert.True(third.Object(board + "/Othero").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
                Assert.False(third.Object(board + "/Ches").GetComponent<Puzzles.PuzzleSprite>()!.isRock);
                Assert.False(third.Object(board + "/OtheroCollider").GetComponent<Engine.Physics.BoxCollider>()!.Enabled);
                // The piece is drawn only while its screen is looked at, though it stays placed.
                // The walk returns to the board before the remaining steps are played.
                third.GoTo("Home1");
                Assert.False(third.Object(board + "/Othero").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
                third.GoTo("Element4_2_1_1");
                Walkthrough.Play(third, spot);
                third.Frame();
                Assert.Equal("Ending", third.Runtime.ActiveSceneName);
            }
        }
        finally { Directory.Delete(data, true); }
    }
}
