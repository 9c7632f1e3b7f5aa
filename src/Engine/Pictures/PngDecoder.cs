using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace RoomEscape.Engine.Pictures;

/// <summary>Decodes 8-bit RGBA or RGB PNGs (not interlaced) into RGBA pixels, several times
/// faster than the window library's own reader: the runtime's inflater is quick, rows filtered
/// "up" are undone many bytes at a time, and the stripes our art tool writes are inflated side
/// by side. Other kinds of PNG give null, and the caller reads them the slow way. The loops are
/// compiled fully optimised from the first call: a player's first taps would otherwise decode
/// through the runtime's quick first compilation, several times slower.</summary>
public static class PngDecoder
{
    public static bool Handles(PngInfo info) =>
        info.BitDepth == 8 && (info.ColourType == 6 || info.ColourType == 2) && !info.Interlaced && !info.HasTransparency
        && (long)info.Width * info.Height <= 64L * 1024 * 1024;

    /// <summary>The file's pixels, RGBA, rows top to bottom; null when the file is of a kind this
    /// doesn't read or is damaged. Dispose the result to give its buffer back.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static RgbaPixels? Decode(string file, PngInfo info)
    {
        if (!Handles(info)) return null;
        byte[] packed;
        int packedLength;
        Stripes? stripes;
        using (var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan))
        {
            long size = stream.Length;
            if (size > int.MaxValue) return null;
            packed = ArrayPool<byte>.Shared.Rent((int)size);
            if (stream.ReadAtLeast(packed.AsSpan(0, (int)size), (int)size, throwOnEndOfStream: false) != size)
            {
                ArrayPool<byte>.Shared.Return(packed);
                return null;
            }
            packedLength = JoinImageData(packed, (int)size, out stripes);
        }
        int channels = info.ColourType == 6 ? 4 : 3;
        int stride = info.Width * channels;
        long rawLength = (long)(stride + 1) * info.Height;
        long outLength = (long)info.Width * info.Height * 4;
        var pixels = new RgbaPixels(info.Width, info.Height, (int)Math.Max(rawLength, outLength));
        bool ok;
        try
        {
            ok = packedLength > 0 && (
                stripes != null && channels == 4 && InflateStripes(packed.AsSpan(0, packedLength), stripes, info.Height, stride, pixels.Buffer)
                || Inflate(packed.AsSpan(0, packedLength), pixels.Buffer.AsSpan(0, (int)rawLength)) && Unfilter(pixels.Buffer, info.Height, stride, channels));
        }
        catch (InvalidDataException) { ok = false; }
        finally { ArrayPool<byte>.Shared.Return(packed); }
        if (!ok)
        {
            pixels.Dispose();
            return null;
        }
        if (channels == 3) WidenToRgba(pixels.Buffer, info.Width * info.Height);
        return pixels;
    }

    /// <summary>Where each stripe of rows starts in the zlib stream ("stRP": rows per stripe,
    /// then one start per stripe). Each stripe refers to nothing before it and its first row
    /// doesn't look at the row above, so stripes decode side by side.</summary>
    private sealed record Stripes(int Rows, int[] Starts);

    private static bool InflateStripes(ReadOnlySpan<byte> packed, Stripes stripes, int height, int stride, byte[] output)
    {
        int count = stripes.Starts.Length;
        if (stripes.Rows <= 0 || count != (height + stripes.Rows - 1) / stripes.Rows || stripes.Starts[0] != 2) return false;
        for (int k = 1; k < count; k++)
            if (stripes.Starts[k] <= stripes.Starts[k - 1]) return false;
        if (stripes.Starts[^1] >= packed.Length) return false;
        bool ok = true;
        unsafe
        {
            fixed (byte* p = packed)
            {
                byte* start = p;
                int length = packed.Length;
                Parallel.For(0, count, k =>
                {
                    int from = stripes.Starts[k];
                    int to = k + 1 < count ? stripes.Starts[k + 1] : length;
                    int firstRow = k * stripes.Rows, rows = Math.Min(stripes.Rows, height - firstRow);
                    if (!InflateStripe(start + from, to - from, firstRow, rows, stride, output)) ok = false;
                });
            }
        }
        return ok;
    }

    /// <summary>One stripe's rows, a row at a time, so no stripe needs a buffer of its own beyond one row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe bool InflateStripe(byte* packed, int length, int firstRow, int rows, int stride, byte[] output)
    {
        byte[] line = ArrayPool<byte>.Shared.Rent(stride + 1);
        try
        {
            using var source = new UnmanagedMemoryStream(packed, length);
            using var z = new DeflateStream(source, CompressionMode.Decompress);
            var raw = line.AsSpan(0, stride + 1);
            for (int y = 0; y < rows; y++)
            {
                if (z.ReadAtLeast(raw, raw.Length, throwOnEndOfStream: false) != raw.Length || y == 0 && raw[0] > 1) return false;
                var row = output.AsSpan((firstRow + y) * stride, stride);
                var prev = y > 0 ? output.AsSpan((firstRow + y - 1) * stride, stride) : Span<byte>.Empty;
                if (!UnfilterRow(raw[0], raw[1..], prev, row, 4)) return false;
            }
            return true;
        }
        catch (InvalidDataException) { return false; }
        finally { ArrayPool<byte>.Shared.Return(line); }
    }

    /// <summary>Moves the payloads of every image data chunk together at the buffer's start;
    /// returns their length, 0 when the chunks are broken.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int JoinImageData(byte[] file, int size, out Stripes? stripes)
    {
        stripes = null;
        int read = 8, write = 0;
        while (read + 8 <= size)
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(read));
            uint type = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(read + 4));
            if (length > (uint)(size - read - 12)) return 0;
            if (type == 0x49454E44) break; // IEND
            if (type == 0x49444154) // IDAT
            {
                Buffer.BlockCopy(file, read + 8, file, write, (int)length);
                write += (int)length;
            }
            else if (type == 0x73745250 && length >= 8 && length % 4 == 0) // stRP
            {
                var body = file.AsSpan(read + 8, (int)length);
                var starts = new int[body.Length / 4 - 1];
                for (int k = 0; k < starts.Length; k++) starts[k] = BinaryPrimitives.ReadInt32BigEndian(body[(4 + 4 * k)..]);
                stripes = new Stripes(BinaryPrimitives.ReadInt32BigEndian(body), starts);
            }
            read += 12 + (int)length;
        }
        return write;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Inflate(ReadOnlySpan<byte> packed, Span<byte> into)
    {
        unsafe
        {
            fixed (byte* p = packed)
            {
                using var source = new UnmanagedMemoryStream(p, packed.Length);
                using var z = new ZLibStream(source, CompressionMode.Decompress);
                int got = 0;
                while (got < into.Length)
                {
                    int n = z.Read(into[got..]);
                    if (n == 0) return false;
                    got += n;
                }
                return true;
            }
        }
    }

    /// <summary>Undoes each row's filter in place: row y's filter byte and bytes lie at
    /// y * (stride + 1), its pixels end up at y * stride, so writing never overtakes reading.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Unfilter(byte[] buffer, int height, int stride, int bpp)
    {
        var all = buffer.AsSpan();
        for (int y = 0; y < height; y++)
        {
            int from = y * (stride + 1);
            var prev = y > 0 ? all.Slice((y - 1) * stride, stride) : Span<byte>.Empty;
            if (!UnfilterRow(all[from], all.Slice(from + 1, stride), prev, all.Slice(y * stride, stride), bpp)) return false;
        }
        return true;
    }

    /// <summary>One row: raw may lie a little after row in the same buffer (read before written);
    /// prev is the finished row above, empty for the first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool UnfilterRow(byte filter, ReadOnlySpan<byte> raw, ReadOnlySpan<byte> prev, Span<byte> row, int bpp)
    {
        int stride = row.Length;
        switch (filter)
        {
            case 0:
                raw.CopyTo(row);
                break;
            case 1:
                raw[..bpp].CopyTo(row);
                for (int i = bpp; i < stride; i++) row[i] = (byte)(raw[i] + row[i - bpp]);
                break;
            case 2:
                if (prev.IsEmpty) raw.CopyTo(row);
                else AddRows(raw, prev, row);
                break;
            case 3:
                for (int i = 0; i < stride; i++)
                {
                    int left = i >= bpp ? row[i - bpp] : 0, up = prev.IsEmpty ? 0 : prev[i];
                    row[i] = (byte)(raw[i] + ((left + up) >> 1));
                }
                break;
            case 4:
                for (int i = 0; i < stride; i++)
                {
                    int a = i >= bpp ? row[i - bpp] : 0, b = prev.IsEmpty ? 0 : prev[i];
                    int c = i >= bpp && !prev.IsEmpty ? prev[i - bpp] : 0;
                    row[i] = (byte)(raw[i] + Paeth(a, b, c));
                }
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>row = raw + prev, bytewise, wrapping; raw may start a little after row in the same buffer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddRows(ReadOnlySpan<byte> raw, ReadOnlySpan<byte> prev, Span<byte> row)
    {
        int i = 0;
        int width = Vector<byte>.Count;
        for (; i + width <= row.Length; i += width)
            (new Vector<byte>(raw[i..]) + new Vector<byte>(prev[i..])).CopyTo(row[i..]);
        for (; i < row.Length; i++) row[i] = (byte)(raw[i] + prev[i]);
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>RGB to RGBA in place, from the last pixel back so nothing is overwritten unread.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void WidenToRgba(byte[] buffer, int count)
    {
        for (int i = count - 1; i >= 0; i--)
        {
            buffer[i * 4 + 3] = 255;
            buffer[i * 4 + 2] = buffer[i * 3 + 2];
            buffer[i * 4 + 1] = buffer[i * 3 + 1];
            buffer[i * 4] = buffer[i * 3];
        }
    }
}
