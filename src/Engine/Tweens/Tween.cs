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

    public Tween OnComplete(Action completed)
    {
        _completed = completed;
        return this;
    }

    /// <summary>Stops the tween where it stands; its completion doesn't run.</summary>
    public void Kill() => IsDone = true;

    internal void Advance(float dt)
    {
        if (IsDone) return;
        if (Owner.GameObject.IsDestroyed) { IsDone = true; return; }
        Elapsed += dt;
        float t = Duration <= 0 ? 1 : Math.Min(1, Elapsed / Duration);
        _apply(Easing.Apply(Ease, t));
        if (t >= 1)
        {
            IsDone = true;
            _completed?.Invoke();
        }
    }
}
