/*
 * Hit-tests a rectangle centred on Offset in the object's local space.
 */
using System.Numerics;

namespace RoomEscape.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    public override bool ContainsPoint(Vector2 world)
    {
        Vector2 local = GameObject.InverseTransformPoint(world) - Offset;
        // Edges count: a width of 1 accepts X from -0.5 to 0.5.
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }
}
