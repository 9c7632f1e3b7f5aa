using SkiaSharp;

namespace ArtGen;

/// <summary>
/// Portraits whose pictures are a puzzle group's: seen from afar they show what the cells show
/// at the start, and once solved every view shows the answer, the close-up included (its cells
/// are hidden then, so the solved look hangs the pictures in their place).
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

    // A cell starts on the first picture of its list.
    private static string Picture(CellGroup g, int cell, bool answered) =>
        answered && cell < g.Answers.Count ? g.Answers[cell] : g.Pictures.Count > 0 ? g.Pictures[0] : "";

    private void Hang(SKCanvas c, string picture, SKRect where, float aspect)
    {
        if (picture.Length == 0) return;
        using var bmp = _pictures.Paint(picture, aspect);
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
