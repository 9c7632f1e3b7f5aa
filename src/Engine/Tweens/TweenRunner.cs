/*
 * Creates tweens and drives them. The Color, Move and Scale helpers read the current value as the
 * starting point and hand Start a callback that interpolates to the target. Start only queues the
 * tween; the value first changes when Advance next runs. Tweens that are done stay listed until
 * the end of an Advance.
 */
using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Engine.Tweens;

/// <summary>Starts tweens and advances them once per frame.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = new();
    /// <summary>
    /// Working copy for Advance, kept as a field so its storage is reused; it is emptied after each
    /// walk.
    /// </summary>
    private readonly List<Tween> _advancing = new();
    private readonly Log _log;

    internal TweenRunner(Log log) => _log = log;

    /// <summary>
    /// A tween killed between frames is still listed, so it has to be filtered out here.
    /// </summary>
    public int Running => _tweens.Count(t => !t.IsDone);

    public Tween Start(Component owner, float duration, Ease ease, Action<float> apply)
    {
        var tween = new Tween(owner, duration, ease, apply);
        _tweens.Add(tween);
        return tween;
    }

    public Tween Color(SpriteRenderer renderer, Color to, float duration, Ease ease = Ease.OutQuad)
    {
        Color from = renderer.Color;
        return Start(renderer, duration, ease, k => renderer.Color = Lerp(from, to, k));
    }

    public Tween Color(TextLabel label, Color to, float duration, Ease ease = Ease.OutQuad)
    {
        Color from = label.Color;
        return Start(label, duration, ease, k => label.Color = Lerp(from, to, k));
    }

    public Tween Move(Component owner, Vector3 to, float duration, Ease ease = Ease.OutQuad)
    {
        var go = owner.GameObject;
        Vector3 from = go.LocalPosition;
        return Start(owner, duration, ease, k => go.LocalPosition = Vector3.Lerp(from, to, k));
    }

    public Tween Scale(Component owner, Vector2 to, float duration, Ease ease = Ease.OutQuad)
    {
        var go = owner.GameObject;
        Vector2 from = go.LocalScale;
        return Start(owner, duration, ease, k => go.LocalScale = Vector2.Lerp(from, to, k));
    }

    internal void Advance(float dt)
    {
        // A tween's callback may start or kill tweens, so this walks a copy.
        _advancing.AddRange(_tweens);
        // A tween started by a callback is not in the copy and first moves on the next call; one
        // killed by a callback returns at once from its own Advance.
        foreach (var tween in _advancing)
        {
            try { tween.Advance(dt); }
            catch (Exception e)
            {
                // Killing the failed tween keeps it from throwing again every frame, and the
                // others still advance.
                tween.Kill();
                _log.Error($"tween on {tween.Owner.GameObject.Path} failed: {e.GetType().Name}: {e.Message}");
            }
        }
        _advancing.Clear();
        _tweens.RemoveAll(t => t.IsDone);
    }

    /// <summary>
    /// Does no clamping of its own. A channel going from 0.2 to 1.0 at k = 0.25 gives 0.4.
    /// </summary>
    private static Color Lerp(Color a, Color b, float k) =>
        new(a.R + (b.R - a.R) * k, a.G + (b.G - a.G) * k, a.B + (b.B - a.B) * k, a.A + (b.A - a.A) * k);
}
