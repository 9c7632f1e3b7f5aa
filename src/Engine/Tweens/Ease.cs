/*
 * Names the curves that Easing.Apply turns into formulas.
 */
namespace RoomEscape.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutExpo,
}
