using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Game.Display;

/// <summary>Fits the 1080 x 1920 interface inside the screen once, at start.</summary>
public sealed class CanvasScalerSetting : Component
{
    public Canvas? canvas;
    public CanvasScaler? canvasScaler;
    public float defaultScreenY = 1920;
    public float defaultScreenX = 1080;

    protected override void Start()
    {
        canvas = GetComponent<Canvas>();
        canvasScaler = GetComponent<CanvasScaler>();
        defaultScreenY = 1920;
        defaultScreenX = 1080;
        // On the desktop the game's screen is its window, so the window's size is the display's.
        float width = Runtime.ScreenWidth, height = Runtime.ScreenHeight;
        if (canvasScaler == null || height <= 0) return;
        canvasScaler.ScaleFactor = width / height >= 0.5625f ? height / defaultScreenY : width / defaultScreenX;
        canvas?.Fit();
    }
}
