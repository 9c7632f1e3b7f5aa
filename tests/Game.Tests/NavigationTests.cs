/*
 * Checks movement through the room: the ring of three walls, the close-ups nested below them, and
 * the arrows that turn on a wall but lead one level up in a close-up. Most steps are real taps, so
 * a step works only if the right colliders are on and nothing covers them. After each move the
 * tests compare the current screen, the hotspots, the arrow angles or the number of loaded
 * pictures. The picture counts guard against leaks: going over the same ground again must not
 * raise them.
 */
using RoomEscape.Engine.Physics;
using RoomEscape.Game.Rooms;

namespace RoomEscape.Game.Tests;

public class NavigationTests
{
    [Fact]
    public void The_arrows_turn_round_the_ring_of_walls_both_ways_with_SE1_then_SE2()
    {
        using var game = GameHarness.StartClassRoom();
        Assert.Equal("Home1", game.Current);
        var seen = new List<string>();
        // Four steps on a ring of three pass the end once, so the turn from Home3 back to Home1 is
        // covered too.
        for (int i = 0; i < 4; i++)
        {
            game.TakeSounds();
            game.Tap("arrow");
            seen.Add(game.Current);
            Assert.Equal(new[] { "play se/se1", "play se/se2" }, game.TakeSounds());
        }
        Assert.Equal(new[] { "Home2", "Home3", "Home1", "Home2" }, seen);
        seen.Clear();
        for (int i = 0; i < 5; i++)
        {
            game.Tap("backArrow");
            seen.Add(game.Current);
        }
        Assert.Equal(new[] { "Home1", "Home3", "Home2", "Home1", "Home3" }, seen);
        // The counter runs on without wrapping: four steps forward and five back give 0 + 4 - 5 =
        // -1. Only RingIndex brings it into range, where -1 becomes 2, the third wall.
        Assert.Equal(-1, game.Object("HomeManager2D").GetComponent<HomeManager>()!.homeCount);
    }

    /// <summary>
    /// C#'s % keeps the sign of the left operand, so negative counts are the risky rows: -4 % 3 is
    /// -1, which must come out as 2. Likewise -1000001 leaves -2 and must give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    [InlineData(-1, 2)]
    [InlineData(-3, 0)]
    [InlineData(-4, 2)]
    [InlineData(-1000001, 1)]
    [InlineData(int.MinValue + 1, 2)]
    public void The_ring_index_stays_in_range_for_any_step_count(int count, int expected) =>
        Assert.Equal(expected, HomeManager.RingIndex(count, 3));

