/*
 * Passes its tap to the ItemSlot found at start, whose TachiBatu closes the view; without one,
 * nothing happens.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;

namespace RoomEscape.Game.ItemBar;

/// <summary>The enlarged view's close button.</summary>
public sealed class BatuPrefab : Component, ObjectClickable
{
    public ItemSlot? itemSlot;

    protected override void Start() => itemSlot = Find("ItemSlot")?.GetComponent<ItemSlot>();

    public void Clicked() => itemSlot?.TachiBatu();
}
