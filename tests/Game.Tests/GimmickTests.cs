/*
 * Checks the life of a gimmick: using an item on its spot, the stored key, the fade of its solved
 * look, and its return after a restart. The first two tests play by taps, while the others call
 * GimmickManager directly to reach states that taps would not easily give. Solved flags live in
 * the manager and in the key-value store, and the looks in gimmickScreenDic, so the tests compare
 * all three. Sounds pile up in the audio history, so it is emptied just before the action under
 * test.
 */
using RoomEscape.Engine.Physics;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Tests;

public class GimmickTests
{
    private const string Pot = "/HomeManager2D/Home2/Element2_3/Element2_3_1";
    private const string RulerSpot = Pot + "/rulerGim2";

    /// <summary>
    /// Reads only whether the renderer is on, not its alpha, so a look that has just begun to fade
    /// in already counts as shown.
    /// </summary>
    private static bool Shown(GameHarness game, string gimmickObject) =>
        game.GimmickManager.gimmickScreenDic[gimmickObject].spriteRenderer!.Enabled;

    /// <summary>Takes the ruler from the front wall, as a player would once it may appear.</summary>
    private static void TakeRuler(GameHarness game)
    {
        // The item has to be enabled before the tap on it, since this helper skips the steps that
        // would normally make it appear.
        game.ItemManager.Enable(ITEM.RULER_ITEM, true);
        game.GoTo("Element1_1");
        game.Tap("/HomeManager2D/Home1/Element1_1/ruler0");
        game.Tap("/Canvas/Batu");
    }

