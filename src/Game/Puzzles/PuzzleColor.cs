/*
 * Runs a sprite that cycles through a list of tints and is clear while the current tint matches
 * the answer. Taps and SetValue both end in Show, which tints and judges from the same step. The
 * manager must call MyInit before either, since that finds the renderer.
 */
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Input;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Puzzles;

/// <summary>A colour cell: each tap tints its sprite with the next colour of its list.</summary>
public sealed class PuzzleColor : PuzzleCell, ObjectClickable
{
    public List<Color> colors = new();
    public Color answer = new(0, 0, 0, 1);
    public SpriteRenderer? spriteRenderer;

    public override void MyInit(SoundManager? soundManager)
    {
        value = 0;
        isClear = false;
        isRock = false;
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (spriteRenderer != null && colors.Count > 0) spriteRenderer.Color = colors[0];
        isClear = Matches(value);
        FindScreenGraph();
        this.soundManager = soundManager;
    }

    /// <summary>
    /// Compares rounded 8-bit channels, so tiny float differences don't matter: 0.5 and 0.502 both
    /// become 128. An empty list never matches.
    /// </summary>
    private bool Matches(int v) => colors.Count > 0 && ColorKey.Of(colors[Place(v, colors.Count)]) == ColorKey.Of(answer);

    public void Clicked() => TapStep(SE.SE5);

    /// <summary>
    /// Takes the answer colour itself, alpha included, not the list entry that matched it; value
    /// stays as it was.
    /// </summary>
    public override void Clear()
    {
        if (spriteRenderer != null) spriteRenderer.Color = answer;
        isClear = true;
    }

    protected override void Show()
    {
        if (spriteRenderer != null && colors.Count > 0) spriteRenderer.Color = colors[Place(value, colors.Count)];
        isClear = Matches(value);
    }

    protected override void HideLook()
    {
        if (spriteRenderer != null) spriteRenderer.Enabled = false;
    }
}
