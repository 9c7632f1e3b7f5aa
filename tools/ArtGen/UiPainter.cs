using SkiaSharp;

namespace ArtGen;

/// <summary>Menu button, close button, menu panel, navigation arrow and a white pixel tile.</summary>
internal sealed class UiPainter
{
    public SKBitmap Arrow()
    {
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
        var body = new SKRect(6, 4, w - 6, h - 10);
        var rad = body.Height * 0.32f;
        Gfx.RoundRect(c, new SKRect(body.Left, body.Top + 6, body.Right, body.Bottom + 6), rad, Pal.WoodDeep);
        Gfx.VGradient(c, body, Pal.WoodLight, Pal.Wood, rad);
        Gfx.Outline(c, Gfx.Inset(body, 1.5f, 1.5f), rad, Pal.WoodDeep, 3);
        Gfx.Outline(c, Gfx.Inset(body, 7, 7), rad - 5, new SKColor(255, 255, 255, 70), 2);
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
        var inner = Gfx.Inset(panel, 12, 12);
        Gfx.VGradient(c, inner, new SKColor(0xFB, 0xF4, 0xE2), new SKColor(0xF0, 0xE2, 0xC4), 34);
        Gfx.Outline(c, Gfx.Inset(inner, 14, 14), 24, Pal.Trim, 3);
        c.Flush();
        return bmp;
    }

    public SKBitmap White(int w, int h)
    {
        var bmp = Gfx.NewBitmap(w, h);
        bmp.Erase(SKColors.White);
        return bmp;
    }
}
