using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;

namespace RoomEscape.Game.ItemBar;

/// <summary>On bar icons and the enlarged view: a tap goes to the bar.</summary>
public sealed class ItemPrefab : Component, ObjectClickable
{
    public ItemSlot? itemSlot;

    protected override void Start() => itemSlot = Find("ItemSlot")?.GetComponent<ItemSlot>();

    public void Clicked() => itemSlot?.TachiItem(GameObject);
}
