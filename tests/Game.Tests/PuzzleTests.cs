/*
 * Checks the puzzle cells, their group managers and the press-order rules against a fixture scene.
 * Most tests tap a cell or set its value, step a frame where a manager has to notice the change,
 * then read the cell, the manager's solved flag, the store or the log. A solved group locks its
 * cells, so tests that need more steps first keep the group from being solved. Groups are named by
 * string, such as "Num" or "Mix", and those names are also the store keys.
 */
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Storage;
using RoomEscape.Game.Puzzles;

namespace RoomEscape.Game.Tests;

/// <summary>
/// Fixtures are built inside the test methods, so locks and stored results don't pass from one case
/// to another.
/// </summary>
public class PuzzleTests
{
    /// <summary>
    /// The cell starts at "1" and its answer is "2". Ten taps bring it round to "1" again, so the
    /// eleventh matches as the first did.
    /// </summary>
    [Theory]
    [InlineData(0, "1", false)]
    [InlineData(1, "2", true)]
    [InlineData(2, "3", false)]
    [InlineData(10, "1", false)]
    [InlineData(11, "2", true)]
    public void A_number_cell_cycles_min_to_max_and_matches_its_answer(int taps, string shown, bool clear)
    {
        using var f = new PuzzleFixture();
        var cell = f.Cells<PuzzleValue>("Num")[0];
        // Keep the group open: its second cell matches from the start.
        f.Cells<PuzzleValue>("Num")[1].SetValue(1);
        // Drops sounds made during setup, so the count below holds only those of the taps.
        f.TakeSounds();
        for (int i = 0; i < taps; i++) f.Tap(cell);
        Assert.Equal(shown, cell.text!.Text);
        Assert.Equal(clear, cell.isClear);
        // The counter doesn't wrap with the text: after 10 taps the cell shows "1" but its value
        // is 10.
        Assert.Equal(taps, cell.GetValue());
        Assert.Equal(taps, f.TakeSounds().Count(s => s == "play se/se6"));
    }

    /// <summary>
    /// The second cell runs 3, 4, 5 and back to 3, so it can be moved off its answer and brought
    /// back by three taps while the first cell waits on its own answer.
    /// </summary>
    [Fact]
    public void A_group_is_solved_only_when_all_cells_match_together_then_stored_and_locked()
    {
        using var f = new PuzzleFixture();
        var (a, b) = (f.Cells<PuzzleValue>("Num")[0], f.Cells<PuzzleValue>("Num")[1]);
        var manager = f.Manager<PuzzleValueManager>();
        Assert.Equal(("3", true), (b.text!.Text, b.isClear));   // min equals answer: matches before any tap
        f.Tap(b);                                                // 4: stops matching
        f.Tap(a);                                                // 2: matches, b does not
        Assert.False(manager.GetClearDic("Num"));
        f.Tap(b);
        f.Tap(b);                                                // 5, 3: both match now
        Assert.True(manager.GetClearDic("Num"));
        // The result is stored as 1 under the group's name, which is what a later start reads to
        // restore the group.
        Assert.Equal(1, f.Store.GetInt("Num"));
        Assert.True(a.isRock && b.isRock);

        f.TakeSounds();
        f.Tap(a);                                                // locked: no step, no sound
        Assert.Equal(("2", 1), (a.text!.Text, a.GetValue()));
        Assert.Empty(f.TakeSounds());
        // The lock also holds against SetValue, so the value stays at the 1 left by the single
        // counted tap.
        a.SetValue(5);
        Assert.Equal(1, a.GetValue());
        // Clear shows the answer, which is what the locked cell shows already.
        a.Clear();
        Assert.Equal("2", a.text.Text);
    }

