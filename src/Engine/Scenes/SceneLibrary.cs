/*
 * Maps scene names to JSON files under one content root and parses them into SceneDefinition
 * objects. Read checks the name, lets Locate pick the file, then parses it; a bad name, a missing
 * file or broken JSON stops it at once, while faults in the structure are gathered and thrown
 * together. The static RoomsIn and SceneFilesIn do the folder walks behind the instance listings,
 * so they also work without a library. Nothing is cached: each listing or read goes back to the
 * disk.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace RoomEscape.Engine.Scenes;

/// <summary>Finds scene files by scene name: the shared scenes in the content's "scenes" folder,
/// and each room's scene in its own package folder under "rooms".</summary>
public sealed class SceneLibrary
{
    private readonly string _contentRoot;
    private readonly string _scenesFolder;

    public SceneLibrary(string contentRoot, ComponentCatalog catalog)
    {
        _contentRoot = contentRoot;
        _scenesFolder = Path.Combine(contentRoot, "scenes");
        Catalog = catalog;
    }

    public ComponentCatalog Catalog { get; }

    /// <summary>Every scene name, shared scenes and rooms alike.</summary>
    public IEnumerable<string> Names => SceneFiles().Select(f => Path.GetFileNameWithoutExtension(f)!).Distinct().Order(StringComparer.Ordinal);

    /// <summary>The room packages, in name order.</summary>
    public IEnumerable<RoomPackage> Rooms => RoomsIn(_contentRoot);

    public IEnumerable<string> SceneFiles() => SceneFilesIn(_contentRoot);

    public static IEnumerable<RoomPackage> RoomsIn(string contentRoot)
    {
        // A missing "rooms" folder gives an empty sequence. The folder is listed during the call,
        // but the RoomPackage objects are built on enumeration, anew for each walk.
        string folder = Path.Combine(contentRoot, "rooms");
        return Directory.Exists(folder)
            ? Directory.GetDirectories(folder).Order(StringComparer.Ordinal).Select(d => new RoomPackage(d))
            : Enumerable.Empty<RoomPackage>();
    }

    /// <summary>Every scene file under a content folder. "Room.notes.json" beside a scene is
    /// content about it, not a scene.</summary>
    public static IEnumerable<string> SceneFilesIn(string contentRoot)
    {
        // The shared folder comes first, then the rooms in name order, which is also the order
        // Locate searches in.
        IEnumerable<string> folders = new[] { Path.Combine(contentRoot, "scenes") }.Concat(RoomsIn(contentRoot).Select(r => r.Folder));
        foreach (var folder in folders)
        {
            if (!Directory.Exists(folder)) continue;
            foreach (var f in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
                if (!Path.GetFileNameWithoutExtension(f).Contains('.')) yield return f;
        }
    }

    /// <summary>The package a room scene lives in; null for a shared scene or an unknown name.</summary>
    public RoomPackage? PackageOf(string name) => Locate(name).package;

    /// <summary>
    /// A shared scene wins over a room scene of the same name, and among rooms the first in name
    /// order wins. When nothing matches, the shared path comes back with a null package, so Read
    /// still has a file name for its error.
    /// </summary>
    private (string file, RoomPackage? package) Locate(string name)
    {
        string shared = Path.Combine(_scenesFolder, name + ".json");
        if (System.IO.File.Exists(shared)) return (shared, null);
        foreach (var room in Rooms)
        {
            string file = Path.Combine(room.Folder, name + ".json");
            if (System.IO.File.Exists(file)) return (file, room);
        }
        return (shared, null);
    }

    public SceneDefinition Read(string name)
    {
        // Scene names come from our own content, but keep them to plain file names anyway.
        if (name.Length == 0 || name.IndexOfAny(new[] { '/', '\\' }) >= 0 || name.Contains(".."))
            throw new SceneFileException(new[] { $"scene name \"{name}\" is not a plain name" });
        // The name check must come first, because Locate puts the name straight into a path.
        var (file, package) = Locate(name);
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
        // A file holding just null parses to a C# null, which fails this test like an array or a
        // number does.
        if (root is not JsonObject top)
            throw new SceneFileException(new[] { $"{shown}: top level must be an object with \"objects\"" });

        var def = new SceneDefinition(name, shown, package);
        var problems = new List<string>();
        // Unknown fields are reported so that a misspelling shows: {"object": []} gives two
        // problems, the unknown field and the missing "objects" array.
        foreach (var p in top)
            if (p.Key != "objects" && p.Key != "templates")
                problems.Add($"{shown}: unknown top-level field \"{p.Key}\"");
        // "objects" is required but may be empty; "templates" can be left out.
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
                // The kind is tested before GetValue<string>, which would throw on a name that is,
                // say, a number.
                if (t is JsonObject jt && jt["name"]?.GetValueKind() == JsonValueKind.String)
                {
                    string tname = jt["name"]!.GetValue<string>();
                    if (!def.Templates.TryAdd(tname, new Template(tname, jt, def)))
                        problems.Add($"{shown}: template \"{tname}\" defined twice");
                }
                else problems.Add($"{shown}: every template must be an object with a \"name\"");
            }
        }
        // The definition leaves this method only if no problem was found, so callers never see a
        // half-filled one.
        if (problems.Count > 0) throw new SceneFileException(problems);
        return def;
    }
}
