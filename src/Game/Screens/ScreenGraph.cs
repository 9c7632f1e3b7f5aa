using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Screens;

/// <summary>Owns the full-screen picture and knows which wall or close-up is current.</summary>
public sealed class ScreenGraph : Component
{
    public SpriteRenderer? spriteRenderer;
    public GameObject? nowObject;
    public Picture? prevSprite;
    public SoundManager? soundManager;

    public void MyInit()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
    }

    public void SetScreen(GameObject nowObject)
    {
        soundManager?.PlaySE(SE.SE2);
        if (prevSprite != null)
        {
            // The renderer must not keep drawing a released picture if the next lookup fails.
            if (spriteRenderer != null && spriteRenderer.Picture == prevSprite) spriteRenderer.Picture = null;
            SpriteManager.UnLoad(Runtime, ref prevSprite);
        }
        var sprite = SpriteManager.Load(Runtime, nowObject.Name);
        if (spriteRenderer != null) spriteRenderer.Picture = sprite;
        prevSprite = sprite;
        this.nowObject = nowObject;
    }

    public GameObject? GetNowObject() => nowObject;

    // The shown picture goes with the room.
    protected override void OnDestroy() => SpriteManager.UnLoad(Runtime, ref prevSprite);
}
