/*
 * Decodes each PNG under the content root twice, with PngDecoder and with Raylib's LoadImage, and
 * compares the two RGBA buffers byte for byte, stopping at the first file that differs.
 */
using System.Runtime.InteropServices;
using RoomEscape.Engine.Pictures;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Window.Tests;

/// <summary>Our quick PNG reader gives every shipped picture exactly the pixels the window
/// library's own reader gives (image work needs no window).</summary>
public class PictureDecodeTests
{
    [Fact]
    public void Every_shipped_picture_decodes_to_the_window_librarys_pixels()
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        var files = Directory.GetFiles(GameSetup.ContentRoot, "*.png", SearchOption.AllDirectories);
        // Without this, an empty content folder would pass with nothing compared.
        Assert.NotEmpty(files);
        foreach (string file in files)
        {
            var info = PngInfo.Read(file);
            Assert.True(info != null && PngDecoder.Handles(info), $"{file} is not of the kind the quick reader takes");
            using var ours = PngDecoder.Decode(file, info);
            Assert.True(ours != null, $"{file} did not decode");
            Assert.True(Pixels(file).AsSpan().SequenceEqual(ours.Bytes), $"{file} decodes to other pixels");
        }
    }

    private static unsafe byte[] Pixels(string file)
    {
        Image image = LoadImage(file);
        try
        {
            // Brings any pixel format to four bytes per pixel, which the buffer size below relies
            // on: a 10 by 5 picture gives 200 bytes.
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            // The pixels are copied into managed memory because UnloadImage frees the native ones
            // before the caller compares them.
            Marshal.Copy((nint)image.Data, bytes, 0, bytes.Length);
            return bytes;
        }
        finally { UnloadImage(image); }
    }
}
