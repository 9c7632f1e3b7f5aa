using RoomEscape.Engine.Core;
using RoomEscape.Engine.Storage;
using RoomEscape.Game.Screens;

namespace RoomEscape.Game.Tests;

public class ShippedContentTests
{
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
        Assert.True(runtime.LoadSceneNow(scene), string.Join("\n", log.Lines));
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
    }

    [Fact]
    public void Every_wall_close_up_and_item_picture_of_the_table_has_its_file()
    {
        var log = new Log();
        var runtime = GameSetup.CreateRuntime(log, KeyValueStore.InMemory(log));
        var table = ResourcesFilePath.filePathDic;
        var needed = table.Where(r => r.Value.StartsWith("HomeManager\\HomeAndElements/") || r.Value.StartsWith("Items")).ToList();
        Assert.Equal(33 + 20 + 2, needed.Count);
        Assert.All(needed, r => Assert.True(runtime.Pictures.Exists(r.Value), $"{r.Key} -> {r.Value}"));
        Assert.Equal(117, table.Count);
        Assert.Equal("HomeManager\\Items\\ExportC/brush0", table["brush0"]);
        Assert.Equal("arrow", table["arrow"]);
        Assert.False(table.ContainsKey("key"));
    }

    [Fact]
    public void Every_screen_of_the_room_is_named_in_the_picture_table()
    {
        using var game = GameHarness.StartClassRoom();
        var screens = game.Object("HomeManager2D").SelfAndDescendants()
            .Where(o => o.GetComponent<Rooms.Home>() != null || o.GetComponent<Rooms.Element>() != null)
            .Select(o => o.Name).ToList();
        Assert.Equal(33, screens.Count);
        Assert.All(screens, s => Assert.True(ResourcesFilePath.filePathDic.ContainsKey(s), s));
    }

    /// <summary>Every item and gimmick object sits on the screen the art was drawn for, and
    /// its tap area covers what its overlay shows.</summary>
    [Fact]
    public void Items_and_gimmicks_lie_where_their_overlays_are_drawn()
    {
        using var game = GameHarness.StartClassRoom();
        var overlays = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(GameSetup.ContentRoot, "art", "ClassRoom.overlays.json")))!.AsObject();
        var things = game.Object("HomeManager2D").SelfAndDescendants().Where(o => o.Tag is "Item" or "Gimmick").ToList();
        Assert.Equal(overlays.Count, things.Count);
        foreach (var thing in things)
        {
            var entry = overlays[thing.Name]!.AsObject();
            Assert.Equal((string)entry["screen"]!, thing.Parent!.Name);
            Assert.True(game.Runtime.Pictures.Exists(ResourcesFilePath.filePathDic[thing.Name]), thing.Name);
            var rect = entry["rect"]!.AsArray().Select(v => (float)v!).ToArray();
            var box = thing.GetComponent<Engine.Physics.BoxCollider>();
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
