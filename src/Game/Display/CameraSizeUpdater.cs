/*
 * Sizes an orthographic camera from the screen's height divided by its width, once in Awake and,
 * while _isAlwaysUpdate is set, every frame. UpdateSize does the work and returns early while the
 * shape is unchanged.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Game.Display;

/// <summary>Sets the camera's size from the screen's shape so the 1280 x 1920 world stays visible.</summary>
public sealed class CameraSizeUpdater : Component
{
    public Camera? _camera;
    public BaseType _baseType = BaseType.Both;
    public float _baseWidth = 1280;
    public float _baseHeight = 1920;
    public float _pixelPerUnit = 100;
    public bool _isAlwaysUpdate;
    public float _currentAspect;

    protected override void Awake() => UpdateSize();

    protected override void Update()
    {
        if (_isAlwaysUpdate) UpdateSize();
    }

    public void UpdateSize()
    {
        if (Runtime.ScreenWidth <= 0) return;
        float aspect = (float)Runtime.ScreenHeight / Runtime.ScreenWidth;
        // The tolerance is relative, so rounding noise does not count as a new shape.
        float tolerance = MathF.Max(1e-6f * MathF.Max(MathF.Abs(aspect), MathF.Abs(_currentAspect)), float.Epsilon * 8);
        if (MathF.Abs(aspect - _currentAspect) < tolerance) return;
        _currentAspect = aspect;
        _camera ??= GetComponent<Camera>();
        if (_camera == null) return;
        float baseSize = _baseHeight / _pixelPerUnit * 0.5f;
        float baseAspect = _baseHeight / _baseWidth;
        // Orthographic size is half the visible height: 1920 / 100 / 2 = 9.6. Both enlarges it
        // only above an aspect of 1.5: 1080 x 1920 gives 9.6 * 1.778 / 1.5 = 11.38, keeping the
        // half width at 6.4.
        _camera.OrthographicSize = _baseType switch
        {
            BaseType.Height => baseSize,
            BaseType.Width => baseSize * aspect / baseAspect,
            _ => baseAspect <= aspect ? baseSize * aspect / baseAspect : baseSize,
        };
    }
}
