using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace ArtGen;

/// <summary>Writes PNGs under the art folder and keeps a tally for the summary line.</summary>
internal sealed class PngOut
{
    private readonly string _root;

    public PngOut(string root) => _root = root;

    public int FileCount { get; private set; }
    public long TotalBytes { get; private set; }

    public void Save(SKBitmap bmp, string relativePath) => Write(Encode(bmp, relativePath), relativePath);

    /// <summary>Writes the picture and gives back its pixels as written (straight RGBA).</summary>
    public byte[] SaveKeeping(SKBitmap bmp, string relativePath)
    {
        var rgba = StraightPixels(bmp, relativePath);
        Write(Encode(rgba, bmp.Width, bmp.Height), relativePath);
        return rgba;
    }

    /// <summary>Writes only some rectangles of a picture (straight RGBA, w x h), packed side by
    /// side into one smaller picture. Each is stored with a ring of one pixel of its true
    /// neighbours (the edge pixel again past the picture's edge), so filtering at its edge reads
    /// what the whole picture would have given. Its "prTS" chunk lists, per rectangle, where it lies
    /// in the file and where on the whole; "vpAg" gives the whole's size.</summary>
    public void SaveParts(byte[] rgba, int w, int h, IReadOnlyList<SKRectI> parts, string relativePath)
    {
        var blocks = parts.Select(p => new SKSizeI(p.Width + 2, p.Height + 2)).ToList();
        var (at, packedW, packedH) = OverlayParts.Pack(blocks);
        var packed = new byte[packedW * packedH * 4];
        var list = new byte[4 + 24 * parts.Count];
        BinaryPrimitives.WriteInt32BigEndian(list, parts.Count);
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            for (int by = 0; by < blocks[i].Height; by++)
            {
                int y = Math.Clamp(part.Top - 1 + by, 0, h - 1);
                for (int bx = 0; bx < blocks[i].Width; bx++)
                {
                    int x = Math.Clamp(part.Left - 1 + bx, 0, w - 1);
                    rgba.AsSpan((y * w + x) * 4, 4).CopyTo(packed.AsSpan(((at[i].Y + by) * packedW + at[i].X + bx) * 4));
                }
            }
            var entry = list.AsSpan(4 + 24 * i);
            BinaryPrimitives.WriteInt32BigEndian(entry, at[i].X + 1);
            BinaryPrimitives.WriteInt32BigEndian(entry[4..], at[i].Y + 1);
            BinaryPrimitives.WriteInt32BigEndian(entry[8..], part.Width);
            BinaryPrimitives.WriteInt32BigEndian(entry[12..], part.Height);
            BinaryPrimitives.WriteInt32BigEndian(entry[16..], part.Left);
            BinaryPrimitives.WriteInt32BigEndian(entry[20..], part.Top);
        }
        var whole = new byte[9];
        BinaryPrimitives.WriteInt32BigEndian(whole, w);
        BinaryPrimitives.WriteInt32BigEndian(whole.AsSpan(4), h);
        Write(Encode(packed, packedW, packedH, Chunk("prTS", list), Chunk("vpAg", whole)), relativePath);
    }

    /// <summary>A picture's pixels as the files hold them (straight RGBA).</summary>
    public static byte[] Pixels(SKBitmap bmp, string relativePath) => StraightPixels(bmp, relativePath);

    /// <summary>Writes only the drawn part of a picture that is mostly transparent (an overlay, an item),
    /// with one clear pixel round it so its edges blend as they did on the whole picture, and
    /// records where it lies on the whole ("oFFs", in pixels) and the whole's size ("vpAg").</summary>
    public void SaveCropped(SKBitmap bmp, string relativePath)
    {
        var drawn = DrawnArea(bmp);
        using var part = new SKBitmap();
        if (!bmp.ExtractSubset(part, drawn)) throw new InvalidOperationException($"crop failed for {relativePath}");
        var offset = new byte[9];
        BinaryPrimitives.WriteInt32BigEndian(offset, drawn.Left);
        BinaryPrimitives.WriteInt32BigEndian(offset.AsSpan(4), drawn.Top);
        var whole = new byte[9];
        BinaryPrimitives.WriteInt32BigEndian(whole, bmp.Width);
        BinaryPrimitives.WriteInt32BigEndian(whole.AsSpan(4), bmp.Height);
        Write(Encode(part, relativePath, Chunk("oFFs", offset), Chunk("vpAg", whole)), relativePath);
    }

    /// <summary>The smallest rectangle holding every pixel that isn't fully clear, grown by one
    /// pixel each way inside the picture; one clear corner pixel when nothing is drawn.</summary>
    private static SKRectI DrawnArea(SKBitmap bmp)
    {
        var px = bmp.GetPixelSpan();
        int w = bmp.Width, h = bmp.Height, bpp = bmp.BytesPerPixel;
        int alpha = bmp.ColorType == SKColorType.Rgba8888 || bmp.ColorType == SKColorType.Bgra8888 ? 3
            : throw new InvalidOperationException($"cropping needs 8-bit RGBA, not {bmp.ColorType}");
        int left = w, top = h, right = -1, bottom = -1;
        for (int y = 0; y < h; y++)
        {
            int row = y * bmp.RowBytes;
            for (int x = 0; x < w; x++)
            {
                if (px[row + x * bpp + alpha] == 0) continue;
                if (x < left) left = x;
                if (x > right) right = x;
                if (y < top) top = y;
                bottom = y;
            }
        }
        if (right < 0) return new SKRectI(0, 0, 1, 1);
        return new SKRectI(Math.Max(0, left - 1), Math.Max(0, top - 1), Math.Min(w, right + 2), Math.Min(h, bottom + 2));
    }

    /// <summary>Rows per stripe. Each stripe of rows is compressed on its own, so the game can
    /// inflate the stripes side by side; the whole still reads as one ordinary PNG.</summary>
    internal const int StripeRows = 120;

    private static byte[] Encode(SKBitmap bmp, string relativePath, params byte[][] chunks) =>
        Encode(StraightPixels(bmp, relativePath), bmp.Width, bmp.Height, chunks);

    private static byte[] Encode(byte[] rgba, int w, int h, params byte[][] chunks)
    {
        int stride = w * 4;
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, w);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), h);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA

        // One zlib stream: its header, each stripe's deflate blocks ending on a sync flush (so
        // a stripe refers to nothing before it), an empty last block and the checksum. The
        // first row of a stripe is stored unfiltered, the others "up" from the row above.
        using var z = new MemoryStream();
        z.Write([0x78, 0xDA]);
        int stripes = (h + StripeRows - 1) / StripeRows;
        var index = new byte[4 + 4 * stripes];
        BinaryPrimitives.WriteInt32BigEndian(index, StripeRows);
        uint adlerA = 1, adlerB = 0;
        var line = new byte[stride + 1];
        for (int s = 0; s < stripes; s++)
        {
            BinaryPrimitives.WriteInt32BigEndian(index.AsSpan(4 + 4 * s), (int)z.Length);
            using var part = new MemoryStream();
            var deflate = new DeflateStream(part, CompressionLevel.SmallestSize, leaveOpen: true);
            for (int y = s * StripeRows; y < Math.Min(h, (s + 1) * StripeRows); y++)
            {
                var row = rgba.AsSpan(y * stride, stride);
                bool first = y == s * StripeRows;
                line[0] = (byte)(first ? 0 : 2);
                if (first) row.CopyTo(line.AsSpan(1));
                else
                {
                    var above = rgba.AsSpan((y - 1) * stride, stride);
                    for (int i = 0; i < stride; i++) line[1 + i] = (byte)(row[i] - above[i]);
                }
                deflate.Write(line);
                foreach (byte b in line)
                {
                    adlerA = (adlerA + b) % 65521;
                    adlerB = (adlerB + adlerA) % 65521;
                }
            }
            deflate.Flush();
            z.Write(part.GetBuffer(), 0, (int)part.Length);
            // Its own last block is left out: the stream goes on with the next stripe.
            deflate.Dispose();
        }
        z.Write([0x01, 0x00, 0x00, 0xFF, 0xFF]);
        var check = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(check, adlerB << 16 | adlerA);
        z.Write(check);

        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        png.Write(Chunk("IHDR", header));
        foreach (var chunk in chunks) png.Write(chunk);
        png.Write(Chunk("stRP", index));
        png.Write(Chunk("IDAT", z.ToArray()));
        png.Write(Chunk("IEND", []));
        return png.ToArray();
    }

    /// <summary>The picture's pixels as the PNG encoder unpremultiplies them (so they match
    /// what it always wrote): encoded unfiltered, then read back.</summary>
    private static byte[] StraightPixels(SKBitmap bmp, string relativePath)
    {
        using var pixmap = bmp.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, 1))
            ?? throw new InvalidOperationException($"PNG encode failed for {relativePath}");
        var png = data.AsSpan();
        using var idat = new MemoryStream();
        int at = 8;
        while (at + 8 <= png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png[at..]);
            string type = System.Text.Encoding.ASCII.GetString(png.Slice(at + 4, 4));
            var body = png.Slice(at + 8, length);
            if (type == "IHDR" && (body[8] != 8 || body[9] != 6 || body[12] != 0))
                throw new InvalidOperationException($"{relativePath}: expected 8-bit RGBA from the encoder");
            if (type == "IDAT") idat.Write(body);
            at += 12 + length;
        }
        int w = bmp.Width, h = bmp.Height, stride = w * 4;
        var rgba = new byte[h * stride];
        idat.Position = 0;
        using var inflate = new ZLibStream(idat, CompressionMode.Decompress);
        var line = new byte[stride + 1];
        for (int y = 0; y < h; y++)
        {
            inflate.ReadExactly(line);
            if (line[0] != 0) throw new InvalidOperationException($"{relativePath}: row {y} came filtered");
            line.AsSpan(1).CopyTo(rgba.AsSpan(y * stride));
        }
        return rgba;
    }

    private void Write(byte[] bytes, string relativePath)
    {
        var path = Path.Combine(_root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        FileCount++;
        TotalBytes += bytes.Length;
    }

    private static byte[] Chunk(string type, byte[] body)
    {
        var chunk = new byte[12 + body.Length];
        BinaryPrimitives.WriteInt32BigEndian(chunk, body.Length);
        for (int i = 0; i < 4; i++) chunk[4 + i] = (byte)type[i];
        body.CopyTo(chunk, 8);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + body.Length), Crc(chunk.AsSpan(4, 4 + body.Length)));
        return chunk;
    }

    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        uint c = (uint)n;
        for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint c = 0xFFFFFFFFu;
        foreach (byte b in bytes) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
