using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Scenes;

namespace RoomEscape.Game.Screens;

/// <summary>A full-screen picture laid over the room, loaded only while it shows.
/// Item and gimmick overlays share this.</summary>
public abstract class Overlay : Component
{
    public SpriteRenderer? spriteRenderer;
    public Picture? sprite;
    public string spriteName = "";

    /// <summary>Copies the overlay template at world (0, 0, z) under the registry, keeping that
    /// place; four times larger in development mode. Logs a name the picture table lacks.</summary>
    public static T? Make<T>(Component registry, Template? template, float z, string name, string kind) where T : Overlay
    {
        if (template == null) return null;
        var go = registry.Runtime.Instantiate(template);
        if (go == null) return null;
        go.LocalPosition = new Vector3(0, 0, z);
        go.LocalRotation = 0;
        go.SetParent(registry.GameObject, worldPositionStays: true);
        if (registry.Find("DevelopMode") != null) go.LocalScale = new Vector2(4, 4);
        if (SpriteManager.PathOf(registry.Runtime, name) == null)
            registry.Runtime.Log.Error($"{kind} object \"{name}\" has no overlay picture in the picture table");
        return go.GetComponent<T>();
    }

    protected void TakeRenderer(string spriteName)
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        this.spriteName = spriteName;
    }

    protected override void OnDestroy()
    {
        if (sprite != null) SpriteManager.UnLoad(Runtime, ref sprite);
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
