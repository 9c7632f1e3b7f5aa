/*
 * Times one pass of Judge over the classroom's four puzzle managers, which Setup looks up once so
 * that the searches stay out of the timing. The runtime isn't stepped between passes, so each pass
 * judges whatever state the previous one left.
 */
using BenchmarkDotNet.Attributes;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Storage;
using RoomEscape.Game.Puzzles;

namespace RoomEscape.Bench;

/// <summary>Judging every puzzle group of the classroom, as each frame does.</summary>
public class PuzzleJudgeBench
{
    private PuzzleValueManager _values = null!;
    private PuzzleSpriteManager _sprites = null!;
    private PuzzleCharManager _chars = null!;
    private PuzzleColorManager _colors = null!;

    [GlobalSetup]
    public void Setup()
    {
        var runtime = BenchGame.ClassRoom();
        // The managers are found by object name in the active scene, so the classroom has to be
        // loaded first.
        _values = runtime.Find("PuzzleValueManager")!.GetComponent<PuzzleValueManager>()!;
        _sprites = runtime.Find("PuzzleSpriteManager")!.GetComponent<PuzzleSpriteManager>()!;
        _chars = runtime.Find("PuzzleCharManager")!.GetComponent<PuzzleCharManager>()!;
        _colors = runtime.Find("PuzzleColorManager")!.GetComponent<PuzzleColorManager>()!;
    }

    [Benchmark]
    public void JudgeAllGroups()
    {
        _values.Judge();
        _sprites.Judge();
        _chars.Judge();
        _colors.Judge();
    }
}
