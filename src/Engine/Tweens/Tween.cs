using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Tweens;

/// <summary>A value change over time, run by the frame loop. It dies with its owner.</summary>
public sealed class Tween
{
    private readonly Action<float> _apply;
    private Action? _completed;

    internal Tween(Component owner, float duration, Ease ease, Action<float> apply)
    {
        Owner = owner;
        Duration = duration;
        Ease = ease;
        _apply = apply;
    }

    public Component Owner { get; }
    public float Duration { get; }
    public Ease Ease { get; }
    public float Elapsed { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>How many times the change runs; -1 runs it for ever.</summary>
    public int Loops { get; private set; } = 1;

    /// <summary>Runs finished so far.</summary>
    public int CompletedLoops { get; private set; }

    public Tween OnComplete(Action completed)
    {
        _completed = completed;
        return this;
    }

    /// <summary>Runs the change <paramref name="loops"/> times, each run starting again from where
    /// the first began; -1 repeats it until the tween is killed. The completion runs after the last run.</summary>
    public Tween SetLoops(int loops)
    {
        Loops = loops == 0 ? 1 : loops < 0 ? -1 : loops;
        return this;
    }

    /// <summary>Stops the tween where it stands; its completion doesn't run.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end value
    /// and runs its completion, as if its last run had just finished.</summary>
    public void Kill(bool complete)
    {
        if (IsDone) return;
        IsDone = true;
        if (!complete || Owner.GameObject.IsDestroyed) return;
        _apply(Easing.Apply(Ease, 1));
        _completed?.Invoke();
    }

    internal void Advance(float dt)
    {
        if (IsDone) return;
        if (Owner.GameObject.IsDestroyed) { IsDone = true; return; }
        Elapsed += dt;
        float t = Duration <= 0 ? 1 : Math.Min(1, Elapsed / Duration);
        _apply(Easing.Apply(Ease, t));
        if (t < 1) return;
        CompletedLoops++;
        if (Loops < 0 || CompletedLoops < Loops)
        {
            // Next run from the start; time beyond this run's end carries over.
            Elapsed = Duration <= 0 ? 0 : Elapsed - Duration;
            return;
        }
        IsDone = true;
        _completed?.Invoke();
    }
}
