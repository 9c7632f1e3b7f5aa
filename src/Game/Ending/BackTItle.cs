using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Ending;

/// <summary>The ending's button: erases all progress and moves on to the promotion screen.</summary>
public sealed class BackTItle : Component, ObjectClickable
{
    public void Clicked()
    {
        Runtime.Store.DeleteAll();
        Find("SoundManager")?.GetComponent<SoundManager>()?.StopBGM();
        var fade = Cover.Fade(this, 1f, 1f);
        if (fade == null) Runtime.LoadScene("AthorGame");
        else fade.OnComplete(() => Runtime.LoadScene("AthorGame"));
    }
}
