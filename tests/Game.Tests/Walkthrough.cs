using System.Text.Json.Nodes;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Game.Puzzles;

namespace RoomEscape.Game.Tests;

/// <summary>A room's solution file (&lt;Room&gt;.walkthrough.json in its package), played step by
/// step with real taps. The player aims at each step's goal rather than replaying taps blindly,
/// so it also finishes a room that someone else has already half played: a step whose goal is
/// already reached passes over, and cells are turned to their answer from whatever they show.</summary>
public static class Walkthrough
{
    // The windows a player may leave open, each with the tap that closes it.
    private static readonly string[] WindowClosers =
    {
        "/Canvas/Batu", "/Canvas/Tab/BackTab", "/Canvas/HintPrompt/NoText",
        "/Canvas/HintWindow/HintBackCollider", "/Canvas/CameraOffer/No", "/Canvas/ScreenShot/BackCollider",
    };

    public static JsonArray Steps(string room = "ClassRoom") =>
        JsonNode.Parse(File.ReadAllText(RoomFiles.Of(room, "walkthrough.json")))!["steps"]!.AsArray();

    /// <summary>Plays the steps of the room the game is in.</summary>
    public static void Play(GameHarness game, int from = 0, int to = int.MaxValue)
    {
        string room = game.Runtime.ActiveSceneName!;
        var steps = Steps(room);
        for (int i = from; i < Math.Min(to, steps.Count) && game.Runtime.ActiveSceneName == room; i++)
        {
            try { Do(game, steps[i]!.AsObject(), i); }
            catch (Exception e) when (e is not Xunit.Sdk.XunitException || !e.Message.StartsWith("step"))
            {
                throw new Xunit.Sdk.XunitException($"step {i} {steps[i]!.ToJsonString()} on screen {game.Current}: {e.Message}");
            }
        }
    }

    private static void Do(GameHarness game, JsonObject step, int index)
    {
        string what = $"step {index}: {step.ToJsonString()}";
        if (step["close"] == null) CloseWindows(game);
        if (step["goto"] is JsonNode screen) game.GoTo((string)screen!);
        else if (step["tap"] is JsonNode tap)
        {
            var thing = Thing(game, (string)tap!, what);
            // An item already taken, or a spot already used, has its tap area off.
            if (thing.GetComponent<BoxCollider>() is { Enabled: true }) game.Tap(thing);
        }
        else if (step["close"] != null)
        {
            if (game.Runtime.Find("/Canvas/Batu") != null) game.Tap("/Canvas/Batu");
        }
        else if (step["select"] is JsonNode icon) Select(game, (string)icon!, what);
        else if (step["cells"] is JsonNode group) SetCells(game, (string)group!, step["taps"]!.AsArray().Select(t => (int)t!).ToList(), what);
        else if (step["wait"] is JsonNode seconds) game.Seconds((float)seconds!);
        else Assert.Fail("unknown " + what);
    }

    /// <summary>Closes whatever window is open (enlarged item, menu, hint, camera offer, photo
    /// shown full size); the photo's thumbnail stays.</summary>
    public static void CloseWindows(GameHarness game)
    {
        for (int round = 0; round < 10; round++)
        {
            // Paths, not Find: a window opened twice leaves two objects of one path.
            var closer = game.Runtime.AllObjects().FirstOrDefault(o => WindowClosers.Contains(o.Path) && o.ActiveInHierarchy
                && o.GetComponent<BoxCollider>() is { Enabled: true });
            if (closer == null) return;
            game.Tap(closer);
            game.Seconds(1.2f);
        }
        Assert.Fail("a window would not close: " + string.Join(", ", game.Object("Canvas").Children.Where(c => c.ActiveInHierarchy).Select(c => c.Name)));
    }

    // Selects an item in the bar unless it is selected already; an item no longer held has been used.
    private static void Select(GameHarness game, string icon, string what)
    {
        var inBar = game.Runtime.Find("/Canvas/" + icon);
        if (inBar == null) return;
        var item = (Save.ITEM)game.ItemSlot.sprites.FindIndex(p => p != null && ItemBar.ItemPath.PictureName(p.Name) == icon);
        if (item != Save.ITEM.NONE && game.ItemSlot.GetNowForcus() == item) return;
        game.Tap(inBar);
        Assert.True(game.ItemSlot.GetNowForcus() != Save.ITEM.NONE, what);
    }

    // Turns each cell of a group on until it shows its answer; a solved group is left alone.
    // Cells judged together (any order, push buttons) have no answer of their own: the step's
    // taps are played as written.
    private static void SetCells(GameHarness game, string group, IReadOnlyList<int> taps, string what)
    {
        if (game.Store.GetInt(group) != 0) return;
        var cells = game.Object("HomeManager2D").SelfAndDescendants()
            .Where(o => o.Name == group && o.ActiveInHierarchy)
            .Select(o => o.GetComponent<PuzzleCell>()!).OrderBy(c => c.num).ToList();
        Assert.True(cells.Count == taps.Count, what);
        for (int c = 0; c < cells.Count; c++)
        {
            var cell = cells[c];
            int? steps = cell switch
            {
                PuzzleValue number => number.max,
                PuzzleSprite { orderState: ORDER_STATE.NORMAL } sprite => sprite.sprites.Count,
                PuzzleColor colour => colour.colors.Count,
                PuzzleChar text => text.strings.Count,
                _ => null,
            };
            if (steps == null)
            {
                for (int t = 0; t < taps[c]; t++) game.Tap(cell.GameObject);
                continue;
            }
            for (int t = 0; t <= steps && !cell.GetIsClear() && !cell.isRock; t++) game.Tap(cell.GameObject);
            Assert.True(cell.GetIsClear() || cell.isRock, $"{what}: cell {cell.num} never showed its answer");
        }
        game.Frame();
    }

    /// <summary>An object by name, or by its path ("/HomeManager2D/Home1/...") where names repeat.</summary>
    private static GameObject Thing(GameHarness game, string name, string what) =>
        (name.StartsWith('/') ? game.Runtime.Find(name) : game.Object("HomeManager2D").SelfAndDescendants().FirstOrDefault(o => o.Name == name))
        ?? throw new InvalidOperationException("no object named " + name + " for " + what);
}
