/*
 * Serves either answer of the confirmation window, told apart by yesOrNo. No hides the window and
 * colliderEnable; yes hides the window, wipes the store and hands over to OpeningMain.Begin.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Title;

/// <summary>A button of the new-game confirmation: yes erases everything and starts afresh.</summary>
public sealed class beginChackWindow : Component, ObjectClickable
{
    public bool yesOrNo;
    public GameObject? colliderEnable;
    public SoundManager? soundManager;

    protected override void Start() => soundManager = Find("SoundManager")?.GetComponent<SoundManager>();

    public void Clicked()
    {
        if (!yesOrNo)
        {
            soundManager?.PlaySE(SE.SE4);
            Find("beginChackWindow")?.SetActive(false);
            colliderEnable?.SetActive(false);
        }
        if (yesOrNo)
        {
            soundManager?.PlaySE(SE.SE4);
            Find("beginChackWindow")?.SetActive(false);
            Runtime.Store.DeleteAll();
            // Must follow DeleteAll, which removes "begin" too; without it BeginText would read 0
            // next time and start without asking.
            Runtime.Store.SetInt("begin", 1);
            Find("OpeningMain")?.GetComponent<OpeningMain>()?.Begin();
        }
    }
}
