using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;

namespace RoomEscape.Game.Input;

/// <summary>The tap ray: on the frame a press begins, records the object under the pointer.</summary>
public sealed class MyRaycast2D : Component
{
    public readonly record struct Ray(Vector3 origin, Vector3 direction);

    public Ray ray;
    public float maxDistance;
    public Collider? hit;
    public GameObject? clickedObject;

    protected override void Start()
    {
        Runtime.DontDestroyOnLoad(GameObject);
        maxDistance = 10.0f;
    }

    protected override void Update()
    {
        clickedObject = null;
        // Only a press uses the hit, so the cast waits for one.
        if (!Runtime.Input.PointerPressedThisFrame) return;
        var cam = Runtime.MainCamera;
        if (cam == null)
        {
            hit = null;
            return;
        }
        Vector2 world = cam.ScreenToWorld(Runtime.Input.PointerPosition, Runtime.ScreenWidth, Runtime.ScreenHeight);
        ray = new Ray(new Vector3(world, cam.GameObject.WorldPosition.Z), new Vector3(0, 0, 1));
        // The camera looks straight down the depth axis, so the cast is a point test.
        hit = Runtime.CastPoint(new Vector2(ray.origin.X, ray.origin.Y));
        if (hit != null && !hit.GameObject.IsDestroyed) clickedObject = hit.GameObject;
    }

    public GameObject? GetClickedObject() => clickedObject;

    public string GetClickedObjectName() => clickedObject?.Name ?? "";

    public string GetClickedObjectTag() => clickedObject?.Tag ?? "";
}
