/*
 * Composes the finished picture of one screen, layer by layer, on a fresh bitmap. Paint picks one
 * of three routes by the screen's kind: diner screens, walls, or close-ups, which go through
 * CloseUpBack and CloseUpFront. In each route DrawChildren puts the tappable objects on the
 * backdrop. Cell plates, markers, bottom shade and title banner then follow for all of them, in
 * that order, so that props never hide them. The overlays, cells and prop painters are set up once
 * in the constructor and shared by all calls.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>Builds one full 1280x1920 screen: backdrop, tappable objects, their markers and the title.</summary>
internal sealed class ScreenPainter
{
    private readonly PropPainter _props = new();
    private readonly ShopPainter _shop = new();
    private readonly RoomPainter _room;
    private readonly BoxScenes _boxes;
    /// <summary>
    /// Read here to find boxes that open directly on a wall, and passed on to the diner screens.
    /// </summary>
    private readonly IReadOnlyList<Overlay> _overlays;
    private readonly CellBook _cells;
    private readonly PortraitFaces _faces;

    public ScreenPainter(IReadOnlyList<Overlay> overlays, CellBook cells)
    {
        // The order matters: BoxScenes is given the room painter, so that has to exist first. The
        // prop painter is already there, as field initialisers run before this body.
        _room = new RoomPainter(_props);
        _boxes = new BoxScenes(_props, _room);
        _overlays = overlays;
        _cells = cells;
        _faces = new PortraitFaces(cells);
    }

    /// <summary>
    /// The canvas is disposed here but the bitmap is not, so releasing it falls to the caller.
    /// </summary>
    public SKBitmap Paint(ScreenNode screen)
    {
        var bmp = Gfx.NewBitmap(World.Width, World.Height);
        using var c = new SKCanvas(bmp);
        c.Clear(Pal.Wall);

        // Tested first, so a kind the diner painter knows never reaches the wall or close-up
        // routes.
        if (DinerScreens.Knows(screen.Kind))
        {
            DinerScreens.Paint(c, screen, _overlays);
            DrawChildren(c, screen);
        }
        else if (screen.Kind == "wall")
        {
            _room.Wall(c);
            // Drawn before the children so furniture can stand in front of it. The portrait faces
            // follow at once, but only if the group's own screen is not a child of this wall;
            // faces in a child of kind "frame" are left to DrawChildren.
            _room.Behind(c, screen);
            if (_faces.GroupUnder(screen) is { } g && PortraitFaces.PortraitsOn(screen, g) is { } hung && screen.Children.All(ch => ch.Name != g.Screen))
                _faces.InFrames(c, hung, g, answered: false);
            DrawChildren(c, screen);
            LooseBoxes(c, screen);
            // Comes after both the objects and the loose boxes, since the curtains must hang over
            // the window.
            _room.Front(c, screen);
        }
        else
        {
            CloseUpBack(c, screen);
            DrawChildren(c, screen);
            CloseUpFront(c, screen);
        }

        // Plates go over the props but under the markers. The check after each one only writes a
        // warning and changes nothing in the picture.
        foreach (var group in _cells.On(screen.Name))
        {
            CellPlatePainter.Paint(c, group);
            WarnIfCovered(group, screen);
        }

        // Markers wait until all objects are drawn, so a neighbour can't cover them. A child whose
        // MarkedOn list leaves out this screen is still drawn above, just without a marker.
        foreach (var child in screen.Children)
            if (child.Hotspot is { } r && child.IsMarkedOn(screen.Name)) HotspotMarker.Mark(c, r, child.Title);
        foreach (var spot in screen.Spots) HotspotMarker.Mark(c, spot.Rect, spot.Title);

        // Shade and banner come last and so lie over any marker that reaches the top or bottom
        // edge.
        HotspotMarker.BottomShade(c);
        HotspotMarker.Banner(c, screen.Title);
        c.Flush();
        return bmp;
    }

    private void DrawChildren(SKCanvas c, ScreenNode screen)
    {
        // Children are drawn in scene order, later ones over earlier ones.
        foreach (var child in screen.Children)
        {
            // The changes to r below affect only the drawing; Paint marks the untouched Hotspot. A
            // board above a box whose top is at 900, for example, is drawn down to 860 while its
            // marker keeps the full spot.
            if (child.Hotspot is not { } r) continue;
            // A board whose spot takes in the box kept on a shelf below it (as its close-up
            // shows them) is drawn above the box.
            if (screen.Kind == "wall" && child.Kind == "board" && !PropPainter.IsBlackboard(child) && LooseBoxIn(screen, r) is { } box)
                r = new SKRect(r.Left, r.Top, r.Right, box.Top - 40);
            // Likewise a piano whose spot takes in the portraits hung above it.
            if (screen.Kind == "wall" && child.Kind == "piano") r = PropPainter.PianoOnWall(r, screen);
            // The diner props get the first try; a false result means nothing there handled the
            // child, and the general painter takes over.
            if (!DinerProps.Draw(c, child, r)) _props.Draw(c, child, r);
            if (child.Kind == "frame" && _faces.GroupUnder(child) is { } g) _faces.InFrames(c, r, g, answered: false);
        }
    }

    // Boxes that open on a wall itself have no close-up object to draw them: drawn shut here, their overlay opens them.
    private void LooseBoxes(SKCanvas c, ScreenNode wall)
    {
        foreach (var o in _overlays)
        {
            if (o.Screen != wall.Name || o.Kind != "box-open") continue;
            var centre = new SKPoint(o.Rect.MidX, o.Rect.MidY);
            // The box's centre decides what it stands on. Comparing with true is needed because a
            // child without a hotspot gives null here.
            var under = wall.Children.FirstOrDefault(ch => ch.Hotspot?.Contains(centre) == true);
            // With nothing beneath it, or only a board, the box would hang in the air and gets a
            // shelf of its own. Over any other child it is taken to stand on that object.
            if (under is null || under.Kind == "board")
            {
                var front = PropPainter.BoxFront(o.Rect);
                // The shelf sticks out 14% of the box's width on the left and 10% on the right,
                // and starts 2 px above the front's lower edge so no gap shows. Its thickness is
                // 16% of the height but at least 12: 48 for a box 300 high, 12 for one 50 high.
                WallShelf(c, new SKRect(o.Rect.Left - o.Rect.Width * 0.14f, front.Bottom - 2, o.Rect.Right + o.Rect.Width * 0.1f,
                    front.Bottom + MathF.Max(12, o.Rect.Height * 0.16f)));
            }
            _props.Box(c, o.Rect, PropPainter.BoxStyleOf(o.Title));
        }
    }

    /// <summary>
    /// Only the centre of the box has to lie in the spot, so one that merely overlaps its edge is
    /// not found. Null when there is none.
    /// </summary>
    private SKRect? LooseBoxIn(ScreenNode wall, SKRect spot) =>
        _overlays.FirstOrDefault(o => o.Screen == wall.Name && o.Kind == "box-open" && spot.Contains(o.Rect.MidX, o.Rect.MidY))?.Rect;

    private static void WarnIfCovered(CellGroup group, ScreenNode screen)
    {
        // Shrinking the bounds by 12 px lets plates come slightly too close without a warning.
        // With a hotspot top at 500 the marker zone starts at 460, so bounds ending at 470 pass
        // (458 after shrinking) and bounds ending at 480 are reported, if they overlap sideways
        // too.
        var plates = Gfx.Inset(CellPlatePainter.Bounds(group), 12, 12);
        foreach (var child in screen.Children)
        {
            // The marker's glow reaches a little outside the hotspot, its name tag sits on the top edge.
            if (child.Hotspot is { } r && new SKRect(r.Left - 12, r.Top - 40, r.Right + 12, r.Bottom + 12).IntersectsWith(plates))
                Console.Error.WriteLine($"warning: cells of \"{group.Name}\" run into the {child.Title} marker on {screen.Name}");
        }
        // Plates must stay between the banner and World.SafeBottom and within the picture's width.
        if (plates.Top < HotspotMarker.BannerHeight || plates.Bottom > World.SafeBottom || plates.Left < 0 || plates.Right > World.Width)
            Console.Error.WriteLine($"warning: cells of \"{group.Name}\" reach under the banner, the item bar or off {screen.Name}");
    }

    /// <summary>
    /// Looks only at the first child of the kind; if that one has no hotspot the result is null,
    /// even when a later one has.
    /// </summary>
    private SKRect? ChildRect(ScreenNode screen, string kind) =>
        screen.Children.FirstOrDefault(ch => ch.Kind == kind)?.Hotspot;

    private void CloseUpBack(SKCanvas c, ScreenNode s)
    {
        // A screen with children gets only the backdrop or shell here, because DrawChildren fills
        // it. Several kinds draw a complete prop instead when there are none, so the picture isn't
        // left bare.
        var empty = s.Children.Count == 0;
        switch (s.Kind)
        {
            // Has to stand above the plain board case, which would otherwise take blackboards as
            // well.
            case "board" when PropPainter.IsBlackboard(s):
                _room.Wall(c, 1700);
                _props.Blackboard(c, CloseUps.Blackboard, closeUp: true);
                break;
            case "board":
                _room.Wall(c, 1700);
                _props.CorkBoard(c, new SKRect(60, 170, 1220, 1200), withNotes: false);
                _props.Note(c, new SKRect(110, 250, 480, 640), new SKColor(0xFB, 0xE7, 0x8A), -3, "CLASS NEWS", 5);
                _props.Note(c, new SKRect(120, 720, 470, 1120), new SKColor(0xF8, 0xD0, 0xD8), 2, null, 0, drawing: true);
                WallShelf(c, new SKRect(90, 1555, 720, 1605));
                break;
            case "locker":
                _room.Wall(c, 1580);
                _props.CabinetShell(c, new SKRect(80, 200, 1200, 1640));
                // Uses the same rectangle as the shell, so the complete cabinet lands exactly on
                // it.
                if (empty) _props.LockerCabinet(c, new SKRect(80, 200, 1200, 1640));
                break;
            case "lockerdoor":
            case "lockershut":
                LockerShut(c, PropPainter.NumberIn(s.Title));
                break;
            case "box":
                _boxes.Backdrop(c, PropPainter.BoxStyleOf(s.Title));
                if (empty) _props.Box(c, CloseUps.Box, PropPainter.BoxStyleOf(s.Title));
                break;
            case "open":
                // Shut, as the box's own close-up shows it, until its puzzle opens it (its overlay).
                var style = PropPainter.BoxStyleOf(s.Parent?.Title ?? s.Title);
                // The style is read from the parent's title, so this screen shows the same box as
                // the close-up it is entered from; the screen's own title serves only when there
                // is no parent.
                _boxes.Backdrop(c, style);
                _props.Box(c, CloseUps.Box, style);
                break;
            case "paper":
                // The left, right and bottom edges lie outside the picture, so only the top edge
                // of the board can be seen.
                _props.CorkBoard(c, new SKRect(-40, 100, 1320, 1960), withNotes: false);
                _props.Timetable(c, CloseUps.Timetable);
                break;
            case "shelf":
                _room.Wall(c, 1600);
                // Rows without a hotspot can't be placed and are left out. If none remain a whole
                // bookcase is drawn; otherwise the shell is fitted round the rows that
                // DrawChildren will fill.
                var rows = s.Children.Where(ch => ch.Kind == "shelfrow" && ch.Hotspot is not null).Select(ch => ch.Hotspot!.Value).ToList();
                if (rows.Count == 0) _props.Bookcase(c, new SKRect(100, 220, 1180, 1640), s.Name);
                else _props.BookcaseShell(c, Bounds(rows, 40, 50, 100), rows);
                break;
            case "shelfrow":
                ShelfCloseUp(c, s);
                break;
            case "window":
                _room.Wall(c, 1700);
                _props.Window(c, CloseUps.Window, 0.075f);
                break;
            case "pot":
                PotBackdrop(c);
                if (empty) _props.FlowerPot(c, CloseUps.Pot);
                break;
            case "piano":
                _room.Wall(c, 1600);
                // The shell is built round the keys' own hotspot, or a default place if there is
                // none. Only in the second case is the keyboard drawn here, since otherwise
                // DrawChildren draws the child on that spot.
                var keys = ChildRect(s, "keys") ?? CloseUps.PianoKeys;
                _props.PianoShell(c, CloseUps.PianoBody, keys);
                if (ChildRect(s, "keys") is null) _props.Keyboard(c, keys, 14, labels: false);
                break;
            case "frame":
                _room.Wall(c, 1700);
                // Puzzle frames take the portraits' place; the game shows the pictures in them.
                if (_cells.On(s.Name).Any(g => g.Family == "composer")) SingingPoster(c, new SKRect(330, 860, 950, 1260));
                else _props.Portraits(c, new SKRect(60, 260, 1220, 1320));
                // Runs 20 px past the bottom of the picture so that its lower edge stays out of
                // sight.
                PianoTop(c, new SKRect(40, 1440, 1240, World.Height + 20));
                break;
            case "keys":
                KeysCloseUp(c);
                break;
            case "aquarium":
                _room.Wall(c, 1600);
                _props.Tank(c, CloseUps.Tank);
                _props.Stand(c, CloseUps.Stand, open: true);
                break;
            case "door":
                _room.Wall(c, 1700);
                _props.Door(c, new SKRect(100, 160, 1180, 1700), new SKRect(230, 280, 700, 800));
                break;
            default:
                // Kinds not listed above go to the shop painter if it claims them. Any other kind
                // still gets a wall, plus a generic prop made from the title when it has no
                // children.
                if (ShopPainter.PaintsScreen(s.Kind))
                {
                    _shop.Screen(c, s);
                    break;
                }
                _room.Wall(c, 1600);
                if (empty) _props.Generic(c, new SKRect(200, 500, 1080, 1300), s.Title);
                break;
        }
    }

    private void CloseUpFront(SKCanvas c, ScreenNode s)
    {
        // Must run after DrawChildren so the curtains cover whatever lies at the window's sides;
        // other kinds need nothing in front.
        if (s.Kind == "window") _room.Curtains(c, new SKRect(40, 190, 1240, 1500), 110);
    }

    /// <summary>
    /// The list must not be empty, as the first entry seeds the union. Only the bottom is clamped:
    /// rows spanning 100 to 1180 and 300 to 1850, with margins 40, 50 and 100, give 60 to 1220 and
    /// 250 to 1920, not 1950.
    /// </summary>
    private static SKRect Bounds(IReadOnlyList<SKRect> rects, float side, float top, float bottom)
    {
        var b = rects[0];
        foreach (var r in rects) b = SKRect.Union(b, r);
        return new SKRect(b.Left - side, b.Top - top, b.Right + side, MathF.Min(b.Bottom + bottom, World.Height));
    }

    internal static void WallShelf(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 3, 6, 80, 5);
        var topFace = new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * 0.4f);
        Gfx.Rect(c, r, Pal.WoodDark);
        Gfx.Wood(c, topFace, Pal.WoodLight, vertical: false);
        // The brackets hang below r, so the caller needs free space there. They scale with thin
        // shelves and are capped on thick ones: a height of 12 gives a drop of 14.4, a height of
        // 50 gives 60.
        var drop = MathF.Min(60, r.Height * 1.2f);
        var half = MathF.Min(8, drop * 0.14f);
        for (var i = 0; i < 2; i++)
        {
            var x = i == 0 ? r.Left + r.Width * 0.15f : r.Right - r.Width * 0.15f;
            Gfx.Poly(c, Pal.WoodDark, new SKPoint(x - half, r.Bottom), new SKPoint(x + half, r.Bottom), new SKPoint(x + half, r.Bottom + drop));
        }
    }

    // ---------------------------------------------------------------- locker close-up

    // Shut, as the lockers are seen from the room; a locker that opens gets its open look from its overlay.
    private void LockerShut(SKCanvas c, int number)
    {
        Gfx.Wood(c, new SKRect(0, 0, World.Width, World.Height), Pal.WoodLight, vertical: true, phase: 1f);
        // Neighbouring doors, cut by the picture edge, say "this is one of a row".
        _props.LockerDoor(c, new SKRect(1200, 200, 1560, 820), 0, shadow: true);
        // Both neighbours start at 1200, so just 80 px of each shows at the right edge.
        _props.LockerDoor(c, new SKRect(1200, 880, 1560, 1500), 0, shadow: true);
        var open = CloseUps.LockerOpening;
        // Growing the opening by 14 px leaves a dark frame round the door, which is drawn over the
        // middle of it.
        Gfx.Rect(c, Gfx.Inset(open, -14, -14), Pal.WoodDark);
        _props.LockerDoor(c, open, number, shadow: true);
    }

    private static SKPoint P(float x, float y) => new(x, y);

    // ---------------------------------------------------------------- other close-ups

    private void ShelfCloseUp(SKCanvas c, ScreenNode s)
    {
        Gfx.Wood(c, new SKRect(0, 0, World.Width, World.Height), Pal.Wood, vertical: true, phase: 3f);
        var above = new SKRect(60, -200, 1220, 190);
        // Only the lowest 190 px of this row are inside the picture. Its key comes from the
        // parent's name, so sibling shelves pass the same one for the row above, while the main
        // row passes its own name.
        _props.ShelfRow(c, above, (s.Parent?.Name ?? "shelf") + "_above", big: false);
        Plank(c, new SKRect(20, 190, 1260, 260));
        var cell = new SKRect(60, 260, 1220, 1480);
        _props.ShelfRow(c, cell, s.Name, big: true);
        // Planks follow the rows they touch and are 40 px wider on each side, so they cover the
        // rows' edges.
        Plank(c, new SKRect(20, 1480, 1260, 1560));
        Gfx.VGradient(c, new SKRect(60, 1560, 1220, World.Height), Pal.WoodDeep, Gfx.Shade(Pal.WoodDeep, 1.3f));
    }

    private static void Plank(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 0, 8, 110, 8);
        Gfx.Wood(c, r, Pal.WoodLight, vertical: false);
        Gfx.Rect(c, new SKRect(r.Left, r.Bottom - 6, r.Right, r.Bottom), Pal.WoodDark);
    }

    private void PotBackdrop(SKCanvas c)
    {
        // Built from the back forwards: sky, window bars, wall, sill, curtains. Each layer
        // overlaps the one before, for instance the wall from 1440 hides the last 10 px of the
        // lower bar, so the order can't be changed freely.
        var glass = new SKRect(0, 0, World.Width, 1440);
        _props.Sky(c, glass);
        var frameCol = new SKColor(0xF8, 0xF5, 0xEE);
        Gfx.Rect(c, new SKRect(610, 0, 670, 1440), frameCol);
        Gfx.Rect(c, new SKRect(0, 1380, World.Width, 1450), frameCol);
        Gfx.Rect(c, new SKRect(0, 1440, World.Width, World.Height), Pal.Wall);
        Gfx.Shadow(c, new SKRect(0, 1450, World.Width, 1600), 0, 10, 90, 8);
        Gfx.Rect(c, new SKRect(0, 1450, World.Width, 1600), Pal.WoodDark);
        Gfx.Wood(c, new SKRect(0, 1450, World.Width, 1530), Pal.WoodLight, vertical: false);
        // The span reaches 60 px past both sides, which keeps the rod's ends out of view and
        // leaves 70 of each curtain's 130 px visible.
        _room.Curtains(c, new SKRect(-60, 20, 1340, 1440), 130);
    }

    // Fills the wall under the puzzle frames; nothing on it is a clue.
    private void SingingPoster(SKCanvas c, SKRect r)
    {
        _props.Note(c, r, Pal.Paper, -1.5f, null, 0);
        c.Save();
        // Must be the same angle as the note's, or the writing would sit askew on its paper. The
        // outer Restore ends the tilt, so what is drawn next stays level.
        c.RotateDegrees(-1.5f, r.MidX, r.MidY);
        Gfx.Rect(c, new SKRect(r.Left, r.Top + r.Height * 0.1f, r.Right, r.Top + r.Height * 0.3f), new SKColor(0xF2, 0xA8, 0xB8));
        Gfx.TextFit(c, "Let's sing!", r.MidX, r.Top + r.Height * 0.2f, r.Width * 0.8f, r.Height * 0.14f, Pal.Ink, bold: true);
        var staff = Gfx.Frac(r, 0.08f, 0.42f, 0.92f, 0.82f);
        // Five lines enclose four gaps, hence the division by 4.
        var gap = staff.Height / 4;
        for (var i = 0; i < 5; i++) Gfx.Line(c, staff.Left, staff.Top + gap * i, staff.Right, staff.Top + gap * i, Pal.InkSoft, 3);
        int[] steps = { 1, 3, 5, 4, 2, 6 };
        for (var i = 0; i < steps.Length; i++)
        {
            var x = staff.Left + staff.Width * (0.12f + i * 0.15f);
            // A step is half a gap counted up from the bottom line, so odd steps fall in a space
            // and even ones on a line: 1 is the lowest space, 2 the second line.
            var y = staff.Bottom - steps[i] * gap * 0.5f;
            c.Save();
            c.RotateDegrees(-20, x, y);
            Gfx.Oval(c, new SKRect(x - gap * 0.62f, y - gap * 0.44f, x + gap * 0.62f, y + gap * 0.44f), Pal.Ink);
            // Ends the extra 20 degree tilt of the note head, so the stem keeps only the poster's
            // own tilt.
            c.Restore();
            Gfx.Line(c, x + gap * 0.55f, y, x + gap * 0.55f, y - gap * 3, Pal.Ink, 3.5f);
        }
        c.Restore();
    }

    // The top of the piano at the bottom edge says where these pictures hang.
    private static void PianoTop(SKCanvas c, SKRect r)
    {
        var dark = new SKColor(0x3A, 0x26, 0x1E);
        Gfx.Shadow(c, r, 8, 14, 110, 6);
        Gfx.HGradient(c, r, Gfx.Shade(dark, 1.25f), dark, 8);
        // The lid is 20 px wider than the body on each side and goes on after it, so it reads as
        // an overhanging edge.
        Gfx.RoundRect(c, new SKRect(r.Left - 20, r.Top, r.Right + 20, r.Top + 50), 8, Gfx.Shade(dark, 1.45f));
        Gfx.Line(c, r.Left + 30, r.Top + 44, r.Right - 30, r.Top + 44, new SKColor(255, 255, 255, 40), 3);
    }

    private void KeysCloseUp(SKCanvas c)
    {
        // The same brown as in PianoTop; change both together to keep the piano one colour across
        // its screens.
        var dark = new SKColor(0x3A, 0x26, 0x1E);
        Gfx.VGradient(c, new SKRect(0, 0, World.Width, World.Height), Gfx.Shade(dark, 1.3f), dark);
        var fall = new SKRect(0, 150, World.Width, 470);
        Gfx.VGradient(c, fall, Gfx.Shade(dark, 1.6f), Gfx.Shade(dark, 1.1f));
        Gfx.Line(c, 80, 420, 1200, 420, Pal.Gold.WithAlpha(200), 4);
        Gfx.TextFit(c, "\u266A", 640, 300, 200, 120, Pal.Gold.WithAlpha(180), bold: true);
        // Labels are switched on here, while the piano close-up draws its fallback keyboard
        // without them.
        _props.Keyboard(c, new SKRect(40, 490, 1240, 1480), 8, labels: true);
        Gfx.Rect(c, new SKRect(0, 1480, World.Width, 1560), Gfx.Shade(dark, 1.6f));
    }
}
