using RoomEscape.Engine.Core;

namespace RoomEscape.DevTools.Files;

/// <summary>Strips the marker "-min" (left by an image shrinker) from the names of the files
/// directly in one folder.</summary>
public sealed class RenameFile : Component
{
    public string path = "";

    protected override void Start()
    {
        try
        {
            foreach (var listed in Directory.GetFiles(path))
            {
                // The whole full path is rewritten, folder part included.
                string file = Path.GetFullPath(listed);
                if (!file.Contains("-min", StringComparison.Ordinal)) continue;
                File.Move(file, file.Replace("-min", "", StringComparison.Ordinal));
                Runtime.Log.Info("Replace");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // Files moved so far keep their new names; the rest are left as they were.
            Runtime.Log.Error($"RenameFile: stopped in \"{path}\": {e.Message}");
            return;
        }
        Runtime.Log.Info("Done");
    }
}
