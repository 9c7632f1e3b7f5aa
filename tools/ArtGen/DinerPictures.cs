/*
 * Paints one small picture into a given rectangle, picked by a family name and a text value within
 * that family. Paint is the dispatcher: it lays down a tile, felt square or ticket box, then adds
 * a glyph, blossom, toothpicks or disc sized as fractions of the rectangle. Nothing is kept
 * between calls, and Blossom can also be called on its own with a centre and radius.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>The pictures the diner's cells and marks turn through, by family: symbol tiles,
/// chess pieces, board discs, blossoms, toothpick bundles, ticket marks and the board piece.</summary>
internal static class DinerPictures
{
    /// <summary>
    /// Returns false without drawing when the family is unknown, so the caller can try another
    /// painter. For sakura and pick the value is a count read as a number; text that does not parse
    /// falls back to 5 petals or 1 toothpick.
    /// </summary>
    public static bool Paint(SKCanvas c, SKRect r, string family, string what)
    {
        switch (family)
        {
            case "kigo": Tile(c, r, new SKColor(0xF4, 0xF0, 0xE4)); DinerGlyphs.Draw(c, DinerGlyphs.Of(what), Gfx.Inset(r, r.Width * 0.24f, r.Height * 0.24f), DinerGlyphs.ColourOf(what)); return true;
            case "chess": Tile(c, r, new SKColor(0xF0, 0xE2, 0xC8)); DinerGlyphs.Draw(c, DinerGlyphs.Of(what), Gfx.Inset(r, r.Width * 0.2f, r.Height * 0.16f), DinerPal.Ink); return true;
            case "disc": Disc(c, r, what); return true;
            case "sakura": Tile(c, r, new SKColor(0xFB, 0xF4, 0xF6)); Blossom(c, r.MidX, r.MidY, r.Width * 0.34f, int.TryParse(what, out var petals) ? petals : 5); return true;
            case "pick": Tile(c, r, new SKColor(0xFD, 0xF6, 0xD8)); Picks(c, r, int.TryParse(what, out var n) ? n : 1); return true;
            case "mark": Mark(c, r, what); return true;
            case "piece": Piece(c, r); return true;
            default: return false;
        }
    }

    private static void Tile(SKCanvas c, SKRect r, SKColor face)
    {
        // The face stops 6 short of the cell on each side, which leaves a gap of 12 between the
        // faces of touching cells.
        var t = Gfx.Inset(r, 6, 6);
        Gfx.RoundRect(c, t, 24, face);
        Gfx.Outline(c, Gfx.Inset(t, 3, 3), 22, DinerPal.ChromeDark, 6);
    }

    private static void Disc(SKCanvas c, SKRect r, string what)
    {
        Gfx.RoundRect(c, Gfx.Inset(r, 4, 4), 12, DinerPal.Felt);
        Gfx.Outline(c, Gfx.Inset(r, 8, 8), 10, Gfx.Shade(DinerPal.Felt, 0.6f), 6);
        // An empty square ends here with bare felt. Below, "black" gives the dark disc with a
        // faint shine and any other value gives the light one.
        if (what == "empty") return;
        var d = Gfx.Inset(r, r.Width * 0.16f, r.Height * 0.16f);
        Gfx.OvalShadow(c, new SKRect(d.Left, d.Top + 10, d.Right, d.Bottom + 10), 8, 120);
        Gfx.Oval(c, d, what == "black" ? new SKColor(0x1E, 0x1E, 0x22) : new SKColor(0xF6, 0xF4, 0xEE));
        Gfx.Oval(c, Gfx.Frac(d, 0.2f, 0.14f, 0.55f, 0.36f), new SKColor(255, 255, 255, what == "black" ? (byte)50 : (byte)160));
    }

    /// <summary>A cherry blossom with the given number of petals, so the count can be read.</summary>
    public static void Blossom(SKCanvas c, float cx, float cy, float rad, int petals)
    {
        for (var i = 0; i < petals; i++)
        {
            // Petals are drawn pointing up and turned about the centre: 5 petals give 0, 72, 144,
            // 216 and 288 degrees. Save and Restore around each one keep the turns from adding up.
            var a = i * 360f / petals;
            c.Save();
            c.RotateDegrees(a, cx, cy);
            Gfx.Oval(c, new SKRect(cx - rad * 0.36f, cy - rad, cx + rad * 0.36f, cy - rad * 0.18f), DinerPal.Blossom);
            Gfx.Poly(c, Gfx.Shade(DinerPal.Blossom, 0.8f), new SKPoint(cx - rad * 0.1f, cy - rad * 1.02f), new SKPoint(cx, cy - rad * 0.84f), new SKPoint(cx + rad * 0.1f, cy - rad * 1.02f));
            c.Restore();
        }
        // Painted last, because its radius of 0.2 covers the petals' inner ends at 0.18.
        Gfx.Circle(c, cx, cy, rad * 0.2f, new SKColor(0xE8, 0x6A, 0x8A));
    }

    private static void Picks(SKCanvas c, SKRect r, int n)
    {
        // The bundle keeps 62% of the width whatever the count, so more picks stand closer
        // together. Max avoids dividing by zero; a count of 0 draws none.
        var w = r.Width * 0.62f / Math.Max(n, 1);
        for (var i = 0; i < n; i++)
        {
            var x = r.MidX - w * n / 2 + w * (i + 0.5f);
            Gfx.Line(c, x, r.Top + r.Height * 0.2f, x, r.Bottom - r.Height * 0.2f, new SKColor(0xC8, 0x9E, 0x5A), 14);
        }
    }

    /// <summary>A ticket box circled in red marker, with the symbol it hides.</summary>
    private static void Mark(SKCanvas c, SKRect r, string what)
    {
        // Same inset, corner and paper colour as DinerPlates.MarkBox, so a marked box lies exactly
        // over the empty one.
        var box = Gfx.Inset(r, r.Width * 0.08f, r.Height * 0.08f);
        Gfx.RoundRect(c, box, 10, new SKColor(0xF2, 0xEE, 0xE2));
        DinerGlyphs.Draw(c, DinerGlyphs.Of(what), Gfx.Inset(r, r.Width * 0.28f, r.Height * 0.28f), DinerGlyphs.ColourOf(what));
        using var pen = Gfx.Stroke(DinerPal.Red, r.Width * 0.05f);
        c.DrawOval(Gfx.Inset(r, r.Width * 0.1f, r.Height * 0.1f), pen);
    }

    /// <summary>The piece the board app shows: a black disc lit from below.</summary>
    private static void Piece(SKCanvas c, SKRect r)
    {
        // The glow goes down first; Disc then covers its middle with the felt square, leaving the
        // blur that spills past the edges.
        using (var glow = Gfx.Fill(DinerPal.NeonBlue.WithAlpha(150)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r.Width * 0.06f);
            c.DrawOval(Gfx.Inset(r, r.Width * 0.1f, r.Height * 0.1f), glow);
        }
        Disc(c, Gfx.Inset(r, r.Width * 0.08f, r.Height * 0.08f), "black");
    }
}