    /// <summary>
    /// The keys are set before the fixture is built because restoring happens while it comes up. No
    /// further frame is stepped here, so the solved flags asserted below come from the
    /// constructor's own load and frame.
    /// </summary>
    [Fact]
    public void Stored_groups_are_restored_showing_their_answers_and_judged_again_in_the_first_frame()
    {
        var log = new Engine.Core.Log();
        var store = KeyValueStore.InMemory(log);
        // "Word" is stored as 2 to show that a value other than 1 also counts as solved; it is
        // written back as 1 below.
        foreach (var (key, value) in new[] { ("Num", 1), ("Word", 2), ("Paint", 1), ("Solo", 1), ("Mix", 1) }) store.SetInt(key, value);
        using var f = new PuzzleFixture(store);
        Assert.Equal(new[] { "2", "3" }, f.Cells<PuzzleValue>("Num").Select(c => c.text!.Text));
        Assert.Equal("B", f.Cells<PuzzleChar>("Word")[0].text!.Text);
        // Restoring changes what is shown but not the counter: the cell shows "B", its second
        // text, with the value still 0.
        Assert.Equal(0, f.Cells<PuzzleChar>("Word")[0].GetValue());
        Assert.Equal(new Color(0.502f, 0.502f, 0.502f, 1), f.Cells<PuzzleColor>("Paint")[0].spriteRenderer!.Color);
        Assert.Equal("Items/coin3", f.Cells<PuzzleSprite>("Solo")[0].spriteRenderer!.Picture!.Name);
        Assert.Equal("Items/coin1", f.Cells<PuzzleSprite>("Mix")[2].spriteRenderer!.Picture!.Name);   // arrangement cells stay at place 0
        Assert.True(f.Manager<PuzzleValueManager>().GetClearDic("Num"));
        Assert.True(f.Manager<PuzzleCharManager>().GetClearDic("Word"));
        Assert.Equal(1, f.Store.GetInt("Word"));                // written again with 1
        Assert.All(f.Cells<PuzzleSprite>("Mix"), c => Assert.True(c.isRock));
        // "Press" was not stored, so it stays unsolved beside the restored groups.
        Assert.False(f.Manager<PuzzleSpriteManager>().GetClearDic("Press"));
    }

    /// <summary>
    /// One tap takes the cell from "A" to its answer "B". The cases after that differ from the
    /// answer by letter case, a trailing space or a full-width letter, and none of them may match.
    /// </summary>
    [Fact]
    public void A_text_cell_compares_exactly()
    {
        using var f = new PuzzleFixture();
        var cell = f.Cells<PuzzleChar>("Word")[0];
        Assert.Equal(("A", false), (cell.text!.Text, cell.isClear));
        f.Tap(cell);
        Assert.True(f.Manager<PuzzleCharManager>().GetClearDic("Word"));
        Assert.Equal("B", cell.text.Text);

        // A fresh fixture is used because the first one's "Word" group is now solved and locked.
        using var g = new PuzzleFixture();
        var other = g.Cells<PuzzleChar>("Word")[0];
        foreach (var (list, answer, clear) in new[] { ("b", "B", false), ("B ", "B", false), ("Ｂ", "B", false), ("B", "B", true) })
        {
            // With a single text in the list, place 0 is the text under test. SetValue(0) comes
            // last because it judges the cell against the list and answer just set.
            other.strings = new List<string> { list };
            other.answer = answer;
            // A locked cell ignores SetValue, so the lock is lifted before each case.
            other.isRock = false;
            other.SetValue(0);
            Assert.Equal(clear, other.isClear);
        }
    }

    /// <summary>
    /// Channels are scaled by 255: 0.5 gives 127.5, which rounds to 128 or 80 in hex, while 2.5
    /// goes down to 02 and 3.5 up to 04. Values outside 0 to 1 end at FF or 00. The alpha of 0.1
    /// leaves no trace in the key.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, "FF0000")]
    [InlineData(0.5f, 0.502f, 127f / 255f, "80807F")]
    [InlineData(2.5f / 255f, 3.5f / 255f, 0f, "020400")]
    [InlineData(1.7f, -0.3f, 0f, "FF0000")]
    public void The_colour_key_rounds_halves_to_even_and_clamps(float r, float g, float b, string key) =>
        Assert.Equal(key, ColorKey.Of(new Color(r, g, b, 0.1f)));

