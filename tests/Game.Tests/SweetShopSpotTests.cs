/*
 * Plays the sweet shop's spots with taps and checks the picture, the bar, the gimmick, the store
 * and the sounds after each. Walkthrough brings a game up to the step before the spot, with Step
 * turning a step's key and value into an index. Tests about lasting effects open a second game on
 * the same data folder once the first is disposed. Sounds are taken out of the harness when read,
 * so each check covers only what has played since the last one.
 */
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Menu;
using RoomEscape.Game.Save;
using RoomEscape.Game.Spots;

namespace RoomEscape.Game.Tests;

/// <summary>The sweet shop's spots: the dice lock, the dominoes and their topple, the fire, the
/// coaster, and the fork and the cake, played with real taps.</summary>
public class SweetShopSpotTests
{
    private const string Room = SweetShopTests.Room;

    private static int Step(string key, string value) => SweetShopTests.StepAfter(key, value);

    /// <summary>
    /// Reading the sounds also removes them, those of other kinds included, so a second call counts
    /// only later ones.
    /// </summary>
    private static int SE10(GameHarness game) => game.TakeSounds().Count(s => s == "play se/se10");

    /// <summary>
    /// A picture still fading in counts as not shown, which is why many callers wait 0.6 seconds
    /// first.
    /// </summary>
    private static bool Shown(GameHarness game, string gimmickObject)
    {
        var r = game.GimmickManager.gimmickScreenDic[gimmickObject].spriteRenderer!;
        return r.Enabled && r.Color.A > 0.99f;
    }

    /// <summary>
    /// Each spot is offered the item that the other one accepts, so a spot that took just any item
    /// of this room would be caught.
    /// </summary>
    [Theory]
    [InlineData("Element1_1", "DiceCollider", ITEM.GLASS_ITEM)]
    [InlineData("Element2_3_2_1", "DominoCollider", ITEM.DICE_ITEM)]
    public void A_spot_ignores_any_other_selected_item(string screen, string spot, ITEM other)
    {
        using var game = GameHarness.StartRoom(Room);
        game.ItemSlot.AddItem(other, true);                        // held from somewhere, as a restore would
        game.GoTo(screen);
        // The item's object in the bar is named after its picture, so the name is worked out from
        // the item's path.
        game.Tap("/Canvas/" + ItemBar.ItemPath.PictureName(ItemBar.ItemPath.itemPathDic[other]));
        // Makes sure the wrong item really is selected; with nothing selected the test would pass
        // for another reason.
        Assert.Equal(other, game.ItemSlot.GetNowForcus());
        game.TakeSounds();
        game.Tap(spot);
        game.Seconds(0.6f);
        Assert.Equal(screen, game.Current);
        Assert.Contains(other, game.ItemSlot.itemsCount);
        Assert.True(game.Object(spot).GetComponent<BoxCollider>()!.Enabled);
        // A spot stores its one-time mark under its own object name.
        Assert.Equal(0, game.Store.GetInt(spot));
        // These are the gimmicks the two spots solve, so both are checked whichever spot was
        // tapped.
        Assert.False(game.GimmickManager.GetAcquisition(GIMMICK.GLASS));
        Assert.False(game.GimmickManager.GetAcquisition(GIMMICK.NEGI_LEFT));
        // A refused item is passed over in silence.
        Assert.Empty(game.TakeSounds());
    }

    [Fact]
    public void The_dice_is_set_once_and_after_a_restart_it_is_still_there_and_nothing_leaves_the_bar()
    {
        string data = Path.Combine(Path.GetTempPath(), "room2-dice-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var game = GameHarness.StartRoom(Room, dataDir: data))
            {
                // Stops after the dice is selected, with the player in front of the lock and the
                // lock not yet touched.
                Walkthrough.Play(game, 0, Step("select", "Dice"));
                var dice = game.Object("dice").GetComponent<SpriteRenderer>()!;
                Assert.False(dice.Enabled);
                game.TakeSounds();
                game.Tap("DiceCollider");
                Assert.True(dice.Enabled);
                Assert.DoesNotContain(ITEM.DICE_ITEM, game.ItemSlot.itemsCount);
                // The dice was the selected item, so taking it must also clear the selection, or
                // later taps would act with an item no longer held.
                Assert.Equal(ITEM.NONE, game.ItemSlot.GetNowForcus());
                // With its box off, the spot no longer catches taps, and the case's inside beneath
                // it can be reached.
                Assert.False(game.Object("DiceCollider").GetComponent<BoxCollider>()!.Enabled);
                Assert.False(game.Object("DiceCollider").GetComponent<ObjectSwitch>()!.Enabled);
                Assert.Equal(1, game.Store.GetInt("DiceCollider"));
                Assert.True(game.GimmickManager.GetAcquisition(GIMMICK.GLASS));
                Assert.Equal(1, SE10(game));
                game.Seconds(0.6f);
                Assert.True(Shown(game, "glassCase1"));              // the case stands open
                game.GoTo("Element1_1_1");                         // its inside is now reachable
            }
            using (var again = GameHarness.StartRoom(Room, dataDir: data))
            {
                again.ItemSlot.AddItem(ITEM.DICE_ITEM, true);       // even with another dice held
                again.GoTo("Element1_1");
                again.Frame();
                Assert.True(again.Object("dice").GetComponent<SpriteRenderer>()!.Enabled);
                Assert.False(again.Object("DiceCollider").GetComponent<BoxCollider>()!.Enabled);
                // Selects the second dice, so the spot would have all it needs if it were still
                // working.
                again.Tap("/Canvas/Dice");
                // Aims at a point and not at the object, so whatever has a box there gets the tap.
                again.TapWorld(again.CentreOf("DiceCollider"));      // what lies under it now: the case's inside
                Assert.Equal("Element1_1_1", again.Current);
                // The lock is already filled, so the second dice must not be taken.
                Assert.Contains(ITEM.DICE_ITEM, again.ItemSlot.itemsCount);
                again.Tap("arrow");
                again.Frame();
                Assert.True(again.Object("dice").GetComponent<SpriteRenderer>()!.Enabled);
                again.Tap("arrow");
                again.Frame();
                Assert.False(again.Object("dice").GetComponent<SpriteRenderer>()!.Enabled);   // it shows on its own screen only
            }
        }
        finally { Directory.Delete(data, true); }
    }

