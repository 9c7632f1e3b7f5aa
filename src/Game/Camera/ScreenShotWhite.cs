using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Tweens;

namespace RoomEscape.Game.InGameCamera;

/// <summary>The flash of a new photo: fades out and goes.</summary>
public sealed class ScreenShotWhite : Component
{
    protected override void Start()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite == null) return;
        Runtime.Tweens.Color(sprite, new Color(1, 1, 1, 0), 0.8f, Ease.InOutExpo)
            .OnComplete(() => Runtime.Destroy(GameObject));
    }
}
