using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Rendering;

/// <summary>A line of text drawn at its object; FontSize is in local units.</summary>
public sealed class TextLabel : Component
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 48f;
    public Color Color { get; set; } = Color.Black;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public int SortingOrder { get; set; }
}
