/*
 * Paints the empty room and the fixed decoration of each wall straight onto the canvas it is
 * given, later strokes covering earlier ones. Wall lays down ceiling, wall and skirting and ends
 * by calling Floor; Behind then adds decoration that tappable objects may cover, and Front adds
 * what must cover them. So the calls for a wall run Wall, Behind, the objects, Front. WhichWall
 * sorts a screen into 1, 2, 3 or 0 and thereby decides which decoration it gets. Positions are
 * fixed picture pixels, except the wall curtains, which follow the window's hotspot.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>The bare room (ceiling, wall, floor) and the non-tappable decoration of each wall.</summary>
internal sealed class RoomPainter
{
    /// <summary>
    /// Default line where wall meets floor. Behind places its standing pieces for this value, so
    /// moving it alone would leave them floating or sunk.
    /// </summary>
    public const float WallFloorY = 1500f;
    private readonly PropPainter _props;

    public RoomPainter(PropPainter props) => _props = props;

    public void Wall(SKCanvas c, float floorY = WallFloorY, bool ceiling = true)
    {
        var top = ceiling ? 150f : 0f;
        if (ceiling)
        {
            Gfx.VGradient(c, new SKRect(0, 0, World.Width, top), Pal.Ceiling, Gfx.Shade(Pal.Ceiling, 0.95f));
            Gfx.Rect(c, new SKRect(0, top - 12, World.Width, top + 4), Pal.Trim);
        }
        Gfx.VGradient(c, new SKRect(0, top + 4, World.Width, floorY), Pal.WallTop, Pal.Wall);
        // Lower wall panel with a rail, the usual school wall finish.
        var rail = floorY - 300;
        // The lower panel needs more than 200 px of plain wall above its rail. With a ceiling that
        // means floorY above 650: at 1500 the rail sits at 1200 and passes the test against 350.
        if (rail > top + 200)
        {
            Gfx.VGradient(c, new SKRect(0, rail, World.Width, floorY), Pal.WallLow, Gfx.Shade(Pal.WallLow, 0.96f));
            Gfx.Rect(c, new SKRect(0, rail - 8, World.Width, rail + 6), Pal.Trim);
            Gfx.Rect(c, new SKRect(0, rail + 6, World.Width, rail + 9), Gfx.Shade(Pal.Trim, 0.8f));
        }
        // The skirting goes on after the panel, because the panel's gradient runs right down to
        // floorY and would hide it.
        Gfx.Rect(c, new SKRect(0, floorY - 24, World.Width, floorY), Pal.WoodDark);
        Gfx.Rect(c, new SKRect(0, floorY - 24, World.Width, floorY - 19), Pal.Wood);
        Floor(c, floorY);
    }

    /// <summary>Planks get taller towards the viewer for a touch of depth.</summary>
    public void Floor(SKCanvas c, float top)
    {
        var y = top;
        var h = 30f;
        var row = 0;
        // Each row is 13% taller than the last: from 1500 the rows start at 1500, 1530, 1563.9 and
        // so on. The last one may run past the picture's edge, which leaves no gap there.
        while (y < World.Height)
        {
            var r = new SKRect(0, y, World.Width, y + h);
            Gfx.VGradient(c, r, row % 2 == 0 ? Pal.FloorA : Pal.FloorB, Gfx.Shade(row % 2 == 0 ? Pal.FloorA : Pal.FloorB, 0.95f));
            Gfx.Line(c, 0, y, World.Width, y, Gfx.Shade(Pal.FloorB, 0.75f), 2);
            // Shifts the plank joints from row to row so they don't line up: rows 0 to 3 get 0,
            // 397, 334 and 271. Starting one plank length to the left covers the left edge too, so
            // row 1 has joints at -63, 397 and 857.
            var offset = (row * 397) % 460;
            for (var x = offset - 460f; x < World.Width; x += 460)
                Gfx.Line(c, x, y, x, y + h, Gfx.Shade(Pal.FloorB, 0.78f), 2);
            y += h;
            h *= 1.13f;
            row++;
        }
        // Soft shade where the floor meets the wall.
        Gfx.VGradient(c, new SKRect(0, top, World.Width, top + 40), new SKColor(0, 0, 0, 60), new SKColor(0, 0, 0, 0));
    }

    /// <summary>Decoration drawn before the tappable objects.</summary>
    public void Behind(SKCanvas c, ScreenNode wall)
    {
        // A wall that WhichWall can't place returns 0, matches no case and stays bare.
        switch (WhichWall(wall))
        {
            case 1:
                Motto(c, new SKRect(400, 190, 880, 330));
                Speaker(c, new SKRect(1080, 190, 1220, 300));
                // The lectern ends at 1620, 120 px below WallFloorY, so it stands out on the floor
                // instead of against the wall.
                Lectern(c, new SKRect(250, 1170, 720, 1620));
                break;
            case 2:
                _props.Portraits(c, WallPortraits);
                break;
            case 3:
                _props.Note(c, new SKRect(70, 330, 240, 560), new SKColor(0xF8, 0xD0, 0xD8), -3, null, 0, drawing: true);
                _props.Note(c, new SKRect(260, 310, 430, 540), new SKColor(0xC8, 0xE2, 0xF4), 2, null, 0, drawing: true);
                _props.Note(c, new SKRect(450, 340, 620, 570), new SKColor(0xFB, 0xE7, 0x8A), -1, "ART", 3);
                _props.ExitSign(c, new SKRect(880, 290, 1080, 372));
                Bin(c, new SKRect(625, 1430, 735, 1610));
                break;
        }
    }

    /// <summary>Decoration that hangs in front of the tappable objects.</summary>
    public void Front(SKCanvas c, ScreenNode wall)
    {
        if (WhichWall(wall) != 2) return;
        var window = wall.Children.FirstOrDefault(ch => ch.Kind == "window")?.Hotspot;
        // Without a child of kind "window", or when the first one has no hotspot, no curtains are
        // hung.
        if (window is not { } w) return;
        // The span reaches 70 px past the window on each side and a curtain is 80 wide, so the
        // cloth overlaps the window by 10 px.
        Curtains(c, new SKRect(w.Left - 70, w.Top - 20, w.Right + 70, w.Bottom + 40), 80);
    }

    /// <summary>
    /// Shared by Behind, which draws the portraits here, and PortraitsOf, which tells other
    /// painters where they are; both must use the same rectangle.
    /// </summary>
    private static readonly SKRect WallPortraits = new(730, 880, 1150, 1060);

    /// <summary>Where a wall hangs its portraits, if it has any.</summary>
    public static SKRect? PortraitsOf(ScreenNode wall) => WhichWall(wall) == 2 ? WallPortraits : null;

    // Walls are told apart by their title first, then by their name, so a renamed wall keeps its decor.
    private static int WhichWall(ScreenNode wall)
    {
        // The first match wins, so a title holding both "front" and "window" counts as 1. Titles
        // match in any letter case, the names below only exactly.
        if (wall.TitleHas("front")) return 1;
        if (wall.TitleHas("window")) return 2;
        if (wall.TitleHas("back")) return 3;
        return wall.Name switch { "Home1" => 1, "Home2" => 2, "Home3" => 3, _ => 0 };
    }

    /// <summary>
    /// The width is that of one curtain, so the opening between them is the span less twice the
    /// width: 1200 with 110 leaves 980. The rod comes first and the cloth overlaps its lowest 2 px,
    /// so no gap shows between them.
    /// </summary>
    public void Curtains(SKCanvas c, SKRect span, float width)
    {
        Gfx.RoundRect(c, new SKRect(span.Left - 10, span.Top - 8, span.Right + 10, span.Top + 6), 7, Pal.WoodDark);
        Gfx.Circle(c, span.Left - 12, span.Top - 1, 12, Pal.WoodDeep);
        Gfx.Circle(c, span.Right + 12, span.Top - 1, 12, Pal.WoodDeep);
        Curtain(c, new SKRect(span.Left, span.Top + 4, span.Left + width, span.Bottom));
        Curtain(c, new SKRect(span.Right - width, span.Top + 4, span.Right, span.Bottom));
    }

    private static void Curtain(SKCanvas c, SKRect r)
    {
        var cloth = new SKColor(0x8D, 0xB5, 0xC8);
        Gfx.Shadow(c, r, 4, 8, 70, 4);
        const int folds = 4;
        var fw = r.Width / folds;
        for (var i = 0; i < folds; i++)
        {
            // Each fold restarts the light-to-dark gradient, which is what makes the cloth look
            // pleated. The extra half pixel covers the seam to the next fold.
            var f = new SKRect(r.Left + i * fw, r.Top, r.Left + (i + 1) * fw + 0.5f, r.Bottom);
            Gfx.HGradient(c, f, Gfx.Shade(cloth, 1.08f), Gfx.Shade(cloth, 0.82f));
        }
        Gfx.Rect(c, new SKRect(r.Left, r.Bottom - 14, r.Right, r.Bottom), Gfx.Shade(cloth, 0.75f));
    }

    private static void Motto(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 4, 6, 80, 4);
        Gfx.Wood(c, r, Pal.WoodDark, vertical: false, rad: 4);
        var paper = Gfx.Inset(r, 12, 12);
        Gfx.Rect(c, paper, Pal.Paper);
        Gfx.TextFit(c, "Be kind. Try your best.", paper.MidX, paper.MidY, paper.Width * 0.88f, paper.Height * 0.42f, Pal.Ink, bold: true);
    }

    private static void Speaker(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 8, 5, 70, 3);
        Gfx.RoundRect(c, r, 8, new SKColor(0xE6, 0xDF, 0xD0));
        Gfx.Outline(c, r, 8, new SKColor(0xB0, 0xA8, 0x98), 2);
        for (var i = 0; i < 5; i++)
        {
            // Five slots spread from 25% to 73% of the height, 12% apart.
            var y = r.Top + r.Height * (0.25f + i * 0.12f);
            Gfx.Line(c, r.Left + r.Width * 0.2f, y, r.Right - r.Width * 0.2f, y, new SKColor(0x8A, 0x82, 0x74), 4);
        }
    }

    private static void Lectern(SKCanvas c, SKRect r)
    {
        Gfx.OvalShadow(c, new SKRect(r.Left, r.Bottom - 25, r.Right, r.Bottom + 15), 10, 80);
        // The body starts 12% down and is 8% narrower on each side, so the sloping top drawn after
        // it juts out all round.
        var body = new SKRect(r.Left + r.Width * 0.08f, r.Top + r.Height * 0.12f, r.Right - r.Width * 0.08f, r.Bottom);
        Gfx.Wood(c, body, Pal.Wood, vertical: true, phase: 2f);
        Gfx.Outline(c, Gfx.Inset(body, body.Width * 0.1f, body.Height * 0.08f), 4, Pal.WoodDark, 3);
        Gfx.Rect(c, new SKRect(body.Left, body.Bottom - 20, body.Right, body.Bottom), Pal.WoodDeep);
        Gfx.Poly(c, Pal.WoodLight, new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Top),
            new SKPoint(r.Right - r.Width * 0.03f, r.Top + r.Height * 0.12f), new SKPoint(r.Left + r.Width * 0.03f, r.Top + r.Height * 0.12f));
        Gfx.Rect(c, new SKRect(r.Left + r.Width * 0.03f, r.Top + r.Height * 0.12f - 8, r.Right - r.Width * 0.03f, r.Top + r.Height * 0.12f), Pal.WoodDark);
        // An attendance book left on top.
        Gfx.Poly(c, new SKColor(0x3E, 0x6E, 0x9E), new SKPoint(r.Left + r.Width * 0.3f, r.Top + 6), new SKPoint(r.Left + r.Width * 0.62f, r.Top + 6),
            new SKPoint(r.Left + r.Width * 0.6f, r.Top + r.Height * 0.09f), new SKPoint(r.Left + r.Width * 0.28f, r.Top + r.Height * 0.09f));
    }

    private static void Bin(SKCanvas c, SKRect r)
    {
        Gfx.OvalShadow(c, new SKRect(r.Left - 5, r.Bottom - 12, r.Right + 5, r.Bottom + 8), 6, 90);
        Gfx.Poly(c, new SKColor(0x6E, 0x8E, 0xA8), new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Top),
            new SKPoint(r.Right - r.Width * 0.12f, r.Bottom), new SKPoint(r.Left + r.Width * 0.12f, r.Bottom));
        for (var i = 1; i < 4; i++)
        {
            var x = r.Left + r.Width * i / 4f;
            // The ribs lean inwards with the bin's taper, each by 12% of its distance to the
            // middle. On the 110 px wide bin the first starts at 652.5 and moves 3.3 px right,
            // while the middle one stays upright.
            Gfx.Line(c, x, r.Top + 14, x + (r.MidX - x) * 0.12f, r.Bottom - 8, new SKColor(0x4E, 0x6E, 0x88), 3);
        }
        Gfx.RoundRect(c, new SKRect(r.Left - 4, r.Top - 6, r.Right + 4, r.Top + 8), 5, new SKColor(0x5A, 0x7A, 0x94));
    }
}
