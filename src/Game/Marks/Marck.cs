using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Input;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Save;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Marks;

/// <summary>One mark of a row; shown exactly while its sprite renderer is on. Only the phone
/// in its mark form sets it.</summary>
public sealed class Marck : Component, ObjectClickable
{
    public Line? parentLine;
    public SpriteRenderer? spriteRenderer;
    public ItemSlot? itemSlot;
    public SoundManager? soundManager;

    protected override void Start()
    {
        parentLine = GameObject.Parent?.GetComponent<Line>();
        spriteRenderer = GetComponent<SpriteRenderer>();
        itemSlot = Find("ItemSlot")?.GetComponent<ItemSlot>();
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
    }

    public void Clicked()
    {
        if (itemSlot == null || itemSlot.GetNowForcus() != ITEM.IPHONE1_ITEM) return;
        parentLine?.Clicked(this);
        soundManager?.PlaySE(SE.SE6);
    }

    public void Active(bool isActive)
    {
        if (spriteRenderer != null) spriteRenderer.Enabled = isActive;
    }
}
