using SkiaSharp;

namespace ArtGen;

/// <summary>Builds one full 1280x1920 screen: backdrop, tappable objects, their markers and the title.</summary>
internal sealed class ScreenPainter
{
    private static readonly SKRect BoxSpot = new(240, 660, 1040, 1260);

    private readonly PropPainter _props = new();
    private readonly RoomPainter _room;

    public ScreenPainter() => _room = new RoomPainter(_props);

    public SKBitmap Paint(ScreenNode screen)
    {
        var bmp = Gfx.NewBitmap(World.Width, World.Height);
        using var c = new SKCanvas(bmp);
        c.Clear(Pal.Wall);

        if (screen.Kind == "wall")
        {
            _room.Wall(c);
            _room.Behind(c, screen);
            DrawChildren(c, screen);
            _room.Front(c, screen);
        }
        else
        {
            CloseUpBack(c, screen);
            DrawChildren(c, screen);
            CloseUpFront(c, screen);
        }

        foreach (var child in screen.Children)
            if (child.Hotspot is { } r) HotspotMarker.Mark(c, r, child.Title);

        HotspotMarker.BottomShade(c);
        HotspotMarker.Banner(c, screen.Title);
        c.Flush();
        return bmp;
    }

    private void DrawChildren(SKCanvas c, ScreenNode screen)
    {
        foreach (var child in screen.Children)
            if (child.Hotspot is { } r) _props.Draw(c, child, r);
    }

    private SKRect? ChildRect(ScreenNode screen, string kind) =>
        screen.Children.FirstOrDefault(ch => ch.Kind == kind)?.Hotspot;

    private void CloseUpBack(SKCanvas c, ScreenNode s)
    {
        var empty = s.Children.Count == 0;
        switch (s.Kind)
        {
            case "board" when PropPainter.IsBlackboard(s):
                _room.Wall(c, 1700);
                _props.Blackboard(c, new SKRect(50, 170, 1230, 1610), closeUp: true);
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
                if (empty) _props.LockerCabinet(c, new SKRect(80, 200, 1200, 1640));
                break;
            case "lockerdoor":
                LockerInside(c, PropPainter.NumberIn(s.Title));
                break;
            case "box":
                BoxBackdrop(c, PropPainter.BoxStyleOf(s.Title));
                if (empty) _props.Box(c, BoxSpot, PropPainter.BoxStyleOf(s.Title));
                break;
            case "open":
                var style = PropPainter.BoxStyleOf(s.Parent?.Title ?? s.Title);
                BoxBackdrop(c, style);
                OpenBox(c, style);
                break;
            case "paper":
                _props.CorkBoard(c, new SKRect(-40, 100, 1320, 1960), withNotes: false);
                _props.Timetable(c, new SKRect(100, 190, 1180, 1590));
                break;
            case "shelf":
                _room.Wall(c, 1600);
                var rows = s.Children.Where(ch => ch.Kind == "shelfrow" && ch.Hotspot is not null).Select(ch => ch.Hotspot!.Value).ToList();
                if (rows.Count == 0) _props.Bookcase(c, new SKRect(100, 220, 1180, 1640), s.Name);
                else _props.BookcaseShell(c, Bounds(rows, 40, 50, 100), rows);
                break;
            case "shelfrow":
                ShelfCloseUp(c, s);
                break;
            case "window":
                _room.Wall(c, 1700);
                _props.Window(c, new SKRect(80, 200, 1200, 1580), 0.075f);
                break;
            case "pot":
                PotBackdrop(c);
                if (empty) _props.FlowerPot(c, new SKRect(260, 250, 1020, 1490));
                break;
            case "piano":
                _room.Wall(c, 1600);
                var keys = ChildRect(s, "keys") ?? new SKRect(140, 1035, 1140, 1385);
                _props.PianoShell(c, new SKRect(80, 700, 1200, 1650), keys);
                if (ChildRect(s, "keys") is null) _props.Keyboard(c, keys, 14, labels: false);
                break;
            case "frame":
                _room.Wall(c, 1700);
                _props.Portraits(c, new SKRect(60, 260, 1220, 1320));
                PianoTop(c, new SKRect(40, 1440, 1240, World.Height + 20));
                break;
            case "keys":
                KeysCloseUp(c);
                break;
            case "aquarium":
                _room.Wall(c, 1600);
                _props.Tank(c, new SKRect(80, 200, 1200, 1160));
                _props.Stand(c, new SKRect(60, 1160, 1220, 1650), open: true);
                break;
            case "door":
                _room.Wall(c, 1700);
                _props.Door(c, new SKRect(100, 160, 1180, 1700), new SKRect(230, 280, 700, 800));
                break;
            default:
                _room.Wall(c, 1600);
                if (empty) _props.Generic(c, new SKRect(200, 500, 1080, 1300), s.Title);
                break;
        }
    }

