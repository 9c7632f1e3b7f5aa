using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace RoomEscape.Bench;

/// <summary>From starting the program to its first drawn frame in the real window (run under
/// xvfb-run): the game's title against a bare .NET program that opens the same window and
/// draws one picture. Both are started the same way, as fresh processes.</summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 12)]
public class StartBench
{
    private string _game = "", _bare = "", _picture = "", _dataDir = "";

    [GlobalSetup]
    public void Setup()
    {
        if (!Engine.Raylib.DisplayCheck.HasDisplay()) throw new InvalidOperationException("no display: run under xvfb-run -a -s \"-screen 0 1080x1920x24\"");
        string repo = RepoRoot();
        _game = Path.Combine(repo, "src", "RoomEscape", "bin", "Release", "net10.0", "RoomEscape");
        _bare = Path.Combine(repo, "bench", "BareWindow", "bin", "Release", "net10.0", "BareWindow");
        foreach (var file in new[] { _game, _bare })
            if (!File.Exists(file)) throw new InvalidOperationException($"{file} is missing: dotnet build RoomEscape.slnx -c Release");
        _picture = Directory.EnumerateFiles(Path.Combine(Path.GetDirectoryName(_game)!, "content"), "Home1.png", SearchOption.AllDirectories).Order().First();
        _dataDir = Path.Combine(Path.GetTempPath(), "start-bench-" + Guid.NewGuid().ToString("N"));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, true);
    }

    [Benchmark(Baseline = true)]
    public void BareWindowFirstFrame() => StartUntil(_bare, _picture, "first frame drawn");

    /// <summary>A fresh player's start: no progress stored, so the title comes up.</summary>
    [Benchmark]
    public void GameFirstTitleFrame()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, true);
        StartUntil(_game, null, "first title frame drawn");
    }

    /// <summary>Starts the program and waits for the line it writes once its first frame is on
    /// screen; then the program is ended (the bare one ends by itself).</summary>
    private void StartUntil(string program, string? argument, string line)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (argument != null) start.ArgumentList.Add(argument);
        start.Environment["ROOMESCAPE_DATADIR"] = _dataDir;
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        for (string? got = process.StandardOutput.ReadLine(); ; got = process.StandardOutput.ReadLine())
        {
            if (got == null) throw new InvalidOperationException($"{Path.GetFileName(program)} ended before drawing its first frame");
            if (got.Contains(line)) break;
        }
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
    }

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "RoomEscape.slnx"))) return dir.FullName;
        throw new InvalidOperationException("RoomEscape.slnx not found above " + AppContext.BaseDirectory);
    }
}
