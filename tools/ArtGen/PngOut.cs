using SkiaSharp;

namespace ArtGen;

/// <summary>Writes PNGs under the art folder and keeps a tally for the summary line.</summary>
internal sealed class PngOut
{
    private readonly string _root;

    public PngOut(string root) => _root = root;

    public int FileCount { get; private set; }
    public long TotalBytes { get; private set; }

    public void Save(SKBitmap bmp, string relativePath)
    {
        var path = Path.Combine(_root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixmap = bmp.PeekPixels();
        // Best zlib level with all filters: slower, but keeps the repo small. No metadata chunks, so bytes are stable.
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new InvalidOperationException($"PNG encode failed for {relativePath}");
        var bytes = data.ToArray();
        File.WriteAllBytes(path, bytes);
        FileCount++;
        TotalBytes += bytes.Length;
    }
}
