using System.Buffers.Binary;

namespace RoomEscape.Engine.Pictures;

/// <summary>What a PNG says before its pixels: their size and layout, and for a picture cut down
/// to the part that is drawn, where that part lies ("oFFs", in pixels) on the whole picture
/// ("vpAg"). A picture that keeps only some rectangles of the whole packed together lists them
/// in its "prTS" chunk: a count, then for each its x, y, width and height in the file and its x, y on
/// the whole (big-endian 32-bit numbers). Without those chunks the file is the whole picture.</summary>
public sealed record PngInfo(int Width, int Height, int BitDepth, int ColourType, bool Interlaced, bool HasPalette, bool HasTransparency,
    int OffsetX, int OffsetY, int CanvasWidth, int CanvasHeight, IReadOnlyList<PicturePart>? Parts = null)
{
    /// <summary>More parts than any picture of ours is cut into; a larger count means a damaged chunk.</summary>
    private const int MostParts = 4096;

    private static readonly byte[] Signature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };

    /// <summary>True when the pixels lie inside the whole picture they were cut from.</summary>
    public bool CropFits => OffsetX >= 0 && OffsetY >= 0 && OffsetX + (long)Width <= CanvasWidth && OffsetY + (long)Height <= CanvasHeight;

    /// <summary>True when there are parts and each lies inside the file's pixels and inside the whole.
    /// A parts chunk that could not be read holds none.</summary>
    public bool PartsFit => Parts is { Count: > 0 } parts && parts.All(p => p.Fits(Width, Height, CanvasWidth, CanvasHeight));

    /// <summary>Reads the chunks up to the first pixel data; null when the file is not a PNG.</summary>
    public static PngInfo? Read(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 4096, FileOptions.None);
        return Read(stream);
    }

    public static PngInfo? Read(Stream stream)
    {
        Span<byte> head = stackalloc byte[8];
        if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) != head.Length || !head.SequenceEqual(Signature)) return null;
        Span<byte> data = stackalloc byte[32];
        int width = 0, height = 0, depth = 0, colour = 0;
        bool interlaced = false, palette = false, transparency = false, seenHeader = false;
        int offsetX = 0, offsetY = 0, canvasW = 0, canvasH = 0;
        List<PicturePart>? parts = null;
        while (true)
        {
            // A file cut short after its header still tells its size.
            if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) != head.Length)
            {
                if (seenHeader) break;
                return null;
            }
            uint length = BinaryPrimitives.ReadUInt32BigEndian(head);
            uint type = BinaryPrimitives.ReadUInt32BigEndian(head[4..]);
            if (length > int.MaxValue) return null;
            if (!seenHeader && type != Chunk("IHDR")) return null;
            if (type == Chunk("IDAT") || type == Chunk("IEND")) break;
            bool wanted = type == Chunk("IHDR") || type == Chunk("oFFs") || type == Chunk("vpAg");
            if (type == Chunk("prTS"))
            {
                parts = ReadParts(stream, length);
                if (parts == null) return null;
            }
            else if (wanted && length <= data.Length)
            {
                var body = data[..(int)length];
                if (stream.ReadAtLeast(body, body.Length, throwOnEndOfStream: false) != body.Length) return null;
                if (type == Chunk("IHDR"))
                {
                    if (length < 13) return null;
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    depth = body[8];
                    colour = body[9];
                    interlaced = body[12] != 0;
                    seenHeader = true;
                }
                // Unit 0 is pixels; other units say nothing about where the pixels go.
                else if (type == Chunk("oFFs") && length == 9 && body[8] == 0)
                {
                    offsetX = BinaryPrimitives.ReadInt32BigEndian(body);
                    offsetY = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                }
                else if (type == Chunk("vpAg") && length == 9 && body[8] == 0)
                {
                    canvasW = BinaryPrimitives.ReadInt32BigEndian(body);
                    canvasH = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                }
                stream.Seek(4, SeekOrigin.Current);
            }
            else
            {
                palette |= type == Chunk("PLTE");
                transparency |= type == Chunk("tRNS");
                stream.Seek(length + 4L, SeekOrigin.Current);
            }
        }
        if (!seenHeader || width <= 0 || height <= 0) return null;
        if (canvasW <= 0 || canvasH <= 0) (canvasW, canvasH) = (width, height);
        return new PngInfo(width, height, depth, colour, interlaced, palette, transparency, offsetX, offsetY, canvasW, canvasH, parts);
    }

    /// <summary>The parts chunk's list (and its checksum skipped); empty when its length doesn't
    /// match its count; null when the file ends inside it.</summary>
    private static List<PicturePart>? ReadParts(Stream stream, uint length)
    {
        if (length < 4 || (length - 4) % 24 != 0 || (length - 4) / 24 > MostParts)
        {
            stream.Seek(length + 4L, SeekOrigin.Current);
            return new List<PicturePart>();
        }
        var body = new byte[length];
        if (stream.ReadAtLeast(body, body.Length, throwOnEndOfStream: false) != body.Length) return null;
        stream.Seek(4, SeekOrigin.Current);
        uint count = BinaryPrimitives.ReadUInt32BigEndian(body);
        var parts = new List<PicturePart>();
        if (count != (length - 4) / 24) return parts;
        for (int i = 0, at = 4; i < count; i++, at += 24)
        {
            var f = body.AsSpan(at, 24);
            parts.Add(new PicturePart(BinaryPrimitives.ReadInt32BigEndian(f), BinaryPrimitives.ReadInt32BigEndian(f[4..]),
                BinaryPrimitives.ReadInt32BigEndian(f[8..]), BinaryPrimitives.ReadInt32BigEndian(f[12..]),
                BinaryPrimitives.ReadInt32BigEndian(f[16..]), BinaryPrimitives.ReadInt32BigEndian(f[20..])));
        }
        return parts;
    }

    private static uint Chunk(string name) =>
        (uint)name[0] << 24 | (uint)name[1] << 16 | (uint)name[2] << 8 | name[3];
}
