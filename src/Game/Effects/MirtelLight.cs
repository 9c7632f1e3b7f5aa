using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Tweens;

namespace RoomEscape.Game.Effects;

/// <summary>One flashing light: it fades to clear white, a set number of times, then stays clear.</summary>
public sealed class MirtelLight : Component
{
    public const float FadeSeconds = 1.5f;

    public SpriteRenderer? spriteRenderer;
    public int flashingCount = 1;
    public Tween? tween;

    protected override void Start()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (spriteRenderer == null) return;
        // Each run starts again from the colour the light had when it came on; -1 runs for ever.
        tween = Runtime.Tweens.Color(spriteRenderer, new Color(1, 1, 1, 0), FadeSeconds).SetLoops(flashingCount);
    }

    /// <summary>Ends the light: its fade jumps to the end colour, then the light goes.</summary>
    public void Kill()
    {
        tween?.Kill(complete: true);
        Runtime.Destroy(GameObject);
    }
}
