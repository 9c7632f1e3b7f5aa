using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Scenes;
using RoomEscape.Engine.Tweens;
using RoomEscape.Game.Input;

namespace RoomEscape.Game.InGameCamera;

/// <summary>The photo: comes up with a flash and settles as a thumbnail at
/// <see cref="position"/>; a tap opens it full size at the centre, its back area returns it.</summary>
public sealed class ScreenShotSprite : Component, ObjectClickable
{
    public const float ThumbnailScale = 5.4f;
    public const float FullScale = 40f;
    private const float Seconds = 0.8f;

    public Template? prefab;
    public Vector3 position;

    // The copy is made with no parent; it goes under the canvas at once, so it is never
    // drawn for a frame at its interface placement read as world units.
    protected override void Awake()
    {
        var canvas = Find("Canvas");
        if (canvas != null) GameObject.SetParent(canvas);
    }

    protected override void Start()
    {
        ScaleTo(ThumbnailScale);
        MoveTo(position.X, position.Y);
        if (prefab != null) Runtime.Instantiate(prefab);
    }

    public void Clicked()
    {
        MoveTo(0, 0);
        ScaleTo(FullScale);
        foreach (var child in GameObject.Children)
        {
            if (child.Name != "BackCollider") continue;
            var box = child.GetComponent<BoxCollider>();
            if (box != null) box.Enabled = true;
        }
    }

    public void BackClicked()
    {
        ScaleTo(ThumbnailScale);
        MoveTo(position.X, position.Y);
    }

    private void ScaleTo(float scale) => Runtime.Tweens.Scale(this, new Vector2(scale, scale), Seconds, Ease.InOutExpo);

    // The anchored position is the place under the canvas; the depth stays.
    private void MoveTo(float x, float y) =>
        Runtime.Tweens.Move(this, new Vector3(x, y, GameObject.LocalPosition.Z), Seconds, Ease.InOutExpo);
}