    /// <summary>
    /// The first tap shows a colour that doesn't match and the second a grey of 0.5. That and the
    /// answer's 0.502 both come to 128 of 255, so they share a key although the floats differ.
    /// </summary>
    [Fact]
    public void A_colour_cell_matches_on_its_8_bit_key_whatever_the_alpha()
    {
        using var f = new PuzzleFixture();
        var cell = f.Cells<PuzzleColor>("Paint")[0];
        f.TakeSounds();
        f.Tap(cell);
        Assert.False(cell.isClear);
        f.Tap(cell);                                     // 0.5 grey at alpha 0.3 against 0.502 grey: same key
        Assert.Equal(0.3f, cell.spriteRenderer!.Color.A);
        Assert.True(f.Manager<PuzzleColorManager>().GetClearDic("Paint"));
        Assert.Equal(2, f.TakeSounds().Count(s => s == "play se/se5"));
    }

    [Fact]
    public void Picture_cells_cycle_and_an_any_arrangement_rule_solves_a_multiset()
    {
        using var f = new PuzzleFixture();
        var solo = f.Cells<PuzzleSprite>("Solo")[0];
        var answer = solo.answer;
        // With its answer in place the cell would match at the second tap and lock, and the value
        // could not reach 5.
        solo.answer = null;                              // keep it from being solved while it cycles
        for (int i = 0; i < 5; i++) f.Tap(solo);
        Assert.Equal(5, solo.GetValue());
        Assert.Equal("Items/coin3", solo.spriteRenderer!.Picture!.Name);   // places 1, 2, 0, 1, 2
        Assert.Equal(5, f.Log.Lines.Count(l => l == "[INFO] asdadas"));
        solo.answer = answer;
        // Judges the cell again without a tap, since putting the answer back doesn't do so; the
        // frame after it lets the manager see the result.
        solo.ClearChack();
        f.Frame();
        Assert.True(f.Manager<PuzzleSpriteManager>().GetClearDic("Solo"));

        // Answers coin1, coin1, coin2: showing 3, 1, 1 or 3, 2, 1 matches 2 of 3; a tap to 1, 2, 1 solves,
        // although the middle child shows another child's answer.
        var mix = f.Cells<PuzzleSprite>("Mix");
        // Place 2 is coin3, so the group shows 3, 1, 1. Both coin1 answers are met and coin2 is
        // not, hence the logged count of 2.
        mix[0].SetValue(2);
        Assert.Contains("[INFO] 2", f.Log.Lines);
        mix[1].SetValue(1);
        f.Frame();
        Assert.False(f.Manager<PuzzleSpriteManager>().GetClearDic("Mix"));
        // Partial matches mark no cell as clear; the arrangement is accepted as a whole.
        Assert.DoesNotContain(mix, c => c.isClear);
        // The first cell steps from its last place round to place 0, coin1, which completes the
        // multiset.
        f.Tap(mix[0]);
        Assert.Equal(new[] { "Items/coin1", "Items/coin2", "Items/coin1" }, mix.Select(c => c.spriteRenderer!.Picture!.Name));
        Assert.True(f.Manager<PuzzleSpriteManager>().GetClearDic("Mix"));
        Assert.Contains("[INFO] 3", f.Log.Lines);
    }

