using System.Runtime.InteropServices;
using System.Text.Json;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Rooms;
using RoomEscape.Game.Screens;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Window.Tests;

/// <summary>Overlays are kept cut to their drawn part; drawn in the real window, each lands
/// where the whole picture it was cut from would have drawn it.</summary>
public class OverlayPlacementTests
{
    [WindowFact]
    public void Cut_overlays_draw_where_their_whole_pictures_would()
    {
        var settings = new Settings();
        settings.Set("dataDir", Path.Combine(Path.GetTempPath(), "window-test-" + Guid.NewGuid().ToString("N")));
        using var app = GameApp.Start(new Log(), settings)!;
        RunUntil(app, () => app.Runtime.ActiveSceneName == "Opening");
        app.Runtime.LoadScene("ClassRoom");
        RunUntil(app, () => app.Runtime.ActiveSceneName == "ClassRoom");
        var cover = app.Runtime.Find("white")!.GetComponent<SpriteRenderer>()!;
        RunUntil(app, () => cover.Color.A == 0f);

        // The wall with the most overlays, every one of them showing.
        const string wall = "Home2";
        app.Runtime.Find("/HomeManager2D/" + wall)!.GetComponent<Home>()!.Change();
        using var book = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameSetup.ContentRoot, "rooms", "ClassRoom", "ClassRoom.overlays.json")));
        var names = book.RootElement.EnumerateObject().Where(o => o.Value.GetProperty("screen").GetString() == wall).Select(o => o.Name).ToHashSet();
        var overlays = app.Runtime.AllObjects().SelectMany(o => o.Components).OfType<Overlay>().Where(o => names.Contains(o.spriteName)).ToList();
        Assert.Equal(names.Count, overlays.Count);
        foreach (var overlay in overlays) overlay.SetEnable(true);
        for (int i = 0; i < 5; i++) app.RunFrame(readMouse: false);
        Assert.All(overlays, o => Assert.True(o.sprite!.TextureWidth < o.sprite.Width || o.sprite.TextureHeight < o.sprite.Height, $"{o.spriteName} is not cut"));

        string folder = "whole-" + Guid.NewGuid().ToString("N");
        string wholeDir = Path.Combine(GameSetup.ContentRoot, "art", folder);
        Directory.CreateDirectory(wholeDir);
        var wholes = new List<Picture>();
        string screenFile = app.Runtime.Pictures.FileFor(SpriteManager.PathOf(app.Runtime, wall)!)!;
        using var screen = PngDecoder.Decode(screenFile, PngInfo.Read(screenFile)!)!;
        try
        {
            byte[] cut = Capture(app);
            foreach (var overlay in overlays)
            {
                var part = overlay.sprite!;
                string name = folder + "/" + overlay.spriteName;
                Whole(app.Runtime.Pictures.FileFor(part.Name)!, part, screen, Path.Combine(GameSetup.ContentRoot, "art", name + ".png"));
                var whole = app.Runtime.Pictures.Load(name)!;
                Assert.Equal((part.Width, part.Height), (whole.TextureWidth, whole.TextureHeight));
                wholes.Add(whole);
                overlay.spriteRenderer!.Picture = whole;
            }
            byte[] full = Capture(app);
            Assert.Equal(cut.Length, full.Length);
            // The same frame but for the GPU's rounding where it samples between texels: a
            // misplaced overlay would change whole areas by far more.
            int differ = 0, most = 0;
            for (int i = 0; i < cut.Length; i++)
            {
                int d = Math.Abs(cut[i] - full[i]);
                if (d > 0) differ++;
                most = Math.Max(most, d);
            }
            Assert.True(most <= 2 && differ < cut.Length / 1000, $"{differ} of {cut.Length} channel values differ, at most by {most}");
        }
        finally
        {
            foreach (var overlay in overlays) overlay.spriteRenderer!.Picture = overlay.sprite;
            foreach (var whole in wholes) app.Runtime.Pictures.Release(whole);
            Directory.Delete(wholeDir, recursive: true);
        }
    }

    /// <summary>Writes a whole picture that draws as the one the parts were cut from: its parts at
    /// their places, and elsewhere (where it only repeated its screen, or was clear) the screen's
    /// own colours, fully clear, so that filtering at a part's edge blends with what lies under it.</summary>
    private static unsafe void Whole(string partFile, Picture part, RgbaPixels screen, string wholeFile)
    {
        var parts = Game.Tests.WholePicture.Of(part, partFile);
        var whole = screen.Bytes.ToArray();
        for (int i = 0; i < parts.Covered.Length; i++)
            if (parts.Covered[i]) parts.Rgba.AsSpan(i * 4, 4).CopyTo(whole.AsSpan(i * 4));
            else whole[i * 4 + 3] = 0;
        fixed (byte* data = whole)
        {
            var image = new Image { Data = data, Width = part.Width, Height = part.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Assert.True(ExportImage(image, wholeFile));
        }
    }

    private static unsafe byte[] Capture(GameApp app)
    {
        string file = Path.Combine(Path.GetTempPath(), "overlay-" + Guid.NewGuid().ToString("N") + ".png");
        app.Window.CaptureNextFrame(file);
        app.RunFrame(readMouse: false);
        Image image = LoadImage(file);
        try
        {
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            Marshal.Copy((nint)image.Data, bytes, 0, bytes.Length);
            return bytes;
        }
        finally
        {
            UnloadImage(image);
            File.Delete(file);
        }
    }

    private static void RunUntil(GameApp app, Func<bool> done)
    {
        for (int i = 0; i < 600 && !done(); i++) app.RunFrame(readMouse: false);
        Assert.True(done(), "the game did not get there");
    }
}
