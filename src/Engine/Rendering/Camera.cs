/*
 * Converts between screen pixels and world units around the camera object's world position; screen
 * y runs down and world y up, and the two conversions undo each other for the same screen size.
 */
using System.Numerics;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Rendering;

/// <summary>Orthographic camera looking along +z; OrthographicSize is half the visible height in world units.</summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 9.6f;
    public Color Background { get; set; } = new(0.08f, 0.08f, 0.1f);

    /// <summary>
    /// At the default 9.6, a screen 1920 pixels high gives 1920 / 19.2 = 100 pixels per unit.
    /// </summary>
    public float PixelsPerUnit(int screenHeight) => screenHeight / (2f * OrthographicSize);

    public Vector2 ScreenToWorld(Vector2 screen, int width, int height)
    {
        float ppu = PixelsPerUnit(height);
        Vector3 c = GameObject.WorldPosition;
        return new Vector2(c.X + (screen.X - width / 2f) / ppu, c.Y - (screen.Y - height / 2f) / ppu);
    }

    public Vector2 WorldToScreen(Vector2 world, int width, int height)
    {
        float ppu = PixelsPerUnit(height);
        Vector3 c = GameObject.WorldPosition;
        return new Vector2(width / 2f + (world.X - c.X) * ppu, height / 2f - (world.Y - c.Y) * ppu);
    }
}
