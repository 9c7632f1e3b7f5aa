/*
 * Tests two moving effects of the sweet shop in the running room. The lights are checked through a
 * full visit: they appear when the lantern is lit, fade by their own counts, are destroyed on
 * leaving and are made anew on return. The bee's place is compared with its own curve function at
 * chosen speeds and times. Bee starts the room for the curve tests, and each of them must dispose
 * the game it gets back.
 */
using System.Numerics;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Effects;

namespace RoomEscape.Game.Tests;

/// <summary>The lantern's flashing lights and the bee that circles the lemons.</summary>
public class SweetShopEffectTests
{
    private const string Room = SweetShopTests.Room;

    private static List<MirtelLight> Lights(GameHarness game) => game.Runtime.ComponentsOf<MirtelLight>().ToList();

    [Fact]
    public void Lights_come_with_the_lit_lantern_on_every_visit_and_go_when_the_player_leaves()
    {
        using var game = GameHarness.StartRoom(Room);
        game.GoTo("Element1_2");
        game.Frames(3);
        Assert.Empty(Lights(game));                                 // the lantern isn't lit yet

        int lamp = SweetShopTests.StepAfter("cells", "Lamp");
        // Plays only the step that fills in "Lamp", skipping all before it, since the player
        // already stands at the lantern.
        Walkthrough.Play(game, lamp - 1, lamp);                     // solved while the lantern is on screen
        game.FramesUntil(() => Lights(game).Count == 4, 2);
        var first = Lights(game);
        Assert.All(first, l => Assert.Null(l.GameObject.Parent));       // at the top level, where each template stands
        Assert.Equal(new Vector3(-2.9f, 5.2f, -1.5f), first[0].GameObject.WorldPosition);
        // The count is the number of fades; -1 goes on without end, as the checks on the first and
        // last light show.
        Assert.Equal(new[] { 1, 2, 3, -1 }, first.Select(l => l.flashingCount));

        var once = first.Single(l => l.flashingCount == 1);
        var forEver = first.Single(l => l.flashingCount == -1);
        // A tenth of a second more than one fade, so the light with count 1 must have finished.
        game.Seconds(MirtelLight.FadeSeconds + 0.1f);
        Assert.Equal(0f, once.spriteRenderer!.Color.A);            // one fade, then it stays clear
        game.Seconds(2f);
        Assert.Equal(new Color(1, 1, 1, 0), once.spriteRenderer.Color);
        // A light that has used up its fades stays in the scene, only transparent.
        Assert.Contains(once, Lights(game));
        Assert.False(forEver.tween!.IsDone);

        game.Tap("arrow");
        game.Frame();
        Assert.Empty(Lights(game));
        // The list from the first visit still holds the old lights, so they can be checked after
        // they left the runtime.
        Assert.All(first, l => Assert.True(l.GameObject.IsDestroyed));
        Assert.Equal(new Color(1, 1, 1, 0), forEver.spriteRenderer!.Color);   // killed at its end colour

        game.GoTo("Element1_2");
        game.FramesUntil(() => Lights(game).Count == 4, 2);
        var second = Lights(game);
        // Compares the objects themselves: a light from the first visit that was reused would turn
        // up in both lists.
        Assert.Empty(second.Intersect(first));
        Assert.All(second, l => Assert.True(l.spriteRenderer!.Color.A > 0.9f));  // each fading from the start again
    }

    /// <summary>
    /// The points are copied as positions, so they keep their starting values when a test moves or
    /// removes a control point.
    /// </summary>
    private static (GameHarness game, LissajousCurveMover bee, Vector3[] points) Bee()
    {
        var game = GameHarness.StartRoom(Room);
        var bee = game.Object("Bee").GetComponent<LissajousCurveMover>()!;
        return (game, bee, bee.controlPoints.Select(p => p!.WorldPosition).ToArray());
    }

    [Fact]
    public void The_bee_runs_the_curve_from_the_first_point_to_the_last_in_one_period()
    {
        var (game, bee, p) = Bee();
        // A deconstructed tuple can't be declared with using, so this second variable takes over
        // the disposal.
        using var _ = game;
        Assert.Equal(0.25f, bee.moveSpeed);                         // set in the scene
        Assert.Equal(p[0], bee.CalculateBezierCurve(0));
        // The bee's progress is taken modulo 1 and so stays below 1; 0.999 checks the near end of
        // a run, just before it wraps to the first point.
        Assert.True(Vector3.Distance(p[3], bee.CalculateBezierCurve(0.999f)) < 0.02f);
        Assert.True(Vector3.Distance(p[3], bee.CalculateBezierCurve(0.5f)) > 0.5f);

        // At speed 0 the progress is 0 at any time, which puts the bee on the first point.
        bee.moveSpeed = 0;
        game.Frames(30);
        Assert.Equal(p[0], bee.GameObject.WorldPosition);

        bee.moveSpeed = 0.5f;
        game.Frame();
        // The place follows from the total running time, not from the last place. At speed 0.5, 3
        // seconds give 1.5, which wraps to 0.5: the middle of the second run.
        Assert.Equal(bee.CalculateBezierCurve((float)game.Runtime.Time * 0.5f % 1f), bee.GameObject.WorldPosition);
        var start = bee.GameObject.WorldPosition;
        game.Seconds(1);
        // At speed 0.5 a run lasts 2 seconds, so after one second the bee is half a run away.
        Assert.True(Vector3.Distance(start, bee.GameObject.WorldPosition) > 0.2f);
        game.Frames(59);                                            // two seconds after the start: one whole run
        Assert.True(Vector3.Distance(start, bee.GameObject.WorldPosition) < 0.01f);

        // The curve follows its points as they move.
        bee.controlPoints[0]!.WorldPosition = p[0] + new Vector3(1, 0, 0);
        Assert.Equal(p[0] + new Vector3(1, 0, 0), bee.CalculateBezierCurve(0));
    }

    [Fact]
    public void A_curve_with_fewer_than_four_points_leaves_the_bee_where_it_is_and_says_so_once()
    {
        var (game, bee, _) = Bee();
        using var __ = game;
        bee.controlPoints.RemoveAt(3);
        var at = bee.GameObject.WorldPosition;
        // Many frames pass with only three points left, so a single error line means the message
        // isn't repeated each frame.
        game.Seconds(2);
        Assert.Equal(at, bee.GameObject.WorldPosition);
        Assert.Single(game.Log.Lines, l => l.StartsWith("[ERROR] Bee: a curve needs 4 control points"));
    }
}
