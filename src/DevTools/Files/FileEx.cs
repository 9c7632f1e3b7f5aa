namespace RoomEscape.DevTools.Files;

/// <summary>Finds a picture under the data folder and gives its path as the project names it.</summary>
public static class FileEx
{
    /// <summary>"Assets/…/<paramref name="name"/>.png" for the first such file under
    /// <paramref name="dataFolder"/> (the runtime's data folder: there is no global one), or
    /// null when there is none. A folder that can't be searched throws.</summary>
    public static string? FindPath(string dataFolder, string name)
    {
        string fileName = name + ".png";
        // The name is matched exactly: wildcards in it find nothing else.
        string? found = Directory.EnumerateFiles(dataFolder, fileName, SearchOption.AllDirectories)
            .FirstOrDefault(f => Path.GetFileName(f) == fileName);
        if (found == null) return null;
        return found.Replace("\\", "/").Replace(Path.TrimEndingDirectorySeparator(dataFolder).Replace("\\", "/"), "Assets");
    }
}
