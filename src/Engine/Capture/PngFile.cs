using SkiaSharp;

namespace RoomEscape.Engine.Capture;

/// <summary>Reads pictures and writes PNG files through the image codec. Written bytes go to
/// a temporary file that is then renamed, so the file appears whole or not at all.</summary>
public static class PngFile
{
    /// <summary>Decodes a picture in any format the codec reads, at its own size, as RGBA with
    /// straight alpha (premultiplying would round away colour where alpha is low); null when
    /// the bytes are not a whole picture.</summary>
    public static SKBitmap? Decode(byte[] data)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(data));
        if (codec == null) return null;
        var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success) return bitmap;
        bitmap.Dispose();
        return null;
    }

    /// <param name="zlibLevel">0 (stored) to 9 (smallest).</param>
    public static void Write(SKBitmap bitmap, string file, int zlibLevel = 6)
    {
        using var pixmap = bitmap.PeekPixels() ?? throw new IOException("the picture has no pixels to encode");
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zlibLevel))
            ?? throw new IOException("the PNG encoder refused the picture");
        string temporary = file + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                data.SaveTo(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, file, overwrite: true);
        }
        catch
        {
            try { File.Delete(temporary); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            throw;
        }
    }
}
