using SkiaSharp;

namespace ArtGen;

/// <summary>Full-screen transparent pictures the game lays over a screen: items, and gimmicks once solved.</summary>
internal sealed class OverlayPainter
{
    private readonly PickupPainter _pickups = new();
    private readonly GimmickPainter _gimmicks = new();
    private readonly CellBook _cells;
    private readonly DinerOverlays _diner;
    private readonly PortraitFaces _faces;

    public OverlayPainter(CellBook cells)
    {
        _cells = cells;
        _diner = new DinerOverlays(cells);
        _faces = new PortraitFaces(cells);
    }

    public SKBitmap Paint(Overlay o, ScreenNode? screen)
    {
        var bmp = Gfx.NewBitmap(World.Width, World.Height);
        using var c = new SKCanvas(bmp);
        c.Clear(SKColors.Transparent);
        if (o.IsItem)
        {
            _pickups.Paint(c, o.Kind, o.Rect);
        }
        else
        {
            if (!_diner.PaintGimmick(c, o, screen)) _gimmicks.Paint(c, o, screen);
            var answered = _cells.Groups.FirstOrDefault(g => g.Name == o.Cells && o.Cells.Length > 0);
            var onCells = answered is not null && screen?.Name == answered.Screen;
            if (answered is not null && screen is not null)
            {
                if (onCells) _faces.OnCells(c, answered);
                else if (PortraitFaces.PortraitsOn(screen, answered) is { } hung) _faces.InFrames(c, hung, answered, answered: true);
            }
            c.Flush();
            if (screen is not null)
            {
                var painted = AlphaBounds(bmp);
                // The answered pictures take the cells' place: no plates over them.
                if (!onCells) Replate(c, painted, screen);
                Remark(c, painted, screen, o.Name);
            }
        }
        // The screen's title banner always stays visible.
        using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear })
            c.DrawRect(new SKRect(0, 0, World.Width, HotspotMarker.BannerHeight), clear);
        c.Flush();
        return bmp;
    }

    /// <summary>
    /// The screen draws its tap markers over everything. Where a gimmick now covers one, draw the marker
    /// again, only onto the gimmick's own pixels so the uncovered parts don't get doubled.
    /// </summary>
    private static void Remark(SKCanvas c, SKRect painted, ScreenNode screen, string overlay)
    {
        if (painted.IsEmpty) return;
        using var onto = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        foreach (var child in screen.Children)
        {
            if (child.Hotspot is not { } r) continue;
            // A hotspot this overlay opens the way to gets its whole marker here, and only here.
            if (child.MarkedOn is { } markedOn)
            {
                if (markedOn.Contains(overlay)) HotspotMarker.Mark(c, r, child.Title);
                continue;
            }
            // The glow and the name tag reach a little outside the hotspot.
            if (!Gfx.Inset(r, -24, -40).IntersectsWith(painted)) continue;
            c.SaveLayer(onto);
            HotspotMarker.Mark(c, r, child.Title);
            c.Restore();
        }
        foreach (var spot in screen.Spots)
        {
            if (!Gfx.Inset(spot.Rect, -24, -40).IntersectsWith(painted)) continue;
            c.SaveLayer(onto);
            HotspotMarker.Mark(c, spot.Rect, spot.Title);
            c.Restore();
        }
    }

    /// <summary>Puzzle plates stay on top of a gimmick too (an opened locker, a wiped board), drawn onto its pixels only.
    /// The cells themselves stay clear: the game draws their digits and pictures behind the overlays.</summary>
    private void Replate(SKCanvas c, SKRect painted, ScreenNode screen)
    {
        if (painted.IsEmpty) return;
        using var onto = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        using var clear = new SKPaint { BlendMode = SKBlendMode.Clear };
        foreach (var group in _cells.On(screen.Name))
        {
            if (!CellPlatePainter.Bounds(group).IntersectsWith(painted)) continue;
            c.SaveLayer(onto);
            CellPlatePainter.Paint(c, group);
            c.Restore();
            foreach (var cell in group.Cells) c.DrawRect(cell, clear);
        }
    }

    private static SKRect AlphaBounds(SKBitmap bmp)
    {
        var px = bmp.GetPixelSpan();
        int w = bmp.Width, h = bmp.Height;
        int left = w, top = h, right = -1, bottom = -1;
        for (var y = 0; y < h; y++)
        {
            var row = y * w * 4;
            for (var x = 0; x < w; x++)
            {
                if (px[row + x * 4 + 3] == 0) continue;
                if (x < left) left = x;
                if (x > right) right = x;
                if (y < top) top = y;
                bottom = y;
            }
        }
        return right < 0 ? SKRect.Empty : new SKRect(left, top, right + 1, bottom + 1);
    }
}
