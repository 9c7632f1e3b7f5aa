using System.Text.Json;
using BenchmarkDotNet.Attributes;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Storage;

namespace RoomEscape.Bench;

/// <summary>A flushing store write against writing and syncing the same bytes to a file.</summary>
public class StoreBench
{
    private string _dir = "";
    private KeyValueStore _store = null!;
    private byte[] _bytes = Array.Empty<byte>();
    private int _n;

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "store-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_dir);
        _store = KeyValueStore.Open(Path.Combine(_dir, "progress.json"), new Log());
        // A store the size of a finished game: every item, bar, gimmick and group key.
        for (int i = 0; i < 120; i++) _store.SetInt("KEY_" + i, 1);
        _store.Flush();
        _bytes = File.ReadAllBytes(Path.Combine(_dir, "progress.json"));
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_dir, true);

    [Benchmark(Baseline = true)]
    public void RawWriteAndSync()
    {
        using var fs = new FileStream(Path.Combine(_dir, "raw.json"), FileMode.Create, FileAccess.Write);
        fs.Write(_bytes);
        fs.Flush(flushToDisk: true);
    }

    [Benchmark]
    public void StoreWrite()
    {
        _store.SetInt("KEY_ITEM", ++_n & 1);
        _store.Flush();
    }
}
