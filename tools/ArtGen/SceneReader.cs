/*
 * Turns the scene's JSON into ScreenNode objects, linked through Parent and Children and also
 * listed flat. ReadScreens finds the manager object, takes its direct "Home" children as walls and
 * hands each to AddElements, which recurses through the descendants for close-ups, spots and
 * sprites. In the list a screen comes before the close-ups below it. Titles and kinds come from
 * the caption book, while boxes are converted to pixels by World.
 */
using System.Text.Json;

namespace ArtGen;

/// <summary>Pulls the walls and their close-ups (with hotspots) out of the room scene.</summary>
internal static class SceneReader
{
    private const string ManagerName = "HomeManager2D";

    public static List<ScreenNode> ReadScreens(string scenePath, CaptionBook captions)
    {
        // The JSON elements are usable only until this document is disposed, so the nodes keep
        // strings and rectangles and no element.
        using var doc = JsonDocument.Parse(File.ReadAllText(scenePath));
        var manager = FindByName(doc.RootElement.GetProperty("objects"), ManagerName)
            ?? throw new InvalidDataException($"{ManagerName} not found in {scenePath}");

        var result = new List<ScreenNode>();
        // Only direct children of the manager can become walls; an object named "Home..." further
        // down is treated as a grouping object.
        foreach (var home in Children(manager))
        {
            var name = home.GetProperty("name").GetString() ?? "";
            if (!name.StartsWith("Home", StringComparison.Ordinal)) continue;
            var cap = captions.For(name);
            var node = new ScreenNode { Name = name, Title = cap.Title, Kind = cap.Kind, Text = cap.Text ?? Array.Empty<string>() };
            result.Add(node);
            AddElements(home, node, captions, result);
        }
        return result;
    }

    // Elements can sit below plain grouping objects, so walk every descendant.
    private static void AddElements(JsonElement obj, ScreenNode owner, CaptionBook captions, List<ScreenNode> all)
    {
        // Grouping objects pass the owner on unchanged, while an element becomes the owner of what
        // lies below it. For Home1 > group > ElementA > ElementB, the parent of ElementA is Home1
        // and that of ElementB is ElementA.
        foreach (var child in Children(obj))
        {
            var name = child.GetProperty("name").GetString() ?? "";
            if (!name.StartsWith("Element", StringComparison.Ordinal))
            {
                // A picture the scene itself shows on this screen (a cell's candy, a light).
                if (SpriteBox(child) is { } sprite) owner.Sprites.Add(sprite);
                // A spot with a caption of its own is drawn into the screen it lies on.
                if (captions.Has(name) && ReadBox(child) is { } spot)
                {
                    var spotCaption = captions.For(name);
                    owner.Spots.Add((name, spotCaption.Title, spotCaption.Kind, spot));
                }
                AddElements(child, owner, captions, all);
                continue;
            }
            var cap = captions.For(name);
            var node = new ScreenNode
            {
                Name = name,
                Title = cap.Title,
                Kind = cap.Kind,
                Text = cap.Text ?? Array.Empty<string>(),
                Parent = owner,
                Hotspot = ReadBox(child),
                MarkedOn = cap.MarkedOn,
            };
            // The node is kept all the same, so users of Hotspot must allow for null on close-ups
            // as well as on walls.
            if (node.Hotspot is null) Console.Error.WriteLine($"warning: {name} has no BoxCollider");
            owner.Children.Add(node);
            all.Add(node);
            AddElements(child, node, captions, all);
        }
    }

    /// <summary>Where a sprite with a size of its own lies, in pixels; screens and their
    /// grouping objects all sit at the world's centre, so its own place is its place.</summary>
    private static SkiaSharp.SKRect? SpriteBox(JsonElement obj)
    {
        // Takes the first SpriteRenderer that has a Size. A missing position counts as 0, 0 and a
        // missing or non-numeric scale as 1; Size 2 by 3 at scale 0.5 gives a box of 1 by 1.5
        // before conversion to pixels.
        if (!obj.TryGetProperty("components", out var comps)) return null;
        foreach (var c in comps.EnumerateArray())
        {
            if (c.GetProperty("type").GetString() != "SpriteRenderer" || !c.TryGetProperty("Size", out var size)) continue;
            float scale = obj.TryGetProperty("scale", out var sc) && sc.ValueKind == JsonValueKind.Number ? sc.GetSingle() : 1f;
            float x = 0, y = 0;
            if (obj.TryGetProperty("position", out var pos))
            {
                x = pos[0].GetSingle();
                y = pos[1].GetSingle();
            }
            return World.BoxToPixels(size[0].GetSingle() * scale, size[1].GetSingle() * scale, x, y);
        }
        return null;
    }

    /// <summary>
    /// Uses the first BoxCollider, whose Size is required and whose Offset defaults to 0, 0. Unlike
    /// SpriteBox it ignores the object's own position and scale, so the Offset alone places the
    /// box.
    /// </summary>
    private static SkiaSharp.SKRect? ReadBox(JsonElement obj)
    {
        if (!obj.TryGetProperty("components", out var comps)) return null;
        foreach (var c in comps.EnumerateArray())
        {
            if (c.GetProperty("type").GetString() != "BoxCollider") continue;
            var size = c.GetProperty("Size");
            float cx = 0, cy = 0;
            if (c.TryGetProperty("Offset", out var off))
            {
                cx = off[0].GetSingle();
                cy = off[1].GetSingle();
            }
            return World.BoxToPixels(size[0].GetSingle(), size[1].GetSingle(), cx, cy);
        }
        return null;
    }

    /// <summary>
    /// An object without "children" yields an empty sequence, which is what ends the recursion in
    /// AddElements.
    /// </summary>
    private static IEnumerable<JsonElement> Children(JsonElement obj) =>
        obj.TryGetProperty("children", out var ch) ? ch.EnumerateArray() : Enumerable.Empty<JsonElement>();

    /// <summary>
    /// Searches depth first: an object is tested before its children, and its whole subtree before
    /// its next sibling. With duplicate names the first in that order is returned.
    /// </summary>
    private static JsonElement? FindByName(JsonElement list, string name)
    {
        foreach (var o in list.EnumerateArray())
        {
            if (o.TryGetProperty("name", out var n) && n.GetString() == name) return o;
            if (o.TryGetProperty("children", out var ch) && FindByName(ch, name) is { } found) return found;
        }
        return null;
    }
}
