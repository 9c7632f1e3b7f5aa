/*
 * Draws furniture and small objects onto the Skia canvas a caller passes in, choosing the routine
 * for a screen node by its Kind string. Sizes are mostly fractions of the target rectangle, with
 * pixel floors so thin parts stay visible when a piece is small. The static rectangle helpers
 * repeat or share the layout maths of the drawing routines, so other code can find a slate, a
 * locker cell or a tank's water from the same rectangle. Paint order matters throughout, because
 * later shapes cover earlier ones. Random detail comes from seeded generators, and the only field
 * that changes is a shop painter created on demand.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// Draws one piece of furniture or object into a given rectangle. Walls use it at hotspot size,
/// close-ups reuse the same pieces so the zoomed picture matches what was tapped.
/// </summary>
internal sealed class PropPainter
{
    /// <summary>
    /// Kind alone picks the routine, while the title or name only supplies a variant, a locker
    /// number or a random seed. Shadows and some overhanging parts, such as a cabinet's top or a
    /// door's frame, reach outside r, so r is the piece's nominal box and not a clip.
    /// </summary>
    public void Draw(SKCanvas c, ScreenNode node, SKRect r)
    {
        switch (node.Kind)
        {
            case "board":
                // Boards share one Kind, so the title decides between slate and cork. On the wall
                // the slate uses the full writing height, hence closeUp: false.
                if (IsBlackboard(node)) Blackboard(c, r, closeUp: false);
                else CorkBoard(c, r, withNotes: true);
                break;
            case "locker": LockerCabinet(c, r); break;
            case "lockerdoor":
            // Both door kinds take their number from the title. A title without digits gives 0,
            // which LockerDoor shows as an empty plate.
            case "lockershut": LockerDoor(c, r, NumberIn(node.Title), shadow: true); break;
            case "box": Box(c, r, BoxStyleOf(node.Title)); break;
            // The way into an "inside" view is the closed box itself.
            case "open": Box(c, r, BoxStyleOf(node.Parent?.Title ?? node.Title)); break;
            case "paper": Timetable(c, r); break;
            case "shelf": Bookcase(c, r, node.Name); break;
            case "shelfrow": ShelfRow(c, r, node.Name, big: false); break;
            case "window":
                Window(c, r);
                // The pot goes on after the window so that it stands in front of glass and sill.
                // PotOnSill returns null when there is no pot to show, and then only the window is
                // drawn.
                if (PotOnSill(node, r) is { } pot) FlowerPot(c, pot);
                break;
            case "pot": FlowerPot(c, r); break;
            case "piano": Piano(c, r); break;
            case "frame": Portraits(c, r); break;
            case "keys": Keyboard(c, r, 14, labels: false); break;
            case "aquarium": Aquarium(c, r); break;
            case "door": Door(c, r, null); break;
            default:
                // Prop reports through its result whether it handled the node. A false result
                // leads to the labelled wooden panel, so an unknown Kind still gives something
                // visible to tap.
                if (!_shop.Prop(c, node, r)) Generic(c, r, node.Title);
                break;
        }
    }

    /// <summary>
    /// Stays null until a node first reaches the default branch of Draw, then keeps that one
    /// instance for the life of this painter.
    /// </summary>
    private ShopPainter? _shopPainter;
    private ShopPainter _shop => _shopPainter ??= new ShopPainter();

    /// <summary>
    /// Either word is enough. Draw uses the answer to choose between Blackboard and CorkBoard for a
    /// node of kind "board".
    /// </summary>
    public static bool IsBlackboard(ScreenNode n) => n.TitleHas("black") || n.TitleHas("chalk");

    /// <summary>
    /// Joins the digits of the string into one number, so "Locker 7" gives 7 but "Room 2, locker 5"
    /// gives 25. No digits, or a number too large for int, gives 0, which callers can treat as "no
    /// number".
    /// </summary>
    public static int NumberIn(string s)
    {
        var digits = new string(s.Where(char.IsDigit).ToArray());
        return int.TryParse(digits, out var n) ? n : 0;
    }

    /// <summary>
    /// Returns the style key that Box switches on and that BoxPalette.Closed receives. A title that
    /// matches nothing becomes "wood".
    /// </summary>
    public static string BoxStyleOf(string title)
    {
        var t = title.ToLowerInvariant();
        // These are substring tests and the first hit wins, so their order is part of the result:
        // a title holding both "pin" and "key" gives "pin".
        if (t.Contains("chalk")) return "chalk";
        if (t.Contains("pin")) return "pin";
        if (t.Contains("cap")) return "cap";
        if (t.Contains("key")) return "key";
        return "wood";
    }

    // ---------------------------------------------------------------- boards

    public void Blackboard(SKCanvas c, SKRect r, bool closeUp)
    {
        // The frame thickness is 4% of the shorter side and at least 10. For a 1000 by 600 board
        // it is 24, which makes the tray 31.2 high and ends the frame 18.72 above r.Bottom.
        // SlateOf repeats this formula, so the two have to change together.
        var t = MathF.Max(10, MathF.Min(r.Width, r.Height) * 0.04f);
        var trayH = t * 1.3f;
        var frame = new SKRect(r.Left, r.Top, r.Right, r.Bottom - trayH * 0.6f);
        Gfx.Shadow(c, frame, t * 0.5f, t * 0.6f, 80, t * 0.3f);
        Gfx.Wood(c, frame, Pal.Wood, vertical: false, rad: t * 0.4f);
        // SlateOf takes the outer rectangle r, not the frame computed above; passing the frame
        // would subtract the tray space twice.
        var board = SlateOf(r);
        Slate(c, board);

        var u = board.Height;
        var chalk = Pal.Chalk.WithAlpha(235);
        // Multiplying the vertical positions by this factor squeezes the writing upwards. "Read p.
        // 12" sits at 0.7 of the slate height on the wall and at 0.7 * 0.62 = 0.434 in the
        // close-up.
        var writeH = closeUp ? 0.62f : 1f; // the close-up leaves the bottom clear for the chalk box
        // The text size is the smaller of a height-based and a width-based value. The width limit
        // keeps the greeting from running into the duty column at 80% when the board is tall and
        // narrow.
        Gfx.Text(c, "Good morning!", board.Left + board.Width * 0.06f, board.Top + u * 0.2f * writeH + u * 0.02f,
            MathF.Min(u * 0.14f * writeH + 8, board.Width * 0.075f), chalk, bold: true, align: SKTextAlign.Left);
        var ly = board.Top + u * 0.27f * writeH + u * 0.02f;
        Gfx.Line(c, board.Left + board.Width * 0.06f, ly, board.Left + board.Width * 0.5f, ly, Pal.ChalkYellow.WithAlpha(200), MathF.Max(2, u * 0.012f));
        Gfx.Text(c, "2 + 3 = 5", board.Left + board.Width * 0.08f, board.Top + u * 0.5f * writeH,
            MathF.Min(u * 0.11f * writeH + 6, board.Width * 0.06f), chalk, align: SKTextAlign.Left);
        Gfx.Text(c, "Read p. 12", board.Left + board.Width * 0.08f, board.Top + u * 0.7f * writeH,
            MathF.Min(u * 0.1f * writeH + 6, board.Width * 0.055f), Pal.ChalkPink.WithAlpha(230), align: SKTextAlign.Left);

        // Duty column on the right, as classrooms usually have.
        var colX = board.Left + board.Width * 0.8f;
        Gfx.Line(c, colX, board.Top + u * 0.06f, colX, board.Top + u * 0.9f * writeH, chalk.WithAlpha(150), MathF.Max(2, u * 0.008f));
        var small = MathF.Min(u * 0.08f * writeH + 6, board.Width * 0.04f);
        // "Date" keeps its height in both views, whereas "Duty" below follows writeH and moves
        // from 0.47 of the slate height to about 0.31.
        Gfx.Text(c, "Date", colX + board.Width * 0.1f, board.Top + u * 0.16f, small, chalk);
        Gfx.Text(c, "Duty", colX + board.Width * 0.1f, board.Top + u * 0.42f * writeH + u * 0.05f, small, chalk);

        // Chalk tray along the bottom.
        var tray = new SKRect(r.Left + t * 0.4f, r.Bottom - trayH, r.Right - t * 0.4f, r.Bottom);
        Gfx.Shadow(c, tray, 3, 4, 70, 3);
        Gfx.RoundRect(c, tray, 3, Pal.WoodDark);
        Gfx.Rect(c, new SKRect(tray.Left, tray.Top, tray.Right, tray.Top + trayH * 0.3f), Pal.Wood);
        var stickH = trayH * 0.35f;
        var stickW = MathF.Max(12, r.Width * 0.045f);
        SKColor[] sticks = { Pal.Chalk, Pal.ChalkYellow, Pal.ChalkPink };
        for (var i = 0; i < 3; i++)
        {
            // x is the right end of a stick. The three ends fall at 90%, 83% and 76% of the tray's
            // width, so the sticks are laid from right to left.
            var x = tray.Right - tray.Width * (0.1f + i * 0.07f);
            // Six tenths of the stick lies above the tray's top edge and four tenths below it,
            // which makes it look as if it rests in the tray.
            var s = new SKRect(x - stickW, tray.Top - stickH * 0.6f, x, tray.Top + stickH * 0.4f);
            Gfx.RoundRect(c, s, stickH / 2, sticks[i]);
        }
    }

    /// <summary>The writing surface of a blackboard drawn into <paramref name="r"/>.</summary>
    public static SKRect SlateOf(SKRect r)
    {
        // Has to match the thickness and the 1.3 * 0.6 tray share used in Blackboard. If they
        // drift apart, the slate no longer fills the frame, and code that locates the slate
        // through this method misses it.
        var t = MathF.Max(10, MathF.Min(r.Width, r.Height) * 0.04f);
        var frame = new SKRect(r.Left, r.Top, r.Right, r.Bottom - t * 1.3f * 0.6f);
        return Gfx.Inset(frame, t, t);
    }

    /// <summary>Clean slate. Drawing it again over a patch of a board wipes that patch exactly.</summary>
    public static void Slate(SKCanvas c, SKRect board)
    {
        // The picture depends only on board, with no random part, so a repeat gives the same
        // pixels. To wipe a patch, pass the full slate rectangle under a clip; passing the patch
        // itself would fit the whole gradient and both smudges into it.
        Gfx.VGradient(c, board, Pal.Board, Pal.BoardDark);
        // Old eraser swipes give the slate some life without looking like noise.
        using var smudge = Gfx.Fill(new SKColor(255, 255, 255, 16));
        smudge.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, board.Width * 0.03f);
        c.DrawOval(Gfx.Frac(board, 0.05f, 0.55f, 0.45f, 0.8f), smudge);
        c.DrawOval(Gfx.Frac(board, 0.5f, 0.15f, 0.9f, 0.35f), smudge);
    }

    /// <summary>
    /// Without notes this stops after the bare cork, leaving the surface free for a caller to fill.
    /// </summary>
    public void CorkBoard(SKCanvas c, SKRect r, bool withNotes)
    {
        var t = MathF.Max(10, MathF.Min(r.Width, r.Height) * 0.045f);
        Gfx.Shadow(c, r, t * 0.5f, t * 0.6f, 80, t * 0.3f);
        Gfx.Wood(c, r, Pal.WoodLight, vertical: false, rad: t * 0.4f, phase: 2f);
        var cork = Gfx.Inset(r, t, t);
        Gfx.VGradient(c, cork, Pal.Cork, Gfx.Shade(Pal.Cork, 0.92f));
        // Cork grain: sparse flecks on a fixed seed.
        var rng = new Rng("cork" + (int)r.Left + "_" + (int)r.Top);
        // One fleck per 700 square pixels keeps the density even at different sizes: a 700 by 400
        // cork area gets 400 flecks.
        var count = (int)(cork.Width * cork.Height / 700);
        using var dark = Gfx.Fill(Pal.CorkDark.WithAlpha(110));
        using var light = Gfx.Fill(new SKColor(0xE6, 0xC0, 0x8C, 110));
        for (var i = 0; i < count; i++)
        {
            // Each fleck takes its draws in the order x, y, radius. Adding, removing or reordering
            // a draw changes the flecks that follow.
            var x = cork.Left + rng.Next() * cork.Width;
            var y = cork.Top + rng.Next() * cork.Height;
            c.DrawCircle(x, y, 1.2f + rng.Next() * 2.2f, i % 3 == 0 ? light : dark);
        }
        if (!withNotes) return;

        // The four sheets have fixed places as fractions of the cork, chosen so that their
        // unrotated boxes don't overlap. The small tilts then turn each about its own centre.
        Note(c, Gfx.Frac(cork, 0.05f, 0.07f, 0.42f, 0.44f), new SKColor(0xFB, 0xE7, 0x8A), -4, "NEWS", 4);
        Note(c, Gfx.Frac(cork, 0.5f, 0.05f, 0.95f, 0.72f), Pal.Paper, 0, null, 0, grid: true);
        Note(c, Gfx.Frac(cork, 0.06f, 0.52f, 0.42f, 0.92f), new SKColor(0xF8, 0xD0, 0xD8), 3, null, 0, drawing: true);
        Note(c, Gfx.Frac(cork, 0.52f, 0.78f, 0.92f, 0.95f), new SKColor(0xC8, 0xE2, 0xF4), -2, null, 2);
    }

    /// <summary>A pinned sheet: optional heading, grey text bars, a tiny grid or a child's drawing.</summary>
    public void Note(SKCanvas c, SKRect r, SKColor color, float angle, string? heading, int lines,
        bool grid = false, bool drawing = false)
    {
        // The tilt applies to everything up to Restore, including the shadow and the pin, so they
        // turn with the paper. Leaving out the Restore would tilt whatever the caller draws next.
        c.Save();
        c.RotateDegrees(angle, r.MidX, r.MidY);
        Gfx.Shadow(c, r, 2, MathF.Max(3, r.Width * 0.02f), 70, r.Height * 0.015f + 2);
        Gfx.Rect(c, r, color);
        var pad = r.Width * 0.1f;
        // Text bars start 14% down the sheet, or 38% down when there is a heading. The lower start
        // applies even if the heading is too small to be drawn.
        var y = r.Top + r.Height * 0.14f;
        if (heading != null)
        {
            var size = MathF.Min(r.Height * 0.16f, r.Width * 0.2f);
            // A heading too small to read is left off; its lines still say "a notice".
            if (Gfx.Readable(heading, r.Width - pad * 2, size, bold: true))
                Gfx.TextFit(c, heading, r.MidX, r.Top + r.Height * 0.2f, r.Width - pad * 2, size, Pal.Ink, bold: true);
            y = r.Top + r.Height * 0.38f;
        }
        // Spreads the bars evenly between y and 90% of the height. A 200 high sheet with a heading
        // and 4 lines has y = 76 and a gap of 26, so the bars are centred at 89, 115, 141 and 167.
        // With 0 lines no bar is drawn.
        var gap = (r.Bottom - r.Height * 0.1f - y) / MathF.Max(1, lines);
        for (var i = 0; i < lines; i++)
        {
            // Odd bars are cut to three quarters so that the block looks like ragged text.
            var lineW = (r.Width - pad * 2) * (i % 2 == 0 ? 1f : 0.75f);
            Gfx.Line(c, r.Left + pad, y + gap * (i + 0.5f), r.Left + pad + lineW, y + gap * (i + 0.5f),
                Pal.InkSoft.WithAlpha(150), MathF.Max(2, r.Height * 0.035f));
        }
        if (grid)
        {
            var g = Gfx.Inset(r, pad * 0.7f, r.Height * 0.1f);
            Gfx.Rect(c, new SKRect(g.Left, g.Top, g.Right, g.Top + g.Height * 0.14f), new SKColor(0x9C, 0xC7, 0xE8));
            using var ink = Gfx.Stroke(Pal.InkSoft.WithAlpha(170), MathF.Max(1.5f, r.Width * 0.006f));
            // The loops include both ends: seven horizontal lines bound six rows, and the six
            // vertical ones below bound five columns.
            for (var i = 0; i <= 6; i++) c.DrawLine(g.Left, g.Top + g.Height * i / 6f, g.Right, g.Top + g.Height * i / 6f, ink);
            for (var i = 0; i <= 5; i++) c.DrawLine(g.Left + g.Width * i / 5f, g.Top, g.Left + g.Width * i / 5f, g.Bottom, ink);
        }
        if (drawing)
        {
            var d = Gfx.Inset(r, pad, r.Height * 0.12f);
            Gfx.Circle(c, d.Left + d.Width * 0.78f, d.Top + d.Height * 0.2f, d.Width * 0.12f, new SKColor(0xF5, 0xB7, 0x2B));
            var house = Gfx.Frac(d, 0.12f, 0.45f, 0.62f, 0.95f);
            Gfx.Rect(c, house, new SKColor(0x6F, 0x9B, 0xD1));
            // The roof overhangs the house by a tenth of its width on each side and rises 55% of
            // its height. The peak ends 17.5% down the drawing area, so it stays within the sheet.
            Gfx.Poly(c, new SKColor(0xC9, 0x4A, 0x3A), new SKPoint(house.Left - house.Width * 0.1f, house.Top),
                new SKPoint(house.MidX, house.Top - house.Height * 0.55f), new SKPoint(house.Right + house.Width * 0.1f, house.Top));
            Gfx.Rect(c, Gfx.Frac(house, 0.4f, 0.5f, 0.62f, 1f), new SKColor(0x7A, 0x4E, 0x28));
            Gfx.Line(c, d.Left, d.Bottom, d.Right, d.Bottom, Pal.Leaf, MathF.Max(3, d.Height * 0.04f));
        }
        // The pin comes last so that it lies over the heading, grid or drawing.
        PushPin(c, r.MidX, r.Top + r.Height * 0.05f, MathF.Max(6, MathF.Min(r.Width, r.Height) * 0.045f), Pal.Pin);
        c.Restore();
    }

    /// <summary>
    /// x and y mark the centre of the head. The dark disc is shifted down and right and the
    /// highlight up and left, which suggests light from the upper left.
    /// </summary>
    public static void PushPin(SKCanvas c, float x, float y, float rad, SKColor col)
    {
        Gfx.Circle(c, x + rad * 0.25f, y + rad * 0.35f, rad, new SKColor(0, 0, 0, 60));
        Gfx.Circle(c, x, y, rad, col);
        Gfx.Circle(c, x - rad * 0.3f, y - rad * 0.3f, rad * 0.35f, new SKColor(255, 255, 255, 150));
    }

    /// <summary>
    /// Uses TimetableSheet and TimetableGrid for its layout, so code that calls them with the same
    /// rectangle finds the cells where they are drawn here.
    /// </summary>
    public void Timetable(SKCanvas c, SKRect r)
    {
        string[] days = { "Mon", "Tue", "Wed", "Thu", "Fri" };
        // Indexed [period, day]: six rows of periods and five columns in the order of the days
        // array. The loops below use the literal bounds 6 and 5, so a change in shape also needs
        // those bounds, cols and TimetableRows.
        string[,] subjects =
        {
            { "Math", "English", "Science", "Music", "Art" },
            { "English", "Math", "History", "Math", "P.E." },
            { "Science", "Art", "Math", "English", "Music" },
            { "P.E.", "Music", "English", "Science", "Math" },
            { "History", "Science", "P.E.", "Art", "English" },
            { "Class", "Math", "Music", "History", "Science" },
        };
        var sheet = TimetableSheet(r);
        Gfx.Shadow(c, sheet, 3, MathF.Max(4, r.Width * 0.015f), 80, 4);
        Gfx.Rect(c, sheet, Pal.Paper);
        Gfx.Rect(c, new SKRect(sheet.Left, sheet.Top, sheet.Right, sheet.Top + sheet.Height * 0.03f), new SKColor(0x6F, 0x9B, 0xD1));
        Gfx.TextFit(c, "TIMETABLE", sheet.MidX, sheet.Top + sheet.Height * 0.1f, sheet.Width * 0.8f, sheet.Height * 0.07f, Pal.Ink, bold: true);

        // The grid is measured from the sheet, not from r. A sheet of 1000 by 1000 at the origin
        // gives a grid from (50, 180) to (950, 950), which means cells of 150 by 110.
        var grid = TimetableGrid(sheet);
        // Six columns are one for the period number plus five days. Seven rows are the day header
        // plus six periods.
        const int cols = 6, rows = TimetableRows;
        var cw = grid.Width / cols;
        var rh = grid.Height / rows;
        Gfx.Rect(c, new SKRect(grid.Left, grid.Top, grid.Right, grid.Top + rh), new SKColor(0xC9, 0xE0, 0xF2));
        Gfx.Rect(c, new SKRect(grid.Left, grid.Top + rh, grid.Left + cw, grid.Bottom), new SKColor(0xF3, 0xE6, 0xC4));
        var textSize = MathF.Min(rh * 0.42f, cw * 0.3f);
        // One size for every subject (the longest decides), so the grid reads evenly.
        var subjectSize = textSize * 0.9f;
        // Each word may only shrink the shared size. At size 20, a word 90 wide in a space of 60
        // lowers it to 20 * 60 / 90 = 13.3, and later words are measured at that new size. The
        // floor of 1 keeps a zero width from causing a division by zero.
        foreach (var subj in subjects)
            subjectSize = MathF.Min(subjectSize, subjectSize * cw * 0.86f / MathF.Max(1, Gfx.MeasureText(subj, subjectSize, false)));
        // Adding 1.5 skips the number column and lands in the middle of a cell: day 0 is centred
        // at 1.5 cell widths, which is 275 in the example grid above.
        for (var d = 0; d < 5; d++)
            Gfx.TextFit(c, days[d], grid.Left + cw * (d + 1.5f), grid.Top + rh * 0.5f, cw * 0.86f, textSize, Pal.Ink, bold: true);
        for (var p = 0; p < 6; p++)
        {
            // Periods are counted from 0 in the array and printed from 1. The same 1.5 offset, now
            // vertical, skips the header row.
            Gfx.TextFit(c, (p + 1).ToString(), grid.Left + cw * 0.5f, grid.Top + rh * (p + 1.5f), cw * 0.8f, textSize, Pal.Ink, bold: true);
            for (var d = 0; d < 5; d++)
                Gfx.TextFit(c, subjects[p, d], grid.Left + cw * (d + 1.5f), grid.Top + rh * (p + 1.5f), cw * 0.86f, subjectSize, Pal.InkSoft);
        }
        // The lines follow the coloured bands and the text so that neither band covers them.
        using var ink = Gfx.Stroke(Pal.InkSoft.WithAlpha(180), MathF.Max(1.5f, r.Width * 0.003f));
        for (var i = 0; i <= rows; i++) c.DrawLine(grid.Left, grid.Top + rh * i, grid.Right, grid.Top + rh * i, ink);
        for (var i = 0; i <= cols; i++) c.DrawLine(grid.Left + cw * i, grid.Top, grid.Left + cw * i, grid.Bottom, ink);
        PushPin(c, sheet.MidX, sheet.Top + sheet.Height * 0.03f, MathF.Max(7, sheet.Width * 0.022f), Pal.Pin);
    }

    /// <summary>
    /// Counts the header row as well as the six periods. It is public so that other code can divide
    /// the grid's height into the same rows.
    /// </summary>
    public const int TimetableRows = 7;

    /// <summary>
    /// The margin around the paper leaves room inside r for its shadow. TimetableGrid expects this
    /// result as its input.
    /// </summary>
    public static SKRect TimetableSheet(SKRect r) => Gfx.Inset(r, r.Width * 0.03f, r.Height * 0.02f);

    /// <summary>The day/period grid of a timetable sheet: a header row, then one row per period.</summary>
    public static SKRect TimetableGrid(SKRect sheet) =>
        new(sheet.Left + sheet.Width * 0.05f, sheet.Top + sheet.Height * 0.18f, sheet.Right - sheet.Width * 0.05f, sheet.Bottom - sheet.Height * 0.05f);

    // ---------------------------------------------------------------- lockers

    public void CabinetShell(SKCanvas c, SKRect r)
    {
        // LockerCells repeats this thickness to keep the doors clear of the plinth, so both
        // formulas have to change together.
        var t = MathF.Max(10, r.Width * 0.035f);
        Gfx.Shadow(c, r, t * 0.3f, t, 90, t * 0.4f);
        Gfx.Wood(c, r, Pal.WoodLight, vertical: true, rad: t * 0.3f, phase: 1f);
        Gfx.Outline(c, r, t * 0.3f, Pal.WoodDark.WithAlpha(160), 3);
        // The plinth is 1.2t high. LockerCells stops the doors 1.5t above the bottom, which leaves
        // a strip of 0.3t between them.
        var plinth = new SKRect(r.Left + t * 0.3f, r.Bottom - t * 1.2f, r.Right - t * 0.3f, r.Bottom);
        Gfx.Rect(c, plinth, Pal.WoodDark);
        // The top board sticks out of r. For a cabinet 1000 wide t is 35, so the board reaches
        // 10.5 past each side and 14 above.
        var top = new SKRect(r.Left - t * 0.3f, r.Top - t * 0.4f, r.Right + t * 0.3f, r.Top + t * 0.6f);
        Gfx.RoundRect(c, top, t * 0.2f, Pal.Wood);
    }

    public void LockerCabinet(SKCanvas c, SKRect r)
    {
        CabinetShell(c, r);
        var cells = LockerCells(r);
        // The number on a door is its index plus one, so the order in which LockerCells returns
        // the doors decides how they are numbered.
        for (var i = 0; i < cells.Length; i++) LockerDoor(c, cells[i], i + 1, shadow: true);
    }

    /// <summary>The nine doors of a locker cabinet, row by row from the top left.</summary>
    public static SKRect[] LockerCells(SKRect r)
    {
        var t = MathF.Max(10, r.Width * 0.035f);
        // The sides and top keep a 4% margin, while the bottom margin follows t because it has to
        // clear the plinth and not just the edge.
        var inner = new SKRect(r.Left + r.Width * 0.04f, r.Top + r.Height * 0.04f, r.Right - r.Width * 0.04f, r.Bottom - t * 1.5f);
        // The gap comes from the width in both directions, so the gutters are equally wide
        // whatever the cabinet's proportions.
        var gap = r.Width * 0.035f;
        var w = (inner.Width - gap * 2) / 3;
        var h = (inner.Height - gap * 2) / 3;
        var cells = new SKRect[9];
        // For a 1000 by 1500 cabinet each door is about 283.3 by 439.2 with gaps of 35. The middle
        // door, index 4, then starts at about (358.3, 534.2), one door and one gap in from the
        // inner corner each way.
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
            cells[row * 3 + col] = new SKRect(inner.Left + col * (w + gap), inner.Top + row * (h + gap),
                inner.Left + col * (w + gap) + w, inner.Top + row * (h + gap) + h);
        return cells;
    }

    /// <summary>A locker close-up's doorway with the door swung open towards the viewer on its left hinge.</summary>
    public void LockerOpenCloseUp(SKCanvas c, int number)
    {
        // The layout comes from fixed close-up coordinates, not from a rectangle argument, so the
        // canvas has to be in that coordinate system.
        var open = CloseUps.LockerOpening;
        var back = CloseUps.LockerBack;
        Gfx.Rect(c, Gfx.Inset(open, -14, -14), Pal.WoodDark);
        Gfx.VGradient(c, back, Gfx.Shade(Pal.WoodDeep, 1.1f), Gfx.Shade(Pal.WoodDeep, 1.35f));
        // Four quads join the corners of the opening to those of the smaller back wall and so form
        // ceiling, left side, right side and floor. Their different shades give the depth. Points
        // go round each quad in order, as a crossed order would draw a bow tie.
        Gfx.Poly(c, Gfx.Shade(Pal.WoodDeep, 0.7f), P(open.Left, open.Top), P(open.Right, open.Top), P(back.Right, back.Top), P(back.Left, back.Top));
        Gfx.Poly(c, Gfx.Shade(Pal.WoodDeep, 0.95f), P(open.Left, open.Top), P(back.Left, back.Top), P(back.Left, back.Bottom), P(open.Left, open.Bottom));
        Gfx.Poly(c, Gfx.Shade(Pal.WoodDeep, 1.2f), P(open.Right, open.Top), P(back.Right, back.Top), P(back.Right, back.Bottom), P(open.Right, open.Bottom));
        Gfx.Poly(c, Gfx.Shade(Pal.Wood, 0.85f), P(back.Left, back.Bottom), P(back.Right, back.Bottom), P(open.Right, open.Bottom), P(open.Left, open.Bottom));
        Gfx.Outline(c, open, 0, Pal.WoodDeep, 4);

        // The flat size the door is drawn at before it is warped. Its proportions decide how
        // plate, slots and handle look once mapped.
        var doorSrc = new SKRect(0, 0, 820, 1160);
        // The outer edge at x = 80 runs from 220 to 1560, while the inner edge is the opening's
        // height plus 20. The difference between those heights creates the perspective of a door
        // swung towards the viewer.
        var m = Gfx.QuadMap(doorSrc, P(80, 220), P(open.Left - 12, open.Top - 10), P(open.Left - 12, open.Bottom + 10), P(80, 1560));
        // The slightly lowered dark quad is the door's shadow, and it has to be painted before the
        // door. This is why LockerDoor is called below with shadow: false.
        Gfx.Poly(c, new SKColor(0, 0, 0, 60), P(90, 240), P(open.Left, open.Top + 10), P(open.Left, open.Bottom + 30), P(90, 1590));
        c.Save();
        // Door coordinates pass through the warp only until Restore; without it, later drawing
        // would be distorted as well.
        c.Concat(in m);
        LockerDoor(c, doorSrc, number, shadow: false);
        c.Restore();
    }

    private static SKPoint P(float x, float y) => new(x, y);

    /// <summary>
    /// A number of 0 or less leaves the plate blank. The shadow is optional because a caller may
    /// draw through a transform and supply its own.
    /// </summary>
    public void LockerDoor(SKCanvas c, SKRect r, int number, bool shadow)
    {
        var rad = MathF.Min(r.Width, r.Height) * 0.06f;
        if (shadow) Gfx.Shadow(c, r, rad, MathF.Max(2, r.Width * 0.03f), 90, MathF.Max(2, r.Height * 0.01f));
        Gfx.VGradient(c, r, Pal.TealLight, Pal.Teal, rad);
        // The inset uses the width on both axes, so the rim is equally broad on all sides of a
        // tall door.
        var bevel = Gfx.Inset(r, r.Width * 0.07f, r.Width * 0.07f);
        Gfx.Outline(c, bevel, rad * 0.6f, Pal.TealDark.WithAlpha(140), MathF.Max(1.5f, r.Width * 0.012f));
        Gfx.Outline(c, r, rad, Pal.TealDark, MathF.Max(1.5f, r.Width * 0.012f));

        // Air slots.
        var slotW = r.Width * 0.46f;
        for (var i = 0; i < 3; i++)
        {
            // The slots lie at 13%, 17.5% and 22% of the height. The plate takes 30 to 46%, the
            // handle 55 to 75%, and the lock is centred at 84%, so moving one part means checking
            // its neighbours.
            var y = r.Top + r.Height * (0.13f + i * 0.045f);
            Gfx.Line(c, r.MidX - slotW / 2, y, r.MidX + slotW / 2, y, Pal.TealDark, MathF.Max(2, r.Height * 0.018f));
        }

        var plate = new SKRect(r.MidX - r.Width * 0.22f, r.Top + r.Height * 0.3f, r.MidX + r.Width * 0.22f, r.Top + r.Height * 0.46f);
        Gfx.RoundRect(c, plate, plate.Height * 0.15f, Pal.Paper);
        Gfx.Outline(c, plate, plate.Height * 0.15f, Pal.InkSoft, MathF.Max(1, r.Width * 0.01f));
        if (number > 0)
            Gfx.TextFit(c, number.ToString(), plate.MidX, plate.MidY, plate.Width * 0.8f, plate.Height * 0.8f, Pal.Ink, bold: true);

        var hx = r.Right - r.Width * 0.17f;
        var handle = new SKRect(hx - r.Width * 0.035f, r.Top + r.Height * 0.55f, hx + r.Width * 0.035f, r.Top + r.Height * 0.75f);
        Gfx.RoundRect(c, handle, handle.Width / 2, Pal.SteelDark);
        Gfx.RoundRect(c, Gfx.Inset(handle, handle.Width * 0.25f, handle.Width * 0.25f), handle.Width / 4, Pal.Steel);
        var lockR = r.Width * 0.05f;
        Gfx.Circle(c, hx, r.Top + r.Height * 0.84f, lockR, Pal.Gold);
        Gfx.Rect(c, new SKRect(hx - lockR * 0.18f, r.Top + r.Height * 0.84f - lockR * 0.55f, hx + lockR * 0.18f, r.Top + r.Height * 0.84f + lockR * 0.55f), Pal.WoodDeep);
    }

    // ---------------------------------------------------------------- boxes

    /// <summary>A box seen a little from above and to the right. Returns its front face.</summary>
    public SKRect Box(SKCanvas c, SKRect r, string style)
    {
        var (front, top, side) = BoxPalette.Closed(style);
        // dx and dy are the depth offsets of the top and right faces. They repeat the 10% and 20%
        // that BoxFront leaves free; with other values the three faces would no longer meet.
        var dx = r.Width * 0.1f;
        var dy = r.Height * 0.2f;
        var f = BoxFront(r);
        Gfx.OvalShadow(c, new SKRect(f.Left - r.Width * 0.02f, f.Bottom - r.Height * 0.06f, r.Right + r.Width * 0.02f, f.Bottom + r.Height * 0.06f),
            MathF.Max(3, r.Height * 0.03f), 90);
        // For a 200 by 100 box at the origin the front is (0, 20) to (180, 96). The top face then
        // runs (0, 20), (20, 0), (200, 0), (180, 20), and the side face drops from there to (200,
        // 76) and (180, 96).
        Gfx.Poly(c, top, new SKPoint(f.Left, f.Top), new SKPoint(f.Left + dx, r.Top), new SKPoint(r.Right, r.Top), new SKPoint(f.Right, f.Top));
        Gfx.Poly(c, side, new SKPoint(f.Right, f.Top), new SKPoint(r.Right, r.Top), new SKPoint(r.Right, f.Bottom - dy), new SKPoint(f.Right, f.Bottom));
        Gfx.VGradient(c, f, front, Gfx.Shade(front, 0.9f));
        var edge = Gfx.Shade(side, 0.7f);
        var ew = MathF.Max(1.5f, r.Width * 0.006f);
        Gfx.PolyOutline(c, edge, ew, new SKPoint(f.Left, f.Top), new SKPoint(f.Left + dx, r.Top), new SKPoint(r.Right, r.Top),
            new SKPoint(r.Right, f.Bottom - dy), new SKPoint(f.Right, f.Bottom), new SKPoint(f.Left, f.Bottom));
        Gfx.Line(c, f.Left, f.Top, f.Right, f.Top, edge, ew);
        Gfx.Line(c, f.Right, f.Top, r.Right, r.Top, edge, ew);
        Gfx.Line(c, f.Right, f.Top, f.Right, f.Bottom, edge, ew);

        switch (style)
        {
            case "chalk":
                var band = new SKRect(f.Left, f.Top + f.Height * 0.3f, f.Right, f.Top + f.Height * 0.72f);
                Gfx.Rect(c, band, new SKColor(0x3E, 0x6E, 0x9E));
                Gfx.TextFit(c, "CHALK", band.MidX, band.MidY, band.Width * 0.7f, band.Height * 0.62f, SKColors.White, bold: true);
                // Sticks start at 14% of the front's width and step by 17%, so the fifth ends at
                // 92%. The colour array needs one entry for each pass of the loop.
                for (var i = 0; i < 5; i++)
                {
                    SKColor[] cols = { Pal.Chalk, Pal.ChalkYellow, Pal.ChalkPink, Pal.Chalk, new(0x9C, 0xC7, 0xE8) };
                    var x = f.Left + f.Width * (0.14f + i * 0.17f);
                    var stick = new SKRect(x, f.Top + f.Height * 0.08f, x + f.Width * 0.1f, f.Top + f.Height * 0.22f);
                    Gfx.Rect(c, stick, cols[i]);
                    Gfx.Outline(c, stick, 0, new SKColor(0x8A, 0x84, 0x76), MathF.Max(1.5f, f.Width * 0.008f));
                }
                break;
            case "pin":
                Gfx.Line(c, f.Left, f.Top + f.Height * 0.25f, f.Right, f.Top + f.Height * 0.25f, Gfx.Shade(front, 0.7f), MathF.Max(2, f.Height * 0.02f));
                PinLabel(c, Gfx.Frac(f, 0.2f, 0.42f, 0.8f, 0.85f));
                break;
            case "cap":
                var tape = new SKRect(f.MidX - f.Width * 0.08f, f.Top, f.MidX + f.Width * 0.08f, f.Top + f.Height * 0.35f);
                Gfx.Rect(c, tape, new SKColor(0xE8, 0xD9, 0xB0, 220));
                // The tape continues over the top face. Its far end is shifted by dx like that
                // face's own corners, so the strip appears to bend over the edge.
                Gfx.Poly(c, new SKColor(0xE8, 0xD9, 0xB0, 220), new SKPoint(tape.Left, f.Top), new SKPoint(tape.Left + dx, r.Top),
                    new SKPoint(tape.Right + dx, r.Top), new SKPoint(tape.Right, f.Top));
                var capR = f.Height * 0.2f;
                var ccx = f.MidX;
                var ccy = f.Top + f.Height * 0.64f;
                BottleCap(c, ccx, ccy, capR);
                break;
            case "key":
                var plate = Gfx.Frac(f, 0.25f, 0.35f, 0.75f, 0.68f);
                Gfx.RoundRect(c, plate, plate.Height * 0.2f, Pal.Gold);
                KeyGlyph(c, plate, Pal.WoodDeep);
                // Puts a screw in each corner: i below 2 means left and otherwise right, even
                // means top and odd means bottom. So 0 is top left and 3 is bottom right.
                for (var i = 0; i < 4; i++)
                {
                    var sx = f.Left + f.Width * (i < 2 ? 0.05f : 0.95f);
                    var sy = f.Top + f.Height * (i % 2 == 0 ? 0.08f : 0.92f);
                    Gfx.Circle(c, sx, sy, MathF.Max(2, f.Width * 0.012f), Pal.SteelDark);
                }
                break;
            default:
                // "wood" and any unlisted style land here. The grain is painted over the plain
                // gradient that the front received earlier.
                Gfx.Wood(c, f, front, vertical: false);
                break;
        }
        return f;
    }

    /// <summary>Front face of a box drawn into <paramref name="r"/>; the top face and the right side fill the rest.</summary>
    /// <summary>The pin box's label, shut or open alike. Seen small (from the wall) it keeps its pin and drops the word.</summary>
    public static void PinLabel(SKCanvas c, SKRect label)
    {
        // Nothing here depends on r of the box, only on the label, so a shut and an open box get
        // the same label from equal rectangles.
        Gfx.RoundRect(c, label, label.Height * 0.15f, Pal.Paper);
        PushPin(c, label.Left + label.Width * 0.2f, label.MidY, label.Height * 0.2f, new SKColor(0x3E, 0x6E, 0x9E));
        // The test uses the same width and text size as the drawing call, so the word is judged at
        // the size it would get.
        if (Gfx.Readable("PINS", label.Width * 0.55f, label.Height * 0.5f, bold: true))
            Gfx.TextFit(c, "PINS", label.Left + label.Width * 0.6f, label.MidY, label.Width * 0.55f, label.Height * 0.5f, Pal.Ink, bold: true);
    }

    /// <summary>
    /// Leaves the top 20% for the lid face, the right 10% for the side face and the lowest 4% for
    /// the ground shadow. A 200 by 100 box gives a front of 180 by 76.
    /// </summary>
    public static SKRect BoxFront(SKRect r) =>
        new(r.Left, r.Top + r.Height * 0.2f, r.Right - r.Width * 0.1f, r.Bottom - r.Height * 0.04f);

    public static void BottleCap(SKCanvas c, float x, float y, float rad)
    {
        using var path = new SKPath();
        const int teeth = 21;
        // Two points per tooth make 42 steps of pi / 21, exactly one full turn. Even steps lie on
        // the outer radius and odd ones at 88% of it. The even count makes a valley the last
        // point, so the closing line meets the first peak without a flat spot.
        for (var i = 0; i < teeth * 2; i++)
        {
            var a = i * MathF.PI / teeth;
            var rr = i % 2 == 0 ? rad : rad * 0.88f;
            var pt = new SKPoint(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
            if (i == 0) path.MoveTo(pt); else path.LineTo(pt);
        }
        path.Close();
        using (var p = Gfx.Fill(new SKColor(0xD0, 0x3A, 0x2E))) c.DrawPath(path, p);
        Gfx.Circle(c, x, y, rad * 0.7f, new SKColor(0xE6, 0x5A, 0x4A));
        Gfx.Ring(c, x, y, rad * 0.7f, new SKColor(0xA0, 0x28, 0x20), MathF.Max(1.5f, rad * 0.06f));
    }

    public static void KeyGlyph(SKCanvas c, SKRect r, SKColor col)
    {
        // Thickness and ring size follow the height, while positions along the key follow the
        // width. In a 100 by 40 area h is 20, the ring has radius 9 around x = 32, the shaft runs
        // from 41 to 86, and the teeth hang at 80 and 70.
        var h = r.Height * 0.5f;
        var cx = r.Left + r.Width * 0.32f;
        Gfx.Ring(c, cx, r.MidY, h * 0.45f, col, h * 0.22f);
        Gfx.Line(c, cx + h * 0.45f, r.MidY, r.Right - r.Width * 0.14f, r.MidY, col, h * 0.22f);
        Gfx.Line(c, r.Right - r.Width * 0.2f, r.MidY, r.Right - r.Width * 0.2f, r.MidY + h * 0.4f, col, h * 0.2f);
        Gfx.Line(c, r.Right - r.Width * 0.3f, r.MidY, r.Right - r.Width * 0.3f, r.MidY + h * 0.3f, col, h * 0.2f);
    }

    // ---------------------------------------------------------------- shelves

    public void BookcaseShell(SKCanvas c, SKRect outer, IReadOnlyList<SKRect> rows)
    {
        // The caller supplies the compartments, so a whole bookcase and a close-up with other rows
        // can share this frame.
        var t = MathF.Max(10, outer.Width * 0.035f);
        Gfx.Shadow(c, outer, 6, t, 90, t * 0.4f);
        Gfx.Wood(c, outer, Pal.Wood, vertical: true, rad: 6, phase: 3f);
        foreach (var row in rows)
        {
            Gfx.VGradient(c, row, Pal.WoodDeep, Gfx.Shade(Pal.WoodDeep, 1.3f));
            // Each plank is drawn below its row and slightly wider than it. Rows therefore need a
            // gap beneath them of at least the plank's height, or the next row's background covers
            // the wood.
            var plank = new SKRect(row.Left - t * 0.3f, row.Bottom, row.Right + t * 0.3f, row.Bottom + MathF.Max(8, t * 0.8f));
            Gfx.Rect(c, plank, Pal.WoodLight);
            Gfx.Rect(c, new SKRect(plank.Left, plank.Bottom - 3, plank.Right, plank.Bottom), Pal.WoodDark);
        }
        Gfx.Outline(c, outer, 6, Pal.WoodDeep.WithAlpha(150), 3);
    }

    public void Bookcase(SKCanvas c, SKRect r, string seed)
    {
        // The 5% used here is larger than the 3.5% in BookcaseShell. At a width of 1000 the gap
        // under a row is 0.8 * 50 = 40, and the plank of 28 fits into it.
        var t = MathF.Max(10, r.Width * 0.05f);
        var inner = new SKRect(r.Left + t, r.Top + t, r.Right - t, r.Bottom - t * 1.6f);
        var rowH = inner.Height / 3;
        var rows = new List<SKRect>();
        for (var i = 0; i < 3; i++)
            rows.Add(new SKRect(inner.Left, inner.Top + rowH * i, inner.Right, inner.Top + rowH * (i + 1) - t * 0.8f));
        // The shell goes first because ShelfRow fills only the row's own rectangle and puts the
        // books on top.
        BookcaseShell(c, r, rows);
        // Each row has its own seed, so the three shelves differ. A "shelfrow" node whose Name
        // equals such a string, for example the bookcase's name plus "_row2", is drawn with that
        // shelf's books.
        for (var i = 0; i < 3; i++) ShelfRow(c, rows[i], seed + "_row" + (i + 1), big: false);
    }

    private static readonly string[] BookTitles =
    {
        "MATH", "SCIENCE", "HISTORY", "ENGLISH", "MUSIC", "ART", "ATLAS", "POEMS", "NATURE",
        "STORIES", "MAPS", "SPACE", "BIRDS", "GEOMETRY", "PLANTS", "FABLES", "OCEANS", "DICTIONARY",
    };

    /// <summary>One shelf of standing books, now and then a flat stack, on a fixed seed.</summary>
    public void ShelfRow(SKCanvas c, SKRect cell, string seed, bool big)
    {
        // The layout compares only fractions of the cell, and the draws don't depend on big. The
        // same seed thus gives the same books at different sizes, provided the number and order of
        // the draws stay as they are.
        var rng = new Rng(seed);
        Gfx.VGradient(c, cell, Pal.WoodDeep, Gfx.Shade(Pal.WoodDeep, 1.3f));
        var x = cell.Left + cell.Width * 0.02f;
        var stackDone = false;
        // Fills the shelf from left to right until the next book no longer fits. It needs a cell
        // with a positive width, because each pass moves x by a share of that width.
        while (true)
        {
            var remaining = cell.Right - cell.Width * 0.02f - x;
            // A standing book takes at most 7.5% of the width, so the free space can't jump over
            // the range from 20 to 45%. The stack is therefore placed when the space first falls
            // below 45%, and stackDone prevents a second one.
            if (!stackDone && remaining < cell.Width * 0.45f && remaining > cell.Width * 0.2f)
            {
                // A few books lying flat fill the end of the shelf.
                stackDone = true;
                var sw = cell.Width * 0.17f;
                var sh = cell.Height * 0.11f;
                for (var i = 0; i < 3; i++)
                {
                    // The middle book of the three is shifted by 1% so that the pile looks uneven.
                    var bx = x + cell.Width * 0.02f + (i % 2) * cell.Width * 0.01f;
                    var b = new SKRect(bx, cell.Bottom - sh * (i + 1), bx + sw, cell.Bottom - sh * i);
                    var col = Pal.Books[rng.Pick(Pal.Books.Length)];
                    Gfx.RoundRect(c, Gfx.Inset(b, 0, 1), 3, col);
                    Gfx.Rect(c, new SKRect(b.Left + 4, b.Top + sh * 0.4f, b.Right - 4, b.Top + sh * 0.55f), Gfx.Shade(col, 1.25f));
                }
                // The stack uses 22% in total. If just over 20% was left, the remaining space
                // turns slightly negative and the loop ends at the next width check; with more
                // space, standing books follow.
                x += sw + cell.Width * 0.05f;
                continue;
            }
            // Width is drawn before the check, and height, colour and title only for a book that
            // fits. This order is part of what a seed means.
            var w = cell.Width * rng.Range(0.045f, 0.075f);
            if (remaining < w) break;
            var h = cell.Height * rng.Range(0.68f, 0.92f);
            var color = Pal.Books[rng.Pick(Pal.Books.Length)];
            var book = new SKRect(x, cell.Bottom - h, x + w - MathF.Max(1.5f, w * 0.04f), cell.Bottom);
            Gfx.HGradient(c, book, Gfx.Shade(color, 1.12f), Gfx.Shade(color, 0.85f), MathF.Max(1, w * 0.06f));
            var band = Gfx.Shade(color, 0.6f);
            var bandH = MathF.Max(2, h * 0.025f);
            Gfx.Rect(c, new SKRect(book.Left, book.Top + h * 0.08f, book.Right, book.Top + h * 0.08f + bandH), band);
            Gfx.Rect(c, new SKRect(book.Left, book.Bottom - h * 0.1f, book.Right, book.Bottom - h * 0.1f + bandH), band);
            // Pick the title even when it isn't shown so the wall view and the close-up get the same books.
            var title = BookTitles[rng.Pick(BookTitles.Length)];
            if (big)
            {
                // The channel sum runs from 0 to 765. A cover of (200, 180, 120) sums to 500 and
                // gets dark ink, while darker covers get cream lettering.
                var light = color.Red + color.Green + color.Blue > 480;
                c.Save();
                // The origin moves to the middle of the spine before the quarter turn, so the text
                // reads from bottom to top. That is why the width limit comes from the book's
                // height and the text size from its width.
                c.Translate(book.MidX, book.Top + h * 0.5f);
                c.RotateDegrees(-90);
                Gfx.TextFit(c, title, 0, 0, h * 0.66f, book.Width * 0.48f, light ? Pal.Ink : new SKColor(0xFB, 0xF1, 0xD8), bold: true);
                c.Restore();
            }
            x += w;
        }
        // Shade under the shelf above.
        Gfx.VGradient(c, new SKRect(cell.Left, cell.Top, cell.Right, cell.Top + cell.Height * 0.12f), new SKColor(0, 0, 0, 90), new SKColor(0, 0, 0, 0));
    }

    // ---------------------------------------------------------------- window, plants

    public void Window(SKCanvas c, SKRect r, float sillFrac = 0.09f)
    {
        var sillH = r.Height * sillFrac;
        // The frame ends 0.7 sill heights above the bottom, but the sill starts a full sill height
        // above it. At a height of 1000 the frame ends at 937 and the sill begins at 910, so no
        // gap shows between them.
        var frame = new SKRect(r.Left + r.Width * 0.02f, r.Top, r.Right - r.Width * 0.02f, r.Bottom - sillH * 0.7f);
        var t = MathF.Max(10, r.Width * 0.04f);
        Gfx.Shadow(c, frame, 4, t * 0.6f, 70, t * 0.3f);
        Gfx.RoundRect(c, frame, 4, new SKColor(0xF8, 0xF5, 0xEE));
        var glass = Gfx.Inset(frame, t, t);
        Sky(c, glass);
        var mull = MathF.Max(6, t * 0.6f);
        Gfx.Rect(c, new SKRect(glass.MidX - mull / 2, glass.Top, glass.MidX + mull / 2, glass.Bottom), new SKColor(0xF8, 0xF5, 0xEE));
        // The crossbar sits at 45% of the glass height, a little above the middle. Both bars are
        // painted after the sky so that they divide it into panes.
        Gfx.Rect(c, new SKRect(glass.Left, glass.Top + glass.Height * 0.45f - mull / 2, glass.Right, glass.Top + glass.Height * 0.45f + mull / 2), new SKColor(0xF8, 0xF5, 0xEE));
        Gfx.Outline(c, glass, 0, new SKColor(0xC8, 0xC2, 0xB4), 2);
        Gfx.Outline(c, frame, 4, new SKColor(0xC8, 0xC2, 0xB4), 2);
        // Glass sheen.
        using (var sheen = Gfx.Fill(new SKColor(255, 255, 255, 45)))
        using (var path = Gfx.PolyPath(new SKPoint(glass.Left + glass.Width * 0.1f, glass.Bottom), new SKPoint(glass.Left + glass.Width * 0.3f, glass.Bottom),
                   new SKPoint(glass.Left + glass.Width * 0.55f, glass.Top), new SKPoint(glass.Left + glass.Width * 0.35f, glass.Top)))
            c.DrawPath(path, sheen);

        // The sill spans the full width of r, 2% wider on each side than the frame, and is drawn
        // late so that it covers the frame's foot.
        var sill = new SKRect(r.Left, r.Bottom - sillH, r.Right, r.Bottom);
        Gfx.Shadow(c, sill, 3, 5, 80, 4);
        Gfx.Rect(c, sill, Pal.WoodDark);
        Gfx.Wood(c, new SKRect(sill.Left, sill.Top, sill.Right, sill.Top + sillH * 0.45f), Pal.WoodLight, vertical: false);
    }

    /// <summary>The pot a window's close-up shows on its sill, placed on that window drawn into <paramref name="r"/>.</summary>
    public static SKRect? PotOnSill(ScreenNode window, SKRect r)
    {
        // Only the first child of kind "pot" counts. A window without one, or one whose pot has no
        // hotspot, returns null.
        if (window.Children.FirstOrDefault(ch => ch.Kind == "pot")?.Hotspot is not { } pot) return null;
        var from = CloseUps.Window;
        // Converts from close-up to wall coordinates, with a separate scale per axis. If the
        // close-up window starts at x = 100 and is 800 wide, and r starts at 0 and is 400 wide, a
        // pot edge at 500 lands at (500 - 100) * 0.5 = 200.
        float sx = r.Width / from.Width, sy = r.Height / from.Height;
        return new SKRect(r.Left + (pot.Left - from.Left) * sx, r.Top + (pot.Top - from.Top) * sy,
            r.Left + (pot.Right - from.Left) * sx, r.Top + (pot.Bottom - from.Top) * sy);
    }

    public void Sky(SKCanvas c, SKRect glass)
    {
        c.Save();
        // Without the clip, the tree circles at both ends and along the bottom would spill over
        // the window frame.
        c.ClipRect(glass);
        Gfx.VGradient(c, glass, Pal.SkyTop, Pal.SkyLow);
        Cloud(c, glass.Left + glass.Width * 0.25f, glass.Top + glass.Height * 0.2f, glass.Width * 0.14f);
        Cloud(c, glass.Left + glass.Width * 0.72f, glass.Top + glass.Height * 0.32f, glass.Width * 0.1f);
        // Tree tops along the schoolyard.
        var baseY = glass.Bottom;
        for (var i = 0; i < 7; i++)
        {
            // Seven crowns spread from the left edge to the right edge inclusive, so half of the
            // first and of the last is cut away by the clip.
            var x = glass.Left + glass.Width * (i / 6f);
            // The radius cycles through 9%, 11.5% and 14% of the width, and the colour alternates,
            // so neighbouring crowns differ.
            var rad = glass.Width * (0.09f + (i % 3) * 0.025f);
            Gfx.Circle(c, x, baseY - glass.Height * 0.04f, rad, i % 2 == 0 ? Pal.Leaf : Pal.LeafDark);
        }
        c.Restore();
    }

    /// <summary>
    /// s is half the cloud's width. The flat oval forms the base and the two circles the humps on
    /// it.
    /// </summary>
    private static void Cloud(SKCanvas c, float x, float y, float s)
    {
        var col = new SKColor(255, 255, 255, 225);
        Gfx.Oval(c, new SKRect(x - s, y - s * 0.3f, x + s, y + s * 0.35f), col);
        Gfx.Circle(c, x - s * 0.35f, y - s * 0.2f, s * 0.4f, col);
        Gfx.Circle(c, x + s * 0.2f, y - s * 0.35f, s * 0.5f, col);
    }

    /// <summary>
    /// r holds the plant and the pot together: the pot takes the lower 45% and the flower rises
    /// above it.
    /// </summary>
    public void FlowerPot(SKCanvas c, SKRect r)
    {
        var potTop = r.Top + r.Height * 0.55f;
        var rimH = r.Height * 0.08f;
        var rim = new SKRect(r.Left + r.Width * 0.1f, potTop, r.Right - r.Width * 0.1f, potTop + rimH);
        // The sides taper from 14% in from each edge of r below the rim to 24% at the foot.
        var body = new[]
        {
            new SKPoint(rim.Left + r.Width * 0.04f, rim.Bottom), new SKPoint(rim.Right - r.Width * 0.04f, rim.Bottom),
            new SKPoint(r.Right - r.Width * 0.24f, r.Bottom), new SKPoint(r.Left + r.Width * 0.24f, r.Bottom),
        };
        Gfx.OvalShadow(c, new SKRect(r.Left + r.Width * 0.18f, r.Bottom - r.Height * 0.03f, r.Right - r.Width * 0.18f, r.Bottom + r.Height * 0.03f), r.Height * 0.02f, 110);

        // Plant first so the rim overlaps the stem.
        var stemX = r.MidX;
        var flowerY = FlowerY(r);
        Gfx.Line(c, stemX, potTop + rimH * 0.3f, stemX, flowerY, Pal.LeafDark, r.Width * 0.03f);
        Leaf(c, stemX, r.Top + r.Height * 0.42f, r.Width * 0.26f, -35);
        // 215 degrees points up and to the left because y grows downwards, while the -35 degrees
        // of the other leaf points up and to the right.
        Leaf(c, stemX, r.Top + r.Height * 0.34f, r.Width * 0.22f, 215);
        var petal = r.Width * 0.11f;
        for (var i = 0; i < 6; i++)
        {
            // Six petals stand 60 degrees apart, starting at the right, so none points straight
            // up. PlantTop relies on this, and on the same 0.11 and 0.75 factors.
            var a = i * MathF.PI / 3;
            Gfx.Circle(c, stemX + MathF.Cos(a) * petal, flowerY + MathF.Sin(a) * petal, petal * 0.75f, new SKColor(0xF2, 0x7A, 0x93));
        }
        Gfx.Circle(c, stemX, flowerY, petal * 0.7f, new SKColor(0xF7, 0xC9, 0x3E));

        // Darker ends and a lighter middle across the width make the flat shape look round.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0),
                   new[] { Gfx.Shade(Pal.Terracotta, 0.85f), Gfx.Shade(Pal.Terracotta, 1.1f), Gfx.Shade(Pal.Terracotta, 0.8f) }, null, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader, IsAntialias = true })
        using (var path = Gfx.PolyPath(body))
            c.DrawPath(path, p);
        // The soil is drawn before the rim, which covers its lower part and leaves only the back
        // edge visible.
        Gfx.Oval(c, new SKRect(rim.Left + r.Width * 0.03f, rim.Top - rimH * 0.35f, rim.Right - r.Width * 0.03f, rim.Top + rimH * 0.45f), new SKColor(0x5A, 0x3A, 0x24));
        Gfx.RoundRect(c, rim, rimH * 0.2f, Gfx.Shade(Pal.Terracotta, 1.12f));
        Gfx.Rect(c, new SKRect(rim.Left, rim.Bottom - rimH * 0.2f, rim.Right, rim.Bottom), Gfx.Shade(Pal.Terracotta, 0.8f));
    }

    /// <summary>
    /// Shared by FlowerPot and PlantTop so that the drawn flower and its reported height can't
    /// differ.
    /// </summary>
    private static float FlowerY(SKRect r) => r.Top + r.Height * 0.16f;

    /// <summary>Height of the highest petal of a flower pot drawn into <paramref name="r"/>.</summary>
    public static float PlantTop(SKRect r)
    {
        var petal = r.Width * 0.11f;
        // The top petals have their centres sin(60°) = 0.866 petal lengths above the flower's
        // middle and a radius of 0.75. For r of 100 by 200 at the origin that gives 32 - 11 *
        // 1.616, about 14.2.
        return FlowerY(r) - petal * (MathF.Sin(MathF.PI / 3) + 0.75f);
    }

    private static void Leaf(SKCanvas c, float x, float y, float len, float angle)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(angle);
        Gfx.Oval(c, new SKRect(0, -len * 0.2f, len, len * 0.2f), Pal.Leaf);
        Gfx.Line(c, len * 0.05f, 0, len * 0.9f, 0, Pal.LeafDark, MathF.Max(1.5f, len * 0.03f));
        c.Restore();
    }

    // ---------------------------------------------------------------- piano and portraits

    public void PianoShell(SKCanvas c, SKRect body, SKRect keys)
    {
        // body is the whole instrument and keys the strip reserved for the keyboard, which this
        // method leaves for Keyboard to fill. The keys have to lie well below the lid, since the
        // music stand is fitted into the space between.
        var dark = new SKColor(0x3A, 0x26, 0x1E);
        Gfx.Shadow(c, body, 8, body.Width * 0.02f, 110, body.Height * 0.01f);
        Gfx.HGradient(c, body, Gfx.Shade(dark, 1.25f), dark, 8);
        var lid = new SKRect(body.Left - body.Width * 0.015f, body.Top, body.Right + body.Width * 0.015f, body.Top + body.Height * 0.05f);
        Gfx.RoundRect(c, lid, 6, Gfx.Shade(dark, 1.45f));
        // Music stand with a sheet on it.
        var stand = new SKRect(keys.Left + keys.Width * 0.05f, lid.Bottom + (keys.Top - lid.Bottom) * 0.25f, keys.Right - keys.Width * 0.05f, keys.Top - (keys.Top - lid.Bottom) * 0.12f);
        Gfx.RoundRect(c, stand, 4, Gfx.Shade(dark, 0.8f));
        // The sheet rises a fifth of the stand's height above it. As the stand starts a quarter of
        // the way down that space, the sheet still ends below the lid.
        var sheet = new SKRect(stand.MidX - stand.Width * 0.22f, stand.Top - stand.Height * 0.2f, stand.MidX + stand.Width * 0.22f, stand.Bottom - stand.Height * 0.1f);
        Gfx.Rect(c, sheet, Pal.Paper);
        for (var i = 0; i < 5; i++)
        {
            var y = sheet.Top + sheet.Height * (0.2f + i * 0.13f);
            Gfx.Line(c, sheet.Left + sheet.Width * 0.08f, y, sheet.Right - sheet.Width * 0.08f, y, Pal.InkSoft.WithAlpha(150), MathF.Max(1, sheet.Height * 0.012f));
        }
        Gfx.TextFit(c, "\u266A \u266B \u266A", sheet.MidX, sheet.Top + sheet.Height * 0.5f, sheet.Width * 0.8f, sheet.Height * 0.35f, Pal.Ink);
        var bed = KeyBed(body, keys);
        Gfx.Rect(c, bed, Gfx.Shade(dark, 1.5f));
        // Lower panel and pedals.
        var lower = LowerPanel(body, keys);
        // When the keys sit low in the body, little or no room is left below them, and a panel 8
        // high or less is left out.
        if (lower.Height > 8) Gfx.Outline(c, lower, 6, Gfx.Shade(dark, 1.6f), MathF.Max(2, body.Width * 0.004f));
        // The pedals lie at the centre and 7% of the width to either side, below the panel, which
        // stops 8% above the bottom.
        for (var i = -1; i <= 1; i++)
        {
            var px = body.MidX + i * body.Width * 0.07f;
            var pedal = new SKRect(px - body.Width * 0.025f, body.Bottom - body.Height * 0.05f, px + body.Width * 0.025f, body.Bottom - body.Height * 0.015f);
            Gfx.RoundRect(c, pedal, pedal.Height * 0.4f, Pal.Gold);
        }
    }

    /// <summary>
    /// Both PianoShell and LowerPanel need this ledge, so the panel's position follows the drawn
    /// ledge.
    /// </summary>
    private static SKRect KeyBed(SKRect body, SKRect keys) =>
        new(body.Left + body.Width * 0.02f, keys.Bottom, body.Right - body.Width * 0.02f, keys.Bottom + body.Height * 0.04f);

    /// <summary>The panel below the keys, where the piano's little cabinet is.</summary>
    public static SKRect LowerPanel(SKRect body, SKRect keys)
    {
        // The panel hangs from the ledge and not from the top of the body. With a body 1000 high
        // and keys ending at 560, the ledge ends at 600 and the panel runs from 650 to 920.
        var bed = KeyBed(body, keys);
        return new SKRect(body.Left + body.Width * 0.08f, bed.Bottom + body.Height * 0.05f, body.Right - body.Width * 0.08f, body.Bottom - body.Height * 0.08f);
    }

    /// <summary>Where a wall draws the piano inside its spot: below the portraits the spot takes in, if it does.</summary>
    public static SKRect PianoOnWall(SKRect spot, ScreenNode wall) =>
        RoomPainter.PortraitsOf(wall) is { } p && p.IntersectsWith(spot) ? new SKRect(spot.Left, MathF.Max(spot.Top, p.Bottom + 40), spot.Right, spot.Bottom) : spot;

    /// <summary>
    /// Places the keyboard between 38 and 56% of the piano's height, which leaves room for the
    /// stand above and the panel below.
    /// </summary>
    public static SKRect PianoKeysOf(SKRect r) => Gfx.Frac(r, 0.05f, 0.38f, 0.95f, 0.56f);

    public void Piano(SKCanvas c, SKRect r)
    {
        var keys = PianoKeysOf(r);
        // The shell has to come first, as its body would otherwise cover the keys.
        PianoShell(c, r, keys);
        Keyboard(c, keys, 14, labels: false);
    }

    /// <summary>
    /// The leftmost key is a C, and the names and the gaps between black keys repeat in groups of
    /// seven. Labels go on white keys only.
    /// </summary>
    public void Keyboard(SKCanvas c, SKRect r, int whiteKeys, bool labels)
    {
        Gfx.Rect(c, r, new SKColor(0x1E, 0x16, 0x12));
        var felt = new SKRect(r.Left, r.Top, r.Right, r.Top + MathF.Max(3, r.Height * 0.04f));
        Gfx.Rect(c, felt, new SKColor(0xA8, 0x2A, 0x2A));
        var keyTop = felt.Bottom;
        var w = r.Width / whiteKeys;
        string[] names = { "C", "D", "E", "F", "G", "A", "B" };
        for (var i = 0; i < whiteKeys; i++)
        {
            // A gap of 4% of a key's width on each side lets the dark background show as the line
            // between keys.
            var k = new SKRect(r.Left + i * w + w * 0.04f, keyTop, r.Left + (i + 1) * w - w * 0.04f, r.Bottom);
            Gfx.VGradient(c, k, new SKColor(0xF2, 0xEE, 0xE4), SKColors.White, MathF.Min(w * 0.08f, 6));
            Gfx.Rect(c, new SKRect(k.Left, k.Bottom - r.Height * 0.05f, k.Right, k.Bottom), new SKColor(0xD8, 0xD2, 0xC4));
            if (labels)
                Gfx.TextFit(c, names[i % 7], k.MidX, k.Bottom - r.Height * 0.14f, w * 0.7f, w * 0.42f, Pal.InkSoft, bold: true);
        }
        // Black key i straddles the border between white keys i and i + 1, so the last white key
        // has none to its right. It is a second loop because each black key has to lie over both
        // neighbours.
        for (var i = 0; i < whiteKeys - 1; i++)
        {
            var n = i % 7;
            // With 14 white keys, i runs from 0 to 12 and 2, 6 and 9 are skipped. That leaves 10
            // black keys, five for each octave.
            if (n == 2 || n == 6) continue; // no black key after E and B
            var cx = r.Left + (i + 1) * w;
            var b = new SKRect(cx - w * 0.3f, keyTop, cx + w * 0.3f, keyTop + (r.Bottom - keyTop) * 0.6f);
            Gfx.VGradient(c, b, new SKColor(0x10, 0x10, 0x10), new SKColor(0x3A, 0x36, 0x34), MathF.Min(w * 0.06f, 5));
        }
    }

    /// <summary>The picture inside each of the three frames that <see cref="Portraits"/> draws into <paramref name="r"/>.</summary>
    public static SKRect[] PortraitPictures(SKRect r)
    {
        // These four values and the centre formula are repeated in Portraits. A change in only one
        // of the methods would place the returned pictures beside the drawn ones.
        var fw = r.Width * 0.27f;
        var plateH = r.Height * 0.12f;
        // The frame keeps a width to height ratio of 0.78 unless the height is too small. For r of
        // 1000 by 500, fw is 270 and fh is min(416, 346.2) = 346.2.
        var fh = MathF.Min(r.Height - plateH * 1.4f, fw / 0.78f);
        // Centres the frame and its plate together. In the 1000 by 500 example that leaves about
        // 34.9 above and below.
        var top = r.Top + (r.Height - fh - plateH * 1.4f) / 2;
        var pics = new SKRect[3];
        for (var i = 0; i < 3; i++)
        {
            // Centres at 16.5%, 50% and 83.5% with frames 27% wide leave 3% free at each end and
            // 6.5% between frames.
            var cx = r.Left + r.Width * (0.165f + i * 0.335f);
            pics[i] = Gfx.Inset(new SKRect(cx - fw / 2, top, cx + fw / 2, top + fh), fw * 0.09f, fw * 0.09f);
        }
        return pics;
    }

    public void Portraits(SKCanvas c, SKRect r)
    {
        var fw = r.Width * 0.27f;
        // The 1.4 plate heights reserved below the frame cover a gap of 0.3, the plate itself and
        // 0.1 to spare.
        var plateH = r.Height * 0.12f;
        var fh = MathF.Min(r.Height - plateH * 1.4f, fw / 0.78f);
        var top = r.Top + (r.Height - fh - plateH * 1.4f) / 2;
        SKColor[] backs = { new(0x4A, 0x5A, 0x3A), new(0x6A, 0x30, 0x30), new(0x2E, 0x3E, 0x5E) };
        for (var i = 0; i < 3; i++)
        {
            var cx = r.Left + r.Width * (0.165f + i * 0.335f);
            var frame = new SKRect(cx - fw / 2, top, cx + fw / 2, top + fh);
            Gfx.Shadow(c, frame, 4, fw * 0.04f, 100, fw * 0.02f);
            Gfx.VGradient(c, frame, Gfx.Shade(Pal.Gold, 1.15f), Pal.GoldDark, 4);
            var pic = Gfx.Inset(frame, fw * 0.09f, fw * 0.09f);
            Gfx.Outline(c, Gfx.Inset(frame, fw * 0.045f, fw * 0.045f), 2, Pal.GoldDark, MathF.Max(1.5f, fw * 0.012f));
            Gfx.VGradient(c, pic, Gfx.Shade(backs[i], 1.3f), backs[i]);
            Bust(c, pic, i);
            var plate = new SKRect(cx - fw * 0.3f, frame.Bottom + plateH * 0.3f, cx + fw * 0.3f, frame.Bottom + plateH * 1.3f);
            Gfx.RoundRect(c, plate, plate.Height * 0.2f, Pal.Gold);
            // The plates carry one, two and three notes in place of names. They stay blank where
            // the notes would be too small to read, judged at the size they would be drawn.
            var notes = new string('\u266A', i + 1);
            if (Gfx.Readable(notes, plate.Width * 0.8f, plate.Height * 0.75f, bold: true))
                Gfx.TextFit(c, notes, plate.MidX, plate.MidY, plate.Width * 0.8f, plate.Height * 0.75f, Pal.WoodDeep, bold: true);
        }
    }

    /// <summary>
    /// style 0 and 1 select their own coat and hair, and any other value falls to the third look.
    /// Painting order makes the likeness: side hair goes behind the face and top hair over it.
    /// </summary>
    private static void Bust(SKCanvas c, SKRect pic, int style)
    {
        c.Save();
        c.ClipRect(pic);
        var u = pic.Width;
        var cx = pic.MidX;
        var headY = pic.Top + pic.Height * 0.42f;
        var headR = u * 0.2f;
        SKColor coat = style switch { 0 => new(0x2A, 0x2A, 0x3A), 1 => new(0x22, 0x22, 0x22), _ => new(0x5A, 0x3A, 0x2A) };
        // The shoulder oval reaches 30% below the picture, and the clip cuts it off so that the
        // figure fills the lower edge.
        Gfx.Oval(c, new SKRect(cx - u * 0.42f, pic.Top + pic.Height * 0.7f, cx + u * 0.42f, pic.Bottom + pic.Height * 0.3f), coat);
        Gfx.Poly(c, SKColors.White, new SKPoint(cx - u * 0.1f, pic.Top + pic.Height * 0.7f), new SKPoint(cx + u * 0.1f, pic.Top + pic.Height * 0.7f), new SKPoint(cx, pic.Top + pic.Height * 0.86f));
        var hair = style switch { 0 => new SKColor(0xEE, 0xEA, 0xE0), 1 => new SKColor(0x8A, 0x86, 0x80), _ => new SKColor(0x3A, 0x26, 0x18) };
        if (style == 0)
        {
            // Powdered curls at the sides.
            for (var k = 0; k < 3; k++)
            {
                Gfx.Circle(c, cx - headR * 1.05f, headY - headR * 0.4f + k * headR * 0.5f, headR * 0.32f, hair);
                Gfx.Circle(c, cx + headR * 1.05f, headY - headR * 0.4f + k * headR * 0.5f, headR * 0.32f, hair);
            }
        }
        if (style == 1)
        {
            using var path = new SKPath();
            // Thirteen points run over the top of the head from left to right, alternating between
            // 1.45 and 1.15 head radii to give spikes. The face then covers the middle of this
            // fan.
            for (var k = 0; k <= 12; k++)
            {
                var a = MathF.PI + k * MathF.PI / 12;
                var rr = headR * (k % 2 == 0 ? 1.45f : 1.15f);
                var pt = new SKPoint(cx + MathF.Cos(a) * rr, headY + MathF.Sin(a) * rr + headR * 0.2f);
                if (k == 0) path.MoveTo(pt); else path.LineTo(pt);
            }
            path.Close();
            using var p = Gfx.Fill(hair);
            c.DrawPath(path, p);
        }
        Gfx.Oval(c, new SKRect(cx - headR * 0.85f, headY - headR, cx + headR * 0.85f, headY + headR * 1.05f), new SKColor(0xF0, 0xC8, 0xA0));
        // This oval and the one for style 2 are drawn after the face so that they form a hairline
        // on the forehead. Style 1 has only its fan behind the head.
        if (style == 0) Gfx.Oval(c, new SKRect(cx - headR * 0.95f, headY - headR * 1.2f, cx + headR * 0.95f, headY - headR * 0.3f), hair);
        if (style == 2) Gfx.Oval(c, new SKRect(cx - headR * 0.92f, headY - headR * 1.15f, cx + headR * 0.92f, headY - headR * 0.25f), hair);
        var eye = MathF.Max(1.5f, headR * 0.1f);
        Gfx.Circle(c, cx - headR * 0.32f, headY, eye, Pal.Ink);
        Gfx.Circle(c, cx + headR * 0.32f, headY, eye, Pal.Ink);
        Gfx.Line(c, cx - headR * 0.25f, headY + headR * 0.5f, cx + headR * 0.25f, headY + headR * 0.5f, new SKColor(0x9A, 0x5A, 0x4A), MathF.Max(1.5f, headR * 0.08f));
        c.Restore();
    }

    // ---------------------------------------------------------------- aquarium and door

    /// <summary>The tank without its fish: they keep out of sight until fed, and the fed ones are the
    /// solved look's, so no view shows fish that the others don't.</summary>
    public void Tank(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 6, r.Width * 0.02f, 80, r.Height * 0.015f);
        // The lid's 7% has to match TankGlass, which starts the glass where the lid ends.
        var lid = new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * 0.07f);
        var glass = TankGlass(r);
        Gfx.VGradient(c, glass, Pal.Water, Pal.WaterDeep);
        c.Save();
        // Stones at the sides, plants and the sheen may reach past the glass, and the clip trims
        // them. The outline and lid follow after Restore so that they are drawn in full.
        c.ClipRect(glass);
        var gravelTop = glass.Bottom - glass.Height * 0.14f;
        Gfx.Rect(c, new SKRect(glass.Left, gravelTop, glass.Right, glass.Bottom), new SKColor(0xC9, 0xB2, 0x8A));
        // Stones are 2.5% of the width but not under 6 pixels: a tank 400 wide gets 40 per row,
        // one 120 wide gets 20. Glass narrower than 6 gives 0, and the loop that divides by this
        // count then doesn't run.
        var stones = (int)(glass.Width / MathF.Max(6, glass.Width * 0.025f));
        SKColor[] sc = { new(0xB0, 0x96, 0x70), new(0xDE, 0xCB, 0xA6), new(0x9A, 0x88, 0x6E) };
        for (var row = 0; row < 3; row++)
        for (var i = 0; i < stones; i++)
        {
            // The middle row is shifted by half a stone, as in brickwork. The colour index adds
            // the row so that equal colours don't line up in columns.
            var sx = glass.Left + (i + (row % 2) * 0.5f) * glass.Width / stones;
            var sy = gravelTop + (row + 0.6f) * (glass.Bottom - gravelTop) / 3.3f;
            Gfx.Circle(c, sx, sy, glass.Width / stones * 0.36f, sc[(i + row) % 3]);
        }
        // Water plants.
        for (var k = 0; k < 4; k++)
        {
            var px = glass.Left + glass.Width * (0.08f + k * 0.28f);
            using var path = new SKPath();
            path.MoveTo(px, gravelTop + 4);
            var hgt = glass.Height * (0.45f + (k % 2) * 0.2f);
            // The two control points pull to opposite sides, which bends each stem into an S
            // before it ends straight above its root.
            path.CubicTo(px - glass.Width * 0.05f, gravelTop - hgt * 0.3f, px + glass.Width * 0.05f, gravelTop - hgt * 0.6f, px, gravelTop - hgt);
            using var p = Gfx.Stroke(k % 2 == 0 ? Pal.Leaf : Pal.LeafDark, MathF.Max(4, glass.Width * 0.022f));
            c.DrawPath(path, p);
        }
        // The bubbles run down the right side, from 15 to 67% of the height. They zigzag slightly
        // and grow from 1 to 2.2% of the width on the way down.
        for (var b = 0; b < 5; b++)
            Gfx.Ring(c, glass.Left + glass.Width * 0.86f + (b % 2) * glass.Width * 0.015f, glass.Top + glass.Height * (0.15f + b * 0.13f),
                glass.Width * (0.01f + b * 0.003f), new SKColor(255, 255, 255, 170), MathF.Max(1.5f, glass.Width * 0.004f));
        using (var sheen = Gfx.Fill(new SKColor(255, 255, 255, 40)))
        using (var path = Gfx.PolyPath(new SKPoint(glass.Left + glass.Width * 0.05f, glass.Bottom), new SKPoint(glass.Left + glass.Width * 0.16f, glass.Bottom),
                   new SKPoint(glass.Left + glass.Width * 0.34f, glass.Top), new SKPoint(glass.Left + glass.Width * 0.23f, glass.Top)))
            c.DrawPath(path, sheen);
        c.Restore();
        Gfx.Outline(c, glass, 2, new SKColor(0x1E, 0x2A, 0x30), MathF.Max(3, r.Width * 0.01f));
        Gfx.RoundRect(c, lid, 4, new SKColor(0x26, 0x2E, 0x34));
    }

    /// <summary>
    /// Used for drawing and for the water area, so the water can't start under the lid.
    /// </summary>
    public static SKRect TankGlass(SKRect r) => new(r.Left, r.Top + r.Height * 0.07f, r.Right, r.Bottom);

    /// <summary>Open water of a tank: the glass above the gravel.</summary>
    public static SKRect TankWater(SKRect r)
    {
        // The 14% taken off has to match the gravel height in Tank.
        var glass = TankGlass(r);
        return new SKRect(glass.Left, glass.Top, glass.Right, glass.Bottom - glass.Height * 0.14f);
    }

    /// <summary>
    /// x and y give the middle of the body. len sets the scale, but with the tail the drawn fish is
    /// 1.15 len long, from -0.65 to 0.5, which matters when keeping it within the glass.
    /// </summary>
    public static void Fish(SKCanvas c, float x, float y, float len, SKColor col, bool facingLeft)
    {
        c.Save();
        c.Translate(x, y);
        // The shapes below face right. Mirroring after the move flips the fish about its own
        // centre; in the other order it would land at a mirrored place on the canvas.
        if (facingLeft) c.Scale(-1, 1);
        Gfx.Poly(c, Gfx.Shade(col, 0.85f), new SKPoint(-len * 0.35f, 0), new SKPoint(-len * 0.65f, -len * 0.25f), new SKPoint(-len * 0.65f, len * 0.25f));
        Gfx.Oval(c, new SKRect(-len * 0.45f, -len * 0.26f, len * 0.5f, len * 0.26f), col);
        Gfx.Poly(c, Gfx.Shade(col, 0.8f), new SKPoint(-len * 0.05f, -len * 0.22f), new SKPoint(len * 0.12f, -len * 0.4f), new SKPoint(len * 0.2f, -len * 0.2f));
        Gfx.Circle(c, len * 0.3f, -len * 0.05f, len * 0.07f, SKColors.White);
        Gfx.Circle(c, len * 0.32f, -len * 0.05f, len * 0.035f, Pal.Ink);
        c.Restore();
    }

    /// <summary>
    /// open shows two dark recesses in place of the doors, at the same rectangles from StandDoors.
    /// Contents are left to the caller to draw afterwards.
    /// </summary>
    public void Stand(SKCanvas c, SKRect r, bool open)
    {
        Gfx.Shadow(c, r, 4, r.Width * 0.02f, 80, r.Height * 0.02f);
        Gfx.Wood(c, r, Pal.Wood, vertical: false, rad: 4, phase: 4f);
        var top = new SKRect(r.Left - r.Width * 0.01f, r.Top, r.Right + r.Width * 0.01f, r.Top + r.Height * 0.08f);
        Gfx.RoundRect(c, top, 3, Pal.WoodLight);
        var doors = StandDoors(r);
        for (var i = 0; i < 2; i++)
        {
            var d = doors[i];
            if (open)
            {
                Gfx.VGradient(c, d, Pal.WoodDeep, Gfx.Shade(Pal.WoodDeep, 1.4f));
                // A dark band fading downwards suggests the shadow of the top board inside the
                // compartment.
                Gfx.VGradient(c, new SKRect(d.Left, d.Top, d.Right, d.Top + d.Height * 0.15f), new SKColor(0, 0, 0, 100), new SKColor(0, 0, 0, 0));
            }
            else
            {
                Gfx.Wood(c, d, Pal.WoodLight, vertical: true, rad: 3, phase: i * 2f);
                Gfx.Outline(c, d, 3, Pal.WoodDark, 2);
                // Each knob sits near the edge where the doors meet, so the left door has it on
                // its right side and the right door on its left.
                var kx = i == 0 ? d.Right - d.Width * 0.12f : d.Left + d.Width * 0.12f;
                Gfx.Circle(c, kx, d.MidY, MathF.Max(3, d.Width * 0.04f), Pal.Gold);
            }
        }
    }

    /// <summary>Left and right door openings of the aquarium stand.</summary>
    public static SKRect[] StandDoors(SKRect r)
    {
        // Starts from the lower edge of the top board, whose 8% has to match the one in Stand.
        var topBottom = r.Top + r.Height * 0.08f;
        var inner = new SKRect(r.Left + r.Width * 0.04f, topBottom + r.Height * 0.06f, r.Right - r.Width * 0.04f, r.Bottom - r.Height * 0.08f);
        // Half of what remains after a centre post of 3%. For a stand of 1000 by 300 the openings
        // run from 40 to 485 and from 515 to 960, between heights 42 and 276.
        var halfW = (inner.Width - r.Width * 0.03f) / 2;
        var doors = new SKRect[2];
        for (var i = 0; i < 2; i++)
            doors[i] = new SKRect(inner.Left + i * (halfW + r.Width * 0.03f), inner.Top, inner.Left + i * (halfW + r.Width * 0.03f) + halfW, inner.Bottom);
        return doors;
    }

    /// <summary>
    /// The stand begins at 62% of the height, exactly where AquariumTank ends, so the tank rests on
    /// it. The two fractions have to move together.
    /// </summary>
    public static SKRect AquariumStand(SKRect r) => Gfx.Frac(r, 0.02f, 0.62f, 0.98f, 1f);
    public static SKRect AquariumTank(SKRect r) => Gfx.Frac(r, 0.05f, 0f, 0.95f, 0.62f);

    // The stand is open-fronted, as its close-up shows it: what is kept there shows from the wall too.
    public void Aquarium(SKCanvas c, SKRect r)
    {
        // The stand is drawn first so that the tank overlaps its top edge where they meet.
        Stand(c, AquariumStand(r), open: true);
        Tank(c, AquariumTank(r));
    }

    /// <summary>
    /// window is the rectangle of the glass in canvas coordinates, not a fraction of r. Null
    /// selects a default in the upper part of the door.
    /// </summary>
    public void Door(SKCanvas c, SKRect r, SKRect? window)
    {
        var t = MathF.Max(10, r.Width * 0.05f);
        // The frame reaches half of t beyond the door at the left, right and top but not below,
        // where the door meets the floor. A door 400 wide has t = 20 and so a frame of 10.
        var frame = new SKRect(r.Left - t * 0.5f, r.Top - t * 0.5f, r.Right + t * 0.5f, r.Bottom);
        Gfx.Rect(c, frame, Pal.WoodDark);
        Gfx.Shadow(c, r, 2, t * 0.4f, 70, 0);
        Gfx.Wood(c, r, new SKColor(0xD6, 0xAE, 0x74), vertical: true, phase: 5f);
        Gfx.Outline(c, Gfx.Inset(r, t * 0.35f, t * 0.35f), 2, Pal.Wood, MathF.Max(2, r.Width * 0.008f));
        var win = window ?? Gfx.Frac(r, 0.16f, 0.07f, 0.84f, 0.4f);
        // Negative insets enlarge the rectangle, which leaves a dark casing visible around the
        // glass drawn next.
        Gfx.Rect(c, Gfx.Inset(win, -t * 0.25f, -t * 0.25f), Pal.WoodDark);
        Gfx.VGradient(c, win, new SKColor(0xC4, 0xE4, 0xF4), new SKColor(0x8C, 0xBC, 0xD8));
        using (var sheen = Gfx.Fill(new SKColor(255, 255, 255, 90)))
        using (var path = Gfx.PolyPath(new SKPoint(win.Left + win.Width * 0.15f, win.Bottom), new SKPoint(win.Left + win.Width * 0.35f, win.Bottom),
                   new SKPoint(win.Left + win.Width * 0.75f, win.Top), new SKPoint(win.Left + win.Width * 0.55f, win.Top)))
            c.DrawPath(path, sheen);
        var recess = new SKRect(r.Right - r.Width * 0.15f, r.Top + r.Height * 0.58f, r.Right - r.Width * 0.07f, r.Top + r.Height * 0.7f);
        Gfx.RoundRect(c, recess, recess.Width / 2, Pal.SteelDark);
        Gfx.RoundRect(c, Gfx.Inset(recess, recess.Width * 0.2f, recess.Width * 0.2f), recess.Width / 3, new SKColor(0x2A, 0x30, 0x36));
        var kick = new SKRect(r.Left + t * 0.35f, r.Bottom - r.Height * 0.07f, r.Right - t * 0.35f, r.Bottom - r.Height * 0.02f);
        Gfx.VGradient(c, kick, Pal.Steel, Pal.SteelDark);
    }

    /// <summary>
    /// The inner border has a fixed inset of 4 whatever the size, so r has to be clearly larger
    /// than 8 each way for it to show.
    /// </summary>
    public void ExitSign(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 6, 5, 90, 3);
        Gfx.RoundRect(c, r, 6, new SKColor(0x2E, 0x9E, 0x5A));
        Gfx.Outline(c, Gfx.Inset(r, 4, 4), 4, new SKColor(255, 255, 255, 200), 2);
        Gfx.TextFit(c, "EXIT", r.MidX, r.MidY, r.Width * 0.75f, r.Height * 0.62f, SKColors.White, bold: true);
    }

    /// <summary>
    /// The fallback look for a node no other routine handles. The title's size is 30% of the height
    /// up to a limit of 48: a panel 100 high uses 30, one 200 high would give 60 and is held at 48.
    /// </summary>
    public void Generic(SKCanvas c, SKRect r, string title)
    {
        Gfx.Shadow(c, r, 12, 8, 80, 4);
        Gfx.Wood(c, r, Pal.WoodLight, vertical: false, rad: 12);
        Gfx.Outline(c, r, 12, Pal.WoodDark, 3);
        Gfx.TextFit(c, title, r.MidX, r.MidY, r.Width * 0.8f, MathF.Min(48, r.Height * 0.3f), Pal.Ink, bold: true);
    }
}
