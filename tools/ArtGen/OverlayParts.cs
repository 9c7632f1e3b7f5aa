using SkiaSharp;

namespace ArtGen;

/// <summary>Finds the rectangles of an overlay worth keeping: where it changes its screen's
/// picture, or where something else the game can draw on that screen (another overlay, a cell,
/// a sprite) lies under it, so leaving it out there would let that show through.</summary>
internal static class OverlayParts
{
    /// <summary>Pixels kept round every needed one, so filtering at a part's edge reads nothing that
    /// the whole picture wouldn't have given there.</summary>
    private const int Grow = 2;

    private const int Tile = 32;

    /// <summary>No part is longer than this either way, so parts of any shape pack tightly.</summary>
    private const int Longest = 256;

    /// <summary>What one more part costs besides its pixels (its ring, the gaps round it when packed), in pixels.</summary>
    private const long PartCost = 1024;

    /// <summary>The packed picture's longest side, where the parts allow.</summary>
    private const int Tallest = 2048;

    /// <summary>Which pixels the overlay must keep. Pictures are straight RGBA of one size; the
    /// screen's is opaque. A pixel that repeats the screen but borders a clear one is kept too:
    /// drawn scaled, the overlay's edge there blends with the clear pixel's black, and the
    /// screen alone would not show that edge.</summary>
    public static bool[] Needed(byte[] overlay, byte[] screen, bool[] others, int w, int h)
    {
        var needed = new bool[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int i = y * w + x, a = overlay[i * 4 + 3];
                if (a == 0) continue;
                needed[i] = others[i] || Changes(overlay.AsSpan(i * 4, 3), screen.AsSpan(i * 4, 3), a) || BordersClear(overlay, w, h, x, y);
            }
        return Grown(needed, w, h);
    }

    private static bool BordersClear(byte[] overlay, int w, int h, int x, int y)
    {
        for (int ny = Math.Max(0, y - 1); ny <= Math.Min(h - 1, y + 1); ny++)
            for (int nx = Math.Max(0, x - 1); nx <= Math.Min(w - 1, x + 1); nx++)
                if (overlay[(ny * w + nx) * 4 + 3] == 0) return true;
        return false;
    }

    /// <summary>Whether laying a pixel of that alpha over the screen's moves any channel by a level or more.</summary>
    private static bool Changes(ReadOnlySpan<byte> over, ReadOnlySpan<byte> under, int alpha)
    {
        for (int c = 0; c < 3; c++)
            if (alpha * Math.Abs(over[c] - under[c]) * 2 >= 255) return true;
        return false;
    }

    /// <summary>The mask grown by <see cref="Grow"/> pixels each way: across the rows, then down.</summary>
    private static bool[] Grown(bool[] mask, int w, int h)
    {
        var across = new bool[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (mask[y * w + x])
                    for (int dx = Math.Max(0, x - Grow); dx <= Math.Min(w - 1, x + Grow); dx++) across[y * w + dx] = true;
        var grown = new bool[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (across[y * w + x])
                    for (int dy = Math.Max(0, y - Grow); dy <= Math.Min(h - 1, y + Grow); dy++) grown[dy * w + x] = true;
        return grown;
    }

    /// <summary>A few rectangles, none overlapping, that hold every needed pixel: the tiles that
    /// hold any, joined along each row of tiles and then down where runs line up, each cut to
    /// the needed pixels inside it, then neighbours joined where that costs little.</summary>
    public static List<SKRectI> Rectangles(bool[] needed, int w, int h)
    {
        int cols = (w + Tile - 1) / Tile, rows = (h + Tile - 1) / Tile;
        var used = new bool[cols * rows];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (needed[y * w + x]) used[y / Tile * cols + x / Tile] = true;

        // Runs of tiles along each row; a run that lines up with one in the row above grows it.
        var open = new List<(int from, int to, int top)>();
        var tiles = new List<SKRectI>();
        for (int r = 0; r <= rows; r++)
        {
            var runs = new List<(int from, int to)>();
            for (int c = 0; r < rows && c < cols; c++)
            {
                if (!used[r * cols + c]) continue;
                int start = c;
                while (c + 1 < cols && used[r * cols + c + 1]) c++;
                runs.Add((start, c));
            }
            var next = new List<(int from, int to, int top)>();
            foreach (var run in open)
                if (runs.Contains((run.from, run.to))) next.Add(run);
                else tiles.Add(new SKRectI(run.from, run.top, run.to + 1, r));
            foreach (var run in runs)
                if (!next.Any(n => n.from == run.from && n.to == run.to)) next.Add((run.from, run.to, r));
            open = next;
        }

        var parts = tiles
            .Select(t => Tight(needed, w, new SKRectI(t.Left * Tile, t.Top * Tile, Math.Min(w, t.Right * Tile), Math.Min(h, t.Bottom * Tile))))
            .ToList();
        JoinCheap(parts);
        return parts.SelectMany(p => Pieces(needed, w, p)).OrderBy(p => p.Top).ThenBy(p => p.Left).ToList();
    }

    /// <summary>A long part cut into even pieces no longer than <see cref="Longest"/>, each cut to
    /// its needed pixels; pieces with none are dropped.</summary>
    private static IEnumerable<SKRectI> Pieces(bool[] needed, int w, SKRectI part)
    {
        int across = (part.Width + Longest - 1) / Longest, down = (part.Height + Longest - 1) / Longest;
        for (int j = 0; j < down; j++)
            for (int i = 0; i < across; i++)
            {
                var piece = new SKRectI(part.Left + part.Width * i / across, part.Top + part.Height * j / down,
                    part.Left + part.Width * (i + 1) / across, part.Top + part.Height * (j + 1) / down);
                var tight = Tight(needed, w, piece);
                if (!tight.IsEmpty) yield return tight;
            }
    }

    /// <summary>The smallest rectangle inside <paramref name="r"/> holding its needed pixels.</summary>
    private static SKRectI Tight(bool[] needed, int w, SKRectI r)
    {
        int left = r.Right, top = r.Bottom, right = r.Left, bottom = r.Top;
        for (int y = r.Top; y < r.Bottom; y++)
            for (int x = r.Left; x < r.Right; x++)
            {
                if (!needed[y * w + x]) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x + 1);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y + 1);
            }
        return new SKRectI(left, top, right, bottom);
    }

