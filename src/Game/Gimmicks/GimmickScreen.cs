using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Input;
using RoomEscape.Game.Screens;

namespace RoomEscape.Game.Gimmicks;

/// <summary>The overlay of one gimmick object; it fades when the gimmick is solved.</summary>
public sealed class GimmickScreen : Overlay
{
    public const float FadeSeconds = 0.5f;

    public InputInvalid? inputInvalid;

    public void MyInit(string spriteName)
    {
        TakeRenderer(spriteName);
        inputInvalid = Find("InputInvalid")?.GetComponent<InputInvalid>();
    }

    /// <summary>Shows or hides the overlay. A shown overlay is opaque: an overlay that faded out
    /// earlier in the scene and is shown again (a locked gimmick) must not stay invisible.</summary>
    public new void SetEnable(bool enable)
    {
        if (enable && spriteRenderer != null) spriteRenderer.Color = Color.White;
        base.SetEnable(enable);
    }

    /// <summary>Fades out (onoff true) or in (false) over half a second; taps are blocked meanwhile.</summary>
    public void SetEaseEnable(bool onoff)
    {
        if (spriteRenderer == null) return;
        inputInvalid?.Invalid(true);
        spriteRenderer.Color = new Color(1, 1, 1, onoff ? 1 : 0);
        PutPicture();
        spriteRenderer.Enabled = true;
        Runtime.Tweens.Color(spriteRenderer, new Color(1, 1, 1, onoff ? 0 : 1), FadeSeconds)
            .OnComplete(() => inputInvalid?.Invalid(false));
    }
}
