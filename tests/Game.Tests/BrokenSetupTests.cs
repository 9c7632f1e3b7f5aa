/*
 * Runs the game on damaged or wrongly set up content and checks what is logged and what still
 * works. ChangedContent builds a temporary copy of the shipped content, lets a callback edit one
 * room's JSON and writes it back before a runtime opens the folder. Some tests start a whole game
 * on that copy, others only create a runtime and try to load or read its scenes. The shipped
 * content is also read unchanged, as a control that must log nothing.
 */
using System.Text.Json.Nodes;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Tests;

/// <summary>The shipped content with one room's scene file changed, in a folder of the test's own.</summary>
public sealed class ChangedContent : IDisposable
{
    /// <summary>
    /// The room must be the name of a room package that holds a JSON file of the same name. The
    /// callback edits the parsed scene in place, and the result is saved before the constructor
    /// returns.
    /// </summary>
    public ChangedContent(Action<JsonObject> change, string room = "ClassRoom")
    {
        Root = Path.Combine(Path.GetTempPath(), "changed-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "scenes"));
        // Scene files are real copies, since tests overwrite them and must not touch the shipped
        // ones.
        foreach (var f in Directory.GetFiles(Path.Combine(GameSetup.ContentRoot, "scenes")))
            File.Copy(f, Path.Combine(Root, "scenes", Path.GetFileName(f)));
        foreach (var package in Directory.GetDirectories(RoomFiles.RoomsFolder))
        {
            string copy = Path.Combine(Root, "rooms", Path.GetFileName(package));
            Directory.CreateDirectory(copy);
            foreach (var f in Directory.GetFiles(package)) File.Copy(f, Path.Combine(copy, Path.GetFileName(f)));
            // Art is linked instead of copied to keep each test's folder small, so writing through
            // the link would change the shipped pictures.
            Directory.CreateSymbolicLink(Path.Combine(copy, "art"), Path.Combine(package, "art"));
        }
        Directory.CreateSymbolicLink(Path.Combine(Root, "art"), Path.Combine(GameSetup.ContentRoot, "art"));
        Directory.CreateSymbolicLink(Path.Combine(Root, "sound"), Path.Combine(GameSetup.ContentRoot, "sound"));
        string file = Path.Combine(Root, "rooms", room, room + ".json");
        var scene = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        change(scene);
        File.WriteAllText(file, scene.ToJsonString());
    }

    public string Root { get; }

    /// <summary>
    /// Searches depth first and returns the first object with that name, so a duplicate later in
    /// the scene is not reached. When no object matches, First throws and the test fails at once.
    /// </summary>
    public static JsonObject Screen(JsonObject scene, string name)
    {
        JsonObject? Walk(JsonObject o)
        {
            if ((string?)o["name"] == name) return o;
            foreach (var c in o["children"]?.AsArray() ?? new JsonArray())
                if (Walk(c!.AsObject()) is { } found) return found;
            return null;
        }
        return scene["objects"]!.AsArray().Select(o => Walk(o!.AsObject())).First(f => f != null)!;
    }

    /// <summary>
    /// The children array is created when the parent has none. The new object goes last, after any
    /// existing child of the same name.
    /// </summary>
    public static void AddChild(JsonObject parent, string json) =>
        (parent["children"] ??= new JsonArray()).AsArray().Add(JsonNode.Parse(json));

    /// <summary>
    /// Deleting recursively removes the symbolic links themselves and leaves the shipped art and
    /// sound they point to.
    /// </summary>
    public void Dispose() => Directory.Delete(Root, true);
}

public class BrokenSetupTests
{
    [Fact]
    public void An_item_without_an_overlay_picture_and_a_name_used_twice_are_logged_and_the_room_plays_on()
    {
        // Three faults go into one scene: an item without an overlay picture, an item name already
        // in use and a gimmick name already in use. Each must be reported on its own, which shows
        // that the first doesn't hide the others.
        using var content = new ChangedContent(scene =>
        {
            ChangedContent.AddChild(ChangedContent.Screen(scene, "Home2"),
                """{ "name": "strayThing", "tag": "Item", "position": [0, 0, -0.5], "components": [ { "type": "Item", "e_item": "DICE_ITEM" }, { "type": "BoxCollider", "Size": [1, 1], "Offset": [0, -6] } ] }""");
            ChangedContent.AddChild(ChangedContent.Screen(scene, "Element2_2"),
                """{ "name": "pinItem0", "tag": "Item", "components": [ { "type": "Item", "e_item": "DICE_ITEM" } ] }""");
            ChangedContent.AddChild(ChangedContent.Screen(scene, "Home3"),
                """{ "name": "sakana", "tag": "Gimmick", "components": [ { "type": "Gimmick", "e_gimmick": "CAKE" } ] }""");
        });
        using var game = GameHarness.StartClassRoom(contentRoot: content.Root);
        Assert.Contains(game.Log.Lines, l => l.StartsWith("[ERROR]") && l.Contains("item object \"strayThing\" has no overlay picture"));
        Assert.Contains(game.Log.Lines, l => l.StartsWith("[ERROR]") && l.Contains("item object name \"pinItem0\" is used twice"));
        Assert.Contains(game.Log.Lines, l => l.StartsWith("[ERROR]") && l.Contains("gimmick object name \"sakana\" is used twice"));
        // The duplicate is left out of the item list, so a single entry keeps the name.
        Assert.Single(game.ItemManager.items, i => i.Name == "pinItem0");

        game.GoTo("Home2");                                  // showing the stray item logs, the move completes
        Assert.Equal("Home2", game.Current);
        game.Tap("/HomeManager2D/Home2/strayThing");
        // The item without an overlay picture can still be picked up and reaches the slot.
        Assert.Equal(new[] { ITEM.DICE_ITEM }, game.ItemSlot.itemsCount);
        game.Tap("/Canvas/Batu");
        game.GoTo("Element2_2_3");
        game.Tap("/HomeManager2D/Home2/Element2_2/Element2_2_3/ChorkCase0");
        // A regular item is picked up after the faulty one, so the fault hasn't stopped later
        // play.
        Assert.Equal(new[] { ITEM.DICE_ITEM, ITEM.CHORKCASE_ITEM }, game.ItemSlot.itemsCount);
    }

