/*
 * Draws the diner's furniture and fittings as vector shapes scaled to whatever rectangle is passed
 * in. Draw picks the painter for a screen node, which gives the small version at a hotspot;
 * DinerScreens calls the same painters with large rectangles for the close-ups. Wall, Tiles and
 * Floor make the room behind them, and some props are built from others: Table holds a ChessBox,
 * OrderRail hangs Tickets and Drawers stacks Drawer fronts. Later shapes cover earlier ones, so
 * the order of the calls inside a painter matters. The class keeps no changing state.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>The diner's furniture and fittings, each drawn into a given rectangle: small on a wall,
/// big in its own close-up, so the zoomed picture matches what was tapped.</summary>
internal static class DinerProps
{
    /// <summary>
    /// DinerScreens.Knows also reads this list, so a new kind needs three entries: here, a case in
    /// Draw, and a case in DinerScreens.Paint. Without the last one the screen is accepted but gets
    /// no backdrop.
    /// </summary>
    public static readonly string[] Kinds =
    {
        "menu-board", "counter", "freezer", "order-rail", "order-ticket", "drawers", "drawer", "drawer-inside",
        "lemon-crate", "chess-note", "knife-box", "cherry-picture", "table", "chess-box", "game-board",
        "burger-sign", "phone-light", "diner-door",
    };

    /// <summary>
    /// Returns false with nothing drawn for a kind that is not a diner prop, leaving the caller
    /// free to try another painter. The title matters for a drawer, whose number is read from it,
    /// and the text for the menu board.
    /// </summary>
    public static bool Draw(SKCanvas c, ScreenNode node, SKRect r)
    {
        switch (node.Kind)
        {
            case "menu-board": MenuBoard(c, r, node.Text); return true;
            case "counter": Counter(c, r); return true;
            case "freezer": Freezer(c, r); return true;
            case "order-rail": OrderRail(c, r); return true;
            case "order-ticket": Ticket(c, r, small: true); return true;
            case "drawers": Drawers(c, r); return true;
            case "drawer": Drawer(c, r, PropPainter.NumberIn(node.Title)); return true;
            // The three things kept in drawers look alike from outside, so what is inside is not
            // given away before the drawer is opened.
            case "drawer-inside" or "lemon-crate" or "chess-note": DrawerSlot(c, r); return true;
            case "knife-box": KnifeBox(c, r); return true;
            case "cherry-picture": CherryPicture(c, r); return true;
            case "table": Table(c, r); return true;
            case "chess-box": ChessBox(c, r); return true;
            // The hotspot shows the closed lid; the opened box with its diagram is drawn by
            // DinerScreens.GameBoard.
            case "game-board": ChessLid(c, r); return true;
            case "burger-sign": BurgerSign(c, r, lit: false); return true;
            case "phone-light": DarkCorner(c, r); return true;
            case "diner-door": Door(c, r); return true;
            default: return false;
        }
    }

    private static SKPoint P(float x, float y) => new(x, y);

    /// <summary>Mint wall over a band of white tiles, a red rail between them, checker floor.</summary>
    public static void Wall(SKCanvas c, float floorY = RoomPainter.WallFloorY)
    {
        Gfx.VGradient(c, new SKRect(0, 0, World.Width, floorY), DinerPal.WallTop, DinerPal.Wall);
        // The tiled band is always 380 high, whatever the floor line: a floor at 1800 puts the
        // tiles from 1420 down and the red rail from 1394 to 1420.
        var tileTop = floorY - 380;
        Tiles(c, new SKRect(0, tileTop, World.Width, floorY), 64, 32);
        Gfx.Rect(c, new SKRect(0, tileTop - 26, World.Width, tileTop), DinerPal.Red);
        // Overlaps the top 2 of the red rail, so no line of wall shows between them.
        Gfx.Rect(c, new SKRect(0, tileTop - 30, World.Width, tileTop - 24), DinerPal.Chrome);
        // The skirting covers the lowest 16 of the tiles, where the twelfth row is cut short
        // because 380 is not a multiple of 32.
        Gfx.Rect(c, new SKRect(0, floorY - 16, World.Width, floorY), DinerPal.ChromeDark);
        Floor(c, floorY);
    }

    /// <summary>
    /// Fills the area with grout, then lays tiles 2 short on each side, which leaves joints 4 wide
    /// showing through.
    /// </summary>
    public static void Tiles(SKCanvas c, SKRect r, float w, float h)
    {
        Gfx.Rect(c, r, DinerPal.Grout);
        c.Save();
        // The brick pattern starts odd rows half a tile to the left and lets tiles run past the
        // right and bottom edges; the clip trims that overhang.
        c.ClipRect(r);
        var row = 0;
        for (var y = r.Top; y < r.Bottom; y += h, row++)
            for (var x = r.Left - (row % 2) * w / 2; x < r.Right; x += w)
                Gfx.RoundRect(c, new SKRect(x + 2, y + 2, x + w - 2, y + h - 2), 3, DinerPal.Tile);
        c.Restore();
    }

    /// <summary>
    /// Draws checker rows from the given line to the bottom of the picture. With a top of 0 it
    /// fills the whole picture, as the table and chess box close-ups use it.
    /// </summary>
    public static void Floor(SKCanvas c, float top)
    {
        var y = top;
        var h = 40f;
        var row = 0;
        while (y < World.Height)
        {
            const float w = 160f;
            for (var i = 0; i * w < World.Width; i++)
            {
                var col = (i + row) % 2 == 0 ? DinerPal.FloorDark : DinerPal.FloorLight;
                Gfx.Rect(c, new SKRect(i * w, y, (i + 1) * w + 0.5f, y + h + 0.5f), col);
            }
            y += h;
            // Rows get taller towards the viewer, 40, 46, 52.9 and so on, which gives depth
            // although the columns stay 160 wide.
            h *= 1.15f;
            row++;
        }
        // A fading shadow where the floor meets the wall; it has to come after the squares or they
        // would hide it.
        Gfx.VGradient(c, new SKRect(0, top, World.Width, top + 50), new SKColor(0, 0, 0, 70), new SKColor(0, 0, 0, 0));
    }

    public static void ChromeFrame(SKCanvas c, SKRect r, float rad)
    {
        Gfx.Shadow(c, r, rad, 10, 90, 6);
        Gfx.VGradient(c, r, DinerPal.Chrome, DinerPal.ChromeDark, rad);
        Gfx.Outline(c, r, rad, Gfx.Shade(DinerPal.ChromeDark, 0.7f), 3);
    }

    public static void MenuBoard(SKCanvas c, SKRect r, IReadOnlyList<string> lines)
    {
        ChromeFrame(c, r, 10);
        // Both insets come from the width, so the chrome frame is equally thick on all sides of a
        // board that is not square.
        var board = Gfx.Inset(r, r.Width * 0.03f, r.Width * 0.03f);
        Gfx.VGradient(c, board, new SKColor(0x2A, 0x2A, 0x30), new SKColor(0x1A, 0x1A, 0x20), 6);
        var head = Gfx.Frac(board, 0.1f, 0.04f, 0.9f, 0.2f);
        Gfx.TextFit(c, "MENU", head.MidX, head.MidY, head.Width, head.Height * 0.9f, DinerPal.Mustard, bold: true);
        if (lines.Count == 0) return;
        var area = Gfx.Frac(board, 0.06f, 0.24f, 0.94f, 0.96f);
        // Counting at least 4 lines keeps a short menu from growing huge: two lines take the top
        // half of the area, while six share the full height.
        var lh = area.Height / Math.Max(lines.Count, 4);
        for (var i = 0; i < lines.Count; i++)
            Gfx.TextFit(c, lines[i], area.MidX, area.Top + lh * (i + 0.5f), area.Width, lh * 0.62f, new SKColor(0xF4, 0xF1, 0xE6), bold: true);
    }

    /// <summary>
    /// The till and the napkins stand above the given rectangle, by 42% and 28% of its height, so
    /// the caller must leave room there. In the close-up, 800 high from 900, the till reaches up to
    /// 564.
    /// </summary>
    public static void Counter(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 6, 10, 90, 6);
        var top = new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * 0.18f);
        var front = new SKRect(r.Left + r.Width * 0.02f, top.Bottom, r.Right - r.Width * 0.02f, r.Bottom);
        Gfx.VGradient(c, front, DinerPal.Red, DinerPal.RedDark);
        // Seven grooves split the front into eight equal panels; starting at 1 leaves the outer
        // edges free.
        for (var i = 1; i < 8; i++)
        {
            var x = front.Left + front.Width * i / 8f;
            Gfx.Line(c, x, front.Top + 8, x, front.Bottom - 8, Gfx.Shade(DinerPal.RedDark, 0.85f), 3);
        }
        Gfx.VGradient(c, top, DinerPal.Chrome, DinerPal.ChromeDark, 6);
        // A till and a napkin holder on top.
        var till = new SKRect(r.Left + r.Width * 0.62f, r.Top - r.Height * 0.42f, r.Left + r.Width * 0.86f, r.Top + 2);
        Gfx.RoundRect(c, till, 8, DinerPal.Steel);
        Gfx.RoundRect(c, Gfx.Frac(till, 0.12f, 0.12f, 0.88f, 0.45f), 4, new SKColor(0x2C, 0x48, 0x3A));
        var napkins = new SKRect(r.Left + r.Width * 0.14f, r.Top - r.Height * 0.28f, r.Left + r.Width * 0.3f, r.Top + 2);
        Gfx.RoundRect(c, napkins, 4, DinerPal.Chrome);
        // The negative top makes the paper stick out of the holder by a quarter of the holder's
        // height.
        Gfx.Rect(c, Gfx.Frac(napkins, 0.12f, -0.25f, 0.88f, 0.2f), DinerPal.Paper);
    }

    public static void Freezer(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 14, 12, 100, 8);
        Gfx.HGradient(c, r, new SKColor(0xF4, 0xF6, 0xF8), new SKColor(0xCC, 0xD4, 0xDA), r.Width * 0.06f);
        Gfx.Outline(c, r, r.Width * 0.06f, DinerPal.SteelDark, 3);
        // Border, corners and snowflake are sized from the width alone, so they keep their
        // proportions whether the freezer is drawn small or tall.
        var door = Gfx.Inset(r, r.Width * 0.05f, r.Width * 0.05f);
        Gfx.Outline(c, door, r.Width * 0.05f, DinerPal.Steel, 4);
        var handle = new SKRect(door.Right - door.Width * 0.12f, door.Top + door.Height * 0.3f, door.Right - door.Width * 0.06f, door.Top + door.Height * 0.6f);
        Gfx.RoundRect(c, handle, handle.Width / 2, DinerPal.ChromeDark);
        var label = Gfx.Frac(door, 0.15f, 0.06f, 0.85f, 0.14f);
        Gfx.RoundRect(c, label, 6, DinerPal.NeonBlue.WithAlpha(200));
        Gfx.TextFit(c, "FREEZER", label.MidX, label.MidY, label.Width * 0.9f, label.Height * 0.7f, SKColors.White, bold: true);
        Gfx.TextFit(c, "\u2744", door.MidX, door.Top + door.Height * 0.45f, door.Width * 0.4f, door.Width * 0.35f, new SKColor(0x8C, 0xC8, 0xE8), bold: true);
    }

    public static void OrderRail(SKCanvas c, SKRect r)
    {
        var rail = new SKRect(r.Left, r.Top + r.Height * 0.05f, r.Right, r.Top + r.Height * 0.14f);
        Gfx.Shadow(c, rail, 4, 6, 90, 4);
        Gfx.VGradient(c, rail, DinerPal.Chrome, DinerPal.ChromeDark, 4);
        for (var i = 0; i < 3; i++)
        {
            var w = r.Width * 0.22f;
            // Tickets are 22% wide and start at 10%, 40% and 70%, so the last one ends at 92%,
            // inside the rail.
            var x = r.Left + r.Width * (0.1f + i * 0.3f);
            // Starts 4 above the rail's lower edge, and is painted after it, so the ticket looks
            // clipped on.
            var t = new SKRect(x, rail.Bottom - 4, x + w, r.Bottom);
            Ticket(c, t, small: true);
        }
    }

    /// <summary>
    /// A small ticket gets four ruled lines in place of writing. The large one stays blank so that
    /// the close-up can put its heading and boxes there.
    /// </summary>
    public static void Ticket(SKCanvas c, SKRect r, bool small)
    {
        Gfx.Shadow(c, r, 2, 6, 70, 4);
        Gfx.Rect(c, r, DinerPal.Paper);
        // Cuts a torn edge by painting wall-coloured teeth over the paper, which works on a mint
        // background. Teeth are 16 wide, so a width that is a multiple of 16, like the close-up's
        // 1120, ends on a whole tooth.
        for (var x = r.Left; x < r.Right; x += 16)
            Gfx.Poly(c, DinerPal.Wall, P(x, r.Bottom), P(x + 8, r.Bottom - 8), P(x + 16, r.Bottom));
        if (!small) return;
        for (var i = 0; i < 4; i++)
        {
            var y = r.Top + r.Height * (0.22f + i * 0.17f);
            Gfx.Line(c, r.Left + r.Width * 0.15f, y, r.Right - r.Width * 0.15f, y, new SKColor(0x9A, 0x94, 0x88), 3);
        }
    }

    /// <summary>
    /// Without drawers this is the bare cabinet, used in the close-up so that drawers drawn at
    /// their own hotspots are not doubled.
    /// </summary>
    public static void Drawers(SKCanvas c, SKRect r, bool withDrawers = true)
    {
        Gfx.Shadow(c, r, 8, 10, 100, 8);
        Gfx.VGradient(c, r, DinerPal.Steel, DinerPal.SteelDark, 8);
        if (!withDrawers) return;
        var inner = Gfx.Inset(r, r.Width * 0.05f, r.Height * 0.04f);
        for (var i = 0; i < 3; i++)
        {
            var h = inner.Height / 3f;
            // The 4 taken off above and below leaves a gap of 8 between fronts. Numbers run from 1
            // at the top to 3.
            Drawer(c, new SKRect(inner.Left, inner.Top + h * i + 4, inner.Right, inner.Top + h * (i + 1) - 4), i + 1);
        }
    }

    public static void Drawer(SKCanvas c, SKRect r, int number)
    {
        Gfx.VGradient(c, r, Gfx.Shade(DinerPal.Chrome, 1.02f), DinerPal.Steel, 6);
        Gfx.Outline(c, r, 6, DinerPal.SteelDark, 3);
        // The cap matters in the close-up: 12% of a front 1380 high would make a grip about 166
        // thick, and this holds it at 44.
        var grip = MathF.Min(r.Height * 0.12f, 44);
        var handle = new SKRect(r.MidX - r.Width * 0.16f, r.Top + r.Height * 0.18f, r.MidX + r.Width * 0.16f, r.Top + r.Height * 0.18f + grip);
        Gfx.RoundRect(c, handle, handle.Height / 2, DinerPal.ChromeDark);
        // Zero or less means the drawer has no number, and it is left without a tag.
        if (number <= 0) return;
        // The smaller limit wins, so the tag suits both flat and tall fronts: 1200 by 1380 gives
        // 108 from the width, not 414 from the height.
        var size = MathF.Min(r.Height * 0.3f, r.Width * 0.09f);
        var tag = new SKRect(r.Left + r.Width * 0.04f, r.Top + r.Height * 0.12f, r.Left + r.Width * 0.04f + size, r.Top + r.Height * 0.12f + size);
        Gfx.RoundRect(c, tag, 4, DinerPal.Red);
        Gfx.TextFit(c, number.ToString(), tag.MidX, tag.MidY, tag.Width * 0.8f, tag.Height * 0.8f, SKColors.White, bold: true);
    }

    /// <summary>The dark gap of a drawer that has not been pulled out yet.</summary>
    public static void DrawerSlot(SKCanvas c, SKRect r)
    {
        // Paints the front lip along the lowest 12% and nothing else; the rest of the rectangle
        // keeps what was already there.
        var lip = new SKRect(r.Left, r.Bottom - r.Height * 0.12f, r.Right, r.Bottom);
        Gfx.RoundRect(c, lip, 4, DinerPal.SteelDark);
    }

    public static void KnifeBox(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 8, 10, 110, 6);
        Gfx.Wood(c, r, new SKColor(0x8A, 0x5A, 0x34), vertical: false, rad: 8);
        Gfx.Outline(c, r, 8, new SKColor(0x5A, 0x36, 0x1C), 4);
        var plate = Gfx.Frac(r, 0.3f, 0.2f, 0.7f, 0.5f);
        Gfx.RoundRect(c, plate, 6, DinerPal.Chrome);
        // A knife on the plate says what the box holds.
        var y = plate.MidY;
        Gfx.Poly(c, DinerPal.SteelDark, P(plate.Left + plate.Width * 0.1f, y), P(plate.Left + plate.Width * 0.62f, y - plate.Height * 0.18f),
            P(plate.Left + plate.Width * 0.62f, y + plate.Height * 0.14f));
        // The handle begins at 60% of the plate and the blade ends at 62%, so painting the handle
        // second hides the joint.
        Gfx.RoundRect(c, new SKRect(plate.Left + plate.Width * 0.6f, y - plate.Height * 0.14f, plate.Right - plate.Width * 0.08f, y + plate.Height * 0.14f), 4, Gfx.Shade(new SKColor(0x5A, 0x36, 0x1C), 1.1f));
    }

    public static void CherryPicture(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 4, 10, 100, 6);
        Gfx.Rect(c, r, new SKColor(0x3A, 0x2A, 0x22));
        var canvas = Gfx.Inset(r, r.Width * 0.07f, r.Width * 0.07f);
        Gfx.VGradient(c, canvas, new SKColor(0xE8, 0xF2, 0xFA), new SKColor(0xFA, 0xF2, 0xE6));
        Branch(c, canvas);
    }

    /// <summary>A bare cherry branch across a picture; the blossoms are the picture's solved look.</summary>
    public static void Branch(SKCanvas c, SKRect r)
    {
        var bark = new SKColor(0x5A, 0x3A, 0x2A);
        var w = MathF.Max(3, r.Width * 0.025f);
        // In fractions of the picture the branch climbs from 0.8 down the left edge to 0.3 at 95%
        // of the width.
        Gfx.Line(c, r.Left, r.Bottom - r.Height * 0.2f, r.Right - r.Width * 0.05f, r.Top + r.Height * 0.3f, bark, w);
        foreach (var t in BlossomSpots)
        {
            var x0 = r.Left + r.Width * t.X;
            // Estimates the branch's height at this twig: 0.8 minus half of X, so X 0.5 starts at
            // 0.55, close to the line itself. The twig then runs straight up or down to the spot;
            // the third spot hangs below the branch.
            var y0 = r.Bottom - r.Height * 0.2f - (r.Height * 0.5f) * t.X;
            Gfx.Line(c, x0, y0, r.Left + r.Width * t.X, r.Top + r.Height * t.Y, bark, w * 0.6f);
        }
    }

    /// <summary>Where the three blossoms sit on the branch, as fractions of the picture.</summary>
    public static readonly SKPoint[] BlossomSpots = { new(0.22f, 0.42f), new(0.5f, 0.22f), new(0.78f, 0.62f) };

    public static void Table(SKCanvas c, SKRect r)
    {
        var top = new SKRect(r.Left, r.Top + r.Height * 0.3f, r.Right, r.Top + r.Height * 0.45f);
        Gfx.Shadow(c, top, 6, 10, 90, 8);
        Gfx.RoundRect(c, top, 8, DinerPal.Red);
        Gfx.Rect(c, new SKRect(top.Left, top.Bottom - 8, top.Right, top.Bottom), DinerPal.ChromeDark);
        var leg = new SKRect(r.MidX - r.Width * 0.03f, top.Bottom, r.MidX + r.Width * 0.03f, r.Bottom - r.Height * 0.06f);
        Gfx.HGradient(c, leg, DinerPal.Chrome, DinerPal.ChromeDark);
        Gfx.Oval(c, new SKRect(r.MidX - r.Width * 0.2f, r.Bottom - r.Height * 0.1f, r.MidX + r.Width * 0.2f, r.Bottom), DinerPal.ChromeDark);
        // The box rises 18% of the height above the table top and reaches 4 below its upper edge,
        // so it stands on the table without a gap.
        var box = new SKRect(r.MidX - r.Width * 0.16f, top.Top - r.Height * 0.18f, r.MidX + r.Width * 0.16f, top.Top + 4);
        ChessBox(c, box);
    }

    public static void ChessBox(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 6, 8, 100, 6);
        Gfx.Wood(c, r, new SKColor(0x9A, 0x66, 0x3A), vertical: false, rad: 6);
        Gfx.Outline(c, r, 6, new SKColor(0x5A, 0x36, 0x1C), 3);
        Checker(c, Gfx.Frac(r, 0.1f, 0.12f, 0.9f, 0.62f), 8, 4);
    }

    /// <summary>
    /// The top left square is light, and colours alternate from there. Squares are stretched to
    /// fill the area, so they are square only when its shape matches the columns and rows; the
    /// extra 0.5 hides seams.
    /// </summary>
    public static void Checker(SKCanvas c, SKRect r, int cols, int rows)
    {
        var w = r.Width / cols;
        var h = r.Height / rows;
        for (var y = 0; y < rows; y++)
            for (var x = 0; x < cols; x++)
                Gfx.Rect(c, new SKRect(r.Left + x * w, r.Top + y * h, r.Left + (x + 1) * w + 0.5f, r.Top + (y + 1) * h + 0.5f),
                    (x + y) % 2 == 0 ? new SKColor(0xF0, 0xE2, 0xC8) : new SKColor(0x5A, 0x3A, 0x24));
    }

    /// <summary>The closed lid of the chess box, seen from above.</summary>
    public static void ChessLid(SKCanvas c, SKRect r)
    {
        Gfx.Wood(c, r, new SKColor(0x9A, 0x66, 0x3A), vertical: false, rad: 10);
        Checker(c, Gfx.Inset(r, r.Width * 0.08f, r.Height * 0.1f), 8, 6);
        Gfx.Outline(c, r, 10, new SKColor(0x5A, 0x36, 0x1C), 4);
    }

    /// <summary>
    /// One painter serves both states, so the lit sign lines up exactly with the dark one. Being
    /// lit changes the colours and adds a halo to the burger's lines; the lettering changes colour
    /// alone.
    /// </summary>
    public static void BurgerSign(SKCanvas c, SKRect r, bool lit)
    {
        Gfx.Shadow(c, r, 16, 12, 100, 6);
        Gfx.RoundRect(c, r, 16, new SKColor(0x24, 0x22, 0x2A));
        var tube = lit ? DinerPal.Neon : new SKColor(0x7A, 0x70, 0x78);
        var bun = lit ? DinerPal.Mustard : new SKColor(0x8A, 0x82, 0x7A);
        var w = MathF.Max(3, r.Height * 0.03f);
        var b = Gfx.Frac(r, 0.3f, 0.12f, 0.7f, 0.66f);
        using (var p = Gfx.Stroke(bun, w))
        {
            // The solid blur style keeps the tube itself sharp and spreads light around it.
            if (lit) p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, w * 1.4f);
            // Starting at 180 and sweeping 180 draws the upper half of the oval. Its middle lies
            // at 0.45 of the burger's height, which is where the next line closes the bun.
            c.DrawArc(new SKRect(b.Left, b.Top, b.Right, b.Top + b.Height * 0.9f), 180, 180, false, p);
            c.DrawLine(b.Left, b.Top + b.Height * 0.45f, b.Right, b.Top + b.Height * 0.45f, p);
            c.DrawRoundRect(new SKRect(b.Left, b.Top + b.Height * 0.78f, b.Right, b.Bottom), b.Height * 0.1f, b.Height * 0.1f, p);
        }
        using (var p = Gfx.Stroke(lit ? new SKColor(0x6C, 0xD0, 0x5A) : new SKColor(0x70, 0x78, 0x70), w))
        {
            if (lit) p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, w * 1.4f);
            var y = b.Top + b.Height * 0.62f;
            using var path = new SKPath();
            path.MoveTo(b.Left, y);
            // Six scallops for the filling: each curve leaves and returns to the same height and
            // rises 4% of the burger's height, half of its control point's 8%.
            for (var i = 0; i < 6; i++) path.QuadTo(b.Left + b.Width * (i + 0.5f) / 6, y - b.Height * 0.08f, b.Left + b.Width * (i + 1) / 6, y);
            c.DrawPath(path, p);
        }
        Gfx.TextFit(c, "BURGERS", r.MidX, r.Top + r.Height * 0.82f, r.Width * 0.8f, r.Height * 0.17f, tube, bold: true);
    }

    public static void DarkCorner(SKCanvas c, SKRect r)
    {
        // The gradient is partly see-through, so the wall behind still shows as if in shadow.
        Gfx.VGradient(c, r, new SKColor(0x3E, 0x5E, 0x5A, 200), new SKColor(0x22, 0x34, 0x34, 220), 12);
        Gfx.TextFit(c, "?", r.MidX, r.MidY, r.Width * 0.3f, r.Height * 0.2f, new SKColor(0xB0, 0xD8, 0xD0, 120), bold: true);
    }

    public static void Door(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 6, 12, 110, 6);
        Gfx.VGradient(c, r, DinerPal.Red, DinerPal.RedDark, 8);
        Gfx.Outline(c, r, 8, DinerPal.ChromeDark, 6);
        // The smaller side sets the radius, which keeps the round window inside a tall, narrow
        // door. The chrome rim is a circle 8 larger painted underneath.
        var win = MathF.Min(r.Width, r.Height) * 0.28f;
        Gfx.Circle(c, r.MidX, r.Top + r.Height * 0.24f, win + 8, DinerPal.Chrome);
        Gfx.Circle(c, r.MidX, r.Top + r.Height * 0.24f, win, new SKColor(0xBE, 0xE4, 0xF2));
        var sign = Gfx.Frac(r, 0.2f, 0.46f, 0.8f, 0.54f);
        Gfx.RoundRect(c, sign, 6, new SKColor(0x2A, 0x8A, 0x4A));
        Gfx.TextFit(c, "EXIT", sign.MidX, sign.MidY, sign.Width * 0.8f, sign.Height * 0.8f, SKColors.White, bold: true);
        var bar = Gfx.Frac(r, 0.12f, 0.57f, 0.88f, 0.61f);
        Gfx.RoundRect(c, bar, 6, DinerPal.Chrome);
    }
}
