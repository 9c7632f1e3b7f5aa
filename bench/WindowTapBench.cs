using System.Numerics;
using BenchmarkDotNet.Attributes;
using Raylib_cs;
using RoomEscape.Game.Screens;

namespace RoomEscape.Bench;

/// <summary>The real window (run under xvfb-run): a tap that changes the screen, from the press
/// to the first drawn frame that shows the new screen, against the floor of a frame that swaps
/// to a picture already on the GPU. One tap per measurement: the arrow round the walls, or into
/// the first wall's close-up and back out to the wall.</summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 10, iterationCount: 40, invocationCount: 1)]
public class WindowTapBench
{
    private GameApp _app = null!;
    private ScreenGraph _screens = null!;
    private Texture2D _wall, _closeUp;
    private bool _showingCloseUp;
    private Vector2 _closeUpPoint, _backPoint, _arrowPoint, _lastPoint;

    [GlobalSetup]
    public void Setup()
    {
        _app = WindowGame.ClassRoom();
        _screens = WindowGame.Screens(_app);
        _wall = WindowGame.LoadPicture("Home1");
        _closeUp = WindowGame.LoadPicture("Element1_1");
        _closeUpPoint = WindowGame.PointOf(_app, "/HomeManager2D/Home1/Element1_1");
        _arrowPoint = WindowGame.PointOf(_app, "arrow");
        _lastPoint = _closeUpPoint;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Raylib.UnloadTexture(_wall);
        Raylib.UnloadTexture(_closeUp);
        _app.Dispose();
    }

    /// <summary>A frame with the pointer up between taps, so the next press is a new one.</summary>
    [IterationSetup(Targets = new[] { nameof(TapRoundTheWalls), nameof(TapIntoCloseUpAndBack) })]
    public void ReleasePointer()
    {
        _app.Runtime.Input.SetPointer(_lastPoint, false);
        _app.RunFrame(readMouse: false);
    }

    [Benchmark(Baseline = true)]
    public void SwapToUploadedPicture()
    {
        _showingCloseUp = !_showingCloseUp;
        WindowGame.DrawBare(_app, _showingCloseUp ? _closeUp : _wall);
    }

    [Benchmark]
    public void TapRoundTheWalls() => TapUntilTheScreenChanges(_arrowPoint);

    [Benchmark]
    public void TapIntoCloseUpAndBack()
    {
        string from = _screens.GetNowObject()!.Name;
        // The back arrow shows only on a close-up, so its place is found there.
        if (from != "Home1" && _backPoint == default) _backPoint = WindowGame.PointOf(_app, "backArrow");
        TapUntilTheScreenChanges(from == "Home1" ? _closeUpPoint : _backPoint);
    }

    private void TapUntilTheScreenChanges(Vector2 at)
    {
        string from = _screens.GetNowObject()!.Name;
        _lastPoint = at;
        _app.Runtime.Input.SetPointer(at, true);
        _app.RunFrame(readMouse: false);
        _app.Runtime.Input.SetPointer(at, false);
        for (int i = 0; _screens.GetNowObject()!.Name == from; i++)
        {
            if (i == 600) throw new InvalidOperationException($"a tap on {from} did not change the screen");
            _app.RunFrame(readMouse: false);
        }
    }
}
