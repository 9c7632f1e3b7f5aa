using System.Numerics;
using System.Text.Json.Nodes;
using RoomEscape.Game.Marks;
using RoomEscape.Game.Puzzles;

namespace RoomEscape.Game.Tests;

/// <summary>The diner's clues are drawn from its description files; these say what the scene
/// asks for, so a drawn clue never points at another answer, and every spot is drawn where it
/// takes taps.</summary>
public class Room1ClueTests
{
    private static JsonObject File(string suffix) => JsonNode.Parse(System.IO.File.ReadAllText(RoomFiles.Of("Room1", suffix)))!.AsObject();

    private static JsonNode Group(string name) => File("cells.json")["groups"]!.AsArray().First(g => (string)g!["group"]! == name)!;

    private static List<string> Strings(JsonNode? list) => list!.AsArray().Select(v => (string)v!).ToList();

    private static List<T> Cells<T>(GameHarness game, string group) where T : PuzzleCell =>
        game.Runtime.AllObjects().Where(o => o.Name == group && o.GetComponent<T>() != null)
            .Select(o => o.GetComponent<T>()!).OrderBy(c => c.num).ToList();

    [Fact]
    public void The_drawn_clues_give_the_answers_the_scene_asks_for()
    {
        using var game = GameHarness.StartRoom("Room1");
        foreach (var name in new[] { "Kigo", "ChasKigo", "Ches", "Sakura", "Tumayozi" })
        {
            var answers = Strings(Group(name)["answers"]);
            Assert.Equal(answers.Select(a => "puzzles/" + a), Cells<PuzzleSprite>(game, name).Select(c => c.answer!.Name));
        }
        var key = Group("Key");
        var colours = key["colours"]!.AsObject();
        Assert.Equal(Strings(key["answers"]).Select(a => ((string)colours[a]!).ToLowerInvariant()),
            Cells<PuzzleColor>(game, "Key").Select(c => ToHex(c.answer)));

        var captions = File("captions.json");
        // The dark corner lights one dot per row: the mark each row wants, and the marks show the drawer's symbols.
        var rows = Strings(captions["Element5_2"]!["text"]);
        var lines = game.Object("LineManager").GetComponent<LineManager>()!.lines;
        Assert.Equal(rows.Select(r => r.IndexOf('1')), lines.Select(l => l.clearNum));
        var marked = lines.Select(l => l.marcks[l.clearNum].GetComponent<Engine.Rendering.SpriteRenderer>()!.Picture!.Name["puzzles/mark_".Length..]);
        Assert.Equal(Strings(Group("Kigo")["answers"]).Select(a => a["kigo_".Length..]), marked);
        // Each mark takes taps on the box drawn for it.
        var boxes = Group("Marks")["cells"]!.AsArray().Select(c => new Vector2((float)c![0]!, (float)c[1]!)).ToList();
        Assert.Equal(boxes, lines.SelectMany(l => l.marcks).Select(m => m.GameObject.TransformPoint(m.GetComponent<Engine.Physics.BoxCollider>()!.Offset)));
        // The lemons' toothpicks, the card in drawer 3 and the chess box lid.
        Assert.Equal(Strings(Group("Tumayozi")["answers"]).Select(a => a["pick_".Length..]), Strings(captions["Element3_2_2_1"]!["text"]));
        Assert.Equal(Strings(Group("ChasKigo")["answers"]), Strings(captions["Element3_2_3_2"]!["text"]));
        Assert.Equal(Strings(Group("Ches")["answers"]).Take(3), Strings(captions["Element4_2_1_1"]!["text"]).Take(3));
        Assert.Equal("puzzles/" + Strings(Group("Ches")["answers"])[3],
            game.Runtime.AllObjects().First(o => o.Name == "Othero").GetComponent<Engine.Rendering.SpriteRenderer>()!.Picture!.Name.Replace("piece_", "disc_"));
    }

    /// <summary>The art tool draws every spot and cell plate from the description file: the
    /// scene's tap areas must lie on them, cells in the order their answers are read.</summary>
    [Theory]
    [InlineData("QRCollider1")]
    [InlineData("QRCollider2")]
    [InlineData("QRCollider3")]
    [InlineData("OtheroCollider")]
    [InlineData("KeyCollider")]
    [InlineData("Kigo")]
    [InlineData("ChasKigo")]
    [InlineData("Ches")]
    [InlineData("Sakura")]
    [InlineData("Tumayozi")]
    [InlineData("Key")]
    public void Each_spot_and_cell_takes_taps_where_it_is_drawn(string name)
    {
        using var game = GameHarness.StartRoom("Room1");
        var entry = Group(name);
        var drawn = entry["cells"]!.AsArray().Select(c => new Vector2((float)c![0]!, (float)c[1]!)).ToList();
        var size = entry["size"]!.AsArray().Select(v => (float)v!).ToArray();
        var targets = game.Object("HomeManager2D").SelfAndDescendants()
            .Where(o => o.Name == name && o.GetComponent<Engine.Physics.BoxCollider>() != null)
            .OrderBy(o => o.GetComponent<PuzzleCell>()?.num ?? 0).ToList();
        Assert.Equal(drawn, targets.Select(o => o.TransformPoint(o.GetComponent<Engine.Physics.BoxCollider>()!.Offset)));
        Assert.All(targets, o =>
        {
            Assert.Equal((string)entry["screen"]!, o.Parent!.Name);
            Assert.Equal(new Vector2(size[0], size[1]), o.GetComponent<Engine.Physics.BoxCollider>()!.Size);
        });
    }

    private static string ToHex(Engine.Rendering.Color c) =>
        "#" + string.Concat(new[] { c.R, c.G, c.B, c.A }.Select(v => ((int)MathF.Round(v * 255)).ToString("x2")));
}
