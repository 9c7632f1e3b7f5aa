using System.Numerics;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Rendering;

/// <summary>The interface layer: its children are laid out in interface units around the
/// screen centre, y up. The canvas follows the main camera and scales itself so one
/// unit covers ScaleFactor screen pixels; its tap areas then sit in the same world as the room's.</summary>
public sealed class Canvas : Component
{
    protected internal override void Awake() => Fit();

    protected internal override void Update() => Fit();

    public void Fit()
    {
        var cam = Runtime.MainCamera;
        if (cam == null) return;
        float scaleFactor = GetComponent<CanvasScaler>()?.ScaleFactor ?? 1f;
        float unit = scaleFactor / cam.PixelsPerUnit(Runtime.ScreenHeight);
        Vector3 c = cam.GameObject.WorldPosition;
        GameObject.LocalPosition = new Vector3(c.X, c.Y, GameObject.LocalPosition.Z);
        GameObject.LocalScale = new Vector2(unit, unit);
    }
}
