/*
 * Loads scenes written as inline JSON and checks both sides of the loader: what a good file sets
 * on objects and components, and how a bad one is refused. Refusals are checked through
 * LoadSceneNow returning false and through log lines that name the file, the object path and the
 * field. Journal and Trigger are the components whose fields, references and events the files fill
 * in.
 */
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Engine.Tests;

public class SceneFileTests
{
    [Fact]
    public void Fields_references_and_templates_are_set_from_the_file()
    {
        // A points to /B/C, which stands later in the file and under an inactive parent, so
        // references can be resolved only once all the objects exist. In the template, ~/ starts a
        // path at the template's own root instead of the scene's.
        using var w = new TestWorld().Scene("S", """
        { "objects": [
            { "name": "A", "tag": "home", "position": [1, 2, -3], "rotation": 90, "scale": 2,
              "components": [ { "type": "Journal", "label": "a", "count": 3, "speed": 1.5, "flag": true,
                                "point": [4, 5], "target": "/B/C", "other": "/B/C", "targets": ["/B", "/B/C"],
                                "prefab": "template:P" },
                              { "type": "BoxCollider", "Size": [2, 1], "Offset": [0.5, 0] } ] },
            { "name": "B", "active": false, "children": [
                { "name": "C", "components": [ { "type": "Journal", "label": "c" } ] } ] }
          ],
          "templates": [ { "name": "P", "components": [ { "type": "Journal", "label": "p", "target": "~/Inner" } ],
                           "children": [ { "name": "Inner" } ] } ] }
        """);
        w.Load("S");
        var a = w.Runtime.Find("A")!;
        var j = a.GetComponent<Journal>()!;
        Assert.Equal(("home", 3, 1.5f, true), (a.Tag, j.count, j.speed, j.flag));
        Assert.Equal(new System.Numerics.Vector2(4, 5), j.point);
        Assert.Equal("/B/C", j.target!.Path);
        // The same path gives the object itself for target, but the Journal on that object for
        // other: the type of the field decides what is stored.
        Assert.Equal("c", j.other!.label);
        Assert.Equal(new[] { "/B", "/B/C" }, j.targets.Select(t => t.Path));
        Assert.Null(w.Runtime.Find("B"));               // inactive objects are not found by name
        Assert.Equal(new System.Numerics.Vector2(2, 1), a.GetComponent<BoxCollider>()!.Size);

        var copy = w.Runtime.Instantiate(j.prefab!, a)!;
        Assert.Equal("P", copy.Name);
        // The reference must lead to this copy's own Inner, so it has to be resolved for each copy
        // made.
        Assert.Same(copy.FindChild("Inner"), copy.GetComponent<Journal>()!.target);
        Assert.Same(a, copy.Parent);
    }

    [Fact]
    public void A_broken_file_is_refused_naming_file_object_and_field_of_every_problem()
    {
        // Good is loaded first so that there is a running scene to lose when Bad is refused.
        using var w = new TestWorld().Scene("Good", """{ "objects": [ { "name": "Keep" } ] }""")
            .Scene("Bad", """
        { "objects": [
            { "name": "Room", "children": [
                { "name": "Spot", "components": [ { "type": "NoSuchThing" } ] },
                { "name": "Cell", "components": [ { "type": "Journal", "cuont": 1, "count": "three", "target": "/Nowhere" } ] } ] },
            { "name": "Pos", "position": [1], "colour": 3 },
            { "name": "Pic", "components": [ { "type": "SpriteRenderer", "Color": "#zzz" } ] }
          ] }
        """);
        w.Load("Good");
        Assert.False(w.Runtime.LoadSceneNow("Bad"));
        // Loading does not stop at the first problem: Cell alone gives three lines, and objects
        // after it are still checked.
        string[] errors = w.Log.Lines.Where(l => l.StartsWith("[ERROR]")).ToArray();
        string[] expected =
        {
            "Bad.json: object /Room/Spot: component \"NoSuchThing\": unknown component",
            "Bad.json: object /Room/Cell: component Journal: field \"cuont\": unknown field",
            "Bad.json: object /Room/Cell: component Journal: field \"count\": bad value",
            "Bad.json: object /Room/Cell: component Journal: field \"target\": no object at \"/Nowhere\"",
            "Bad.json: object /Pos: field \"position\"",
            "Bad.json: object /Pos: field \"colour\": unknown object field",
            "Bad.json: object /Pic: component SpriteRenderer: field \"Color\": bad value",
            "scene \"Bad\" was not loaded",
        };
        // Entries are matched as parts of lines and in any order; the one for position leaves out
        // the reason, so that wording may change freely.
        foreach (var e in expected) Assert.Contains(errors, l => l.Contains(e));
        Assert.NotNull(w.Runtime.Find("Keep"));         // the scene that was there stays
        Assert.Equal("Good", w.Runtime.ActiveSceneName);
    }

