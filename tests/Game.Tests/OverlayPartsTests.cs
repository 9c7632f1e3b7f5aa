using System.Text.Json.Nodes;
using RoomEscape.Engine.Pictures;

namespace RoomEscape.Game.Tests;

/// <summary>Every shipped overlay keeps only parts of its whole picture: the parts lie inside the
/// whole, none over another, and each carries a ring of its true neighbours. Where a ring pixel
/// lies in another part it is that part's pixel; where it lies in none, the overlay left that
/// pixel out, so laying it over the screen must change nothing there.</summary>
public class OverlayPartsTests
{
    [Theory]
    [MemberData(nameof(RoomFiles.All), MemberType = typeof(RoomFiles))]
    public void Every_overlay_holds_all_it_changes_on_its_screen(string room)
    {
        var overlays = JsonNode.Parse(File.ReadAllText(RoomFiles.Of(room, "overlays.json")))!.AsObject();
        var rows = JsonNode.Parse(File.ReadAllText(RoomFiles.Of(room, "pictures.json")))!.AsObject();
        var faults = new List<string>();
        foreach (var (name, entry) in overlays)
        {
            string file = RoomFiles.Art(room, ((string)entry!["file"]!)[..^".png".Length]);
            string screenFile = RoomFiles.Art(room, (string)rows[(string)entry["screen"]!]!);
            var info = PngInfo.Read(file)!;
            if (info.Parts == null || !info.PartsFit) { faults.Add($"{name}: no parts list that fits"); continue; }
            var screenInfo = PngInfo.Read(screenFile)!;
            if ((info.CanvasWidth, info.CanvasHeight) != (screenInfo.Width, screenInfo.Height)) { faults.Add($"{name}: not the size of its screen"); continue; }
            using var packed = PngDecoder.Decode(file, info)!;
            using var screen = PngDecoder.Decode(screenFile, screenInfo)!;
            faults.AddRange(Faults(name, info.Parts, packed, screen));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(30)));
    }

    private static IEnumerable<string> Faults(string name, IReadOnlyList<PicturePart> parts, RgbaPixels packed, RgbaPixels screen)
    {
        int w = screen.Width, h = screen.Height;
        for (int i = 0; i < parts.Count; i++)
            for (int j = i + 1; j < parts.Count; j++)
                if (Overlap(parts[i], parts[j])) yield return $"{name}: parts {parts[i]} and {parts[j]} overlap";

        foreach (var part in parts)
        {
            if (part.SourceX < 1 || part.SourceY < 1 || part.SourceX + part.Width + 1 > packed.Width || part.SourceY + part.Height + 1 > packed.Height)
            {
                yield return $"{name}: {part} has no room for its ring";
                continue;
            }
            int wrong = 0, changing = 0;
            for (int dy = -1; dy <= part.Height; dy++)
                for (int dx = -1; dx <= part.Width; dx++)
                {
                    if (dx >= 0 && dy >= 0 && dx < part.Width && dy < part.Height) continue;
                    var ring = packed.Bytes.Slice(((part.SourceY + dy) * packed.Width + part.SourceX + dx) * 4, 4);
                    // Past the whole's edge the ring repeats the edge, as the whole would be sampled.
                    int x = Math.Clamp(part.X + dx, 0, w - 1), y = Math.Clamp(part.Y + dy, 0, h - 1);
                    if (parts.FirstOrDefault(p => Inside(p, x, y)) is { Width: > 0 } holder)
                    {
                        var held = packed.Bytes.Slice(((holder.SourceY + y - holder.Y) * packed.Width + holder.SourceX + x - holder.X) * 4, 4);
                        if (!ring.SequenceEqual(held)) wrong++;
                    }
                    else if (Changes(ring, screen.Bytes.Slice((y * w + x) * 4, 4))) changing++;
                }
            if (wrong > 0) yield return $"{name}: {part}: {wrong} ring pixels differ from the part that holds them";
            if (changing > 0) yield return $"{name}: {part}: {changing} pixels left out beside it would change the screen";
        }
    }

    /// <summary>Whether laying the pixel over the screen's moves any channel by a level or more.</summary>
    private static bool Changes(ReadOnlySpan<byte> over, ReadOnlySpan<byte> under)
    {
        for (int c = 0; c < 3; c++)
            if (over[3] * Math.Abs(over[c] - under[c]) * 2 >= 255) return true;
        return false;
    }

    private static bool Inside(PicturePart p, int x, int y) => x >= p.X && y >= p.Y && x < p.X + p.Width && y < p.Y + p.Height;

    private static bool Overlap(PicturePart a, PicturePart b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
