using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Game.Language;

/// <summary>On a system that isn't Japanese, swaps its label for the English text (and size).</summary>
public sealed class Localize : Component
{
    public string localizeText = "";
    public int fontSize = -1;
    public TextLabel? text;

    protected override void Start()
    {
        if (Languages.IsJapanese(Runtime)) return;
        text = GetComponent<TextLabel>();
        if (text == null) return;
        text.Text = localizeText;
        if (fontSize != -1) text.FontSize = fontSize;
    }
}