    [Fact]
    public void The_dominoes_fall_once_a_level_up_and_a_restart_rebuilds_the_picture_without_moving_the_player()
    {
        string data = Path.Combine(Path.GetTempPath(), "room2-domino-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var game = GameHarness.StartRoom(Room, dataDir: data))
            {
                Walkthrough.Play(game, 0, Step("tap", "DominoCollider"));
                Assert.Equal(1, game.Store.GetInt("DominoCollider"));
                Assert.True(game.GimmickManager.GetAcquisition(GIMMICK.NEGI_LEFT));
                Assert.DoesNotContain(ITEM.GLASS_ITEM, game.ItemSlot.itemsCount);
                // Setting the glass and toppling the row are two spots with marks of their own;
                // the first must not set the second's.
                Assert.Equal(0, game.Store.GetInt("DominoFallDownCollider"));
                game.Seconds(0.6f);
                game.TakeSounds();
                game.Tap("DominoFallDownCollider");
                // The topple itself moves the player a level up, from Element2_3_2_1 to
                // Element2_3_2.
                Assert.Equal("Element2_3_2", game.Current);
                // Looked up by walking the tree, which also finds a screen that is switched off.
                Assert.False(game.Object("HomeManager2D").SelfAndDescendants().Single(o => o.Name == "Element2_3_2_1").ActiveSelf);
                Assert.True(game.GimmickManager.GetAcquisition(GIMMICK.NEGI_RIGHT));
                Assert.True(game.GimmickManager.GetEnable(GIMMICK.NEGI_LEFT));
                Assert.Equal(1, game.Store.GetInt("DominoFallDownCollider"));
                Assert.Equal(1, SE10(game));
                Assert.DoesNotContain(game.TakeSounds(), s => s == "play se/se1");   // stepped back without the arrow's sound
                game.Seconds(0.6f);
                Assert.True(Shown(game, "Domino_red2"));
            }
            using (var again = GameHarness.StartRoom(Room, dataDir: data))
            {
                // The stored topple is applied again at start, but without its step up a level:
                // the player begins on the first wall, and the sound stays silent.
                Assert.Equal("Home1", again.Current);
                Assert.Equal(0, SE10(again));
                Assert.False(again.Object("HomeManager2D").SelfAndDescendants().Single(o => o.Name == "Element2_3_2_1").ActiveSelf);
                Assert.True(again.GimmickManager.GetEnable(GIMMICK.NEGI_LEFT));
                // The back door's picture waits for its own screen: the first wall shows no open door.
                Assert.False(again.GimmickManager.gimmickScreenDic["Domino_red2"].spriteRenderer!.Enabled);
                again.GoTo("Element2_3_2");
                again.Frame();
                Assert.True(Shown(again, "Domino_red2"));
                // The way into the next room is open after the restart without toppling anything
                // again.
                Assert.True(again.Object("Room1Collider").GetComponent<BoxCollider>()!.Enabled);
                again.Tap("Room1Collider");
                SweetShopTests.AssertAskedForNextRoom(again);
            }
        }
        finally { Directory.Delete(data, true); }
    }

