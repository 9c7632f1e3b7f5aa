using RoomEscape.Game.Screens;

namespace RoomEscape.Game.Items;

/// <summary>The overlay of one item object: the item as it lies on its screen.</summary>
public sealed class ItemScreen : Overlay
{
    public void MyInit(string spriteName) => TakeRenderer(spriteName);
}
