using System.Buffers;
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

    public void SetInt(string key, int value)
    {
        if (_values.TryAdd(key, value)) _sortedKeys = null;
        else _values[key] = value;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) _sortedKeys = null;
    }

    public void DeleteAll()
    {
        _values.Clear();
        _sortedKeys = null;
    }

    public void Flush()
    {
        FlushCount++;
        if (FilePath == null || WritesBlocked) return;
        string temp = FilePath + ".tmp";
        try
        {
            string? dir = Path.GetDirectoryName(FilePath);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var bytes = Serialize();
            // One write of the whole file, then sync: the rename below must never publish
            // a file whose bytes are not on disk yet.
            using (var handle = File.OpenHandle(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(handle, bytes, 0);
                RandomAccess.FlushToDisk(handle);
            }
            File.Move(temp, FilePath, overwrite: true);
            if (_saveFailing)
            {
                _saveFailing = false;
                _log.Info($"progress is being saved again to {FilePath}");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception de) when (de is IOException or UnauthorizedAccessException) { }
            // Said once, not on every save of the run.
            if (!_saveFailing)
            {
                _saveFailing = true;
                _log.Error($"progress is not being saved: {FilePath} can't be written ({e.Message})");
            }
        }
    }

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    private bool _saveFailing;
    private readonly ArrayBufferWriter<byte> _buffer = new(4096);
    private Utf8JsonWriter? _json;
    private string[]? _sortedKeys;

    /// <summary>The file's bytes: keys in order, so the same state always gives the same file.</summary>
    private ReadOnlySpan<byte> Serialize()
    {
        _buffer.ResetWrittenCount();
        if (_json == null) _json = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Indented = true });
        else _json.Reset(_buffer);
        _sortedKeys ??= _values.Keys.Order(StringComparer.Ordinal).ToArray();
        _json.WriteStartObject();
        foreach (var key in _sortedKeys) _json.WriteNumber(key, _values[key]);
        _json.WriteEndObject();
        _json.Flush();
        return _buffer.WrittenSpan;
    }

    private void ReadFile()
    {
        if (FilePath == null) return;
        string? problem = null;
        if (Directory.Exists(FilePath)) problem = "it is a folder, not a file";
        else if (!File.Exists(FilePath)) return;
        else
        {
            try
            {
                ReadOnlyMemory<byte> bytes = File.ReadAllBytes(FilePath);
                // Editors may start the file with a byte-order mark; the JSON reader does not take one.
                if (bytes.Span.StartsWith(Utf8Bom)) bytes = bytes[Utf8Bom.Length..];
                using var doc = JsonDocument.Parse(bytes);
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
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { problem = e.Message; }
        }

        if (problem == null) return;
        _values.Clear();
        string aside = FilePath + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss");
        int n = 1;
        while (Path.Exists(aside)) aside = FilePath + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss") + "-" + n++;
        try
        {
            if (Directory.Exists(FilePath)) Directory.Move(FilePath, aside);
            else File.Move(FilePath, aside);
            _log.Error($"saved progress {FilePath} could not be read ({problem}); moved it to {aside} and starting fresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WritesBlocked = true;
            _log.Error($"saved progress {FilePath} could not be read ({problem}) nor moved aside ({e.Message}); starting fresh, and this run's progress will not be saved");
        }
    }
}
