using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Ads.Prompts;

/// <summary>The hint offer's no: closes the window holding the offer.</summary>
public sealed class NoText : Component, ObjectClickable
{
    public SoundManager? soundManager;

    protected override void Start() => soundManager = Find("SoundManager")?.GetComponent<SoundManager>();

    public void Clicked()
    {
        soundManager?.PlaySE(SE.SE4);
        var window = GameObject.Parent?.Parent;
        if (window != null) Runtime.Destroy(window);
    }
}
