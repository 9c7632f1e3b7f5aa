using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Ending;

/// <summary>The ending scene's controller: ending music and the cover clearing.</summary>
public sealed class EndingMain : Component
{
    public SoundManager? soundManager;

    protected override void Start()
    {
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
        soundManager?.PlayBGM(BGM.ENDING);
        Cover.Fade(this, 0f, 1f);
    }
}