    [Fact]
    public void Push_buttons_flash_for_eleven_frames_and_a_press_sequence_solves_their_group()
    {
        using var f = new PuzzleFixture();
        // Sorted by num so that an index here equals the number the rule records for that button.
        var press = f.Cells<PuzzleSprite>("Press").OrderBy(c => c.num).ToList();
        var rule = f.Runtime.Find("/HomeManager2D/Home1/PressBoard")!.GetComponent<PushOrder>()!;

        // One press: the second picture shows for 11 counted frames (the press's own frame is the first), then the first.
        f.Runtime.Input.SetPointer(f.Runtime.MainCamera!.WorldToScreen(press[2].GameObject.TransformPoint(default), 1080, 1920), true);
        f.Frame();
        Assert.Equal(1, press[2].pushCount);
        f.Runtime.Input.SetPointer(default, false);
        // With the press's frame this makes ten counted frames, and the second picture still
        // shows; the next frame is the eleventh and brings the first picture back.
        for (int i = 0; i < 9; i++) f.Frame();
        Assert.Equal("Items/coin2", press[2].spriteRenderer!.Picture!.Name);
        f.Frame();
        Assert.Equal("Items/coin1", press[2].spriteRenderer!.Picture!.Name);

        // 2 then 0 alone never solve; 0, 1 after them make the window 2, 0, 1.
        f.Tap(press[0]);
        // The window holds the last three presses and started as -1, -1, -1, so it is now -1, 2,
        // 0.
        Assert.False(rule.isClear);
        f.Tap(press[1]);
        Assert.True(rule.isClear);
        Assert.True(f.Manager<PuzzleSpriteManager>().GetClearDic("Press"));
        Assert.Equal(new[] { 2, 0, 1 }, rule.clickMemorys);

        // SetValue on a push button changes its picture only.
        var fresh = new PuzzleFixture();
        try
        {
            var b = fresh.Cells<PuzzleSprite>("Press").First(c => c.num == 0);
            b.SetValue(1);
            Assert.Equal("Items/coin2", b.spriteRenderer!.Picture!.Name);
            Assert.False(b.push);
            // The untouched -1 entries show that SetValue recorded no press.
            Assert.Equal(new[] { -1, -1, -1 }, fresh.Runtime.Find("/HomeManager2D/Home1/PressBoard")!.GetComponent<PushOrder>()!.clickMemorys);
        }
        finally { fresh.Dispose(); }
    }

    /// <summary>
    /// The blocks are 0 1, then 2, then 3 4. So 3 4 2 0 1 passes as the blocks in reverse order,
    /// while 1 0 2 3 4 fails because the first block is turned round inside.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3, 4, 0, 1 }, true)]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, true)]
    [InlineData(new[] { 3, 4, 2, 0, 1 }, true)]
    [InlineData(new[] { 1, 0, 2, 3, 4 }, false)]
    [InlineData(new[] { 4, 3, 2, 1, 0 }, false)]
    public void The_monitor_rule_takes_its_three_blocks_in_any_order_but_never_reordered_inside(int[] presses, bool solved)
    {
        using var f = new PuzzleFixture();
        var rule = f.Runtime.Find("/HomeManager2D/Home1/MonBoard")!.GetComponent<MoniterPushOrder>()!;
        foreach (var n in presses) rule.Click(n);
        Assert.Equal(solved, rule.isClear);
        // This click pushes the oldest press out, so a solved window such as 2 3 4 0 1 becomes 3 4
        // 0 1 4, which matches no order. The unsolved cases don't match after it either.
        rule.Click(4);
        Assert.Equal(solved, rule.isClear);               // once satisfied it stays so
        f.Frame();
        Assert.Equal(solved, f.Manager<PuzzleSpriteManager>().GetClearDic("Mon"));
    }