    /// <summary>Walks the whole view tree by tapping: every close-up's hotspot opens it,
    /// and an arrow leads back to the screen above.</summary>
    [Fact]
    public void Every_wall_and_close_up_is_reached_by_taps_and_left_with_the_arrows()
    {
        using var game = GameHarness.StartClassRoom();
        var visited = new List<string>();

        // Expects the given screen to be open on entry and leaves it open on return, which is what
        // lets the recursion go on with the next sibling.
        void Explore(string screenPath)
        {
            var screen = game.Runtime.Find(screenPath)!;
            visited.Add(screen.Name);
            // Takes only the children that are close-ups, and fixes the list before any tap
            // changes the scene.
            foreach (var child in screen.Children.Where(c => c.GetComponent<Element>() != null).ToArray())
            {
                Assert.True(child.GetComponent<BoxCollider>()!.Enabled, $"{child.Name} hotspot is off on {screen.Name}");
                game.Tap(child.Path);
                Assert.Equal(child.Name, game.Current);
                Explore(child.Path);
                game.Tap(child.Name.Length % 2 == 0 ? "arrow" : "backArrow");
                Assert.Equal(screen.Name, game.Current);
            }
        }

        foreach (var wall in new[] { "Home1", "Home2", "Home3" })
        {
            Assert.Equal(wall, game.Current);
            Explore("/HomeManager2D/" + wall);
            // Turns to the next wall, so the order of names in the loop has to match the ring.
            game.Tap("arrow");
        }
        // Three walls and 30 close-ups, counted by distinct name. A screen added to or removed
        // from the scene changes this number.
        Assert.Equal(33, visited.Distinct().Count());
        // A screen without a picture writes an [ERROR] line, as a later test shows, so this also
        // confirms that every visited screen found its picture.
        Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("[ERROR]"));
    }

    [Fact]
    public void Opening_a_close_up_leaves_only_its_own_close_ups_tappable()
    {
        using var game = GameHarness.StartClassRoom();
        bool On(string path) => game.Runtime.Find(path)!.GetComponent<BoxCollider>()!.Enabled;

        Assert.True(On("/HomeManager2D/Home1/Element1_1") && On("/HomeManager2D/Home1/Element1_2"));
        // A nested hotspot starts switched off even though its parent's is on; otherwise it could
        // be opened straight from the wall.
        Assert.False(On("/HomeManager2D/Home1/Element1_2/Element1_2_5"));

        game.Tap("/HomeManager2D/Home1/Element1_2");
        // The opened close-up's own hotspot goes off as well. It lies over the nested ones, and
        // left on it would catch the taps meant for them.
        Assert.False(On("/HomeManager2D/Home1/Element1_2"));
        Assert.False(On("/HomeManager2D/Home1/Element1_1"));
        Assert.All(Enumerable.Range(1, 9), i => Assert.True(On($"/HomeManager2D/Home1/Element1_2/Element1_2_{i}")));

        // Tapping where the lockers' hotspot was now opens a locker instead of reopening the lockers.
        game.Tap("/HomeManager2D/Home1/Element1_2/Element1_2_5");
        Assert.Equal("Element1_2_5", game.Current);
        Assert.False(On("/HomeManager2D/Home1/Element1_2/Element1_2_4"));

        game.Tap("arrow");
        Assert.Equal("Element1_2", game.Current);
        Assert.True(On("/HomeManager2D/Home1/Element1_2/Element1_2_4"));
        game.Tap("arrow");
        Assert.Equal("Home1", game.Current);
        // Going up switches the nested hotspots off again and the wall's back on, so at each level
        // only the direct close-ups react.
        Assert.False(On("/HomeManager2D/Home1/Element1_2/Element1_2_4"));
        Assert.True(On("/HomeManager2D/Home1/Element1_2"));

        // After a turn and a turn back, only the first wall's close-ups are on.
        game.Tap("arrow");
        Assert.False(On("/HomeManager2D/Home1/Element1_1"));
        Assert.True(On("/HomeManager2D/Home2/Element2_1"));
        game.Tap("backArrow");
        Assert.True(On("/HomeManager2D/Home1/Element1_1"));
        Assert.False(On("/HomeManager2D/Home2/Element2_1"));
    }

    [Fact]
    public void Arrows_point_down_in_close_ups_and_turn_back_on_walls()
    {
        using var game = GameHarness.StartClassRoom();
        var next = game.Object("arrow");
        var back = game.Object("backArrow");
        // Brings any rotation into 0 up to but not including 360, so that -90 and 270 compare as
        // equal: -90 % 360 + 360 is 270.
        float Angle(Engine.Core.GameObject go) => ((go.LocalRotation % 360) + 360) % 360;
        Assert.Equal((0f, 180f), (Angle(next), Angle(back)));

        // The two replacements turn this path into /HomeManager2D/Home1/Element1_1, a close-up on
        // the wall that is open.
        game.Tap("/HomeManager2D/Home2/Element2_1".Replace("Home2", "Home1").Replace("Element2_1", "Element1_1"));
        Assert.Equal((270f, 270f), (Angle(next), Angle(back)));
        game.Tap("/HomeManager2D/Home1/Element1_1/Element1_1_1");  // close-up to close-up: no turn
        Assert.Equal((270f, 270f), (Angle(next), Angle(back)));
        // Two taps, because each one climbs a single level: first to Element1_1, then to Home1,
        // where the arrows turn back.
        game.Tap("backArrow");
        game.Tap("backArrow");
        Assert.Equal("Home1", game.Current);
        Assert.Equal((0f, 180f), (Angle(next), Angle(back)));
        game.Tap("arrow");                                         // wall to wall: no turn
        Assert.Equal((0f, 180f), (Angle(next), Angle(back)));
    }

    [Fact]
    public void The_screen_graph_never_holds_more_than_one_picture()
    {
        using var game = GameHarness.StartClassRoom();
        // Taken with Home1 on show. Each round in the loop ends there again, so an equal count
        // means that the pictures loaded on the way were released.
        int baseline = game.Runtime.Pictures.LoadedCount;
        for (int i = 0; i < 5; i++)
        {
            game.Tap("/HomeManager2D/Home1/Element1_2");
            game.Tap("/HomeManager2D/Home1/Element1_2/Element1_2_1");
            game.Tap("arrow");
            game.Tap("arrow");
            Assert.Equal(baseline, game.Runtime.Pictures.LoadedCount);
        }
        var sg = game.ScreenGraph;
        // The picture being drawn must be the very object held in prevSprite, since that is the
        // one to be released at the next change.
        Assert.Same(sg.prevSprite, sg.spriteRenderer!.Picture);
        Assert.Equal("HomeManager/HomeAndElements/Home1", sg.prevSprite!.Name);
    }

    [Fact]
    public void A_close_up_without_a_picture_row_keeps_the_previous_screen()
    {
        using var game = GameHarness.StartClassRoom();
        // A close-up the picture table doesn't know, hung on the first wall like the others.
        var wall = game.Object("/HomeManager2D/Home1");
        var stray = game.Runtime.CreateObject("Element1_9", wall);
        stray.Tag = "element";
        stray.AddComponent(new BoxCollider { Size = new(1, 1), Offset = new(-5.5f, 7.5f) });
        stray.AddComponent<Element>();
        // The stray was added after the room had started, so the manager is initialised again to
        // take it in with its wall's hotspots.
        game.Object("HomeManager2D").GetComponent<HomeManager>()!.MyInit();
        game.TakeSounds();

        game.TapWorld(new(-5.5f, 7.5f));
        // The failed opening must leave the room where it was. The sound still plays and the error
        // is logged, but the current screen does not change.
        Assert.Equal("Home1", game.Current);
        Assert.Contains("play se/se2", game.TakeSounds());
        Assert.Contains(game.Log.Lines, l => l.StartsWith("[ERROR]") && l.Contains("no picture named \"Element1_9\""));
        // The released picture is no longer drawn, and the room still plays.
        Assert.Null(game.ScreenGraph.spriteRenderer!.Picture);
        // If the wall's hotspots had been switched off before the failure, the player would be
        // stuck here.
        Assert.True(game.Runtime.Find("/HomeManager2D/Home1/Element1_1")!.GetComponent<BoxCollider>()!.Enabled);
        game.Tap("arrow");
        Assert.Equal("Home2", game.Current);
    }

    [Fact]
    public void Walking_the_whole_room_twice_holds_no_more_pictures_than_once()
    {
        using var game = GameHarness.StartClassRoom();
        var screens = game.Object("HomeManager2D").SelfAndDescendants()
            .Where(o => o.GetComponent<Home>() != null || o.GetComponent<Element>() != null).Select(o => o.Name).ToList();
        void Walk()
        {
            foreach (var s in screens) game.GoTo(s);
            // Both walks end on the same wall, so the two counts are taken with the same screen
            // open.
            game.GoTo("Home1");
        }
        Walk();
        int once = game.Runtime.Pictures.LoadedCount;
        Walk();
        Assert.Equal(once, game.Runtime.Pictures.LoadedCount);
    }

    [Fact]
    public void Loading_the_room_again_and_opening_the_menu_again_hold_no_more_pictures()
    {
        using var game = GameHarness.StartClassRoom();
        game.Runtime.LoadScene("ClassRoom");
        game.Frames(3);
        // The reference is taken after one reload rather than after the first start, so that each
        // later count is compared with the same situation.
        int once = game.Runtime.Pictures.LoadedCount;
        for (int i = 0; i < 3; i++)
        {
            game.Runtime.LoadScene("ClassRoom");
            game.Frames(3);
            Assert.Equal(once, game.Runtime.Pictures.LoadedCount);
        }
        // One window is opened and closed before counting. Closed windows stay on the canvas, so
        // three more of them must share the pictures of the first.
        game.Tap("/Canvas/MenuTab");
        game.Tap("/Canvas/Tab/BackTab");
        int menu = game.Runtime.Pictures.LoadedCount;
        for (int i = 0; i < 3; i++)
        {
            game.Tap("/Canvas/MenuTab");
            game.Tap("/Canvas/Tab/BackTab");
        }
        Assert.Equal(menu, game.Runtime.Pictures.LoadedCount);
    }
}
