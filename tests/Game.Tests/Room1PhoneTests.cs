/*
 * Checks what the phone's forms do at the three code spots, at the board spot and for the dark
 * corner. A test fills the bar with Hold, goes to a screen, picks an item with Select and taps the
 * spot, then reads the outcome from the bar, the store, the gimmicks and the scene. Hold has to
 * come before Select, which taps the icon of an item already in the bar. StartOver supplies a room
 * with chosen keys already solved, and the door and mark tests use it too.
 */
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Tests;

/// <summary>The diner's phone: the code spots swap its form, the third one steps back and lights
/// the sign the first time, the board spot uses up the board form.</summary>
public class Room1PhoneTests
{
    private const string Board = "/HomeManager2D/Home4/Element4_2/Element4_2_1/Element4_2_1_1";

    /// <summary>The room started again over stored keys, as after a restart.</summary>
    public static GameHarness StartOver(params string[] solved)
    {
        // The keys go into the store before the second load because the room restores itself from
        // them as it starts. Effects are muted for the first MutedFrames steps and return on the
        // next one, so two extra frames get past that point. Emptying the sounds last leaves a
        // test with only those it causes itself.
        var game = GameHarness.StartRoom("Room1");
        foreach (var key in solved) game.Store.SetInt(key, 1);
        Assert.True(game.Runtime.LoadSceneNow("Room1"));
        game.Frames(Rooms.RoomController.MutedFrames + 2);
        game.TakeSounds();
        return game;
    }

    private static void Hold(GameHarness game, params ITEM[] items)
    {
        foreach (var item in items) game.ItemSlot.AddItem(item, true);
    }

    private static void Select(GameHarness game, ITEM item) =>
        game.Tap("/Canvas/" + ItemPath.PictureName(ItemPath.itemPathDic[item]));

    /// <summary>
    /// Columns are the spot, its screen, the selected item and the form the spot gives. NONE in the
    /// last column means the tap is refused, as when the phone already has that spot's form.
    /// QRCollider3 has only refusals here, since its swaps also depend on whether the sign was lit
    /// before and are tested on their own.
    /// </summary>
    public static TheoryData<string, string, ITEM, ITEM> Swaps() => new()
    {
        { "QRCollider1", "Element1_1", ITEM.IPHONE_ITEM, ITEM.IPHONE1_ITEM },
        { "QRCollider1", "Element1_1", ITEM.IPHONE2_ITEM, ITEM.IPHONE1_ITEM },
        { "QRCollider1", "Element1_1", ITEM.IPHONE3_ITEM, ITEM.IPHONE1_ITEM },
        { "QRCollider1", "Element1_1", ITEM.IPHONE1_ITEM, ITEM.NONE },
        { "QRCollider2", "Element3_2_3_2", ITEM.IPHONE_ITEM, ITEM.IPHONE2_ITEM },
        { "QRCollider2", "Element3_2_3_2", ITEM.IPHONE1_ITEM, ITEM.IPHONE2_ITEM },
        { "QRCollider2", "Element3_2_3_2", ITEM.IPHONE3_ITEM, ITEM.IPHONE2_ITEM },
        { "QRCollider2", "Element3_2_3_2", ITEM.IPHONE2_ITEM, ITEM.NONE },
        { "QRCollider3", "Element5_1", ITEM.IPHONE3_ITEM, ITEM.NONE },
        { "QRCollider1", "Element1_1", ITEM.KEY_ITEM, ITEM.NONE },
        { "QRCollider3", "Element5_1", ITEM.KEY_ITEM, ITEM.NONE },
        { "QRCollider2", "Element3_2_3_2", ITEM.NONE, ITEM.NONE },
    };

    /// <summary>Four things held with the phone second: a swap leaves the others in their order
    /// and puts the new form last, with its enlarged view open; a refused tap changes nothing.</summary>
    [Theory]
    [MemberData(nameof(Swaps))]
    public void A_code_spot_swaps_the_selected_phone_for_its_own_form_or_does_nothing(string spot, string screen, ITEM selected, ITEM gives)
    {
        using var game = screen == "Element3_2_3_2" ? StartOver("Kigo") : GameHarness.StartRoom("Room1");   // that drawer opened earlier
        // With nothing or the key selected, the plain phone is still held, so these cases show
        // that a phone lying unselected in the bar is not enough for a swap.
        var phone = selected is ITEM.NONE or ITEM.KEY_ITEM ? ITEM.IPHONE_ITEM : selected;
        Hold(game, ITEM.KNIFE_ITEM, phone, ITEM.KEY_ITEM, ITEM.MATCH_ITEM);
        game.GoTo(screen);
        if (selected != ITEM.NONE) Select(game, selected);
        game.TakeSounds();
        game.Tap(spot);
        if (gives == ITEM.NONE)
        {
            Assert.Equal(new[] { ITEM.KNIFE_ITEM, phone, ITEM.KEY_ITEM, ITEM.MATCH_ITEM }, game.ItemSlot.itemsCount);
            Assert.Null(game.ItemSlot.GetBatu());
            Assert.Equal(screen, game.Current);
            Assert.False(game.GimmickManager.GetAcquisition(GIMMICK.HAMBARGER));
        }
        else
        {
            // For example, knife, IPHONE2_ITEM, key, match becomes knife, key, match, IPHONE1_ITEM
            // at the first spot.
            Assert.Equal(new[] { ITEM.KNIFE_ITEM, ITEM.KEY_ITEM, ITEM.MATCH_ITEM, gives }, game.ItemSlot.itemsCount);
            Assert.NotNull(game.ItemSlot.GetBatu());                    // the new form's enlarged view
            // The new form does not inherit the selection, so it has to be picked before it can be
            // used. The store follows the bar, with one key per item made of its name and "slot",
            // such as IPHONE1_ITEMslot.
            Assert.Equal(ITEM.NONE, game.ItemSlot.GetNowForcus());
            Assert.Equal(1, game.Store.GetInt(gives + "slot"));
            Assert.Equal(0, game.Store.GetInt(phone + "slot"));
        }
    }

