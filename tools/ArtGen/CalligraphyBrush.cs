using SkiaSharp;

namespace ArtGen;

/// <summary>The writing brush: bamboo handle, black lacquered collar and a black ink-soaked tip. Icon and room share it.</summary>
internal static class CalligraphyBrush
{
    private static readonly SKColor BambooLight = new(0xEE, 0xDB, 0x9E);
    private static readonly SKColor Bamboo = new(0xCF, 0xAE, 0x62);
    private static readonly SKColor BambooDark = new(0x9C, 0x7A, 0x3A);
    private static readonly SKColor Lacquer = new(0x2A, 0x1C, 0x16);
    private static readonly SKColor Ink = new(0x14, 0x12, 0x12);

    /// <summary>Draws the brush from the end of its handle to the point of its tip; <paramref name="thick"/> is the handle's width.</summary>
    public static void Draw(SKCanvas c, SKPoint tail, SKPoint tip, float thick)
    {
        var dx = tip.X - tail.X;
        var dy = tip.Y - tail.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        if (len < 1) return;
        c.Save();
        c.Translate(tail.X, tail.Y);
        c.RotateDegrees(MathF.Atan2(dy, dx) * 180 / MathF.PI);
        var t = thick / 2;

        // Handle, lit from above.
        var handle = new SKRect(0, -t, len * 0.68f, t);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, -t), new SKPoint(0, t),
                   new[] { BambooLight, Bamboo, BambooDark }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader, IsAntialias = true })
            c.DrawRoundRect(handle, t * 0.5f, t * 0.5f, p);
        foreach (var at in new[] { 0.24f, 0.47f })
        {
            var x = len * at;
            Gfx.Rect(c, new SKRect(x - t * 0.22f, -t, x + t * 0.22f, t), Gfx.Shade(Bamboo, 0.82f));
            Gfx.Line(c, x + t * 0.22f, -t * 0.85f, x + t * 0.22f, t * 0.85f, Gfx.A(BambooLight, 200), MathF.Max(1, t * 0.14f));
        }
        // Lacquered end cap with a cord loop for hanging.
        Gfx.Ring(c, -t * 0.55f, 0, t * 0.55f, new SKColor(0xB8, 0x2E, 0x2A), MathF.Max(1, t * 0.24f));
        Gfx.RoundRect(c, new SKRect(0, -t * 1.02f, t * 0.7f, t * 1.02f), t * 0.3f, Lacquer);

        // Collar holding the hair.
        var collar = new SKRect(len * 0.66f, -t * 1.12f, len * 0.72f, t * 1.12f);
        Gfx.VGradient(c, collar, Gfx.Shade(Lacquer, 2.2f), Lacquer, t * 0.25f);

        // The tip, black with ink.
        var root = len * 0.715f;
        using (var hair = Tip(len, t))
        using (var p = Gfx.Fill(Ink))
            c.DrawPath(hair, p);
        using (var sheen = new SKPath())
        {
            sheen.MoveTo(root + len * 0.02f, -t * 0.55f);
            sheen.QuadTo(root + len * 0.12f, -t * 0.7f, len * 0.94f, -t * 0.12f);
            using var p = Gfx.Stroke(new SKColor(0x8A, 0x8A, 0x90, 170), MathF.Max(1, t * 0.16f));
            c.DrawPath(sheen, p);
        }
        c.Restore();
    }

    /// <summary>The whole brush as one outline, for a drawn-in place where it belongs.</summary>
    public static SKPath Outline(SKPoint tail, SKPoint tip, float thick)
    {
        var dx = tip.X - tail.X;
        var dy = tip.Y - tail.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        var t = thick / 2;
        using var handle = new SKPath();
        handle.AddRoundRect(new SKRect(0, -t * 1.02f, len * 0.72f, t * 1.02f), t * 0.4f, t * 0.4f);
        using var hair = Tip(len, t);
        var outline = handle.Op(hair, SKPathOp.Union) ?? new SKPath();
        var m = SKMatrix.CreateRotationDegrees(MathF.Atan2(dy, dx) * 180 / MathF.PI).PostConcat(SKMatrix.CreateTranslation(tail.X, tail.Y));
        outline.Transform(m);
        return outline;
    }

    // Full at the collar, swelling a little, drawn to a fine point.
    private static SKPath Tip(float len, float t)
    {
        var root = len * 0.715f;
        var hair = new SKPath();
        hair.MoveTo(root, -t * 1.0f);
        hair.CubicTo(root + len * 0.08f, -t * 1.45f, len * 0.93f, -t * 0.6f, len, 0);
        hair.CubicTo(len * 0.93f, t * 0.6f, root + len * 0.08f, t * 1.45f, root, t * 1.0f);
        hair.Close();
        return hair;
    }
}
