namespace RoomEscape.Engine.Pictures;

/// <summary>Decodes picture files into whatever the drawing layer needs.</summary>
public interface IPictureBackend
{
    /// <summary>Loads the file; null when it can't be decoded.</summary>
    (int width, int height, object? handle)? Load(string file);

    void Release(object? handle);
}
