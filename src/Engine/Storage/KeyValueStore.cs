using System.Text.Json;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Storage;

/// <summary>Integer values under text keys, kept in one JSON file. Writes stay in memory
/// until Flush, which replaces the file atomically (temporary file, sync, rename), so the
/// file always holds either the old or the new state. A file that can't be read is moved
/// aside, never overwritten.</summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly Log _log;

    private KeyValueStore(string? file, Log log)
    {
        FilePath = file;
        _log = log;
    }

    /// <summary>The file behind the store; null keeps everything in memory.</summary>
    public string? FilePath { get; }

    public int FlushCount { get; private set; }

    /// <summary>Set when an unreadable file could not be moved aside: it is never overwritten.</summary>
    public bool WritesBlocked { get; private set; }

    public static KeyValueStore InMemory(Log log) => new(null, log);

    public static KeyValueStore Open(string file, Log log)
    {
        var store = new KeyValueStore(file, log);
        store.ReadFile();
        return store;
    }

    public IReadOnlyDictionary<string, int> Snapshot => new Dictionary<string, int>(_values, StringComparer.Ordinal);

    public int GetInt(string key, int fallback = 0) => _values.TryGetValue(key, out var v) ? v : fallback;

    public void SetInt(string key, int value) => _values[key] = value;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public void Flush()
    {
        FlushCount++;
        if (FilePath == null || WritesBlocked) return;
        try
        {
            string? dir = Path.GetDirectoryName(FilePath);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            string temp = FilePath + ".tmp";
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 16384))
            {
                using (var json = new Utf8JsonWriter(fs, new JsonWriterOptions { Indented = true }))
                {
                    json.WriteStartObject();
                    foreach (var key in _values.Keys.Order(StringComparer.Ordinal)) json.WriteNumber(key, _values[key]);
                    json.WriteEndObject();
                }
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"progress could not be saved to {FilePath}: {e.Message}");
        }
    }

    private void ReadFile()
    {
        if (FilePath == null || !File.Exists(FilePath)) return;
        string? problem = null;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) problem = "it is not a JSON object";
            else
            {
                foreach (var p in doc.RootElement.EnumerateObject())
                {
                    if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int v)) _values[p.Name] = v;
                    else { problem = $"the value of \"{p.Name}\" is not a whole number"; break; }
                }
            }
        }
        catch (JsonException e) { problem = "it is not valid JSON: " + e.Message; }
        catch (IOException e) { problem = e.Message; }

        if (problem == null) return;
        _values.Clear();
        string aside = FilePath + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss");
        int n = 1;
        while (File.Exists(aside)) aside = FilePath + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss") + "-" + n++;
        try
        {
            File.Move(FilePath, aside);
            _log.Error($"saved progress {FilePath} could not be read ({problem}); moved it to {aside} and starting fresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WritesBlocked = true;
            _log.Error($"saved progress {FilePath} could not be read ({problem}) nor moved aside ({e.Message}); starting fresh, and this run's progress will not be saved");
        }
    }
}
