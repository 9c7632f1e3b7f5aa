/*
 * Draws one item, picked by its kind string, scaled to the rectangle it is given. Paint runs Draw
 * twice: first into a layer that the filter from Halo turns into rim, glow and shadow, then
 * plainly on top. Draw asks ShopPainter first, then its own cases, then DinerOverlays, and falls
 * back to a warning and a plain box. Nothing is kept between calls, so each picture depends only
 * on the canvas, the kind and the rectangle.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>Items lying in the room, drawn to fill their tap area, with a pale rim so small ones still catch the eye.</summary>
internal sealed class PickupPainter
{
    public void Paint(SKCanvas c, string kind, SKRect r)
    {
        // The shorter side sets the halo's strength, so a long flat item doesn't get a rim too
        // thick for its height.
        var size = MathF.Min(r.Width, r.Height);
        using (var halo = new SKPaint { ImageFilter = Halo(size) })
        {
            // The layer collects the drawing and Restore sends it through the filter, so only the
            // halo reaches the canvas here. The paint has to live until that Restore.
            c.SaveLayer(halo);
            Draw(c, kind, r);
            c.Restore();
        }
        // The filter gives back no item of its own, only its surroundings and a tinted silhouette,
        // so the item is drawn again to cover that silhouette.
        Draw(c, kind, r);
    }

    // A thin cream rim hugging the shape, a soft warm glow around it, and a faint shadow below
    // so the item also lifts off pale backgrounds like the door.
    private static SKImageFilter Halo(float size)
    {
        // Both widths grow with the item but are clamped in pixels. A size of 40 would give a rim
        // of 1.4 and a glow of 2, raised to 2 and 3; a size of 200 gives a rim of 7, cut to 5, and
        // a glow of exactly 10.
        var rim = Math.Clamp(size * 0.035f, 2f, 5f);
        var glow = Math.Clamp(size * 0.05f, 3f, 10f);
        using var rimShape = SKImageFilter.CreateDilate(rim, rim);
        // SrcIn swaps the item's own colours for the cream and keeps only the widened shape's
        // alpha, so an item of any colour gets the same rim.
        using var rimTint = SKImageFilter.CreateColorFilter(
            SKColorFilter.CreateBlendMode(new SKColor(0xFF, 0xFA, 0xE6, 235), SKBlendMode.SrcIn), rimShape);
        using var rimSoft = SKImageFilter.CreateBlur(0.8f, 0.8f, rimTint);
        // The glow starts from a wider shape than the rim, 8 pixels against 5 at the largest, so
        // it still shows outside the rim once blurred.
        using var glowShape = SKImageFilter.CreateDilate(rim * 1.6f, rim * 1.6f);
        using var glowTint = SKImageFilter.CreateColorFilter(
            SKColorFilter.CreateBlendMode(new SKColor(0xFF, 0xEE, 0xB0, 150), SKBlendMode.SrcIn), glowShape);
        using var glowSoft = SKImageFilter.CreateBlur(glow, glow, glowTint);
        using var shadow = SKImageFilter.CreateDropShadowOnly(0, rim * 1.2f, glow * 0.6f, glow * 0.6f, new SKColor(0x20, 0x14, 0x08, 110));
        // Merge paints its inputs in order, so the shadow lies lowest and the rim on top. The
        // merged filter holds its own references to the inputs, which is why they can be disposed
        // on return.
        return SKImageFilter.CreateMerge(new[] { shadow, glowSoft, rimSoft });
    }

    private static void Draw(SKCanvas c, string kind, SKRect r)
    {
        // ShopPainter goes first, so a kind it accepts never reaches the cases below, even if one
        // has the same name.
        if (ShopPainter.Pickup(c, kind, r)) return;
        switch (kind)
        {
            case "chalkcase": ChalkCase(c, r); break;
            case "ruler": Ruler(c, Gfx.Inset(r, r.Width * 0.02f, r.Height * 0.1f), vertical: false); break;
            case "fishfood": FishFood(c, r); break;
            case "pin": Pins(c, r); break;
            case "brush": Brush(c, r); break;
            case "key": Key(c, r); break;
            default:
                // The last painter to be asked; only when it declines too is the kind reported and
                // a visible box drawn, so the run goes on and the gap can be seen in the picture.
                // As Paint draws twice, the warning appears twice.
                if (DinerOverlays.PaintPickup(c, kind, r)) break;
                Console.Error.WriteLine($"warning: no drawing for item kind '{kind}'");
                Gfx.RoundRect(c, Gfx.Inset(r, 4, 4), 8, Pal.Highlight);
                break;
        }
    }

    private static SKPoint P(float x, float y) => new(x, y);

    private static void ChalkCase(SKCanvas c, SKRect r)
    {
        // The case is seen from slightly above: the upper 42% of the box is the open top,
        // narrowing towards the back by slant on either side, and the rest is the front face.
        var box = Gfx.Inset(r, r.Width * 0.05f, r.Height * 0.08f);
        var lip = box.Height * 0.42f;
        var slant = box.Width * 0.07f;
        var edge = Gfx.Shade(new SKColor(0xD9, 0xD4, 0xC6), 0.7f);
        var ew = MathF.Max(1.2f, box.Height * 0.02f);

        // Open top: the sticks lie in rows from the back to the front edge.
        SKPoint fl = P(box.Left, box.Top + lip), bl = P(box.Left + slant, box.Top), br = P(box.Right - slant, box.Top), fr = P(box.Right, box.Top + lip);
        Gfx.Poly(c, new SKColor(0xC8, 0xC0, 0xAC), fl, bl, br, fr);
        const int rows = 4;
        for (var i = 0; i < rows; i++)
        {
            // t runs from the back edge (0) to the front edge (1), taken at the middle of each
            // row: 0.125, 0.375, 0.625 and 0.875. The inset shrinks as t grows, so the sticks
            // widen towards the front along with the slanted sides.
            var t = (i + 0.5f) / rows;
            var y = box.Top + lip * t;
            var inset = slant * (1 - t) + box.Width * 0.05f;
            // Each stick fills 78% of its row, leaving a gap: a lip of 42 gives rows of 10.5 and
            // sticks of about 8.2.
            var stickH = lip / rows * 0.78f;
            var stick = new SKRect(box.Left + inset, y - stickH / 2, box.Right - inset, y + stickH / 2);
            var col = i == 1 ? Pal.ChalkYellow : SKColors.White;
            Gfx.VGradient(c, stick, col, Gfx.Shade(col, 0.86f), stickH / 2);
            Gfx.Circle(c, stick.Right - stickH * 0.5f, stick.MidY, stickH * 0.32f, Gfx.Shade(col, 0.8f));
        }
        Gfx.PolyOutline(c, edge, ew, fl, bl, br, fr);

        var front = new SKRect(box.Left, box.Top + lip, box.Right, box.Bottom);
        Gfx.VGradient(c, front, new SKColor(0xF7, 0xF4, 0xEC), new SKColor(0xE2, 0xDC, 0xCC));
        var band = Gfx.Frac(front, 0, 0.3f, 1, 0.72f);
        Gfx.Rect(c, band, new SKColor(0x3E, 0x6E, 0x9E));
        // The number printed on every case, small here; the bar picture shows it large.
        if (band.Height >= 14) Gfx.TextFit(c, ChalkCaseNumber, band.MidX, band.MidY, band.Width * 0.5f, band.Height * 0.72f, SKColors.White, bold: true);
        Gfx.Rect(c, Gfx.Frac(front, 0, 0, 1, 0.08f), new SKColor(255, 255, 255, 200));
        Gfx.Outline(c, front, 0, edge, ew);
    }

    public const string ChalkCaseNumber = "314";

    /// <summary>Distance from either end of a ruler to its first and last tick, as a share of its length.</summary>
    public const float RulerEndPad = 0.025f;

    /// <summary>A 30 cm ruler: yellow wood and centimetre ticks, numbered when there is room.</summary>
    public static void Ruler(SKCanvas c, SKRect r, bool vertical)
    {
        // Everything below works from length and thickness, so both orientations share the same
        // tick spacing.
        var len = vertical ? r.Height : r.Width;
        var thick = vertical ? r.Width : r.Height;
        var rad = MathF.Min(thick * 0.15f, 6);
        if (vertical) Gfx.HGradient(c, r, new SKColor(0xF4, 0xD0, 0x82), new SKColor(0xD8, 0xA8, 0x58), rad);
        else Gfx.VGradient(c, r, new SKColor(0xF4, 0xD0, 0x82), new SKColor(0xD8, 0xA8, 0x58), rad);
        Gfx.Outline(c, r, rad, Pal.WoodDark, MathF.Max(1.2f, thick * 0.05f));

        const int cm = 30;
        var pad = len * RulerEndPad;
        // Thirty steps lie between the first and last tick. A length of 600 has a pad of 15 at
        // either end, leaving 570, so a centimetre is 19 pixels.
        var step = (len - pad * 2) / cm;
        // A line takes at most 18% of a step so neighbouring ticks stay apart, but never less than
        // one pixel.
        var lw = MathF.Max(1f, MathF.Min(step * 0.18f, thick * 0.04f));
        bool numbers;
        int numberEvery;
        float labelSize;
        if (vertical)
        {
            // Standing rulers get every centimetre numbered when they are big enough to be read off.
            labelSize = MathF.Min(thick * 0.3f, step * 0.75f);
            numbers = thick >= 36;
            // With a thickness of 60 and a step of 19 the label is 14.25, so every centimetre is
            // numbered. With a step of 10 it would be 7.5, too small, so only every fifth is, and
            // the label grows to 20.4 in the freed space.
            numberEvery = labelSize >= 11 ? 1 : 5;
            if (numberEvery == 5) labelSize = MathF.Min(thick * 0.34f, step * 4);
        }
        else
        {
            labelSize = thick * 0.3f;
            numbers = thick >= 40 && step >= 8;
            // Numbers go every 5 cm only where five steps span at least 90% of the thickness. For
            // a thickness of 60 that is 54: a step of 19 gives 95 and passes, a step of 10 gives
            // 50 and falls back to every 10 cm.
            numberEvery = step * 5 >= thick * 0.9f ? 5 : 10;
        }
        // The upper bound is included, as 30 centimetres need 31 ticks.
        for (var i = 0; i <= cm; i++)
        {
            // Tens are tested before fives because every ten is also a multiple of five and would
            // otherwise get the shorter tick.
            var tick = thick * (i % 10 == 0 ? 0.46f : i % 5 == 0 ? 0.34f : 0.2f);
            if (vertical)
            {
                // Read from the bottom up, as it stands on the sill.
                var y = r.Bottom - pad - i * step;
                Gfx.Line(c, r.Left, y, r.Left + tick, y, Pal.Ink, lw);
                // Neither 0 nor 30 is numbered on a standing ruler, as both ticks sit close to an
                // end.
                if (numbers && i % numberEvery == 0 && i > 0 && i < cm)
                    Gfx.TextFit(c, i.ToString(), r.Left + thick * 0.72f, y, thick * 0.46f, labelSize, Pal.Ink, bold: true);
            }
            else
            {
                var x = r.Left + pad + i * step;
                Gfx.Line(c, x, r.Top, x, r.Top + tick, Pal.Ink, lw);
                // A lying ruler does show its 0, moved 0.6 of a step inwards to keep it off the
                // end, but still no 30.
                if (numbers && i % numberEvery == 0 && i < cm)
                    Gfx.TextFit(c, i.ToString(), x + (i == 0 ? step * 0.6f : 0), r.Bottom - thick * 0.24f, step * 4, labelSize, Pal.Ink, bold: true);
            }
        }
        // A light edge along the top of the wood.
        if (vertical) Gfx.Line(c, r.Right - thick * 0.12f, r.Top + rad, r.Right - thick * 0.12f, r.Bottom - rad, new SKColor(255, 255, 255, 90), MathF.Max(1, thick * 0.06f));
        else Gfx.Line(c, r.Left + rad, r.Bottom - thick * 0.1f, r.Right - rad, r.Bottom - thick * 0.1f, new SKColor(255, 255, 255, 90), MathF.Max(1, thick * 0.06f));
    }

    private static void FishFood(SKCanvas c, SKRect r)
    {
        // The tin is laid out in a centred square, so a wide or tall rectangle doesn't stretch it.
        // From lid to base it reaches from about 0.41 of s above the middle to 0.46 below.
        var s = MathF.Min(r.Width, r.Height);
        float cx = r.MidX, cy = r.MidY;
        var body = new SKRect(cx - s * 0.3f, cy - s * 0.26f, cx + s * 0.3f, cy + s * 0.4f);
        var capH = s * 0.09f;
        // The base oval comes before the body, which hides its upper half and leaves only the
        // curved lower edge.
        Gfx.Oval(c, new SKRect(body.Left, body.Bottom - capH * 0.7f, body.Right, body.Bottom + capH * 0.7f), new SKColor(0x22, 0x58, 0x86));
        // The lightest stop sits at 35% of the width with darker sides, which makes the flat
        // rectangle look round.
        using (var shader = SKShader.CreateLinearGradient(P(body.Left, 0), P(body.Right, 0),
                   new[] { new SKColor(0x2E, 0x6E, 0xA8), new SKColor(0x5A, 0xA6, 0xE0), new SKColor(0x24, 0x58, 0x8C) },
                   new[] { 0f, 0.35f, 1f }, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader, IsAntialias = true })
            c.DrawRect(body, p);
        var label = new SKRect(body.Left, body.Top + body.Height * 0.22f, body.Right, body.Bottom - body.Height * 0.14f);
        Gfx.Rect(c, label, new SKColor(0xFB, 0xF1, 0xC8));
        Gfx.Line(c, label.Left, label.Top, label.Right, label.Top, new SKColor(0xE0, 0x5A, 0x50), MathF.Max(1, s * 0.02f));
        Gfx.Line(c, label.Left, label.Bottom, label.Right, label.Bottom, new SKColor(0xE0, 0x5A, 0x50), MathF.Max(1, s * 0.02f));
        PropPainter.Fish(c, label.MidX + label.Width * 0.06f, label.MidY + label.Height * 0.04f, label.Width * 0.62f, new SKColor(0xF2, 0x8A, 0x2E), false);
        // Red screw lid with its rim.
        var lid = new SKRect(body.Left - s * 0.02f, body.Top - s * 0.1f, body.Right + s * 0.02f, body.Top + s * 0.02f);
        Gfx.Rect(c, lid, new SKColor(0xC8, 0x3A, 0x3A));
        Gfx.Oval(c, new SKRect(lid.Left, lid.Bottom - capH * 0.5f, lid.Right, lid.Bottom + capH * 0.5f), new SKColor(0xA8, 0x2C, 0x2C));
        Gfx.Oval(c, new SKRect(lid.Left, lid.Top - capH * 0.55f, lid.Right, lid.Top + capH * 0.55f), new SKColor(0xE6, 0x62, 0x56));
        Gfx.Line(c, body.Left + body.Width * 0.16f, label.Bottom + s * 0.03f, body.Left + body.Width * 0.16f, body.Bottom - s * 0.02f,
            new SKColor(255, 255, 255, 110), MathF.Max(1, s * 0.03f));
    }

    private static void Pins(SKCanvas c, SKRect r)
    {
        var s = MathF.Min(r.Width, r.Height);
        // Larger spots get more pins rather than one huge one: a size of 79 shows a single pin of
        // about 75 pixels, a size of 160 three of about 90 each.
        if (s < 80)
        {
            Pin(c, r.MidX, r.MidY, s * 0.95f, 20);
        }
        else if (s < 160)
        {
            Pin(c, r.Left + r.Width * 0.36f, r.Top + r.Height * 0.54f, s * 0.7f, -18);
            Pin(c, r.Left + r.Width * 0.64f, r.Top + r.Height * 0.46f, s * 0.7f, 24);
        }
        else
        {
            Pin(c, r.Left + r.Width * 0.3f, r.Top + r.Height * 0.6f, s * 0.56f, -25);
            Pin(c, r.Left + r.Width * 0.7f, r.Top + r.Height * 0.62f, s * 0.56f, 30);
            Pin(c, r.Left + r.Width * 0.5f, r.Top + r.Height * 0.38f, s * 0.56f, 8);
        }
    }

    /// <summary>A push pin seen from the side, centred on (x, y), <paramref name="size"/> tall from head to point.</summary>
    private static void Pin(SKCanvas c, float x, float y, float size, float angle)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(angle);
        // The pin is drawn in fixed units from -130 at the head to 165 at the point, 295 in all,
        // so dividing by 300 makes it about size tall.
        var k = size / 300f;
        c.Scale(k, k);
        // Applied to the points before scaling and turning, this moves the pin to -145 to 150, so
        // it turns about its middle. A positive angle swings the point to the left.
        c.Translate(0, -15);
        // Parts overlap from the point upwards: needle, collar, neck, then head, each covering the
        // end of the one before.
        Gfx.Poly(c, Pal.SteelDark, P(-7, 40), P(7, 40), P(0, 165));
        Gfx.Line(c, -2, 45, -1, 150, Pal.Steel, 4);
        var red = Pal.Pin;
        Gfx.Oval(c, new SKRect(-75, 20, 75, 56), Gfx.Shade(red, 0.78f));
        Gfx.Poly(c, red, P(-32, 30), P(32, 30), P(22, -70), P(-22, -70));
        Gfx.Oval(c, new SKRect(-70, -130, 70, -60), Gfx.Shade(red, 1.12f));
        Gfx.Oval(c, new SKRect(-42, -120, 0, -96), new SKColor(255, 255, 255, 150));
        c.Restore();
    }

    // The writing brush lying along the bottom of its spot, tip to the right, so it keeps clear of
    // what stands behind it (the sheet in the piano cabinet).
    private static void Brush(SKCanvas c, SKRect r)
    {
        // Whichever side is tighter limits the thickness: in 200 by 100 the height allows 30 but
        // the width only 17, so it is 17.
        var thick = MathF.Min(r.Height * 0.3f, r.Width * 0.085f);
        var y = r.Bottom - thick * 0.55f;
        CalligraphyBrush.Draw(c, P(r.Left + r.Width * 0.06f, y), P(r.Right - r.Width * 0.03f, y - r.Height * 0.04f), thick);
    }

    private static void Key(SKCanvas c, SKRect r)
    {
        var s = MathF.Min(r.Width, r.Height);
        var gold = new SKColor(0xE6, 0xB8, 0x40);
        var dark = new SKColor(0xA0, 0x78, 0x20);
        c.Save();
        c.Translate(r.MidX, r.MidY);
        // The key is about 350 x 120 in these units: lying flat in a wide rect (in a box's mouth),
        // else on the diagonal that fills the square.
        var flat = r.Width >= r.Height * 1.6f;
        if (!flat) c.RotateDegrees(-45);
        // A 200 by 100 rectangle counts as flat and is held by its width: 180 / 350 gives 0.51,
        // below the 0.72 its height allows. A square of 100 takes the tilted case, with a scale of
        // 0.28.
        var k = flat ? MathF.Min(r.Width * 0.9f / 350f, r.Height * 0.9f / 125f) : s * 0.93f / 330f;
        c.Scale(k, k);
        // Each dark shape goes under a slightly smaller gold one, and what sticks out forms the
        // outline; the shaft, 28 units tall under 18, shows 5 on either side.
        Gfx.Ring(c, -120, 0, 52, dark, 36);
        Gfx.Ring(c, -120, 0, 52, gold, 26);
        Gfx.RoundRect(c, new SKRect(-72, -14, 178, 14), 6, dark);
        Gfx.RoundRect(c, new SKRect(-72, -9, 175, 9), 5, gold);
        Gfx.Rect(c, new SKRect(118, 9, 142, 52), dark);
        Gfx.Rect(c, new SKRect(150, 9, 175, 44), dark);
        Gfx.Rect(c, new SKRect(122, 9, 138, 48), gold);
        Gfx.Rect(c, new SKRect(154, 9, 171, 40), gold);
        Gfx.Circle(c, -142, -22, 9, new SKColor(255, 255, 255, 160));
        Gfx.Line(c, -60, -4, 160, -4, new SKColor(255, 240, 190, 160), 4);
        c.Restore();
    }
}