    [Fact]
    public void The_right_item_solves_the_spot_with_SE10_a_stored_key_and_a_fade_that_blocks_taps()
    {
        using var game = GameHarness.StartClassRoom();
        TakeRuler(game);
        // A second item gives the test something wrong to select before it selects the ruler.
        game.ItemSlot.AddItem(ITEM.COIN1_ITEM, true);
        game.GoTo("Element2_3_1");
        var spot = game.Object(RulerSpot);
        Assert.True(spot.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(Shown(game, "rulerGim2"));

        // A wrong item selected: nothing happens, not even a sound.
        game.Tap("/Canvas/coin1");
        // Drops the sounds made by selecting the coin, so that the empty list below speaks only
        // for the tap on the spot.
        game.TakeSounds();
        game.Tap(RulerSpot);
        Assert.Empty(game.TakeSounds());
        Assert.False(game.GimmickManager.GetAcquisition(GIMMICK.RULER));

        game.Tap("/Canvas/ruler");
        game.TakeSounds();
        game.Tap(RulerSpot);
        Assert.Equal(new[] { "play se/se10" }, game.TakeSounds());
        Assert.True(game.GimmickManager.GetAcquisition(GIMMICK.RULER));
        // Opens the file anew instead of asking the running store, which proves that the key
        // reached the disk at the moment of solving.
        Assert.Equal(1, Engine.Storage.KeyValueStore.Open(game.StoreFile, new Engine.Core.Log()).GetInt("RULER"));
        Assert.False(spot.GetComponent<BoxCollider>()!.Enabled);
        Assert.DoesNotContain(ITEM.RULER_ITEM, game.ItemSlot.itemsCount);     // used up
        Assert.Equal(1, game.Store.GetInt("RULER_ITEM"));                     // but still taken
        Assert.Equal(ITEM.NONE, game.ItemSlot.GetNowForcus());

        // The solved look fades in over half a second; every tap meanwhile is swallowed.
        var overlay = game.GimmickManager.gimmickScreenDic["rulerGim2"].spriteRenderer!;
        Assert.True(overlay.Enabled);
        Assert.InRange(overlay.Color.A, 0f, 0.5f);
        game.Tap("arrow");
        Assert.Equal("Element2_3_1", game.Current);
        // Runs 0.5 * 60 + 1 = 31 frames, enough to finish the fade and release the block on taps.
        game.Seconds(0.5f);
        Assert.Equal(1f, overlay.Color.A);
        game.Tap("arrow");
        Assert.Equal("Element2_3", game.Current);
        Assert.True(Shown(game, "rulerGim1"));                                  // the same gimmick on the screen above

        // Back on the spot's screen, the used spot stays off.
        game.Tap(Pot);
        Assert.False(spot.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void Solved_gimmicks_come_back_after_a_restart_without_sound_or_fade()
    {
        // The harness deletes only a folder it made itself. This one is passed in, so it outlives
        // the first game and the test removes it in the finally block.
        string data = Path.Combine(Path.GetTempPath(), "gimmick-restart-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var game = GameHarness.StartClassRoom(dataDir: data))
            {
                TakeRuler(game);
                game.GoTo("Element2_3_1");
                game.Tap("/Canvas/ruler");
                game.Tap(RulerSpot);
                // Waits past the half-second fade before closing the first game.
                game.Seconds(0.6f);
            }
            using var again = GameHarness.StartClassRoom(dataDir: data);
            Assert.True(again.GimmickManager.GetAcquisition(GIMMICK.RULER));
            Assert.DoesNotContain("play se/se10", again.TakeSounds());
            Assert.False(again.Object(RulerSpot).GetComponent<BoxCollider>()!.Enabled);
            again.GoTo("Element2_3");
            Assert.True(Shown(again, "rulerGim1"));
            Assert.Equal(1f, again.GimmickManager.gimmickScreenDic["rulerGim1"].spriteRenderer!.Color.A);
            // Entering the screen must not switch the used spot back on, and the ruler must not
            // return to the bar although its taken key is still stored.
            again.Tap(Pot);
            Assert.False(again.Object(RulerSpot).GetComponent<BoxCollider>()!.Enabled);
            Assert.Empty(again.ItemSlot.itemsCount);
        }
        finally { Directory.Delete(data, true); }
    }

    [Fact]
    public void Solving_fades_every_gimmick_object_under_the_current_screen_and_switches_their_tap_areas_off()
    {
        using var game = GameHarness.StartClassRoom();
        game.GoTo("Element2_1");                                  // pinBox_top1 and zikanwari0 lie here
        var gm = game.GimmickManager;
        var blocker = game.Object("InputInvalid").GetComponent<Input.InputInvalid>()!;
        game.TakeSounds();
        // Called directly, without an item or a tap. The fade goes by the current screen, so
        // zikanwari0 appears too, although ZIKANWARI itself stays unsolved.
        gm.GimmickAcquisition(GIMMICK.PIN_BOX, false);
        Assert.Equal(new[] { "play se/se10" }, game.TakeSounds());
        Assert.True(blocker.boxCollider2d!.Enabled);
        Assert.True(Shown(game, "pinBox_top1") && Shown(game, "zikanwari0"));
        Assert.False(gm.GetAcquisition(GIMMICK.ZIKANWARI));        // only the solved value is recorded
        Assert.Equal(new[] { "PIN_BOX" }, game.Store.Snapshot.Keys.Where(k => k.Contains("BOX") || k == "ZIKANWARI"));
        game.Seconds(0.5f);
        Assert.False(blocker.boxCollider2d.Enabled);

        // Solving again writes the key again and plays the sound and the fade again.
        int flushes = game.Store.FlushCount;
        gm.GimmickAcquisition(GIMMICK.PIN_BOX, false);
        Assert.Equal(flushes + 1, game.Store.FlushCount);
        Assert.Contains("play se/se10", game.TakeSounds());
    }

    /// <summary>
    /// When isActive is false or the gimmick is locked, the look is shown exactly when on_off is
    /// true. Otherwise it is shown when solved and on_off differ: solved with on_off false shows
    /// the solved look, and solved with on_off true hides the unsolved one.
    /// </summary>
    [Theory]
    // isActive, locked, solved, on_off -> shown
    [InlineData(false, false, false, true, true)]
    [InlineData(false, true, true, false, false)]
    [InlineData(true, true, false, true, true)]
    [InlineData(true, true, true, false, false)]
    [InlineData(true, false, false, true, true)]
    [InlineData(true, false, false, false, false)]
    [InlineData(true, false, true, true, false)]
    [InlineData(true, false, true, false, true)]
    public void The_display_rule_follows_the_solved_and_locked_flags(bool isActive, bool locked, bool solved, bool onOff, bool shown)
    {
        using var game = GameHarness.StartClassRoom();
        var gm = game.GimmickManager;
        // The two calls have opposite senses: Enable takes true to unlock, while GetEnable returns
        // true when locked.
        gm.Enable(GIMMICK.DORE, !locked);
        Assert.Equal(locked, gm.GetEnable(GIMMICK.DORE));
        // Sets the flag in memory only, so no sound, fade or stored key comes into the case.
        gm.acquisitionDic[GIMMICK.DORE] = solved;
        gm.Active("Dore0", isActive, onOff);
        Assert.Equal(shown, Shown(game, "Dore0"));
        // For Dore0, ActiveAll(true) follows the solved flag alone, even in the locked rows, and
        // ActiveAll(false) hides the look in every row.
        gm.ActiveAll(true);
        Assert.Equal(solved, Shown(game, "Dore0"));
        gm.ActiveAll(false);
        Assert.False(Shown(game, "Dore0"));
    }
}
