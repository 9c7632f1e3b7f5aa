namespace RoomEscape.Engine.Core;

/// <summary>Information and error lines of one run. Kept in memory (tests read it),
/// echoed to the console and, when a file is set, appended there. Lines written before the
/// file is set (the settings are read before the data folder is known) are held and go to
/// the file first.</summary>
public sealed class Log
{
    private readonly List<string> _lines = new();
    private readonly List<string> _held = new();
    private readonly object _gate = new();
    private string? _filePath;
    private bool _fileFailed;

    public const int MaxLines = 20000;
    private const int MaxHeldLines = 1000;

    public bool EchoToConsole { get; set; }

    /// <summary>The log file; setting it writes the lines held so far. Null again once the
    /// file could not be written (that is said once).</summary>
    public string? FilePath
    {
        get { lock (_gate) return _filePath; }
        set
        {
            lock (_gate)
            {
                _filePath = value;
                _fileFailed = false;
                if (value == null) return;
                foreach (var line in _held)
                    if (!Append(line)) break;
                _held.Clear();
            }
        }
    }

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
            Keep(line);
            Echo(line);
            if (_filePath != null) Append(line);
            else if (!_fileFailed && _held.Count < MaxHeldLines) _held.Add(line);
        }
    }

    private void Keep(string line)
    {
        _lines.Add(line);
        // Keep memory flat in long sessions; the file keeps everything.
        if (_lines.Count > MaxLines) _lines.RemoveRange(0, _lines.Count - MaxLines / 2);
    }

    private void Echo(string line)
    {
        if (!EchoToConsole) return;
        if (line.StartsWith("[ERROR]", StringComparison.Ordinal)) Console.Error.WriteLine(line); else Console.WriteLine(line);
    }

    private bool Append(string line)
    {
        try
        {
            File.AppendAllText(_filePath!, line + Environment.NewLine);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said once, where the lines still go; the file is not tried again.
            string failed = $"[ERROR] the log file {_filePath} can't be written ({e.Message}); log lines go to the console only";
            _filePath = null;
            _fileFailed = true;
            _held.Clear();
            Keep(failed);
            Echo(failed);
            return false;
        }
    }
}
