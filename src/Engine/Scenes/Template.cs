using System.Text.Json.Nodes;

namespace RoomEscape.Engine.Scenes;

/// <summary>An object tree kept in a scene file that is built only when instantiated.</summary>
public sealed class Template
{
    internal Template(string name, JsonObject definition, SceneDefinition scene)
    {
        Name = name;
        Definition = definition;
        Scene = scene;
    }

    public string Name { get; }
    internal JsonObject Definition { get; }
    internal SceneDefinition Scene { get; }
}
