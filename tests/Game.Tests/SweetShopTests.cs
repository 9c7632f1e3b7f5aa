/*
 * Drives the "Room2" scene with scripted taps and checks what they leave in the store, the item
 * bar, the puzzle managers and the log. Walkthrough supplies the script as an indexed list of
 * steps, so a test can play up to one index, look at the state, and carry on from the same index.
 * Group and State reduce puzzle progress to values that can be compared, and
 * AssertAskedForNextRoom is the shared ending for the tests that leave by the door or by key. The
 * boot test does without GameHarness and steps a runtime by hand over an in-memory store.
 */
using RoomEscape.Engine.Physics;
using RoomEscape.Game.Puzzles;
using RoomEscape.Game.Save;
using RoomEscape.Game.Spots;

namespace RoomEscape.Game.Tests;

/// <summary>The sweet shop ("Room2") the way a player meets it: its walkthrough from a fresh
/// store, a visit stopped half way, and the door on to the next room.</summary>
public class SweetShopTests
{
    public const string Room = "Room2";

    /// <summary>
    /// Looked up on disk at every read: a folder named after the next scene inside the rooms folder
    /// decides which outcome AssertAskedForNextRoom expects.
    /// </summary>
    public static bool NextRoomShipped => Directory.Exists(Path.Combine(RoomFiles.RoomsFolder, Room1Collider.NextRoom));

    /// <summary>The room's own gimmicks, groups and one-time spots: what its walkthrough solves.</summary>
    public static readonly GIMMICK[] Gimmicks =
        { GIMMICK.QR_CORSTER, GIMMICK.NEGI_BOX, GIMMICK.TEXT, GIMMICK.AME_BOX, GIMMICK.CAKE, GIMMICK.GLASS, GIMMICK.NEGI_LEFT, GIMMICK.NEGI_RIGHT };
    /// <summary>
    /// These have no GIMMICK value, so the walkthrough test checks them by name in the store, where
    /// 1 means spent.
    /// </summary>
    public static readonly string[] OneTimeSpots = { "DiceCollider", "DominoCollider", "DominoFallDownCollider" };

    /// <summary>
    /// Turns the first step whose key holds the value into the index just past it: a match at index
    /// 4 gives 5, so Play(game, 0, 5) includes that step and Play(game, 5) goes on after it. First
    /// throws if no step matches.
    /// </summary>
    public static int StepAfter(string key, string value) =>
        Walkthrough.Steps(Room).Select((s, i) => (s, i)).First(x => (string?)x.s![key] == value).i + 1;

    /// <summary>
    /// Only "Lamp" is asked of the value manager; any other name goes to the colour manager, so a
    /// new value-type group needs its own case here.
    /// </summary>
    public static bool Group(GameHarness game, string group) => group == "Lamp"
        ? game.Object("PuzzleValueManager").GetComponent<PuzzleValueManager>()!.GetClearDic(group)
        : game.Object("PuzzleColorManager").GetComponent<PuzzleColorManager>()!.GetClearDic(group);

    /// <summary>The scene the last frames asked for: the next room itself once it ships, else the
    /// line saying it isn't there.</summary>
    internal static void AssertAskedForNextRoom(GameHarness game)
    {
        // The request is checked one frame after it was made, so callers need not step the game
        // themselves.
        game.Frame();
        if (NextRoomShipped) Assert.Equal(Room1Collider.NextRoom, game.Runtime.ActiveSceneName);
        else Assert.Contains("[ERROR] scene \"Room1\" was not loaded", game.Log.Lines);
    }

