/*
 * Holds the shared colours of the diner's pictures, so drawings that use the same entry change
 * together. Walls, props, plates and pictures read these fields directly. Entries are built from
 * three bytes and so are fully opaque; a caller that needs a see-through or darker variant derives
 * it with WithAlpha or Gfx.Shade.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>The diner look: mint walls over white tiles, red trim, chrome and a checker floor.</summary>
internal static class DinerPal
{
    public static readonly SKColor WallTop = new(0xCF, 0xEE, 0xE6);
    public static readonly SKColor Wall = new(0xA8, 0xDD, 0xD2);
    public static readonly SKColor Tile = new(0xF7, 0xF5, 0xEE);
    public static readonly SKColor Grout = new(0xC9, 0xC6, 0xBC);
    public static readonly SKColor Red = new(0xD2, 0x3A, 0x3A);
    public static readonly SKColor RedDark = new(0x9A, 0x24, 0x28);
    public static readonly SKColor Chrome = new(0xD4, 0xDA, 0xE0);
    public static readonly SKColor ChromeDark = new(0x86, 0x90, 0x9A);
    public static readonly SKColor FloorDark = new(0x2C, 0x2C, 0x32);
    public static readonly SKColor FloorLight = new(0xEE, 0xEC, 0xE4);
    public static readonly SKColor Steel = new(0xB8, 0xC0, 0xC6);
    public static readonly SKColor SteelDark = new(0x6E, 0x78, 0x82);
    public static readonly SKColor Mustard = new(0xF2, 0xB8, 0x30);
    public static readonly SKColor Neon = new(0xFF, 0x5C, 0xA8);
    public static readonly SKColor NeonBlue = new(0x5C, 0xE0, 0xFF);
    public static readonly SKColor Lemon = new(0xF6, 0xDC, 0x3C);
    public static readonly SKColor LemonDark = new(0xC8, 0xA8, 0x1E);
    public static readonly SKColor Blossom = new(0xF6, 0xB4, 0xC8);
    /// <summary>
    /// Colours the board square behind a disc. DinerPlates.BoardSpot and the caption band in
    /// DinerScreens.GameBoard spell out the same 2F 7A 4E themselves, so a new green has to be set
    /// there too.
    /// </summary>
    public static readonly SKColor Felt = new(0x2F, 0x7A, 0x4E);
    public static readonly SKColor Ink = new(0x22, 0x22, 0x28);
    public static readonly SKColor Paper = new(0xFD, 0xFB, 0xF3);
    public static readonly SKColor Glow = new(0xB8, 0x8C, 0xFF);
}
