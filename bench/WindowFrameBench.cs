using BenchmarkDotNet.Attributes;
using Raylib_cs;

namespace RoomEscape.Bench;

/// <summary>The real window (run under xvfb-run): the game's frame against a bare frame of one
/// full-window picture, on the classroom's first wall. Allocated bytes are per frame.</summary>
[MemoryDiagnoser]
public class WindowFrameBench
{
    private GameApp _app = null!;
    private Texture2D _wall;

    [GlobalSetup]
    public void Setup()
    {
        _app = WindowGame.ClassRoom();
        _wall = WindowGame.LoadPicture("Home1");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Raylib.UnloadTexture(_wall);
        _app.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void BareOnePictureFrame() => WindowGame.DrawBare(_app, _wall);

    [Benchmark]
    public void GameFrameDraw() => _app.Window.DrawFrame(_app.Runtime);

    /// <summary>A whole steady frame: the step and the draw.</summary>
    [Benchmark]
    public void GameFrame() => _app.RunFrame(readMouse: false);
}
