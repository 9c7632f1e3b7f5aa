/*
 * Holds fixed colours that painters read directly; PickupPainter, for one, takes its ink, pin,
 * steel and highlight colours from here and passes some through Gfx.Shade for other tones. Every
 * entry is built from red, green and blue alone, which SkiaSharp makes fully opaque, so a
 * see-through tint needs its own alpha where it is drawn. Changing a value recolours each picture
 * that uses it.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>The room's colours in one place so every picture stays in the same warm palette.</summary>
internal static class Pal
{
    /// <summary>
    /// The three wall tones darken in the order WallTop, Wall, WallLow; keep that order when
    /// adjusting one.
    /// </summary>
    public static readonly SKColor WallTop = new(0xF6, 0xEC, 0xD6);
    public static readonly SKColor Wall = new(0xEF, 0xE2, 0xC6);
    public static readonly SKColor WallLow = new(0xE2, 0xD0, 0xAE);
    public static readonly SKColor Ceiling = new(0xFA, 0xF5, 0xEA);
    public static readonly SKColor Trim = new(0xC9, 0xA7, 0x7A);

    /// <summary>
    /// The four wood tones run from light to dark, and the ruler takes WoodDark for its outline.
    /// </summary>
    public static readonly SKColor WoodLight = new(0xD3, 0x9E, 0x63);
    public static readonly SKColor Wood = new(0xAE, 0x76, 0x40);
    public static readonly SKColor WoodDark = new(0x7A, 0x4E, 0x28);
    public static readonly SKColor WoodDeep = new(0x4E, 0x31, 0x1A);
    public static readonly SKColor FloorA = new(0xBE, 0x88, 0x55);
    public static readonly SKColor FloorB = new(0xB0, 0x7A, 0x49);

    public static readonly SKColor Board = new(0x2F, 0x5E, 0x47);
    public static readonly SKColor BoardDark = new(0x22, 0x47, 0x36);
    public static readonly SKColor Chalk = new(0xF4, 0xF1, 0xE6);
    public static readonly SKColor ChalkYellow = new(0xF6, 0xE0, 0x7A);
    public static readonly SKColor ChalkPink = new(0xF2, 0xA8, 0xB8);

    public static readonly SKColor Cork = new(0xC8, 0x98, 0x60);
    public static readonly SKColor CorkDark = new(0xA8, 0x7A, 0x48);

    public static readonly SKColor Teal = new(0x5E, 0x9E, 0x96);
    public static readonly SKColor TealDark = new(0x3F, 0x76, 0x70);
    public static readonly SKColor TealLight = new(0x86, 0xBF, 0xB6);

    public static readonly SKColor SkyTop = new(0x7F, 0xC0, 0xEE);
    public static readonly SKColor SkyLow = new(0xD6, 0xEE, 0xFB);
    public static readonly SKColor Leaf = new(0x5C, 0x9A, 0x48);
    public static readonly SKColor LeafDark = new(0x3E, 0x73, 0x33);

    public static readonly SKColor Paper = new(0xFB, 0xF7, 0xEC);
    public static readonly SKColor Ink = new(0x2E, 0x2A, 0x26);
    public static readonly SKColor InkSoft = new(0x6B, 0x62, 0x58);
    /// <summary>
    /// The push pin shades its collar and head from this colour by 0.78 and 1.12, so they follow a
    /// change here.
    /// </summary>
    public static readonly SKColor Pin = new(0xD9, 0x3B, 0x3B);
    public static readonly SKColor Gold = new(0xD4, 0xAA, 0x4C);
    public static readonly SKColor GoldDark = new(0x9C, 0x77, 0x2A);
    public static readonly SKColor Steel = new(0x9A, 0xA6, 0xB0);
    public static readonly SKColor SteelDark = new(0x5E, 0x6A, 0x75);

    public static readonly SKColor Water = new(0x6C, 0xC6, 0xD8);
    public static readonly SKColor WaterDeep = new(0x2A, 0x83, 0x9E);

    public static readonly SKColor Highlight = new(0xFF, 0xD4, 0x5A);
    public static readonly SKColor Terracotta = new(0xC8, 0x64, 0x3B);

    /// <summary>
    /// The readonly keyword protects only the array reference: writing to an element would change
    /// that colour for every later reader. An index must stay within the ten entries, 0 to 9.
    /// </summary>
    public static readonly SKColor[] Books =
    {
        new(0xB8, 0x45, 0x3A), new(0x3E, 0x6E, 0x9E), new(0x4F, 0x8A, 0x4F), new(0xD9, 0xA4, 0x3A),
        new(0x7B, 0x4F, 0x8E), new(0x2F, 0x4F, 0x6F), new(0xC7, 0x6B, 0x3E), new(0x8C, 0x2F, 0x39),
        new(0x3B, 0x7F, 0x7A), new(0xE0, 0xC9, 0x9A),
    };
}
