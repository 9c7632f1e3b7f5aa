/*
 * Checks how the mark rows on the Element3_1_2 screen take taps, judge their answers and show or
 * hide their marks. AtTheTicket brings a game to that screen with a chosen item selected, and the
 * tests then tap marks named by row and column, such as mark0_2. A Line answers for its own row
 * and the LineManager for the whole ticket. Shown reads only whether a mark is drawn, which is
 * checked separately because a choice can outlast its drawing.
 */
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Marks;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Tests;

/// <summary>The order ticket's mark rows, worked with the phone's mark app.</summary>
public class Room1MarkTests
{
    private static bool Shown(GameHarness game, string mark) => game.Object(mark).GetComponent<SpriteRenderer>()!.Enabled;

    private static Line Row(GameHarness game, int row) => game.Object("Line" + row).GetComponent<Line>()!;

    private static LineManager Rows(GameHarness game) => game.Object("LineManager").GetComponent<LineManager>()!;

    /// <summary>
    /// A second item is put in the bar and left unselected: the plain phone, or the key when the
    /// plain phone is the one selected. With NONE the bar holds just the phone and no icon is
    /// tapped. The caller disposes the game.
    /// </summary>
    private static GameHarness AtTheTicket(ITEM holding)
    {
        var game = GameHarness.StartRoom("Room1");
        if (holding != ITEM.NONE) game.ItemSlot.AddItem(holding, true);
        game.ItemSlot.AddItem(ITEM.IPHONE_ITEM == holding ? ITEM.KEY_ITEM : ITEM.IPHONE_ITEM, true);
        game.GoTo("Element3_1_2");
        if (holding != ITEM.NONE) game.Tap("/Canvas/" + ItemBar.ItemPath.PictureName(ItemBar.ItemPath.itemPathDic[holding]));
        game.TakeSounds();
        return game;
    }

    /// <summary>
    /// The cases are an empty hand, the key and the phone forms other than IPHONE1_ITEM. The tap
    /// goes to mark0_2 because it is row 0's answer, so a tap let through would show in the row's
    /// result as well.
    /// </summary>
    [Theory]
    [InlineData(ITEM.NONE)]
    [InlineData(ITEM.IPHONE_ITEM)]
    [InlineData(ITEM.IPHONE2_ITEM)]
    [InlineData(ITEM.IPHONE3_ITEM)]
    [InlineData(ITEM.KEY_ITEM)]
    public void Marks_answer_only_the_mark_app(ITEM holding)
    {
        using var game = AtTheTicket(holding);
        game.Tap("mark0_2");
        Assert.False(Shown(game, "mark0_2"));
        Assert.Empty(game.TakeSounds());
        Assert.False(Row(game, 0).GetIsClear());
    }

    [Fact]
    public void A_row_keeps_one_mark_and_is_right_only_at_its_answer()
    {
        using var game = AtTheTicket(ITEM.IPHONE1_ITEM);
        game.Tap("mark0_2");
        Assert.Contains("play se/se6", game.TakeSounds());
        Assert.True(Shown(game, "mark0_2"));
        Assert.True(Row(game, 0).GetIsClear());
        game.Tap("mark0_1");
        Assert.Equal(new[] { false, true, false, false }, Enumerable.Range(0, 4).Select(i => Shown(game, "mark0_" + i)));
        Assert.False(Row(game, 0).GetIsClear());

        // Row 0 goes back to its answer and row 1 gets its own, yet the manager stays unsolved
        // until row 2 is right too.
        game.Tap("mark0_2");
        game.Tap("mark1_0");
        Assert.False(Rows(game).GetIsClear());
        game.Tap("mark2_3");
        game.Frame();
        Assert.True(Rows(game).GetIsClear());
        Assert.Equal(0, game.Store.GetInt("Element3_1_2"));            // the rows are never stored
    }

    [Fact]
    public void Leaving_the_ticket_hides_the_marks_and_keeps_the_choice_but_not_once_frozen()
    {
        using var game = AtTheTicket(ITEM.IPHONE1_ITEM);
        game.Tap("mark0_2");
        game.Tap("arrow");                                             // up to the order rail
        game.Frame();
        Assert.False(Shown(game, "mark0_2"));
        Assert.True(Row(game, 0).GetIsClear());
        game.GoTo("Element3_1_2");
        Assert.All(Enumerable.Range(0, 4), i => Assert.False(Shown(game, "mark0_" + i)));

        // Frozen ends the hiding but not the tapping, so a mark set afterwards stays drawn on
        // other screens.
        Rows(game).Frozen();
        game.Tap("mark1_0");                                           // still answers taps
        Assert.True(Shown(game, "mark1_0"));
        game.Tap("arrow");
        game.Frame();
        Assert.True(Shown(game, "mark1_0"));
        game.GoTo("Element1_1");                                       // between two other screens
        Assert.True(Shown(game, "mark1_0"));
    }

    [Fact]
    public void The_stored_key_of_the_ticket_counts_as_solved_with_no_row_touched()
    {
        using var game = Room1PhoneTests.StartOver("Element3_1_2");
        Assert.False(Row(game, 0).GetIsClear());
        Assert.True(Rows(game).GetIsClear());
    }
}
