/*
 * Solves the classroom's cell puzzles by real taps, with the answers taken from the room's
 * cells.json, so a new group there becomes a new test case. For each group the test selects a
 * needed item, goes to the close-up, taps each cell up to its answer and checks the manager, the
 * stored value and the locked cells. Two further tests cover which cells react on which screen and
 * the need for a selected brush.
 */
using System.Text.Json.Nodes;
using RoomEscape.Game.Puzzles;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Tests;

/// <summary>Solves each of the classroom's groups by tapping its cells from the answer its clue gives.</summary>
public class ClassRoomPuzzleTests
{
    /// <summary>
    /// Only group names are passed as test data; each case reads the file again to find its entry
    /// by name.
    /// </summary>
    public static TheoryData<string> Groups()
    {
        var data = new TheoryData<string>();
        foreach (var g in Cells()["groups"]!.AsArray()) data.Add((string)g!["group"]!);
        return data;
    }

    private static JsonObject Cells() =>
        JsonNode.Parse(File.ReadAllText(RoomFiles.Of("ClassRoom", "cells.json")))!.AsObject();

    [Theory]
    [MemberData(nameof(Groups))]
    public void Each_group_is_solved_by_taps_from_its_clue_and_stored(string group)
    {
        var entry = Cells()["groups"]!.AsArray().First(g => (string)g!["group"]! == group)!;
        using var game = GameHarness.StartClassRoom();
        string screen = (string)entry["screen"]!;
        bool number = (string)entry["kind"]! == "number";
        // Some groups accept taps only with an item in hand. It is added to the slot, given a
        // frame to appear in the bar and then selected by a tap.
        if (entry["itemForcs"] is JsonNode need)
        {
            var item = Enum.Parse<ITEM>((string)need!);
            game.ItemSlot.AddItem(item, true);
            game.Frame();
            game.Tap("/Canvas/" + BarNames.ItemNameInBar(item));
        }
        game.GoTo(screen);
        // Sorting by num pairs cells[i] with answers[i], since the order in the scene tree need
        // not match.
        var cells = game.Object("HomeManager2D").SelfAndDescendants().Where(o => o.Name == group).OrderBy(o => o.GetComponent<PuzzleCell>()!.num).ToList();
        Assert.Equal(entry["cells"]!.AsArray().Count, cells.Count);
        Assert.All(cells, c => Assert.Equal(screen, c.Parent!.Name));

        var answers = entry["answers"]!.AsArray();
        for (int i = 0; i < cells.Count; i++)
        {
            // Each tap moves a cell one step on from its first value. A number with min 1 and
            // answer 4 needs 3 taps, and a picture needs as many as its index in the list.
            int taps = number
                ? (int)answers[i]! - (int)entry["min"]!
                : entry["pictures"]!.AsArray().Select(p => (string)p!).ToList().IndexOf((string)answers[i]!);
            // A picture missing from the list gives -1 and an answer below min is negative too;
            // the loop would skip both silently.
            Assert.True(taps >= 0);
            for (int t = 0; t < taps; t++) game.Tap(cells[i]);
        }
        game.Frame();
        bool solved = number
            ? game.Object("PuzzleValueManager").GetComponent<PuzzleValueManager>()!.GetClearDic(group)
            : game.Object("PuzzleSpriteManager").GetComponent<PuzzleSpriteManager>()!.GetClearDic(group);
        Assert.True(solved, group);
        // The file is opened through a fresh store, so the value must have reached the disk and
        // not just the game's memory.
        Assert.Equal(1, Engine.Storage.KeyValueStore.Open(game.StoreFile, new Engine.Core.Log()).GetInt(group));
        Assert.All(cells, c => Assert.True(c.GetComponent<PuzzleCell>()!.isRock));
        if (group == "Chork")
        {
            Assert.True(game.ItemManager.enableDic[ITEM.RULER_ITEM]);                  // the emitter released the ruler
            Assert.Equal("Element1_1_1", game.Current);                                  // the room opens the chalk box
            Assert.True(game.ItemManager.itemScreenDic["ruler1"].spriteRenderer!.Enabled); // with the ruler in it
        }
    }

    [Fact]
    public void Cells_show_and_take_taps_only_on_their_own_close_up()
    {
        using var game = GameHarness.StartClassRoom();
        // Cells are found by tag, so the check covers number and picture cells of all groups at
        // once.
        var cells = game.Object("HomeManager2D").SelfAndDescendants().Where(o => o.Tag is "PuzzleValue" or "PuzzleSprite").ToList();
        Assert.NotEmpty(cells);
        foreach (var screen in new[] { "Home1", "Element1_1", "Element3_1_1", "Element2_4_1" })
        {
            game.GoTo(screen);
            foreach (var cell in cells)
            {
                bool own = cell.Parent!.Name == screen;
                Assert.Equal(own, cell.GetComponent<Engine.Physics.BoxCollider>()!.Enabled);
                // A cell is drawn by a text label or by a sprite, so the sprite renderer is asked
                // only when there is no label.
                bool drawn = cell.GetComponent<Engine.Rendering.TextLabel>()?.Enabled ?? cell.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled;
                Assert.Equal(own, drawn);
            }
        }
    }

    [Fact]
    public void Brush_strokes_count_only_with_the_brush_selected()
    {
        using var game = GameHarness.StartClassRoom();
        game.ItemSlot.AddItem(ITEM.BRUSH_ITEM, true);
        game.GoTo("Element3_2_1");
        var cell = game.Object("HomeManager2D").SelfAndDescendants().First(o => o.Name == "Kanzi");
        // Owning the brush isn't enough: this tap comes before it is selected and must leave the
        // value at 0.
        game.Tap(cell);
        Assert.Equal(0, cell.GetComponent<PuzzleSprite>()!.GetValue());
        game.Tap("/Canvas/brush");
        game.Tap(cell);
        Assert.Equal(1, cell.GetComponent<PuzzleSprite>()!.GetValue());
    }
}

internal static class BarNames
{
    /// <summary>
    /// Bar objects are named after the item's picture, so the name is derived from the picture path
    /// and not from the enum.
    /// </summary>
    public static string ItemNameInBar(ITEM item) => ItemBar.ItemPath.PictureName(ItemBar.ItemPath.itemPathDic[item]);
}
