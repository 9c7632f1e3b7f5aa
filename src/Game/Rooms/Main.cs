using RoomEscape.Engine.Core;
using RoomEscape.Game.Screens;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Rooms;

/// <summary>The classroom's controller: brings the room up in a fixed order.</summary>
public sealed class Main : Component
{
    public ScreenGraph? screenGraph;
    public HomeManager? homeManager;
    public SoundManager? soundManager;

    protected override void Start()
    {
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
        soundManager?.PlayBGM(BGM.MIRTEL_SHOP);
        screenGraph = Find("ScreenGraph")?.GetComponent<ScreenGraph>();
        homeManager = Find("HomeManager2D")?.GetComponent<HomeManager>();
        screenGraph?.MyInit();
        homeManager?.MyInit();
    }
}
