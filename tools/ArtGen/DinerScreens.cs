/*
 * Paints the full-canvas backdrop of a diner screen before its tappable things are added. Paint
 * chooses by the screen's kind: the plain wall gets lamps and ends at once, while close-ups
 * combine a room from DinerProps with one enlarged prop or a scene built here. Captions in the
 * screen's text are data as well as words, giving lemon counts, chess symbols, the lid diagram or
 * rows of lit dots. Positions are fixed numbers laid out for a picture 1280 wide with its middle
 * at 640.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>The backdrops of the diner's walls and close-ups, chosen by the screen's kind. The
/// tappable things on them are drawn by <see cref="DinerProps"/> at their hotspots.</summary>
internal static class DinerScreens
{
    /// <summary>
    /// Accepts the plain wall and each kind listed by DinerProps, so a kind added to that list
    /// needs a case in Paint as well.
    /// </summary>
    public static bool Knows(string kind) => kind == "diner-wall" || DinerProps.Kinds.Contains(kind);

    private static SKPoint P(float x, float y) => new(x, y);

    /// <summary>
    /// Works in three steps whose order shows in the result: most backdrops, then shut card boxes
    /// on top, then the sign, phone light and door.
    /// </summary>
    public static void Paint(SKCanvas c, ScreenNode s, IReadOnlyList<Overlay> overlays)
    {
        if (s.Kind == "diner-wall")
        {
            DinerProps.Wall(c);
            Lamps(c);
            // Leaves before the overlay step, so a plain wall never gets a shut card box from
            // here.
            return;
        }
        var full = new SKRect(0, 0, World.Width, World.Height);
        switch (s.Kind)
        {
            case "menu-board":
                DinerProps.Wall(c, 1750);
                DinerProps.MenuBoard(c, new SKRect(120, 200, 1160, 1180), s.Text);
                break;
            case "counter":
                DinerProps.Wall(c, 1800);
                DinerProps.Counter(c, new SKRect(-20, 900, 1300, 1700));
                // Pinned over the counter's front and turned 2 degrees so it looks like a loose
                // sheet.
                Note(c, new SKRect(300, 1000, 980, 1480), s.Text, -2);
                break;
            case "freezer":
                DinerProps.Wall(c, 1800);
                DinerProps.Freezer(c, new SKRect(120, 170, 1160, 1750));
                break;
            case "order-rail":
                DinerProps.Wall(c, 1800);
                DinerProps.OrderRail(c, new SKRect(60, 300, 1220, 1300));
                break;
            case "order-ticket":
                Gfx.VGradient(c, full, DinerPal.WallTop, DinerPal.Wall);
                // Drawn blank between the heading at 260 and the hint at 1420; the mark boxes that
                // fill this space come from DinerPlates.
                DinerProps.Ticket(c, new SKRect(80, 160, 1200, 1560), small: false);
                Gfx.TextFit(c, "ORDER No. 3", 640, 260, 900, 80, DinerPal.Ink, bold: true);
                Gfx.TextFit(c, "mark one box in each row", 640, 1420, 900, 44, new SKColor(0x6A, 0x64, 0x5A));
                break;
            case "drawers":
                DinerProps.Wall(c, 1800);
                // The cabinet is left empty because the drawers are hotspots with their own
                // rectangles.
                DinerProps.Drawers(c, new SKRect(80, 160, 1200, 1640), withDrawers: false);
                break;
            case "drawer":
                Gfx.VGradient(c, full, DinerPal.Steel, DinerPal.SteelDark);
                DinerProps.Drawer(c, new SKRect(40, 240, 1240, 1620), PropPainter.NumberIn(s.Title));
                break;
            case "drawer-inside" or "lemon-crate" or "chess-note":
                // All three share the open drawer; a plain drawer-inside stops here and stays
                // empty.
                DrawerInside(c);
                if (s.Kind == "lemon-crate") Lemons(c, s.Text);
                if (s.Kind == "chess-note") ChessNote(c, new SKRect(180, 300, 1100, 1400), s.Text);
                break;
            case "knife-box":
                DrawerInside(c);
                DinerProps.KnifeBox(c, new SKRect(80, 420, 1200, 1560));
                break;
            case "cherry-picture":
                DinerProps.Wall(c, 1800);
                DinerProps.CherryPicture(c, new SKRect(90, 300, 1190, 1440));
                break;
            case "table":
                // A floor from 0 fills the picture, so the table is seen from above. The strip at
                // 1660 is its chrome edge, ending level with the red top.
                DinerProps.Floor(c, 0);
                Gfx.Shadow(c, new SKRect(-40, 500, 1320, 1700), 30, 14, 110, 10);
                Gfx.RoundRect(c, new SKRect(-40, 500, 1320, 1700), 30, DinerPal.Red);
                Gfx.Rect(c, new SKRect(-40, 1660, 1320, 1700), DinerPal.ChromeDark);
                break;
            case "chess-box":
                DinerProps.Floor(c, 0);
                Gfx.RoundRect(c, new SKRect(-40, 150, 1320, 1700), 30, DinerPal.Red);
                DinerProps.ChessBox(c, new SKRect(90, 300, 1190, 1620));
                break;
            case "game-board":
                GameBoard(c, s.Text);
                break;
        }
        // Boxes whose solved look is an overlay are drawn shut here.
        foreach (var o in overlays)
            if (o.Screen == s.Name && o.Kind == "colour-cards") DinerOverlays.CardBox(c, o.Rect, open: false);
        // These backdrops cover the whole canvas and come after the boxes above, so a card box on
        // one of these screens would be hidden by them.
        switch (s.Kind)
        {
            case "burger-sign":
                DinerProps.Wall(c, 1800);
                DinerProps.BurgerSign(c, new SKRect(80, 220, 1200, 1260), lit: false);
                break;
            case "phone-light":
                PhoneLight(c, s.Text);
                break;
            case "diner-door":
                DinerProps.Wall(c, 1780);
                DinerProps.Door(c, new SKRect(240, 170, 1040, 1790));
                break;
        }
    }

    private static void Lamps(SKCanvas c)
    {
        for (var i = 0; i < 3; i++)
        {
            // Lamps hang at 220, 640 and 1060, evenly spaced around the middle.
            var x = 220 + i * 420f;
            Gfx.Line(c, x, 0, x, 150, DinerPal.ChromeDark, 4);
            Gfx.Poly(c, DinerPal.Red, P(x - 60, 200), P(x + 60, 200), P(x + 30, 150), P(x - 30, 150));
            // The bulb starts 10 above the shade's lower edge and is painted over it, so it looks
            // set into the opening.
            Gfx.Oval(c, new SKRect(x - 26, 190, x + 26, 214), new SKColor(0xFF, 0xF2, 0xB0));
        }
    }

    public static void Note(SKCanvas c, SKRect r, IReadOnlyList<string> lines, float angle)
    {
        c.Save();
        c.RotateDegrees(angle, r.MidX, r.MidY);
        Gfx.Shadow(c, r, 4, 8, 80, 5);
        Gfx.Rect(c, r, DinerPal.Paper);
        // One part more than there are lines leaves equal space above the first and below the
        // last: three lines on a sheet 480 high sit at 120, 240 and 360. The minimum of 3 parts
        // limits the letter size on a nearly empty note.
        var lh = r.Height / Math.Max(lines.Count + 1, 3);
        for (var i = 0; i < lines.Count; i++)
            Gfx.TextFit(c, lines[i], r.MidX, r.Top + lh * (i + 1), r.Width * 0.86f, lh * 0.55f, new SKColor(0x2A, 0x3E, 0x6A), bold: true);
        // Ends the tilt, which would otherwise turn whatever is drawn next.
        c.Restore();
    }

    private static void DrawerInside(SKCanvas c)
    {
        var full = new SKRect(0, 0, World.Width, World.Height);
        Gfx.VGradient(c, full, new SKColor(0x5A, 0x62, 0x6A), new SKColor(0x3A, 0x40, 0x46));
        // The two sides lean inwards to give depth. Their lower ends slope to 1800, but the steel
        // strip painted afterwards covers them from 1640 down.
        Gfx.Poly(c, DinerPal.SteelDark, P(0, 0), P(120, 140), P(120, 1640), P(0, 1800));
        Gfx.Poly(c, DinerPal.SteelDark, P(1280, 0), P(1160, 140), P(1160, 1640), P(1280, 1800));
        Gfx.Rect(c, new SKRect(0, 1640, World.Width, World.Height), DinerPal.Steel);
    }

    /// <summary>Three lemons, each with as many toothpicks stuck in as its line of the captions says.</summary>
    private static void Lemons(SKCanvas c, IReadOnlyList<string> counts)
    {
        for (var i = 0; i < 3; i++)
        {
            var cx = 260 + i * 380f;
            var cy = 1000f;
            // A missing caption or one that is not a number counts as 0 and leaves that lemon
            // bare.
            var n = i < counts.Count && int.TryParse(counts[i], out var k) ? k : 0;
            for (var p = 0; p < n; p++)
            {
                // Spreads the picks from -40 to 40 degrees off upright: three stand at -40, 0 and
                // 40. A single pick is set to 0 separately, because n - 1 would divide by zero.
                var a = (-40 + (n == 1 ? 40 : 80f * p / (n - 1))) * MathF.PI / 180;
                var x0 = cx + MathF.Sin(a) * 60;
                var y0 = cy - 90 - MathF.Cos(a) * 20;
                // Picks go down before the lemon and start at about its upper rim, so the fruit
                // overlaps their feet.
                Gfx.Line(c, x0, y0, x0 + MathF.Sin(a) * 170, y0 - MathF.Cos(a) * 170, new SKColor(0xE8, 0xCC, 0x94), 12);
                Gfx.Circle(c, x0 + MathF.Sin(a) * 170, y0 - MathF.Cos(a) * 170, 7, new SKColor(0xC8, 0xA8, 0x70));
            }
            Gfx.OvalShadow(c, new SKRect(cx - 150, cy + 80, cx + 150, cy + 130), 10, 100);
            Gfx.Oval(c, new SKRect(cx - 160, cy - 110, cx + 160, cy + 110), DinerPal.LemonDark);
            // Slightly smaller than the dark oval and shifted up and left, which leaves a thicker
            // dark rim at the lower right.
            Gfx.Oval(c, new SKRect(cx - 152, cy - 104, cx + 148, cy + 100), DinerPal.Lemon);
            Gfx.Oval(c, new SKRect(cx - 100, cy - 80, cx - 20, cy - 40), new SKColor(255, 255, 255, 110));
        }
    }

    /// <summary>A card with the symbols its captions give, sketched in pencil.</summary>
    private static void ChessNote(SKCanvas c, SKRect r, IReadOnlyList<string> pieces)
    {
        c.Save();
        c.RotateDegrees(-2, r.MidX, r.MidY);
        Gfx.Shadow(c, r, 6, 10, 100, 6);
        Gfx.RoundRect(c, r, 8, DinerPal.Paper);
        Gfx.Outline(c, Gfx.Inset(r, 20, 20), 6, DinerPal.Red, 4);
        Gfx.TextFit(c, "CHESS BOX", r.MidX, r.Top + 110, r.Width * 0.7f, 70, DinerPal.Red, bold: true);
        // The symbols share 80% of the card's width. Four on a card 920 wide get 184 each; after
        // the 20 taken off on both sides a symbol is 144 wide and about 158 high.
        var w = r.Width * 0.8f / Math.Max(1, pieces.Count);
        for (var i = 0; i < pieces.Count; i++)
        {
            var x = r.Left + r.Width * 0.1f + w * i;
            DinerGlyphs.Draw(c, DinerGlyphs.Of(pieces[i]), new SKRect(x + 20, r.Top + 260, x + w - 20, r.Top + 260 + (w - 40) * 1.1f), DinerPal.Ink);
            // Numbers the symbols from 1 on the left, so their order can be read off the card.
            Gfx.TextFit(c, (i + 1).ToString(), x + w / 2, r.Top + 300 + (w - 40) * 1.1f, w, 50, new SKColor(0x6A, 0x64, 0x5A), bold: true);
        }
        c.Restore();
    }

    private static void GameBoard(SKCanvas c, IReadOnlyList<string> diagram)
    {
        var full = new SKRect(0, 0, World.Width, World.Height);
        Gfx.VGradient(c, full, new SKColor(0x6A, 0x44, 0x28), new SKColor(0x4A, 0x2E, 0x1A));
        // The inside of the lid, standing up at the top, with the diagram printed in it.
        var lid = new SKRect(120, 150, 1160, 600);
        Gfx.RoundRect(c, lid, 14, new SKColor(0x3A, 0x22, 0x14));
        var felt = Gfx.Inset(lid, 24, 24);
        Gfx.RoundRect(c, felt, 8, new SKColor(0x8A, 0x2A, 0x34));
        // The felt is divided by the number of captions: 992 across four gives slots 248 wide and
        // cells of 208 after the margins. Max covers an empty diagram, which leaves the felt bare.
        var w = felt.Width / Math.Max(1, diagram.Count);
        for (var i = 0; i < diagram.Count; i++)
        {
            var cell = new SKRect(felt.Left + w * i + 20, felt.Top + 40, felt.Left + w * (i + 1) - 20, felt.Bottom - 40);
            Gfx.RoundRect(c, cell, 10, new SKColor(0xF4, 0xE4, 0xC4));
            DinerGlyphs.Draw(c, DinerGlyphs.Of(diagram[i]), Gfx.Inset(cell, cell.Width * 0.18f, cell.Height * 0.18f), DinerPal.Ink);
        }
        // The board itself.
        var board = new SKRect(60, 640, 1220, 1700);
        Gfx.Shadow(c, board, 10, 12, 110, 8);
        Gfx.RoundRect(c, board, 10, new SKColor(0x3A, 0x22, 0x14));
        // Inset by 30, the board is 1100 by 1000, so its squares are slightly taller than wide,
        // about 137 by 143.
        DinerProps.Checker(c, Gfx.Inset(board, 30, 30), 8, 7);
        Gfx.Rect(c, new SKRect(80, 810, 1200, 1195), new SKColor(0x2F, 0x7A, 0x4E, 235));   // the words sit on the band, not on the squares
        Gfx.TextFit(c, "set the four squares", 640, 1150, 800, 40, SKColors.White, bold: true);
    }

    /// <summary>The dark corner in the phone's light: rows of dots, the lit ones marked "1" in the captions.</summary>
    private static void PhoneLight(SKCanvas c, IReadOnlyList<string> rows)
    {
        var full = new SKRect(0, 0, World.Width, World.Height);
        Gfx.Rect(c, full, new SKColor(0x12, 0x14, 0x1C));
        // The outer colour equals the background fill, so the light fades out at a radius of 760
        // without a visible edge, and Clamp carries that colour on to the corners.
        using (var shader = SKShader.CreateRadialGradient(P(640, 900), 760, new[] { new SKColor(0x5A, 0x3C, 0x9A), new SKColor(0x12, 0x14, 0x1C) }, null, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader, IsAntialias = true })
            c.DrawRect(full, p);
        Gfx.TextFit(c, "ORDER No. 3", 640, 380, 800, 70, DinerPal.Glow.WithAlpha(220), bold: true);
        for (var r = 0; r < rows.Count; r++)
            for (var i = 0; i < rows[r].Length; i++)
            {
                // Columns are 240 apart and rows 260: the second dot of the first row sits at 520,
                // 620. A fourth dot lands at 1000, which makes four the count that is centred on
                // 640.
                float x = 280 + i * 240, y = 620 + r * 260;
                // Any character other than 1 is an unlit dot and becomes a ring.
                bool on = rows[r][i] == '1';
                if (on)
                {
                    using var glow = Gfx.Fill(DinerPal.Glow.WithAlpha(160));
                    glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 20);
                    c.DrawCircle(x, y, 70, glow);
                    Gfx.Circle(c, x, y, 52, new SKColor(0xEE, 0xE4, 0xFF));
                }
                else Gfx.Ring(c, x, y, 44, DinerPal.Glow.WithAlpha(120), 6);
            }
        // Spells the pattern out in words, counting from 1: "0100" as the first row gives row 1
        // and 2. It reports the first lit dot of a row, and 0 when none is lit, since IndexOf then
        // returns -1.
        var said = string.Join("    ", rows.Select((row, i) => $"row {i + 1} \u2192 {row.IndexOf('1') + 1}"));
        // Placed where the next row would begin, so it moves down as rows are added: four rows put
        // it at 1660.
        Gfx.TextFit(c, said, 640, 620 + rows.Count * 260, 1000, 54, DinerPal.Glow.WithAlpha(200), bold: true);
    }
}
