namespace RoomEscape.Engine.Pictures;

/// <summary>A loaded picture. Released pictures keep their size but draw nothing. A picture
/// whose file holds only its drawn part keeps the whole picture's size; the texture holds
/// the part, which lies at (CropX, CropY) on the whole and is transparent all round.</summary>
public sealed class Picture
{
    internal Picture(string name, int width, int height, object? handle)
        : this(name, width, height, handle, 0, 0, width, height) { }

    internal Picture(string name, int width, int height, object? handle, int cropX, int cropY, int cropWidth, int cropHeight)
    {
        Name = name;
        Width = width;
        Height = height;
        Handle = handle;
        CropX = cropX;
        CropY = cropY;
        CropWidth = cropWidth;
        CropHeight = cropHeight;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public int CropX { get; }
    public int CropY { get; }
    public int CropWidth { get; }
    public int CropHeight { get; }
    /// <summary>What its texture takes, four bytes a pixel.</summary>
    public long TextureBytes => (long)CropWidth * CropHeight * 4;
    /// <summary>The backend's texture (null headless).</summary>
    public object? Handle { get; internal set; }
    public bool Released { get; internal set; }
}
