using System.Numerics;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Physics;

/// <summary>A 2D tap area on its object. Only an enabled collider on an active object is hit.</summary>
public abstract class Collider : Component
{
    public abstract bool ContainsPoint(Vector2 world);
}
