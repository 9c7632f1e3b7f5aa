/*
 * Looks up the sound manager by object name at start; if none is found, the field stays null.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Hints;

/// <summary>The root of the hint window.</summary>
public sealed class HintScreen : Component
{
    public SoundManager? soundManager;

    protected override void Start() => soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
}
