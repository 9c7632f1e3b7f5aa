using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Menu;

/// <summary>The menu's close button: hides the window "Tab" and the backdrop "ColliderEnable".</summary>
public sealed class BackTab : Component, ObjectClickable
{
    public SoundManager? soundManager;

    protected override void Start() => soundManager = Find("SoundManager")?.GetComponent<SoundManager>();

    public void Clicked()
    {
        soundManager?.PlaySE(SE.SE4);
        Find("Tab")?.SetActive(false);
        Find("ColliderEnable")?.SetActive(false);
    }
}
