/*
 * Plays the tap sound, hides the "BGMText" entry and itself, then puts the reward prompt under the
 * same parent. Without a rewardText template both entries are still hidden and no prompt appears.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Scenes;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Hints;

/// <summary>The menu's hint entry: swaps itself for the reward prompt.</summary>
public sealed class HintText : Component, ObjectClickable
{
    public SoundManager? soundManager;
    public Template? rewardText;

    protected override void Start() => soundManager = Find("SoundManager")?.GetComponent<SoundManager>();

    public void Clicked()
    {
        soundManager?.PlaySE(SE.SE4);
        Find("BGMText")?.SetActive(false);
        // The prompt becomes a sibling of this entry, not its child, so hiding this object does
        // not hide it.
        var parent = GameObject.Parent;
        GameObject.SetActive(false);
        if (rewardText != null) Runtime.Instantiate(rewardText, parent);
    }
}
