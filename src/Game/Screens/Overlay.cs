using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Game.Screens;

/// <summary>A full-screen picture laid over the room, loaded only while it shows.
/// Item and gimmick overlays share this.</summary>
public abstract class Overlay : Component
{
    public SpriteRenderer? spriteRenderer;
    public Picture? sprite;
    public string spriteName = "";

    protected void TakeRenderer(string spriteName)
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        this.spriteName = spriteName;
    }

    public void SetEnable(bool enable)
    {
        if (spriteRenderer == null || spriteRenderer.Enabled == enable) return;
        if (enable)
        {
            PutPicture();
            spriteRenderer.Enabled = true;
        }
        else
        {
            spriteRenderer.Enabled = false;
            spriteRenderer.Picture = null;
            if (sprite != null) SpriteManager.UnLoad(Runtime, ref sprite);
        }
    }

    /// <summary>Loads this overlay's picture onto the renderer; a name the picture table
    /// doesn't know is logged and the overlay stays empty, so the screen still works.</summary>
    protected void PutPicture()
    {
        if (spriteRenderer == null) return;
        if (sprite != null) SpriteManager.UnLoad(Runtime, ref sprite);
        try
        {
            sprite = SpriteManager.Load(Runtime, spriteName);
        }
        catch (KeyNotFoundException e)
        {
            Runtime.Log.Error($"overlay of {spriteName}: {e.Message}");
            sprite = null;
        }
        spriteRenderer.Picture = sprite;
    }
}
