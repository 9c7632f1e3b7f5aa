using System.Numerics;
using RoomEscape.Engine.Pictures;

namespace RoomEscape.Engine.Rendering;

/// <summary>One thing to draw this frame, in world units.</summary>
public readonly record struct DrawItem(Picture? Picture, string? Text, Vector2 Center, Vector2 Size, float Rotation, Color Color, float FontSize, TextAlign Align);
