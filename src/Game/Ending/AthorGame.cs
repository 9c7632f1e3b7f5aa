/*
 * Starts the game music and clears the white cover over one second; a missing sound manager or
 * cover skips only its own step.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Ending;

/// <summary>The promotion scene's controller.</summary>
public sealed class AthorGame : Component
{
    public SoundManager? soundManager;

    protected override void Start()
    {
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
        soundManager?.PlayBGM(BGM.GAME);
        Cover.Fade(this, 0f, 1f);
    }
}
