using SkiaSharp;

namespace ArtGen;

/// <summary>Fixed font files so text renders the same on every machine.</summary>
internal static class Fonts
{
    private const string Dir = "/usr/share/fonts/truetype/dejavu/";

    public static readonly SKTypeface Regular = Load("DejaVuSans.ttf");
    public static readonly SKTypeface Bold = Load("DejaVuSans-Bold.ttf");

    public static SKFont Make(float size, bool bold) =>
        new(bold ? Bold : Regular, size) { Edging = SKFontEdging.Antialias, Subpixel = true };

    private static SKTypeface Load(string file)
    {
        var path = Path.Combine(Dir, file);
        if (!File.Exists(path))
            throw new FileNotFoundException($"{path} missing; install it with: apt-get install -y fonts-dejavu-core");
        return SKTypeface.FromFile(path) ?? throw new InvalidDataException($"Cannot load font {path}");
    }
}
