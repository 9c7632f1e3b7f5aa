using System.Text.Json;

namespace RoomEscape.Engine.Core;

/// <summary>Plain text settings read from settings.json next to the content, each one
/// overridable by an environment variable (ROOMESCAPE_ + upper-case key).</summary>
public sealed class Settings
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public static Settings Load(string file, Log log)
    {
        var settings = new Settings();
        if (File.Exists(file))
        {
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(file));
                foreach (var p in doc.RootElement.EnumerateObject())
                    settings._values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
            }
            catch (JsonException e)
            {
                log.Error($"settings file {file} is not valid JSON ({e.Message}); using defaults");
            }
        }
        return settings;
    }

    public void Set(string key, string value) => _values[key] = value;

    public string Get(string key, string fallback)
    {
        string? env = Environment.GetEnvironmentVariable("ROOMESCAPE_" + key.ToUpperInvariant());
        if (!string.IsNullOrEmpty(env)) return env;
        return _values.TryGetValue(key, out var v) ? v : fallback;
    }

    public bool GetBool(string key, bool fallback)
    {
        string v = Get(key, fallback ? "true" : "false");
        return v.Equals("true", StringComparison.OrdinalIgnoreCase) || v == "1";
    }
}
