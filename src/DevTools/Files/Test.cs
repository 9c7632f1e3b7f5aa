using RoomEscape.Engine.Core;

namespace RoomEscape.DevTools.Files;

/// <summary>Creates the resource folder of one wall (Home2) or close-up (Element3_1_2) of the
/// view tree, under Assets/Resources/HomeManager/ in the working folder.</summary>
public sealed class Test : Component
{
    public const string Root = "Assets/Resources/HomeManager/";

    public string name = "";

    /// <summary>True for a wall: the name begins with "H".</summary>
    public bool HomeOrElement() => name.StartsWith('H');

    /// <summary>Creates the folder and returns its path; null, with one log line, when the
    /// name doesn't follow the view tree's pattern or the folder can't be made.</summary>
    public string? CreateDirectry()
    {
        string? path = HomeOrElement() ? Root + name : CloseUpPath(name);
        if (path == null)
        {
            Runtime.Log.Error($"Test: \"{name}\" is too short for a close-up name such as Element3_1_2");
            return null;
        }
        Runtime.Log.Info(path);
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Runtime.Log.Error($"Test: {path} could not be made: {e.Message}");
            return null;
        }
        return path;
    }

    /// <summary>Each level of a close-up's name adds an underscore and one digit, so level k
    /// is the first 8 + 2k characters; null when the name is shorter than a level it implies.</summary>
    private static string? CloseUpPath(string name)
    {
        int length = name.Replace("Element", "", StringComparison.Ordinal).Length;
        int levels = (length + 1) / 2;
        string path = Root;
        if (length + 1 < 2) return path;
        if (name.Length < 8) return null;
        path += "Home" + name[7];
        for (int k = 1; k < levels; k++)
        {
            if (name.Length < 8 + 2 * k) return null;
            path += "/" + name[..(8 + 2 * k)];
        }
        return path;
    }
}
