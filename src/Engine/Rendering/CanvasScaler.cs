using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Rendering;

/// <summary>Screen pixels per interface unit of its canvas.</summary>
public sealed class CanvasScaler : Component
{
    public float ScaleFactor { get; set; } = 1f;
}
