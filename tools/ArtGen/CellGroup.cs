using SkiaSharp;

namespace ArtGen;

/// <summary>One puzzle group: a row of cells on one screen, turning through digits or pictures.</summary>
internal sealed record CellGroup(string Name, string Kind, string Screen, IReadOnlyList<SKRect> Cells, IReadOnlyList<string> Pictures,
    IReadOnlyList<string> Answers)
{
    public bool IsNumber => Kind == "number";

    /// <summary>A colour group's colours by name.</summary>
    public IReadOnlyDictionary<string, SKColor> Colours { get; init; } = new Dictionary<string, SKColor>();

    /// <summary>What a spot is called on the screen (the app a code sticker gives).</summary>
    public string Title { get; init; } = "";

    /// <summary>Height over width of one cell; its pictures get stretched to that.</summary>
    public float Aspect => Cells.Count == 0 ? 1 : Cells[0].Height / Cells[0].Width;

    /// <summary>Which family the pictures belong to ("shape", "fish", ...), from the first picture's name.</summary>
    public string Family
    {
        get
        {
            if (IsNumber || Pictures.Count == 0) return "";
            var name = Pictures[0];
            var cut = name.IndexOf('_');
            return cut < 0 ? name : name[..cut];
        }
    }
}
