using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Game.Language;

/// <summary>On a system that isn't Japanese, shows the English picture.</summary>
public sealed class LocalizeGraph : Component
{
    public Picture? sprite;

    protected override void Start()
    {
        if (Languages.IsJapanese(Runtime)) return;
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Picture = sprite;
    }
}
