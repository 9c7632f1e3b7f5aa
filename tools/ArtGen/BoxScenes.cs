/*
 * Paints the surroundings of a box close-up and the box with its lid up, both chosen by the same
 * style key. Backdrop has to be painted before Open, which draws only the box and its shadow and
 * leaves the rest of the canvas as it was. Both work in fixed world coordinates with y growing
 * downwards, partly taken from CloseUps, and both layer from back to front, so the order of the
 * drawing calls decides what stays visible.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>The close-up of a box on its shelf or stand, and the same box opened: the screens draw
/// it shut, the overlay of its opened look draws it open over the same place.</summary>
internal sealed class BoxScenes
{
    private readonly PropPainter _props;
    private readonly RoomPainter _room;

    public BoxScenes(PropPainter props, RoomPainter room)
    {
        _props = props;
        _room = room;
    }

    /// <summary>Where the open box and its shadow reach, and the shut box too: what the opened look repaints.</summary>
    public static readonly SKRect Reach = new(180, CloseUps.OpenLidTop - 40, 1140, CloseUps.OpenBottom + 60);

    private static SKPoint P(float x, float y) => new(x, y);

    /// <summary>
    /// Selects the setting by style; an unknown style is no error and gets a plain wall.
    /// </summary>
    public void Backdrop(SKCanvas c, string style)
    {
        var full = new SKRect(0, 0, World.Width, World.Height);
        switch (style)
        {
            case "chalk":
                Gfx.Wood(c, new SKRect(0, 0, World.Width, 180), Pal.Wood, vertical: false);
                Gfx.VGradient(c, CloseUps.ChalkBackdrop, Pal.Board, Pal.BoardDark);
                Gfx.Rect(c, new SKRect(0, 1230, World.Width, World.Height), Pal.Wall);
                // The shadow goes down before the ledge of the same rectangle, so only the part
                // spilling past the ledge remains visible.
                Gfx.Shadow(c, new SKRect(0, 1220, World.Width, 1330), 0, 8, 90, 6);
                Gfx.Rect(c, new SKRect(0, 1220, World.Width, 1330), Pal.WoodDark);
                // Lighter wood over the upper 42 units makes the ledge's top; the dark 68 units
                // left below read as its front edge.
                Gfx.Wood(c, new SKRect(0, 1220, World.Width, 1262), Pal.Wood, vertical: false);
                _room.Floor(c, 1760);
                break;
            case "pin":
                _room.Wall(c, 1760, ceiling: false);
                _props.CorkBoard(c, new SKRect(-40, -40, 1320, 560), withNotes: false);
                ScreenPainter.WallShelf(c, new SKRect(40, 1225, 1240, 1275));
                break;
            case "cap":
                Gfx.VGradient(c, full, Gfx.Shade(Pal.WoodDeep, 0.9f), Gfx.Shade(Pal.WoodDeep, 1.4f));
                // Black fading from alpha 110 to nothing darkens the top of the recess over the
                // gradient already there.
                Gfx.VGradient(c, new SKRect(0, 0, World.Width, 320), new SKColor(0, 0, 0, 110), new SKColor(0, 0, 0, 0));
                Gfx.Wood(c, new SKRect(0, 1225, World.Width, 1550), Pal.Wood, vertical: false, phase: 2f);
                Gfx.Rect(c, new SKRect(0, 1550, World.Width, World.Height), Pal.WoodDark);
                // This line straddles the join at 1550, so it must follow the two fills that meet
                // there.
                Gfx.Rect(c, new SKRect(0, 1545, World.Width, 1555), Pal.WoodDeep);
                break;
            case "key":
                Gfx.Wood(c, full, new SKColor(0xD6, 0xAE, 0x74), vertical: true, phase: 5f);
                Gfx.Rect(c, new SKRect(-40, -40, 380, 460), Pal.WoodDark);
                // The pane ends 30 units short of the dark rectangle on the right and at the
                // bottom, and that strip is left as the frame.
                Gfx.VGradient(c, new SKRect(-40, -40, 350, 430), new SKColor(0xC4, 0xE4, 0xF4), new SKColor(0x8C, 0xBC, 0xD8));
                var recess = new SKRect(1120, 1380, 1220, 1620);
                // A radius of 50 on a width of 100 rounds the ends into half circles.
                Gfx.RoundRect(c, recess, 50, Pal.SteelDark);
                Gfx.RoundRect(c, Gfx.Inset(recess, 20, 20), 30, new SKColor(0x2A, 0x30, 0x36));
                break;
            default:
                _room.Wall(c, 1300, ceiling: false);
                break;
        }
    }

    public void Open(SKCanvas c, string style)
    {
        // The outside colour serves the front and the edges, the inside colour the lid and inner
        // walls, and the lining the floor.
        var (outside, inside, lining) = BoxPalette.Open(style);
        const float backY = CloseUps.OpenBackY, frontY = CloseUps.OpenFrontY, bottom = CloseUps.OpenBottom;
        // The rim is 680 wide at the back and 800 at the front, which gives the perspective.
        // Corners mirror around x 640 (300 with 980, 240 with 1040), so move them in pairs.
        SKPoint bl = P(300, backY), br = P(980, backY), fl = P(240, frontY), fr = P(1040, frontY);
        const float lidTop = CloseUps.OpenLidTop;

        Gfx.OvalShadow(c, new SKRect(200, bottom - 40, 1080, bottom + 40), 18, 110);
        // Lid standing open behind, leaning back a little.
        Gfx.Poly(c, Gfx.Shade(inside, 0.92f), bl, br, P(960, lidTop), P(320, lidTop));
        Gfx.PolyOutline(c, Gfx.Shade(outside, 0.6f), 4, bl, br, P(960, lidTop), P(320, lidTop));
        // A strip 20 units high above the lid's top edge shows its thickness.
        Gfx.Poly(c, Gfx.Shade(outside, 1.05f), P(320, lidTop), P(960, lidTop), P(962, lidTop - 20), P(318, lidTop - 20));

        // Inside: lining floor, darker towards the back wall.
        using (var shader = SKShader.CreateLinearGradient(P(0, backY), P(0, frontY),
                   new[] { Gfx.Shade(lining, 0.55f), lining }, null, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader, IsAntialias = true })
        using (var path = Gfx.PolyPath(bl, br, fr, fl))
            c.DrawPath(path, p);
        // The inner walls are painted over the lining, each with its own shade so the corners
        // show: back 0.7, left 0.85, right 0.8.
        Gfx.Poly(c, Gfx.Shade(inside, 0.7f), bl, br, P(975, backY + 60), P(305, backY + 60));
        Gfx.Poly(c, Gfx.Shade(inside, 0.85f), bl, P(305, backY + 60), P(262, frontY), fl);
        Gfx.Poly(c, Gfx.Shade(inside, 0.8f), br, P(975, backY + 60), P(1018, frontY), fr);

        // The front shares its left and right edges with the rim's front corners, 240 and 1040;
        // change them together or a gap opens.
        var front = new SKRect(240, frontY, 1040, bottom);
        Gfx.VGradient(c, front, outside, Gfx.Shade(outside, 0.85f));
        Gfx.Rect(c, new SKRect(front.Left, front.Top, front.Right, front.Top + 16), Gfx.Shade(outside, 1.12f));
        // The rim is outlined after the walls and front are filled, as those fills would cover
        // part of the line.
        Gfx.PolyOutline(c, Gfx.Shade(outside, 0.6f), 4, bl, br, fr, fl);
        Gfx.Outline(c, front, 0, Gfx.Shade(outside, 0.6f), 4);
        if (style == "cap")
        {
            // Sizes are shares of the front, so this strip is 16 percent of 800, or 128 wide, and
            // hangs from the rim over the middle.
            Gfx.Rect(c, new SKRect(front.MidX - front.Width * 0.08f, front.Top, front.MidX + front.Width * 0.08f, front.Top + front.Height * 0.35f),
                new SKColor(0xE8, 0xD9, 0xB0, 220));
            PropPainter.BottleCap(c, front.MidX, front.Top + front.Height * 0.64f, front.Height * 0.2f);
        }
        if (style == "pin") PropPainter.PinLabel(c, Gfx.Frac(front, 0.2f, 0.3f, 0.8f, 0.8f));
    }
}
