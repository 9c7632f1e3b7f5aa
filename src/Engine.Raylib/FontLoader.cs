using RoomEscape.Engine.Core;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Engine.Raylib;

/// <summary>Loads the game's font with every character its texts use.</summary>
public static class FontLoader
{
    public static readonly string[] Candidates =
    {
        "/usr/share/fonts/opentype/ipaexfont-gothic/ipaexg.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
    };

    public static Font Load(IEnumerable<string> texts, Log log, out bool isDefault)
    {
        var codepoints = new SortedSet<int>();
        for (int c = 32; c < 127; c++) codepoints.Add(c);
        foreach (var text in texts)
            for (int i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
                codepoints.Add(char.ConvertToUtf32(text, i));

        foreach (var file in Candidates.Where(File.Exists))
        {
            int[] cps = codepoints.ToArray();
            Font font = LoadFontEx(file, 96, cps, cps.Length);
            if (IsFontValid(font) && font.Texture.Id != GetFontDefault().Texture.Id)
            {
                SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                isDefault = false;
                log.Info($"font {Path.GetFileName(file)} loaded with {cps.Length} characters");
                return font;
            }
        }
        log.Error("no font file found (install fonts-ipaexfont-gothic); texts use the built-in font");
        isDefault = true;
        return GetFontDefault();
    }
}
