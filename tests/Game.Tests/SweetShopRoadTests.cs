/*
 * Moves between rooms within one store and checks what is carried over. Most tests play a
 * walkthrough up to its last step and then load the next scene directly, so the old room's
 * progress is still stored when the new room reads it. The road test instead leaves through the
 * door, restarts halfway through the next room on the same data folder, and goes on to the ending.
 * The ending's button must leave the store empty in each case.
 */
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Tests;

/// <summary>The rooms keep to themselves: what one room's walkthrough leaves opens nothing in
/// another, the sweet shop's back door and the next room form one road to the ending, and the
/// ending erases every room's progress.</summary>
public class SweetShopRoadTests
{
    private const string Room = SweetShopTests.Room;

    /// <summary>
    /// The gimmicks that must read as unsolved when the player arrives from the sweet shop.
    /// </summary>
    private static readonly GIMMICK[] ClassRoomGimmicks =
        { GIMMICK.CHORK, GIMMICK.RULER, GIMMICK.ROCKER, GIMMICK.CAP_BOX, GIMMICK.SAKANA, GIMMICK.PIN_BOX, GIMMICK.ZIKANWARI, GIMMICK.BANSYO, GIMMICK.DORE, GIMMICK.KEY_BOX };

    [Fact]
    public void What_the_classroom_leaves_opens_nothing_in_the_sweet_shop()
    {
        using var game = GameHarness.StartClassRoom();
        Walkthrough.Play(game, 0, Walkthrough.Steps().Count - 1);  // all but the tap on the exit door
        // Without the key in the bar, the attempts further down would prove nothing.
        Assert.Contains(ITEM.KEY_ITEM, game.ItemSlot.itemsCount);
        // Loading the scene directly goes round the ending, where the stored progress would be
        // erased.
        Assert.True(game.Runtime.LoadSceneNow(Room));
        // Waits past the muted frames at the start of a room and two more, so that rules that fire
        // on entry have had time to solve something.
        game.Frames(Rooms.RoomController.MutedFrames + 2);

        Assert.All(SweetShopTests.Gimmicks, g => Assert.False(game.GimmickManager.GetAcquisition(g), g.ToString()));
        Assert.False(SweetShopTests.Group(game, "Lamp"));
        Assert.False(SweetShopTests.Group(game, "Ame"));
        Assert.False(game.ItemManager.enableDic[ITEM.FORK_ITEM]);
        // The classroom's key, held and selected, turns nothing here.
        game.GoTo("Element1_1");
        game.Tap("/Canvas/Key");
        game.Tap("DiceCollider");
        game.GoTo("Element2_1");
        game.Tap("/Canvas/Key");
        game.Tap("cake1");
        // Gives an effect that starts late the time to show before the checks.
        game.Seconds(0.6f);
        Assert.All(SweetShopTests.Gimmicks, g => Assert.False(game.GimmickManager.GetAcquisition(g), g.ToString()));
        Assert.All(SweetShopTests.OneTimeSpots, s => Assert.Equal(0, game.Store.GetInt(s)));
        // The spots must not use up a key they don't accept.
        Assert.Contains(ITEM.KEY_ITEM, game.ItemSlot.itemsCount);
    }

    [Fact]
    public void What_the_sweet_shop_leaves_opens_nothing_in_the_classroom()
    {
        using var game = GameHarness.StartRoom(Room);
        Walkthrough.Play(game, 0, Walkthrough.Steps(Room).Count - 1);
        Assert.True(game.Runtime.LoadSceneNow("ClassRoom"));
        game.Frames(Rooms.RoomController.MutedFrames + 2);
        Assert.All(ClassRoomGimmicks, g => Assert.False(game.GimmickManager.GetAcquisition(g), g.ToString()));
        // Unlike the classroom's key in the other direction, nothing held in the sweet shop shows
        // up in this bar.
        Assert.Empty(game.ItemSlot.itemsCount);
        Assert.All(Rooms.Main.HeldBack, i => Assert.False(game.ItemManager.enableDic[i], i.ToString()));
    }

    [Fact]
    public void The_ending_erases_the_sweet_shops_progress_with_everything_else()
    {
        using var game = GameHarness.StartRoom(Room);
        Walkthrough.Play(game, 0, Walkthrough.Steps(Room).Count - 1);
        // Makes sure there is sweet shop progress to erase; otherwise the empty store at the end
        // would say nothing.
        Assert.All(SweetShopTests.OneTimeSpots, s => Assert.Equal(1, game.Store.GetInt(s)));
        Assert.True(game.Runtime.LoadSceneNow("Ending"));
        game.Seconds(1.1f);
        game.Tap("/Canvas/BackTItle");
        Assert.Empty(game.Store.Snapshot);
    }

    [RoomShippedFact("Room1")]
    public void The_sweet_shop_and_the_next_room_form_one_road_to_the_ending_which_erases_every_room()
    {
        string data = Path.Combine(Path.GetTempPath(), "road-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared outside both blocks, since the second game takes up the walkthrough where
            // the first one stopped.
            int half;
            using (var game = GameHarness.StartRoom(Room, dataDir: data))
            {
                Walkthrough.Play(game);
                game.Frame();
                Assert.Equal("Room1", game.Runtime.ActiveSceneName);
                game.Frames(Rooms.RoomController.MutedFrames + 2);
                // Nothing of the sweet shop comes along: an empty bar, nothing solved but what the room does itself.
                Assert.Empty(game.ItemSlot.itemsCount);
                // Several entries can carry the same gimmick, so each is asked about once.
                var solved = game.GimmickManager.gimmicks.Select(g => g.e_gimmick).Distinct()
                    .Where(g => g != GIMMICK.FREEZER_DOOR && game.GimmickManager.GetAcquisition(g)).ToList();
                Assert.Empty(solved);
                var steps = Walkthrough.Steps("Room1");
                // Takes the first goto step from the middle on, because a restart puts the player
                // back on the room's first screen. With 41 steps the search covers 20 to 40, and
                // First throws if none of them is a goto.
                half = Enumerable.Range(steps.Count / 2, steps.Count - steps.Count / 2).First(i => steps[i]!["goto"] != null);
                Walkthrough.Play(game, 0, half);
            }
            using (var again = GameHarness.StartRoom("Room1", dataDir: data))
            {
                Walkthrough.Play(again, half);
                again.FramesUntil(() => again.Runtime.ActiveSceneName == "Ending", 300);
                again.Seconds(1.1f);
                again.Tap("/Canvas/BackTItle");
                // The store holds what both rooms saved over two sessions, so this covers progress
                // read back from disk as well.
                Assert.Empty(again.Store.Snapshot);                // every room's progress erased
            }
        }
        finally { Directory.Delete(data, true); }
    }
}
