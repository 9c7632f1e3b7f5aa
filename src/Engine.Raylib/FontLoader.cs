using RoomEscape.Engine.Core;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Engine.Raylib;

/// <summary>Loads the game's font with every character its texts use. Drawing the glyphs into
/// the atlas needs no window, so <see cref="Start"/> does it on a worker thread while the
/// window opens; <see cref="Finish"/> only uploads the atlas, once the window is there.</summary>
public sealed unsafe class FontLoader
{
    public static readonly string[] Candidates =
    {
        "/usr/share/fonts/opentype/ipaexfont-gothic/ipaexg.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
    };

    // Large enough for the biggest title on a full-height window, so no text is blown up.
    private const int BaseSize = 96;
    private const int Padding = 4;

    /// <summary>Glyphs drawn into an atlas image, not yet on the GPU.</summary>
    private sealed class Drawn
    {
        public string File = "";
        public GlyphInfo* Glyphs;
        public Rectangle* Recs;
        public int Count;
        public Image Atlas;
    }

    private readonly Task<Drawn?> _drawing;

    private FontLoader(Task<Drawn?> drawing) => _drawing = drawing;

    /// <summary>Starts drawing the glyphs of every character in <paramref name="texts"/> (and plain ASCII).</summary>
    public static FontLoader Start(IEnumerable<string> texts) => new(Task.Run(() => Draw(texts)));

    /// <summary>Waits for the glyphs and puts the atlas on the GPU; needs the open window.</summary>
    public Font Finish(Log log, out bool isDefault)
    {
        Drawn? drawn;
        try { drawn = _drawing.Result; }
        catch (AggregateException e)
        {
            log.Error($"the font could not be read ({e.InnerException?.Message}); texts use the built-in font");
            isDefault = true;
            return GetFontDefault();
        }
        if (drawn == null)
        {
            log.Error("no font file found (install fonts-ipaexfont-gothic); texts use the built-in font");
            isDefault = true;
            return GetFontDefault();
        }
        var font = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = drawn.Count,
            GlyphPadding = Padding,
            Texture = LoadTextureFromImage(drawn.Atlas),
            Recs = drawn.Recs,
            Glyphs = drawn.Glyphs,
        };
        UnloadImage(drawn.Atlas);
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        isDefault = false;
        log.Info($"font {Path.GetFileName(drawn.File)} loaded with {drawn.Count} characters");
        return font;
    }

    private static Drawn? Draw(IEnumerable<string> texts)
    {
        var codepoints = new SortedSet<int>();
        for (int c = 32; c < 127; c++) codepoints.Add(c);
        foreach (var text in texts)
            for (int i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
                codepoints.Add(char.ConvertToUtf32(text, i));
        int[] cps = codepoints.ToArray();

        foreach (var file in Candidates.Where(File.Exists))
        {
            byte[] data = File.ReadAllBytes(file);
            GlyphInfo* glyphs;
            fixed (byte* bytes = data)
            fixed (int* points = cps)
                glyphs = LoadFontData(bytes, data.Length, BaseSize, points, cps.Length, FontType.Default);
            if (glyphs == null) continue;
            Rectangle* recs;
            Image atlas = GenImageFontAtlas(glyphs, &recs, cps.Length, BaseSize, Padding, 0);
            // Text drawn into pictures reads each glyph's alpha, so each glyph keeps its piece of the atlas.
            for (int i = 0; i < cps.Length; i++)
            {
                UnloadImage(glyphs[i].Image);
                glyphs[i].Image = ImageFromImage(atlas, recs[i]);
            }
            return new Drawn { File = file, Glyphs = glyphs, Recs = recs, Count = cps.Length, Atlas = atlas };
        }
        return null;
    }
}
