/*
 * Times a wall's Change in a running classroom against decoding that wall's PNG alone. The runtime
 * gets a DecodingPictureBackend, so pictures it loads are really decoded although there is no
 * window.
 */
using BenchmarkDotNet.Attributes;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Storage;
using RoomEscape.Game.Rooms;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Bench;

/// <summary>Showing a new screen (release the old picture, load the new one) against decoding the same PNG alone.</summary>
[MemoryDiagnoser]
public class ScreenChangeBench
{
    private Runtime _runtime = null!;
    private Home _wall = null!;
    private string _file = "";

    [GlobalSetup]
    public void Setup()
    {
        SetTraceLogLevel(TraceLogLevel.None);
        _runtime = BenchGame.ClassRoom(new DecodingPictureBackend());
        _wall = _runtime.Find("/HomeManager2D/Home2")!.GetComponent<Home>()!;
        _file = Path.Combine(GameSetup.ContentRoot, "rooms", "ClassRoom", "art", "HomeManager", "HomeAndElements", "Home2.png");
    }

    [Benchmark(Baseline = true)]
    public int DecodePng()
    {
        // Disposed within the timed call, as DecodingPictureBackend does with this decoder's
        // pixels, so the baseline includes handing them back.
        using var pixels = PngDecoder.Decode(_file, PngInfo.Read(_file)!)!;
        return pixels.Width;
    }

    [Benchmark]
    public int ShowScreen()
    {
        _wall.Change();
        // No frame is stepped here, so the figure covers only what Change does before it returns.
        return _runtime.Pictures.LoadedCount;
    }
}
