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
        string source = Path.TrimEndingDirectorySeparator(Path.GetFullPath(sourcePath));
        string copy = Path.TrimEndingDirectorySeparator(Path.GetFullPath(copyPath));
        if (Inside(copy, source))
            throw new ArgumentException($"the copy \"{copyPath}\" may not lie in the folder it copies, \"{sourcePath}\"");
        if (Inside(source, copy))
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

    /// <summary>Whether <paramref name="path"/> is <paramref name="folder"/> or lies under it (both full paths).</summary>
    private static bool Inside(string path, string folder)
    {
        // Windows and macOS folders ignore case by default.
        var comparison = OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        return string.Equals(path, folder, comparison) || path.StartsWith(folder + Path.DirectorySeparatorChar, comparison);
    }
}
