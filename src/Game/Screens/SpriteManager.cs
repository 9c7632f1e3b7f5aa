using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;

namespace RoomEscape.Game.Screens;

/// <summary>Loads pictures by their name in the picture table and releases them.</summary>
public static class SpriteManager
{
    /// <summary>The picture of that name; null when its file is missing. A name that is not
    /// in the table throws, which stops the caller's move (the frame loop logs it).</summary>
    public static Picture? Load(Runtime runtime, string spriteName)
    {
        if (!ResourcesFilePath.filePathDic.TryGetValue(spriteName, out var path))
            throw new KeyNotFoundException($"no picture named \"{spriteName}\" in the picture table");
        return runtime.Pictures.Load(path, spriteName);
    }

    public static void UnLoad(Runtime runtime, ref Picture? sprite)
    {
        runtime.Pictures.Release(sprite);
        sprite = null;
    }
}
