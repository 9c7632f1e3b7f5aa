using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Input;

/// <summary>The tap dispatcher: hands the recorded object's tap to its first handler.</summary>
public sealed class InterfaceManager : Component
{
    public MyRaycast2D? myRaycast2d;

    protected override void Start() => myRaycast2d = GetComponent<MyRaycast2D>();

    protected override void Update()
    {
        var target = myRaycast2d?.clickedObject;
        if (target == null || target.IsDestroyed) return;
        var handler = target.GetComponent<ObjectClickable>();
        handler?.Clicked();
    }
}
