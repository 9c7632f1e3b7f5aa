/*
 * Turns linear progress into eased progress, with one stateless formula per Ease value.
 */
namespace RoomEscape.Engine.Tweens;

public static class Easing
{
    /// <summary>Eased progress for t in 0..1.</summary>
    public static float Apply(Ease ease, float t)
    {
        // Values outside 0..1 are pulled to the nearer end. InOutQuad at 0.75 gives 1 - 0.5 * 0.5
        // / 2 = 0.875.
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutExpo => t <= 0 ? 0 : t >= 1 ? 1
                : t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2,
            _ => t,
        };
    }
}
