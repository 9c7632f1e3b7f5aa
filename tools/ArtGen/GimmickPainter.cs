/*
 * Draws the solved state of a puzzle object over a screen that is already painted, with Paint
 * choosing the handler from the overlay's Kind. A handler first settles where the object is:
 * usually a fixed CloseUps rectangle when the screen is the object's own close-up, otherwise the
 * hotspot BestChild finds under the overlay, and the overlay's own rectangle as a fallback. It
 * then paints from back to front, so the order of statements within a handler is part of the
 * picture. The helper painters are the only fields an instance holds. Clips and rotations are
 * wrapped in Save and Restore so they don't reach the next overlay.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// The solved look of each gimmick, laid over the screen it belongs to. Where the screen already draws the
/// object (a box, the lockers, the timetable), the drawing snaps to that object; otherwise it fills the rect.
/// </summary>
internal sealed class GimmickPainter
{
    private static readonly SKColor PianoWood = new(0x3A, 0x26, 0x1E);

    // Tree, fire, earth: the order the key box's brush sheets want.
    private static readonly string[] SheetKanji = { "\u6728", "\u706B", "\u571F" };

    private readonly PropPainter _props = new();
    private readonly BoardWriting _board = new();
    private readonly ShopPainter _shop = new();
    private readonly BoxScenes _boxes;

    /// <summary>
    /// Field initialisers run before the constructor body, so _props is ready here, and the box
    /// scenes and their room painter share that one instance.
    /// </summary>
    public GimmickPainter() => _boxes = new BoxScenes(_props, new RoomPainter(_props));

    /// <summary>
    /// The screen may be null; handlers then work from the overlay's rectangle alone.
    /// </summary>
    public void Paint(SKCanvas c, Overlay o, ScreenNode? s)
    {
        switch (o.Kind)
        {
            // Missing notes become an empty list, so LockersOpen can ask Contains without a null
            // check.
            case "lockers-open": LockersOpen(c, o.Rect, s, o.Notes ?? Array.Empty<int>()); break;
            case "locker-open": LockerOpen(c, o.Rect, s); break;
            case "hint-paper": HintPaper(c, o, s); break;
            case "ruler-standing": RulerStanding(c, o.Rect, s); break;
            case "fish-pattern": FishInLine(c, o.Rect, s); break;
            case "box-open": BoxOpen(c, o, s); break;
            case "lid-raised": LidRaised(c, o, s); break;
            case "timetable-pinned": TimetablePinned(c, o.Rect, s); break;
            case "board-writing": _board.Paint(c, o.Rect, s); break;
            case "cabinet-open": CabinetOpen(c, o.Rect, s); break;
            case "portraits-answered": break; // the answered pictures alone, hung by the overlay painter

            default:
                // The shop painter gets the first try at kinds not listed above. When it returns
                // false the kind is reported on the error stream and its rectangle outlined, so a
                // misspelt kind shows in the picture and the run goes on.
                if (_shop.Gimmick(c, o.Kind, o.Rect)) break;
                Console.Error.WriteLine($"warning: no drawing for gimmick kind '{o.Kind}' ({o.Name})");
                Gfx.Outline(c, o.Rect, 12, Pal.Highlight, 6);
                break;
        }
    }

    private static SKPoint P(float x, float y) => new(x, y);

    /// <summary>The child of the screen with one of the kinds whose hotspot overlaps <paramref name="near"/> the most.</summary>
    private static ScreenNode? BestChild(ScreenNode? s, SKRect near, params string[] kinds)
    {
        if (s is null) return null;
        ScreenNode? best = null;
        var bestArea = 0f;
        foreach (var ch in s.Children)
        {
            // Children without a hotspot can't be placed, so they are skipped along with the
            // unwanted kinds.
            if (ch.Hotspot is not { } r || !kinds.Contains(ch.Kind)) continue;
            var cut = SKRect.Intersect(r, near);
            var area = cut.IsEmpty ? 0 : cut.Width * cut.Height;
            // The comparison is strict and starts from zero, so a child that merely touches the
            // area is not chosen, and of two equal overlaps the first child wins.
            if (area > bestArea) { best = ch; bestArea = area; }
        }
        return best;
    }

    // ---------------------------------------------------------------- lockers

    private void LockersOpen(SKCanvas c, SKRect rect, ScreenNode? s, IReadOnlyList<int> notes)
    {
        // Two sources are tried: locker doors that are children of this screen, with the number
        // read from their titles, and, if there are none, the cabinet grid computed below.
        var cells = new List<(SKRect Cell, int Number)>();
        if (s is not null)
            foreach (var ch in s.Children)
                if (ch.Kind == "lockerdoor" && ch.Hotspot is { } r) cells.Add((r, PropPainter.NumberIn(ch.Title)));
        if (cells.Count == 0)
        {
            // The cabinet seen from the wall: the lockers its close-up opens, by number; those that stay shut stay shut.
            var cabinet = BestChild(s, rect, "locker");
            // Without a cabinet child the overlay's rectangle is divided as if it were the
            // cabinet, and all of its cells open.
            var grid = PropPainter.LockerCells(cabinet?.Hotspot ?? rect);
            // The grid counts from 0 and lockers from 1, so cell 0 is left out when a lockershut
            // child's title holds the number 1.
            for (var i = 0; i < grid.Length; i++)
                if (cabinet is null || !cabinet.Children.Any(ch => ch.Kind == "lockershut" && PropPainter.NumberIn(ch.Title) == i + 1))
                    cells.Add((grid[i], i + 1));
        }
        foreach (var (cell, number) in cells)
        {
            LockerInterior(c, cell, frame: true);
            if (notes.Contains(number)) NoteInside(c, cell, number);
        }
        // Doors swing out to the left over the neighbouring cell, so they wait until all interiors
        // and notes are down. In a single pass the result would depend on the order of the cells.
        foreach (var (cell, number) in cells) SwungDoor(c, cell, number);
    }

    // The note a locker's close-up shows, seen from afar: a slip of paper, its writing too small to draw.
    private void NoteInside(SKCanvas c, SKRect open, int number)
    {
        var back = LockerBackOf(open);
        // The slip is half as high as the back wall and 0.8 times as wide as it is high: a wall
        // 200 high gets a note of 80 by 100.
        var nh = back.Height * 0.5f;
        var note = new SKRect(back.MidX - nh * 0.4f, back.MidY - nh / 2, back.MidX + nh * 0.4f, back.MidY + nh / 2);
        _props.Note(c, note, Pal.Paper, number % 2 == 0 ? 2.5f : -3f, null, 2);
    }

    private void LockerOpen(SKCanvas c, SKRect rect, ScreenNode? s)
    {
        // On the locker's own close-up the fixed opening replaces the overlay's rectangle and the
        // large open locker is drawn, door included. Elsewhere the small interior and a separate
        // swung door are used.
        var closeUp = s?.Kind == "lockerdoor";
        var open = closeUp ? CloseUps.LockerOpening : rect;
        if (closeUp) _props.LockerOpenCloseUp(c, PropPainter.NumberIn(s!.Title));
        else LockerInterior(c, open, frame: true);
        // Away from the close-up the number is 0, which gives these lockers the same choice of
        // shoe colour and the same generator key.
        LockerContents(c, open, closeUp ? PropPainter.NumberIn(s!.Title) : 0);
        if (!closeUp) SwungDoor(c, open, 0);
    }

    /// <summary>
    /// The back wall is smaller than the doorway, which gives the locker its depth. An opening of
    /// 1000 by 1000 puts it from 170.7 to 829.3 across and from 103.4 to 879.3 down. Contents and
    /// notes are placed by this rectangle, so changing a fraction moves them too.
    /// </summary>
    private static SKRect LockerBackOf(SKRect open) => new(
        open.Left + open.Width * 0.1707f, open.Top + open.Height * 0.1034f,
        open.Right - open.Width * 0.1707f, open.Bottom - open.Height * 0.1207f);

    /// <summary>Empty locker seen through its doorway, in the same proportions as the locker close-up.</summary>
    private static void LockerInterior(SKCanvas c, SKRect open, bool frame)
    {
        var back = LockerBackOf(open);
        // The negative inset makes the frame 1.7% of the width larger than the opening on each
        // side, so it must be painted before the walls that cover its middle.
        if (frame) Gfx.Rect(c, Gfx.Inset(open, -open.Width * 0.017f, -open.Width * 0.017f), Pal.WoodDark);
        Gfx.VGradient(c, back, Gfx.Shade(Pal.WoodDeep, 1.1f), Gfx.Shade(Pal.WoodDeep, 1.35f));
        // Four slanted faces join the doorway's corners to the back wall's: ceiling, left, right
        // and floor. Their different shades make the box read as hollow.
        Gfx.Poly(c, Gfx.Shade(Pal.WoodDeep, 0.7f), P(open.Left, open.Top), P(open.Right, open.Top), P(back.Right, back.Top), P(back.Left, back.Top));
        Gfx.Poly(c, Gfx.Shade(Pal.WoodDeep, 0.95f), P(open.Left, open.Top), P(back.Left, back.Top), P(back.Left, back.Bottom), P(open.Left, open.Bottom));
        Gfx.Poly(c, Gfx.Shade(Pal.WoodDeep, 1.2f), P(open.Right, open.Top), P(back.Right, back.Top), P(back.Right, back.Bottom), P(open.Right, open.Bottom));
        Gfx.Poly(c, Gfx.Shade(Pal.Wood, 0.85f), P(back.Left, back.Bottom), P(back.Right, back.Bottom), P(open.Right, open.Bottom), P(open.Left, open.Bottom));
        Gfx.Outline(c, open, 0, Pal.WoodDeep, MathF.Max(1.5f, open.Width * 0.005f));
    }

    /// <summary>The door swung out towards the viewer on its left hinge, as in the locker close-up.</summary>
    private void SwungDoor(SKCanvas c, SKRect open, int number)
    {
        float w = open.Width, h = open.Height;
        // The free edge lies 26.8% of the width left of the opening and the hinge 1.46%: for a
        // width of 200 that is 53.6 and 2.92.
        var outer = open.Left - w * 0.268f;
        var hinge = open.Left - w * 0.0146f;
        // The shadow goes first, shifted a little lower than the door, so that only its lower part
        // shows past the door.
        Gfx.Poly(c, new SKColor(0, 0, 0, 60), P(open.Left - w * 0.256f, open.Top - h * 0.052f), P(open.Left, open.Top + h * 0.0086f),
            P(open.Left, open.Bottom + h * 0.026f), P(open.Left - w * 0.256f, open.Bottom + h * 0.112f));
        var src = new SKRect(0, 0, w, h);
        // The free edge is longer than the hinge edge: for a height of 100 it measures 115.52
        // against 101.72. That makes it look nearer, and because the sides aren't parallel QuadMap
        // takes its perspective branch.
        var m = Gfx.QuadMap(src, P(outer, open.Top - h * 0.069f), P(hinge, open.Top - h * 0.0086f),
            P(hinge, open.Bottom + h * 0.0086f), P(outer, open.Bottom + h * 0.0862f));
        c.Save();
        c.Concat(in m);
        // The door is drawn flat in src coordinates and the matrix bends it into place. The left
        // side of src lands on the free edge and the right side on the hinge.
        _props.LockerDoor(c, src, number, shadow: false);
        c.Restore();
    }

    // A shelf of books at the top and a pair of trainers on the floor. The middle of the back wall stays
    // clear: the locker close-ups put their number cells there.
    private static void LockerContents(SKCanvas c, SKRect open, int number)
    {
        var back = LockerBackOf(open);
        float w = open.Width, h = open.Height;
        var shelfY = back.Top + back.Height * 0.2f;
        var frontY = shelfY + h * 0.06f;
        SKPoint bl = P(back.Left, shelfY), br = P(back.Right, shelfY);
        SKPoint fr = P(open.Right - w * 0.06f, frontY), fl = P(open.Left + w * 0.06f, frontY);

        // The locker number is part of the generator's key. Width, height and colour are drawn
        // from it in turn, so a draw added in between would shift the values later books receive.
        var rng = new Rng("locker" + number);
        var x = back.Left + back.Width * 0.06f;
        for (var i = 0; i < 5; i++)
        {
            var bw = back.Width * rng.Range(0.06f, 0.09f);
            var bh = back.Height * rng.Range(0.13f, 0.17f);
            var col = Pal.Books[rng.Pick(Pal.Books.Length)];
            // The foot reaches 2% of the opening's height below the shelf's back edge. The shelf
            // board, painted after the books, covers it, so no gap shows beneath them.
            var book = new SKRect(x, shelfY - bh + h * 0.02f, x + bw, shelfY + h * 0.02f);
            Gfx.HGradient(c, book, Gfx.Shade(col, 1.1f), Gfx.Shade(col, 0.8f), 2);
            Gfx.Rect(c, new SKRect(book.Left, book.Top + bh * 0.12f, book.Right, book.Top + bh * 0.16f), Gfx.Shade(col, 0.6f));
            x += bw + back.Width * 0.01f;
        }
        Gfx.Poly(c, Pal.WoodLight, bl, br, fr, fl);
        Gfx.Poly(c, Pal.WoodDark, fl, fr, P(fr.X, fr.Y + h * 0.018f), P(fl.X, fl.Y + h * 0.018f));
        Gfx.VGradient(c, new SKRect(back.Left, frontY + h * 0.018f, back.Right, frontY + h * 0.07f), new SKColor(0, 0, 0, 70), new SKColor(0, 0, 0, 0));

        SKColor[] colours = { new(0x3E, 0x6E, 0x9E), new(0xC7, 0x6B, 0x3E), new(0x4F, 0x8A, 0x4F), new(0x7B, 0x4F, 0x8E) };
        // Abs keeps the index valid for a negative number. Colours repeat after four lockers:
        // number 6 gives index 2, the same as number 2.
        var shoe = colours[Math.Abs(number) % colours.Length];
        // The shoes stand 60% of the way from the foot of the back wall to the front edge of the
        // floor.
        var floorY = back.Bottom + (open.Bottom - back.Bottom) * 0.6f;
        var sw = back.Width * 0.26f;
        // The centres are 1.16 shoe widths apart, leaving a gap of 0.16. The right shoe sits
        // slightly lower and is drawn second.
        Trainer(c, back.MidX - sw * 0.58f, floorY, sw, shoe);
        Trainer(c, back.MidX + sw * 0.58f, floorY + h * 0.012f, sw, shoe);
    }

    /// <summary>
    /// Side view with the high heel at the left and the toe at the right; floorY is the bottom of
    /// the sole. A width of 100 gives a height of 42 and a sole about 10 thick.
    /// </summary>
    private static void Trainer(SKCanvas c, float cx, float floorY, float w, SKColor col)
    {
        var h = w * 0.42f;
        var sole = new SKRect(cx - w / 2, floorY - h * 0.24f, cx + w / 2, floorY);
        Gfx.OvalShadow(c, new SKRect(sole.Left, floorY - h * 0.08f, sole.Right, floorY + h * 0.12f), MathF.Max(2, h * 0.08f), 90);
        using (var upper = new SKPath())
        {
            upper.MoveTo(sole.Left + w * 0.02f, sole.Top);
            upper.LineTo(sole.Left + w * 0.06f, floorY - h);
            upper.QuadTo(sole.Left + w * 0.3f, floorY - h * 1.05f, sole.Left + w * 0.42f, floorY - h * 0.72f);
            upper.QuadTo(sole.Right - w * 0.1f, floorY - h * 0.66f, sole.Right, sole.Top);
            upper.Close();
            using var p = Gfx.Fill(col);
            c.DrawPath(upper, p);
        }
        // The sole comes after the upper so that its rounded strip covers the upper's flat lower
        // edge.
        Gfx.RoundRect(c, sole, h * 0.1f, new SKColor(0xF4, 0xF1, 0xE6));
        Gfx.Line(c, sole.Left, sole.Bottom - h * 0.04f, sole.Right, sole.Bottom - h * 0.04f, new SKColor(0xB8, 0xB0, 0xA0), MathF.Max(1, h * 0.05f));
        for (var i = 0; i < 3; i++)
        {
            // Lace marks sit at 44%, 53% and 62% of the width, each a little lower than the last
            // to follow the slope towards the toe.
            var lx = sole.Left + w * (0.44f + i * 0.09f);
            Gfx.Line(c, lx - w * 0.03f, floorY - h * (0.78f - i * 0.05f), lx + w * 0.03f, floorY - h * (0.74f - i * 0.05f), SKColors.White, MathF.Max(1, h * 0.06f));
        }
    }

    // ---------------------------------------------------------------- hint note

    private void HintPaper(SKCanvas c, Overlay o, ScreenNode? s)
    {
        var open = s?.Kind == "lockerdoor" ? CloseUps.LockerOpening : o.Rect;
        if (s?.Kind == "lockerdoor") _props.LockerOpenCloseUp(c, PropPainter.NumberIn(s.Title));
        var back = LockerBackOf(open);
        // The note belongs where the overlay and the back wall meet. If that is empty or under 30%
        // of the overlay's width, the next line uses the whole overlay so the note doesn't shrink
        // to a sliver.
        var area = SKRect.Intersect(o.Rect, back);
        if (area.IsEmpty || area.Width < o.Rect.Width * 0.3f) area = o.Rect;

        // Keeps the paper at 0.8 wide to 1 high within 72% of the area's height and 78% of its
        // width. An area of 200 by 100 gives min(72, 195) = 72 high and 57.6 wide.
        var nh = MathF.Min(area.Height * 0.72f, area.Width * 0.78f / 0.8f);
        var nw = nh * 0.8f;
        var note = new SKRect(area.MidX - nw / 2, area.MidY - nh / 2, area.MidX + nw / 2, area.MidY + nh / 2);
        // Note n of three: its number and the shape that goes n-th (1 triangle, 2 circle, 3 square).
        var which = PropPainter.NumberIn(o.Name) % 3;
        // The remainder picks tilt, number and shape together. A name holding 3 gives 0: tilt -3,
        // the number 1 and the triangle; a name holding 4 gives 1: tilt 2.5, the number 2 and the
        // circle.
        var angle = which switch { 0 => -3f, 1 => 2.5f, _ => -1.5f };
        _props.Note(c, note, Pal.Paper, angle, null, 0);

        c.Save();
        // The ink is turned by the angle that was passed to the note, so the writing tilts with
        // the paper.
        c.RotateDegrees(angle, note.MidX, note.MidY);
        var ink = new SKColor(0x2A, 0x3E, 0x6A);
        var numberBox = Gfx.Frac(note, 0.2f, 0.12f, 0.8f, 0.44f);
        Gfx.TextFit(c, (which + 1).ToString(), numberBox.MidX, numberBox.MidY, numberBox.Width, numberBox.Height * 0.95f, ink, bold: true);
        var shape = Gfx.Frac(note, 0.22f, 0.52f, 0.78f, 0.9f);
        // The shape area is wider or higher depending on the note, so a centred square on its
        // shorter side keeps the circle and square undistorted.
        var side = MathF.Min(shape.Width, shape.Height);
        var sq = new SKRect(shape.MidX - side / 2, shape.MidY - side / 2, shape.MidX + side / 2, shape.MidY + side / 2);
        using (var pen = Gfx.Stroke(ink, MathF.Max(3, side * 0.09f)))
        {
            switch (which)
            {
                case 0:
                    using (var tri = Gfx.PolyPath(P(sq.MidX, sq.Top), P(sq.Right, sq.Bottom - side * 0.06f), P(sq.Left, sq.Bottom - side * 0.06f)))
                        c.DrawPath(tri, pen);
                    break;
                case 1:
                    c.DrawCircle(sq.MidX, sq.MidY, side * 0.46f, pen);
                    break;
                default:
                    // The pen is normally 9% of the side wide, so half of it, 4.5%, falls outside
                    // the path; the 6% inset keeps the stroke within the square.
                    c.DrawRect(Gfx.Inset(sq, side * 0.06f, side * 0.06f), pen);
                    break;
            }
        }
        c.Restore();
    }

    // ---------------------------------------------------------------- ruler and fish

    private void RulerStanding(SKCanvas c, SKRect rect, ScreenNode? s)
    {
        // The pot is looked for in three places: the pot's own close-up, a pot child near the
        // overlay, then a pot on a window's sill. The negative inset widens the search by three
        // widths on each side, so an overlay 20 wide searches 140, enough to reach a pot beside
        // the ruler.
        var pot = s is { Kind: "pot", Children.Count: 0 } ? CloseUps.Pot
            : BestChild(s, Gfx.Inset(rect, -rect.Width * 3, 0), "pot")?.Hotspot
            ?? (BestChild(s, rect, "window") is { Hotspot: { } w } window ? PropPainter.PotOnSill(window, w) : null);
        // With no pot found the ruler simply fills the overlay's rectangle.
        var r = rect;
        if (pot is { } p)
        {
            // It stands on the sill beside the pot, and the top of the flower reads 24 cm on it.
            const float reading = 24;
            const float cm = 30;
            var pad = PickupPainter.RulerEndPad;
            var foot = p.Bottom;
            // The ruler has a blank end of pad times its height below the zero mark. The flower's
            // top is therefore 24 steps plus that blank above the foot, and dividing by the sum
            // gives the length of one centimetre. With a pad of 0.1 the divisor is 24 + 3 / 0.8 =
            // 27.75, so a plant 277.5 high gives a step of 10.
            var step = (foot - PropPainter.PlantTop(p)) / (reading + cm * pad / (1 - 2 * pad));
            // The 30 cm scale fills only the part between the blank ends. A step of 10 and a pad
            // of 0.1 give 300 / 0.8 = 375; the zero mark is then 37.5 up and the 24 mark 277.5 up,
            // level with the flower.
            var height = cm * step / (1 - 2 * pad);
            // Along the left edge of its rect; a rect that takes in the pot too (where the ruler is
            // set by the player) draws the pot again, so the whole spot shows what a tap there meets.
            r = new SKRect(rect.Left, foot - height, rect.Left + MathF.Min(rect.Width, height * 0.09f), foot);
            if (rect.Contains(p.MidX, p.MidY)) _props.FlowerPot(c, p);
        }
        // A flat oval shadow under the foot, drawn before the ruler, makes it stand on the sill.
        Gfx.OvalShadow(c, new SKRect(r.Left - r.Width * 0.8f, r.Bottom - MathF.Max(3, r.Width * 0.15f), r.Right + r.Width * 0.8f, r.Bottom + MathF.Max(3, r.Width * 0.15f)),
            MathF.Max(2, r.Width * 0.12f), 110);
        PickupPainter.Ruler(c, r, vertical: true);
    }

    // Fed, the fish gather in a row near the food: yellow, red, blue from left to right.
    private void FishInLine(SKCanvas c, SKRect rect, ScreenNode? s)
    {
        SKRect? tank = null;
        // The tank comes from the fixed close-up on the aquarium's own screen, or is worked out
        // from the aquarium's hotspot elsewhere. If neither applies it stays null and only the
        // fish and their bubbles are drawn.
        if (s?.Kind == "aquarium") tank = CloseUps.Tank;
        else if (BestChild(s, rect, "aquarium")?.Hotspot is { } aq) tank = PropPainter.AquariumTank(aq);

        var water = rect;
        if (tank is { } t)
        {
            // The tank again under the row, so the fed fish read the same on every view.
            c.Save();
            // Keeps the redrawn tank and its flakes from painting over the screen around it.
            c.ClipRect(t);
            _props.Tank(c, t);
            var glass = PropPainter.TankGlass(t);
            var rng = new Rng("flakes");
            for (var i = 0; i < 16; i++)
            {
                // Flakes are spread over the middle 80% of the overlay's width and just under the
                // top of the glass. The fixed generator key lets them fall in the same pattern for
                // the same geometry.
                var fx = rect.Left + rect.Width * (0.1f + rng.Next() * 0.8f);
                var fy = glass.Top + 8 + rng.Next() * glass.Height * 0.04f;
                var fs = MathF.Max(3, glass.Width * (0.004f + rng.Next() * 0.004f));
                c.Save();
                c.RotateDegrees(rng.Range(-40, 40), fx, fy);
                Gfx.RoundRect(c, new SKRect(fx - fs, fy - fs * 0.6f, fx + fs, fy + fs * 0.6f), fs * 0.3f, i % 3 == 0 ? new SKColor(0xC8, 0x6A, 0x2A) : new SKColor(0x9A, 0x6A, 0x3A));
                c.Restore();
            }
            c.Restore();
            // Fish may only swim where the overlay and the water meet; if these don't overlap, the
            // next line returns to the overlay so the row is still drawn.
            water = SKRect.Intersect(rect, PropPainter.TankWater(t));
            if (water.IsEmpty) water = rect;
        }

        SKColor[] row = { new(0xF4, 0xC4, 0x3A), new(0xE0, 0x4A, 0x4A), new(0x4A, 0x8A, 0xD0) };
        // Each fish may use 78% of its third of the width, but no more than 55% of the height.
        // Water of 600 by 200 gives min(156, 110) = 110.
        var len = MathF.Min(water.Width / 3 * 0.78f, water.Height * 0.55f);
        c.Save();
        c.ClipRect(water);
        for (var i = 0; i < row.Length; i++)
        {
            // The centres lie at 1/6, 3/6 and 5/6 of the width, the middles of three equal parts:
            // 100, 300 and 500 for a width of 600.
            var x = water.Left + water.Width * (i * 2 + 1) / 6f;
            PropPainter.Fish(c, x, water.MidY, len, row[i], false);
            // Two bubbles rise to the right of each fish, the higher one also the larger.
            for (var b = 0; b < 2; b++)
                Gfx.Ring(c, x + len * (0.55f + b * 0.08f), water.MidY - len * (0.3f + b * 0.22f), len * (0.04f + b * 0.015f),
                    new SKColor(255, 255, 255, 170), MathF.Max(1.5f, len * 0.012f));
        }
        c.Restore();
    }

    // ---------------------------------------------------------------- boxes

    private void BoxOpen(SKCanvas c, Overlay o, ScreenNode? s)
    {
        SKRect box;
        string style;
        var fromScreen = BestChild(s, o.Rect, "box", "open");
        // The box's own close-up comes first, even if a child was found. Next is the overlapping
        // child's hotspot, and last the overlay's own rectangle and title.
        if (s is { Kind: "box" } && s.Children.Count == 0)
        {
            box = CloseUps.Box;
            style = PropPainter.BoxStyleOf(s.Title);
        }
        else if (fromScreen?.Hotspot is { } hs)
        {
            box = hs;
            // An open child takes its style from the title of the screen, a box child from its own
            // title. The screen can't be null here because BestChild returned a child of it.
            style = PropPainter.BoxStyleOf(fromScreen.Kind == "open" ? s!.Title : fromScreen.Title);
        }
        else
        {
            box = o.Rect;
            style = PropPainter.BoxStyleOf(o.Title);
        }

        // A box kept in the aquarium stand: its compartment is the ceiling for the lid, drawn again
        // first so the shut box under the overlay doesn't show round the open one.
        SKRect? room = null;
        var centre = P(box.MidX, box.MidY);
        if (s?.Kind == "aquarium")
        {
            // FirstOrDefault gives an empty rectangle, not null, when no compartment holds the
            // box's centre; that case is turned into null before the box is drawn.
            room = PropPainter.StandDoors(CloseUps.Stand).FirstOrDefault(d => d.Contains(centre));
        }
        else if (BestChild(s, box, "aquarium")?.Hotspot is { } aq)
        {
            var stand = PropPainter.AquariumStand(aq);
            var door = PropPainter.StandDoors(stand).FirstOrDefault(d => d.Contains(centre));
            if (!door.IsEmpty)
            {
                c.Save();
                // Only the one compartment is repainted, so the rest of the stand and its other
                // doors stay as the screen drew them.
                c.ClipRect(door);
                _props.Stand(c, stand, open: true);
                c.Restore();
                room = door;
            }
        }
        // An empty room would limit the lid and clip it away, while null means there is no
        // ceiling.
        if (room is { IsEmpty: true }) room = null;
        OpenBoxAt(c, box, style, room);
    }

    /// <summary>The closed box as the screens draw it, with the lid swung up behind and the inside showing.</summary>
    private void OpenBoxAt(SKCanvas c, SKRect r, string style, SKRect? room)
    {
        var (front, top, _) = BoxPalette.Closed(style);
        var (outside, inside, lining) = BoxPalette.Open(style);
        var dx = r.Width * 0.1f;
        var f = PropPainter.BoxFront(r);
        // Corners of the slanted top face: a front left, b back left, cc back right, d front
        // right. The back edge lies on the top of r, and its left end is shifted right by a tenth
        // of the width.
        SKPoint a = P(f.Left, f.Top), b = P(f.Left + dx, r.Top), cc = P(r.Right, r.Top), d = P(f.Right, f.Top);
        var ew = MathF.Max(1.5f, r.Width * 0.006f);

        var lidH = f.Height * 0.55f;
        // The lid is 55% of the front's height unless a ceiling is lower. A front 100 high wants
        // 55, but a compartment that starts 40 above the box allows only 38. At 2 or less the lid
        // is left out.
        if (room is { } rm) lidH = MathF.Min(lidH, r.Top - rm.Top - 2);
        if (lidH > 2)
        {
            var lean = dx * 0.35f;
            // The lid's upper corners are moved right by the same lean, so it tips back along the
            // slant of the box.
            SKPoint b2 = P(b.X + lean, b.Y - lidH), c2 = P(cc.X + lean, cc.Y - lidH);
            var rim = MathF.Max(2, lidH * 0.07f);
            c.Save();
            if (room is { } clip) c.ClipRect(clip);
            Gfx.Poly(c, Gfx.Shade(inside, 0.95f), b, cc, c2, b2);
            // The lining panel is pulled in 10% along the hinge or top edge and 12% across the
            // lid. The cap style has no lining in its lid.
            if (style != "cap")
                Gfx.Poly(c, Gfx.Shade(lining, 1.1f), Lerp(b, cc, 0.1f, b2, 0.12f), Lerp(cc, b, 0.1f, c2, 0.12f),
                    Lerp(c2, b2, 0.1f, cc, 0.12f), Lerp(b2, c2, 0.1f, b, 0.12f));
            Gfx.PolyOutline(c, Gfx.Shade(outside, 0.6f), ew, b, cc, c2, b2);
            Gfx.Poly(c, Gfx.Shade(outside, 1.05f), b2, c2, P(c2.X, c2.Y - rim), P(b2.X, b2.Y - rim));
            c.Restore();
        }

        // The box comes after the lid so that its body covers the lid's foot and the lid appears
        // behind it. It is drawn shut; the code below paints the opening over its top face.
        _props.Box(c, r, style);

        // The top face becomes the opening: back wall in light, a dark well below, the left wall in half shade.
        using (var hole = Gfx.PolyPath(a, b, cc, d))
        {
            c.Save();
            // Clipping to the top face lets the walls, pins and bottle cap be drawn as simple
            // shapes without spilling over the rim.
            c.ClipPath(hole, SKClipOperation.Intersect, true);
            Gfx.Poly(c, Gfx.Shade(lining, 0.75f), a, b, cc, d);
            var depth = f.Top - r.Top;
            using (var shader = SKShader.CreateLinearGradient(P(0, r.Top), P(0, r.Top + depth * 0.7f),
                       new[] { Gfx.Shade(inside, 0.85f), Gfx.Shade(inside, 0.4f) }, null, SKShaderTileMode.Clamp))
            using (var p = new SKPaint { Shader = shader, IsAntialias = true })
                c.DrawRect(new SKRect(b.X, r.Top, cc.X, r.Top + depth * 0.7f), p);
            Gfx.Poly(c, Gfx.Shade(inside, 0.6f), a, b, P(b.X, r.Top + depth * 0.7f), P(b.X, a.Y));
            if (style == "pin")
            {
                SKColor[] heads = { new(0x3E, 0x6E, 0x9E), new(0xF4, 0xC4, 0x3A), new(0x4F, 0x8A, 0x4F) };
                // Pin heads stand at 20%, 48% and 76% of the front's width. The middle one is set
                // 0.30 of the depth above the front edge and the others 0.18, so they don't form a
                // straight line.
                for (var i = 0; i < 3; i++)
                    Gfx.Circle(c, f.Left + f.Width * (0.2f + i * 0.28f), f.Top - depth * (0.18f + (i % 2) * 0.12f), MathF.Max(2, depth * 0.12f), heads[i]);
            }
            if (style == "cap")
                PropPainter.BottleCap(c, f.Left + f.Width * 0.22f, f.Top - depth * 0.2f, MathF.Max(3, depth * 0.22f));
            c.Restore();
        }
        // The rim lines come after Restore because the clip would cut away the outer half of each
        // stroke.
        var rimW = MathF.Max(2, r.Width * 0.012f);
        Gfx.Line(c, a.X, a.Y, d.X, d.Y, Gfx.Shade(front, 1.1f), rimW);
        Gfx.Line(c, a.X, a.Y, b.X, b.Y, top, rimW * 0.7f);
        Gfx.Line(c, d.X, d.Y, cc.X, cc.Y, top, rimW * 0.7f);
        Gfx.PolyOutline(c, Gfx.Shade(outside, 0.6f), ew, a, b, cc, d);
    }

    // A point pulled a little towards two others, for inset panels on slanted quads.
    private static SKPoint Lerp(SKPoint p, SKPoint q, float tq, SKPoint r, float tr) =>
        P(p.X + (q.X - p.X) * tq + (r.X - p.X) * tr, p.Y + (q.Y - p.Y) * tq + (r.Y - p.Y) * tr);

    private void LidRaised(SKCanvas c, Overlay o, ScreenNode? s)
    {
        SKRect lid;
        string style;
        if (s?.Kind == "open")
        {
            // The inside view shows the box shut: here it opens, the lid upright over the leaning
            // one, hinged on the box's back rim.
            lid = new SKRect(296, 250, 984, CloseUps.OpenBackY);
            // The inside view belongs to a box, so the style is read from its parent's title when
            // there is one and from its own otherwise.
            style = PropPainter.BoxStyleOf(s.Parent?.Title ?? s.Title);
            c.Save();
            c.ClipRect(BoxScenes.Reach);
            // The backdrop is painted before the open box because both cover the same area, which
            // the clip limits to BoxScenes.Reach.
            _boxes.Backdrop(c, style);
            _boxes.Open(c, style);
            c.Restore();
        }
        else
        {
            lid = o.Rect;
            style = PropPainter.BoxStyleOf(o.Title);
        }
        var (outside, inside, lining) = BoxPalette.Open(style);
        var rim = MathF.Max(4, lid.Height * 0.05f);
        // The negative offset lifts the shadow slightly, so it falls above the lid, away from the
        // hinged edge.
        Gfx.Shadow(c, lid, 2, MathF.Max(4, lid.Width * 0.012f), 70, -lid.Height * 0.01f);
        Gfx.VGradient(c, lid, Gfx.Shade(inside, 1.02f), Gfx.Shade(inside, 0.78f));
        if (style != "cap")
        {
            var panel = Gfx.Inset(lid, lid.Width * 0.06f, lid.Height * 0.1f);
            Gfx.VGradient(c, panel, Gfx.Shade(lining, 1.2f), Gfx.Shade(lining, 0.92f), MathF.Min(10, panel.Height * 0.05f));
            Gfx.Outline(c, panel, MathF.Min(10, panel.Height * 0.05f), Gfx.Shade(lining, 0.7f), MathF.Max(1.5f, lid.Width * 0.004f));
        }
        Gfx.Outline(c, lid, 0, Gfx.Shade(outside, 0.6f), MathF.Max(2, lid.Width * 0.005f));
        // The edge strip sits on top of the lid and overlaps it by 1, which avoids a seam. It also
        // sticks out 30% of its thickness at each side.
        var edge = new SKRect(lid.Left - rim * 0.3f, lid.Top - rim, lid.Right + rim * 0.3f, lid.Top + 1);
        Gfx.VGradient(c, edge, Gfx.Shade(outside, 1.15f), outside);
        Gfx.Outline(c, edge, 0, Gfx.Shade(outside, 0.6f), MathF.Max(1.5f, lid.Width * 0.003f));
        // Hinges (or tape, for the cardboard one) along the back rim.
        var hingeCol = style == "cap" ? new SKColor(0xE8, 0xD9, 0xB0, 230) : Pal.Steel;
        for (var i = 0; i < 2; i++)
        {
            var hx = lid.Left + lid.Width * (i == 0 ? 0.2f : 0.8f);
            // Each hinge is a tenth of the lid wide and reaches from 7% of the height above the
            // bottom edge to 2% below it, so it bridges the joint with the box.
            var hinge = new SKRect(hx - lid.Width * 0.05f, lid.Bottom - lid.Height * 0.07f, hx + lid.Width * 0.05f, lid.Bottom + lid.Height * 0.02f);
            Gfx.RoundRect(c, hinge, 3, hingeCol);
            Gfx.Outline(c, hinge, 3, Gfx.Shade(hingeCol, 0.7f), 1.5f);
        }
        // Light falling on the raised lid.
        using var sheen = Gfx.Fill(new SKColor(255, 255, 255, 30));
        // A slanted band of light runs from 8-20% of the width at the bottom to 30-42% at the top.
        using var path = Gfx.PolyPath(P(lid.Left + lid.Width * 0.08f, lid.Bottom), P(lid.Left + lid.Width * 0.2f, lid.Bottom),
            P(lid.Left + lid.Width * 0.42f, lid.Top), P(lid.Left + lid.Width * 0.3f, lid.Top));
        c.DrawPath(path, sheen);
    }

    // ---------------------------------------------------------------- timetable

    private void TimetablePinned(SKCanvas c, SKRect rect, ScreenNode? s)
    {
        // On a wall the timetable is only a small note with another grid, so it has its own
        // method.
        if (s?.Kind == "wall")
        {
            GridNotePinned(c, rect);
            return;
        }
        // The paper's close-up uses the fixed rectangle; elsewhere it is the overlapping paper's
        // hotspot, or the overlay if there is none. Sheet and grid are then derived from this one
        // rectangle so that the rings meet the printed cells.
        var table = s?.Kind == "paper" ? CloseUps.Timetable : BestChild(s, rect, "paper")?.Hotspot ?? rect;
        // On its own close-up, where the pin is used, the whole sheet again: the spot shows what a tap there meets.
        if (s?.Kind == "paper") _props.Timetable(c, table);
        var sheet = PropPainter.TimetableSheet(table);
        var grid = PropPainter.TimetableGrid(sheet);
        var rh = grid.Height / PropPainter.TimetableRows;

        // Period 3 on Tuesday, Wednesday and Thursday ringed in red pen. Columns: period number, then Mon..Fri.
        var cw = grid.Width / 6;
        using (var pen = Gfx.Stroke(new SKColor(0xD9, 0x3B, 0x3B, 225), MathF.Max(2.5f, rh * 0.06f)))
        {
            for (var col = 2; col <= 4; col++)
            {
                // Row index 3 is period 3 because the heading is row 0. With a grid 600 wide a
                // column is 100, so Tuesday, column 2, runs from 200 to 300.
                var cell = new SKRect(grid.Left + cw * col, grid.Top + rh * 3, grid.Left + cw * (col + 1), grid.Top + rh * 4);
                c.Save();
                c.RotateDegrees(col == 3 ? 3 : -3, cell.MidX, cell.MidY);
                // The negative inset makes the ring slightly larger than its cell so the pen
                // circles the entry rather than crossing it. The middle ring tilts the other way
                // to look hand-drawn.
                c.DrawOval(Gfx.Inset(cell, -cw * 0.02f, -rh * 0.06f), pen);
                c.Restore();
            }
        }

        // The pins keep a radius of at least 7 on small sheets, and the insets scale with the
        // sheet so they stay in its corners.
        var pinR = MathF.Max(7, sheet.Width * 0.022f);
        var ix = sheet.Width * 0.035f;
        var iy = sheet.Height * 0.028f;
        PropPainter.PushPin(c, sheet.Left + ix, sheet.Top + iy, pinR, Pal.Pin);
        PropPainter.PushPin(c, sheet.Right - ix, sheet.Top + iy, pinR, Pal.Pin);
        PropPainter.PushPin(c, sheet.Left + ix, sheet.Bottom - iy, pinR, Pal.Pin);
        PropPainter.PushPin(c, sheet.Right - ix, sheet.Bottom - iy, pinR, Pal.Pin);
    }

    /// <summary>The wall's board shows the timetable as a small grid note (<paramref name="note"/>): pinned, it gets
    /// the same red rings as the sheet (period 3, Tuesday to Thursday) and a pin in each corner.</summary>
    private static void GridNotePinned(SKCanvas c, SKRect note)
    {
        // The note's grid: a heading row and five periods' rows, five day columns.
        var grid = Gfx.Inset(note, note.Width * 0.07f, note.Height * 0.1f);
        float rh = grid.Height / 6, cw = grid.Width / 5;
        using (var pen = Gfx.Stroke(new SKColor(0xD9, 0x3B, 0x3B, 235), MathF.Max(3f, rh * 0.12f)))
            for (var col = 1; col <= 3; col++)
            {
                var cell = new SKRect(grid.Left + cw * col, grid.Top + rh * 3, grid.Left + cw * (col + 1), grid.Top + rh * 4);
                // The ring is 5% of a column narrower than the cell on each side, which keeps
                // neighbours apart, but a little taller than the row.
                c.DrawOval(Gfx.Inset(cell, cw * 0.05f, -rh * 0.06f), pen);
            }
        var pinR = MathF.Max(6, MathF.Min(note.Width, note.Height) * 0.04f);
        var ix = note.Width * 0.05f;
        var iy = note.Height * 0.04f;
        PropPainter.PushPin(c, note.Left + ix, note.Top + iy, pinR, Pal.Pin);
        PropPainter.PushPin(c, note.Right - ix, note.Top + iy, pinR, Pal.Pin);
        PropPainter.PushPin(c, note.Left + ix, note.Bottom - iy, pinR, Pal.Pin);
        PropPainter.PushPin(c, note.Right - ix, note.Bottom - iy, pinR, Pal.Pin);
    }

    // ---------------------------------------------------------------- piano cabinet

    private static void CabinetOpen(SKCanvas c, SKRect rect, ScreenNode? s)
    {
        SKRect? panel = null;
        if (s?.Kind == "piano")
        {
            // On the piano's close-up the panel lies below the keys, whose position comes from the
            // keys child or, without one, from the fixed rectangle.
            var keys = s.Children.FirstOrDefault(ch => ch.Kind == "keys")?.Hotspot ?? CloseUps.PianoKeys;
            panel = PropPainter.LowerPanel(CloseUps.PianoBody, keys);
        }
        else if (BestChild(s, rect, "piano")?.Hotspot is { } spot)
        {
            // On a wall the hotspot is first converted to the piano's drawn body; on other screens
            // it is used as that body directly.
            var piano = s!.Kind == "wall" ? PropPainter.PianoOnWall(spot, s) : spot;
            panel = PropPainter.LowerPanel(piano, PropPainter.PianoKeysOf(piano));
        }

        SKRect opening;
        if (panel is { } p)
        {
            // The opening's sides stay inside both the overlay and the panel, with 3% of the
            // panel's width as a margin. An overlay from 100 to 500 on a panel from 200 to 1200
            // gives 230 to 500. Top and bottom come from the panel alone.
            var left = MathF.Max(rect.Left, p.Left + p.Width * 0.03f);
            var right = MathF.Min(rect.Right, p.Right - p.Width * 0.03f);
            opening = new SKRect(left, p.Top + p.Height * 0.1f, right, p.Bottom - p.Height * 0.1f);
        }
        else
        {
            // No piano front in this picture: the cabinet comes with its own face.
            Gfx.Shadow(c, rect, 6, MathF.Max(4, rect.Height * 0.04f), 100, 4);
            Gfx.HGradient(c, rect, Gfx.Shade(PianoWood, 1.3f), PianoWood, 6);
            Gfx.Outline(c, rect, 6, Gfx.Shade(PianoWood, 1.7f), MathF.Max(2, rect.Height * 0.012f));
            // The opening starts 30% in from the left, which leaves room on the cabinet's face for
            // the door that hangs out on that side.
            opening = Gfx.Frac(rect, 0.3f, 0.14f, 0.92f, 0.86f);
        }

        var h = opening.Height;
        var rimW = MathF.Max(2, h * 0.05f);
        Gfx.Rect(c, Gfx.Inset(opening, -rimW, -rimW), Gfx.Shade(PianoWood, 1.7f));
        Gfx.VGradient(c, opening, new SKColor(0x12, 0x0C, 0x0A), Gfx.Shade(PianoWood, 0.7f));
        Gfx.VGradient(c, new SKRect(opening.Left, opening.Top, opening.Right, opening.Top + h * 0.25f), new SKColor(0, 0, 0, 120), new SKColor(0, 0, 0, 0));
        Gfx.Rect(c, new SKRect(opening.Left, opening.Bottom - h * 0.08f, opening.Right, opening.Bottom), Gfx.Shade(PianoWood, 1.1f));

        // A sheet kept inside, brushed with three characters: tree, fire, earth.
        var ph = h * 0.7f;
        // Three characters side by side need a wide sheet, at most 2.9 times its height. An
        // opening of 400 by 200 gives a sheet 140 high and min(280, 406) = 280 wide.
        var pw = MathF.Min(opening.Width * 0.7f, ph * 2.9f);
        // It stands at the back, high enough that the brush lying in front leaves the writing clear.
        var sheet = new SKRect(opening.MidX + opening.Width * 0.05f - pw / 2, opening.Top + h * 0.05f,
            opening.MidX + opening.Width * 0.05f + pw / 2, opening.Top + h * 0.05f + ph);
        Gfx.Shadow(c, sheet, 1, MathF.Max(2, h * 0.03f), 120, h * 0.02f);
        Gfx.Rect(c, sheet, new SKColor(0xF6, 0xF0, 0xDE));
        // A character fills 82% of its third of the sheet or of the sheet's height, whichever is
        // smaller: 280 by 140 gives about 76.5.
        var glyph = MathF.Min(sheet.Width / 3, sheet.Height) * 0.82f;
        var ink = new SKColor(0x1C, 0x1A, 0x18);
        for (var i = 0; i < SheetKanji.Length; i++)
        {
            var gx = sheet.Left + sheet.Width * (i * 2 + 1) / 6f;
            Gfx.Kanji(c, SheetKanji[i], new SKRect(gx - glyph / 2, sheet.MidY - glyph / 2, gx + glyph / 2, sheet.MidY + glyph / 2), ink);
        }

        // The door hangs open on its left hinge, turned towards the viewer.
        var dw = MathF.Min(opening.Width * 0.24f, h * 0.8f);
        // The hinge runs along the outer left side of the rim, so the door starts where the frame
        // ends and leaves the opening and its sheet uncovered.
        SKPoint hTop = P(opening.Left - rimW, opening.Top - rimW), hBottom = P(opening.Left - rimW, opening.Bottom + rimW);
        // The free edge reaches 10% of the height above the hinge edge and 12% below it, which
        // makes it look nearer to the viewer.
        SKPoint oTop = P(hTop.X - dw, hTop.Y - h * 0.1f), oBottom = P(hBottom.X - dw, hBottom.Y + h * 0.12f);
        Gfx.Poly(c, new SKColor(0, 0, 0, 70), P(hTop.X, hTop.Y + h * 0.05f), P(hBottom.X, hBottom.Y + h * 0.05f), P(oBottom.X + dw * 0.1f, oBottom.Y + h * 0.1f), P(oTop.X + dw * 0.1f, oTop.Y + h * 0.12f));
        // The gradient runs from light at the free edge to darker at the hinge, supporting the
        // impression that the door comes forward.
        using (var shader = SKShader.CreateLinearGradient(oTop, hTop, new[] { Gfx.Shade(PianoWood, 1.7f), Gfx.Shade(PianoWood, 1.15f) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        using (var door = Gfx.PolyPath(hTop, hBottom, oBottom, oTop))
            c.DrawPath(door, paint);
        Gfx.PolyOutline(c, Gfx.Shade(PianoWood, 2.1f), MathF.Max(1.5f, h * 0.015f), hTop, hBottom, oBottom, oTop);
        // The knob sits near the free edge, 18% of the door's width in from it and halfway down.
        Gfx.Circle(c, oTop.X + dw * 0.18f, (oTop.Y + oBottom.Y) / 2, MathF.Max(2.5f, h * 0.045f), Pal.Gold);
    }
}
