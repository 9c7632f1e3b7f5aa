using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Boot;

/// <summary>The boot scene's controller: sets the frame rate and moves on to the next scene.</summary>
public sealed class PreLoadMain : Component
{
    public string nextScene = "";

    protected override void Start()
    {
        Runtime.TargetFrameRate = 60;
        Runtime.LoadScene(nextScene);
    }
}
