/*
 * Load turns a JSON object with one property per screen into a lookup that Has and For answer
 * from; a missing file gives an empty book and a note on stderr, while malformed JSON throws.
 */
using System.Text.Json;

namespace ArtGen;

/// <summary>Screen name to title/kind, read from the captions file kept beside the art.</summary>
internal sealed class CaptionBook
{
    private readonly Dictionary<string, Caption> _map;

    private CaptionBook(Dictionary<string, Caption> map) => _map = map;

    public static CaptionBook Load(string path)
    {
        var map = new Dictionary<string, Caption>(StringComparer.Ordinal);
        if (File.Exists(path))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var prop in doc.RootElement.EnumerateObject())
            {
                // A missing or null title falls back to the property's own name; a title that is a
                // number or another non-string value makes GetString throw.
                var title = prop.Value.TryGetProperty("title", out var t) ? t.GetString() ?? prop.Name : prop.Name;
                var kind = prop.Value.TryGetProperty("kind", out var k) ? k.GetString() ?? "" : "";
                // A missing or non-array value leaves the list null, which stays distinct from the
                // empty list an empty array gives; null entries become "".
                var text = prop.Value.TryGetProperty("text", out var lines) && lines.ValueKind == JsonValueKind.Array
                    ? lines.EnumerateArray().Select(l => l.GetString() ?? "").ToList()
                    : null;
                var markedOn = prop.Value.TryGetProperty("markedOn", out var m) && m.ValueKind == JsonValueKind.Array
                    ? m.EnumerateArray().Select(l => l.GetString() ?? "").ToList()
                    : null;
                // If a screen name comes twice, the later entry wins.
                map[prop.Name] = new Caption(title, kind, text, markedOn);
            }
        }
        else
        {
            Console.Error.WriteLine($"No captions at {path}; using screen names as titles.");
        }
        return new CaptionBook(map);
    }

    public bool Has(string name) => _map.ContainsKey(name);

    // Unknown screens still get a picture: their name as title and a generic look.
    public Caption For(string name) =>
        _map.TryGetValue(name, out var c) ? c : new Caption(name, name.StartsWith("Home", StringComparison.Ordinal) ? "wall" : "thing");
}