    [Theory]
    [InlineData("\"e_gimmick\": 44", "field \"e_gimmick\": bad value 44")]
    [InlineData("\"e_gimmick\": \"CHALK\"", "field \"e_gimmick\": bad value \"CHALK\"")]
    [InlineData("\"e_gimmick\": \"RULER\", \"onoff\": false", "field \"onoff\": unknown field")]
    public void A_gimmick_set_up_wrongly_is_refused_with_the_field_named(string fields, string problem)
    {
        // With two dollar signs only double braces insert a value, so the single braces stay as
        // JSON and the fields text lands inside the component.
        using var content = new ChangedContent(scene => ChangedContent.AddChild(ChangedContent.Screen(scene, "Home3"),
            $$"""{ "name": "oddBox", "tag": "Gimmick", "components": [ { "type": "Gimmick", {{fields}} } ] }"""));
        var log = new Engine.Core.Log();
        var runtime = GameSetup.CreateRuntime(log, Engine.Storage.KeyValueStore.InMemory(log), contentRoot: content.Root);
        // A bad field refuses the whole scene, unlike the faults in the test above, which are only
        // logged.
        Assert.False(runtime.LoadSceneNow("ClassRoom"));
        // The message leads from the file through the object path and component to the field,
        // enough to find the mistake in the JSON.
        Assert.Contains(log.Lines, l => l.Contains("ClassRoom.json: object /HomeManager2D/Home3/oddBox: component Gimmick: " + problem));
    }
}

public class DamagedSceneTests
{
    [Theory]
    [InlineData("ClassRoom")]
    [InlineData("Opening")]
    public void A_truncated_scene_is_found_before_the_game_starts_in_one_line(string scene)
    {
        // Nothing is changed here; the copy only provides files that may be cut.
        using var content = new ChangedContent(_ => { });
        // The search covers the whole folder because a scene may lie in scenes or in its room's
        // package. Single also fails the test if the name occurs twice.
        string file = Directory.GetFiles(content.Root, scene + ".json", SearchOption.AllDirectories).Single();
        string text = File.ReadAllText(file);
        // Half of the text leaves the outer JSON object unclosed, so it can't parse wherever the
        // cut falls.
        File.WriteAllText(file, text[..(text.Length / 2)]);
        var log = new Engine.Core.Log();
        var runtime = GameSetup.CreateRuntime(log, Engine.Storage.KeyValueStore.InMemory(log), contentRoot: content.Root);

        Assert.False(GameSetup.ScenesReadable(runtime));
        // One damaged scene must give exactly one line, without follow-up errors.
        string line = Assert.Single(log.Lines);
        Assert.StartsWith($"[ERROR] the game can't start: scene \"{scene}\" is damaged ({scene}.json: not valid JSON", line);
    }

    [Fact]
    public void The_shipped_scenes_all_read()
    {
        var log = new Engine.Core.Log();
        // Without a contentRoot argument the runtime uses its default content, not a changed copy.
        var runtime = GameSetup.CreateRuntime(log, Engine.Storage.KeyValueStore.InMemory(log));
        Assert.True(GameSetup.ScenesReadable(runtime));
        Assert.Empty(log.Lines);
    }
}
