using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Game.Input;

namespace RoomEscape.Game.InGameCamera;

/// <summary>The photo's back area, taking taps only while the photo is open full size.</summary>
public sealed class BackCollider : Component, ObjectClickable
{
    public void Clicked()
    {
        GameObject.Parent?.GetComponent<ScreenShotSprite>()?.BackClicked();
        var box = GetComponent<BoxCollider>();
        if (box != null) box.Enabled = false;
    }
}