    [Fact]
    public void A_fresh_store_plays_the_walkthrough_and_the_back_door_leads_on_at_once()
    {
        using var game = GameHarness.StartRoom(Room);
        Assert.Equal("Home1", game.Current);
        Assert.All(Gimmicks, g => Assert.False(game.GimmickManager.GetAcquisition(g), g.ToString()));
        var hints = game.Object("HintManager").GetComponent<Hints.HintManager>()!;
        Assert.Equal(hints.root[0], hints.GetNowText());           // the classroom's steps: none can be done here

        // The last step is the door. Holding it back lets the finished room be inspected before
        // the scene is left.
        int beforeDoor = Walkthrough.Steps(Room).Count - 1;
        Walkthrough.Play(game, 0, beforeDoor);
        Assert.All(Gimmicks, g => Assert.True(game.GimmickManager.GetAcquisition(g), g.ToString()));
        Assert.All(Gimmicks, g => Assert.Equal(1, game.Store.GetInt(g.ToString())));
        Assert.True(Group(game, "Lamp"));
        Assert.True(Group(game, "Ame"));
        Assert.All(OneTimeSpots, s => Assert.Equal(1, game.Store.GetInt(s)));
        Assert.Empty(game.ItemSlot.itemsCount);                    // every item of the room is spent in it
        Assert.Equal("Element2_3_2", game.Current);
        Assert.Equal(hints.root[0], hints.GetNowText());

        // Drops the sounds gathered while solving the room, so the check below sees only those of
        // the door step.
        game.TakeSounds();
        Walkthrough.Play(game, beforeDoor);
        Assert.DoesNotContain(game.TakeSounds(), s => s.StartsWith("play se/"));   // no effect, no fade, no advertisement
        AssertAskedForNextRoom(game);
        // Errors that mention Room1 are let through because the next scene may be absent; any
        // other error fails the test.
        Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("[ERROR]") && !l.Contains("Room1"));
    }

    [Fact]
    public void A_visit_stopped_half_way_resumes_as_it_was_and_can_be_finished()
    {
        // Both harnesses get this one folder, which is how the second finds what the first saved.
        // The GUID keeps parallel or earlier runs from sharing it.
        string data = Path.Combine(Path.GetTempPath(), "room2-resume-" + Guid.NewGuid().ToString("N"));
        int half = StepAfter("tap", "DominoCollider");
        try
        {
            (ITEM[] bar, bool[] gimmicks, bool[] groups) before;
            // The first game is disposed at the end of this block, before the second opens the
            // same folder.
            using (var game = GameHarness.StartRoom(Room, dataDir: data))
            {
                Walkthrough.Play(game, 0, half);
                game.Seconds(1);
                before = State(game);
            }
            using (var again = GameHarness.StartRoom(Room, dataDir: data))
            {
                again.Seconds(0.5f);
                Assert.Equal("Home1", again.Current);             // the candy box's rule opened nothing
                // The tuples hold arrays, which compare by reference by default, so two equal
                // visits would differ without the comparer.
                Assert.Equal(before, State(again), new StateComparer());
                Assert.DoesNotContain(again.TakeSounds(), s => s == "play se/se10");
                // The spent spots stay spent, the topple spot is alive, the fork is allowed again.
                Assert.False(again.Object("DiceCollider").GetComponent<BoxCollider>()!.Enabled);
                Assert.True(again.Object("DominoFallDownCollider").GetComponent<DominoFallDownCollider>()!.Enabled);
                Assert.True(again.ItemManager.enableDic[ITEM.FORK_ITEM]);
                again.GoTo("Element2_1");
                Assert.False(again.Object("cake1").GetComponent<BoxCollider>()!.Enabled);  // the cut cake takes no fork
                again.GoTo("Element2_3_2_1");
                // Continues with the step after the DominoCollider tap. The screen was set just
                // above because the resumed game opens on Home1, not where the visit stopped.
                Walkthrough.Play(again, half);
                AssertAskedForNextRoom(again);
            }
        }
        finally { Directory.Delete(data, true); }
    }

    /// <summary>
    /// The items are sorted, so the comparison ignores their order in the bar; gimmicks and groups
    /// keep a fixed order, so equal positions mean the same puzzle.
    /// </summary>
    private static (ITEM[] bar, bool[] gimmicks, bool[] groups) State(GameHarness game) =>
        (game.ItemSlot.itemsCount.Order().ToArray(),
         SaveKeys.AllGimmicks.Select(g => game.GimmickManager.GetAcquisition(g)).ToArray(),
         new[] { Group(game, "Lamp"), Group(game, "Ame") });

    private sealed class StateComparer : IEqualityComparer<(ITEM[] bar, bool[] gimmicks, bool[] groups)>
    {
        public bool Equals((ITEM[] bar, bool[] gimmicks, bool[] groups) a, (ITEM[] bar, bool[] gimmicks, bool[] groups) b) =>
            a.bar.SequenceEqual(b.bar) && a.gimmicks.SequenceEqual(b.gimmicks) && a.groups.SequenceEqual(b.groups);

        /// <summary>
        /// A constant is valid, since equal values must share a hash; it only leaves the whole
        /// decision to Equals.
        /// </summary>
        public int GetHashCode((ITEM[] bar, bool[] gimmicks, bool[] groups) s) => 0;
    }

    [Fact]
    public void The_boot_variant_starts_straight_in_the_sweet_shop()
    {
        var log = new Engine.Core.Log();
        var runtime = GameSetup.CreateRuntime(log, Engine.Storage.KeyValueStore.InMemory(log));
        Assert.True(runtime.LoadSceneNow("BootRoom2"), string.Join("\n", log.Lines));
        // Gives the boot scene at most ten frames of 1/60 s to hand over and stops as soon as the
        // room is active, so a boot that hangs fails the next assertion instead of looping
        // forever.
        for (int i = 0; i < 10 && runtime.ActiveSceneName != Room; i++) runtime.Step(1f / 60f);
        Assert.Equal(Room, runtime.ActiveSceneName);
        runtime.Step(1f / 60f);
        Assert.Equal("Home1", runtime.Find("ScreenGraph")!.GetComponent<Screens.ScreenGraph>()!.GetNowObject()!.Name);
    }

    [Fact]
    public void The_controller_leaves_for_the_sweet_shop_only_where_the_scene_allows_it()
    {
        using var game = GameHarness.StartRoom(Room);
        var main = game.Object("Main").GetComponent<Rooms.Room3>()!;
        Assert.False(main.magatama);                               // as the scene has it: nothing leads back here
        // The item serves as a witness: if it is still in the bar after SceneChange, the refused
        // call touched nothing.
        game.ItemSlot.AddItem(ITEM.DICE_ITEM, true);
        main.SceneChange();
        game.Frame();
        // The same component instance after a frame proves that the scene was not reloaded.
        Assert.Same(main, game.Object("Main").GetComponent<Rooms.Room3>());
        Assert.Contains(ITEM.DICE_ITEM, game.ItemSlot.itemsCount);

        main.magatama = true;
        // The bar and its stored slot are checked before the next frame, so SceneChange itself
        // must clear them; the reload shows only after that frame.
        main.SceneChange();
        Assert.Empty(game.ItemSlot.itemsCount);                    // the bar is emptied on the way out
        Assert.Equal(0, game.Store.GetInt("DICE_ITEMslot"));
        game.Frame();
        Assert.NotSame(main, game.Object("Main").GetComponent<Rooms.Room3>());   // the room starts afresh
    }

    [Fact]
    public void The_developer_key_D_asks_for_the_next_room()
    {
        using var game = GameHarness.StartRoom(Room);
        game.Runtime.Input.SetKey("D", true);
        game.Frame();
        // Released before the shared check runs its own frame, so the key is down for one frame
        // only.
        game.Runtime.Input.SetKey("D", false);
        AssertAskedForNextRoom(game);
    }
}
