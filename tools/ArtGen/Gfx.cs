/*
 * Wraps SkiaSharp drawing in short helpers for shapes, gradients, shadows, text, wood and a
 * perspective matrix. Fill and Stroke build the paints; the drawing helpers create one, use it and
 * dispose it before returning, while NewBitmap, Fill, Stroke and PolyPath hand their result to the
 * caller, who must dispose it. Text is sized with fonts from Fonts, and Readable repeats the
 * arithmetic of TextFit so that a caller can test a size without drawing. No mutable state is
 * kept, so only the order of drawing on the canvas matters.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>Small drawing shortcuts shared by all painters.</summary>
internal static class Gfx
{
    public static SKBitmap NewBitmap(int w, int h) =>
        new(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps and joins reach half the width past the given points, so a line of width 10 ends
    /// 5 beyond each end.
    /// </summary>
    public static SKPaint Stroke(SKColor c, float w) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w,
        StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>
    /// A factor above 1 lightens and one below 1 darkens, with alpha kept. The clamp stops the byte
    /// cast from wrapping: red 200 at 1.35 gives 270, held at 255.
    /// </summary>
    public static SKColor Shade(SKColor c, float f) => new(
        (byte)Math.Clamp(c.Red * f, 0, 255), (byte)Math.Clamp(c.Green * f, 0, 255),
        (byte)Math.Clamp(c.Blue * f, 0, 255), c.Alpha);

    /// <summary>
    /// Moves each channel, alpha included, from a to b: 100 to 200 at t 0.25 gives 125. There is no
    /// clamp here, so t has to stay within 0 to 1.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor A(SKColor c, byte alpha) => c.WithAlpha(alpha);

    /// <summary>Sub-rectangle given as fractions of <paramref name="r"/>.</summary>
    public static SKRect Frac(SKRect r, float l, float t, float rr, float b) =>
        new(r.Left + r.Width * l, r.Top + r.Height * t, r.Left + r.Width * rr, r.Top + r.Height * b);

    /// <summary>
    /// Negative amounts grow the rectangle, which callers use for frames: dx of -5 adds 5 on both
    /// sides, 10 to the width.
    /// </summary>
    public static SKRect Inset(SKRect r, float dx, float dy) => new(r.Left + dx, r.Top + dy, r.Right - dx, r.Bottom - dy);

    public static void Rect(SKCanvas c, SKRect r, SKColor col)
    {
        using var p = Fill(col);
        c.DrawRect(r, p);
    }

    public static void RoundRect(SKCanvas c, SKRect r, float rad, SKColor col)
    {
        using var p = Fill(col);
        c.DrawRoundRect(r, rad, rad, p);
    }

    public static void Outline(SKCanvas c, SKRect r, float rad, SKColor col, float w)
    {
        using var p = Stroke(col, w);
        c.DrawRoundRect(r, rad, rad, p);
    }

    public static void VGradient(SKCanvas c, SKRect r, SKColor top, SKColor bottom, float rad = 0)
    {
        // Gradient points are in canvas coordinates, not relative to the shape, so they are taken
        // from the rectangle's own top and bottom edges.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom),
            new[] { top, bottom }, null, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        if (rad > 0) c.DrawRoundRect(r, rad, rad, p); else c.DrawRect(r, p);
    }

    public static void HGradient(SKCanvas c, SKRect r, SKColor left, SKColor right, float rad = 0)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Top),
            new[] { left, right }, null, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        if (rad > 0) c.DrawRoundRect(r, rad, rad, p); else c.DrawRect(r, p);
    }

    /// <summary>Blurred dark copy of a rounded rect, so objects sit on the wall instead of floating.</summary>
    public static void Shadow(SKCanvas c, SKRect r, float rad, float blur, byte alpha, float dy)
    {
        using var p = Fill(new SKColor(0, 0, 0, alpha));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        var s = r;
        s.Offset(0, dy);
        c.DrawRoundRect(s, rad, rad, p);
    }

    public static void OvalShadow(SKCanvas c, SKRect r, float blur, byte alpha)
    {
        using var p = Fill(new SKColor(0, 0, 0, alpha));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        c.DrawOval(r, p);
    }

    public static void Oval(SKCanvas c, SKRect r, SKColor col)
    {
        using var p = Fill(col);
        c.DrawOval(r, p);
    }

    public static void Circle(SKCanvas c, float x, float y, float rad, SKColor col)
    {
        using var p = Fill(col);
        c.DrawCircle(x, y, rad, p);
    }

    public static void Ring(SKCanvas c, float x, float y, float rad, SKColor col, float w)
    {
        using var p = Stroke(col, w);
        c.DrawCircle(x, y, rad, p);
    }

    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor col, float w)
    {
        using var p = Stroke(col, w);
        c.DrawLine(x0, y0, x1, y1, p);
    }

    /// <summary>
    /// Needs at least one point, since pts[0] is read unconditionally. Close adds the edge from the
    /// last point back to the first, so callers don't repeat the first point.
    /// </summary>
    public static SKPath PolyPath(params SKPoint[] pts)
    {
        var path = new SKPath();
        path.MoveTo(pts[0]);
        for (var i = 1; i < pts.Length; i++) path.LineTo(pts[i]);
        path.Close();
        return path;
    }

    public static void Poly(SKCanvas c, SKColor col, params SKPoint[] pts)
    {
        using var path = PolyPath(pts);
        using var p = Fill(col);
        c.DrawPath(path, p);
    }

    public static void PolyOutline(SKCanvas c, SKColor col, float w, params SKPoint[] pts)
    {
        using var path = PolyPath(pts);
        using var p = Stroke(col, w);
        c.DrawPath(path, p);
    }

    public static void Text(SKCanvas c, string s, float x, float baseline, float size, SKColor col,
        bool bold = false, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = Fonts.Make(size, bold);
        using var p = Fill(col);
        c.DrawText(s, x, baseline, align, font, p);
    }

    /// <summary>The smallest text size worth drawing: the default window shows the picture at about
    /// half size, so anything smaller can't be read there.</summary>
    public const float SmallestText = 28f;

    /// <summary>Whether <paramref name="s"/>, shrunk to fit <paramref name="maxWidth"/> as TextFit does, stays readable.</summary>
    public static bool Readable(string s, float maxWidth, float size, bool bold = false)
    {
        using var font = Fonts.Make(size, bold);
        var w = font.MeasureText(s);
        // Text of size 40 that measures 300 in a width of 150 would shrink to 20, below
        // SmallestText, so the answer is false. The check for w above zero keeps the division
        // valid for text without width.
        return (w > maxWidth && w > 0 ? size * maxWidth / w : size) >= SmallestText;
    }

    /// <summary>Text centred on (cx, cy), shrunk until it fits in maxWidth. Returns the size used.</summary>
    public static float TextFit(SKCanvas c, string s, float cx, float cy, float maxWidth, float size, SKColor col, bool bold = false)
    {
        using var font = Fonts.Make(size, bold);
        var w = font.MeasureText(s);
        if (w > maxWidth && w > 0)
        {
            // Width grows roughly in proportion to size, so one multiplication is enough and no
            // search loop is needed.
            size *= maxWidth / w;
            font.Size = size;
        }
        var m = font.Metrics;
        // Ascent is negative in Skia because y runs downwards. With ascent -30 and descent 10 the
        // baseline lands at cy + 10, so the band runs from cy - 20 to cy + 20 and is centred on
        // cy.
        var baseline = cy - (m.Ascent + m.Descent) / 2;
        using var p = Fill(col);
        c.DrawText(s, cx, baseline, SKTextAlign.Center, font, p);
        return size;
    }

    /// <summary>One kanji in ink, as big as fits in <paramref name="box"/>: thickened a little, with a faint bleed into the paper.</summary>
    public static void Kanji(SKCanvas c, string ch, SKRect box, SKColor ink)
    {
        // The box height is only a trial size; the glyph is measured at it and then scaled to fit.
        using var font = new SKFont(Fonts.Kanji, box.Height) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var weight = box.Height * 0.045f;
        font.MeasureText(ch, out var b);
        // A glyph without visible bounds would make the next line divide by zero, so nothing is
        // drawn.
        if (b.Width <= 0 || b.Height <= 0) return;
        // The outline adds half its weight on every side, so a full weight is taken off each
        // dimension. In a 100 by 100 box the weight is 4.5; a glyph of 80 by 90 is scaled by the
        // smaller of 95.5/80 and 95.5/90, about 1.06.
        font.Size *= MathF.Min((box.Width - weight) / b.Width, (box.Height - weight) / b.Height);
        weight = font.Size * 0.045f;
        font.MeasureText(ch, out b);
        // Measured bounds are relative to the text origin, so subtracting their middle centres the
        // visible ink rather than the advance width. This relies on the left alignment used in
        // both draws below.
        var x = box.MidX - b.MidX;
        var y = box.MidY - b.MidY;
        using var bleed = new SKPaint { Color = ink.WithAlpha(70), IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = weight * 1.8f };
        bleed.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(0.8f, weight * 0.6f));
        // The blurred, wider copy goes down first so that the sharp glyph covers its middle and
        // only a soft fringe shows.
        c.DrawText(ch, x, y, SKTextAlign.Left, font, bleed);
        using var p = new SKPaint { Color = ink, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = weight, StrokeJoin = SKStrokeJoin.Round };
        c.DrawText(ch, x, y, SKTextAlign.Left, font, p);
    }

    public static float MeasureText(string s, float size, bool bold)
    {
        using var font = Fonts.Make(size, bold);
        return font.MeasureText(s);
    }

    /// <summary>Straight wood with gentle wavy grain lines; the phase keeps neighbouring panels from matching.</summary>
    public static void Wood(SKCanvas c, SKRect r, SKColor baseColor, bool vertical, float rad = 0, float phase = 0)
    {
        // The clip set below must not outlive this call, hence the pairing with Restore at the
        // end.
        c.Save();
        if (rad > 0)
        {
            using var clip = new SKPath();
            clip.AddRoundRect(r, rad, rad);
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        else c.ClipRect(r);
        VGradient(c, r, Shade(baseColor, 1.06f), Shade(baseColor, 0.94f));
        using var grain = Stroke(Shade(baseColor, 0.8f).WithAlpha(70), 2.2f);
        var across = vertical ? r.Width : r.Height;
        var along = vertical ? r.Height : r.Width;
        // Lines are a ninth of the panel apart but at least 9 units. A panel 180 across gets
        // spacing 20 and 11 lines; the extra two cover the far edge, and the clip removes what
        // falls outside.
        var spacing = MathF.Max(9f, across / 9f);
        var n = (int)(across / spacing) + 2;
        for (var i = 0; i < n; i++)
        {
            using var path = new SKPath();
            var off = i * spacing + spacing * 0.3f;
            var steps = 12;
            for (var s = 0; s <= steps; s++)
            {
                var t = s / (float)steps;
                // One and a half waves run along the panel, shifted per line by 1.7 radians. The
                // swing is 22% of the spacing either way, so neighbours stay at least 56% of the
                // spacing apart and don't cross.
                var wob = MathF.Sin(t * 6.28f * 1.5f + i * 1.7f + phase) * spacing * 0.22f;
                var a = (vertical ? r.Top : r.Left) + t * along;
                var b = (vertical ? r.Left : r.Top) + off + wob;
                var pt = vertical ? new SKPoint(b, a) : new SKPoint(a, b);
                if (s == 0) path.MoveTo(pt); else path.LineTo(pt);
            }
            c.DrawPath(path, grain);
        }
        c.Restore();
    }

    /// <summary>Matrix that maps <paramref name="src"/> onto an arbitrary quad (tl, tr, br, bl).</summary>
    public static SKMatrix QuadMap(SKRect src, SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl)
    {
        float x0 = tl.X, y0 = tl.Y, x1 = tr.X, y1 = tr.Y, x2 = br.X, y2 = br.Y, x3 = bl.X, y3 = bl.Y;
        // dx3 and dy3 measure how far the quad is from a parallelogram; both are zero when
        // opposite sides are parallel and equal.
        float dx1 = x1 - x2, dx2 = x3 - x2, dx3 = x0 - x1 + x2 - x3;
        float dy1 = y1 - y2, dy2 = y3 - y2, dy3 = y0 - y1 + y2 - y3;
        float a, b, d, e, g = 0, h = 0;
        if (MathF.Abs(dx3) < 1e-4f && MathF.Abs(dy3) < 1e-4f)
        {
            // A parallelogram needs no perspective, so g and h stay 0 and the matrix is affine.
            a = x1 - x0; b = x3 - x0; d = y1 - y0; e = y3 - y0;
        }
        else
        {
            // Solves for the perspective terms. The divisor is zero when tr, br and bl lie on one
            // line, so the quad must have a real corner at br.
            var den = dx1 * dy2 - dx2 * dy1;
            g = (dx3 * dy2 - dx2 * dy3) / den;
            h = (dx1 * dy3 - dx3 * dy1) / den;
            a = x1 - x0 + g * x1; b = x3 - x0 + h * x3; d = y1 - y0 + g * y1; e = y3 - y0 + h * y3;
        }
        var square = new SKMatrix(a, b, x0, d, e, y0, g, h, 1);
        var toUnit = new SKMatrix(1f / src.Width, 0, -src.Left / src.Width, 0, 1f / src.Height, -src.Top / src.Height, 0, 0, 1);
        // PreConcat makes toUnit act first: a point in src becomes a fraction from 0 to 1, and
        // square then carries that onto the quad. The source needs a width and height other than
        // zero.
        return square.PreConcat(toUnit);
    }
}
