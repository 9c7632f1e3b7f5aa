/*
 * Checks the picture backend's head start: DecodeAhead holds decoded pixels, and Load takes them
 * or decodes the file itself. DecodedAheadCount shows what is held at each step. The pixel checks
 * read the texture back from the graphics card and compare it byte for byte with the file decoded
 * separately by Raylib.
 */
using System.Runtime.InteropServices;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Window.Tests;

/// <summary>While the window opens, the title's pictures are decoded on another thread; their
/// first load then only uploads them, and must show exactly the file's pixels.</summary>
public class DecodeAheadTests
{
    [WindowFact]
    public void A_picture_decoded_on_another_thread_uploads_the_files_pixels_and_nothing_stays_held()
    {
        // The window stays open for the whole test because uploading and reading back textures
        // need its graphics context, which is current on this thread; only the decoding goes to
        // another.
        using var app = WindowPlay.Start(new Log(), new Settings());
        string art = Path.Combine(GameSetup.ContentRoot, "rooms", "ClassRoom", "art", "HomeManager", "HomeAndElements");
        string wall = Path.Combine(art, "Home1.png"), closeUp = Path.Combine(art, "Element1_1.png");
        var backend = new RaylibPictureBackend();

        // Waiting makes the count below certain: the decode has finished before Load is called, so
        // Load cannot overtake it.
        Task.Run(() => backend.DecodeAhead(wall)).Wait();
        Assert.Equal(1, backend.DecodedAheadCount);
        var loaded = backend.Load(wall);
        Assert.Equal(0, backend.DecodedAheadCount);
        Assert.True(TexturePixels((Texture2D)loaded!.Value.handle!).AsSpan().SequenceEqual(FilePixels(wall)), "the picture decoded ahead uploads other pixels");

        // One never asked for is given back, and a later load decodes it itself.
        Task.Run(() => backend.DecodeAhead(closeUp)).Wait();
        backend.DropDecodedAhead();
        Assert.Equal(0, backend.DecodedAheadCount);
        backend.Release(loaded.Value.handle);
        var again = backend.Load(closeUp);
        Assert.True(TexturePixels((Texture2D)again!.Value.handle!).AsSpan().SequenceEqual(FilePixels(closeUp)), "a dropped picture loads other pixels");
        backend.Release(again.Value.handle);
    }

    [WindowFact]
    public void A_file_gone_before_its_load_fails_that_load_as_it_would_without_the_head_start()
    {
        using var app = WindowPlay.Start(new Log(), new Settings());
        string file = Path.Combine(Path.GetTempPath(), "ahead-" + Guid.NewGuid().ToString("N") + ".png");
        File.Copy(Path.Combine(GameSetup.ContentRoot, "art", "ui", "white.png"), file);
        var backend = new RaylibPictureBackend();
        File.Delete(file);

        // The picture service turns this into its "could not be read" line.
        Assert.Throws<FileNotFoundException>(() => new RaylibPictureBackend().Load(file));
        // Decoding ahead must not throw for the missing file; the error has to come from Load,
        // with the same exception type as from the fresh backend above, and no entry may stay
        // held.
        backend.DecodeAhead(file);
        Assert.Throws<FileNotFoundException>(() => backend.Load(file));
        Assert.Equal(0, backend.DecodedAheadCount);
    }

    private static unsafe byte[] TexturePixels(Texture2D texture)
    {
        Image image = LoadImageFromTexture(texture);
        try { return Bytes(image); }
        finally { UnloadImage(image); }
    }

    /// <summary>
    /// Converts to four bytes a pixel, since a PNG may load as grey or RGB and its bytes would then
    /// not line up with the texture's.
    /// </summary>
    private static unsafe byte[] FilePixels(string file)
    {
        Image image = LoadImage(file);
        try
        {
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            return Bytes(image);
        }
        finally { UnloadImage(image); }
    }

    /// <summary>
    /// Expects four bytes per pixel: a 2 by 3 image gives 24 bytes. The copy is managed memory, so
    /// it outlives the UnloadImage that each caller runs afterwards.
    /// </summary>
    private static unsafe byte[] Bytes(Image image)
    {
        var bytes = new byte[image.Width * image.Height * 4];
        Marshal.Copy((nint)image.Data, bytes, 0, bytes.Length);
        return bytes;
    }
}
