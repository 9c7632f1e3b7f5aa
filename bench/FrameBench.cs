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
        var log = new Log();
        _runtime = GameSetup.CreateRuntime(log, KeyValueStore.InMemory(log));
        _runtime.LoadSceneNow("Boot");
        for (int i = 0; i < 5; i++) _runtime.Step(1f / 60);
    }

    [Benchmark]
    public long ClassRoomFrame()
    {
        _runtime.Step(1f / 60);
        return _runtime.FrameCount;
    }
}
