using System.Numerics;
using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Effects;

/// <summary>Moves its object along a cubic curve through four control points, one run per
/// period, then jumps back to the first point. The points are read every frame.</summary>
public sealed class LissajousCurveMover : Component
{
    public const int PointsNeeded = 4;

    public List<GameObject?> controlPoints = new();
    public float moveSpeed = 1.0f;

    private bool _reported;

    protected override void Update()
    {
        if (controlPoints.Count < PointsNeeded || controlPoints.Take(PointsNeeded).Any(p => p == null))
        {
            // A scene error: the object stays where it is, and the log says so once.
            if (!_reported) Runtime.Log.Error($"{Name}: a curve needs {PointsNeeded} control points and it has {controlPoints.Count(p => p != null)}; it stays where it is");
            _reported = true;
            return;
        }
        // The remainder keeps the sign of the product, as the clock and speed give it.
        float t = (float)Runtime.Time * moveSpeed % 1f;
        GameObject.WorldPosition = CalculateBezierCurve(t);
    }

    /// <summary>The point of the curve at <paramref name="t"/>, from 0 (the first point) to 1 (the last).</summary>
    public Vector3 CalculateBezierCurve(float t)
    {
        if (controlPoints.Count < PointsNeeded || controlPoints.Take(PointsNeeded).Any(p => p == null)) return GameObject.WorldPosition;
        Vector3 p0 = controlPoints[0]!.WorldPosition, p1 = controlPoints[1]!.WorldPosition;
        Vector3 p2 = controlPoints[2]!.WorldPosition, p3 = controlPoints[3]!.WorldPosition;
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }
}
