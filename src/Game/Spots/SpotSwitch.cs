using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Menu;

namespace RoomEscape.Game.Spots;

/// <summary>The two switches the room's spots share: a spot retiring itself, and a spot
/// bringing another object into play.</summary>
public static class SpotSwitch
{
    /// <summary>The spot's screen switch and its box tap area both go off, so moving between
    /// screens can't bring the tap area back.</summary>
    public static void SwitchOff(GameObject spot)
    {
        var screenSwitch = spot.GetComponent<ObjectSwitch>();
        if (screenSwitch != null) screenSwitch.Enabled = false;
        var box = spot.GetComponent<BoxCollider>();
        if (box != null) box.Enabled = false;
    }

    /// <summary>The object's box tap area, its picture and its screen switch come on.</summary>
    public static void Reveal(GameObject? target)
    {
        if (target == null) return;
        var box = target.GetComponent<BoxCollider>();
        if (box != null) box.Enabled = true;
        var sprite = target.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Enabled = true;
        var screenSwitch = target.GetComponent<ObjectSwitch>();
        if (screenSwitch != null) screenSwitch.Enabled = true;
    }
}