    [Fact]
    public void The_first_swap_at_the_burger_sign_steps_back_and_lights_it_later_ones_only_swap()
    {
        using var game = GameHarness.StartRoom("Room1");
        Hold(game, ITEM.IPHONE_ITEM);
        game.GoTo("Element5_1");
        Select(game, ITEM.IPHONE_ITEM);
        game.TakeSounds();
        game.Tap("QRCollider3");
        Assert.Equal("Home5", game.Current);                           // back to the wall first
        Assert.Equal(1, game.Store.GetInt("HAMBARGER"));
        var sounds = game.TakeSounds();
        Assert.Contains("play se/se10", sounds);
        Assert.DoesNotContain("play se/se1", sounds);                  // the step back is silent
        Assert.True(game.GimmickManager.gimmickScreenDic["hambarger0"].spriteRenderer!.Enabled);   // lit on the wall
        Assert.Equal(new[] { ITEM.IPHONE3_ITEM }, game.ItemSlot.itemsCount);

        // The enlarged view is closed and the third form taken out, so that another form can be
        // swapped at the same spot now that HAMBARGER is stored. This time the player stays on the
        // close-up and se10 is not heard.
        game.Seconds(0.6f);
        game.Tap("/Canvas/Batu");
        game.ItemSlot.RemoveItem(ITEM.IPHONE3_ITEM);
        Hold(game, ITEM.IPHONE1_ITEM);
        game.GoTo("Element5_1");
        Select(game, ITEM.IPHONE1_ITEM);
        game.TakeSounds();
        game.Tap("QRCollider3");
        Assert.Equal("Element5_1", game.Current);
        Assert.DoesNotContain("play se/se10", game.TakeSounds());
        Assert.Equal(new[] { ITEM.IPHONE3_ITEM }, game.ItemSlot.itemsCount);
    }

    [Theory]
    [InlineData(ITEM.IPHONE_ITEM)]
    [InlineData(ITEM.IPHONE1_ITEM)]
    [InlineData(ITEM.IPHONE3_ITEM)]
    [InlineData(ITEM.IPHONE2_ITEM)]
    public void The_board_spot_takes_only_the_board_form_and_uses_it_up(ITEM selected)
    {
        using var game = StartOver("ChasKigo");                         // the chess box opened earlier
        Hold(game, selected, ITEM.KEY_ITEM);
        game.GoTo("Element4_2_1_1");
        Select(game, selected);
        game.Tap("OtheroCollider");
        var piece = game.Object(Board + "/Othero");
        var cell = game.Object(Board + "/Ches").GetComponent<Puzzles.PuzzleSprite>()!;
        // One flag drives every expectation. With IPHONE2_ITEM the bar keeps only the key, the
        // piece is drawn, the cell's isRock goes off, the store gets 1 and the spot's collider
        // goes off, so it takes no second tap. With another form all of this stays as it was.
        bool used = selected == ITEM.IPHONE2_ITEM;
        Assert.Equal(used ? new[] { ITEM.KEY_ITEM } : new[] { selected, ITEM.KEY_ITEM }, game.ItemSlot.itemsCount);
        Assert.Equal(used, piece.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        Assert.Equal(!used, cell.isRock);
        Assert.Equal(used ? 1 : 0, game.Store.GetInt("OtheroCollider"));
        Assert.Equal(used, game.GimmickManager.GetAcquisition(GIMMICK.COLOR_BOX));
        Assert.Equal(!used, game.Object("OtheroCollider").GetComponent<Engine.Physics.BoxCollider>()!.Enabled);
    }

    [Fact]
    public void The_dark_corner_is_there_only_while_the_light_app_is_selected_and_stays_while_looked_at()
    {
        using var game = GameHarness.StartRoom("Room1");
        // AllObjects returns inactive objects as well, which is needed here because the corner
        // starts out inactive.
        var corner = game.Runtime.AllObjects().First(o => o.Name == "Element5_2");
        Hold(game, ITEM.IPHONE3_ITEM, ITEM.KEY_ITEM);
        Assert.False(corner.ActiveSelf);
        Select(game, ITEM.IPHONE3_ITEM);                               // on the first wall
        Assert.True(corner.ActiveSelf);
        Select(game, ITEM.KEY_ITEM);
        Assert.False(corner.ActiveSelf);
        Select(game, ITEM.IPHONE3_ITEM);
        game.GoTo("Element5_2");
        Select(game, ITEM.KEY_ITEM);                                   // looked at: it keeps its state
        game.Frames(2);
        Assert.True(corner.ActiveSelf);
        Assert.Equal("Element5_2", game.Current);
        // Leaving with the key still selected is what finally turns the corner off.
        game.Tap("arrow");
        game.Frame();
        Assert.False(corner.ActiveSelf);
    }
}
