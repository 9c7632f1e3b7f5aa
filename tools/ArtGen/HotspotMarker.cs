using SkiaSharp;

namespace ArtGen;

/// <summary>The soft dashed frame and name tag that tell the player where a tap leads.</summary>
internal static class HotspotMarker
{
    public const float BannerHeight = 120f;

    public static void Mark(SKCanvas c, SKRect r, string title)
    {
        var rad = MathF.Min(28f, MathF.Min(r.Width, r.Height) * 0.12f);
        var frame = Gfx.Inset(r, 4, 4);

        using (var glow = Gfx.Stroke(Pal.Highlight.WithAlpha(150), 12))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
            c.DrawRoundRect(frame, rad, rad, glow);
        }
        // Dark under-stroke keeps the yellow dashes readable on cream walls and on the blackboard alike.
        Gfx.Outline(c, frame, rad, new SKColor(0, 0, 0, 80), 7);
        using (var dash = Gfx.Stroke(Pal.Highlight.WithAlpha(235), 4.5f))
        {
            dash.PathEffect = SKPathEffect.CreateDash(new[] { 26f, 14f }, 0);
            c.DrawRoundRect(frame, rad, rad, dash);
        }

        Tag(c, r, title);
    }

    private static void Tag(SKCanvas c, SKRect r, string title)
    {
        const float size = 30f;
        var textW = MathF.Min(Gfx.MeasureText(title, size, true), r.Width + 60);
        var w = textW + 40;
        const float h = 48f;
        var cx = Math.Clamp(r.MidX, w / 2 + 8, World.Width - w / 2 - 8);
        // Sit on the top edge; drop inside when the title banner would cover it.
        var cy = r.Top;
        if (cy - h / 2 < BannerHeight + 6) cy = r.Top + h / 2 + 12;
        var pill = new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2);
        Gfx.Shadow(c, pill, h / 2, 5, 90, 3);
        Gfx.RoundRect(c, pill, h / 2, new SKColor(0x22, 0x1C, 0x16, 215));
        Gfx.Outline(c, pill, h / 2, Pal.Highlight.WithAlpha(220), 2.5f);
        Gfx.TextFit(c, title, cx, cy, w - 32, size, SKColors.White, bold: true);
    }

    public static void Banner(SKCanvas c, string title)
    {
        var band = new SKRect(0, 0, World.Width, BannerHeight);
        Gfx.VGradient(c, band, new SKColor(0x18, 0x12, 0x0E, 190), new SKColor(0x18, 0x12, 0x0E, 150));
        Gfx.Rect(c, new SKRect(0, BannerHeight - 4, World.Width, BannerHeight), Pal.Highlight.WithAlpha(170));
        Gfx.TextFit(c, title, World.Width / 2f + 2, BannerHeight / 2f + 1, World.Width - 120, 56, new SKColor(0, 0, 0, 140), bold: true);
        Gfx.TextFit(c, title, World.Width / 2f, BannerHeight / 2f - 2, World.Width - 120, 56, SKColors.White, bold: true);
    }

    /// <summary>Darkens the strip under the item bar and arrows so nothing there competes with them.</summary>
    public static void BottomShade(SKCanvas c)
    {
        var r = new SKRect(0, World.SafeBottom - 60, World.Width, World.Height);
        Gfx.VGradient(c, r, new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 110));
    }
}
