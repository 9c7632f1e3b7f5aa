/*
 * Plays long stretches of the game through the harness, with Walkthrough supplying the steps, and
 * checks scenes, hints, stored progress and title texts along the way. Tests that span a restart
 * give two harnesses the same data folder one after the other, and the first must be disposed
 * before the second opens it. The folder is deleted in a finally block. State gathers what has to
 * survive such a restart.
 */
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Storage;
using RoomEscape.Game.Hints;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Tests;

/// <summary>The whole game the way a player meets it: title, the classroom's walkthrough, the ending.</summary>
public class StoryTests
{
    private static string Hint(GameHarness game) => game.Object("HintManager").GetComponent<HintManager>()!.GetNowText();

    /// <summary>
    /// Reads the text straight from the manager's list, so the tests compare steps and don't repeat
    /// the wording.
    /// </summary>
    private static string HintText(GameHarness game, int step) => game.Object("HintManager").GetComponent<HintManager>()!.root[step];

    [Fact]
    public void A_new_game_plays_from_the_title_through_the_walkthrough_to_the_ending_and_back()
    {
        using var game = GameHarness.StartClassRoom();
        Assert.Equal(HintText(game, 0), Hint(game));
        Walkthrough.Play(game);
        game.Frame();
        Assert.Equal("Ending", game.Runtime.ActiveSceneName);
        Assert.Equal(HintText(game, 11), Hint(game));               // every step done: the last text stays
        game.Seconds(1.1f);
        game.Tap("/Canvas/BackTItle");
        Assert.Empty(game.Store.Snapshot);                         // all progress erased
        // The store was found empty before this wait, so the erasing belongs to the tap and not to
        // the scene change that follows.
        game.Seconds(1.2f);
        Assert.Equal("AthorGame", game.Runtime.ActiveSceneName);
        game.Tap("/Canvas/Play");
        // Comparing the whole list also shows that nothing else was opened earlier in the run.
        Assert.Equal(new[] { "https://example.com/store/escape-the-science-room" }, game.Runtime.Urls.Opened);
        game.Tap("/Canvas/NoThanks");
        game.Frame();
        Assert.Equal("Opening", game.Runtime.ActiveSceneName);
        game.Tap("/Canvas/BeginText");                             // nothing stored: no question
        Assert.False(game.Object("/Canvas/beginChackWindow").ActiveSelf);
        game.Seconds(2.2f);
        Assert.Equal("ClassRoom", game.Runtime.ActiveSceneName);
        Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("[ERROR]"));
    }

    [Fact]
    public void A_game_stopped_half_way_resumes_with_the_same_state_and_can_be_finished()
    {
        string data = Path.Combine(Path.GetTempPath(), "resume-" + Guid.NewGuid().ToString("N"));
        // The index of the first step that goes to Element2_1_2. Play stops before its end index,
        // so the first run leaves this step undone and the second run begins with it. As a goto,
        // it can start from the first wall, where a restart puts the player.
        int half = Walkthrough.Steps().Select((s, i) => (s, i)).First(x => (string?)x.s!["goto"] == "Element2_1_2").i;
        try
        {
            (ITEM[] bar, bool[] gimmicks, bool[] groups, bool[] allowed, string hint) before;
            using (var game = GameHarness.StartClassRoom(dataDir: data))
            {
                Walkthrough.Play(game, 0, half);
                game.Seconds(1);
                // Taken while the first game is still alive; the arrays in it are copies and stay
                // valid after the game is disposed.
                before = State(game);
                Assert.Equal(HintText(game, 7), before.hint);
            }
            using (var again = GameHarness.StartClassRoom(dataDir: data))
            {
                again.Seconds(0.5f);
                Assert.Equal("Home1", again.Current);              // back on the first wall, not in a puzzle
                // Nothing unsolved shows as solved there, and taps aren't blocked by a fade.
                Assert.False(again.GimmickManager.gimmickScreenDic["bansyo20"].spriteRenderer!.Enabled);
                Assert.False(again.Object("InputInvalid").GetComponent<Engine.Physics.BoxCollider>()!.Enabled);
                var after = State(again);
                Assert.Equal(before.bar, after.bar);
                Assert.Equal(before.gimmicks, after.gimmicks);
                Assert.Equal(before.groups, after.groups);
                Assert.Equal(before.allowed, after.allowed);
                Assert.Equal(before.hint, after.hint);
                Assert.DoesNotContain(again.TakeSounds(), s => s == "play se/se10");  // the re-fired rules are silent
                // Finishing the walkthrough shows that the restored state can be played on, which
                // comparing values alone wouldn't.
                Walkthrough.Play(again, half);
                again.Frame();
                Assert.Equal("Ending", again.Runtime.ActiveSceneName);
            }
        }
        finally { Directory.Delete(data, true); }
    }

    /// <summary>
    /// Copies progress into arrays that can be compared between two games. The bar is sorted, so
    /// the order in which items are held isn't compared.
    /// </summary>
    private static (ITEM[] bar, bool[] gimmicks, bool[] groups, bool[] allowed, string hint) State(GameHarness game)
    {
        // Value groups and sprite groups belong to different managers, so each list asks its own.
        // The query runs only at ToArray below, and the answers keep the order of the names: index
        // 0 is "Chork", index 2 is "cap".
        var groups = new[] { "Chork", "zyogi" }.Select(g => game.Object("PuzzleValueManager").GetComponent<Puzzles.PuzzleValueManager>()!.GetClearDic(g))
            .Concat(new[] { "cap", "Fish", "Zikanwari", "Ongakuka", "Kanzi" }.Select(g => game.Object("PuzzleSpriteManager").GetComponent<Puzzles.PuzzleSpriteManager>()!.GetClearDic(g)));
        return (game.ItemSlot.itemsCount.Order().ToArray(),
            SaveKeys.AllGimmicks.Select(g => game.GimmickManager.GetAcquisition(g)).ToArray(),
            groups.ToArray(),
            Rooms.Main.HeldBack.Select(i => game.ItemManager.enableDic[i]).ToArray(),
            Hint(game));
    }

    [Fact]
    public void The_hint_follows_the_lowest_step_not_yet_done()
    {
        using var game = GameHarness.StartClassRoom();
        var steps = Walkthrough.Steps();
        // Gives the index after the first step with this key and value, to serve as the end of one
        // Play and the start of the next. A match at index 4 gives 5: the first call plays steps 0
        // to 4 and the next begins at 5. With no match, First throws.
        int After(string key, string value) => steps.Select((s, i) => (s, i)).First(x => (string?)x.s![key] == value).i + 1;
        Walkthrough.Play(game, 0, After("tap", "ChorkCase0"));
        game.Frame();
        Assert.Equal(HintText(game, 1), Hint(game));
        Walkthrough.Play(game, After("tap", "ChorkCase0"), After("cells", "Chork"));
        game.Frame();
        Assert.Equal(HintText(game, 2), Hint(game));
        // Solving a later step first leaves the hint at the earliest open one.
        game.GimmickManager.GimmickAcquisition(GIMMICK.SAKANA, false);
        game.Frame();
        Assert.Equal(HintText(game, 2), Hint(game));
    }

    [Fact]
    public void A_new_game_over_a_stored_game_asks_first_and_no_changes_nothing()
    {
        string data = Path.Combine(Path.GetTempPath(), "newgame-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var game = GameHarness.StartClassRoom(dataDir: data))
            {
                // Two steps are enough to store an item, which "No" must leave alone and "Yes"
                // must erase.
                Walkthrough.Play(game, 0, 2);                      // the chalk case taken and stored
            }
            using var title = GameHarness.StartTitle(dataDir: data);
            var window = title.Object("/Canvas/beginChackWindow");
            title.Tap("/Canvas/BeginText");
            Assert.True(window.ActiveSelf);
            title.Tap("/Canvas/beginChackWindow/No");
            Assert.False(window.ActiveSelf);
            Assert.Equal(1, title.Store.GetInt("CHORKCASE_ITEM"));
            // Longer than the 2.2 seconds a confirmed start takes below, so a scene change set off
            // by the first tap would have happened by now.
            title.Seconds(2.5f);
            Assert.Equal("Opening", title.Runtime.ActiveSceneName);

            title.Tap("/Canvas/BeginText");
            title.Tap("/Canvas/beginChackWindow/Yes");
            // Looked at before the classroom loads: "Yes" itself wipes the old progress and leaves
            // only the mark of a begun game.
            Assert.Equal(new Dictionary<string, int> { ["begin"] = 1 }, title.Store.Snapshot);
            title.Seconds(2.2f);
            Assert.Equal("ClassRoom", title.Runtime.ActiveSceneName);
            title.Frames(3);
            // The chalk case was held in the stored game, so an empty bar shows that the classroom
            // restored nothing of it.
            Assert.Empty(title.ItemSlot.itemsCount);
        }
        finally { Directory.Delete(data, true); }
    }

    /// <summary>
    /// French stands for a language without texts of its own, which falls back to English.
    /// </summary>
    [Theory]
    [InlineData("ja", "はじめから", "つづきから", "教室からの脱出")]
    [InlineData("en", "New Game", "Continue", "Escape the Classroom")]
    [InlineData("fr", "New Game", "Continue", "Escape the Classroom")]
    public void The_title_speaks_the_system_language(string language, string begin, string continu, string title)
    {
        using var game = GameHarness.StartTitle(language: language);
        game.Store.SetInt("begin", 1);
        game.Tap("/Canvas/BeginText");                             // the question shows over a stored game
        game.Frame();
        string Text(string path) => game.Object(path).GetComponent<TextLabel>()!.Text;
        Assert.Equal((begin, continu, title), (Text("/Canvas/BeginText"), Text("/Canvas/ContinuText"), Text("/Canvas/TitleText")));
        Assert.Equal(language == "ja" ? "はじめから遊びますか？" : "Start a new game?", Text("/Canvas/beginChackWindow/Question"));
    }

    [Fact]
    public void The_exit_door_opens_only_with_the_key_selected()
    {
        using var game = GameHarness.StartClassRoom();
        // Both items go straight into the bar, so the door is tried without the walkthrough and
        // nothing else in the room is solved.
        game.ItemSlot.AddItem(ITEM.KEY_ITEM, true);
        game.ItemSlot.AddItem(ITEM.PIN_ITEM, true);
        game.GoTo("Element3_2");
        // Empties the recorded sounds, so the music stop found at the end comes from the taps on
        // the door and the bar.
        game.TakeSounds();
        // Tried three ways: with nothing selected, with the wrong item and with the key. Holding
        // the key isn't enough, since it is in the bar from the start.
        game.Tap("/HomeManager2D/Home3/Element3_2/ExitDoor");
        game.Tap("/Canvas/pin");
        game.Tap("/HomeManager2D/Home3/Element3_2/ExitDoor");
        Assert.Equal("ClassRoom", game.Runtime.ActiveSceneName);
        game.Tap("/Canvas/Key");
        game.Tap("/HomeManager2D/Home3/Element3_2/ExitDoor");
        Assert.Equal("Ending", game.Runtime.ActiveSceneName);
        Assert.Contains(game.TakeSounds(), s => s == "stop bgm/shop");
    }
}
