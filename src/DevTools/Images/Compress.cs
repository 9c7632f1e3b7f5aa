using RoomEscape.Engine.Capture;
using RoomEscape.Engine.Core;
using SkiaSharp;

namespace RoomEscape.DevTools.Images;

/// <summary>Re-saves one image as PNG at every zlib level, 0_out.png to 9_out.png in the
/// working folder, to compare sizes.</summary>
public sealed class Compress : Component
{
    public string path = "";

    protected override void Start()
    {
        SKBitmap? image;
        try
        {
            image = File.Exists(path) ? PngFile.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Runtime.Log.Error($"Compress: {path} could not be read: {e.Message}");
            return;
        }
        if (image == null)
        {
            Runtime.Log.Error($"Compress: \"{path}\" is missing or not an image");
            return;
        }
        using (image)
        {
            for (int level = 0; level <= 9; level++)
            {
                string file = level + "_out.png";
                try
                {
                    PngFile.Write(image, file, level);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Runtime.Log.Error($"Compress: {file} could not be written: {e.Message}");
                    return;
                }
            }
        }
        Runtime.Log.Info("Done");
    }
}
