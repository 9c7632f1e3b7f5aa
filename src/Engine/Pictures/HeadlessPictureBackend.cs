using System.Buffers.Binary;

namespace RoomEscape.Engine.Pictures;

/// <summary>Reads only the PNG header for the size; nothing is decoded or drawn.</summary>
public sealed class HeadlessPictureBackend : IPictureBackend
{
    private static readonly byte[] Signature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };

    public (int width, int height, object? handle)? Load(string file)
    {
        Span<byte> head = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        if (stream.Read(head) < 24 || !head[..8].SequenceEqual(Signature)) return null;
        int w = BinaryPrimitives.ReadInt32BigEndian(head[16..20]);
        int h = BinaryPrimitives.ReadInt32BigEndian(head[20..24]);
        return w > 0 && h > 0 ? (w, h, null) : null;
    }

    public void Release(object? handle) { }
}
