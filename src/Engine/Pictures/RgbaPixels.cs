using System.Buffers;

namespace RoomEscape.Engine.Pictures;

/// <summary>Decoded pixels, four bytes each, in a pooled buffer that may be longer than the
/// pixels; Dispose gives the buffer back.</summary>
public sealed class RgbaPixels : IDisposable
{
    internal RgbaPixels(int width, int height, int bufferLength)
    {
        Width = width;
        Height = height;
        Buffer = ArrayPool<byte>.Shared.Rent(bufferLength);
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Buffer { get; private set; }

    public ReadOnlySpan<byte> Bytes => Buffer.AsSpan(0, Width * Height * 4);

    public void Dispose()
    {
        if (Buffer.Length == 0) return;
        ArrayPool<byte>.Shared.Return(Buffer);
        Buffer = Array.Empty<byte>();
    }
}
