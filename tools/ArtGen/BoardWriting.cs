using SkiaSharp;

namespace ArtGen;

/// <summary>Fresh chalk on the blackboard: the old writing wiped off, the music lesson written up with a few notes drawn beside it.</summary>
internal sealed class BoardWriting
{
    // The order matters: it is the answer to the portraits by the piano.
    private static readonly string[] Composers = { "Mozart", "Bach", "Chopin" };

    public void Paint(SKCanvas c, SKRect rect, ScreenNode? s)
    {
        if (s is { Kind: "board" } && PropPainter.IsBlackboard(s))
        {
            var slate = PropPainter.SlateOf(CloseUps.Blackboard);
            // Wipe down to just above whatever stands on the tray.
            var clean = slate;
            foreach (var ch in s.Children)
                if (ch.Hotspot is { } r && r.IntersectsWith(slate)) clean.Bottom = MathF.Min(clean.Bottom, r.Top - 16);
            Wipe(c, slate, clean);
            // Writing keeps to the top of the board, as on the screen, leaving room for the chalk box.
            Write(c, new SKRect(slate.Left, slate.Top, slate.Right, slate.Top + slate.Height * 0.62f), "closeup");
            return;
        }

        var board = s?.Children.FirstOrDefault(ch => ch.Kind == "board" && PropPainter.IsBlackboard(ch) && ch.Hotspot?.IntersectsWith(rect) == true)?.Hotspot;
        if (board is { } b)
        {
            var slate = PropPainter.SlateOf(b);
            Wipe(c, slate, slate);
            Write(c, slate, "wall");
            return;
        }

        if (s is { Kind: "box" } && PropPainter.BoxStyleOf(s.Title) == "chalk")
        {
            BehindChalkBox(c, rect, s);
            return;
        }

        Write(c, rect, "plain");
    }

    private static void Wipe(SKCanvas c, SKRect slate, SKRect clean)
    {
        c.Save();
        c.ClipRect(clean);
        PropPainter.Slate(c, slate);
        c.Restore();
    }

    private static void Write(SKCanvas c, SKRect a, string seed)
    {
        var rng = new Rng("board_" + seed);
        var u = MathF.Min(a.Height, a.Width * 0.55f);
        var x = a.Left + a.Width * 0.06f;
        var y = a.Top + u * 0.2f;
        c.SaveLayer();
        var headW = ChalkLine(c, "Music class", x, y, u * 0.13f, Pal.ChalkYellow, rng);
        Gfx.Line(c, x, y + u * 0.045f, x + headW, y + u * 0.035f, Pal.ChalkYellow.WithAlpha(200), MathF.Max(2, u * 0.012f));
        for (var i = 0; i < Composers.Length; i++)
            ChalkLine(c, $"{i + 1}. {Composers[i]}", x + u * 0.04f, a.Top + u * (0.42f + i * 0.17f), u * 0.11f, Pal.Chalk, rng);
        ChalkStaff(c, Gfx.Frac(a, 0.5f, 0.3f, 0.94f, 0.76f));
        Grain(c, a, rng);
        c.Restore();
    }

    // The chalk box close-up shows a patch of board right behind the box, so the drawing there is big.
    private static void BehindChalkBox(SKCanvas c, SKRect rect, ScreenNode s)
    {
        var box = CloseUps.Box;
        foreach (var ch in s.Children)
            if (ch.Kind is "box" or "open" && ch.Hotspot is { } r) box = r;
        var f = PropPainter.BoxFront(box);
        var dx = box.Width * 0.1f;
        var dy = box.Height * 0.2f;
        using var silhouette = Gfx.PolyPath(
            new SKPoint(f.Left - 3, f.Top - 2), new SKPoint(f.Left + dx - 2, box.Top - 3), new SKPoint(box.Right + 3, box.Top - 3),
            new SKPoint(box.Right + 3, f.Bottom - dy), new SKPoint(f.Right + 3, f.Bottom + 3), new SKPoint(f.Left - 3, f.Bottom + 3));
        // Stop above the box's shadow on the tray.
        var region = new SKRect(0, HotspotMarker.BannerHeight, World.Width, MathF.Min(CloseUps.ChalkBackdrop.Bottom, f.Bottom) - 66);

        c.Save();
        c.ClipRect(region);
        c.ClipPath(silhouette, SKClipOperation.Difference, true);
        Gfx.VGradient(c, CloseUps.ChalkBackdrop, Pal.Board, Pal.BoardDark);
        var rng = new Rng("board_box");
        c.SaveLayer();
        ChalkLine(c, "Music class", region.Left + 70, region.Top + 150, 100, Pal.ChalkYellow, rng);
        ChalkLine(c, string.Join(", ", Composers), region.Left + 110, region.Top + 290, 84, Pal.Chalk, rng);
        ChalkStaff(c, new SKRect(rect.Left, region.Top + 350, rect.Right, region.Top + 620));
        Grain(c, region, rng);
        c.Restore();
        c.Restore();
    }

