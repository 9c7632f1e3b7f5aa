/*
 * Draws one puzzle-cell picture, chosen by name, into a new square bitmap. Paint splits the name
 * into a family and a detail, scales the canvas for the cell's shape, and passes both to the
 * static method for that family; a family it does not list goes to DinerPictures, and failing that
 * becomes a labelled warning card. Every family method here calls Card before painting anything
 * else, since Card lays the background. Sizes are mostly fractions of the rectangle in hand, so
 * one layout serves wide and tall cells. Painting runs back to front, and each clip or shift sits
 * between Save and Restore so it cannot leak into later steps.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// The pictures a puzzle cell turns through, 256x256 each, on a plain light card so they read on any screen.
/// The game stretches each over its cell, so it is drawn on a canvas of the cell's shape and squeezed to square.
/// </summary>
internal sealed class PuzzlePainter
{
    /// <summary>
    /// Both sides of the finished bitmap in pixels, and also the width of the drawing area before
    /// scaling; only the height of that area varies with the aspect.
    /// </summary>
    public const int Size = 256;

    /// <summary>How much of a composer card's height its name takes.</summary>
    public const float NameShare = 0.15f;

    // Same colours as the fed fish in the aquarium; green is the odd one out.
    private static readonly Dictionary<string, SKColor> FishColours = new(StringComparer.Ordinal)
    {
        ["red"] = new(0xE0, 0x4A, 0x4A), ["blue"] = new(0x4A, 0x8A, 0xD0),
        ["yellow"] = new(0xF4, 0xC4, 0x3A), ["green"] = new(0x5D, 0xAF, 0x4A),
    };

    // Written as the timetable writes them.
    private static readonly Dictionary<string, (string Word, SKColor Colour)> Subjects = new(StringComparer.Ordinal)
    {
        ["math"] = ("Math", new(0x3E, 0x6E, 0x9E)), ["music"] = ("Music", new(0xC0, 0x44, 0x78)),
        ["art"] = ("Art", new(0xD8, 0x7A, 0x22)), ["science"] = ("Science", new(0x3A, 0x8A, 0x56)),
        ["english"] = ("English", new(0x7B, 0x4F, 0x8E)), ["pe"] = ("P.E.", new(0xCC, 0x3E, 0x36)),
    };

    /// <summary>
    /// Label text only. A composer's cameo colour is chosen in Composer and the hair and collar in
    /// Bust, both by the same lowercase keys, so a new entry here needs matching cases there.
    /// </summary>
    private static readonly Dictionary<string, string> ComposerNames = new(StringComparer.Ordinal)
    {
        ["bach"] = "Bach", ["mozart"] = "Mozart", ["beethoven"] = "Beethoven", ["chopin"] = "Chopin",
    };

    /// <summary>
    /// Maps a full picture name, prefix included, to the text to draw. It is looked up with the
    /// whole name given to Paint, not with the part after the underscore.
    /// </summary>
    private readonly IReadOnlyDictionary<string, string> _kanji;

    public PuzzlePainter(IReadOnlyDictionary<string, string> kanji) => _kanji = kanji;

    /// <param name="named">False leaves a composer's name off, for cards hung too small to read it.</param>
    public SKBitmap Paint(string name, float aspect, bool named = true)
    {
        // The bitmap is handed to the caller, who has to dispose it; only the canvas is released
        // here.
        var bmp = Gfx.NewBitmap(Size, Size);
        using var c = new SKCanvas(bmp);
        c.Clear(SKColors.Transparent);
        // Aspect is height over width. For a cell twice as wide as high, 0.5 gives h = 128 and a
        // vertical scale of 2, so a circle is stored as a tall oval and comes out round when the
        // game flattens it. The clamp keeps h between 64 and 1024, so a zero or negative aspect
        // cannot cause a division by zero.
        var h = Size * Math.Clamp(aspect, 0.25f, 4f);
        c.Scale(1, Size / h);
        var r = new SKRect(0, 0, Size, h);
        // Only the first underscore splits: "fish_red" gives "fish" and "red", while "a_b_c" gives
        // "a" and "b_c". With no underscore the whole name is the family and the detail is empty,
        // which each family method must tolerate.
        var cut = name.IndexOf('_');
        var family = cut < 0 ? name : name[..cut];
        var what = cut < 0 ? "" : name[(cut + 1)..];
        switch (family)
        {
            case "shape": Shape(c, r, what); break;
            case "fish": Fish(c, r, what); break;
            case "subject": Subject(c, r, what); break;
            case "composer": Composer(c, r, what, named); break;
            // An unlisted name still yields a tile, showing a question mark, and prints no
            // warning.
            case "kanji": KanjiTile(c, r, _kanji.TryGetValue(name, out var k) ? k : "?"); break;
            default:
                // A true result means the picture has been drawn, so the break skips the warning
                // card. On false the run carries on with the name printed on a plain card, which
                // makes the gap visible in the game as well as on the console.
                if (DinerPictures.Paint(c, r, family, what)) break;
                Console.Error.WriteLine($"warning: no drawing for cell picture '{name}'");
                Card(c, r, Pal.Paper, Pal.InkSoft);
                Gfx.TextFit(c, name, r.MidX, r.MidY, r.Width * 0.8f, 40, Pal.Ink, bold: true);
                break;
        }
        c.Flush();
        return bmp;
    }

    private static SKPoint P(float x, float y) => new(x, y);

    /// <summary>
    /// Returns the filled area, 6 units in from r on each side, so a square picture gives 244 by
    /// 244. The border is painted inside that area, so callers placing things near the edge must
    /// allow for its 5 units themselves.
    /// </summary>
    private static SKRect Card(SKCanvas c, SKRect r, SKColor fill, SKColor border)
    {
        var card = Gfx.Inset(r, 6, 6);
        Gfx.RoundRect(c, card, 26, fill);
        Gfx.Outline(c, Gfx.Inset(card, 2.5f, 2.5f), 24, border, 5);
        return card;
    }

    // ---------------------------------------------------------------- shapes

    private static void Shape(SKCanvas c, SKRect r, string what)
    {
        Card(c, r, new SKColor(0xFD, 0xFB, 0xF5), new SKColor(0xC8, 0xBE, 0xAA));
        // Half-size taken from the shorter side, so the shape fits wide and tall cells alike. A
        // square cell gives 256 * 0.34, about 87 units.
        float cx = r.MidX, cy = r.MidY, s = MathF.Min(r.Width, r.Height) * 0.34f;
        SKColor col;
        SKPath path;
        switch (what)
        {
            case "circle":
                col = new SKColor(0xE0, 0x4A, 0x4A);
                path = new SKPath();
                path.AddCircle(cx, cy, s);
                break;
            case "triangle":
                col = new SKColor(0x3E, 0x7E, 0xD0);
                path = Gfx.PolyPath(P(cx, cy - s * 1.05f), P(cx + s * 1.12f, cy + s * 0.85f), P(cx - s * 1.12f, cy + s * 0.85f));
                break;
            case "square":
                col = new SKColor(0x4F, 0xA0, 0x4F);
                path = new SKPath();
                path.AddRect(new SKRect(cx - s * 0.9f, cy - s * 0.9f, cx + s * 0.9f, cy + s * 0.9f));
                break;
            // Any other detail, including an empty or misspelt one, draws the star without a
            // warning.
            default:
                col = new SKColor(0xF2, 0xB0, 0x2E);
                var pts = new SKPoint[10];
                for (var i = 0; i < 10; i++)
                {
                    // Ten points 36 degrees apart, starting straight up because y grows downwards.
                    // Even ones are tips at 1.12 s and odd ones are notches at 0.46 s.
                    var a = -MathF.PI / 2 + i * MathF.PI / 5;
                    var rr = i % 2 == 0 ? s * 1.12f : s * 0.46f;
                    // The 0.08 s drop centres the star by eye: its top tip reaches 1.12 s above
                    // the middle but its lower tips only about 0.91 s below, so after the shift
                    // the extents are about 1.04 and 0.99.
                    pts[i] = P(cx + MathF.Cos(a) * rr, cy + s * 0.08f + MathF.Sin(a) * rr);
                }
                path = Gfx.PolyPath(pts);
                break;
        }
        // Each case above creates its own path, and this block disposes whichever one was made.
        // The order inside matters: shadow, then fill, then edge, each covering part of the one
        // before.
        using (path)
        {
            using (var shade = Gfx.Fill(new SKColor(0, 0, 0, 40)))
            {
                c.Save();
                c.Translate(4, 6);
                c.DrawPath(path, shade);
                c.Restore();
            }
            using (var shader = SKShader.CreateLinearGradient(P(cx, cy - s), P(cx, cy + s),
                       new[] { Gfx.Shade(col, 1.15f), Gfx.Shade(col, 0.9f) }, null, SKShaderTileMode.Clamp))
            using (var fill = new SKPaint { Shader = shader, IsAntialias = true })
                c.DrawPath(path, fill);
            using var edge = Gfx.Stroke(Gfx.Shade(col, 0.6f), 8);
            c.DrawPath(path, edge);
        }
    }

    // ---------------------------------------------------------------- fish

    private static void Fish(SKCanvas c, SKRect r, string what)
    {
        var card = Card(c, r, new SKColor(0xE4, 0xF4, 0xF8), new SKColor(0x8E, 0xC4, 0xD2));
        // An unknown or empty colour still gives a fish, in the soft ink tone.
        var col = FishColours.TryGetValue(what, out var fc) ? fc : Pal.InkSoft;
        var len = card.Width * 0.66f;
        float x = r.MidX + len * 0.08f, y = r.MidY + r.Height * 0.03f;
        // A dark rim first so the pale yellow one stands out as well as the blue.
        using (var rim = new SKPaint())
        {
            using var grow = SKImageFilter.CreateDilate(5, 5);
            // Works from the inside out: the layer's pixels are first grown by 5, then SrcIn swaps
            // their colour for the dark shade while keeping the grown outline's coverage. The
            // filter takes effect when the layer is restored, not while the fish is being drawn.
            rim.ImageFilter = SKImageFilter.CreateColorFilter(SKColorFilter.CreateBlendMode(Gfx.Shade(col, 0.55f), SKBlendMode.SrcIn), grow);
            c.SaveLayer(rim);
            PropPainter.Fish(c, x, y, len, col, false);
            c.Restore();
        }
        // The same fish at the same place and size covers the middle of the dark silhouette,
        // leaving only the grown margin as a rim. Any change to position or length must go to both
        // calls.
        PropPainter.Fish(c, x, y, len, col, false);
        var bubble = new SKColor(0x6A, 0xAE, 0xC4, 200);
        Gfx.Ring(c, card.Right - 40, card.Top + 52, 9, bubble, 4);
        Gfx.Ring(c, card.Right - 58, card.Top + 28, 6, bubble, 3.5f);
    }

    // ---------------------------------------------------------------- subjects

    private static void Subject(SKCanvas c, SKRect r, string what)
    {
        // An unknown subject shows its raw detail as the word, in soft ink, and gets no icon
        // because the switch below has no default.
        var (word, col) = Subjects.TryGetValue(what, out var s) ? s : (what, Pal.InkSoft);
        var card = Card(c, r, Gfx.Mix(SKColors.White, col, 0.1f), col);
        // The card is stacked by height: icon from 0.10 to 0.58, this thin rule from 0.64 to 0.66,
        // and the word centred on 0.82. Moving one means checking the others for overlap.
        var band = new SKRect(card.Left + 5, card.Top + card.Height * 0.64f, card.Right - 5, card.Top + card.Height * 0.66f);
        Gfx.Rect(c, band, col.WithAlpha(90));
        Gfx.TextFit(c, word, card.MidX, card.Top + card.Height * 0.82f, card.Width * 0.84f, card.Height * 0.23f, Gfx.Shade(col, 0.72f), bold: true);
        var icon = new SKRect(card.MidX - card.Width * 0.24f, card.Top + card.Height * 0.1f, card.MidX + card.Width * 0.24f, card.Top + card.Height * 0.58f);
        switch (what)
        {
            case "math":
                string[] signs = { "+", "\u2212", "\u00D7", "\u00F7" };
                for (var i = 0; i < 4; i++)
                {
                    // Fills a two by two grid row by row: i % 2 picks the column and i < 2 the
                    // upper row, so the multiplication sign, i = 2, lands at lower left.
                    var gx = icon.Left + icon.Width * (i % 2 == 0 ? 0.25f : 0.75f);
                    var gy = icon.Top + icon.Height * (i < 2 ? 0.27f : 0.75f);
                    Gfx.TextFit(c, signs[i], gx, gy, icon.Width * 0.48f, icon.Height * 0.5f, col, bold: true);
                }
                break;
            case "music":
                Gfx.TextFit(c, "\u266B", icon.MidX, icon.MidY, icon.Width, icon.Height * 0.95f, col, bold: true);
                break;
            case "art": Palette(c, icon); break;
            case "science": Flask(c, icon, col); break;
            case "english":
                Gfx.TextFit(c, "ABC", icon.MidX, icon.MidY, icon.Width * 1.3f, icon.Height * 0.55f, col, bold: true);
                break;
            case "pe": Ball(c, icon); break;
        }
    }

    private static void Palette(SKCanvas c, SKRect r)
    {
        // The board reaches past the icon box by 12% on each side, giving it 1.24 times the box's
        // width.
        var board = Gfx.Frac(r, -0.12f, 0.12f, 1.12f, 0.9f);
        var wood = new SKColor(0xE2, 0xB8, 0x7C);
        Gfx.Oval(c, board, wood);
        using (var rim = Gfx.Stroke(Gfx.Shade(wood, 0.7f), 4)) c.DrawOval(board, rim);
        // The thumb hole is a painted disc, not a cut, so its pale colour does not follow the
        // card's fill if that is changed.
        Gfx.Circle(c, board.Left + board.Width * 0.72f, board.Top + board.Height * 0.66f, board.Height * 0.11f, new SKColor(0xFB, 0xF0, 0xE2));
        SKColor[] dabs = { new(0xE0, 0x4A, 0x4A), new(0xF4, 0xC4, 0x3A), new(0x4A, 0x8A, 0xD0), new(0x5D, 0xAF, 0x4A) };
        // Positions as x and y fractions of the board, one row per dab. The loop counts dabs, so a
        // dab added without a row here would index out of range.
        float[,] at = { { 0.24f, 0.36f }, { 0.46f, 0.24f }, { 0.7f, 0.3f }, { 0.3f, 0.68f } };
        for (var i = 0; i < dabs.Length; i++)
            Gfx.Circle(c, board.Left + board.Width * at[i, 0], board.Top + board.Height * at[i, 1], board.Height * 0.12f, dabs[i]);
    }

    private static void Flask(SKCanvas c, SKRect r, SKColor col)
    {
        float cx = r.MidX, w = r.Width;
        var neckTop = r.Top + r.Height * 0.04f;
        var shoulder = r.Top + r.Height * 0.4f;
        var bottom = r.Bottom - r.Height * 0.04f;
        // Runs clockwise from the top left of the neck. The neck is 0.28 of the width and the base
        // 0.96, with the slope starting at the shoulder height.
        using var flask = Gfx.PolyPath(P(cx - w * 0.14f, neckTop), P(cx + w * 0.14f, neckTop), P(cx + w * 0.14f, shoulder),
            P(cx + w * 0.48f, bottom), P(cx - w * 0.48f, bottom), P(cx - w * 0.14f, shoulder));
        using (var glass = Gfx.Fill(new SKColor(0xF4, 0xFA, 0xFC))) c.DrawPath(flask, glass);
        c.Save();
        // The liquid is a plain rectangle wider and deeper than the flask, and this clip gives it
        // the sloping sides. The clip is lifted before the edge is stroked, or the outer half of
        // that line would be cut away.
        c.ClipPath(flask, SKClipOperation.Intersect, true);
        var level = r.Top + r.Height * 0.62f;
        Gfx.Rect(c, new SKRect(r.Left - 10, level, r.Right + 10, bottom + 4), new SKColor(0x5D, 0xC0, 0x7A));
        Gfx.Ring(c, cx - w * 0.1f, level + r.Height * 0.14f, w * 0.05f, SKColors.White, 3);
        Gfx.Ring(c, cx + w * 0.12f, level + r.Height * 0.22f, w * 0.035f, SKColors.White, 3);
        c.Restore();
        using (var edge = Gfx.Stroke(Gfx.Shade(col, 0.8f), 6)) c.DrawPath(flask, edge);
        Gfx.Line(c, cx - w * 0.2f, neckTop, cx + w * 0.2f, neckTop, Gfx.Shade(col, 0.8f), 7);
    }

    private static void Ball(SKCanvas c, SKRect r)
    {
        float cx = r.MidX, cy = r.MidY, rad = MathF.Min(r.Width, r.Height) * 0.48f;
        var orange = new SKColor(0xEE, 0x8A, 0x32);
        Gfx.Circle(c, cx, cy, rad, orange);
        Gfx.Circle(c, cx - rad * 0.3f, cy - rad * 0.35f, rad * 0.25f, new SKColor(255, 255, 255, 70));
        var seam = new SKColor(0x3A, 0x22, 0x14);
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(cx, cy, rad);
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        using (var p = Gfx.Stroke(seam, 4.5f))
        {
            c.DrawLine(cx - rad, cy, cx + rad, cy, p);
            c.DrawLine(cx, cy - rad, cx, cy + rad, p);
            // The side seams are circles centred outside the ball: 1.25 - 0.9 leaves their nearest
            // point 0.35 of the radius from the middle. The clip hides the rest of each circle,
            // and the rim is drawn after the clip is lifted so that it keeps its full width.
            c.DrawCircle(cx - rad * 1.25f, cy, rad * 0.9f, p);
            c.DrawCircle(cx + rad * 1.25f, cy, rad * 0.9f, p);
        }
        c.Restore();
        Gfx.Ring(c, cx, cy, rad, seam, 4.5f);
    }

    // ---------------------------------------------------------------- composers

    private static void Composer(SKCanvas c, SKRect r, string what, bool named)
    {
        var card = Card(c, r, new SKColor(0xFB, 0xF4, 0xE2), new SKColor(0xB8, 0x96, 0x50));
        // An unknown composer is labelled with the raw detail, gets the same background as Chopin,
        // and has a bust with no hair or collar. An empty detail gets no label at all.
        var name = ComposerNames.TryGetValue(what, out var n) ? n : what;
        var cameo = new SKRect(card.Left + card.Width * 0.14f, card.Top + card.Height * 0.06f, card.Right - card.Width * 0.14f, card.Top + card.Height * 0.76f);
        SKColor back = what switch
        {
            "bach" => new(0xCF, 0xDC, 0xC0), "mozart" => new(0xEC, 0xCF, 0xCF), "beethoven" => new(0xC8, 0xD4, 0xE6), _ => new(0xE2, 0xD6, 0xEA),
        };
        Gfx.Oval(c, cameo, back);
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddOval(cameo);
            // Needed because the shoulders in Bust run past the bottom of the cameo, and Bust does
            // no clipping of its own.
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        Bust(c, cameo, what);
        c.Restore();
        using (var rim = Gfx.Stroke(new SKColor(0xB8, 0x96, 0x50), 4)) c.DrawOval(cameo, rim);
        if (named && name.Length > 0)
            Gfx.TextFit(c, name, card.MidX, card.Top + card.Height * 0.88f, card.Width * 0.86f, card.Height * NameShare, Pal.Ink, bold: true);
    }

    /// <summary>Head and shoulders in one dark tone; the hair tells them apart.</summary>
    private static void Bust(SKCanvas c, SKRect a, string who)
    {
        var ink = new SKColor(0x2E, 0x2A, 0x36);
        var light = new SKColor(0xF6, 0xF2, 0xE8);
        float cx = a.MidX, w = a.Width, h = a.Height;
        var hy = a.Top + h * 0.4f;
        // Half the head's rough width, and the unit for nearly every offset below, so the whole
        // bust grows with the cameo's width.
        var hr = w * 0.17f;
        using var fill = Gfx.Fill(ink);

        // Hair that sits behind the head.
        switch (who)
        {
            case "bach":
                c.DrawOval(new SKRect(cx - hr * 1.75f, hy - hr * 1.3f, cx + hr * 1.75f, hy + hr * 1.9f), fill);
                for (var k = 0; k < 3; k++)
                {
                    // Three curls down each side, 0.65 hr apart with a radius of 0.48 hr, so
                    // neighbours overlap and read as one bumpy edge.
                    c.DrawCircle(cx - hr * 1.55f, hy + hr * (0.1f + k * 0.65f), hr * 0.48f, fill);
                    c.DrawCircle(cx + hr * 1.55f, hy + hr * (0.1f + k * 0.65f), hr * 0.48f, fill);
                }
                break;
            case "beethoven":
                using (var mane = new SKPath())
                {
                    const int spikes = 14;
                    for (var k = 0; k <= spikes; k++)
                    {
                        // Sweeps over the top of the head from about 166 to 374 degrees, which is
                        // even on both sides of the vertical. Fifteen points alternate between
                        // 1.75 and 1.25 hr; keeping the number of spikes even makes both ends
                        // outer tips.
                        var ang = MathF.PI * 0.92f + k * MathF.PI * 1.16f / spikes;
                        var rr = hr * (k % 2 == 0 ? 1.75f : 1.25f);
                        var pt = P(cx + MathF.Cos(ang) * rr, hy + hr * 0.1f + MathF.Sin(ang) * rr);
                        if (k == 0) mane.MoveTo(pt); else mane.LineTo(pt);
                    }
                    mane.LineTo(cx + hr * 1.2f, hy + hr * 0.9f);
                    mane.LineTo(cx - hr * 1.2f, hy + hr * 0.9f);
                    mane.Close();
                    c.DrawPath(mane, fill);
                }
                break;
        }

        // Shoulders and neck.
        c.DrawOval(new SKRect(cx - w * 0.46f, hy + hr * 1.55f, cx + w * 0.46f, hy + hr * 1.55f + h * 0.7f), fill);
        c.DrawRect(new SKRect(cx - hr * 0.42f, hy + hr * 0.5f, cx + hr * 0.42f, hy + hr * 1.9f), fill);
        c.DrawOval(new SKRect(cx - hr * 0.86f, hy - hr, cx + hr * 0.86f, hy + hr * 1.1f), fill);

        // Hair that lies over the head, and whatever is worn at the throat. A new composer usually
        // needs a case here, and one above only if the hair shows behind the head.
        switch (who)
        {
            case "mozart":
                // A neat wig rolled over the ears, tied at the back with a red ribbon.
                c.DrawOval(new SKRect(cx - hr * 0.96f, hy - hr * 1.12f, cx + hr * 0.96f, hy + hr * 0.2f), fill);
                for (var k = 0; k < 2; k++)
                {
                    c.DrawCircle(cx - hr * 0.98f, hy + hr * (0.05f + k * 0.5f), hr * 0.27f, fill);
                    c.DrawCircle(cx + hr * 0.98f, hy + hr * (0.05f + k * 0.5f), hr * 0.27f, fill);
                }
                var ribbon = new SKColor(0xC8, 0x3A, 0x4A);
                Gfx.Poly(c, ribbon, P(cx + hr * 0.95f, hy + hr * 1.2f), P(cx + hr * 1.55f, hy + hr * 0.9f), P(cx + hr * 1.5f, hy + hr * 1.5f));
                Gfx.Circle(c, cx + hr * 0.95f, hy + hr * 1.2f, hr * 0.14f, ribbon);
                Jabot(c, cx, hy + hr * 1.75f, hr, light);
                break;
            case "bach":
                Jabot(c, cx, hy + hr * 1.75f, hr, light);
                break;
            case "chopin":
                // Hair swept over to one side, and a tall collar with a cravat.
                using (var sweep = new SKPath())
                {
                    sweep.MoveTo(cx - hr * 1.02f, hy + hr * 0.3f);
                    sweep.QuadTo(cx - hr * 1.2f, hy - hr * 1.45f, cx + hr * 0.2f, hy - hr * 1.3f);
                    sweep.QuadTo(cx + hr * 1.3f, hy - hr * 1.15f, cx + hr * 1.05f, hy + hr * 0.2f);
                    sweep.QuadTo(cx + hr * 0.4f, hy - hr * 0.9f, cx - hr * 0.5f, hy - hr * 0.55f);
                    sweep.Close();
                    c.DrawPath(sweep, fill);
                }
                Gfx.Poly(c, light, P(cx - hr * 0.75f, hy + hr * 1.45f), P(cx, hy + hr * 2.05f), P(cx + hr * 0.75f, hy + hr * 1.45f), P(cx, hy + hr * 2.6f));
                // The dark cravat lies on the light collar, so it must be drawn second.
                Gfx.Poly(c, ink, P(cx - hr * 0.45f, hy + hr * 1.85f), P(cx + hr * 0.45f, hy + hr * 1.85f), P(cx, hy + hr * 2.3f));
                break;
            case "beethoven":
                Gfx.Poly(c, light, P(cx - hr * 0.7f, hy + hr * 1.55f), P(cx + hr * 0.7f, hy + hr * 1.55f), P(cx, hy + hr * 2.45f));
                break;
        }
    }

    // The lace at the throat of an old coat.
    private static void Jabot(SKCanvas c, float cx, float top, float hr, SKColor col)
    {
        // Three tiers, each 0.1 hr wider per side than the last. They step down by 0.42 hr but are
        // 0.5 hr tall, so they overlap slightly and leave no dark gap.
        for (var k = 0; k < 3; k++)
        {
            var y = top + k * hr * 0.42f;
            var half = hr * (0.42f + k * 0.1f);
            Gfx.Poly(c, col, P(cx - half, y), P(cx + half, y), P(cx + half * 0.6f, y + hr * 0.5f), P(cx - half * 0.6f, y + hr * 0.5f));
        }
    }

    // ---------------------------------------------------------------- kanji

    private static void KanjiTile(SKCanvas c, SKRect r, string ch)
    {
        var paper = new SKColor(0xFA, 0xF5, 0xE6);
        var tile = Card(c, r, paper, new SKColor(0xC4, 0xB0, 0x86));
        // A few paper fibres.
        var rng = new Rng("washi" + ch);
        using (var fibre = Gfx.Stroke(new SKColor(0xD8, 0xC8, 0xA4, 120), 1.6f))
        {
            for (var i = 0; i < 14; i++)
            {
                // Starting points keep 16 units from the tile's edge and a fibre is at most about
                // 16 long, so none runs off the paper.
                var x = tile.Left + 16 + rng.Next() * (tile.Width - 32);
                var y = tile.Top + 16 + rng.Next() * (tile.Height - 32);
                var a = rng.Range(0, MathF.PI);
                var l = rng.Range(6, 16);
                c.DrawLine(x, y, x + MathF.Cos(a) * l, y + MathF.Sin(a) * l, fibre);
            }
        }
        // A 13% margin on each side leaves the character 74% of the tile, about 181 of 244 units
        // on a square one.
        Gfx.Kanji(c, ch, Gfx.Inset(tile, tile.Width * 0.13f, tile.Height * 0.13f), new SKColor(0x1C, 0x1A, 0x18));
    }
}
