using SkiaSharp;

namespace ArtGen;

/// <summary>Scene units to picture pixels: 12.8 x 19.2 units, centred, y up, 100 px per unit.</summary>
internal static class World
{
    public const int Width = 1280;
    public const int Height = 1920;
    public const float PixelsPerUnit = 100f;
    public const float HalfWidth = 6.4f;
    public const float HalfHeight = 9.6f;

    /// <summary>Everything below this pixel row is covered by the item bar and the arrows.</summary>
    public const float SafeBottom = (HalfHeight + 6.8f) * PixelsPerUnit;

    public static float Px(float x) => (x + HalfWidth) * PixelsPerUnit;
    public static float Py(float y) => (HalfHeight - y) * PixelsPerUnit;

    public static SKRect BoxToPixels(float w, float h, float cx, float cy) =>
        new(Px(cx - w / 2), Py(cy + h / 2), Px(cx + w / 2), Py(cy - h / 2));
}