    [Fact]
    public void The_fire_lights_on_the_first_tap_and_then_goes_out_and_on_again_with_one_sound_each()
    {
        using var game = GameHarness.StartRoom(Room);
        game.GoTo("Element3_1");
        var fire = game.Object("FireCollider").GetComponent<FireCollider>()!;
        // GetIsActive is true while the fire is out and false while it burns, so the checks below
        // read the other way round from what the name suggests.
        Assert.True(fire.GetIsActive());
        Assert.True(Shown(game, "Fires2"));                        // a cold hearth
        game.TakeSounds();

        game.Tap("FireCollider");
        // Only the first tap solves the gimmick; the later ones switch the fire and leave the
        // gimmick solved.
        Assert.True(game.GimmickManager.GetAcquisition(GIMMICK.NEGI_BOX));
        Assert.Equal(1, SE10(game));
        // The first lighting is given time to fade in. Putting the fire out is checked below
        // without a wait, so that change has to be immediate.
        game.Seconds(0.6f);
        Assert.True(Shown(game, "Fires1"));
        Assert.False(fire.GetIsActive());

        game.Tap("FireCollider");                                  // out
        Assert.Equal(1, SE10(game));
        Assert.True(fire.GetIsActive());
        Assert.True(Shown(game, "Fires2"));

        game.Tap("FireCollider");                                  // lit again
        Assert.Equal(1, SE10(game));
        Assert.False(fire.GetIsActive());
        Assert.False(game.GimmickManager.gimmickScreenDic["Fires2"].spriteRenderer!.Enabled);

        game.Tap("FireCollider");                                  // and out, also after coming back
        // Leaves the screen and comes back, because entering it again must not light a fire that
        // the player put out.
        game.Tap("arrow");
        game.GoTo("Element3_1");
        game.Frame();
        Assert.True(Shown(game, "Fires2"));
        // The store says that the fire was lit once, not that it burns now: it still reads 1 with
        // the hearth cold.
        Assert.Equal(1, game.Store.GetInt("NEGI_BOX"));
    }

    [Fact]
    public void The_coaster_turns_over_once_and_a_second_tap_does_nothing_also_after_a_restart()
    {
        string data = Path.Combine(Path.GetTempPath(), "room2-coaster-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var game = GameHarness.StartRoom(Room, dataDir: data))
            {
                game.GoTo("Element1_3");
                game.TakeSounds();
                game.Tap("Coaster");
                Assert.Equal(1, SE10(game));
                Assert.True(game.GimmickManager.GetAcquisition(GIMMICK.QR_CORSTER));
                Assert.False(game.Object("Coaster").GetComponent<BoxCollider>()!.Enabled);
                game.Seconds(0.6f);
                // The coaster's box is off, so the tap is aimed at the place where it lies.
                game.TapWorld(game.CentreOf("Coaster"));
                Assert.Empty(game.TakeSounds());
            }
            using (var again = GameHarness.StartRoom(Room, dataDir: data))
            {
                again.GoTo("Element1_3");
                again.Frame();
                // Unlike the dice lock, the coaster has its box on again after a restart. The tap
                // can therefore reach it, and it still must not turn or sound.
                Assert.True(again.Object("Coaster").GetComponent<BoxCollider>()!.Enabled);
                Assert.True(Shown(again, "coaster1"));
                // Drops the sounds of entering the screen, so the check after the tap hears only
                // the tap.
                again.TakeSounds();
                again.Tap("Coaster");
                Assert.Empty(again.TakeSounds());
                Assert.Equal("Element1_3", again.Current);
            }
        }
        finally { Directory.Delete(data, true); }
    }

    [Fact]
    public void The_fork_waits_for_the_candy_box_and_leaves_the_bar_whenever_it_is_held_after_the_cake_is_cut()
    {
        using var game = GameHarness.StartRoom(Room);
        Assert.False(game.ItemManager.enableDic[ITEM.FORK_ITEM]);
        game.GoTo("Element4_3_1");                                 // the lid is shut and there is no fork to take
        // The fork's box stays off until the candy box is open, so the fork can't be tapped
        // through the shut lid.
        Assert.False(game.Object("fork1").GetComponent<BoxCollider>()!.Enabled);

        Walkthrough.Play(game, 0, Step("cells", "Ame"));
        Assert.Equal("Element4_3_1", game.Current);               // the rule opens the box
        Assert.True(game.GimmickManager.GetAcquisition(GIMMICK.AME_BOX));
        Assert.True(game.Object("fork1").GetComponent<BoxCollider>()!.Enabled);

        // Goes on from the step where the last call stopped and ends with the fork selected, ready
        // for the cake.
        Walkthrough.Play(game, Step("cells", "Ame"), Step("select", "Fork"));
        game.Tap("cake1");
        Assert.True(game.GimmickManager.GetAcquisition(GIMMICK.CAKE));
        // The bar is looked at after a frame. As the end of the test shows, losing the fork takes
        // no tap, only a frame with the cake already cut.
        game.Frame();
        Assert.DoesNotContain(ITEM.FORK_ITEM, game.ItemSlot.itemsCount);
        // The slot record must go along with the item, since that record is what says the fork is
        // held.
        Assert.Equal(0, game.Store.GetInt("FORK_ITEMslot"));

        // Puts the fork back with the cake already solved: the rule must act on the fork being
        // held, and not just at the moment of cutting.
        game.ItemSlot.AddItem(ITEM.FORK_ITEM, true);               // held again, however it came back
        game.Frame();
        Assert.DoesNotContain(ITEM.FORK_ITEM, game.ItemSlot.itemsCount);
    }
}
