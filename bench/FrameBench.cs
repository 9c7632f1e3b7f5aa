using BenchmarkDotNet.Attributes;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Storage;

namespace RoomEscape.Bench;

/// <summary>One frame of the classroom's logic with every component, and gathering what it
/// draws, headless. A steady frame allocates nothing.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    private Runtime _runtime = null!;
    private readonly DrawList _drawList = new();

    [GlobalSetup]
    public void Setup()
    {
        _runtime = BenchGame.ClassRoom();
    }

    [Benchmark]
    public long ClassRoomFrame()
    {
        _runtime.Step(1f / 60);
        return _runtime.FrameCount;
    }

    [Benchmark]
    public int ClassRoomDrawList() => _drawList.Fill(_runtime).Count;
}
