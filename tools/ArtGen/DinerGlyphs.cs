using SkiaSharp;

namespace ArtGen;

/// <summary>The card and chess symbols the diner's puzzles use, by their names in picture files.</summary>
internal static class DinerGlyphs
{
    private static readonly Dictionary<string, string> Map = new(StringComparer.Ordinal)
    {
        ["heart"] = "\u2665", ["star"] = "\u2605", ["diamond"] = "\u2666", ["club"] = "\u2663",
        ["spade"] = "\u2660", ["moon"] = "\u263E",
        ["king"] = "\u265A", ["queen"] = "\u265B", ["rook"] = "\u265C", ["bishop"] = "\u265D",
        ["knight"] = "\u265E", ["pawn"] = "\u265F",
    };

    public static readonly Dictionary<string, SKColor> SymbolColours = new(StringComparer.Ordinal)
    {
        ["heart"] = new(0xD2, 0x2E, 0x3E), ["diamond"] = new(0xE0, 0x6A, 0x1E), ["star"] = new(0xD8, 0x9C, 0x10),
        ["moon"] = new(0x3A, 0x5A, 0xB8), ["club"] = new(0x24, 0x7A, 0x44), ["spade"] = new(0x30, 0x30, 0x38),
    };

    /// <summary>"chess_knight" or "knight" to its symbol; "?" stays as it is.</summary>
    public static string Of(string name)
    {
        var cut = name.IndexOf('_');
        var what = cut < 0 ? name : name[(cut + 1)..];
        return Map.TryGetValue(what, out var g) ? g : name;
    }

    public static SKColor ColourOf(string what) => SymbolColours.TryGetValue(what, out var c) ? c : DinerPal.Ink;

    /// <summary>A symbol as big as fits in the box.</summary>
    public static void Draw(SKCanvas c, string symbol, SKRect box, SKColor col)
    {
        if (symbol == Map["moon"])
        {
            Crescent(c, box, col);
            return;
        }
        using var font = new SKFont(Fonts.Regular, box.Height) { Edging = SKFontEdging.Antialias, Subpixel = true };
        font.MeasureText(symbol, out var b);
        if (b.Width <= 0 || b.Height <= 0) return;
        font.Size *= MathF.Min(box.Width / b.Width, box.Height / b.Height);
        font.MeasureText(symbol, out b);
        using var p = Gfx.Fill(col);
        c.DrawText(symbol, box.MidX - b.MidX, box.MidY - b.MidY, SKTextAlign.Left, font, p);
    }

    // The font's moon is a thin outline; a filled crescent reads at a glance like the other symbols.
    private static void Crescent(SKCanvas c, SKRect box, SKColor col)
    {
        var rad = MathF.Min(box.Width, box.Height) * 0.46f;
        using var outer = new SKPath();
        outer.AddCircle(box.MidX, box.MidY, rad);
        using var bite = new SKPath();
        bite.AddCircle(box.MidX + rad * 0.45f, box.MidY - rad * 0.15f, rad * 0.85f);
        using var moon = outer.Op(bite, SKPathOp.Difference);
        using var p = Gfx.Fill(col);
        if (moon != null) c.DrawPath(moon, p);
    }
}
