using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Tweens;

namespace RoomEscape.Game.Ending;

/// <summary>The white cover every scene carries as "white".</summary>
public static class Cover
{
    /// <summary>Fades the cover to white at the given alpha; null when the scene has no cover.</summary>
    public static Tween? Fade(Component from, float alpha, float seconds)
    {
        var white = from.Find("white")?.GetComponent<SpriteRenderer>();
        return white == null ? null : from.Runtime.Tweens.Color(white, new Color(1, 1, 1, alpha), seconds);
    }
}
