using BenchmarkDotNet.Attributes;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Storage;

namespace RoomEscape.Bench;

/// <summary>One frame of the classroom's logic with every component, headless.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    private Runtime _runtime = null!;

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
}
