/*
 * Holds a colour as four floats and reads one from scene JSON, given as hex text or as a list of
 * numbers. TryParse never returns a half-read colour: on false the result is White.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace RoomEscape.Engine.Rendering;

/// <summary>RGBA colour, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static bool TryParse(JsonNode? node, out Color color)
    {
        color = White;
        if (node is JsonValue v && v.GetValueKind() == JsonValueKind.String)
        {
            string s = v.GetValue<string>();
            if (!s.StartsWith('#') || (s.Length != 7 && s.Length != 9)) return false;
            if (!uint.TryParse(s[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint hex)) return false;
            // Six digits carry no alpha, so they move up a byte and get FF: #FF8000 becomes
            // FF8000FF, which is opaque.
            if (s.Length == 7) hex = (hex << 8) | 0xFF;
            color = new Color(((hex >> 24) & 0xFF) / 255f, ((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f);
            return true;
        }
        if (node is JsonArray arr && arr.Count is 3 or 4)
        {
            // A list of three numbers keeps the alpha of 1 set here.
            var c = new float[4] { 1, 1, 1, 1 };
            for (int i = 0; i < arr.Count; i++)
            {
                if (arr[i] is not JsonValue e || e.GetValueKind() != JsonValueKind.Number) return false;
                c[i] = (float)e.GetValue<double>();
                // Out-of-range channels are refused, not clamped.
                if (c[i] < 0 || c[i] > 1) return false;
            }
            color = new Color(c[0], c[1], c[2], c[3]);
            return true;
        }
        return false;
    }
}
