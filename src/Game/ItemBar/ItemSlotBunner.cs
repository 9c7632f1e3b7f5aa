/*
 * Flashes the notice at full opacity and fades it out over one second. The flag hoge is true while
 * the fade runs and is cleared by the tween's completion, so calls to Ease in between are ignored.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Game.ItemBar;

/// <summary>The bar-full notice: a one-second flash that a second refusal doesn't restart.</summary>
public sealed class ItemSlotBunner : Component
{
    public SpriteRenderer? spriteRenderer;
    public bool hoge;

    protected override void Start()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        hoge = false;
    }

    public void Ease()
    {
        if (hoge || spriteRenderer == null) return;
        hoge = true;
        spriteRenderer.Color = new Color(1, 1, 1, 1);
        Runtime.Tweens.Color(spriteRenderer, new Color(1, 1, 1, 0), 1f).OnComplete(() => hoge = false);
    }
}
