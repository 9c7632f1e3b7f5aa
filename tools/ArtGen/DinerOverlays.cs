/*
 * Paints the changed or loose things of the diner into an overlay's rectangle, choosing the
 * picture by a kind string. PaintGimmick and PaintPickup are the ways in for overlays; both return
 * false without drawing when the kind isn't one of theirs. Most painters need only the rectangle
 * and perhaps the screen node, but Colours and Blossoms look up the puzzle's answers in the cell
 * groups, so the clue in the picture follows the cells file. Several painters draw past the
 * rectangle's edges, so it isn't a limit on what they touch.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>The diner's overlays: how its gimmicks look once solved, and its phone and key lying
/// about. The clues they carry (petals, colours) are read from the room's cell groups.</summary>
internal sealed class DinerOverlays
{
    private readonly CellBook _cells;

    public DinerOverlays(CellBook cells) => _cells = cells;

    private static SKPoint P(float x, float y) => new(x, y);

    /// <summary>
    /// The node only refines the picture: its kind switches on the sign's words or the chess
    /// lining, and its children tell what a drawer holds. With a null node the plain variant is
    /// drawn.
    /// </summary>
    public bool PaintGimmick(SKCanvas c, Overlay o, ScreenNode? s)
    {
        var r = o.Rect;
        switch (o.Kind)
        {
            case "freezer-open": FreezerOpen(c, r); return true;
            case "neon-lit": NeonLit(c, r, s?.Kind == "burger-sign"); return true;
            case "drawer-ajar": DrawerAjar(c, r, PropPainter.NumberIn(o.Title)); return true;
            case "drawer-open": DrawerOpen(c, r, s); return true;
            case "lid-open": LidOpen(c, r, s?.Kind == "chess-box"); return true;
            // This kind has the checked lining whatever the node is, unlike "lid-open", which asks
            // the node.
            case "box-open-small": LidOpen(c, r, chess: true); return true;
            case "colour-cards": CardBox(c, r, open: true, Colours()); return true;
            case "blossoms": Blossoms(c, r, s?.Kind == "cherry-picture"); return true;
            default: return false;
        }
    }

    public static bool PaintPickup(SKCanvas c, string kind, SKRect r)
    {
        switch (kind)
        {
            case "phone": Phone(c, r); return true;
            case "old-key": OldKey(c, r); return true;
            default: return false;
        }
    }

    private static void FreezerOpen(SKCanvas c, SKRect r)
    {
        var rad = r.Width * 0.06f;
        Gfx.RoundRect(c, r, rad, new SKColor(0xE6, 0xF2, 0xF8));
        var inside = Gfx.Inset(r, r.Width * 0.06f, r.Width * 0.06f);
        Gfx.VGradient(c, inside, new SKColor(0xC4, 0xE4, 0xF4), new SKColor(0x9C, 0xCC, 0xE6), rad * 0.6f);
        // Three shelves at a quarter, a half and three quarters of the height, each 8 px thick.
        for (var i = 1; i < 4; i++)
        {
            var y = inside.Top + inside.Height * i / 4f;
            Gfx.Rect(c, new SKRect(inside.Left, y - 4, inside.Right, y + 4), new SKColor(0xF4, 0xFA, 0xFE));
        }
        // Frost along the top, ice cream tubs on the shelves.
        Gfx.Rect(c, new SKRect(inside.Left, inside.Top, inside.Right, inside.Top + inside.Height * 0.04f), SKColors.White.WithAlpha(220));
        var tub = new SKColor(0xF2, 0xA6, 0xC0);
        // The tubs end at 0.74 of the height, just above the lowest shelf at 0.75. Across, they
        // take 0.08 to 0.30, 0.38 to 0.60 and 0.68 to 0.90, and the middle one has its own colour.
        for (var i = 0; i < 3; i++)
        {
            var t = Gfx.Frac(inside, 0.08f + i * 0.3f, 0.6f, 0.3f + i * 0.3f, 0.74f);
            Gfx.RoundRect(c, t, 8, i == 1 ? new SKColor(0xB8, 0xE0, 0xA8) : tub);
        }
        // The door swung out to the left.
        var door = new SKRect(r.Left - r.Width * 0.05f, r.Top + r.Height * 0.02f, r.Left + r.Width * 0.08f, r.Bottom - r.Height * 0.02f);
        // Painted last so that it covers the cabinet's left edge; it also reaches 5% of the width
        // outside the rectangle.
        Gfx.HGradient(c, door, new SKColor(0xC8, 0xD0, 0xD6), new SKColor(0xF4, 0xF6, 0xF8), 6);
    }

    private static void NeonLit(SKCanvas c, SKRect r, bool withWords)
    {
        // The blurred glow goes down before the sign, which then covers its middle and leaves the
        // light showing around the edge.
        using (var glow = Gfx.Fill(DinerPal.Neon.WithAlpha(90)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r.Width * 0.04f);
            c.DrawRoundRect(Gfx.Inset(r, -10, -10), 20, 20, glow);
        }
        DinerProps.BurgerSign(c, r, lit: true);
        if (!withWords) return;
        // Left of the code sticker, which sits under the sign's right end.
        var band = new SKRect(r.Left + r.Width * 0.02f, r.Bottom + 20, r.Left + r.Width * 0.66f, r.Bottom + 200);
        // The band lies wholly below the rectangle, from 20 to 200 px under it, so the picture
        // needs that much room beneath the sign.
        Gfx.RoundRect(c, band, 16, new SKColor(0x24, 0x22, 0x2A));
        Gfx.TextFit(c, "LIGHT APP:", band.MidX, band.Top + band.Height * 0.3f, band.Width * 0.9f, band.Height * 0.3f, DinerPal.NeonBlue, bold: true);
        Gfx.TextFit(c, "LOOK IN THE DARK CORNER", band.MidX, band.Top + band.Height * 0.7f, band.Width * 0.9f, band.Height * 0.3f, DinerPal.NeonBlue, bold: true);
    }

    private static void DrawerAjar(SKCanvas c, SKRect r, int number)
    {
        // The front is the whole drawer moved down by 14% of its height. On a 100 px drawer the
        // dark gap fills 0 to 22 and the front covers 14 to 114, so 14 px of the gap stay visible
        // and the 8 px overlap leaves no seam.
        var gap = new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * 0.22f);
        Gfx.Rect(c, gap, new SKColor(0x1E, 0x22, 0x26));
        var front = new SKRect(r.Left - r.Width * 0.02f, r.Top + r.Height * 0.14f, r.Right + r.Width * 0.02f, r.Bottom + r.Height * 0.14f);
        Gfx.Shadow(c, front, 6, 8, 110, 6);
        DinerProps.Drawer(c, front, number);
    }

    /// <summary>The drawer pulled out, with what lies in it (told by the close-up it leads to).</summary>
    private static void DrawerOpen(SKCanvas c, SKRect r, ScreenNode? s)
    {
        Gfx.Shadow(c, r, 10, 10, 120, 8);
        Gfx.RoundRect(c, r, 10, DinerPal.SteelDark);
        var tray = Gfx.Inset(r, r.Width * 0.05f, r.Height * 0.08f);
        Gfx.VGradient(c, tray, new SKColor(0x3A, 0x40, 0x46), new SKColor(0x5A, 0x62, 0x6A), 6);
        // Only the first child counts. No node, no child or a kind not listed below gives an empty
        // tray.
        var inside = s?.Children.FirstOrDefault()?.Kind ?? "";
        switch (inside)
        {
            case "drawer-inside":
                DinerProps.KnifeBox(c, Gfx.Frac(tray, 0.2f, 0.15f, 0.8f, 0.85f));
                break;
            case "lemon-crate":
                for (var i = 0; i < 3; i++)
                {
                    var l = Gfx.Frac(tray, 0.1f + i * 0.28f, 0.25f, 0.34f + i * 0.28f, 0.75f);
                    Gfx.Oval(c, l, DinerPal.Lemon);
                }
                break;
            case "chess-note":
                Gfx.Rect(c, Gfx.Frac(tray, 0.2f, 0.15f, 0.8f, 0.85f), DinerPal.Paper);
                Gfx.Outline(c, Gfx.Frac(tray, 0.24f, 0.22f, 0.76f, 0.78f), 4, DinerPal.Red, 3);
                break;
        }
    }

    private static void LidOpen(SKCanvas c, SKRect r, bool chess)
    {
        var wood = new SKColor(0x9A, 0x66, 0x3A);
        // The raised lid takes the top 28% of the rectangle and the opened box the rest, so the
        // whole picture stays within the closed box's outline.
        var lid = new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * 0.28f);
        Gfx.Wood(c, lid, Gfx.Shade(wood, 0.85f), vertical: false, rad: 8);
        Gfx.Outline(c, lid, 8, new SKColor(0x5A, 0x36, 0x1C), 4);
        var inside = new SKRect(r.Left, lid.Bottom, r.Right, r.Bottom);
        Gfx.RoundRect(c, inside, 8, new SKColor(0x5A, 0x36, 0x1C));
        var lining = Gfx.Inset(inside, r.Width * 0.04f, r.Height * 0.05f);
        if (chess) DinerProps.Checker(c, lining, 8, 4);
        else Gfx.VGradient(c, lining, new SKColor(0x8A, 0x24, 0x30), new SKColor(0x5E, 0x16, 0x20), 6);
    }

    /// <summary>The little box of colour cards: shut, or open with the cards in their order.</summary>
    public static void CardBox(SKCanvas c, SKRect r, bool open, IReadOnlyList<SKColor>? cards = null)
    {
        Gfx.Shadow(c, r, 8, 8, 100, 6);
        Gfx.RoundRect(c, r, 8, new SKColor(0xF4, 0xF0, 0xE6));
        Gfx.Outline(c, r, 8, DinerPal.ChromeDark, 4);
        if (!open)
        {
            Gfx.TextFit(c, "COLOURS", r.MidX, r.MidY, r.Width * 0.8f, r.Height * 0.3f, DinerPal.Ink, bold: true);
            return;
        }
        // An open box without cards is drawn empty; a closed one has returned by now and ignores
        // the list.
        var list = cards ?? Array.Empty<SKColor>();
        // The cards share 84% of the width, and each gives up 6 px on either side. Four cards in a
        // 500 px box get 105 px each, so they are 93 px wide with 12 px between them.
        var w = r.Width * 0.84f / Math.Max(1, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            var card = new SKRect(r.Left + r.Width * 0.08f + w * i + 6, r.Top + r.Height * 0.14f, r.Left + r.Width * 0.08f + w * (i + 1) - 6, r.Bottom - r.Height * 0.3f);
            Gfx.RoundRect(c, card, 6, list[i]);
            Gfx.TextFit(c, (i + 1).ToString(), card.MidX, r.Bottom - r.Height * 0.15f, w, r.Height * 0.2f, DinerPal.Ink, bold: true);
        }
    }

    private IReadOnlyList<SKColor> Colours()
    {
        // The first colour group supplies the cards in the order of its answers, which their
        // numbers then show. An answer missing from its colours becomes grey instead of being
        // skipped, so later cards keep their numbers. Without such a group the list is empty.
        var g = _cells.Groups.FirstOrDefault(x => x.Kind == "colour");
        return g?.Answers.Select(a => g.Colours.TryGetValue(a, out var col) ? col : SKColors.Gray).ToList() ?? new List<SKColor>();
    }

    /// <summary>Blossoms on the branch, petals as the cherry drawer's cells want them.</summary>
    private void Blossoms(SKCanvas c, SKRect r, bool closeUp)
    {
        var canvas = closeUp ? Gfx.Inset(r, r.Width * 0.07f, r.Width * 0.07f) : Gfx.Inset(r, r.Width * 0.07f, r.Width * 0.07f);
        var g = _cells.Groups.FirstOrDefault(x => x.Family == "sakura");
        // The petal count is the number after the first underscore: "sakura_6" gives 6. Without an
        // underscore IndexOf returns -1, so the whole text is parsed; anything that isn't a whole
        // number counts as 5.
        var petals = g?.Answers.Select(a => int.TryParse(a[(a.IndexOf('_') + 1)..], out var n) ? n : 5).ToList() ?? new List<int>();
        // Answers and spots are paired by index, and the shorter list ends the loop. Reordering
        // BlossomSpots would therefore change the clue.
        for (var i = 0; i < DinerProps.BlossomSpots.Length && i < petals.Count; i++)
        {
            var p = DinerProps.BlossomSpots[i];
            DinerPictures.Blossom(c, canvas.Left + canvas.Width * p.X, canvas.Top + canvas.Height * p.Y, canvas.Width * 0.12f, petals[i]);
        }
    }

    private static void Phone(SKCanvas c, SKRect r)
    {
        var body = Gfx.Inset(r, r.Width * 0.12f, r.Height * 0.04f);
        Gfx.Shadow(c, body, body.Width * 0.16f, 8, 120, 5);
        Gfx.RoundRect(c, body, body.Width * 0.16f, new SKColor(0x2A, 0x2C, 0x34));
        // The screen is inset from the body, not from the rectangle, so the case keeps a border of
        // 8% on each side.
        var screen = Gfx.Inset(body, body.Width * 0.08f, body.Height * 0.08f);
        Gfx.VGradient(c, screen, new SKColor(0x6C, 0xB8, 0xF0), new SKColor(0x3A, 0x6E, 0xC8), body.Width * 0.06f);
        // Frost on it: it has been lying in the freezer.
        Gfx.Rect(c, Gfx.Frac(screen, 0, 0, 1, 0.12f), SKColors.White.WithAlpha(150));
    }

    private static void OldKey(SKCanvas c, SKRect r)
    {
        var brass = new SKColor(0xC8, 0x96, 0x3A);
        var dark = new SKColor(0x8A, 0x62, 0x20);
        var cy = r.MidY;
        // The bow and the shaft's thickness follow the height, while the teeth are placed by the
        // width, so the rectangle has to be clearly wider than high.
        var ring = r.Height * 0.42f;
        Gfx.OvalShadow(c, new SKRect(r.Left, cy + ring * 0.6f, r.Right, cy + ring * 1.1f), 8, 90);
        Gfx.Ring(c, r.Left + ring + 4, cy, ring * 0.8f, brass, ring * 0.35f);
        // The shaft starts inside the bow so that the two join: at a height of 100 it begins 71 px
        // from the left, while the ring's radius reaches to about 80.
        Gfx.Rect(c, new SKRect(r.Left + ring * 1.7f, cy - ring * 0.16f, r.Right - r.Width * 0.04f, cy + ring * 0.16f), brass);
        // Both teeth start on the shaft's centre line and hang down from it, the inner one longer
        // than the outer.
        Gfx.Rect(c, new SKRect(r.Right - r.Width * 0.2f, cy, r.Right - r.Width * 0.15f, cy + ring * 0.7f), brass);
        Gfx.Rect(c, new SKRect(r.Right - r.Width * 0.1f, cy, r.Right - r.Width * 0.05f, cy + ring * 0.5f), brass);
        Gfx.Line(c, r.Left + ring * 1.7f, cy - ring * 0.16f, r.Right - r.Width * 0.04f, cy - ring * 0.16f, dark, 2);
    }
}
