using RoomEscape.Engine.Core;

namespace RoomEscape.DevTools.Modes;

/// <summary>The development-mode marker: while an active object named "DevelopMode" exists,
/// the rooms' item and gimmick overlays are made four times larger (the registries look it up
/// by name). This only keeps the marker alive across scene loads.</summary>
public sealed class DevelopMode : Component
{
    protected override void Start() => Runtime.DontDestroyOnLoad(GameObject);
}
