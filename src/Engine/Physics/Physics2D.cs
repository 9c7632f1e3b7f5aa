using System.Numerics;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Physics;

/// <summary>The point cast behind every tap.</summary>
public static class Physics2D
{
    /// <summary>The front-most enabled collider containing the point: the one with the
    /// smallest depth; among equal depths the one later in the tree, which is drawn last.</summary>
    public static Collider? OverlapPoint(Runtime runtime, Vector2 world)
    {
        Collider? best = null;
        float bestZ = float.MaxValue;
        foreach (var component in runtime.LiveComponents)
        {
            if (component is not Collider c || !c.Enabled || !c.ContainsPoint(world)) continue;
            float z = c.GameObject.WorldPosition.Z;
            if (z <= bestZ)
            {
                best = c;
                bestZ = z;
            }
        }
        return best;
    }
}