    /// <summary>Joins two parts into their bounding box where that adds no more pixels than a
    /// part costs anyway, and the box meets no third part.</summary>
    private static void JoinCheap(List<SKRectI> parts)
    {
        static long Area(SKRectI r) => (long)r.Width * r.Height;
        static long Ring(SKRectI r) => 2L * (r.Width + r.Height) + 4 + PartCost;
        bool joined = true;
        while (joined)
        {
            joined = false;
            for (int i = 0; i < parts.Count && !joined; i++)
                for (int j = i + 1; j < parts.Count && !joined; j++)
                {
                    var box = SKRectI.Union(parts[i], parts[j]);
                    if (Area(box) > Area(parts[i]) + Area(parts[j]) + Ring(parts[i]) + Ring(parts[j])) continue;
                    int a = i, b = j;
                    if (parts.Where((p, k) => k != a && k != b).Any(p => p.IntersectsWith(box))) continue;
                    parts[i] = box;
                    parts.RemoveAt(j);
                    joined = true;
                }
        }
    }

    /// <summary>Places blocks (each part with its one-pixel ring), tallest or widest first, each where its top
    /// comes lowest on the skyline of those already placed, in the width of those tried that
    /// takes the fewest pixels; gives each block's top left corner and the picture's size.</summary>
    public static (SKPointI[] at, int width, int height) Pack(IReadOnlyList<SKSizeI> blocks)
    {
        var orders = new[]
        {
            Enumerable.Range(0, blocks.Count).OrderByDescending(i => blocks[i].Height).ThenByDescending(i => blocks[i].Width).ToArray(),
            Enumerable.Range(0, blocks.Count).OrderByDescending(i => blocks[i].Width).ThenByDescending(i => blocks[i].Height).ToArray(),
        };
        int widest = blocks.Max(b => b.Width);
        long area = blocks.Sum(b => (long)b.Width * b.Height);
        int most = Math.Max(widest, Math.Min(Tallest, (int)Math.Sqrt(area) * 2));
        (SKPointI[] at, int width, int height)? best = null;
        foreach (var order in orders)
        for (int width = widest; width <= most; width += Math.Max(4, (most - widest) / 48))
        {
            var at = new SKPointI[blocks.Count];
            var sky = new int[width];
            int used = 0, height = 0;
            foreach (int i in order)
            {
                var b = blocks[i];
                int bestX = 0, bestY = int.MaxValue;
                for (int x = 0; x + b.Width <= width; x++)
                {
                    int y = 0;
                    for (int k = x; k < x + b.Width; k++) y = Math.Max(y, sky[k]);
                    if (y < bestY) (bestX, bestY) = (x, y);
                }
                at[i] = new SKPointI(bestX, bestY);
                for (int k = bestX; k < bestX + b.Width; k++) sky[k] = bestY + b.Height;
                used = Math.Max(used, bestX + b.Width);
                height = Math.Max(height, bestY + b.Height);
            }
            // Narrow and very tall is no texture for every graphics card.
            bool fits = height <= Tallest, bestFits = best is { } kept && kept.height <= Tallest;
            if (best == null || (fits && !bestFits) || (fits == bestFits && (long)used * height < (long)best.Value.width * best.Value.height))
                best = (at, used, height);
        }
        return best!.Value;
    }
}
