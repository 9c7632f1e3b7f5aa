using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;

namespace RoomEscape.Game.Screens;

/// <summary>Loads pictures by their name and releases them. A name is looked up in the current
/// room's own picture rows first, then in the picture table.</summary>
public static class SpriteManager
{
    /// <summary>The picture of that name; null when its file is missing. A name that is not
    /// in the table throws, which stops the caller's move (the frame loop logs it).</summary>
    public static Picture? Load(Runtime runtime, string spriteName)
    {
        string path = PathOf(runtime, spriteName)
            ?? throw new KeyNotFoundException($"no picture named \"{spriteName}\" in the picture table");
        return runtime.Pictures.Load(path, spriteName);
    }

    /// <summary>The resource path of a picture name, or null when neither the room's rows nor the
    /// picture table know it.</summary>
    public static string? PathOf(Runtime runtime, string spriteName) =>
        runtime.Pictures.RoomRows.TryGetValue(spriteName, out var path) || ResourcesFilePath.filePathDic.TryGetValue(spriteName, out path)
            ? path
            : null;

    public static void UnLoad(Runtime runtime, ref Picture? sprite)
    {
        runtime.Pictures.Release(sprite);
        sprite = null;
    }
}
