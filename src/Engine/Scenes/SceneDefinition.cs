using System.Text.Json.Nodes;

namespace RoomEscape.Engine.Scenes;

/// <summary>A parsed scene file: its root objects and its named templates.</summary>
public sealed class SceneDefinition
{
    internal SceneDefinition(string name, string file, RoomPackage? package = null)
    {
        Name = name;
        File = file;
        Package = package;
    }

    /// <summary>The room package the scene belongs to; null for a shared scene.</summary>
    public RoomPackage? Package { get; }

    public string Name { get; }
    public string File { get; }
    internal List<JsonObject> Objects { get; } = new();
    public Dictionary<string, Template> Templates { get; } = new(StringComparer.Ordinal);
}
