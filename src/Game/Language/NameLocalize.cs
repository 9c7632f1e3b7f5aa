using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Language;

/// <summary>Renames its object when it starts, whatever the language.</summary>
public sealed class NameLocalize : Component
{
    public string name = "";

    protected override void Start() => GameObject.Name = name;
}
