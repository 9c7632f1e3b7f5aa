using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Tweens;
using RoomEscape.Game.InGameCamera;

namespace RoomEscape.Ads.Prompts;

/// <summary>The camera offer's window: fades in, and lets the camera button offer again once it is gone.</summary>
public sealed class AdWindow : Component
{
    internal const float FadeSeconds = 0.3f;
    internal static readonly Color Clear = new(1, 1, 1, 0);

    protected override void Start()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null)
        {
            sprite.Color = Clear;
            Runtime.Tweens.Color(sprite, Color.White, FadeSeconds, Ease.InOutExpo);
        }
        foreach (var child in GameObject.Children)
        {
            var text = child.GetComponent<TextLabel>();
            if (text == null) continue;
            text.Color = Clear;
            Runtime.Tweens.Color(text, Color.White, FadeSeconds, Ease.InOutExpo);
        }
    }

    protected override void OnDestroy() => Find("kamera")?.GetComponent<ScreenShotButton>()?.SetAdWindowActive(false);
}
