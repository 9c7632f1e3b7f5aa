using System.Text.Json;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Scenes;

/// <summary>A room's own content folder (content/rooms/&lt;Room&gt;): its scene, its art and its
/// picture rows, which are looked up before the shared ones so two rooms may both have a "Home1".</summary>
public sealed class RoomPackage
{
    public const string PictureRowsSuffix = ".pictures.json";

    private IReadOnlyDictionary<string, string>? _pictureRows;

    public RoomPackage(string folder)
    {
        Folder = folder;
        Name = Path.GetFileName(folder.TrimEnd(Path.DirectorySeparatorChar, '/'));
    }

    public string Name { get; }
    public string Folder { get; }
    public string ArtFolder => Path.Combine(Folder, "art");

    /// <summary>A file of the package named after the room, e.g. "walkthrough.json" gives
    /// "Room1.walkthrough.json".</summary>
    public string FileOf(string suffix) => Path.Combine(Folder, Name + "." + suffix);

    /// <summary>The room's picture rows (picture name to path in its art folder), read once.
    /// A missing file means no rows of its own; a broken one is logged and counts as none.</summary>
    public IReadOnlyDictionary<string, string> PictureRows(Log log)
    {
        if (_pictureRows != null) return _pictureRows;
        var rows = new Dictionary<string, string>(StringComparer.Ordinal);
        string file = Path.Combine(Folder, Name + PictureRowsSuffix);
        if (File.Exists(file))
        {
            try
            {
                var read = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file));
                if (read == null) log.Error($"{Path.GetFileName(file)}: no picture rows in it");
                else foreach (var (name, path) in read) rows[name] = path;
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
            {
                log.Error($"{Path.GetFileName(file)}: picture rows could not be read: {e.Message}");
            }
        }
        return _pictureRows = rows;
    }
}
