/*
 * Checks colour tweens on a single red sprite by stepping the runtime through exact amounts of
 * time. Sprite builds the world, and each test starts a tween, advances frames and compares the
 * colour, loop count and completion calls. The cases cover finite loops, endless loops and killing
 * with or without completion.
 */
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Tweens;

namespace RoomEscape.Engine.Tests;

public class TweenTests
{
    /// <summary>
    /// The caller owns the returned world and must dispose it, which the tests do through a using
    /// variable.
    /// </summary>
    private static (TestWorld world, SpriteRenderer sprite) Sprite()
    {
        var w = new TestWorld().Scene("A", """{ "objects": [ { "name": "S", "components": [ { "type": "SpriteRenderer", "Color": "#ff0000ff" } ] } ] }""");
        w.Load("A");
        return (w, w.Runtime.Find("S")!.GetComponent<SpriteRenderer>()!);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_looped_tween_restarts_from_its_first_value_and_completes_once_after_the_last_run(int loops, int runs)
    {
        var (w, sprite) = Sprite();
        using var _ = w;
        int completions = 0;
        var tween = w.Runtime.Tweens.Color(sprite, new Color(1, 1, 1, 0), 1f, Ease.Linear).SetLoops(loops).OnComplete(() => completions++);

        for (int run = 0; run < runs; run++)
        {
            // Four steps of 0.125 s make 0.5 s of a 1 s run. The step is exact in binary, so run
            // boundaries fall precisely on a frame.
            w.Frames(4, 0.125f);                                  // half way through a run
            Assert.Equal(0.5f, sprite.Color.A, 3);
            Assert.Equal(0.5f, sprite.Color.G, 3);                // from red towards white
            w.Frames(4, 0.125f);
            Assert.Equal(run + 1, tween.CompletedLoops);
            // The tween counts as done only after the last run, though CompletedLoops rises after
            // each one.
            Assert.Equal(run == runs - 1, tween.IsDone);
        }
        Assert.Equal(1, completions);
        Assert.Equal(0f, sprite.Color.A, 3);
        w.Frames(10);
        Assert.Equal(0f, sprite.Color.A, 3);                      // stays at the end value
    }

    [Fact]
    public void Minus_one_loops_for_ever_until_killed()
    {
        var (w, sprite) = Sprite();
        using var _ = w;
        bool completed = false;
        var tween = w.Runtime.Tweens.Color(sprite, new Color(1, 1, 1, 0), 0.5f, Ease.Linear).SetLoops(-1).OnComplete(() => completed = true);
        // 82 steps of 0.125 s are 10.25 s, or 20.5 runs of 0.5 s, so alpha stands half way.
        w.Frames(82, 0.125f);                                      // 20 runs and half of the next
        Assert.False(tween.IsDone);
        Assert.Equal(20, tween.CompletedLoops);
        Assert.Equal(0.5f, sprite.Color.A, 3);
        tween.Kill();
        Assert.True(tween.IsDone);
        Assert.False(completed);
    }

    [Fact]
    public void Kill_with_completion_jumps_to_the_end_value_and_runs_the_completion_once()
    {
        var (w, sprite) = Sprite();
        using var _ = w;
        int completions = 0;
        var tween = w.Runtime.Tweens.Color(sprite, new Color(1, 1, 1, 0), 1.5f).SetLoops(3).OnComplete(() => completions++);
        // 20 frames at 1/60 s are a third of a second, well inside the first 1.5 s run, so the
        // jump to the end value is visible.
        w.Frames(20);
        Assert.True(sprite.Color.A > 0.2f);
        tween.Kill(complete: true);
        Assert.Equal(new Color(1, 1, 1, 0), sprite.Color);
        Assert.Equal(1, completions);
        // A second kill and more frames than a whole run takes must not call the completion again.
        tween.Kill(complete: true);
        w.Frames(100);
        Assert.Equal(1, completions);
        Assert.Equal(0, w.Runtime.Tweens.Running);

        // Killing without completion leaves the value where it stands.
        sprite.Color = new Color(1, 0, 0, 1);
        var other = w.Runtime.Tweens.Color(sprite, new Color(1, 1, 1, 0), 1f, Ease.Linear);
        w.Frames(4, 0.125f);
        other.Kill(complete: false);
        w.Frames(4, 0.125f);
        // Alpha went from 1 to 0.5 in half a second and must not move in the half second after the
        // kill.
        Assert.Equal(0.5f, sprite.Color.A, 2);
    }
}
