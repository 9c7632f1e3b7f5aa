namespace RoomEscape.Engine.Pictures;

/// <summary>A loaded picture. Released pictures keep their size but draw nothing. A picture
/// whose file holds only some parts of the whole keeps the whole picture's size; its texture
/// holds the parts, each drawn at its place, and the rest of the whole draws nothing.</summary>
public sealed class Picture
{
    internal Picture(string name, int width, int height, object? handle)
        : this(name, width, height, handle, width, height, [new PicturePart(0, 0, width, height, 0, 0)]) { }

    internal Picture(string name, int width, int height, object? handle, int textureWidth, int textureHeight, IReadOnlyList<PicturePart> parts)
    {
        Name = name;
        Width = width;
        Height = height;
        Handle = handle;
        TextureWidth = textureWidth;
        TextureHeight = textureHeight;
        Parts = parts;
    }

    public string Name { get; }
    /// <summary>The whole picture's size.</summary>
    public int Width { get; }
    public int Height { get; }
    /// <summary>The size of what the texture holds.</summary>
    public int TextureWidth { get; }
    public int TextureHeight { get; }
    /// <summary>What the texture holds and where each piece goes; one part for a plain picture.</summary>
    public IReadOnlyList<PicturePart> Parts { get; }
    /// <summary>What its texture takes, four bytes a pixel.</summary>
    public long TextureBytes => (long)TextureWidth * TextureHeight * 4;
    /// <summary>The backend's texture (null headless).</summary>
    public object? Handle { get; internal set; }
    public bool Released { get; internal set; }
}
