using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;

namespace RoomEscape.Engine.Rendering;

/// <summary>Draws a picture centred on its object. Without a Size the picture is
/// PixelsPerUnit pixels to a local unit.</summary>
public sealed class SpriteRenderer : Component
{
    public Picture? Picture { get; set; }
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }
    public Vector2 Size { get; set; }
    public float PixelsPerUnit { get; set; } = 100f;

    public Vector2 LocalSize => Size != Vector2.Zero ? Size
        : Picture == null ? Vector2.Zero : new Vector2(Picture.Width / PixelsPerUnit, Picture.Height / PixelsPerUnit);
}
