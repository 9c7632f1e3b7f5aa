using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Game.Display;

/// <summary>Fits the 1080 x 1920 interface inside the screen at start, and again whenever
/// the screen changes size (a window resized, maximised or made full screen).</summary>
public sealed class CanvasScalerSetting : Component
{
    public Canvas? canvas;
    public CanvasScaler? canvasScaler;
    public float defaultScreenY = 1920;
    public float defaultScreenX = 1080;
    private (int Width, int Height) _fittedTo;

    protected override void Start()
    {
        canvas = GetComponent<Canvas>();
        canvasScaler = GetComponent<CanvasScaler>();
        defaultScreenY = 1920;
        defaultScreenX = 1080;
        Fit();
    }

    protected override void Update()
    {
        if (_fittedTo != (Runtime.ScreenWidth, Runtime.ScreenHeight)) Fit();
    }

    private void Fit()
    {
        // On the desktop the game's screen is its window, so the window's size is the display's.
        float width = Runtime.ScreenWidth, height = Runtime.ScreenHeight;
        _fittedTo = (Runtime.ScreenWidth, Runtime.ScreenHeight);
        if (canvasScaler == null || height <= 0) return;
        canvasScaler.ScaleFactor = width / height >= 0.5625f ? height / defaultScreenY : width / defaultScreenX;
        canvas?.Fit();
    }
}
