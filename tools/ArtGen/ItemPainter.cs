/*
 * Draws one item-bar icon per call, picked by name, onto a fresh transparent bitmap. Paint opens a
 * layer that carries the drop shadow, DrawIcon sends the name to a drawing method, and closing the
 * layer casts the shadow from the finished picture. Coordinates are hard-coded for the square
 * canvas, and long objects go through Diagonal, which lets them be drawn as if lying flat. Names
 * that begin with iPhone share one phone body, and a second switch fills its screen. Shapes are
 * painted back to front, so the order of the calls decides what hides what.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>400x400 transparent icons for the item bar. No caption: at the bar's size no text
/// would be readable, and the picture alone says what the item is.</summary>
internal sealed class ItemPainter
{
    /// <summary>
    /// The drawing methods use fixed positions that assume this size, such as 200 for the
    /// horizontal centre. Raising it alone would enlarge the canvas and leave the icons small in
    /// the upper left.
    /// </summary>
    public const int Size = 400;

    /// <summary>
    /// These strings are the keys DrawIcon switches on, so spelling and case must match exactly:
    /// "Dice" finds its case, "dice" would not. A name added here without a case there still
    /// paints, through the generic fallback.
    /// </summary>
    public static readonly string[] ItemNames =
    {
        "brush", "ChorkCase", "clock", "coin1", "coin2", "coin3", "Dice", "Driver", "fishfood", "Fork",
        "Glass", "iPhone", "iPhone1", "iPhone2", "iPhone3", "Key", "knife", "Match", "pin", "ruler",
    };

    /// <summary>
    /// Kept apart from ItemNames but painted by the same Paint call. The word "English" inside the
    /// name selects the wider phone body, and the full name selects the screen.
    /// </summary>
    public static readonly string[] EnglishNames = { "iPhoneEnglish1", "iPhoneEnglish2" };

    /// <summary>
    /// Supplies the carton under the chalk case and the fallback picture for unknown names.
    /// </summary>
    private readonly PropPainter _props = new();

    /// <summary>
    /// Gives back a new bitmap on each call, which the caller owns and should dispose. An unknown
    /// name is not an error here; it reaches the generic fallback.
    /// </summary>
    public SKBitmap Paint(string name)
    {
        var bmp = Gfx.NewBitmap(Size, Size);
        using var c = new SKCanvas(bmp);
        // Starts from full transparency, because the drop shadow is built from alpha and any
        // leftover opaque pixel would cast one too.
        c.Clear(SKColors.Transparent);

        // One soft shadow under every icon keeps it readable on any item-bar colour.
        using (var shadow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 6, 7, 7, new SKColor(0, 0, 0, 120)) })
        {
            // The filter runs once, when the layer is restored, so the shadow follows the outline
            // of the whole icon instead of falling from each shape onto the one below. Drawing
            // methods must balance their own Save and Restore, or the Restore after DrawIcon would
            // close the wrong level and the layer would stay open.
            c.SaveLayer(shadow);
            DrawIcon(c, name);
            c.Restore();
        }
        c.Flush();
        return bmp;
    }

    private void DrawIcon(SKCanvas c, string name)
    {
        // Matching is exact and case-sensitive. The three coins share one method and differ only
        // in mark and metal colour.
        switch (name)
        {
            case "brush": Brush(c); break;
            case "ChorkCase": ChalkCase(c); break;
            case "clock": Clock(c); break;
            case "coin1": Coin(c, "1", new SKColor(0xC8, 0x75, 0x33)); break;
            case "coin2": Coin(c, "2", new SKColor(0xC4, 0xCA, 0xD0)); break;
            case "coin3": Coin(c, "3", new SKColor(0xE6, 0xB8, 0x40)); break;
            case "Dice": Dice(c); break;
            case "Driver": Screwdriver(c); break;
            case "fishfood": FishFood(c); break;
            case "Fork": Fork(c); break;
            case "Glass": Glass(c); break;
            case "Key": Key(c); break;
            case "knife": Knife(c); break;
            case "Match": Matches(c); break;
            case "pin": PushPin(c); break;
            case "ruler": Ruler(c); break;
            default:
                // The prefix test comes after the exact cases and catches the plain, numbered and
                // English phones together. Other names get a generic prop in a 240 by 240 square,
                // 80 in from the edges.
                if (name.StartsWith("iPhone", StringComparison.Ordinal)) Phone(c, name);
                else _props.Generic(c, new SKRect(80, 80, 320, 320), name);
                break;
        }
    }

    private static SKPoint P(float x, float y) => new(x, y);

    // Long thin things are drawn lying along the diagonal, tip to the upper right.
    private static void Diagonal(SKCanvas c, Action draw)
    {
        // The origin moves to (200, 180) and the x axis is turned to point to the upper right, so
        // callers draw along y = 0 with the tip at positive x. The brush end at (188, 0), for
        // example, lands near (333, 47), and its other end at (-178, 0) near (74, 306). Translate
        // must come before RotateDegrees, or the centre itself would be swung away.
        c.Save();
        c.Translate(200, 180);
        c.RotateDegrees(-45);
        draw();
        c.Restore();
    }

    private static void Brush(SKCanvas c) => Diagonal(c, () => CalligraphyBrush.Draw(c, P(-178, 0), P(188, 0), 30));

    // The case with its number printed big on the front label: seen enlarged, it is the blackboard lock's code.
    private void ChalkCase(SKCanvas c)
    {
        // Box draws the carton and returns the rectangle that the rest is laid out in. Band and
        // label are fractions of it, so they follow if the carton's size changes.
        var f = _props.Box(c, new SKRect(40, 50, 360, 335), "chalk");
        Gfx.VGradient(c, Gfx.Inset(f, 2, 2), new SKColor(0xF7, 0xF4, 0xEC), new SKColor(0xE6, 0xE0, 0xD0));
        var band = new SKRect(f.Left + 2, f.Top + f.Height * 0.06f, f.Right - 2, f.Top + f.Height * 0.3f);
        Gfx.Rect(c, band, new SKColor(0x3E, 0x6E, 0x9E));
        Gfx.TextFit(c, "CHALK", band.MidX, band.MidY, band.Width * 0.6f, band.Height * 0.7f, SKColors.White, bold: true);
        var label = new SKRect(f.Left + f.Width * 0.1f, f.Top + f.Height * 0.38f, f.Right - f.Width * 0.1f, f.Bottom - f.Height * 0.08f);
        Gfx.RoundRect(c, label, 10, SKColors.White);
        Gfx.Outline(c, label, 10, new SKColor(0x2A, 0x50, 0x80), 4);
        // The digits come from the constant in PickupPainter, so the number shown here cannot
        // drift from that one. Spaces go between the characters to spread them: "12" would become
        // "1 2".
        var digits = string.Join(" ", PickupPainter.ChalkCaseNumber.ToCharArray());
        Gfx.TextFit(c, digits, label.MidX, label.MidY, label.Width * 0.84f, label.Height * 0.78f, Pal.Ink, bold: true);
    }

    private static void Clock(SKCanvas c)
    {
        const float cx = 200, cy = 180, r = 140;
        Gfx.Circle(c, cx, cy, r, new SKColor(0xC8, 0x3A, 0x3A));
        Gfx.Circle(c, cx, cy, r - 18, new SKColor(0xFB, 0xF7, 0xEC));
        for (var i = 0; i < 12; i++)
        {
            // Angles run clockwise from twelve, which is why x uses the sine and y subtracts the
            // cosine. For i = 3 the angle is 90 degrees and the tick runs from (292, 180) to (312,
            // 180). Every third tick is 20 long and thicker; the others are 10 long.
            var a = i * MathF.PI / 6;
            var inner = i % 3 == 0 ? r - 48 : r - 38;
            Gfx.Line(c, cx + MathF.Sin(a) * inner, cy - MathF.Cos(a) * inner, cx + MathF.Sin(a) * (r - 28), cy - MathF.Cos(a) * (r - 28), Pal.Ink, i % 3 == 0 ? 7 : 4);
        }
        Gfx.TextFit(c, "12", cx, cy - r + 70, 60, 32, Pal.Ink, bold: true);
        Gfx.TextFit(c, "6", cx, cy + r - 70, 60, 32, Pal.Ink, bold: true);
        Gfx.TextFit(c, "3", cx + r - 68, cy, 60, 32, Pal.Ink, bold: true);
        Gfx.TextFit(c, "9", cx - r + 68, cy, 60, 32, Pal.Ink, bold: true);
        // The hands are fixed offsets from the centre. The short thick one points about 302
        // degrees clockwise from twelve and the long thin one about 42 degrees, which reads as a
        // few minutes past ten. To show another time, both must be changed together.
        Gfx.Line(c, cx, cy, cx - 52, cy - 32, Pal.Ink, 10);
        Gfx.Line(c, cx, cy, cx + 62, cy - 70, Pal.Ink, 6);
        Gfx.Circle(c, cx, cy, 10, new SKColor(0xC8, 0x3A, 0x3A));
    }

    /// <summary>
    /// Every tone is derived from the one metal colour, so another coin needs only a mark and a
    /// colour.
    /// </summary>
    private static void Coin(SKCanvas c, string mark, SKColor metal)
    {
        const float cx = 200, cy = 175, r = 130;
        // The same disc moved 12 down shows below the face as a crescent, which gives the coin its
        // thickness. It has to be drawn before the face.
        Gfx.Circle(c, cx, cy + 12, r, Gfx.Shade(metal, 0.6f));
        using (var shader = SKShader.CreateLinearGradient(P(cx - r, cy - r), P(cx + r, cy + r),
                   new[] { Gfx.Shade(metal, 1.25f), metal, Gfx.Shade(metal, 0.78f) }, null, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader, IsAntialias = true })
            c.DrawCircle(cx, cy, r, p);
        Gfx.Ring(c, cx, cy, r - 16, Gfx.Shade(metal, 0.7f), 5);
        Gfx.Ring(c, cx, cy, r - 4, Gfx.Shade(metal, 1.2f), 3);
        // The mark is drawn twice, first offset by (4, 5) in one tone and then centred in another,
        // so it looks raised.
        Gfx.TextFit(c, mark, cx + 4, cy + 5, 160, 150, Gfx.Shade(metal, 0.55f), bold: true);
        Gfx.TextFit(c, mark, cx, cy, 160, 150, Gfx.Shade(metal, 1.2f), bold: true);
    }

    private static void Dice(SKCanvas c)
    {
        // Seven corners describe a cube seen from above, with mid as the corner where the three
        // visible faces meet. Opposite sides of each face are parallel: top + mid equals left +
        // right. Moving one point alone breaks that and skews the pips on the faces that share it.
        SKPoint top = P(200, 40), left = P(70, 115), right = P(330, 115), mid = P(200, 190), bl = P(70, 265), br = P(330, 265), bottom = P(200, 340);
        var unit = new SKRect(0, 0, 100, 100);
        // Corners are passed in order around the face, starting where the unit square's origin
        // should fall; a crossed order would twist the face. The single pip at (50, 50) lands in
        // the middle of the top face, at (200, 115).
        Face(c, Gfx.QuadMap(unit, top, right, mid, left), new SKColor(0xFF, 0xFF, 0xFF), new[] { (50f, 50f) }, Pin: true);
        Face(c, Gfx.QuadMap(unit, left, mid, bottom, bl), new SKColor(0xE6, 0xE2, 0xDA), new[] { (25f, 25f), (75f, 75f) }, Pin: false);
        Face(c, Gfx.QuadMap(unit, mid, right, br, bottom), new SKColor(0xCE, 0xC8, 0xBE), new[] { (25f, 25f), (50f, 50f), (75f, 75f) }, Pin: false);
        // Edges go on after the faces, since each face is filled with rounded corners and would
        // otherwise paint over its neighbour's edge.
        Gfx.PolyOutline(c, new SKColor(0x8A, 0x82, 0x76), 4, top, right, br, bottom, bl, left);
        Gfx.Line(c, mid.X, mid.Y, left.X, left.Y, new SKColor(0x8A, 0x82, 0x76), 3);
        Gfx.Line(c, mid.X, mid.Y, right.X, right.Y, new SKColor(0x8A, 0x82, 0x76), 3);
        Gfx.Line(c, mid.X, mid.Y, bottom.X, bottom.Y, new SKColor(0x8A, 0x82, 0x76), 3);
    }

    /// <summary>
    /// Draws one die face in a flat 100 by 100 space and lets the matrix slant it, so pips are
    /// placed as on a plain square and come out as ellipses. Pin switches to larger pips in the pin
    /// colour, used here for the face with one pip.
    /// </summary>
    private static void Face(SKCanvas c, SKMatrix m, SKColor col, (float X, float Y)[] pips, bool Pin)
    {
        c.Save();
        c.Concat(in m);
        Gfx.RoundRect(c, new SKRect(0, 0, 100, 100), 10, col);
        foreach (var (x, y) in pips) Gfx.Circle(c, x, y, Pin ? 16 : 10, Pin ? Pal.Pin : Pal.Ink);
        c.Restore();
    }

    private static void Screwdriver(SKCanvas c) => Diagonal(c, () =>
    {
        // The shaft runs from -30, under the handle that ends at -20, and the dark collar drawn
        // last covers the joint. The tip starts at 172, 3 units inside the shaft, so no gap shows
        // between them.
        Gfx.VGradient(c, new SKRect(-30, -9, 175, 9), new SKColor(0xE8, 0xEC, 0xF0), Pal.SteelDark, 4);
        Gfx.Poly(c, Pal.SteelDark, P(172, -9), P(195, -4), P(195, 4), P(172, 9));
        using (var shader = SKShader.CreateLinearGradient(P(0, -34), P(0, 34),
                   new[] { new SKColor(0xF0, 0x6A, 0x50), new SKColor(0xC0, 0x30, 0x28) }, null, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader, IsAntialias = true })
            c.DrawRoundRect(new SKRect(-190, -34, -20, 34), 30, 30, p);
        for (var i = 0; i < 4; i++)
            Gfx.Line(c, -170 + i * 36, -20, -150 + i * 36, -20, new SKColor(0xFF, 0xE0, 0x70), 8);
        Gfx.RoundRect(c, new SKRect(-30, -24, -10, 24), 6, new SKColor(0x30, 0x30, 0x30));
    });

    private void FishFood(SKCanvas c)
    {
        var body = new SKRect(105, 95, 295, 320);
        // Only the lower half of this oval stays visible below the body, which makes the flat
        // gradient look like a round tin.
        Gfx.Oval(c, new SKRect(body.Left, body.Bottom - 22, body.Right, body.Bottom + 22), new SKColor(0x2E, 0x6E, 0x9E));
        Gfx.HGradient(c, body, new SKColor(0x3E, 0x8E, 0xC8), new SKColor(0x2A, 0x60, 0x90));
        var label = new SKRect(body.Left, 165, body.Right, 285);
        Gfx.Rect(c, label, new SKColor(0xFB, 0xF1, 0xC8));
        PropPainter.Fish(c, 205, 200, 110, new SKColor(0xF2, 0x8A, 0x2E), false);
        Gfx.TextFit(c, "FISH FOOD", 200, 262, 170, 28, new SKColor(0x2A, 0x50, 0x80), bold: true);
        // The lid goes on after the body so it hides the tin's straight top edge. It reaches 6
        // past the body on both sides, and the translucent oval drawn last darkens the area where
        // lid and body meet.
        var lid = new SKRect(body.Left - 6, 60, body.Right + 6, 110);
        Gfx.Rect(c, new SKRect(lid.Left, lid.MidY - 2, lid.Right, body.Top + 4), new SKColor(0xC8, 0x3A, 0x3A));
        Gfx.Oval(c, new SKRect(lid.Left, lid.Top, lid.Right, lid.Bottom - 10), new SKColor(0xE0, 0x5A, 0x50));
        Gfx.Oval(c, new SKRect(body.Left, body.Top - 6, body.Right, body.Top + 30), new SKColor(0x96, 0x2A, 0x2A).WithAlpha(120));
    }

    private static void Fork(SKCanvas c)
    {
        c.Save();
        c.Translate(200, 185);
        // A positive angle turns clockwise on this canvas, so the tines, drawn upwards at negative
        // y, lean to the upper right.
        c.RotateDegrees(30);
        var steel = new SKColor(0xC8, 0xD0, 0xD8);
        Gfx.RoundRect(c, new SKRect(-16, 10, 16, 160), 16, steel);
        Gfx.Poly(c, steel, P(-10, 14), P(10, 14), P(38, -50), P(-38, -50));
        for (var i = 0; i < 4; i++)
        {
            // Four tines 12 wide at a pitch of 22.5 leave gaps of 10.5. They run down to -40, 10
            // units into the head whose top edge is at -50, so their rounded lower ends are
            // hidden.
            var x = -38 + i * 22.5f;
            Gfx.RoundRect(c, new SKRect(x, -150, x + 12, -40), 6, steel);
        }
        Gfx.Line(c, -6, 30, -6, 150, new SKColor(255, 255, 255, 150), 5);
        c.Restore();
    }

    private static void Glass(SKCanvas c)
    {
        SKPoint tl = P(105, 50), tr = P(295, 50), br = P(270, 325), bl = P(130, 325);
        var water = 150f;
        Gfx.Poly(c, new SKColor(0xDC, 0xEE, 0xF8, 120), tl, tr, br, bl);
        // Finds where the slanted sides are at the water level. With water at 150 the level is 100
        // / 275 of the way down, so each side has moved in by about 9.1, giving 114.1 and 285.9.
        // The numbers repeat the corner coordinates above, so a change to tl, tr, br or bl must be
        // made here as well.
        var wl = 105 + (130 - 105) * (water - 50) / 275f;
        var wr = 295 - (295 - 270) * (water - 50) / 275f;
        Gfx.Poly(c, new SKColor(0x6C, 0xB8, 0xE0, 190), P(wl, water), P(wr, water), br, bl);
        Gfx.Oval(c, new SKRect(wl, water - 10, wr, water + 10), new SKColor(0xA8, 0xDA, 0xF2, 220));
        Gfx.PolyOutline(c, new SKColor(0x6A, 0x8A, 0xA0), 5, tl, tr, br, bl);
        Gfx.Oval(c, new SKRect(tl.X, tl.Y - 12, tr.X, tr.Y + 12), new SKColor(0xEE, 0xF8, 0xFF, 140));
        // The rim is stroked after the translucent opening so its line stays crisp, and it uses
        // the same oval so the two coincide.
        using (var rim = Gfx.Stroke(new SKColor(0x6A, 0x8A, 0xA0), 4)) c.DrawOval(new SKRect(tl.X, tl.Y - 12, tr.X, tr.Y + 12), rim);
        Gfx.Line(c, 140, 80, 158, 300, new SKColor(255, 255, 255, 200), 10);
        Gfx.Rect(c, new SKRect(bl.X + 2, 305, br.X - 2, 325), new SKColor(0x9A, 0xC4, 0xDC, 200));
    }

    private static void Key(SKCanvas c) => Diagonal(c, () =>
    {
        var gold = new SKColor(0xE6, 0xB8, 0x40);
        var dark = new SKColor(0xA0, 0x78, 0x20);
        // Each part is painted dark and then slightly smaller in gold, which leaves a dark edge.
        // The ring strokes of 34 and 26 on the same radius leave 4 on either side.
        Gfx.Ring(c, -120, 0, 52, dark, 34);
        Gfx.Ring(c, -120, 0, 52, gold, 26);
        Gfx.RoundRect(c, new SKRect(-72, -13, 175, 13), 6, dark);
        Gfx.RoundRect(c, new SKRect(-72, -9, 172, 9), 5, gold);
        Gfx.Rect(c, new SKRect(120, 9, 140, 50), dark);
        Gfx.Rect(c, new SKRect(150, 9, 172, 42), dark);
        // The gold of the teeth starts at y = 9, exactly where the gold of the shank ends, and so
        // covers the dark edge between them. Teeth and shank then read as one piece.
        Gfx.Rect(c, new SKRect(123, 9, 137, 46), gold);
        Gfx.Rect(c, new SKRect(153, 9, 169, 38), gold);
        Gfx.Circle(c, -140, -20, 8, new SKColor(255, 255, 255, 140));
    });

    private static void Knife(SKCanvas c) => Diagonal(c, () =>
    {
        using (var blade = new SKPath())
        {
            // The outline follows the straight back, curves round to the point at (190, 4) and
            // returns along the edge. Path, shader and paints are disposed when this block ends,
            // so both DrawPath calls must stay inside it.
            blade.MoveTo(-10, -16);
            blade.LineTo(140, -16);
            blade.QuadTo(190, -14, 190, 4);
            blade.QuadTo(150, 16, 100, 16);
            blade.LineTo(-10, 16);
            blade.Close();
            using var shader = SKShader.CreateLinearGradient(P(0, -16), P(0, 16),
                new[] { new SKColor(0xF2, 0xF4, 0xF6), new SKColor(0x9A, 0xA6, 0xB0) }, null, SKShaderTileMode.Clamp);
            using var p = new SKPaint { Shader = shader, IsAntialias = true };
            c.DrawPath(blade, p);
            using var edge = Gfx.Stroke(Pal.SteelDark, 3);
            c.DrawPath(blade, edge);
        }
        Gfx.Rect(c, new SKRect(-22, -19, -6, 19), Pal.SteelDark);
        // Drawn after the blade and collar, so the handle covers the collar's left end. The two
        // rivets follow because the handle would hide them.
        Gfx.RoundRect(c, new SKRect(-190, -20, -20, 20), 18, new SKColor(0x5A, 0x3A, 0x24));
        Gfx.Circle(c, -150, 0, 5, Pal.Steel);
        Gfx.Circle(c, -70, 0, 5, Pal.Steel);
    });

    private static void Matches(SKCanvas c)
    {
        var box = new SKRect(70, 130, 330, 300);
        // Drawer slid out to the right with match heads showing.
        var drawer = new SKRect(150, 110, 345, 170);
        // The drawer comes first so that the sleeve, which starts at y = 155, covers its lower
        // part. The match heads span y = 121 to 143 and therefore stay in view.
        Gfx.Rect(c, drawer, new SKColor(0xE8, 0xD8, 0xB0));
        for (var i = 0; i < 6; i++) Gfx.Circle(c, 175 + i * 28, 132, 11, new SKColor(0xC8, 0x30, 0x28));
        Gfx.Rect(c, new SKRect(box.Left, 155, box.Right, box.Bottom), new SKColor(0x2E, 0x5E, 0x9E));
        Gfx.Rect(c, new SKRect(box.Left, 155, box.Right, 175), new SKColor(0x5A, 0x3A, 0x24));
        Gfx.Rect(c, new SKRect(box.Left, box.Bottom - 20, box.Right, box.Bottom), new SKColor(0x5A, 0x3A, 0x24));
        Gfx.Circle(c, 200, 238, 42, new SKColor(0xF6, 0xE0, 0x7A));
        Gfx.Poly(c, new SKColor(0xE8, 0x6A, 0x2A), P(200, 200), P(222, 245), P(200, 268), P(178, 245));
        // A loose match lies in front of the box; its head is drawn last to cover the left end of
        // the stick.
        Gfx.Line(c, 60, 330, 250, 318, new SKColor(0xE8, 0xC8, 0x8A), 10);
        Gfx.Oval(c, new SKRect(40, 318, 80, 342), new SKColor(0xC8, 0x30, 0x28));
    }

    private static void PushPin(SKCanvas c)
    {
        c.Save();
        c.Translate(200, 185);
        c.RotateDegrees(25);
        // The needle starts at y = 40, inside the base plate drawn over it later, so its flat top
        // never shows. After the clockwise turn its point sits at about (130, 335), to the lower
        // left.
        Gfx.Poly(c, Pal.SteelDark, P(-6, 40), P(6, 40), P(0, 165));
        Gfx.Line(c, -2, 45, -1, 150, Pal.Steel, 3);
        var red = Pal.Pin;
        Gfx.Oval(c, new SKRect(-75, 20, 75, 56), Gfx.Shade(red, 0.8f));
        Gfx.Poly(c, red, P(-32, 30), P(32, 30), P(22, -70), P(-22, -70));
        Gfx.Oval(c, new SKRect(-70, -130, 70, -60), Gfx.Shade(red, 1.1f));
        Gfx.Oval(c, new SKRect(-40, -118, 0, -95), new SKColor(255, 255, 255, 140));
        c.Restore();
    }

    private static void Ruler(SKCanvas c) => Diagonal(c, () =>
    {
        var r = new SKRect(-190, -38, 190, 38);
        Gfx.VGradient(c, r, new SKColor(0xF0, 0xC8, 0x78), new SKColor(0xD8, 0xA8, 0x58), 6);
        Gfx.Outline(c, r, 6, Pal.WoodDark, 3);
        for (var i = 0; i <= 36; i++)
        {
            // Thirty-seven ticks, 10 apart, run from -180 to 180 and leave a margin of 10 at each
            // end of the ruler.
            var x = r.Left + 10 + i * 10f;
            // The test for tens must come before the test for fives, since a multiple of ten
            // passes both. Tick 20 gets length 30 and the label 2, tick 25 gets 22, and tick 26
            // gets 13.
            var len = i % 10 == 0 ? 30 : i % 5 == 0 ? 22 : 13;
            Gfx.Line(c, x, r.Top, x, r.Top + len, Pal.Ink, 2);
            if (i % 10 == 0) Gfx.TextFit(c, (i / 10).ToString(), x, r.Bottom - 14, 20, 20, Pal.Ink, bold: true);
        }
    });

    // ---------------------------------------------------------------- phones

    private static void Phone(SKCanvas c, string name)
    {
        var english = name.Contains("English", StringComparison.Ordinal);
        // The English phones get a body 210 wide instead of 170, which gives their lines of text
        // more room. Screens are laid out from the rectangle they are handed, but several offsets
        // in them are fixed and fit only the width they are used with.
        var body = english ? new SKRect(95, 8, 305, 340) : new SKRect(115, 20, 285, 336);
        var rad = body.Width * 0.16f;
        Gfx.RoundRect(c, body, rad, new SKColor(0x22, 0x24, 0x28));
        Gfx.Outline(c, Gfx.Inset(body, 2, 2), rad, new SKColor(0x6A, 0x70, 0x78), 3);
        var screen = Gfx.Inset(body, 10, 12);
        c.Save();
        using (var clip = new SKPath())
        {
            // Screens fill their whole rectangle with square corners, and this clip rounds them
            // off. It lasts until the Restore after the switch, so whatever belongs outside the
            // glass must be drawn after that.
            clip.AddRoundRect(screen, rad * 0.7f, rad * 0.7f);
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        switch (name)
        {
            case "iPhone1": MarkAppScreen(c, screen); break;
            case "iPhone2": BoardAppScreen(c, screen); break;
            case "iPhone3": LightAppScreen(c, screen); break;
            case "iPhoneEnglish1": ChatScreen(c, screen); break;
            case "iPhoneEnglish2": MemoScreen(c, screen); break;
            // The plain "iPhone" arrives here, and so does any other name with that prefix that
            // has no screen of its own.
            default: HomeScreen(c, screen); break;
        }
        c.Restore();
        // Drawn after the screen because it lies within the screen's area and the background fill
        // would cover it.
        Gfx.RoundRect(c, new SKRect(body.MidX - 22, body.Top + 16, body.MidX + 22, body.Top + 26), 5, new SKColor(0x10, 0x10, 0x12));
    }

    /// <summary>
    /// Paints no background, so a screen must fill itself first and pass an ink that contrasts with
    /// that fill.
    /// </summary>
    private static void StatusBar(SKCanvas c, SKRect s, SKColor ink)
    {
        Gfx.Text(c, "9:41", s.Left + 16, s.Top + 30, 16, ink, bold: true, align: SKTextAlign.Left);
        Gfx.RoundRect(c, new SKRect(s.Right - 40, s.Top + 18, s.Right - 14, s.Top + 30), 3, ink);
    }

    private static void HomeScreen(SKCanvas c, SKRect s)
    {
        Gfx.VGradient(c, s, new SKColor(0x6F, 0x9B, 0xD1), new SKColor(0xE8, 0x9A, 0x8A));
        StatusBar(c, s, SKColors.White);
        SKColor[] apps =
        {
            new(0x4F, 0xB0, 0x5A), new(0xF2, 0xB7, 0x3A), new(0xE0, 0x4A, 0x4A), new(0x3E, 0x6E, 0x9E),
            new(0x7B, 0x4F, 0x8E), new(0x3B, 0x9F, 0x9A), new(0xF2, 0x7A, 0x93), new(0x5A, 0x5A, 0x5A),
            new(0xD9, 0x8A, 0x3A), new(0x4A, 0x8A, 0xD0), new(0x8C, 0xB8, 0x4A), new(0xC8, 0x3A, 0x6A),
        };
        // The 50 taken off is two margins of 14 and two gaps of 11, so three icons fill the row
        // exactly. The loop reads twelve entries, so apps must hold at least that many.
        var size = (s.Width - 50) / 3;
        for (var i = 0; i < 12; i++)
        {
            var x = s.Left + 14 + (i % 3) * (size + 11);
            var y = s.Top + 50 + (i / 3) * (size + 14);
            Gfx.RoundRect(c, new SKRect(x, y, x + size, y + size), size * 0.25f, apps[i]);
            Gfx.Circle(c, x + size / 2, y + size / 2, size * 0.18f, new SKColor(255, 255, 255, 200));
        }
        Gfx.RoundRect(c, new SKRect(s.Left + 8, s.Bottom - 56, s.Right - 8, s.Bottom - 8), 14, new SKColor(255, 255, 255, 80));
    }

    /// <summary>
    /// Centres the title 66 below the top of the screen, so the screens that use it begin their own
    /// content 100 or more below the top.
    /// </summary>
    private static void AppTitle(SKCanvas c, SKRect s, string title, SKColor ink) =>
        Gfx.TextFit(c, title, s.MidX, s.Top + 66, s.Width - 30, 26, ink, bold: true);

    // The mark app: a ticket box circled in red marker.
    private static void MarkAppScreen(SKCanvas c, SKRect s)
    {
        Gfx.Rect(c, s, Pal.Paper);
        StatusBar(c, s, Pal.Ink);
        AppTitle(c, s, "MARK", new SKColor(0xD2, 0x3A, 0x3A));
        // Two margins of 12 and two gaps of 8 make up the 40 taken off, leaving three equal boxes
        // across.
        var size = (s.Width - 40) / 3;
        for (var i = 0; i < 6; i++)
        {
            var x = s.Left + 12 + (i % 3) * (size + 8);
            var y = s.Top + 110 + (i / 3) * (size + 10);
            var box = new SKRect(x, y, x + size, y + size);
            Gfx.RoundRect(c, box, 6, new SKColor(0xEC, 0xE6, 0xD6));
            Gfx.Outline(c, box, 6, Pal.InkSoft, 2);
            // Boxes count from zero, row by row, so the rings fall on the middle box of the first
            // row and the left box of the second.
            if (i == 1 || i == 3) Gfx.Ring(c, box.MidX, box.MidY, size * 0.38f, new SKColor(0xD2, 0x3A, 0x3A), 4);
        }
    }

    // The board app: a green board with a black and a white disc.
    private static void BoardAppScreen(SKCanvas c, SKRect s)
    {
        Gfx.Rect(c, s, new SKColor(0x1E, 0x3A, 0x2A));
        StatusBar(c, s, SKColors.White);
        AppTitle(c, s, "BOARD", SKColors.White);
        // The height is the screen width less 20, the same as the board's width, so the board is
        // square and one cell size serves both directions.
        var board = new SKRect(s.Left + 10, s.Top + 100, s.Right - 10, s.Top + 100 + s.Width - 20);
        Gfx.RoundRect(c, board, 6, new SKColor(0x2F, 0x7A, 0x4E));
        var cell = board.Width / 4;
        for (var i = 1; i < 4; i++)
        {
            Gfx.Line(c, board.Left + cell * i, board.Top, board.Left + cell * i, board.Bottom, new SKColor(0x1A, 0x4A, 0x30), 2);
            Gfx.Line(c, board.Left, board.Top + cell * i, board.Right, board.Top + cell * i, new SKColor(0x1A, 0x4A, 0x30), 2);
        }
        // Discs sit at 1.5 and 2.5 cells, the centres of the four middle squares. The two dark
        // ones take one diagonal and the two light ones the other.
        Gfx.Circle(c, board.Left + cell * 1.5f, board.Top + cell * 1.5f, cell * 0.38f, new SKColor(0x1E, 0x1E, 0x22));
        Gfx.Circle(c, board.Left + cell * 2.5f, board.Top + cell * 2.5f, cell * 0.38f, new SKColor(0x1E, 0x1E, 0x22));
        Gfx.Circle(c, board.Left + cell * 2.5f, board.Top + cell * 1.5f, cell * 0.38f, new SKColor(0xF6, 0xF4, 0xEE));
        Gfx.Circle(c, board.Left + cell * 1.5f, board.Top + cell * 2.5f, cell * 0.38f, new SKColor(0xF6, 0xF4, 0xEE));
    }

    // The light app: a violet beam that shows what the dark hides.
    private static void LightAppScreen(SKCanvas c, SKRect s)
    {
        Gfx.Rect(c, s, new SKColor(0x12, 0x14, 0x1C));
        StatusBar(c, s, SKColors.White);
        AppTitle(c, s, "LIGHT", new SKColor(0xC8, 0xA8, 0xFF));
        // The beam is 28 wide at the lamp and spreads to nearly the full screen width at the top.
        // The lamp is drawn next so it covers the narrow end.
        Gfx.Poly(c, new SKColor(0xB8, 0x8C, 0xFF, 120), P(s.MidX - 14, s.Bottom - 60), P(s.MidX + 14, s.Bottom - 60), P(s.Right - 6, s.Top + 110), P(s.Left + 6, s.Top + 110));
        Gfx.RoundRect(c, new SKRect(s.MidX - 20, s.Bottom - 64, s.MidX + 20, s.Bottom - 24), 8, new SKColor(0xC8, 0xA8, 0xFF));
        for (var i = 0; i < 3; i++) Gfx.Circle(c, s.Left + 30 + i * 35, s.Top + 150 + i * 40, 8, new SKColor(0xEE, 0xE4, 0xFF));
    }

    private static void ChatScreen(SKCanvas c, SKRect s)
    {
        Gfx.Rect(c, s, new SKColor(0xF1, 0xF3, 0xF6));
        StatusBar(c, s, Pal.Ink);
        Gfx.Rect(c, new SKRect(s.Left, s.Top + 42, s.Right, s.Top + 84), new SKColor(0xE2, 0xE6, 0xEC));
        Gfx.TextFit(c, "Messages", s.MidX, s.Top + 63, s.Width - 20, 20, Pal.Ink, bold: true);
        // The tops are set by hand from the bubble heights: two lines take 58, so the first bubble
        // ends at 158 and the next starts at 170. Adding a line to a message means moving the ones
        // below it.
        Bubble(c, s, s.Top + 100, new[] { "Did you feed", "the fish today?" }, left: true);
        Bubble(c, s, s.Top + 170, new[] { "Not yet!" }, left: false);
        Bubble(c, s, s.Top + 220, new[] { "The food is in", "the classroom." }, left: true);
    }

    private static void Bubble(SKCanvas c, SKRect s, float top, string[] lines, bool left)
    {
        const float size = 17;
        // The longest line sets the width, with 12 of padding on each side. At least one line is
        // needed, because Max throws on an empty array.
        var w = lines.Max(l => Gfx.MeasureText(l, size, false)) + 24;
        var h = lines.Length * 22 + 14;
        // Left bubbles keep 10 from the left edge. Right bubbles subtract their own width, so it
        // is their right edge that stays 10 from the side whatever the text length.
        var x = left ? s.Left + 10 : s.Right - 10 - w;
        var r = new SKRect(x, top, x + w, top + h);
        Gfx.RoundRect(c, r, 12, left ? SKColors.White : new SKColor(0x3E, 0x8E, 0xE8));
        for (var i = 0; i < lines.Length; i++)
            Gfx.Text(c, lines[i], r.Left + 12, r.Top + 25 + i * 22, size, left ? Pal.Ink : SKColors.White, align: SKTextAlign.Left);
    }

    private static void MemoScreen(SKCanvas c, SKRect s)
    {
        Gfx.Rect(c, s, new SKColor(0xFD, 0xF6, 0xD2));
        StatusBar(c, s, Pal.Ink);
        Gfx.Text(c, "Memo", s.Left + 16, s.Top + 76, 26, new SKColor(0xC8, 0x8A, 0x1A), bold: true, align: SKTextAlign.Left);
        // Each string takes one ruled row; the last note is split by hand over three, with leading
        // spaces to line it up. Six rows at a pitch of 30 put the last rule 275 below the screen's
        // top, within its height of about 308, so a further row would fall almost at the bottom
        // edge.
        string[] lines = { "After class:", "- Piano practice", "- Tidy the shelf", "- Lock the door", "  and keep the", "  key safe." };
        for (var i = 0; i < lines.Length; i++)
        {
            var y = s.Top + 116 + i * 30;
            Gfx.Text(c, lines[i], s.Left + 16, y, 18, Pal.Ink, bold: i == 0, align: SKTextAlign.Left);
            Gfx.Line(c, s.Left + 10, y + 9, s.Right - 10, y + 9, new SKColor(0xE0, 0xD4, 0xA0), 1.5f);
        }
    }
}
