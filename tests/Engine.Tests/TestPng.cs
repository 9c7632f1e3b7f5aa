/*
 * Builds PNG files in memory, so that a decoder can be tested against known pixels, filters and
 * chunk layouts. Write filters the rows, compresses them as one zlib stream or as stripes, and
 * wraps the result in chunks. Chunk frames each body with its length and CRC, and Adler supplies
 * the checksum that a hand-made zlib stream needs. Pair and Noise prepare chunk bodies and
 * repeatable pixel data for callers.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace RoomEscape.Engine.Tests;

/// <summary>Writes small PNGs for tests: any row filter, optionally in separately compressed
/// stripes with their index, and extra chunks (placed before the pixel data).</summary>
public static class TestPng
{
    /// <summary>
    /// The pixels are 8-bit samples without row padding, at least w * channels * h bytes; channels
    /// is 4 for RGBA and 3 for RGB. A stripeRows of zero or less gives one ordinary zlib stream and
    /// no index chunk.
    /// </summary>
    public static byte[] Write(int w, int h, int channels, byte[] pixels, Func<int, byte> filterOfRow,
        int stripeRows = 0, params (string type, byte[] body)[] chunks)
    {
        int stride = w * channels;
        var lines = new List<byte[]>();
        for (int y = 0; y < h; y++)
        {
            byte f = filterOfRow(y);
            var line = new byte[stride + 1];
            line[0] = f;
            for (int i = 0; i < stride; i++)
            {
                int x = pixels[y * stride + i];
                // Neighbours outside the picture count as 0, as the PNG filters require. They are
                // read from the unfiltered pixels, because a decoder predicts from bytes it has
                // already restored.
                int a = i >= channels ? pixels[y * stride + i - channels] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + i] : 0;
                int c = y > 0 && i >= channels ? pixels[(y - 1) * stride + i - channels] : 0;
                int predicted = f switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) >> 1, _ => Paeth(a, b, c) };
                // The difference wraps modulo 256: a sample of 10 predicted as 250 gives -240,
                // stored as 16, and the decoder gets 16 + 250 = 266, which is 10 again.
                line[1 + i] = (byte)(x - predicted);
            }
            lines.Add(line);
        }
        var all = lines.SelectMany(l => l).ToArray();
        using var z = new MemoryStream();
        var starts = new List<int>();
        if (stripeRows <= 0)
        {
            using var zlib = new ZLibStream(z, CompressionLevel.Optimal, leaveOpen: true);
            zlib.Write(all);
        }
        else
        {
            // The two-byte zlib header is written by hand because DeflateStream emits raw deflate
            // data without one.
            z.Write([0x78, 0x9C]);
            for (int y0 = 0; y0 < h; y0 += stripeRows)
            {
                // Offsets count from the start of the zlib stream, header included, so the first
                // stripe starts at 2.
                starts.Add((int)z.Length);
                using var part = new MemoryStream();
                var deflate = new DeflateStream(part, CompressionLevel.Optimal, leaveOpen: true);
                for (int y = y0; y < Math.Min(h, y0 + stripeRows); y++) deflate.Write(lines[y]);
                // Flush brings the stripe to a byte boundary without a final block. The bytes are
                // copied before Dispose, which would add an end marker and make a decoder stop
                // after this stripe.
                deflate.Flush();
                z.Write(part.GetBuffer(), 0, (int)part.Length);
                deflate.Dispose();
            }
            // An empty stored block with the final bit set ends the joined deflate data.
            z.Write([0x01, 0x00, 0x00, 0xFF, 0xFF]);
            var check = new byte[4];
            // The checksum covers the uncompressed filtered rows of the whole picture, not single
            // stripes.
            BinaryPrimitives.WriteUInt32BigEndian(check, Adler(all));
            z.Write(check);
        }
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, w);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), h);
        header[8] = 8;
        header[9] = (byte)(channels == 4 ? 6 : 2);
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(png, "IHDR", header);
        foreach (var (type, body) in chunks) Chunk(png, type, body);
        if (starts.Count > 0)
        {
            // The index holds the rows per stripe, then one offset per stripe. With h = 10 and
            // stripeRows = 4 there are three stripes (4, 4 and 2 rows) and 16 bytes.
            var index = new byte[4 + 4 * starts.Count];
            BinaryPrimitives.WriteInt32BigEndian(index, stripeRows);
            for (int k = 0; k < starts.Count; k++) BinaryPrimitives.WriteInt32BigEndian(index.AsSpan(4 + 4 * k), starts[k]);
            Chunk(png, "stRP", index);
        }
        Chunk(png, "IDAT", z.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>An "oFFs" or "vpAg" body: two numbers in pixels.</summary>
    public static byte[] Pair(int a, int b)
    {
        // The ninth byte is the unit and stays 0, meaning pixels.
        var body = new byte[9];
        BinaryPrimitives.WriteInt32BigEndian(body, a);
        BinaryPrimitives.WriteInt32BigEndian(body.AsSpan(4), b);
        return body;
    }

    public static byte[] Noise(int count, int seed)
    {
        var bytes = new byte[count];
        new Random(seed).NextBytes(bytes);
        // Runs of equal bytes as well, like drawn pictures have.
        for (int i = 0; i < count / 3; i++) bytes[i] = (byte)(i / 97);
        return bytes;
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Ties must resolve in the order left, above, upper left, or a decoder would predict a
        // different byte.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static uint Adler(byte[] data)
    {
        uint a = 1, b = 0;
        foreach (byte x in data)
        {
            a = (a + x) % 65521;
            b = (b + a) % 65521;
        }
        return b << 16 | a;
    }

    private static uint Crc(byte[] bytes)
    {
        uint c = 0xFFFFFFFFu;
        foreach (byte b in bytes)
        {
            c ^= b;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }
        return c ^ 0xFFFFFFFFu;
    }

    private static void Chunk(Stream png, string type, byte[] body)
    {
        var head = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, body.Length);
        for (int i = 0; i < 4; i++) head[4 + i] = (byte)type[i];
        png.Write(head);
        png.Write(body);
        var crc = new byte[4];
        // The CRC covers the type and the body but not the length field.
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc([.. head[4..], .. body]));
        png.Write(crc);
    }
}
