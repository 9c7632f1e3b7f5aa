namespace RoomEscape.Engine.Core;

/// <summary>Information and error lines of one run. Kept in memory (tests read it),
/// echoed to the console and, when a file is set, appended there.</summary>
public sealed class Log
{
    private readonly List<string> _lines = new();
    private readonly object _gate = new();

    public const int MaxLines = 20000;

    public bool EchoToConsole { get; set; }
    public string? FilePath { get; set; }

    public IReadOnlyList<string> Lines
    {
        get { lock (_gate) return _lines.ToArray(); }
    }

    public void Info(string message) => Write("INFO", message);

    public void Error(string message) => Write("ERROR", message);

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    private void Write(string level, string message)
    {
        string line = $"[{level}] {message}";
        lock (_gate)
        {
            _lines.Add(line);
            // Keep memory flat in long sessions; the file keeps everything.
            if (_lines.Count > MaxLines) _lines.RemoveRange(0, _lines.Count - MaxLines / 2);
        }
        if (EchoToConsole)
        {
            if (level == "ERROR") Console.Error.WriteLine(line); else Console.WriteLine(line);
        }
        if (FilePath != null)
        {
            try { File.AppendAllText(FilePath, line + Environment.NewLine); }
            catch (IOException) { FilePath = null; }
            catch (UnauthorizedAccessException) { FilePath = null; }
        }
    }
}
