using System.Globalization;

namespace RoomEscape.DevTools.Memory;

/// <summary>Turns the memory byte counts into megabytes and texts such as "12.3 MB".</summary>
public sealed class VarnoxMemoryChecker
{
    private readonly Func<MemoryFigures> _read;

    public VarnoxMemoryChecker() : this(MemoryFigures.FromRuntime) { }

    /// <summary>Reads its figures from <paramref name="read"/> instead of the runtime's.</summary>
    public VarnoxMemoryChecker(Func<MemoryFigures> read) => _read = read;

    public float Used { get; private set; }
    public float Unused { get; private set; }
    public float Total { get; private set; }
    public string UsedText { get; private set; } = "";
    public string UnusedText { get; private set; } = "";
    public string TotalText { get; private set; } = "";

    public void Update()
    {
        var figures = _read();
        Used = Megabytes(figures.Allocated);
        Unused = Megabytes(figures.Unused);
        Total = Megabytes(figures.Reserved);
        UsedText = Text(Used);
        UnusedText = Text(Unused);
        TotalText = Text(Total);
    }

    /// <summary>Whole kilobytes (the fraction dropped), then exactly 2^-10 in single precision.</summary>
    public static float Megabytes(long bytes) => (bytes >> 10) * (1f / 1024f);

    public static string Text(float megabytes) => megabytes.ToString("0.0", CultureInfo.CurrentCulture) + " MB";
}
