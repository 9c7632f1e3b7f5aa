using System.Text.Json;

namespace RoomEscape.Engine.Core;

/// <summary>Plain text settings read from settings.json next to the content, each one
/// overridable by an environment variable (ROOMESCAPE_ + upper-case key).</summary>
public sealed class Settings
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    // Keys whose value in the file was a number, true/false, a list or an object rather than text.
    private readonly HashSet<string> _notText = new(StringComparer.Ordinal);

    public static Settings Load(string file, Log log)
    {
        var settings = new Settings();
        if (!File.Exists(file)) return settings;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Error($"settings file {file} holds {Describe(doc.RootElement)}, not an object of settings; using defaults");
                return settings;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.String) settings._values[p.Name] = p.Value.GetString()!;
                else
                {
                    settings._values[p.Name] = p.Value.GetRawText();
                    settings._notText.Add(p.Name);
                }
            }
        }
        catch (JsonException e)
        {
            log.Error($"settings file {file} is not valid JSON ({e.Message}); using defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"settings file {file} could not be read ({e.Message}); using defaults");
        }
        return settings;
    }

    public void Set(string key, string value)
    {
        _values[key] = value;
        _notText.Remove(key);
    }

    public string Get(string key, string fallback)
    {
        string? env = Environment.GetEnvironmentVariable("ROOMESCAPE_" + key.ToUpperInvariant());
        if (!string.IsNullOrEmpty(env)) return env;
        return _values.TryGetValue(key, out var v) ? v : fallback;
    }

    /// <summary>A setting that must be text (a folder, a name): a number or any other kind of
    /// value in the file is refused with a line in the log, and the fallback is used.</summary>
    public string GetText(string key, string fallback, Log log)
    {
        string? env = Environment.GetEnvironmentVariable("ROOMESCAPE_" + key.ToUpperInvariant());
        if (!string.IsNullOrEmpty(env)) return env;
        if (!_values.TryGetValue(key, out var v)) return fallback;
        if (_notText.Contains(key))
        {
            log.Error($"setting \"{key}\" must be text in quotes, not {v}; using the default");
            return fallback;
        }
        return v;
    }

    public bool GetBool(string key, bool fallback)
    {
        string v = Get(key, fallback ? "true" : "false");
        return v.Equals("true", StringComparison.OrdinalIgnoreCase) || v == "1";
    }

    private static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Array => "a list",
        JsonValueKind.Null => "null",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        _ => "true or false",
    };
}