    /// <summary>
    /// Three blocks have six orders, and each order takes 12 lines: five for the window, a
    /// separator, five for the sequence and one closing line. The total of 72 therefore also shows
    /// that one frame with the key down lists everything once.
    /// </summary>
    [Fact]
    public void The_L_key_lists_the_monitor_window_against_each_sequence()
    {
        using var f = new PuzzleFixture();
        f.Runtime.Input.SetKey("L", true);
        f.Frame();
        var lines = f.Log.Lines.SkipWhile(l => !l.Contains("clickMemorys : ")).Select(l => l.Replace("[INFO] ", "")).ToList();
        Assert.Equal(6 * (5 + 1 + 5 + 1), lines.Count);
        Assert.Equal(Enumerable.Repeat("clickMemorys : -1", 5), lines.Take(5));
        Assert.Equal("-------------------------------------", lines[5]);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }.Select(n => "answersPattern : " + n), lines.Skip(6).Take(5));
        // Three listings of 12 lines come before the fourth, and 6 more lines skip its window and
        // separator.
        Assert.Equal(new[] { 2, 3, 4, 0, 1 }.Select(n => "answersPattern : " + n), lines.Skip(12 * 3 + 6).Take(5));   // block order 1 2 0 is the fourth
    }

    [Fact]
    public void Incomplete_picture_cells_write_their_error_lines_and_play_goes_on()
    {
        using var f = new PuzzleFixture();
        Assert.Contains("[ERROR] LonelyのS親オブジェクトにRandomOrderクラスがアタッチされていません".Replace("のS", "の"), f.Log.Lines);
        Assert.Contains("[ERROR] Strayの親オブジェクトにPushOrderクラスがアタッチされていません", f.Log.Lines);
        var stray = f.Cells<PuzzleSprite>("Stray")[0];
        // The press is still registered on a cell without a number: the error line is written and
        // push becomes true.
        f.Tap(stray);
        Assert.Contains("[ERROR] Straynumが設定されていません", f.Log.Lines);
        Assert.True(stray.push);

        var locked = f.Cells<PuzzleSprite>("Locked")[0];
        f.Tap(locked);
        Assert.Equal(0, locked.GetValue());
        // The cell refuses taps until its lock is lifted by hand; then one tap brings it to its
        // answer.
        locked.SetRock(false);
        f.Tap(locked);
        Assert.True(locked.isClear);
    }

    [Fact]
    public void Hiding_a_group_keeps_it_hidden_when_its_screen_shows_again()
    {
        using var f = new PuzzleFixture();
        // Passing -1 here hides the group's cells, both their pictures and their colliders.
        f.Manager<PuzzleSpriteManager>().Enable("Mix", -1);
        var home = f.Runtime.Find("/HomeManager2D/Home1")!.GetComponent<Rooms.Home>()!;
        // Goes to another screen and back, since showing a screen again is what could switch its
        // cells on.
        home.elements[0].Clicked();
        f.Frame();
        home.Change();
        f.Frame();
        Assert.All(f.Cells<PuzzleSprite>("Mix"), c => Assert.False(c.spriteRenderer!.Enabled || c.GetComponent<Engine.Physics.BoxCollider>()!.Enabled));
        // "Solo" is on the same screen and was not hidden, so it proves the screen really is
        // showing.
        Assert.True(f.Cells<PuzzleSprite>("Solo")[0].spriteRenderer!.Enabled);
    }

    /// <summary>
    /// The counter starts at 1 and shows up to 13 by tapping, so the twelfth tap gives "13" and the
    /// thirteenth returns to "1".
    /// </summary>
    [Fact]
    public void The_stand_alone_counter_and_the_resetting_picture_cell()
    {
        using var f = new PuzzleFixture();
        var tutu = f.Runtime.Find("/HomeManager2D/Home1/Tutu")!.GetComponent<TutuValue>()!;
        for (int i = 0; i < 12; i++) f.Tap(tutu);
        Assert.Equal("13", tutu.textMesh!.Text);
        f.Tap(tutu);
        Assert.Equal(("1", 1), (tutu.textMesh.Text, tutu.GetValue()));
        // SetValue writes the given value plus one as text and leaves the counter alone: 13 shows
        // as "14" while GetValue still returns 1.
        tutu.SetValue(13);
        Assert.Equal(("14", 1), (tutu.textMesh.Text, tutu.GetValue()));
        // After this call taps no longer change the text.
        tutu.SetEnable();
        f.Tap(tutu);
        Assert.Equal("14", tutu.textMesh.Text);

        var spinner = f.Runtime.Find("/HomeManager2D/Home1/Spinner")!.GetComponent<PuzzleSpriteRandomOrder>()!;
        // Initialised by hand with no manager, then driven through Clicked directly, so the hit
        // test plays no part.
        spinner.MyInit(null);
        var home = f.Runtime.Find("/HomeManager2D/Home1")!.GetComponent<Rooms.Home>()!;
        var (first, second) = (home.elements[0], home.elements[1]);
        first.Clicked(); f.Frame();
        spinner.Clicked();
        second.Clicked(); f.Frame();                          // leaving for the other named screen keeps it
        Assert.Equal(1, spinner.GetValue());
        first.Clicked(); f.Frame();
        home.Change(); f.Frame();                             // leaving for any other screen resets it
        Assert.Equal(0, spinner.GetValue());
        // Once locked, Clicked leaves the value at the 0 it was reset to.
        spinner.Rock();
        spinner.Clicked();
        Assert.Equal(0, spinner.GetValue());
    }
}
