/*
 * Turns the overlay list, a JSON object keyed by overlay name, into Overlay records in the order
 * of the file, with their boxes already in pixels. A missing file only warns and gives an empty
 * list, while malformed JSON or an entry without a rect throws.
 */
using System.Text.Json;

namespace ArtGen;

/// <summary>Reads the overlay list kept beside the art: name, what to draw, on which screen and where.</summary>
internal static class OverlayBook
{
    public static List<Overlay> Load(string path)
    {
        var list = new List<Overlay>();
        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"No overlays at {path}; skipping them.");
            return list;
        }
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var prop in doc.RootElement.EnumerateObject())
        {
            var v = prop.Value;
            var rect = v.GetProperty("rect");
            // The list stores the centre first and the size second, but BoxToPixels takes the size
            // first.
            float cx = rect[0].GetSingle(), cy = rect[1].GetSingle(), w = rect[2].GetSingle(), h = rect[3].GetSingle();
            list.Add(new Overlay(
                prop.Name,
                Text(v, "type"),
                Text(v, "kind"),
                Text(v, "title"),
                Text(v, "screen"),
                World.BoxToPixels(w, h, cx, cy),
                Text(v, "file"),
                Text(v, "cells"),
                v.TryGetProperty("notes", out var notes) ? notes.EnumerateArray().Select(n => n.GetInt32()).ToList() : null));
        }
        return list;
    }

    /// <summary>
    /// A missing property and a JSON null both become an empty string; a number or other non-string
    /// value throws.
    /// </summary>
    private static string Text(JsonElement e, string name) =>
        e.TryGetProperty(name, out var p) ? p.GetString() ?? "" : "";
}