    /// <summary>Chalk handwriting: slanted letters, each a little off its neighbours. Returns the width written.</summary>
    private static float ChalkLine(SKCanvas c, string text, float x, float baseline, float size, SKColor col, Rng rng)
    {
        using var font = new SKFont(Fonts.Oblique, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        using var ink = Gfx.Fill(col.WithAlpha(235));
        using var dust = Gfx.Fill(col.WithAlpha(60));
        dust.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(1, size * 0.05f));
        c.Save();
        c.RotateDegrees(rng.Range(-2f, 1f), x, baseline);
        var pen = x;
        foreach (var ch in text)
        {
            var glyph = ch.ToString();
            var adv = font.MeasureText(glyph);
            var lift = rng.Range(-0.04f, 0.04f) * size;
            c.Save();
            c.RotateDegrees(rng.Range(-4f, 4f), pen + adv / 2, baseline);
            c.DrawText(glyph, pen, baseline + lift, SKTextAlign.Left, font, dust);
            c.DrawText(glyph, pen, baseline + lift, SKTextAlign.Left, font, ink);
            c.Restore();
            pen += adv * rng.Range(0.98f, 1.05f);
        }
        c.Restore();
        return pen - x;
    }

    /// <summary>Five staff lines and a short tune, drawn freehand.</summary>
    private static void ChalkStaff(SKCanvas c, SKRect r)
    {
        var gap = r.Height / 6;
        var w = MathF.Max(2, gap * 0.09f);
        using var line = Gfx.Stroke(Pal.Chalk.WithAlpha(200), w);
        for (var i = 1; i <= 5; i++)
        {
            using var path = new SKPath();
            var y = r.Top + gap * i;
            path.MoveTo(r.Left, y);
            path.QuadTo(r.MidX, y + gap * (i % 2 == 0 ? 0.08f : -0.08f), r.Right, y + gap * 0.05f);
            c.DrawPath(path, line);
        }
        // Note heads sit on lines or spaces: step 0 is the bottom line, each step is half a gap up.
        float[] xs = { 0.18f, 0.4f, 0.58f, 0.82f };
        int[] steps = { 2, 5, 4, 6 };
        using var stem = Gfx.Stroke(Pal.Chalk.WithAlpha(235), w * 1.2f);
        var tops = new SKPoint[xs.Length];
        for (var i = 0; i < xs.Length; i++)
        {
            var x = r.Left + r.Width * xs[i];
            var y = r.Top + gap * 5 - steps[i] * gap * 0.5f;
            c.Save();
            c.RotateDegrees(-20, x, y);
            Gfx.Oval(c, new SKRect(x - gap * 0.62f, y - gap * 0.44f, x + gap * 0.62f, y + gap * 0.44f), Pal.Chalk.WithAlpha(235));
            c.Restore();
            tops[i] = new SKPoint(x + gap * 0.55f, y - gap * 3.2f);
            c.DrawLine(x + gap * 0.55f, y - gap * 0.1f, tops[i].X, tops[i].Y, stem);
        }
        // The middle two are beamed together; the outer ones get a flag.
        using var beam = Gfx.Stroke(Pal.Chalk.WithAlpha(235), gap * 0.4f);
        beam.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(tops[1].X, tops[1].Y + gap * 0.2f, tops[2].X, tops[2].Y + gap * 0.2f, beam);
        foreach (var k in new[] { 0, 3 })
        {
            using var flag = new SKPath();
            flag.MoveTo(tops[k]);
            flag.QuadTo(tops[k].X + gap * 0.9f, tops[k].Y + gap * 0.8f, tops[k].X + gap * 0.6f, tops[k].Y + gap * 1.8f);
            c.DrawPath(flag, stem);
        }
    }

    // Knock tiny holes into the strokes so they read as chalk on slate rather than paint.
    private static void Grain(SKCanvas c, SKRect a, Rng rng)
    {
        using var hole = Gfx.Fill(new SKColor(0, 0, 0, 120));
        hole.BlendMode = SKBlendMode.DstOut;
        var n = (int)(a.Width * a.Height / 90);
        for (var i = 0; i < n; i++)
            c.DrawCircle(a.Left + rng.Next() * a.Width, a.Top + rng.Next() * a.Height, 0.6f + rng.Next() * 1.1f, hole);
    }
}
