namespace RoomEscape.Engine.Pictures;

/// <summary>Reads only the PNG's chunks before its pixels for the size; nothing is decoded or drawn.</summary>
public sealed class HeadlessPictureBackend : IPictureBackend
{
    public (int width, int height, object? handle)? Load(string file) =>
        PngInfo.Read(file) is { } info ? (info.Width, info.Height, null) : null;

    public void Release(object? handle) { }
}