    private void CloseUpFront(SKCanvas c, ScreenNode s)
    {
        if (s.Kind == "window") _room.Curtains(c, new SKRect(40, 190, 1240, 1500), 110);
    }

    private static SKRect Bounds(IReadOnlyList<SKRect> rects, float side, float top, float bottom)
    {
        var b = rects[0];
        foreach (var r in rects) b = SKRect.Union(b, r);
        return new SKRect(b.Left - side, b.Top - top, b.Right + side, MathF.Min(b.Bottom + bottom, World.Height));
    }

    private static void WallShelf(SKCanvas c, SKRect r)
    {
        Gfx.Shadow(c, r, 3, 6, 80, 5);
        var topFace = new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * 0.4f);
        Gfx.Rect(c, r, Pal.WoodDark);
        Gfx.Wood(c, topFace, Pal.WoodLight, vertical: false);
        for (var i = 0; i < 2; i++)
        {
            var x = i == 0 ? r.Left + r.Width * 0.15f : r.Right - r.Width * 0.15f;
            Gfx.Poly(c, Pal.WoodDark, new SKPoint(x - 8, r.Bottom), new SKPoint(x + 8, r.Bottom), new SKPoint(x + 8, r.Bottom + 60));
        }
    }

    // ---------------------------------------------------------------- locker inside

    private void LockerInside(SKCanvas c, int number)
    {
        Gfx.Wood(c, new SKRect(0, 0, World.Width, World.Height), Pal.WoodLight, vertical: true, phase: 1f);
        // Neighbouring doors, cut by the picture edge, say "this is one of a row".
        _props.LockerDoor(c, new SKRect(1200, 200, 1560, 820), 0, shadow: true);
        _props.LockerDoor(c, new SKRect(1200, 880, 1560, 1500), 0, shadow: true);

        var open = new SKRect(300, 300, 1120, 1460);
        var back = new SKRect(440, 420, 980, 1320);
        Gfx.Rect(c, Gfx.Inset(open, -14, -14), Pal.WoodDark);
        Gfx.VGradient(c, back, Gfx.Shade(Pal.WoodDeep, 1.1f), Gfx.Shade(Pal.WoodDeep, 1.35f));
        Gfx.Poly(c, Gfx.Shade(Pal.WoodDeep, 0.7f), P(open.Left, open.Top), P(open.Right, open.Top), P(back.Right, back.Top), P(back.Left, back.Top));
        Gfx.Poly(c, Gfx.Shade(Pal.WoodDeep, 0.95f), P(open.Left, open.Top), P(back.Left, back.Top), P(back.Left, back.Bottom), P(open.Left, open.Bottom));
        Gfx.Poly(c, Gfx.Shade(Pal.WoodDeep, 1.2f), P(open.Right, open.Top), P(back.Right, back.Top), P(back.Right, back.Bottom), P(open.Right, open.Bottom));
        Gfx.Poly(c, Gfx.Shade(Pal.Wood, 0.85f), P(back.Left, back.Bottom), P(back.Right, back.Bottom), P(open.Right, open.Bottom), P(open.Left, open.Bottom));
        Gfx.Outline(c, open, 0, Pal.WoodDeep, 4);

        // The door, swung open towards the viewer on its left hinge.
        var doorSrc = new SKRect(0, 0, 820, 1160);
        var m = Gfx.QuadMap(doorSrc, P(80, 220), P(open.Left - 12, open.Top - 10), P(open.Left - 12, open.Bottom + 10), P(80, 1560));
        Gfx.Poly(c, new SKColor(0, 0, 0, 60), P(90, 240), P(open.Left, open.Top + 10), P(open.Left, open.Bottom + 30), P(90, 1590));
        c.Save();
        c.Concat(in m);
        _props.LockerDoor(c, doorSrc, number, shadow: false);
        c.Restore();
    }

    private static SKPoint P(float x, float y) => new(x, y);

    // ---------------------------------------------------------------- boxes

    private void BoxBackdrop(SKCanvas c, string style)
    {
        var full = new SKRect(0, 0, World.Width, World.Height);
        switch (style)
        {
            case "chalk":
                Gfx.Wood(c, new SKRect(0, 0, World.Width, 180), Pal.Wood, vertical: false);
                Gfx.VGradient(c, new SKRect(0, 0, World.Width, 1230), Pal.Board, Pal.BoardDark);
                Gfx.Text(c, "morning!", 60, 560, 230, Pal.Chalk.WithAlpha(38), bold: true, align: SKTextAlign.Left);
                Gfx.Rect(c, new SKRect(0, 1230, World.Width, World.Height), Pal.Wall);
                Gfx.Shadow(c, new SKRect(0, 1220, World.Width, 1330), 0, 8, 90, 6);
                Gfx.Rect(c, new SKRect(0, 1220, World.Width, 1330), Pal.WoodDark);
                Gfx.Wood(c, new SKRect(0, 1220, World.Width, 1262), Pal.Wood, vertical: false);
                _room.Floor(c, 1760);
                break;
            case "pin":
                _room.Wall(c, 1760, ceiling: false);
                _props.CorkBoard(c, new SKRect(-40, -40, 1320, 560), withNotes: false);
                WallShelf(c, new SKRect(40, 1225, 1240, 1320));
                break;
            case "cap":
                Gfx.VGradient(c, full, Gfx.Shade(Pal.WoodDeep, 0.9f), Gfx.Shade(Pal.WoodDeep, 1.4f));
                Gfx.VGradient(c, new SKRect(0, 0, World.Width, 320), new SKColor(0, 0, 0, 110), new SKColor(0, 0, 0, 0));
                Gfx.Wood(c, new SKRect(0, 1225, World.Width, 1420), Pal.Wood, vertical: false, phase: 2f);
                Gfx.Rect(c, new SKRect(0, 1420, World.Width, World.Height), Pal.WoodDark);
                Gfx.Rect(c, new SKRect(0, 1415, World.Width, 1425), Pal.WoodDeep);
                break;
            case "key":
                Gfx.Wood(c, full, new SKColor(0xD6, 0xAE, 0x74), vertical: true, phase: 5f);
                Gfx.Rect(c, new SKRect(-40, -40, 380, 460), Pal.WoodDark);
                Gfx.VGradient(c, new SKRect(-40, -40, 350, 430), new SKColor(0xC4, 0xE4, 0xF4), new SKColor(0x8C, 0xBC, 0xD8));
                var recess = new SKRect(1120, 1380, 1220, 1620);
                Gfx.RoundRect(c, recess, 50, Pal.SteelDark);
                Gfx.RoundRect(c, Gfx.Inset(recess, 20, 20), 30, new SKColor(0x2A, 0x30, 0x36));
                break;
            default:
                _room.Wall(c, 1300, ceiling: false);
                break;
        }
    }

    private void OpenBox(SKCanvas c, string style)
    {
        SKColor outside, inside, lining;
        switch (style)
        {
            case "chalk": outside = new(0xF7, 0xF4, 0xEC); inside = new(0xE6, 0xE0, 0xD0); lining = new(0xD9, 0xD2, 0xC0); break;
            case "pin": outside = new(0xC8, 0x3A, 0x3A); inside = new(0xB0, 0xB8, 0xC0); lining = new(0x2F, 0x3E, 0x6A); break;
            case "cap": outside = new(0xC9, 0x9A, 0x5E); inside = new(0xB8, 0x8A, 0x52); lining = new(0x9C, 0x72, 0x40); break;
            case "key": outside = new(0x6E, 0x80, 0x92); inside = new(0x8A, 0x98, 0xA6); lining = new(0x30, 0x34, 0x3A); break;
            default: outside = Pal.Wood; inside = Pal.WoodLight; lining = Pal.WoodDeep; break;
        }
        float backY = 620, frontY = 840, bottom = 1240;
        SKPoint bl = P(300, backY), br = P(980, backY), fl = P(240, frontY), fr = P(1040, frontY);
        float lidTop = 290;

        Gfx.OvalShadow(c, new SKRect(200, bottom - 40, 1080, bottom + 40), 18, 110);
        // Lid standing open behind, leaning back a little.
        Gfx.Poly(c, Gfx.Shade(inside, 0.92f), bl, br, P(960, lidTop), P(320, lidTop));
        Gfx.PolyOutline(c, Gfx.Shade(outside, 0.6f), 4, bl, br, P(960, lidTop), P(320, lidTop));
        Gfx.Poly(c, Gfx.Shade(outside, 1.05f), P(320, lidTop), P(960, lidTop), P(962, lidTop - 20), P(318, lidTop - 20));

        // Inside: lining floor, darker towards the back wall.
        using (var shader = SKShader.CreateLinearGradient(P(0, backY), P(0, frontY),
                   new[] { Gfx.Shade(lining, 0.55f), lining }, null, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader, IsAntialias = true })
        using (var path = Gfx.PolyPath(bl, br, fr, fl))
            c.DrawPath(path, p);
        Gfx.Poly(c, Gfx.Shade(inside, 0.7f), bl, br, P(975, backY + 60), P(305, backY + 60));
        Gfx.Poly(c, Gfx.Shade(inside, 0.85f), bl, P(305, backY + 60), P(262, frontY), fl);
        Gfx.Poly(c, Gfx.Shade(inside, 0.8f), br, P(975, backY + 60), P(1018, frontY), fr);

        var front = new SKRect(240, frontY, 1040, bottom);
        Gfx.VGradient(c, front, outside, Gfx.Shade(outside, 0.85f));
        Gfx.Rect(c, new SKRect(front.Left, front.Top, front.Right, front.Top + 16), Gfx.Shade(outside, 1.12f));
        Gfx.PolyOutline(c, Gfx.Shade(outside, 0.6f), 4, bl, br, fr, fl);
        Gfx.Outline(c, front, 0, Gfx.Shade(outside, 0.6f), 4);
        if (style == "cap") _props.Note(c, new SKRect(560, 960, 720, 1140), Pal.Paper, 0, "CAPS", 0);
        if (style == "pin") Gfx.TextFit(c, "PINS", front.MidX, front.MidY + 10, 300, 90, Pal.Paper, bold: true);
    }

    // ---------------------------------------------------------------- other close-ups

    private void ShelfCloseUp(SKCanvas c, ScreenNode s)
    {
        Gfx.Wood(c, new SKRect(0, 0, World.Width, World.Height), Pal.Wood, vertical: true, phase: 3f);
        var above = new SKRect(60, -200, 1220, 190);
        _props.ShelfRow(c, above, (s.Parent?.Name ?? "shelf") + "_above", big: false);
        Plank(c, new SKRect(20, 190, 1260, 260));
        var cell = new SKRect(60, 260, 1220, 1480);
        _props.ShelfRow(c, cell, s.Name, big: true);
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
        var glass = new SKRect(0, 0, World.Width, 1440);
        _props.Sky(c, glass);
        var frameCol = new SKColor(0xF8, 0xF5, 0xEE);
        Gfx.Rect(c, new SKRect(610, 0, 670, 1440), frameCol);
        Gfx.Rect(c, new SKRect(0, 1380, World.Width, 1450), frameCol);
        Gfx.Rect(c, new SKRect(0, 1440, World.Width, World.Height), Pal.Wall);
        Gfx.Shadow(c, new SKRect(0, 1450, World.Width, 1600), 0, 10, 90, 8);
        Gfx.Rect(c, new SKRect(0, 1450, World.Width, 1600), Pal.WoodDark);
        Gfx.Wood(c, new SKRect(0, 1450, World.Width, 1530), Pal.WoodLight, vertical: false);
        _room.Curtains(c, new SKRect(-60, 20, 1340, 1440), 130);
    }

    // The top of the piano at the bottom edge says where these pictures hang.
    private static void PianoTop(SKCanvas c, SKRect r)
    {
        var dark = new SKColor(0x3A, 0x26, 0x1E);
        Gfx.Shadow(c, r, 8, 14, 110, 6);
        Gfx.HGradient(c, r, Gfx.Shade(dark, 1.25f), dark, 8);
        Gfx.RoundRect(c, new SKRect(r.Left - 20, r.Top, r.Right + 20, r.Top + 50), 8, Gfx.Shade(dark, 1.45f));
        Gfx.Line(c, r.Left + 30, r.Top + 44, r.Right - 30, r.Top + 44, new SKColor(255, 255, 255, 40), 3);
    }

    private void KeysCloseUp(SKCanvas c)
    {
        var dark = new SKColor(0x3A, 0x26, 0x1E);
        Gfx.VGradient(c, new SKRect(0, 0, World.Width, World.Height), Gfx.Shade(dark, 1.3f), dark);
        var fall = new SKRect(0, 150, World.Width, 470);
        Gfx.VGradient(c, fall, Gfx.Shade(dark, 1.6f), Gfx.Shade(dark, 1.1f));
        Gfx.Line(c, 80, 420, 1200, 420, Pal.Gold.WithAlpha(200), 4);
        Gfx.TextFit(c, "\u266A", 640, 300, 200, 120, Pal.Gold.WithAlpha(180), bold: true);
        _props.Keyboard(c, new SKRect(40, 490, 1240, 1480), 8, labels: true);
        Gfx.Rect(c, new SKRect(0, 1480, World.Width, 1560), Gfx.Shade(dark, 1.6f));
    }
}
