namespace RoomEscape.DevTools.Files;

/// <summary>Copies a folder tree over a target and deletes folder trees. A failing file or
/// folder operation ends the whole operation with its exception; what was done so far stays.</summary>
public static class DirectoryProcessor
{
    /// <summary>Makes <paramref name="copyPath"/> an exact copy of <paramref name="sourcePath"/>,
    /// after deleting whatever was there.</summary>
    public static void CopyAndReplace(string sourcePath, string copyPath)
    {
        // A target inside the source would copy itself without end, and a target holding the
        // source would delete it first: both are refused before anything is touched.
        if (Inside(copyPath, sourcePath))
            throw new ArgumentException($"the copy \"{copyPath}\" may not lie in the folder it copies, \"{sourcePath}\"");
        if (Inside(sourcePath, copyPath))
            throw new ArgumentException($"the copy \"{copyPath}\" may not hold the folder it copies, \"{sourcePath}\": it would be deleted first");
        if (!Directory.Exists(sourcePath))
            throw new DirectoryNotFoundException($"no folder \"{sourcePath}\" to copy");
        Copy(sourcePath, copyPath);
    }

    private static void Copy(string sourcePath, string copyPath)
    {
        Delete(copyPath);
        Directory.CreateDirectory(copyPath);
        foreach (var file in Directory.GetFiles(sourcePath))
            File.Copy(file, Path.Combine(copyPath, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(sourcePath))
            Copy(folder, Path.Combine(copyPath, Path.GetFileName(folder)));
    }

    /// <summary>Deletes the folder tree, read-only files included; nothing when it doesn't exist.</summary>
    public static void Delete(string targetDirectoryPath)
    {
        if (!Directory.Exists(targetDirectoryPath)) return;
        // A link to a folder goes, not what it points at.
        if (new DirectoryInfo(targetDirectoryPath).LinkTarget != null)
        {
            Directory.Delete(targetDirectoryPath);
            return;
        }
        foreach (var file in Directory.GetFiles(targetDirectoryPath))
        {
            File.SetAttributes(file, FileAttributes.Normal);
            File.Delete(file);
        }
        foreach (var folder in Directory.GetDirectories(targetDirectoryPath)) Delete(folder);
        Directory.Delete(targetDirectoryPath);
    }

    /// <summary>Whether <paramref name="path"/> is <paramref name="folder"/> or lies under it
    /// (a drive's root holds everything on it). Letter case counts as the platform's folders
    /// count it.</summary>
    private static bool Inside(string path, string folder)
    {
        string relative = Path.GetRelativePath(folder, path);
        return relative == "." || !(Path.IsPathRooted(relative) || relative == ".." || relative.StartsWith(".." + Path.DirectorySeparatorChar));
    }
}
