/*
 * Draws the fixed surroundings of a puzzle group's cells, in a style chosen from the group's kind
 * and picture family. Paint draws them and Bounds gives the area they cover, each running through
 * the same chain of tests. The panel, strip, frame and mat rects come from small helpers that both
 * sides call, so a change to a helper moves the drawing and its bounds together. Proportions
 * mostly follow the width of the first cell, and a cell's window or sheet is drawn after what lies
 * behind it.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// What a screen shows under a puzzle's cells: dial windows for digits, framed slots for pictures.
/// Each cell's own rect stays plain, because the game draws the digit or the picture right there.
/// </summary>
internal static class CellPlatePainter
{
    // Printed after the dials where the answer is a measurement.
    private static readonly Dictionary<string, string> Units = new(StringComparer.Ordinal) { ["zyogi"] = "cm" };

    private static readonly SKColor SlotTop = new(0xFC, 0xF9, 0xF0);
    private static readonly SKColor SlotBottom = new(0xEC, 0xE5, 0xD4);

    public static void Paint(SKCanvas c, CellGroup g)
    {
        // The painters read Cells[0] and the rect helpers aggregate without a seed, which throws
        // on an empty list, so a group without cells has to stop here.
        if (g.Cells.Count == 0) return;
        // The first match wins, and Bounds must test in the same order or its rect would belong to
        // another style. A group without pictures has the family "" and ends at the slot strip
        // unless an earlier test takes it.
        if (DinerPlates.Knows(g)) DinerPlates.Paint(c, g, g.Title);
        else if (g.IsNumber) Dials(c, g);
        else if (g.Family == "composer") Frames(c, g);
        else if (g.Family == "kanji") PaperMat(c, g);
        else SlotStrip(c, g);
    }

    /// <summary>Everything the group draws, shadows included.</summary>
    public static SKRect Bounds(CellGroup g)
    {
        if (g.Cells.Count == 0) return SKRect.Empty;
        SKRect b;
        if (DinerPlates.Knows(g)) b = DinerPlates.Bounds(g);
        else if (g.IsNumber) b = DialPanel(g);
        else if (g.Family == "composer") b = g.Cells.Select(r => SKRect.Union(FrameOf(r), NameplateOf(r))).Aggregate(SKRect.Union);
        else if (g.Family == "kanji") b = MatOf(g);
        else b = StripOf(g);
        // The negative inset grows the rect by 18 px on each side, for the shadows that fall
        // outside the plate.
        return Gfx.Inset(b, -18, -18);
    }

    private static SKRect Union(CellGroup g) => g.Cells.Aggregate(SKRect.Union);

    private static SKPoint P(float x, float y) => new(x, y);

    /// <summary>The cell as a light well: soft shade at the top edge, thin dark rim.</summary>
    private static void Window(SKCanvas c, SKRect cell, float rad, SKColor rim, float rimW)
    {
        Gfx.VGradient(c, cell, SlotTop, SlotBottom, rad);
        // The shade is a square-cornered band over the top 14% of the cell, 28 px on a 200 px
        // cell. Without the clip it would show outside the rounded corners.
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddRoundRect(cell, rad, rad);
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        Gfx.VGradient(c, new SKRect(cell.Left, cell.Top, cell.Right, cell.Top + cell.Height * 0.14f), new SKColor(0, 0, 0, 45), new SKColor(0, 0, 0, 0));
        // The clip has to go before the rim is drawn, or it would cut off whatever part of the
        // line lies outside the cell.
        c.Restore();
        Gfx.Outline(c, cell, rad, rim, rimW);
    }

    // ---------------------------------------------------------------- digits

    private static float UnitSize(SKRect cell) => cell.Height * 0.3f;

    private static SKRect DialPanel(CellGroup g)
    {
        // Only a group named in Units gets extra room, and only on the right. With cells 100 px
        // wide the text starts 10 px after the last cell, while the panel grows by 30 + 12 px plus
        // the text's width, which leaves 32 px behind the unit.
        var u = Union(g);
        var cell = g.Cells[0];
        var padX = cell.Width * 0.3f;
        var padY = cell.Height * 0.36f;
        var extra = Units.TryGetValue(g.Name, out var unit) ? Gfx.MeasureText(unit, UnitSize(cell), true) + cell.Width * 0.12f : 0;
        return new SKRect(u.Left - padX, u.Top - padY, u.Right + padX + extra, u.Bottom + padY);
    }

    /// <summary>A screwed-on steel plate with a window per digit; a tap on a window counts it on.</summary>
    private static void Dials(SKCanvas c, CellGroup g)
    {
        var panel = DialPanel(g);
        var cell0 = g.Cells[0];
        var rad = cell0.Width * 0.16f;
        Gfx.Shadow(c, panel, rad, 10, 110, 6);
        Gfx.VGradient(c, panel, new SKColor(0xC4, 0xCB, 0xD2), new SKColor(0x8E, 0x98, 0xA2), rad);
        Gfx.Outline(c, Gfx.Inset(panel, 5, 5), rad * 0.7f, new SKColor(255, 255, 255, 90), 2);
        Gfx.Outline(c, panel, rad, Pal.SteelDark, 3);
        // One screw per corner: cells 100 px wide give a corner radius of 16, so each screw sits
        // 11.2 px in from both edges with a radius of about 5.
        var inset = rad * 0.7f;
        foreach (var (sx, sy) in new[] { (panel.Left + inset, panel.Top + inset), (panel.Right - inset, panel.Top + inset),
                     (panel.Left + inset, panel.Bottom - inset), (panel.Right - inset, panel.Bottom - inset) })
        {
            Gfx.Circle(c, sx, sy, rad * 0.32f, new SKColor(0xD8, 0xDE, 0xE4));
            Gfx.Ring(c, sx, sy, rad * 0.32f, Pal.SteelDark, 1.5f);
            Gfx.Line(c, sx - rad * 0.2f, sy + rad * 0.1f, sx + rad * 0.2f, sy - rad * 0.1f, Pal.SteelDark, 2);
        }
        foreach (var cell in g.Cells)
        {
            var r = cell.Width * 0.12f;
            // Drawn before the window, so that only a 7 px dark surround stays visible around it.
            Gfx.RoundRect(c, Gfx.Inset(cell, -7, -7), r + 6, new SKColor(0x3A, 0x40, 0x48));
            Window(c, cell, r, Pal.Ink, 3.5f);
        }
        if (Units.TryGetValue(g.Name, out var unit))
        {
            var last = g.Cells[^1];
            // The size must come from UnitSize, as in DialPanel, or the text would no longer match
            // the room measured for it.
            var size = UnitSize(last);
            var x = last.Right + last.Width * 0.1f;
            Gfx.Text(c, unit, x, last.MidY + size * 0.36f, size, Pal.Ink, bold: true, align: SKTextAlign.Left);
        }
    }

    // ---------------------------------------------------------------- picture slots

    private static SKRect StripOf(CellGroup g)
    {
        var u = Union(g);
        var w = g.Cells[0].Width;
        // The bottom margin is the widest because the slot numbers stand in it: 26 px against 10
        // px at the top for cells 100 px wide.
        return new SKRect(u.Left - w * 0.16f, u.Top - w * 0.1f, u.Right + w * 0.16f, u.Bottom + w * 0.26f);
    }

    /// <summary>A dark wooden strip with a light slot per picture, numbered underneath from the left.</summary>
    private static void SlotStrip(SKCanvas c, CellGroup g)
    {
        var strip = StripOf(g);
        var w = g.Cells[0].Width;
        Gfx.Shadow(c, strip, 14, 10, 110, 6);
        Gfx.Wood(c, strip, Pal.WoodDark, vertical: false, rad: 14, phase: 0.7f);
        Gfx.Outline(c, strip, 14, Pal.WoodDeep, 3);
        Gfx.Outline(c, Gfx.Inset(strip, 5, 5), 10, new SKColor(255, 255, 255, 45), 2);
        for (var i = 0; i < g.Cells.Count; i++)
        {
            var cell = g.Cells[i];
            var r = w * 0.1f;
            Gfx.RoundRect(c, Gfx.Inset(cell, -6, -6), r + 5, Pal.WoodDeep);
            Window(c, cell, r, Gfx.Shade(Pal.WoodDeep, 0.8f), 2.5f);
            // Measured from this cell down to the strip's edge, so the number is centred in the
            // space below its slot. A 26 px band puts it 13 px under the cell, at most about 16 px
            // high.
            var band = strip.Bottom - cell.Bottom;
            Gfx.TextFit(c, (i + 1).ToString(), cell.MidX, cell.Bottom + band * 0.5f, w * 0.3f, band * 0.62f, Pal.Paper.WithAlpha(230), bold: true);
        }
    }

    // ---------------------------------------------------------------- portraits

    private static SKRect FrameOf(SKRect cell) => Gfx.Inset(cell, -cell.Width * 0.1f, -cell.Width * 0.1f);

    private static SKRect NameplateOf(SKRect cell)
    {
        // The plate hangs under the frame, not the cell. For a cell 100 px wide the frame ends 10
        // px below it and the plate runs from 16 to 36 px below, which is why Bounds joins both
        // rects.
        var f = FrameOf(cell);
        var h = cell.Width * 0.2f;
        return new SKRect(cell.MidX - cell.Width * 0.32f, f.Bottom + h * 0.3f, cell.MidX + cell.Width * 0.32f, f.Bottom + h * 1.3f);
    }

    /// <summary>Gilt frames hung round each cell, with the old brass plates marked by one, two and three notes.</summary>
    private static void Frames(SKCanvas c, CellGroup g)
    {
        for (var i = 0; i < g.Cells.Count; i++)
        {
            var cell = g.Cells[i];
            var f = FrameOf(cell);
            // This is the frame's extra width on both sides together: a 200 px cell gives 40, so
            // the border itself is 20 px wide and the inner line lies 8 px in from the outer edge.
            var t = f.Width - cell.Width;
            Gfx.Shadow(c, f, 4, t * 0.3f, 100, t * 0.15f);
            Gfx.VGradient(c, f, Gfx.Shade(Pal.Gold, 1.15f), Pal.GoldDark, 4);
            Gfx.Outline(c, Gfx.Inset(f, t * 0.2f, t * 0.2f), 2, Pal.GoldDark, MathF.Max(1.5f, t * 0.05f));
            // The frame's gradient fills the middle as well, so this dark edge and then the window
            // have to be painted over it.
            Gfx.Rect(c, Gfx.Inset(cell, -4, -4), Gfx.Shade(Pal.GoldDark, 0.7f));
            Window(c, cell, 2, Gfx.Shade(Pal.GoldDark, 0.6f), 2);
            var plate = NameplateOf(cell);
            Gfx.Shadow(c, plate, plate.Height * 0.2f, 4, 70, 2);
            Gfx.RoundRect(c, plate, plate.Height * 0.2f, Pal.Gold);
            // The count follows the cell's place in the group, so the first plate gets one note
            // and the third gets three.
            Gfx.TextFit(c, new string('\u266A', i + 1), plate.MidX, plate.MidY, plate.Width * 0.8f, plate.Height * 0.75f, Pal.WoodDeep, bold: true);
        }
    }

    // ---------------------------------------------------------------- brush sheets

    private static SKRect MatOf(CellGroup g)
    {
        var u = Union(g);
        var w = g.Cells[0].Width;
        // The left margin is far wider than the right one to make room for the brush: 72 px
        // against 18 px for cells 100 px wide.
        return new SKRect(u.Left - w * 0.72f, u.Top - w * 0.15f, u.Right + w * 0.18f, u.Bottom + w * 0.15f);
    }

    /// <summary>A felt writing mat with a sheet of paper per cell, and the brush's place at its left end.</summary>
    private static void PaperMat(SKCanvas c, CellGroup g)
    {
        var mat = MatOf(g);
        var felt = new SKColor(0x2C, 0x30, 0x3C);
        Gfx.Shadow(c, mat, 10, 10, 120, 6);
        Gfx.RoundRect(c, mat, 10, felt);
        Gfx.Outline(c, Gfx.Inset(mat, 6, 6), 6, new SKColor(255, 255, 255, 30), 2);
        foreach (var cell in g.Cells)
        {
            Gfx.Shadow(c, cell, 1, 4, 90, 2);
            Gfx.VGradient(c, cell, new SKColor(0xFB, 0xF8, 0xEE), new SKColor(0xF0, 0xEA, 0xD8));
            // Faint guide lines of a practice sheet.
            using var guide = Gfx.Stroke(new SKColor(0xD0, 0x70, 0x60, 70), 2);
            guide.PathEffect = SKPathEffect.CreateDash(new[] { 8f, 8f }, 0);
            c.DrawLine(cell.MidX, cell.Top + 8, cell.MidX, cell.Bottom - 8, guide);
            c.DrawLine(cell.Left + 8, cell.MidY, cell.Right - 8, cell.MidY, guide);
        }
        // The brush's place drawn in at the left end: these sheets want the brush.
        var first = g.Cells[0];
        // The brush stands halfway between the mat's edge and the first sheet, so the first cell
        // has to be the leftmost. With a 72 px gap its centre is 36 px in and its thickness about
        // 16 px.
        var x = (mat.Left + first.Left) / 2;
        var thick = (first.Left - mat.Left) * 0.22f;
        using var place = CalligraphyBrush.Outline(P(x, first.Bottom - first.Height * 0.02f), P(x, first.Top + first.Height * 0.02f), thick);
        using var chalk = Gfx.Stroke(new SKColor(255, 255, 255, 120), 3);
        chalk.PathEffect = SKPathEffect.CreateDash(new[] { 9f, 7f }, 0);
        c.DrawPath(place, chalk);
    }
}
