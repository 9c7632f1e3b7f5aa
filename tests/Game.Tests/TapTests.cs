/*
 * Checks how a pointer press becomes a call to Clicked, using a small scene written as JSON.
 * MyRaycast2D records the object under the pointer in clickedObject, and InterfaceManager on the
 * same object reads that record and calls the handler. The tests press through SmallWorld, then
 * read the counters or the record, and switch either component off to look at one half alone.
 */
using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;

namespace RoomEscape.Game.Tests;

/// <summary>Counts its taps.</summary>
public sealed class TapCounter : Component, ObjectClickable
{
    public int taps;
    public void Clicked() => taps++;
}

/// <summary>A second handler on the same object: must never be reached.</summary>
public sealed class SecondCounter : Component, ObjectClickable
{
    public int taps;
    public void Clicked() => taps++;
}

public class TapTests
{
    /// <summary>
    /// The camera sits at z -10, so a lower z is nearer to it. Pad spans -2 to 2 on both axes; Lid
    /// and Under both span x 2 to 4, with Lid in front at z -1. InputInvalid at z -9 lies before
    /// them all and spans -20 to 20. TapCounter must stay listed before SecondCounter, as the first
    /// handler is the one expected to be called.
    /// </summary>
    private const string Scene = """
    { "objects": [
        { "name": "Main Camera", "tag": "MainCamera", "position": [0, 0, -10], "components": [ { "type": "Camera" } ] },
        { "name": "MyRaycast", "components": [ { "type": "MyRaycast2D" }, { "type": "InterfaceManager" } ] },
        { "name": "Pad", "tag": "pad", "position": [0, 0, 0], "components": [ { "type": "BoxCollider", "Size": [4, 4] }, { "type": "TapCounter" }, { "type": "SecondCounter" } ] },
        { "name": "Lid", "position": [3, 0, -1], "components": [ { "type": "BoxCollider", "Size": [2, 2] } ] },
        { "name": "Under", "position": [3, 0, 0], "components": [ { "type": "BoxCollider", "Size": [2, 2] }, { "type": "TapCounter" } ] },
        { "name": "InputInvalid", "position": [0, 0, -9], "components": [ { "type": "BoxCollider", "Size": [40, 40] }, { "type": "InputInvalid" } ] }
      ] }
    """;

    [Fact]
    public void A_held_press_is_dispatched_once_to_the_first_handler_only_even_when_it_is_switched_off()
    {
        using var w = new SmallWorld(Scene);
        var first = w.Get<TapCounter>("Pad");
        var second = w.Get<SecondCounter>("Pad");
        var ray = w.Get<MyRaycast2D>("MyRaycast");
        // Switching the handler off must not stop the dispatch: it still has to count one tap
        // below.
        first.Enabled = false;

        w.Press(new Vector2(0.5f, 0.5f), true);
        Assert.Equal(("Pad", "pad"), (ray.GetClickedObjectName(), ray.GetClickedObjectTag()));
        // Holding the button for five more frames must leave the record empty and add no taps.
        for (int i = 0; i < 5; i++) w.Press(new Vector2(0.5f, 0.5f), true);
        Assert.Equal("", ray.GetClickedObjectName());
        w.Press(new Vector2(0.5f, 0.5f), false);
        Assert.Equal((1, 0), (first.taps, second.taps));
        Assert.Equal(10f, ray.maxDistance);
    }

    [Fact]
    public void Taps_on_nothing_on_a_switched_off_area_or_on_a_handlerless_area_reach_nobody()
    {
        using var w = new SmallWorld(Scene);
        var pad = w.Get<TapCounter>("Pad");
        var under = w.Get<TapCounter>("Under");
        // Outside Pad, Lid and Under; only the blocker spans this point, and its collider starts
        // switched off.
        w.Tap(new Vector2(8, 8));
        w.Tap(new Vector2(3, 0));                        // the lid lies in front and has no handler
        Assert.Equal((0, 0), (pad.taps, under.taps));

        w.Runtime.AllObjects().First(o => o.Name == "Pad").GetComponent<Engine.Physics.BoxCollider>()!.Enabled = false;
        w.Tap(new Vector2(0, 0));
        Assert.Equal(0, pad.taps);
    }

    [Fact]
    public void The_blocker_swallows_every_tap_while_on()
    {
        using var w = new SmallWorld(Scene);
        var pad = w.Get<TapCounter>("Pad");
        var blocker = w.Get<InputInvalid>("InputInvalid");
        // The scene doesn't set this, so the blocker must have switched its own collider off at
        // start, or no tap would reach the pad.
        Assert.False(blocker.boxCollider2d!.Enabled);
        blocker.Invalid(true);
        w.Tap(new Vector2(0, 0));
        Assert.Equal(0, pad.taps);
        blocker.Invalid(false);
        w.Tap(new Vector2(0, 0));
        Assert.Equal(1, pad.taps);
    }

    [Fact]
    public void A_recorded_object_destroyed_before_dispatch_or_a_missing_camera_dispatches_nothing()
    {
        using var w = new SmallWorld(Scene);
        var padObject = w.Runtime.AllObjects().First(o => o.Name == "Pad");
        var pad = padObject.GetComponent<TapCounter>()!;
        var ray = w.Get<MyRaycast2D>("MyRaycast");

        // Record a press, then lose the object before the dispatcher reads it.
        w.Runtime.Input.SetPointer(w.Runtime.MainCamera!.WorldToScreen(Vector2.Zero, 1080, 1920), true);
        // With the dispatcher off, the recorded object stays unread and can be destroyed first.
        ray.GameObject.GetComponent<InterfaceManager>()!.Enabled = false;
        w.Frame();
        Assert.Same(padObject, ray.clickedObject);
        w.Runtime.Destroy(padObject);
        w.Frame();
        ray.GameObject.GetComponent<InterfaceManager>()!.Enabled = true;
        // Puts the destroyed object back as the record. The raycaster is switched off next so that
        // it can't overwrite it before the dispatcher runs.
        ray.clickedObject = padObject;
        ray.Enabled = false;
        w.Frame();
        Assert.Equal(0, pad.taps);

        ray.Enabled = true;
        // A leftover record is planted before the camera goes, so the final null shows that it was
        // cleared, not merely never set.
        ray.clickedObject = w.Runtime.AllObjects().First(o => o.Name == "Under");
        w.Runtime.AllObjects().First(o => o.Name == "Main Camera").SetActive(false);
        w.Press(new Vector2(3, 0), false);
        Assert.Null(ray.clickedObject);
    }
}
