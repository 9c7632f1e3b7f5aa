/*
 * Load reads one JSON file into a list of groups and a name-to-kanji map, turning each group's
 * size and cell points into pixel rects through World.BoxToPixels. On and Pictures are then plain
 * queries over Groups, which keeps the file's order. A missing file gives an empty book and a note
 * on stderr, but a group without "size" or "cells" makes the load throw.
 */
using System.Text.Json;

namespace ArtGen;

/// <summary>Reads the puzzle cells kept beside the art: the groups and the kanji each picture stands for.</summary>
internal sealed class CellBook
{
    public IReadOnlyList<CellGroup> Groups { get; }
    public IReadOnlyDictionary<string, string> Kanji { get; }

    private CellBook(List<CellGroup> groups, Dictionary<string, string> kanji)
    {
        Groups = groups;
        Kanji = kanji;
    }

    public IEnumerable<CellGroup> On(string screen) => Groups.Where(g => g.Screen == screen);

    /// <summary>Every picture any group turns through, each once, in file order.</summary>
    public IEnumerable<(string Picture, CellGroup Group)> Pictures()
    {
        // A picture shared by several groups comes out only with the first group that lists it.
        // The set is made inside the iterator, so each enumeration starts afresh.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var g in Groups)
        foreach (var p in g.Pictures)
            if (seen.Add(p)) yield return (p, g);
    }

    public static CellBook Load(string path)
    {
        var groups = new List<CellGroup>();
        var kanji = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"No cells at {path}; skipping the puzzle plates.");
            return new CellBook(groups, kanji);
        }
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var root = doc.RootElement;
        if (root.TryGetProperty("groups", out var list))
        {
            foreach (var g in list.EnumerateArray())
            {
                var size = g.GetProperty("size");
                float w = size[0].GetSingle(), h = size[1].GetSingle();
                // The cells of a group share one size; only the two numbers of each point differ.
                var cells = g.GetProperty("cells").EnumerateArray()
                    .Select(c => World.BoxToPixels(w, h, c[0].GetSingle(), c[1].GetSingle())).ToList();
                // Empty names are dropped here, whereas answers keep all their entries so that
                // each holds its place.
                var pictures = g.TryGetProperty("pictures", out var ps)
                    ? ps.EnumerateArray().Select(p => p.GetString() ?? "").Where(p => p.Length > 0).ToList()
                    : new List<string>();
                // Numbers keep their raw JSON text, so 7 and "7" both end up as "7".
                var answers = g.TryGetProperty("answers", out var an)
                    ? an.EnumerateArray().Select(a => a.ValueKind == JsonValueKind.String ? a.GetString() ?? "" : a.GetRawText()).ToList()
                    : new List<string>();
                var colours = new Dictionary<string, SkiaSharp.SKColor>(StringComparer.Ordinal);
                // Colours by name ({"red": "#rrggbbaa"}) or as a plain list, named by their place.
                if (g.TryGetProperty("colours", out var cs))
                {
                    // A plain list gets the keys "0", "1" and so on, which answers can then refer
                    // to.
                    var named = cs.ValueKind == JsonValueKind.Object
                        ? cs.EnumerateObject().Select(col => (col.Name, col.Value))
                        : cs.ValueKind == JsonValueKind.Array ? cs.EnumerateArray().Select((v, i) => (i.ToString(), v)) : Enumerable.Empty<(string, JsonElement)>();
                    // SKColor.TryParse wants alpha first, so a nine-character "#11223380" is
                    // turned into "#80112233". Other lengths go in unchanged, and a colour that
                    // doesn't parse is left out of the map.
                    foreach (var (name, value) in named)
                        if (SkiaSharp.SKColor.TryParse(value.GetString() is { Length: 9 } hex ? "#" + hex[7..9] + hex[1..7] : value.GetString() ?? "", out var parsed))
                            colours[name] = parsed;
                }
                groups.Add(new CellGroup(Text(g, "group"), Text(g, "kind"), Text(g, "screen"), cells, pictures, answers)
                {
                    Colours = colours,
                    Title = Text(g, "title"),
                });
            }
        }
        if (root.TryGetProperty("kanji", out var map))
            foreach (var k in map.EnumerateObject())
                kanji[k.Name] = k.Value.GetString() ?? "";
        return new CellBook(groups, kanji);
    }

    private static string Text(JsonElement e, string name) =>
        e.TryGetProperty(name, out var p) ? p.GetString() ?? "" : "";
}
