/*
 * Compares the current screen's name with the last one seen and, when it differs, sets the
 * object's renderers and colliders to match. Between screen changes nothing is written, so a state
 * set by other code lasts until the next change.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Screens;

namespace RoomEscape.Game.Menu;

/// <summary>Shows its object, and lets it take taps, only while one named screen is current.</summary>
public sealed class ObjectSwitch : Component
{
    public string targetObjctName = "";
    /// <summary>
    /// The three flags choose which components are managed; false leaves that kind untouched. This
    /// one covers both the box and the polygon collider.
    /// </summary>
    public bool collider2DActive = true;
    public bool spriteRendererActive = true;
    public bool meshRendererActive = true;
    public string othrTargetObjctName = "";
    public ScreenGraph? screenGraph;
    public BoxCollider? collider2D;
    public PolygonCollider? polygonCollider2D;
    public SpriteRenderer? spriteRenderer;
    public TextLabel? meshRenderer;
    public string prevName = "";

    protected override void Start()
    {
        screenGraph = Find("ScreenGraph")?.GetComponent<ScreenGraph>();
        collider2D = GetComponent<BoxCollider>();
        polygonCollider2D = GetComponent<PolygonCollider>();
        spriteRenderer = GetComponent<SpriteRenderer>();
        meshRenderer = GetComponent<TextLabel>();
        // An empty name differs from any named screen, so the first one found triggers an update.
        prevName = "";
    }

    protected override void Update()
    {
        var now = screenGraph?.GetNowObject();
        // With no current screen, the components and prevName stay as they are.
        if (now == null) return;
        if (prevName != now.Name)
        {
            bool on = targetObjctName == now.Name;
            if (spriteRenderer != null && spriteRendererActive) spriteRenderer.Enabled = on;
            if (collider2D != null && collider2DActive) collider2D.Enabled = on;
            if (polygonCollider2D != null && collider2DActive) polygonCollider2D.Enabled = on;
            if (meshRenderer != null && meshRendererActive) meshRenderer.Enabled = on;
        }
        prevName = now.Name;
    }
}
