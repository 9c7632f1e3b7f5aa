using RoomEscape.Engine.Rendering;

namespace RoomEscape.Game.Puzzles;

/// <summary>The 8-bit RGB key two colours are compared by; alpha takes no part.</summary>
public static class ColorKey
{
    public static string Of(Color c) => Channel(c.R) + Channel(c.G) + Channel(c.B);

    private static string Channel(float v)
    {
        float product = v * 255f;
        int rounded = (int)Math.Clamp(MathF.Round(product, MidpointRounding.ToEven), 0, 255);
        return rounded.ToString("X2");
    }
}
