/*
 * Handles a tap on "new game" by branching on the stored "begin" value. At 0, also the default for
 * an absent key, it stores 1 and starts through OpeningMain.Begin; at 1 it opens the confirmation
 * window and leaves the store alone.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Title;

/// <summary>"New game": at once with nothing stored, else after the confirmation window.</summary>
public sealed class BeginText : Component, ObjectClickable
{
    public GameObject? beginChackWindow;
    public GameObject? colliderEnable;

    public void Clicked()
    {
        Find("SoundManager")?.GetComponent<SoundManager>()?.PlaySE(SE.SE4);
        int begin = Runtime.Store.GetInt("begin", 0);
        if (begin == 0)
        {
            Runtime.Store.SetInt("begin", 1);
            Find("OpeningMain")?.GetComponent<OpeningMain>()?.Begin();
        }
        else if (begin == 1)
        {
            beginChackWindow?.SetActive(true);
            colliderEnable?.SetActive(true);
        }
    }
}
