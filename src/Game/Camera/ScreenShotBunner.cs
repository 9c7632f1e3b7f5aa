using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Tweens;

namespace RoomEscape.Game.InGameCamera;

/// <summary>The notice that the camera is unlocked: fades out over 2 seconds and goes.</summary>
public sealed class ScreenShotBunner : Component
{
    private static readonly Color Gone = new(1, 1, 1, 0);

    protected override void Start()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite == null) return;
        // Our notice's words are a label over the picture rather than part of it, so they fade along.
        foreach (var label in GameObject.SelfAndDescendants().SelectMany(o => o.GetComponents<TextLabel>()))
            Runtime.Tweens.Color(label, Gone, 2f, Ease.InOutExpo);
        Runtime.Tweens.Color(sprite, Gone, 2f, Ease.InOutExpo).OnComplete(() => Runtime.Destroy(GameObject));
    }
}
