/*
 * Drives a small world frame by frame and checks what the runtime does with it: lifecycle calls,
 * waits, point casts, the choice of main camera and draw order. Tests write scenes as inline JSON,
 * load them, step with Frames and read the outcome from the runtime or from the static
 * Journal.Lines. A test that reads the journal gives it a new list before loading and clears it
 * before the step it wants to see alone. Scene loads and Destroy take effect only when a frame
 * runs, so Frames must come before their results are checked.
 */
using System.Numerics;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Engine.Tests;

public class RuntimeTests
{
    private const string TwoScenes = """{ "objects": [ { "name": "Kept", "components": [ { "type": "Journal", "label": "k" } ] }, { "name": "Gone", "components": [ { "type": "Journal", "label": "g" } ] } ] }""";

    [Fact]
    public void Lifecycle_runs_awake_and_enable_at_load_start_before_the_first_update_and_destroy_at_the_end()
    {
        Journal.Lines.Value = new();
        using var w = new TestWorld().Scene("A", TwoScenes).Scene("B", """{ "objects": [ { "name": "New", "components": [ { "type": "Journal", "label": "n" } ] } ] }""");
        w.Load("A");
        Assert.Equal(new[] { "k.Awake", "k.OnEnable", "g.Awake", "g.OnEnable" }, Journal.Lines.Value);
        w.Frames(1);
        // The first four lines came from the load itself; this frame adds both Starts before
        // either Update.
        Assert.Equal(new[] { "k.Start", "g.Start", "k.Update", "g.Update" }, Journal.Lines.Value.Skip(4));

        // Kept is marked before the load is asked for, and the journal is cleared so that only
        // lines caused by the scene change are compared.
        w.Runtime.DontDestroyOnLoad(w.Runtime.Find("Kept")!);
        Journal.Lines.Value.Clear();
        w.Runtime.LoadScene("B");
        Assert.Empty(Journal.Lines.Value);              // a load waits for the next frame
        w.Frames(1);
        // One frame does the whole change in this order: the old object goes, the new one wakes
        // and starts, then updates run with the kept object ahead of the new one. The filter
        // leaves k.Start out of the comparison.
        Assert.Equal(new[] { "g.OnDestroy", "n.Awake", "n.OnEnable", "n.Start", "k.Update", "n.Update" },
            Journal.Lines.Value.Where(l => l != "k.Start"));
        Assert.NotNull(w.Runtime.Find("Kept"));
        Assert.Null(w.Runtime.Find("Gone"));
    }

    [Fact]
    public void Deactivating_stops_updates_and_destroy_takes_effect_at_the_end_of_the_frame()
    {
        Journal.Lines.Value = new();
        using var w = new TestWorld().Scene("A", TwoScenes);
        w.Load("A");
        w.Frames(1);
        var gone = w.Runtime.Find("Gone")!;
        gone.SetActive(false);
        // Clearing after SetActive drops whatever the deactivation itself wrote, so the next list
        // shows one frame's updates only.
        Journal.Lines.Value.Clear();
        w.Frames(1);
        Assert.Equal(new[] { "k.Update" }, Journal.Lines.Value);

        var kept = w.Runtime.Find("Kept")!;
        w.Runtime.Destroy(kept);
        // Destroy only marks the object; it counts as alive until the frame has run.
        Assert.False(kept.IsDestroyed);
        w.Frames(1);
        Assert.True(kept.IsDestroyed);
        Assert.Contains("k.OnDestroy", Journal.Lines.Value);
        Assert.Null(w.Runtime.Find("Kept"));
    }

    [Fact]
    public void Waits_count_frames_and_seconds()
    {
        using var w = new TestWorld().Scene("A", """{ "objects": [ { "name": "W", "components": [ { "type": "Waiter" } ] } ] }""");
        w.Load("A");
        w.Frames(100, 0.1f);
        var marks = w.Runtime.AllObjects().Single(o => o.Name == "W").GetComponent<Waiter>()!.Marks;
        // The wait in frames ends three frames after frame 1, at 4. The wait in seconds then takes
        // ten more frames of 0.1 s, about one second, and ends at 14.
        Assert.Equal(new[] { "begin@1", "frames@4", "seconds@14" }, marks);
    }

    [Fact]
    public void The_point_cast_reports_the_front_most_enabled_collider_on_an_active_object()
    {
        // A smaller z is nearer the viewer. Off and Hidden lie in front of Front, at -5 and -6, so
        // they would win the cast at (0.5, 0.5) if a disabled collider or an inactive object still
        // counted.
        using var w = new TestWorld().Scene("A", """
        { "objects": [
            { "name": "Back", "position": [0, 0, 0], "components": [ { "type": "BoxCollider", "Size": [10, 10] } ] },
            { "name": "Front", "position": [0, 0, -2], "components": [ { "type": "BoxCollider", "Size": [2, 2] } ] },
            { "name": "Off", "position": [0, 0, -5], "components": [ { "type": "BoxCollider", "Size": [2, 2] } ] },
            { "name": "Hidden", "active": false, "position": [0, 0, -6], "components": [ { "type": "BoxCollider", "Size": [2, 2] } ] },
            { "name": "Turned", "position": [3, 3, -1], "rotation": 90, "components": [ { "type": "BoxCollider", "Size": [4, 1], "Offset": [1, 0] } ] },
            { "name": "Tri", "position": [-3, -3, -1], "components": [ { "type": "PolygonCollider", "Points": [[0, 0], [2, 0], [0, 2]] } ] }
          ] }
        """);
        w.Load("A");
        w.Runtime.AllObjects().Single(o => o.Name == "Off").GetComponent<BoxCollider>()!.Enabled = false;
        string? Hit(float x, float y) => w.Runtime.CastPoint(new Vector2(x, y))?.GameObject.Name;

        Assert.Equal("Front", Hit(0.5f, 0.5f));
        // Back reaches 5 units each way from the origin, so this point is inside it and outside
        // the others.
        Assert.Equal("Back", Hit(4.5f, -4.5f));
        Assert.Null(Hit(20, 20));
        // A box turned by 90 degrees stands upright; its offset turns with it.
        Assert.Equal("Turned", Hit(3, 5.2f));
        // Turned is centred on (3, 4) and covers x 2.5 to 3.5 and y 2 to 6. Without its rotation
        // it would cover x 2 to 6 and y 2.5 to 3.5 and would take this point from Back.
        Assert.Equal("Back", Hit(4.6f, 3));
        // Relative to Tri this is (0.4, 0.4), inside the slanted edge where x + y = 2. The next
        // point is (1.8, 1.8): still within the triangle's bounding box but past that edge, so
        // Back is hit.
        Assert.Equal("Tri", Hit(-2.6f, -2.6f));
        Assert.Equal("Back", Hit(-1.2f, -1.2f));
    }

