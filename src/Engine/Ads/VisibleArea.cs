using System.Numerics;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Ads;

/// <summary>The part of the world the window shows through the main camera, in world units:
/// the game's screen and, above it, the space kept for the banner (<see cref="BannerSpace"/> high).</summary>
internal readonly record struct VisibleArea(Vector2 Centre, Vector2 HalfSize, float BannerSpace)
{
    public static VisibleArea? Of(Runtime runtime)
    {
        var cam = runtime.MainCamera;
        if (cam == null || runtime.ScreenHeight <= 0) return null;
        float halfHeight = cam.OrthographicSize;
        float halfWidth = halfHeight * runtime.ScreenWidth / runtime.ScreenHeight;
        float space = runtime.BannerSpace / cam.PixelsPerUnit(runtime.ScreenHeight);
        Vector3 c = cam.GameObject.WorldPosition;
        return new VisibleArea(new Vector2(c.X, c.Y + space / 2), new Vector2(halfWidth, halfHeight + space / 2), space);
    }
}
