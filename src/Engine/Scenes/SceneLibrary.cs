using System.Text.Json;
using System.Text.Json.Nodes;

namespace RoomEscape.Engine.Scenes;

/// <summary>Finds scene files by scene name in the content's scenes folder.</summary>
public sealed class SceneLibrary
{
    private readonly string _folder;

    public SceneLibrary(string folder, ComponentCatalog catalog)
    {
        _folder = folder;
        Catalog = catalog;
    }

    public ComponentCatalog Catalog { get; }

    public IEnumerable<string> Names =>
        Directory.Exists(_folder)
            // "Room.notes.json" beside a scene is content about it, not a scene.
            ? Directory.GetFiles(_folder, "*.json").Select(f => Path.GetFileNameWithoutExtension(f)!).Where(n => !n.Contains('.')).Order(StringComparer.Ordinal)
            : Enumerable.Empty<string>();

    public SceneDefinition Read(string name)
    {
        // Scene names come from our own content, but keep them to plain file names anyway.
        if (name.Length == 0 || name.IndexOfAny(new[] { '/', '\\' }) >= 0 || name.Contains(".."))
            throw new SceneFileException(new[] { $"scene name \"{name}\" is not a plain name" });
        string file = Path.Combine(_folder, name + ".json");
        string shown = Path.GetFileName(file);
        if (!System.IO.File.Exists(file))
            throw new SceneFileException(new[] { $"{shown}: scene file not found" });

        JsonNode? root;
        try
        {
            root = JsonNode.Parse(System.IO.File.ReadAllText(file), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            throw new SceneFileException(new[] { $"{shown}: not valid JSON: {e.Message}" });
        }
        if (root is not JsonObject top)
            throw new SceneFileException(new[] { $"{shown}: top level must be an object with \"objects\"" });

        var def = new SceneDefinition(name, shown);
        var problems = new List<string>();
        foreach (var p in top)
            if (p.Key != "objects" && p.Key != "templates")
                problems.Add($"{shown}: unknown top-level field \"{p.Key}\"");
        if (top["objects"] is JsonArray objects)
        {
            foreach (var o in objects)
                if (o is JsonObject jo) def.Objects.Add(jo); else problems.Add($"{shown}: every entry of \"objects\" must be an object");
        }
        else problems.Add($"{shown}: missing \"objects\" array");
        if (top["templates"] is JsonArray templates)
        {
            foreach (var t in templates)
            {
                if (t is JsonObject jt && jt["name"]?.GetValueKind() == JsonValueKind.String)
                {
                    string tname = jt["name"]!.GetValue<string>();
                    if (!def.Templates.TryAdd(tname, new Template(tname, jt, def)))
                        problems.Add($"{shown}: template \"{tname}\" defined twice");
                }
                else problems.Add($"{shown}: every template must be an object with a \"name\"");
            }
        }
        if (problems.Count > 0) throw new SceneFileException(problems);
        return def;
    }
}