    [Fact]
    public void The_point_cast_and_the_main_camera_follow_changes_to_the_tree_flags_tags_and_components()
    {
        using var w = new TestWorld().Scene("A", """
        { "objects": [
            { "name": "Cam1", "tag": "MainCamera", "components": [ { "type": "Camera" } ] },
            { "name": "Cam2", "components": [ { "type": "Camera" } ] },
            { "name": "Shelf", "active": false },
            { "name": "Box", "components": [ { "type": "BoxCollider", "Size": [2, 2] } ] }
          ] }
        """);
        w.Load("A");
        var rt = w.Runtime;
        var box = rt.Find("Box")!;
        string? Hit() => rt.CastPoint(Vector2.Zero)?.GameObject.Name;
        // A cast is answered before each change below, so anything the runtime keeps between casts
        // has to be renewed by the change; a stale collider would show as the wrong name.
        Assert.Equal("Box", Hit());

        box.SetActive(false);
        Assert.Null(Hit());
        box.SetActive(true);
        Assert.Equal("Box", Hit());
        box.SetParent(rt.AllObjects().Single(o => o.Name == "Shelf"));
        Assert.Null(Hit());                             // under an inactive parent
        box.SetParent(null);
        Assert.Equal("Box", Hit());

        var lid = rt.CreateObject("Lid");
        // At z -1 the lid is nearer than the box, so it takes the hit as soon as it has a
        // collider.
        lid.LocalPosition = new Vector3(0, 0, -1);
        Assert.Equal("Box", Hit());                     // nothing to hit on it yet
        lid.AddComponent<BoxCollider>();
        Assert.Equal("Lid", Hit());
        rt.Destroy(lid);
        w.Frames(1);
        Assert.Equal("Box", Hit());

        var cam1 = rt.Find("Cam1")!;
        var cam2 = rt.Find("Cam2")!;
        Assert.Same(cam1.GetComponent<Camera>(), rt.MainCamera);
        cam1.GetComponent<Camera>()!.Enabled = false;
        // Cam2 has an enabled camera but not the tag, so it does not step in.
        Assert.Null(rt.MainCamera);
        cam2.Tag = "MainCamera";
        Assert.Same(cam2.GetComponent<Camera>(), rt.MainCamera);
        cam1.GetComponent<Camera>()!.Enabled = true;
        Assert.Same(cam1.GetComponent<Camera>(), rt.MainCamera);    // first in the tree
        cam1.SetActive(false);
        Assert.Same(cam2.GetComponent<Camera>(), rt.MainCamera);
    }

    [Fact]
    public void The_draw_list_goes_far_to_near_and_keeps_tree_and_component_order_among_equals_frame_after_frame()
    {
        using var w = new TestWorld().Scene("A", """{ "objects": [ { "name": "Root" } ] }""");
        w.Load("A");
        var rt = w.Runtime;
        var root = rt.Find("Root")!;
        var expected = new List<string>();
        // Enough equals that an unstable sort would shuffle them.
        for (int i = 0; i < 40; i++)
        {
            var go = rt.CreateObject("O" + i, root);
            go.AddComponent<TextLabel>().Text = i + "a";
            go.AddComponent<TextLabel>().Text = i + "b";
            // Expected order follows creation: objects in tree order, and on each object label a
            // before label b, as they were added.
            expected.Add(i + "a");
            expected.Add(i + "b");
        }
        var far = rt.CreateObject("Far", root);
        far.LocalPosition = new Vector3(0, 0, 5);
        far.AddComponent<TextLabel>().Text = "far";
        var late = rt.CreateObject("Late", root);
        var lateLabel = late.AddComponent<TextLabel>();
        lateLabel.Text = "late";
        lateLabel.SortingOrder = 1;
        // Far was created after the forty, yet comes first: at z 5 it is the farthest, and depth
        // counts before tree order.
        expected.Insert(0, "far");
        expected.Add("late");

        // The same list is filled again each frame and must hold 82 entries every time, 80 labels
        // plus far and late, with nothing left over from the fill before.
        var list = new DrawList();
        for (int frame = 0; frame < 3; frame++)
        {
            w.Frames(1);
            Assert.Equal(expected, list.Fill(rt).Select(d => d.Text!));
        }
        rt.Find("O3")!.SetActive(false);
        expected.Remove("3a");
        expected.Remove("3b");
        // No frame runs after SetActive, so Fill has to read the active state at the moment it is
        // called.
        Assert.Equal(expected, list.Fill(rt).Select(d => d.Text!));
        Assert.Equal(expected, DrawList.Build(rt).Select(d => d.Text!));
    }
}
