namespace RoomEscape.Engine.Pictures;

/// <summary>A loaded picture. Released pictures keep their size but draw nothing.</summary>
public sealed class Picture
{
    internal Picture(string name, int width, int height, object? handle)
    {
        Name = name;
        Width = width;
        Height = height;
        Handle = handle;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>The backend's texture (null headless).</summary>
    public object? Handle { get; internal set; }
    public bool Released { get; internal set; }
}
