/*
 * Paints the menu and item bar artwork, each picture in a bitmap of its own that the caller
 * receives and has to dispose. Apart from the plain white tile, the methods follow one path: clear
 * a canvas to transparent, paint from back to front, flush, return. Paint order matters because
 * later shapes cover earlier ones. Nothing is kept between calls, so the methods can run in any
 * order. The margins around each main shape leave room for its shadow or glow, so change the two
 * together.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>Menu button, close button, menu panel, navigation arrow, white pixel tile and the item bar pieces.</summary>
internal sealed class UiPainter
{
    public SKBitmap Arrow()
    {
        // The coordinates below are absolute for a 140 px canvas, so a new size means new arrow
        // points too. The disc radius of 66 around the centre at 70 leaves 4 px free on each side.
        const int s = 140;
        var bmp = Gfx.NewBitmap(s, s);
        using var c = new SKCanvas(bmp);
        c.Clear(SKColors.Transparent);
        Gfx.Circle(c, s / 2f, s / 2f, 66, new SKColor(0x18, 0x12, 0x0E, 150));
        Gfx.Ring(c, s / 2f, s / 2f, 64, new SKColor(255, 255, 255, 110), 3);
        // Points right; the game rotates it for the other directions, so keep it centred on the disc.
        Gfx.Poly(c, SKColors.White,
            new SKPoint(34, 58), new SKPoint(72, 58), new SKPoint(72, 34), new SKPoint(110, 70),
            new SKPoint(72, 106), new SKPoint(72, 82), new SKPoint(34, 82));
        c.Flush();
        return bmp;
    }

    public SKBitmap Button(string text, int w, int h)
    {
        var bmp = Gfx.NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        c.Clear(SKColors.Transparent);
        // The bottom margin is larger than the top one because the dark slab is the same shape
        // moved 6 px down. With h = 100 the body ends at 90 and the slab at 96.
        var body = new SKRect(6, 4, w - 6, h - 10);
        var rad = body.Height * 0.32f;
        Gfx.RoundRect(c, new SKRect(body.Left, body.Top + 6, body.Right, body.Bottom + 6), rad, Pal.WoodDeep);
        Gfx.VGradient(c, body, Pal.WoodLight, Pal.Wood, rad);
        Gfx.Outline(c, Gfx.Inset(body, 1.5f, 1.5f), rad, Pal.WoodDeep, 3);
        // The radius shrinks with the inset so the corners stay roughly parallel. It only stays
        // positive while 0.32 * (h - 14) exceeds 5, which means h of at least 30.
        Gfx.Outline(c, Gfx.Inset(body, 7, 7), rad - 5, new SKColor(255, 255, 255, 70), 2);
        // The dark copy goes first, shifted by 2 and 3 px, so the white text covers all but its
        // edge. Both calls need the same width and size limits or the copies would not line up.
        Gfx.TextFit(c, text, body.MidX + 2, body.MidY + 3, body.Width - 40, body.Height * 0.46f, new SKColor(0, 0, 0, 110), bold: true);
        Gfx.TextFit(c, text, body.MidX, body.MidY, body.Width - 40, body.Height * 0.46f, SKColors.White, bold: true);
        c.Flush();
        return bmp;
    }

    public SKBitmap Window(int w, int h)
    {
        var bmp = Gfx.NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        c.Clear(SKColors.Transparent);
        var panel = new SKRect(12, 12, w - 12, h - 12);
        Gfx.Shadow(c, panel, 44, 8, 120, 4);
        Gfx.RoundRect(c, panel, 44, Pal.WoodDeep);
        // Corner radii step down 44, 34, 24 as the shapes move inwards. The insets add up to 38 px
        // per side, so the trim line needs a window larger than 76 px both ways.
        var inner = Gfx.Inset(panel, 12, 12);
        Gfx.VGradient(c, inner, new SKColor(0xFB, 0xF4, 0xE2), new SKColor(0xF0, 0xE2, 0xC4), 34);
        Gfx.Outline(c, Gfx.Inset(inner, 14, 14), 24, Pal.Trim, 3);
        c.Flush();
        return bmp;
    }

    /// <summary>The strip behind the item slots. Slot positions change with the number of items, so it is a plain band.</summary>
    public SKBitmap ItemBar(int w, int h)
    {
        var bmp = Gfx.NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        c.Clear(SKColors.Transparent);
        var band = new SKRect(3, 3, w - 3, h - 3);
        var rad = band.Height * 0.28f;
        Gfx.RoundRect(c, band, rad, new SKColor(30, 25, 20, 166));
        // A 3 px stroke straddles its path, so insetting by half of that puts its outer edge on
        // the band's edge. At h = 106 the band radius is 28 and the outline's is 26.5.
        Gfx.Outline(c, Gfx.Inset(band, 1.5f, 1.5f), rad - 1.5f, new SKColor(255, 240, 210, 120), 3);
        c.Flush();
        return bmp;
    }

    /// <summary>Golden frame around the selected item slot; open in the middle so the icon shows through.</summary>
    public SKBitmap SelectFrame(int s)
    {
        var bmp = Gfx.NewBitmap(s, s);
        using var c = new SKCanvas(bmp);
        c.Clear(SKColors.Transparent);
        // The 16 px inset is room for the glow: its 20 px stroke reaches 10 px outside this
        // rectangle, and the blur spreads further.
        var r = Gfx.Inset(new SKRect(0, 0, s, s), 16, 16);
        var rad = s * 0.16f;
        using (var glow = Gfx.Stroke(Pal.Highlight.WithAlpha(190), 20))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            c.DrawRoundRect(r, rad, rad, glow);
        }
        // The darker gold is 3 px wider than the bright one painted over it, which leaves a 1.5 px
        // rim on both sides.
        Gfx.Outline(c, r, rad, new SKColor(0xC8, 0x8A, 0x1A), 11);
        Gfx.Outline(c, r, rad, new SKColor(0xFF, 0xD4, 0x48), 8);
        Gfx.Outline(c, Gfx.Inset(r, -2, -2), rad + 2, new SKColor(0xFF, 0xF6, 0xD0, 210), 2);
        c.Flush();
        return bmp;
    }

    /// <summary>Round close button: a white cross on a dark red disc.</summary>
    public SKBitmap CloseDisc(int s)
    {
        var bmp = Gfx.NewBitmap(s, s);
        using var c = new SKCanvas(bmp);
        c.Clear(SKColors.Transparent);
        var mid = s / 2f;
        // The 5 px margin holds the shadow, which sits 3 px lower. At s = 100 the radius is 45 and
        // the shadow ends at 98.
        var rad = s / 2f - 5;
        Gfx.Circle(c, mid + 1, mid + 3, rad, new SKColor(0, 0, 0, 90));
        // The light centre sits up and to the left. The far edge of the disc is about 1.46 radii
        // from it, just past the gradient's 1.4, and Clamp fills that sliver with the dark red.
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(mid - rad * 0.3f, mid - rad * 0.35f), rad * 1.4f,
                   new[] { new SKColor(0xC4, 0x36, 0x30), new SKColor(0x7E, 0x16, 0x14) }, null, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader, IsAntialias = true })
            c.DrawCircle(mid, mid, rad, p);
        Gfx.Ring(c, mid, mid, rad - 2, new SKColor(255, 255, 255, 170), 3);
        var arm = rad * 0.42f;
        Gfx.Line(c, mid - arm, mid - arm, mid + arm, mid + arm, SKColors.White, s * 0.11f);
        Gfx.Line(c, mid + arm, mid - arm, mid - arm, mid + arm, SKColors.White, s * 0.11f);
        c.Flush();
        return bmp;
    }

    /// <summary>Short message banner, e.g. when the item bar has no free slot.</summary>
    public SKBitmap Notice(string text, int w, int h)
    {
        var bmp = Gfx.NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        c.Clear(SKColors.Transparent);
        var body = new SKRect(6, 6, w - 6, h - 10);
        var rad = body.Height * 0.4f;
        Gfx.Shadow(c, body, rad, 4, 110, 3);
        Gfx.RoundRect(c, body, rad, new SKColor(0x22, 0x1C, 0x16, 230));
        Gfx.Outline(c, Gfx.Inset(body, 2, 2), rad - 2, Pal.Highlight.WithAlpha(200), 3);
        Gfx.TextFit(c, text, body.MidX, body.MidY, body.Width - 60, body.Height * 0.42f, SKColors.White, bold: true);
        c.Flush();
        return bmp;
    }

    public SKBitmap White(int w, int h)
    {
        var bmp = Gfx.NewBitmap(w, h);
        // Erase sets every pixel directly, so this needs no canvas or flush.
        bmp.Erase(SKColors.White);
        return bmp;
    }
}
