using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Title;

/// <summary>"Continue": into the room with what is stored, behind an interstitial when one is ready.</summary>
public sealed class ContinuText : Component, ObjectClickable
{
    public GameObject? colliderEnable;

    public void Clicked()
    {
        Find("OpeningMain")?.GetComponent<OpeningMain>()?.Continu();
        Find("SoundManager")?.GetComponent<SoundManager>()?.PlaySE(SE.SE4);
        Runtime.Store.SetInt("begin", 1);
        colliderEnable?.SetActive(true);
    }
}
