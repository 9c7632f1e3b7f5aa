using SkiaSharp;

namespace ArtGen;

/// <summary>Fixed font files so text renders the same on every machine.</summary>
internal static class Fonts
{
    private const string Dir = "/usr/share/fonts/truetype/dejavu/";
    private const string KanjiFile = "/usr/share/fonts/opentype/ipaexfont-gothic/ipaexg.ttf";

    public static readonly SKTypeface Regular = Load(Path.Combine(Dir, "DejaVuSans.ttf"), "fonts-dejavu-core");
    public static readonly SKTypeface Bold = Load(Path.Combine(Dir, "DejaVuSans-Bold.ttf"), "fonts-dejavu-core");

    /// <summary>Slanted face for chalk handwriting.</summary>
    public static readonly SKTypeface Oblique = Load(Path.Combine(Dir, "DejaVuSans-Oblique.ttf"), "fonts-dejavu-core");

    /// <summary>The kanji on the brush puzzle; DejaVu has no CJK glyphs.</summary>
    public static readonly SKTypeface Kanji = Load(KanjiFile, "fonts-ipaexfont-gothic");

    public static SKFont Make(float size, bool bold) =>
        new(bold ? Bold : Regular, size) { Edging = SKFontEdging.Antialias, Subpixel = true };

    private static SKTypeface Load(string path, string package)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException($"{path} missing; install it with: apt-get install -y {package}");
        return SKTypeface.FromFile(path) ?? throw new InvalidDataException($"Cannot load font {path}");
    }
}
