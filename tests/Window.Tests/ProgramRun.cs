using System.Collections.Concurrent;
using System.Diagnostics;

namespace RoomEscape.Window.Tests;

/// <summary>The real program in a child process, with every line it writes to the terminal.</summary>
public sealed class ProgramRun : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();

    public ProgramRun(string folder, IDictionary<string, string> environment)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(Path.Combine(folder, "RoomEscape.dll"));
        foreach (var (key, value) in environment) psi.Environment[key] = value;
        _process = Process.Start(psi)!;
        _process.OutputDataReceived += (_, e) => { if (e.Data != null) _lines.Enqueue(e.Data); };
        _process.ErrorDataReceived += (_, e) => { if (e.Data != null) _lines.Enqueue(e.Data); };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyList<string> Lines => _lines.ToArray();

    /// <summary>Waits for a line containing the text; false when the program ended or a minute passed.</summary>
    public bool WaitForLine(string fragment)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            if (Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal))) return true;
            if (_process.HasExited) break;
            Thread.Sleep(20);
        }
        return Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));
    }

    /// <summary>The exit code, once the program has ended by itself (within a minute).</summary>
    public int? WaitForExit()
    {
        if (!_process.WaitForExit(TimeSpan.FromMinutes(1))) return null;
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }
        _process.Dispose();
    }
}
