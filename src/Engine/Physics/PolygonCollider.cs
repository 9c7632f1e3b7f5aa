/*
 * Hit-tests a polygon in local space by counting edge crossings: an odd count means inside.
 */
using System.Numerics;

namespace RoomEscape.Engine.Physics;

public sealed class PolygonCollider : Collider
{
    public List<Vector2> Points { get; set; } = new();
    public Vector2 Offset { get; set; }

    public override bool ContainsPoint(Vector2 world)
    {
        Vector2 p = GameObject.InverseTransformPoint(world) - Offset;
        bool inside = false;
        // j trails i from the last point, so the outline closes itself.
        for (int i = 0, j = Points.Count - 1; i < Points.Count; j = i++)
        {
            Vector2 a = Points[i], b = Points[j];
            // Horizontal edges fail the first test, so the division never meets a zero height.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }
}