    /// <summary>
    /// The rows go one level deeper each time: text that does not parse, a top level of the wrong
    /// kind, an object without its list, and a list entry without a name.
    /// </summary>
    [Theory]
    [InlineData("not json at all", "not valid JSON")]
    [InlineData("[]", "top level must be an object")]
    [InlineData("{ \"things\": [] }", "missing \"objects\"")]
    [InlineData("{ \"objects\": [ { \"tag\": \"x\" } ] }", "field \"name\": missing")]
    public void Malformed_files_are_refused_with_a_reason(string json, string reason)
    {
        using var w = new TestWorld().Scene("X", json);
        Assert.False(w.Runtime.LoadSceneNow("X"));
        Assert.Contains(w.Log.Lines, l => l.Contains("X.json") && l.Contains(reason));
    }

    [Fact]
    public void A_missing_scene_or_a_path_like_name_loads_nothing()
    {
        using var w = new TestWorld();
        Assert.False(w.Runtime.LoadSceneNow("Nope"));
        // This name fails on its form and gets its own message, not the one for a file that was
        // not found.
        Assert.False(w.Runtime.LoadSceneNow("../etc/passwd"));
        Assert.Contains(w.Log.Lines, l => l.Contains("Nope.json: scene file not found"));
        Assert.Contains(w.Log.Lines, l => l.Contains("not a plain name"));
    }

    [Fact]
    public void Scene_events_call_their_listeners_and_bad_listeners_are_refused()
    {
        Journal.Lines.Value = new();
        // A listener is named by object path, component type and method. Bad has one entry for
        // each way to miss: Src has no Journal, and its Trigger has no method Nope.
        using var w = new TestWorld().Scene("E", """
        { "objects": [ { "name": "Src", "components": [ { "type": "Trigger", "fired": [ { "object": "/Dst", "component": "Journal", "method": "Poke" } ] } ] },
                       { "name": "Dst", "components": [ { "type": "Journal", "label": "d" } ] } ] }
        """).Scene("Bad", """
        { "objects": [ { "name": "Src", "components": [ { "type": "Trigger", "fired": [ { "object": "/Src", "component": "Journal", "method": "Poke" }, { "object": "/Src", "component": "Trigger", "method": "Nope" } ] } ] } ] }
        """);
        w.Load("E");
        w.Runtime.Find("Src")!.GetComponent<Trigger>()!.fired.Invoke();
        Assert.Contains("d.Poke", Journal.Lines.Value);
        // Listeners are checked while loading, not when the event fires. Both entries are
        // reported, each with its index in the list.
        Assert.False(w.Runtime.LoadSceneNow("Bad"));
        Assert.Contains(w.Log.Lines, l => l.Contains("component Trigger: field \"fired\"[0]: object \"/Src\" has no Journal"));
        Assert.Contains(w.Log.Lines, l => l.Contains("component Trigger: field \"fired\"[1]: Trigger has no public method Nope()"));
    }
}
