/*
 * Checks the shipped content against the code that uses it: scenes load, pictures exist, and room
 * objects match their overlay data. The content tests build a bare runtime over an in-memory
 * store, while the room tests start a full harness for each room that RoomFiles lists. Picture
 * lookups depend on the package set on the runtime's Pictures, so the tests with a bare runtime
 * set it before asking whether a file exists.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Storage;
using RoomEscape.Game.Screens;

namespace RoomEscape.Game.Tests;

public class ShippedContentTests
{
    /// <summary>
    /// The names come from a runtime built only to list them, so a new scene becomes a test case
    /// without a change here.
    /// </summary>
    public static TheoryData<string> SceneNames()
    {
        var data = new TheoryData<string>();
        var log = new Log();
        foreach (var name in GameSetup.CreateRuntime(log, KeyValueStore.InMemory(log)).Scenes.Names) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_shipped_scene_loads_without_a_problem(string scene)
    {
        var log = new Log();
        var runtime = GameSetup.CreateRuntime(log, KeyValueStore.InMemory(log));
        // The log serves as the failure message. The check after it catches a scene that loads but
        // reports an error on the way.
        Assert.True(runtime.LoadSceneNow(scene), string.Join("\n", log.Lines));
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
    }

    [Fact]
    public void Every_wall_close_up_and_item_picture_of_the_table_has_its_file()
    {
        var log = new Log();
        var runtime = GameSetup.CreateRuntime(log, KeyValueStore.InMemory(log));
        var table = ResourcesFilePath.filePathDic;
        runtime.Pictures.Package = runtime.Scenes.PackageOf("ClassRoom");
        var needed = table.Where(r => r.Value.StartsWith("HomeManager\\HomeAndElements/") || r.Value.StartsWith("Items")).ToList();
        // Assert.All passes on an empty list, so the exact count of 55 guards against a filter
        // that no longer matches the mixed slashes in the paths.
        Assert.Equal(33 + 20 + 2, needed.Count);
        Assert.All(needed, r => Assert.True(runtime.Pictures.Exists(r.Value), $"{r.Key} -> {r.Value}"));
        Assert.Equal(117, table.Count);
        // The table keeps both kinds of slash within one path, and callers get it just so.
        Assert.Equal("HomeManager\\Items\\ExportC/brush0", table["brush0"]);
        Assert.Equal("arrow", table["arrow"]);
        Assert.False(table.ContainsKey("key"));
    }

    /// <summary>The classroom's own picture rows, written by the art tool, say what the picture
    /// table says where both name a picture: the room plays as it always did. A row the table
    /// lacks (an overlay added since) names a picture of the room's own art.</summary>
    [Fact]
    public void The_classrooms_own_picture_rows_agree_with_the_picture_table()
    {
        var log = new Log();
        var runtime = GameSetup.CreateRuntime(log, KeyValueStore.InMemory(log));
        var package = runtime.Scenes.PackageOf("ClassRoom")!;
        var rows = package.PictureRows(log);
        runtime.Pictures.Package = package;
        Assert.NotEmpty(rows);
        Assert.All(rows, r =>
        {
            // The table has backslashes where the rows have forward ones:
            // HomeManager\Items\ExportC/brush0 is compared as HomeManager/Items/ExportC/brush0.
            if (ResourcesFilePath.filePathDic.TryGetValue(r.Key, out var path)) Assert.Equal(path.Replace('\\', '/'), r.Value);
            else Assert.True(runtime.Pictures.Exists(r.Value), $"{r.Key} -> {r.Value}");
        });
    }

    [Theory]
    [MemberData(nameof(RoomFiles.All), MemberType = typeof(RoomFiles))]
    public void Every_screen_of_a_room_has_its_picture(string room)
    {
        using var game = GameHarness.StartRoom(room);
        // Screens are recognised by their Home or Element component, not by name, and the walk
        // also reaches screens that are switched off.
        var screens = game.Object("HomeManager2D").SelfAndDescendants()
            .Where(o => o.GetComponent<Rooms.Home>() != null || o.GetComponent<Rooms.Element>() != null)
            .Select(o => o.Name).ToList();
        Assert.NotEmpty(screens);
        Assert.All(screens, s => Assert.True(SpriteManager.PathOf(game.Runtime, s) is { } path && game.Runtime.Pictures.Exists(path), s));
    }

    /// <summary>Every item and gimmick object sits on the screen the art was drawn for, and
    /// its tap area covers what its overlay shows.</summary>
    [Theory]
    [MemberData(nameof(RoomFiles.All), MemberType = typeof(RoomFiles))]
    public void Items_and_gimmicks_lie_where_their_overlays_are_drawn(string room)
    {
        using var game = GameHarness.StartRoom(room);
        var overlays = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(RoomFiles.Of(room, "overlays.json")))!.AsObject();
        var things = game.Object("HomeManager2D").SelfAndDescendants().Where(o => o.Tag is "Item" or "Gimmick").ToList();
        // With equal counts and a lookup by name for each object below, an overlay without an
        // object shows up as well as an object without an overlay.
        Assert.Equal(overlays.Count, things.Count);
        foreach (var thing in things)
        {
            var entry = overlays[thing.Name]!.AsObject();
            Assert.Equal((string)entry["screen"]!, thing.Parent!.Name);
            Assert.True(SpriteManager.PathOf(game.Runtime, thing.Name) is { } path && game.Runtime.Pictures.Exists(path), thing.Name);
            // Four numbers: the box's offset x and y, then its width and height. A rect of 1, 2,
            // 3, 4 means offset (1, 2) and size (3, 4).
            var rect = entry["rect"]!.AsArray().Select(v => (float)v!).ToArray();
            var box = thing.GetComponent<Engine.Physics.BoxCollider>();
            // Items, and gimmicks whose entry has "useItem", are tapped themselves and need a box
            // that matches the drawing exactly.
            if (thing.Tag == "Item" || entry["useItem"] != null)
            {
                Assert.NotNull(box);
                Assert.Equal(new System.Numerics.Vector2(rect[0], rect[1]), box!.Offset);
                Assert.Equal(new System.Numerics.Vector2(rect[2], rect[3]), box.Size);
            }
            else Assert.Null(box);                       // a look only: it must not swallow taps on the hotspots under it
        }
    }
}
