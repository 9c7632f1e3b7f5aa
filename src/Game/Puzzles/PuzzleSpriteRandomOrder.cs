/*
 * Steps a sprite through pictures on taps, without judging them or keeping a solved flag. MyInit
 * has to be called first, as Update does nothing until then. From then on Update compares the
 * current screen's name with that of the previous frame and resets the step when the player leaves
 * resetName, except towards othrResetName. A locked cell ignores both taps and resets.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Menu;
using RoomEscape.Game.Screens;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Puzzles;

/// <summary>A picture cell outside every group: it steps through its pictures and returns
/// to the first when the player leaves a given screen. Only scene wiring drives it.</summary>
public sealed class PuzzleSpriteRandomOrder : Component
{
    public List<Picture?> sprites = new();
    public List<Picture?> answers = new();
    public int num = -1;
    public string resetName = "";
    public string othrResetName = "";
    public ScreenGraph? screenGraph;
    public bool isRock;
    public int value;
    public SpriteRenderer? spriteRenderer;
    public string? prev;
    public SoundManager? soundManager;
    private bool _initialised;

    public void MyInit(SoundManager? soundManager)
    {
        value = 0;
        isRock = false;
        spriteRenderer = GetComponent<SpriteRenderer>();
        ShowPlace(0);
        screenGraph = Find("ScreenGraph")?.GetComponent<ScreenGraph>();
        prev = "";
        this.soundManager = soundManager;
        _initialised = true;
    }

    protected override void Update()
    {
        if (!_initialised) return;
        string now = screenGraph?.GetNowObject()?.Name ?? "";
        // True only in the frame in which resetName is left. Going on from othrResetName to a
        // third screen resets nothing, as prev is then no longer resetName.
        if (prev != now && prev == resetName)
        {
            if (now != othrResetName) SetValue(0);
            // Having no current screen resets the cell even when othrResetName is empty and the
            // test above let it pass.
            if (now == "") SetValue(0);
        }
        // Stored after the comparison, or a change of screen would never be seen.
        prev = now;
    }

    public void Clicked()
    {
        if (isRock) return;
        value++;
        ShowPlace(value);
        soundManager?.PlaySE(SE.SE4);
    }

    public void SetValue(int value)
    {
        if (isRock) return;
        this.value = value;
        ShowPlace(value);
    }

    public void Rock() => isRock = true;

    /// <summary>
    /// The switch goes off too, so that a return to the screen doesn't bring the cell back. isRock
    /// isn't touched.
    /// </summary>
    public void Enable()
    {
        if (spriteRenderer != null) spriteRenderer.Enabled = false;
        var box = GetComponent<BoxCollider>();
        if (box != null) box.Enabled = false;
        var sw = GetComponent<ObjectSwitch>();
        if (sw != null) sw.Enabled = false;
    }

    public int GetValue() => value;

    public int GetNum() => num;

    /// <summary>
    /// Reads what the renderer shows, not the step, so it is null without a renderer.
    /// </summary>
    public Picture? GetNowSprite() => spriteRenderer?.Picture;

    public List<Picture?> GetAnswers() => answers;

    private void ShowPlace(int v)
    {
        // Wraps the growing step: with four pictures, step 5 shows entry 1. The step must not be
        // negative.
        if (spriteRenderer != null && sprites.Count > 0) spriteRenderer.Picture = sprites[v % sprites.Count];
    }
}
