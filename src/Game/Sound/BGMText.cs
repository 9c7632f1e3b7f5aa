/*
 * Toggles the music mute on a tap, with the label's text serving as the switch's state. Start
 * derives the text from SoundManager.BGMMute; Clicked compares that text, flips it and passes the
 * new mute on. The strings in both methods must therefore match exactly, or taps do nothing.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Input;

namespace RoomEscape.Game.Sound;

/// <summary>The menu's music switch; its label reads "BGM:ON" or "BGM:OFF".</summary>
public sealed class BGMText : Component, ObjectClickable
{
    public TextLabel? text;
    public SoundManager? soundManager;

    protected override void Start()
    {
        text = GetComponent<TextLabel>();
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
        if (text != null && soundManager != null) text.Text = soundManager.BGMMute ? "BGM:OFF" : "BGM:ON";
    }

    public void Clicked()
    {
        if (text == null || soundManager == null) return;
        if (text.Text == "BGM:ON")
        {
            text.Text = "BGM:OFF";
            // An effect obeys SEMute, so this click does not depend on the music mute.
            soundManager.PlaySE(SE.SE4);
            soundManager.SetBGMMute(true);
        }
        else if (text.Text == "BGM:OFF")
        {
            text.Text = "BGM:ON";
            soundManager.PlaySE(SE.SE4);
            soundManager.SetBGMMute(false);
        }
    }
}
