/*
 * Looks up "Canvas" at the moment of the tap, so the button keeps no reference that could go stale
 * when the canvas is replaced. If the template is unset, the sound still plays but no window
 * opens.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Scenes;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Menu;

/// <summary>The menu button: every tap opens a new menu window under "Canvas".</summary>
public sealed class MenuTab : Component, ObjectClickable
{
    public Template? template;
    public GameObject? tab;
    public GameObject? colliderEnable;
    public SoundManager? soundManager;

    protected override void Start() => soundManager = Find("SoundManager")?.GetComponent<SoundManager>();

    public void Clicked()
    {
        var canvas = Find("Canvas");
        if (template != null) Runtime.Instantiate(template, canvas);
        soundManager?.PlaySE(SE.SE4);
    }
}
