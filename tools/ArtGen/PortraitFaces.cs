using SkiaSharp;

namespace ArtGen;

/// <summary>
/// Portraits whose pictures are a puzzle group's: seen from afar they show nobody in particular,
/// since the player turns the cells and a fixed picture would soon disagree with them; once
/// solved every view shows the answer, the close-up included (its cells are hidden then, so the
/// solved look hangs the pictures in their place). Names too small to read are left off.
/// </summary>
internal sealed class PortraitFaces
{
    private readonly CellBook _cells;
    private readonly PuzzlePainter _pictures;

    public PortraitFaces(CellBook cells)
    {
        _cells = cells;
        _pictures = new PuzzlePainter(cells.Kanji);
    }

    /// <summary>The picture group hung as portraits on this screen or on a close-up below it.</summary>
    public CellGroup? GroupUnder(ScreenNode screen, string name = "")
    {
        foreach (var node in SelfAndBelow(screen))
            foreach (var g in _cells.On(node.Name))
                if ((name.Length == 0 || g.Name == name) && node.Kind == "frame" && !g.IsNumber) return g;
        return null;
    }

    /// <summary>Where the screen shows the portraits: a frame close-up's hotspot, or the wall's own.</summary>
    public static SKRect? PortraitsOn(ScreenNode screen, CellGroup g)
    {
        if (screen.Children.FirstOrDefault(ch => ch.Name == g.Screen)?.Hotspot is { } hs) return hs;
        return screen.Kind == "wall" ? RoomPainter.PortraitsOf(screen) : null;
    }

    /// <summary>The group's pictures in the portrait frames drawn into <paramref name="portraits"/>.</summary>
    public void InFrames(SKCanvas c, SKRect portraits, CellGroup g, bool answered)
    {
        var frames = PropPainter.PortraitPictures(portraits);
        for (var i = 0; i < frames.Length && i < g.Cells.Count; i++) Hang(c, Picture(g, i, answered), frames[i], g.Aspect);
    }

    /// <summary>The answers where the cells are, on the group's own screen.</summary>
    public void OnCells(SKCanvas c, CellGroup g)
    {
        for (var i = 0; i < g.Cells.Count; i++) Hang(c, Picture(g, i, answered: true), g.Cells[i], g.Aspect);
    }

    // Unanswered, a frame holds the family's plain picture ("composer_"): a bust with no name.
    private static string Picture(CellGroup g, int cell, bool answered)
    {
        if (answered && cell < g.Answers.Count) return g.Answers[cell];
        if (g.Pictures.Count == 0) return "";
        var cut = g.Pictures[0].IndexOf('_');
        return cut < 0 ? g.Pictures[0] : g.Pictures[0][..(cut + 1)];
    }

    private void Hang(SKCanvas c, string picture, SKRect where, float aspect)
    {
        if (picture.Length == 0) return;
        using var bmp = _pictures.Paint(picture, aspect, named: where.Height * PuzzlePainter.NameShare >= Gfx.SmallestText);
        using var paint = new SKPaint { IsAntialias = true };
        using var image = SKImage.FromBitmap(bmp);
        c.DrawImage(image, where, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
    }

    private static IEnumerable<ScreenNode> SelfAndBelow(ScreenNode n)
    {
        yield return n;
        foreach (var ch in n.Children)
            foreach (var d in SelfAndBelow(ch)) yield return d;
    }
}
