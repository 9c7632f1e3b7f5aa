using System.Text.Json.Nodes;
using RoomEscape.Engine.Core;
using RoomEscape.Game.Puzzles;

namespace RoomEscape.Game.Tests;

/// <summary>A room's solution file (&lt;Room&gt;.walkthrough.json in its package), played step by
/// step with real taps.</summary>
public static class Walkthrough
{
    public static JsonArray Steps(string room = "ClassRoom") =>
        JsonNode.Parse(File.ReadAllText(RoomFiles.Of(room, "walkthrough.json")))!["steps"]!.AsArray();

    /// <summary>Plays the steps of the room the game is in.</summary>
    public static void Play(GameHarness game, int from = 0, int to = int.MaxValue)
    {
        var steps = Steps(game.Runtime.ActiveSceneName!);
        for (int i = from; i < Math.Min(to, steps.Count); i++)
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
        if (step["goto"] is JsonNode screen) game.GoTo((string)screen!);
        else if (step["tap"] is JsonNode tap) game.Tap(Thing(game, (string)tap!, what));
        else if (step["close"] != null) game.Tap("/Canvas/Batu");
        else if (step["select"] is JsonNode icon)
        {
            game.Tap("/Canvas/" + (string)icon!);
            Assert.True(game.ItemSlot.GetNowForcus() != Save.ITEM.NONE, what);
        }
        else if (step["cells"] is JsonNode group)
        {
            var cells = game.Object("HomeManager2D").SelfAndDescendants()
                .Where(o => o.Name == (string)group! && o.ActiveInHierarchy)
                .OrderBy(o => o.GetComponent<PuzzleCell>()!.num).ToList();
            var taps = step["taps"]!.AsArray().Select(t => (int)t!).ToList();
            Assert.True(cells.Count == taps.Count, what);
            for (int c = 0; c < cells.Count; c++)
                for (int t = 0; t < taps[c]; t++) game.Tap(cells[c]);
            game.Frame();
        }
        else if (step["wait"] is JsonNode seconds) game.Seconds((float)seconds!);
        else Assert.Fail("unknown " + what);
    }

    /// <summary>An object by name, or by its path ("/HomeManager2D/Home1/...") where names repeat.</summary>
    private static GameObject Thing(GameHarness game, string name, string what) =>
        (name.StartsWith('/') ? game.Runtime.Find(name) : game.Object("HomeManager2D").SelfAndDescendants().FirstOrDefault(o => o.Name == name))
        ?? throw new InvalidOperationException("no object named " + name + " for " + what);
}
