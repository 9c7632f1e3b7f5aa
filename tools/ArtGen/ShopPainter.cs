/*
 * Turns a kind string and a rectangle into drawing on a SkiaSharp canvas, for whole screens,
 * hotspots, spots, gimmick looks, pickups and sprites. Each entry point is a switch that hands
 * over to private piece methods, so the cake on a wall and the cake in its close-up come from the
 * same code at different sizes. Screens are painted from back to front and end with the node's
 * spots. Some gimmick looks repaint a thing in the very box its screen used, so those boxes must
 * stay equal in both places. The one instance field paints walls and floors.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// The things of a sweet shop: its walls and close-ups (by kind), the spots drawn into them, the
/// looks of its gimmicks, the items lying there and the small pictures its scene sprites use.
/// Places come from the scene (hotspots, spot boxes) and the overlay rects, never from a room's name.
/// </summary>
internal sealed class ShopPainter
{
    private static readonly SKColor Stone = new(0x9C, 0x94, 0x8A);
    private static readonly SKColor StoneDark = new(0x6A, 0x63, 0x5B);
    private static readonly SKColor Soot = new(0x2A, 0x25, 0x22);
    private static readonly SKColor Cream = new(0xFF, 0xF4, 0xE0);
    private static readonly SKColor Berry = new(0xC8, 0x3A, 0x4A);
    private static readonly SKColor Mint = new(0x8F, 0xD3, 0xC0);
    /// <summary>
    /// A base tone: every use either shades it or lowers its alpha, so the panes, jars and wings
    /// let something of the background through or stand apart from it.
    /// </summary>
    private static readonly SKColor Glass = new(0xC8, 0xE8, 0xF4);
    /// <summary>
    /// The paper of an unlit lantern. A lit one gets a lighter paper, but its ribs are still shaded
    /// from this colour.
    /// </summary>
    private static readonly SKColor Lantern = new(0xE8, 0x6A, 0x3A);
    private static readonly SKColor Domino = new(0xF6, 0xF2, 0xE8);
    private static readonly SKColor DominoRed = new(0xC8, 0x32, 0x32);

    /// <summary>
    /// Has to list the same kinds as the cases in Screen. A kind left out here is denied by
    /// PaintsScreen although Screen could draw it; a kind listed here without a case falls to the
    /// default there and leaves the canvas untouched.
    /// </summary>
    private static readonly string[] ScreenKinds =
    {
        "shopwall", "glasscase", "caseinside", "lantern", "coasterplace", "cakestand", "cakeslice",
        "backhall", "backdoor", "dominotrack", "fireplace", "candybox", "candyinside",
    };

    /// <summary>
    /// Needed by Screen and by the fallen dominoes in Gimmick, which is why those two cannot be
    /// static as Pickup and Sprite are.
    /// </summary>
    private readonly RoomPainter _room = new(new PropPainter());

    /// <summary>
    /// The match is exact and case-sensitive, as in the switches below.
    /// </summary>
    public static bool PaintsScreen(string kind) => ScreenKinds.Contains(kind);

    /// <summary>
    /// Shared by the shut back door in Screen and the opened one in Gimmick, so that the floor line
    /// does not jump when the second picture covers the first.
    /// </summary>
    private const float BackDoorFloorY = 1650;

    /// <summary>
    /// Takes the centre first and then the size, in scene units, while BoxToPixels wants the size
    /// first. Keep that swap in mind when moving numbers between the two.
    /// </summary>
    private static SKRect U(double cx, double cy, double w, double h) => World.BoxToPixels((float)w, (float)h, (float)cx, (float)cy);
    private static SKPoint P(float x, float y) => new(x, y);

    // ---------------------------------------------------------------- screens

    /// <summary>Everything of the screen that lies behind its hotspots and spots.</summary>
    public void Screen(SKCanvas c, ScreenNode s)
    {
        switch (s.Kind)
        {
            case "shopwall":
                _room.Wall(c);
                Awning(c);
                // The three title tests are independent: one wall can get shelves, counter and
                // chimney together, and a wall whose title has none of the words gets only the
                // awning.
                if (s.TitleHas("sweets")) { Shelves(c); FruitBowl(c, U(-2.9, -2.3, 2.6, 1.4)); }
                if (s.TitleHas("counter")) Counter(c, U(0, -3.6, 12.8, 3.2));
                if (s.TitleHas("fireplace")) Chimney(c, U(0, 4.0, 5.0, 6.0));
                break;
            case "glasscase":
                _room.Wall(c, 1700);
                Counter(c, U(0, -6.6, 12.8, 3.0));
                GlassCase(c, U(0, 0.2, 8.0, 10.0), shut: true);
                DiceLock(c, U(0, -3.9, 2.2, 2.2));
                Label(c, "A dice fits the lock", U(0, -5.5, 6.0, 0.7));
                break;
            case "caseinside":
                Gfx.VGradient(c, new SKRect(0, 0, World.Width, World.Height), Gfx.Shade(Glass, 0.8f), Gfx.Shade(Glass, 0.55f));
                Gfx.Rect(c, U(0, -2.4, 12.8, 0.4), Pal.WoodDark);
                break;
            case "lantern":
                Gfx.VGradient(c, new SKRect(0, 0, World.Width, World.Height), new SKColor(0x3A, 0x2C, 0x3C), new SKColor(0x22, 0x1A, 0x24));
                // LanternGlow uses this same box to paint the lit lantern exactly over the dark
                // one; change both together.
                PaperLantern(c, U(0, 1.6, 5.6, 7.6), lit: false);
                break;
            case "coasterplace":
                Gfx.Wood(c, new SKRect(0, 0, World.Width, World.Height), Pal.Wood, vertical: false);
                break;
            case "cakestand":
                _room.Wall(c, 1500);
                Table(c, U(0, -3.6, 10.0, 1.0));
                Cake(c, U(0, 0.2, 7.0, 5.2), cut: false);
                Label(c, "Far too big to eat with fingers", U(0, -5.2, 8.0, 0.7));
                break;
            case "cakeslice":
                Gfx.Wood(c, new SKRect(0, 0, World.Width, World.Height), Pal.WoodLight, vertical: false);
                Gfx.Oval(c, U(0, -0.6, 8.0, 4.0), Cream);
                // These corners are plain pixels, unlike the boxes around them, so the slice does
                // not follow if the plate's box is moved.
                Gfx.Poly(c, new SKColor(0xF3, 0xD9, 0xA8), P(360, 1000), P(920, 1000), P(820, 820), P(460, 820));
                break;
            case "backhall":
                _room.Wall(c, 1600);
                Gfx.Rect(c, U(0, 0.9, 4.6, 9.6), new SKColor(0x5A, 0x48, 0x3C));
                break;
            case "backdoor":
                _room.Wall(c, BackDoorFloorY);
                // The opened door in FallenRowAndOpenDoor has this same box, which lets it take
                // the place of the shut one without a shift.
                ShopDoor(c, U(0, 1.0, 4.6, 9.6), open: false);
                DominoHeap(c, U(0, -5.0, 5.0, 1.4));
                break;
            case "dominotrack":
                _room.Floor(c, 0);
                DominoHeap(c, U(-2.6, 2.4, 5.0, 1.6));
                GlassMark(c, U(-3.6, -2.2, 1.6, 1.6));
                Track(c, U(0.6, -2.2, 6.6, 1.2));
                Label(c, "Glass at the start, then knock the first one", U(0, 5.0, 10.0, 0.8), SKColors.White);
                break;
            case "fireplace":
                _room.Wall(c, 1700);
                // FireLit and FireOut repeat this box and work out the hearth and the tiles from
                // it. If it moves here alone, the flames and the digits miss the fireplace.
                Fireplace(c, U(0, 1.0, 9.6, 12.0));
                break;
            case "candybox":
                _room.Wall(c, 1700);
                Shelf(c, U(0, -5.0, 12.8, 0.6));
                CandyBox(c, U(0, -0.6, 8.8, 8.0), open: false);
                break;
            default:
                // Leaves the method rather than the switch, so an unknown kind gets no spots
                // either. Its place before the last case does not matter: default is taken only
                // when no case matches.
                return;
            case "candyinside":
                Gfx.VGradient(c, new SKRect(0, 0, World.Width, World.Height), new SKColor(0xFB, 0xE3, 0xEC), new SKColor(0xF0, 0xC2, 0xD2));
                Stripes(c, U(0, -5.0, 12.8, 2.0));
                break;
        }
        // Spots come last because the walls and furniture above would otherwise cover them, as the
        // hearth would cover the logs.
        foreach (var spot in s.Spots) Spot(c, spot.Kind, spot.Rect);
    }

    /// <summary>A close-up's hotspot as seen on the screen above it.</summary>
    public bool Prop(SKCanvas c, ScreenNode node, SKRect r)
    {
        // The result says whether the kind is known, not whether anything was drawn: four kinds
        // return true with an empty canvas because another picture already shows them. A shopwall
        // is not handled here and gives false.
        switch (node.Kind)
        {
            case "glasscase": GlassCase(c, r, shut: true); return true;
            case "caseinside": return true;                              // the case's own glass door
            case "lantern": PaperLantern(c, r, lit: false); return true;
            case "coasterplace": Coaster(c, r, back: false); return true;
            case "cakestand": Cake(c, r, cut: false); return true;
            case "cakeslice": return true;                               // the cake itself
            case "backhall": Doorway(c, r); return true;
            case "backdoor": ShopDoor(c, r, open: false); return true;
            case "dominotrack": return true;                             // drawn by the door's picture
            case "fireplace": Fireplace(c, r); return true;
            case "candybox": CandyBox(c, r, open: false); return true;
            case "candyinside": return true;                             // the box's own lid
        }
        return false;
    }

    /// <summary>A tappable spot that is neither item nor gimmick, drawn into its screen.</summary>
    public void Spot(SKCanvas c, string kind, SKRect r)
    {
        // Nothing is reported back. The two empty cases name spots already visible in the screen's
        // own picture, and an unknown kind has the same effect as they do: nothing is drawn.
        switch (kind)
        {
            case "coaster": Coaster(c, Gfx.Inset(r, r.Width * 0.1f, r.Height * 0.1f), back: false); break;
            case "logs": Logs(c, r); break;
            case "dicelock": break;                                          // the case and its lock
            case "dominostart": break;                                       // the track
        }
    }

    // ---------------------------------------------------------------- gimmick looks

    public bool Gimmick(SKCanvas c, string kind, SKRect r)
    {
        // True means the look was drawn, false that the kind is not known here. Some looks fill
        // only the given rectangle, others also paint at fixed boxes taken from Screen.
        switch (kind)
        {
            case "case-open": GlassCase(c, r, shut: false); return true;
            case "lantern-glow": LanternGlow(c, r); return true;
            case "coaster-back": Coaster(c, Gfx.Inset(r, r.Width * 0.12f, r.Height * 0.12f), back: true); return true;
            case "cake-cut": Cake(c, r, cut: true); return true;
            case "dominoes-standing": StandingRow(c, r); return true;
            case "dominoes-fallen":
                // The whole back door again, opened: it covers the way to the track, which is gone.
                _room.Wall(c, BackDoorFloorY);
                // Must follow the wall, which would otherwise paint over the door and the
                // dominoes.
                FallenRowAndOpenDoor(c, r);
                // Laid on after the door and the tiles so that the shade covers them too.
                HotspotMarker.BottomShade(c);
                return true;
            // Adds only glow, flames and lit tiles, so it relies on a fireplace already being in
            // the picture beneath. The fire-out look brings its own.
            case "fire-lit": FireLit(c, r); return true;
            case "fire-out": FireOut(c, r); return true;
            case "candybox-open": CandyBox(c, r, open: true); return true;
            case "candybox-shut": CandyLid(c, r); return true;
        }
        return false;
    }

    // ---------------------------------------------------------------- items lying there and sprites

    public static bool Pickup(SKCanvas c, string kind, SKRect r)
    {
        // As in Gimmick, false leaves the canvas untouched and tells the caller that the kind is
        // unknown.
        switch (kind)
        {
            case "glass": DrinkingGlass(c, r); return true;
            case "dice": Dice(c, Gfx.Inset(r, r.Width * 0.1f, r.Height * 0.1f), 4); return true;
            case "fork": Fork(c, r); return true;
        }
        return false;
    }

    /// <summary>
    /// Has no result to signal an unknown kind, so it writes a warning to the error stream and
    /// draws a plain oval; the run goes on and the sprite is still visible.
    /// </summary>
    public static void Sprite(SKCanvas c, string kind, SKRect r)
    {
        switch (kind)
        {
            case "dice-face": Dice(c, Gfx.Inset(r, 4, 4), 4); break;
            // Drawn in white here, whereas LanternGlow passes a colour for each candy.
            case "candy": Candy(c, r, SKColors.White); break;
            case "light":
                using (var p = new SKPaint { IsAntialias = true })
                {
                    // White throughout, with only the alpha falling: 255 in the middle, 200 at 35
                    // percent of the radius and 0 at the rim. The radius is half the width, so in
                    // a square box the light fades out just at the edge of the oval.
                    p.Shader = SKShader.CreateRadialGradient(P(r.MidX, r.MidY), r.Width / 2,
                        new[] { SKColors.White, SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0) }, new[] { 0f, 0.35f, 1f }, SKShaderTileMode.Clamp);
                    c.DrawOval(r, p);
                }
                break;
            case "bee": Bee(c, r); break;
            default:
                Console.Error.WriteLine($"warning: no drawing for sprite kind '{kind}'");
                Gfx.Oval(c, r, Pal.Highlight);
                break;
        }
    }

    // ---------------------------------------------------------------- pieces

    private static void Label(SKCanvas c, string text, SKRect r, SKColor? colour = null)
    {
        // The colour decides more than the text: without one the label gets a cream plate with a
        // border and ink letters, with one it is bare text meant for a background dark enough to
        // read it on.
        if (colour is null)
        {
            Gfx.RoundRect(c, r, r.Height / 2, Cream.WithAlpha(230));
            Gfx.Outline(c, r, r.Height / 2, Pal.WoodDark, 3);
        }
        Gfx.TextFit(c, text, r.MidX, r.MidY, r.Width * 0.9f, r.Height * 0.6f, colour ?? Pal.Ink, bold: true);
    }

    private static void Awning(SKCanvas c)
    {
        // Eight strips of 160 pixels reach from 0 to 1280. Each ends in a point: strip 3 runs from
        // 480 to 640 and has its tip at 560, 30 pixels below its sides.
        for (var i = 0; i < 8; i++)
        {
            var x = i * 160f;
            Gfx.Poly(c, i % 2 == 0 ? Berry : Cream, P(x, 150), P(x + 160, 150), P(x + 160, 250), P(x + 80, 280), P(x, 250));
        }
    }

    private static void Counter(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 6, 10, 90, 6);
        Gfx.Wood(c, r, Pal.Wood, vertical: true);
        // This dark edge takes the top 30 pixels, so the shop's name below is set 20 pixels under
        // the middle to look centred on what is left.
        Gfx.Rect(c, new SKRect(r.Left, r.Top, r.Right, r.Top + 30), Pal.WoodDark);
        Gfx.TextFit(c, "MIRTEL SWEETS", r.MidX, r.MidY + 20, r.Width * 0.5f, 60, Cream, bold: true);
    }

    /// <summary>
    /// The rectangle is the table top alone. The leg reaches 260 pixels further down, and is drawn
    /// first so that the top lies over its upper end.
    /// </summary>
    private static void Table(SKCanvas c, SKRect top)
    {
        Gfx.Rect(c, new SKRect(top.MidX - 30, top.Bottom, top.MidX + 30, top.Bottom + 260), Pal.WoodDark);
        Gfx.Wood(c, top, Pal.WoodLight, vertical: false, rad: 10);
    }

    private static void Shelves(SKCanvas c)
    {
        for (var row = 0; row < 2; row++)
        {
            // The boards lie at 520 and 850. Jars are measured upwards from the board, so 330
            // leaves room for a jar of 170 and a gap above it.
            var y = 520f + row * 330;
            Gfx.Rect(c, new SKRect(120, y, 1160, y + 24), Pal.WoodDark);
            for (var j = 0; j < 6; j++)
            {
                // Jars are 100 wide at steps of 160: the first spans 170 to 270, the sixth 970 to
                // 1070, which stays on the board that ends at 1160.
                var jar = new SKRect(170 + j * 160, y - 170, 270 + j * 160, y);
                Gfx.RoundRect(c, jar, 20, Glass.WithAlpha(200));
                Gfx.Outline(c, jar, 20, Pal.SteelDark, 3);
                // Four sweets as two by two: the remainder of k picks the column, the quotient the
                // row from the bottom. The colour index mixes jar, sweet and row so that
                // neighbours differ, and the modulo keeps it inside the palette whatever its
                // length.
                for (var k = 0; k < 4; k++)
                    Gfx.Circle(c, jar.Left + 28 + (k % 2) * 40, jar.Bottom - 30 - (k / 2) * 40, 16, Pal.Books[(j * 3 + k + row) % Pal.Books.Length]);
            }
        }
    }

    private static void Shelf(SKCanvas c, SKRect r) => Gfx.Wood(c, r, Pal.WoodDark, vertical: false);

    private static void FruitBowl(SKCanvas c, SKRect r)
    {
        // The fruit goes first so that the bowl hides its lower part and it seems to lie inside.
        Gfx.Circle(c, r.MidX - r.Width * 0.12f, r.Top + r.Height * 0.2f, r.Height * 0.42f, new SKColor(0xF2, 0xD8, 0x2E));
        Gfx.Circle(c, r.MidX + r.Width * 0.18f, r.Top + r.Height * 0.25f, r.Height * 0.32f, new SKColor(0x9C, 0xC8, 0x3E));
        Gfx.Poly(c, Pal.Terracotta, P(r.Left, r.MidY), P(r.Right, r.MidY), P(r.Right - r.Width * 0.18f, r.Bottom), P(r.Left + r.Width * 0.18f, r.Bottom));
        // The word sits below the given rectangle, so the 30 pixels and more beneath it should be
        // kept free.
        Gfx.TextFit(c, "lemons", r.MidX, r.Bottom + 30, r.Width, 34, Pal.InkSoft, bold: true);
    }

    private static void Chimney(SKCanvas c, SKRect r)
    {
        Gfx.Rect(c, r, Stone);
        Gfx.Outline(c, r, 0, StoneDark, 4);
    }

    private static void GlassCase(SKCanvas c, SKRect r, bool shut)
    {
        Gfx.Shadow(c, r, 10, 10, 90, 6);
        Gfx.Wood(c, r, Pal.WoodDark, vertical: true, rad: 10);
        var pane = Gfx.Inset(r, r.Width * 0.08f, r.Height * 0.06f);
        // The pane stops at 70 percent of the case's height, leaving wood below it. SKRect is a
        // value type, so this changes the local copy and not the caller's rectangle.
        pane.Bottom = r.Top + r.Height * 0.7f;
        if (shut)
        {
            Gfx.RoundRect(c, pane, 6, Glass.WithAlpha(210));
            Gfx.Line(c, pane.Left + pane.Width * 0.2f, pane.Top + 20, pane.Left + pane.Width * 0.05f, pane.Top + pane.Height * 0.4f, SKColors.White.WithAlpha(200), 8);
            Gfx.TextFit(c, "LOCKED", pane.MidX, pane.MidY, pane.Width * 0.7f, pane.Height * 0.12f, Pal.SteelDark, bold: true);
        }
        else
        {
            // The glass door swung aside; inside, a shelf with a glass on it.
            Gfx.RoundRect(c, pane, 6, Gfx.Shade(Glass, 0.7f));
            // The shelf's upper edge is 20 percent of the pane's height below the middle, the same
            // line on which the glass ends in the next call. Move both, or the glass floats.
            Gfx.Rect(c, new SKRect(pane.Left, pane.MidY + pane.Height * 0.2f, pane.Right, pane.MidY + pane.Height * 0.24f), Pal.WoodLight);
            DrinkingGlass(c, new SKRect(pane.MidX - pane.Width * 0.16f, pane.MidY - pane.Height * 0.16f, pane.MidX + pane.Width * 0.16f, pane.MidY + pane.Height * 0.2f));
            // The opened door is a slanted strip to the left of the pane, narrower in height at
            // its outer edge, which gives the look of a door turned on its hinge.
            Gfx.Poly(c, Glass.WithAlpha(160), P(pane.Left, pane.Top), P(pane.Left - pane.Width * 0.12f, pane.Top + 30), P(pane.Left - pane.Width * 0.12f, pane.Bottom - 30), P(pane.Left, pane.Bottom));
            Gfx.TextFit(c, "OPEN", pane.MidX, pane.Top + pane.Height * 0.12f, pane.Width * 0.5f, pane.Height * 0.1f, Pal.Ink, bold: true);
        }
    }

    private static void DiceLock(SKCanvas c, SKRect r)
    {
        // A negative inset enlarges: the gold plate goes 30 pixels beyond the box given, while the
        // dark slot below stays within it.
        Gfx.RoundRect(c, Gfx.Inset(r, -30, -30), 16, Pal.Gold);
        Gfx.Outline(c, Gfx.Inset(r, -30, -30), 16, Pal.GoldDark, 4);
        Gfx.RoundRect(c, Gfx.Inset(r, r.Width * 0.2f, r.Height * 0.2f), 14, Soot);
    }

    private static void PaperLantern(SKCanvas c, SKRect r, bool lit)
    {
        // The cord starts at the top edge of the canvas and not at the box, so the lantern hangs
        // from the ceiling at any size or height.
        Gfx.Line(c, r.MidX, 0, r.MidX, r.Top, Pal.Ink, 5);
        var body = Gfx.Inset(r, r.Width * 0.06f, r.Height * 0.1f);
        Gfx.Oval(c, body, lit ? new SKColor(0xFF, 0xB8, 0x5A) : Lantern);
        for (var i = 1; i < 6; i++)
        {
            var y = body.Top + body.Height * i / 6f;
            // Half the width of the ellipse at this height, so that each rib ends on the paper's
            // edge. At i = 3 the rib runs through the middle and has the full half width; at i = 1
            // the offset is -2/3, and the root of 1 - 4/9 gives about 0.75 of it. Leaving out i =
            // 0 and 6 avoids ribs of no length.
            var half = body.Width / 2 * MathF.Sqrt(1 - MathF.Pow((y - body.MidY) / (body.Height / 2), 2));
            Gfx.Line(c, body.MidX - half, y, body.MidX + half, y, Gfx.Shade(Lantern, 0.7f), 3);
        }
        // The caps reach 6 pixels into the paper so that no gap shows where the oval curves away.
        Gfx.Rect(c, new SKRect(r.MidX - r.Width * 0.2f, r.Top, r.MidX + r.Width * 0.2f, body.Top + 6), Soot);
        Gfx.Rect(c, new SKRect(r.MidX - r.Width * 0.2f, body.Bottom - 6, r.MidX + r.Width * 0.2f, r.Bottom), Soot);
    }

    private static void LanternGlow(SKCanvas c, SKRect r)
    {
        using (var p = new SKPaint { IsAntialias = true })
        {
            // Half the shorter side as radius lets the glow fade to nothing before it meets the
            // nearer edges. Clamp repeats the last, fully clear colour beyond that, so the corners
            // of the rectangle stay unpainted.
            p.Shader = SKShader.CreateRadialGradient(P(r.MidX, r.MidY), MathF.Min(r.Width, r.Height) / 2,
                new[] { new SKColor(0xFF, 0xE8, 0x9A, 200), new SKColor(0xFF, 0xC0, 0x60, 0) }, null, SKShaderTileMode.Clamp);
            c.DrawRect(r, p);
        }
        // The lantern keeps the box of the lantern screen and not the glow's rectangle, so it
        // covers the dark one.
        var lantern = U(0, 1.6, 5.6, 7.6);
        PaperLantern(c, lantern, lit: true);
        // Three candies on the lit paper: the candy box's colours, left to right.
        var colours = new[] { new SKColor(0x3C, 0x78, 0xD8), new SKColor(0xF4, 0x9A, 0xC8), new SKColor(0xF5, 0xD0, 0x31) };
        for (var i = 0; i < 3; i++)
        {
            // The factor runs over -1, 0 and 1, which puts the second candy in the middle and the
            // others 28 percent of the lantern's width to either side.
            var cx = lantern.MidX + (i - 1) * lantern.Width * 0.28f;
            Candy(c, new SKRect(cx - 70, lantern.MidY - 50, cx + 70, lantern.MidY + 50), colours[i]);
        }
        Gfx.TextFit(c, "1  2  3", lantern.MidX, lantern.MidY + 110, lantern.Width * 0.6f, 44, Pal.Ink, bold: true);
    }

    private static void Coaster(SKCanvas c, SKRect r, bool back)
    {
        Gfx.OvalShadow(c, Gfx.Inset(r, -6, -6), 8, 90);
        Gfx.Oval(c, r, back ? Cream : Mint);
        // The rim is shared by both sides and drawn inside the oval by 8 pixels, so the stroke
        // does not spill over the edge.
        using (var rim = Gfx.Stroke(Gfx.Shade(Mint, 0.7f), 8)) c.DrawOval(Gfx.Inset(r, 8, 8), rim);
        if (!back)
        {
            Gfx.Circle(c, r.MidX, r.MidY, r.Width * 0.14f, Berry);
            Gfx.TextFit(c, "tap to turn", r.MidX, r.MidY + r.Height * 0.3f, r.Width * 0.6f, r.Height * 0.09f, Pal.Ink, bold: true);
            return;
        }
        var lines = new[] { "A glass keeps", "the first domino", "standing.", "Then knock it over!" };
        // Subtracting 1.5 centres four lines: they land at -0.195, -0.065, 0.065 and 0.195 of the
        // height from the middle. Another number of lines needs another offset, half of the count
        // less one.
        for (var i = 0; i < lines.Length; i++)
            Gfx.TextFit(c, lines[i], r.MidX, r.MidY + (i - 1.5f) * r.Height * 0.13f, r.Width * 0.72f, r.Height * 0.1f, Pal.Ink, bold: true);
    }

    private static void Cake(SKCanvas c, SKRect r, bool cut)
    {
        // The plate takes the lowest 16 percent of the box. The cake ends 8 percent above the
        // bottom, at the plate's middle line, and so seems to stand on it.
        var plate = new SKRect(r.Left, r.Bottom - r.Height * 0.16f, r.Right, r.Bottom);
        Gfx.Oval(c, plate, SKColors.White);
        var body = new SKRect(r.Left + r.Width * 0.1f, r.Top + r.Height * 0.25f, r.Right - r.Width * 0.1f, r.Bottom - r.Height * 0.08f);
        Gfx.RoundRect(c, body, 24, new SKColor(0xF3, 0xD9, 0xA8));
        Gfx.Rect(c, new SKRect(body.Left, body.Top + body.Height * 0.45f, body.Right, body.Top + body.Height * 0.55f), Berry);
        Gfx.RoundRect(c, new SKRect(body.Left, body.Top, body.Right, body.Top + body.Height * 0.22f), 24, Cream);
        // Berries sit at 0.15, 0.325, 0.5, 0.675 and 0.85 of the width, evenly about the middle.
        for (var i = 0; i < 5; i++) Gfx.Circle(c, body.Left + body.Width * (0.15f + i * 0.175f), body.Top - 8, body.Width * 0.05f, Berry);
        // The whole cake is the base for both looks; only the cut one goes on to paint the wedge
        // over it.
        if (!cut) return;
        // A wedge taken out: inside, a dice baked into the sponge.
        var wedge = new SKRect(body.MidX - body.Width * 0.12f, body.Top, body.MidX + body.Width * 0.12f, body.Bottom);
        Gfx.Rect(c, wedge, new SKColor(0xE4, 0xC4, 0x8E));
        // Uses the wedge's width for both directions, since the wedge is much taller than wide and
        // its height would give a box far too tall for a dice.
        Dice(c, new SKRect(wedge.MidX - wedge.Width * 0.35f, wedge.MidY - wedge.Width * 0.35f, wedge.MidX + wedge.Width * 0.35f, wedge.MidY + wedge.Width * 0.35f), 4);
        Gfx.TextFit(c, "something inside!", r.MidX, r.Top + r.Height * 0.1f, r.Width * 0.7f, r.Height * 0.08f, Pal.Ink, bold: true);
    }

    private static void Doorway(SKCanvas c, SKRect r)
    {
        Gfx.Rect(c, r, new SKColor(0x5A, 0x48, 0x3C));
        Gfx.Outline(c, r, 0, Pal.WoodDark, 10);
    }

    private static void ShopDoor(SKCanvas c, SKRect r, bool open)
    {
        Gfx.Shadow(c, r, 4, 10, 90, 4);
        // An open door is a bright opening with the leaf folded to the left; it returns here so
        // that the shut leaf and its knob are not painted over it.
        if (open)
        {
            Gfx.VGradient(c, r, new SKColor(0xFF, 0xF6, 0xD0), new SKColor(0xFF, 0xE0, 0x90));
            Gfx.Poly(c, Pal.Wood, P(r.Left, r.Top), P(r.Left + r.Width * 0.3f, r.Top + 40), P(r.Left + r.Width * 0.3f, r.Bottom - 10), P(r.Left, r.Bottom));
            Gfx.TextFit(c, "ROOM 1 \u2192", r.MidX + r.Width * 0.12f, r.MidY, r.Width * 0.6f, 70, Pal.Ink, bold: true);
            return;
        }
        Gfx.Wood(c, r, Pal.Wood, vertical: true, rad: 6);
        Gfx.Outline(c, Gfx.Inset(r, r.Width * 0.12f, r.Height * 0.06f), 6, Pal.WoodDark, 5);
        Gfx.Circle(c, r.Right - r.Width * 0.15f, r.MidY, r.Width * 0.05f, Pal.Gold);
    }

    private static void DominoHeap(SKCanvas c, SKRect r)
    {
        for (var i = 0; i < 7; i++)
        {
            var w = r.Width / 8f;
            // Seven tiles, each an eighth of the width, at steps of 1.1 tiles. The last starts at
            // 6.6 and ends at 7.6 tiles, still inside the box. The remainder by 3 shifts them down
            // by 0, 8 or 16 pixels for an untidy look.
            var x = r.Left + i * w * 1.1f;
            var tile = new SKRect(x, r.MidY - w * 0.25f + (i % 3) * 8, x + w, r.MidY + w * 0.25f + (i % 3) * 8);
            Gfx.RoundRect(c, tile, 6, i % 2 == 0 ? DominoRed : Domino);
            Gfx.Outline(c, tile, 6, Soot, 2);
        }
    }

    private static void GlassMark(SKCanvas c, SKRect r)
    {
        using var dash = Gfx.Stroke(Cream, 6);
        // Has to be set before the oval is drawn: 18 pixels of line, then 10 of gap, to mark an
        // empty place.
        dash.PathEffect = SKPathEffect.CreateDash(new[] { 18f, 10f }, 0);
        c.DrawOval(r, dash);
        Gfx.TextFit(c, "glass", r.MidX, r.MidY, r.Width * 0.8f, r.Height * 0.3f, Cream, bold: true);
    }

    private static void Track(SKCanvas c, SKRect r)
    {
        // Eight marks, as many as there are dominoes in the standing and the fallen row. Each
        // loses 10 pixels at both ends, which leaves 20 between neighbours.
        for (var i = 0; i < 8; i++)
        {
            var x = r.Left + r.Width * i / 8f;
            Gfx.Rect(c, new SKRect(x + 10, r.MidY - 4, x + r.Width / 8f - 10, r.MidY + 4), Cream.WithAlpha(160));
        }
    }

    private static void StandingRow(SKCanvas c, SKRect r)
    {
        DrinkingGlass(c, new SKRect(r.Left + r.Width * 0.02f, r.MidY - r.Height * 0.3f, r.Left + r.Width * 0.16f, r.MidY + r.Height * 0.12f));
        for (var i = 0; i < 8; i++)
        {
            // The row starts at 20 percent of the width, just right of the glass, which ends at
            // 16. Steps of 10 percent with tiles of 4.5 put the last one between 90 and 94.5.
            var x = r.Left + r.Width * (0.2f + i * 0.1f);
            var tile = new SKRect(x, r.MidY - r.Height * 0.3f, x + r.Width * 0.045f, r.MidY + r.Height * 0.1f);
            Gfx.RoundRect(c, tile, 6, i % 2 == 0 ? DominoRed : Domino);
            Gfx.Outline(c, tile, 6, Soot, 3);
        }
        Gfx.TextFit(c, "tap the first domino", r.MidX, r.Bottom - r.Height * 0.15f, r.Width * 0.6f, r.Height * 0.08f, Cream, bold: true);
    }

    private static void FallenRowAndOpenDoor(SKCanvas c, SKRect r)
    {
        ShopDoor(c, U(0, 1.0, 4.6, 9.6), open: true);
        var row = U(0, -5.0, 8.0, 1.0);
        for (var i = 0; i < 8; i++)
        {
            var x = row.Left + row.Width * i / 8f;
            // Steps of an eighth with tiles of a ninth leave a narrow gap: in a row 720 wide,
            // tiles of 80 start every 90 pixels. The same even and odd colours as in StandingRow
            // make it read as the same dominoes.
            var tile = new SKRect(x, row.Top, x + row.Width / 9f, row.Bottom);
            Gfx.RoundRect(c, tile, 6, i % 2 == 0 ? DominoRed : Domino);
            Gfx.Outline(c, tile, 6, Soot, 2);
        }
    }

    private static void Fireplace(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 8, 10, 90, 6);
        Gfx.Rect(c, r, Stone);
        // Joints start 40 pixels down and repeat every 80, so a front 1200 high gets 15 of them,
        // the last 40 above the bottom. They come before the mantel, hearth and tiles, which cover
        // them.
        for (var y = r.Top + 40; y < r.Bottom; y += 80)
            Gfx.Line(c, r.Left, y, r.Right, y, StoneDark, 3);
        Gfx.Rect(c, new SKRect(r.Left - 30, r.Top + r.Height * 0.42f, r.Right + 30, r.Top + r.Height * 0.46f), Pal.WoodDark);
        var mouth = Hearth(r);
        Gfx.RoundRect(c, mouth, 30, Soot);
        Gfx.Rect(c, Tiles(r), Gfx.Shade(Stone, 0.85f));
    }

    /// <summary>
    /// The one place that says where the opening is. Fireplace, FireLit and FireOut all ask here,
    /// which keeps flames and logs inside it. For a box of 1000 by 1000 it runs from 160 to 840
    /// across and from 520 to 960 down.
    /// </summary>
    private static SKRect Hearth(SKRect r) => new(r.Left + r.Width * 0.16f, r.Top + r.Height * 0.52f, r.Right - r.Width * 0.16f, r.Bottom - r.Height * 0.04f);

    /// <summary>
    /// Shared in the same way by the blank tiles and the lit digits. It ends at 34 percent of the
    /// height, above the mantel, which begins at 42.
    /// </summary>
    private static SKRect Tiles(SKRect r) => new(r.Left + r.Width * 0.2f, r.Top + r.Height * 0.12f, r.Right - r.Width * 0.2f, r.Top + r.Height * 0.34f);

    private static void Logs(SKCanvas c, SKRect r)
    {
        // The long log lies below; the shorter one is painted after it and reaches 10 pixels past
        // the middle, so the two touch.
        Gfx.RoundRect(c, new SKRect(r.Left + r.Width * 0.05f, r.MidY, r.Right - r.Width * 0.05f, r.Bottom - r.Height * 0.1f), 20, Pal.WoodDeep);
        Gfx.RoundRect(c, new SKRect(r.Left + r.Width * 0.15f, r.Top + r.Height * 0.2f, r.Right - r.Width * 0.15f, r.MidY + 10), 20, Pal.WoodDark);
    }

    private static void FireLit(SKCanvas c, SKRect r)
    {
        var place = U(0, 1.0, 9.6, 12.0);
        var mouth = Hearth(place);
        var flames = new[] { new SKColor(0xFF, 0xC8, 0x40), new SKColor(0xF6, 0x80, 0x2A), new SKColor(0xE0, 0x40, 0x20) };
        using (var glow = new SKPaint { IsAntialias = true })
        {
            // Centred 80 pixels above the hearth's floor and wider than the opening, so the light
            // also falls on the stones around it. It is drawn before the flames, which stay clear
            // of the haze.
            glow.Shader = SKShader.CreateRadialGradient(P(mouth.MidX, mouth.Bottom - 80), mouth.Width * 0.8f,
                new[] { new SKColor(0xFF, 0xA0, 0x40, 150), new SKColor(0xFF, 0x80, 0x20, 0) }, null, SKShaderTileMode.Clamp);
            c.DrawRect(Gfx.Inset(place, -40, -40), glow);
        }
        for (var i = 0; i < 3; i++)
            for (var k = 0; k < 4; k++)
            {
                // Each layer is narrower than the one before, 26, 20 and 14 percent of the
                // hearth's width, and its tips start lower, so yellow stays visible around orange
                // and orange around red. Odd flames are another 10 percent shorter, which breaks
                // up the row.
                var w = mouth.Width * (0.26f - i * 0.06f);
                var cx = mouth.Left + mouth.Width * (0.2f + k * 0.2f);
                var top = mouth.Top + mouth.Height * (0.12f + i * 0.16f + (k % 2) * 0.1f);
                Gfx.Poly(c, flames[i], P(cx - w / 2, mouth.Bottom - 40), P(cx, top), P(cx + w / 2, mouth.Bottom - 40));
            }
        // The heat makes the chimney tiles glow: the lantern's code.
        var tiles = Tiles(place);
        // Covers the plain tiles of the fireplace beneath; the gaps between the digit cells show
        // this colour.
        Gfx.Rect(c, tiles, new SKColor(0xFF, 0xB0, 0x60));
        var digits = new[] { "5", "2", "8" };
        for (var i = 0; i < 3; i++)
        {
            // Thirds of the strip, each with a margin of 14 pixels. For a strip 600 wide the cells
            // run from 14 to 186, 214 to 386 and 414 to 586.
            var cell = new SKRect(tiles.Left + tiles.Width * i / 3f + 14, tiles.Top + 14, tiles.Left + tiles.Width * (i + 1) / 3f - 14, tiles.Bottom - 14);
            Gfx.RoundRect(c, cell, 10, new SKColor(0xFF, 0xE8, 0xB0));
            Gfx.TextFit(c, digits[i], cell.MidX, cell.MidY, cell.Width * 0.7f, cell.Height * 0.75f, new SKColor(0x9A, 0x22, 0x10), bold: true);
        }
    }

    private static void FireOut(SKCanvas c, SKRect r)
    {
        // The whole fireplace again, cold: no flames, blank tiles.
        var place = U(0, 1.0, 9.6, 12.0);
        // Painting the fireplace anew hides flames and digits that lie beneath, but its dark
        // hearth hides the logs as well, so these are drawn again below.
        Fireplace(c, place);
        var mouth = Hearth(place);
        Logs(c, new SKRect(mouth.Left + mouth.Width * 0.2f, mouth.Bottom - mouth.Height * 0.45f, mouth.Right - mouth.Width * 0.2f, mouth.Bottom));
        Gfx.TextFit(c, "cold", mouth.MidX, mouth.Top + mouth.Height * 0.25f, mouth.Width * 0.4f, 50, Pal.Steel, bold: true);
    }

    private static void CandyBox(SKCanvas c, SKRect r, bool open)
    {
        // The body starts at 30 percent of the height and the lid ends at 32, so the shut lid
        // overlaps the body and no gap shows.
        var body = new SKRect(r.Left, r.Top + r.Height * 0.3f, r.Right, r.Bottom);
        Gfx.Shadow(c, body, 14, 10, 90, 6);
        Gfx.RoundRect(c, body, 14, Cream);
        Stripes(c, body);
        Gfx.Outline(c, body, 14, Berry, 6);
        var lid = new SKRect(r.Left - r.Width * 0.03f, r.Top, r.Right + r.Width * 0.03f, r.Top + r.Height * 0.32f);
        if (open)
        {
            // The raised lid goes above the given box by 0.6 of its own height: with a box 800
            // high the lid measures 256 and rises about 154 beyond the top. Keep that space free
            // of other things.
            Gfx.Poly(c, Berry, P(lid.Left, lid.Bottom), P(lid.Right, lid.Bottom), P(lid.Right - lid.Width * 0.08f, lid.Top - lid.Height * 0.6f), P(lid.Left + lid.Width * 0.08f, lid.Top - lid.Height * 0.6f));
            Gfx.Rect(c, new SKRect(lid.Left + 20, lid.Bottom - 10, lid.Right - 20, lid.Bottom + 30), Soot.WithAlpha(160));
            return;
        }
        Gfx.RoundRect(c, lid, 14, Berry);
        Gfx.TextFit(c, "CANDY", lid.MidX, lid.MidY, lid.Width * 0.5f, lid.Height * 0.5f, Cream, bold: true);
    }

    private static void CandyLid(SKCanvas c, SKRect r)
    {
        // An opaque fill of the whole rectangle, which hides the open box's contents behind it.
        Gfx.Rect(c, r, Berry);
        Stripes(c, r);
        Gfx.TextFit(c, "the lid is shut", r.MidX, r.MidY, r.Width * 0.6f, r.Height * 0.07f, Cream, bold: true);
    }

    private static void Stripes(SKCanvas c, SKRect r)
    {
        c.Save();
        // Slanted stripes would stick out of the box at both sides without this clip.
        c.ClipRect(r);
        // A stripe leans right by the full height, so the first starts that far to the left;
        // otherwise the upper left corner would stay bare. With a box 200 wide and 100 high, x
        // takes -100, -10, 80 and 170.
        for (var x = r.Left - r.Height; x < r.Right; x += 90)
            Gfx.Poly(c, Berry.WithAlpha(120), P(x, r.Bottom), P(x + 40, r.Bottom), P(x + 40 + r.Height, r.Top), P(x + r.Height, r.Top));
        // Takes the clip off again; without it, everything drawn later on this canvas would be cut
        // to the stripes' box.
        c.Restore();
    }

    private static void Candy(SKCanvas c, SKRect r, SKColor colour)
    {
        var body = Gfx.Inset(r, r.Width * 0.22f, r.Height * 0.22f);
        // The wrapper's two ends reach 4 pixels into the body and are drawn before it, so the oval
        // covers the joints.
        Gfx.Poly(c, colour, P(body.Left + 4, body.MidY), P(r.Left, r.Top + r.Height * 0.2f), P(r.Left, r.Bottom - r.Height * 0.2f));
        Gfx.Poly(c, colour, P(body.Right - 4, body.MidY), P(r.Right, r.Top + r.Height * 0.2f), P(r.Right, r.Bottom - r.Height * 0.2f));
        Gfx.Oval(c, body, colour);
        Gfx.Circle(c, body.Left + body.Width * 0.32f, body.Top + body.Height * 0.3f, body.Width * 0.1f, SKColors.White.WithAlpha(170));
    }

    private static void DrinkingGlass(SKCanvas c, SKRect r)
    {
        var g = Gfx.Inset(r, r.Width * 0.15f, r.Height * 0.05f);
        Gfx.Poly(c, Glass.WithAlpha(220), P(g.Left, g.Top), P(g.Right, g.Top), P(g.Right - g.Width * 0.12f, g.Bottom), P(g.Left + g.Width * 0.12f, g.Bottom));
        // Repeats the corners of the fill above, with the foot 12 percent narrower on each side;
        // change both or the line leaves the glass.
        Gfx.PolyOutline(c, Pal.SteelDark, 4, P(g.Left, g.Top), P(g.Right, g.Top), P(g.Right - g.Width * 0.12f, g.Bottom), P(g.Left + g.Width * 0.12f, g.Bottom));
        Gfx.Line(c, g.Left + g.Width * 0.25f, g.Top + g.Height * 0.1f, g.Left + g.Width * 0.3f, g.Bottom - g.Height * 0.15f, SKColors.White, 6);
    }

    private static void Dice(SKCanvas c, SKRect r, int pips)
    {
        // The shorter side sets the size, so a dice stays square and centred in a box of any
        // shape.
        var s = MathF.Min(r.Width, r.Height);
        var d = new SKRect(r.MidX - s / 2, r.MidY - s / 2, r.MidX + s / 2, r.MidY + s / 2);
        Gfx.RoundRect(c, d, s * 0.18f, SKColors.White);
        Gfx.Outline(c, d, s * 0.18f, Soot, MathF.Max(2, s * 0.04f));
        var spots = new[] { (0.28f, 0.28f), (0.72f, 0.72f), (0.72f, 0.28f), (0.28f, 0.72f) };
        // Stops at whichever is smaller, the pips asked for or the four places known, so a larger
        // number still draws four and zero leaves the face blank. The order of the places puts two
        // pips on a diagonal.
        for (var i = 0; i < pips && i < spots.Length; i++)
            Gfx.Circle(c, d.Left + d.Width * spots[i].Item1, d.Top + d.Height * spots[i].Item2, s * 0.09f, Berry);
    }

    private static void Fork(SKCanvas c, SKRect r)
    {
        var h = r.Height * 0.22f;
        Gfx.RoundRect(c, new SKRect(r.Left, r.MidY - h / 2, r.Left + r.Width * 0.6f, r.MidY + h / 2), h / 2, Pal.Steel);
        // The fork lies on its side, with the tines to the right. The head begins at 58 percent of
        // the width and the handle ends at 60, so the two join without a gap.
        var head = new SKRect(r.Left + r.Width * 0.58f, r.Top + r.Height * 0.15f, r.Left + r.Width * 0.68f, r.Bottom - r.Height * 0.15f);
        Gfx.RoundRect(c, head, 8, Pal.Steel);
        for (var i = 0; i < 4; i++)
        {
            // The four tines start at 0.1, 0.37, 0.64 and 0.91 of the head's height, and begin 4
            // pixels inside the head so that they look grown from it.
            var y = head.Top + head.Height * (0.1f + i * 0.27f);
            Gfx.Rect(c, new SKRect(head.Right - 4, y, r.Right, y + head.Height * 0.1f), Pal.Steel);
        }
        Gfx.Outline(c, new SKRect(r.Left, r.MidY - h / 2, r.Left + r.Width * 0.6f, r.MidY + h / 2), h / 2, Pal.SteelDark, 3);
    }

    private static void Bee(SKCanvas c, SKRect r)
    {
        var body = Gfx.Inset(r, r.Width * 0.18f, r.Height * 0.28f);
        // The wings come before the body, which covers their lower ends, and overlap each other by
        // 12 pixels at the middle.
        Gfx.Oval(c, new SKRect(r.Left + r.Width * 0.25f, r.Top, r.MidX + 6, r.MidY), Glass.WithAlpha(220));
        Gfx.Oval(c, new SKRect(r.MidX - 6, r.Top, r.Right - r.Width * 0.25f, r.MidY), Glass.WithAlpha(220));
        Gfx.Oval(c, body, new SKColor(0xF5, 0xC8, 0x20));
        for (var i = 1; i < 3; i++)
        {
            // Counting from 1 to 2 puts the stripes at one and two thirds of the body. They stop 4
            // pixels short of its top and bottom so that they stick out less where the oval
            // curves.
            var x = body.Left + body.Width * i / 3f;
            Gfx.Rect(c, new SKRect(x - body.Width * 0.07f, body.Top + 4, x + body.Width * 0.07f, body.Bottom - 4), Soot);
        }
        Gfx.Circle(c, body.Right - body.Width * 0.08f, body.MidY, body.Height * 0.12f, Soot);
    }
}
