/*
 * Draws the fixed plates that lie under groups of tappable cells, using the cells' own rectangles
 * as the places to paint. A caller asks Knows whether a group's kind has a plate, can take Bounds
 * for the area it covers, and calls Paint, which sends each cell to the painter for that kind. The
 * title becomes the visible label on stickers and board spots, while the group's name seeds the
 * sticker pattern.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>What a screen shows under the diner's spots: code stickers, the board app's marker
/// square, the empty boxes of the order ticket and the door's lock. Their places come from the
/// room's cells file, so the pictures sit where the tap areas are.</summary>
internal static class DinerPlates
{
    /// <summary>
    /// Keep this list in step with the switch in Paint, which draws nothing for a kind it does not
    /// list.
    /// </summary>
    public static bool Knows(CellGroup g) => g.Kind is "qr" or "board-spot" or "marks" or "keyhole";

    /// <summary>
    /// The smallest rectangle around all cells. Aggregate has no seed here, so a group without
    /// cells throws instead of giving an empty rectangle.
    /// </summary>
    public static SKRect Bounds(CellGroup g) => g.Cells.Aggregate(SKRect.Union);

    public static void Paint(SKCanvas c, CellGroup g, string title)
    {
        foreach (var r in g.Cells)
        {
            switch (g.Kind)
            {
                case "qr": Qr(c, r, title, g.Name); break;
                case "board-spot": BoardSpot(c, r, title); break;
                case "marks": MarkBox(c, r); break;
                case "keyhole": Keyhole(c, r); break;
            }
        }
    }

    /// <summary>A code sticker: a pattern told apart by the spot's name, with the app it gives under it.</summary>
    private static void Qr(SKCanvas c, SKRect r, string title, string seed)
    {
        Gfx.Shadow(c, r, 10, 8, 100, 5);
        Gfx.RoundRect(c, r, 10, SKColors.White);
        var code = Gfx.Frac(r, 0.1f, 0.08f, 0.9f, 0.74f);
        const int n = 9;
        var cw = code.Width / n;
        var ch = code.Height / n;
        // Seeding by name makes the pattern repeatable: the same spot looks the same in each
        // picture it appears in. The cells are random bits and encode nothing.
        var rng = new Rng(seed);
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                // Three solid finder squares in the corners, a pattern told apart by name elsewhere.
                bool corner = (x < 3 && y < 3) || (x > 5 && y < 3) || (x < 3 && y > 5);
                // The corner test comes first and short-circuits, so the 27 corner cells use no
                // random number and the other 54 take one each, row by row. Changing the order or
                // the corner sizes changes the pattern of each name.
                bool on = corner || rng.NextUInt() % 2 == 0;
                // The extra 0.5 makes neighbouring cells overlap, so no pale seams show between
                // them.
                if (on) Gfx.Rect(c, new SKRect(code.Left + x * cw, code.Top + y * ch, code.Left + (x + 1) * cw + 0.5f, code.Top + (y + 1) * ch + 0.5f), DinerPal.Ink);
            }
        // Turns each solid 3 by 3 corner into a finder mark: white from 0.5 to 2.5 cells leaves a
        // ring half a cell thick, and the next loop puts a one-cell dark square back in the
        // middle.
        foreach (var (fx, fy) in new[] { (0, 0), (6, 0), (0, 6) })
            Gfx.Rect(c, new SKRect(code.Left + (fx + 0.5f) * cw, code.Top + (fy + 0.5f) * ch, code.Left + (fx + 2.5f) * cw, code.Top + (fy + 2.5f) * ch), SKColors.White);
        foreach (var (fx, fy) in new[] { (0, 0), (6, 0), (0, 6) })
            Gfx.Rect(c, new SKRect(code.Left + (fx + 1) * cw, code.Top + (fy + 1) * ch, code.Left + (fx + 2) * cw, code.Top + (fy + 2) * ch), DinerPal.Ink);
        var label = Gfx.Frac(r, 0.04f, 0.78f, 0.96f, 0.97f);
        Gfx.RoundRect(c, label, 6, DinerPal.Red);
        Gfx.TextFit(c, title, label.MidX, label.MidY, label.Width * 0.9f, label.Height * 0.75f, SKColors.White, bold: true);
    }

    private static void BoardSpot(SKCanvas c, SKRect r, string title)
    {
        Gfx.Shadow(c, r, 8, 8, 100, 5);
        Gfx.RoundRect(c, r, 8, new SKColor(0x2F, 0x7A, 0x4E));
        Gfx.Outline(c, Gfx.Inset(r, 10, 10), 6, SKColors.White.WithAlpha(200), 4);
        for (var i = 0; i < 4; i++)
        {
            // The index picks a corner: odd means right, 2 and above means bottom, so 0 to 3 run
            // top left, top right, bottom left, bottom right.
            var x = i % 2 == 0 ? r.Left + 22 : r.Right - 22;
            var y = i < 2 ? r.Top + 22 : r.Bottom - 22;
            Gfx.Circle(c, x, y, 8, SKColors.White);
        }
        var label = Gfx.Frac(r, 0.08f, 0.38f, 0.92f, 0.62f);
        Gfx.TextFit(c, title, label.MidX, label.MidY, label.Width, label.Height * 0.7f, SKColors.White, bold: true);
    }

    private static void MarkBox(SKCanvas c, SKRect r)
    {
        // DinerPictures.Mark repeats this inset and fill for the marked state; change both
        // together or the box will jump when it is marked.
        var box = Gfx.Inset(r, r.Width * 0.08f, r.Height * 0.08f);
        Gfx.RoundRect(c, box, 10, new SKColor(0xF2, 0xEE, 0xE2));
        Gfx.Outline(c, box, 10, new SKColor(0x8A, 0x84, 0x78), 4);
    }

    private static void Keyhole(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 10, 8, 110, 5);
        Gfx.VGradient(c, r, DinerPal.Mustard, Gfx.Shade(DinerPal.Mustard, 0.7f), 10);
        Gfx.Circle(c, r.MidX, r.MidY - r.Height * 0.1f, r.Width * 0.14f, DinerPal.Ink);
        // The slot starts inside the round hole so the two read as one shape. In a square cell its
        // top corners lie about 0.09 widths from the hole's centre, within the radius of 0.14.
        Gfx.Poly(c, DinerPal.Ink, new SKPoint(r.MidX - r.Width * 0.08f, r.MidY - r.Height * 0.05f), new SKPoint(r.MidX + r.Width * 0.08f, r.MidY - r.Height * 0.05f),
            new SKPoint(r.MidX + r.Width * 0.12f, r.MidY + r.Height * 0.25f), new SKPoint(r.MidX - r.Width * 0.12f, r.MidY + r.Height * 0.25f));
    }
}
