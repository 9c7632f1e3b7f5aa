using System.Numerics;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Ads;

/// <summary>The part of the world the main camera shows, in world units.</summary>
internal readonly record struct VisibleArea(Vector2 Centre, Vector2 HalfSize)
{
    public static VisibleArea? Of(Runtime runtime)
    {
        var cam = runtime.MainCamera;
        if (cam == null || runtime.ScreenHeight <= 0) return null;
        float halfHeight = cam.OrthographicSize;
        float halfWidth = halfHeight * runtime.ScreenWidth / runtime.ScreenHeight;
        Vector3 c = cam.GameObject.WorldPosition;
        return new VisibleArea(new Vector2(c.X, c.Y), new Vector2(halfWidth, halfHeight));
    }
}
