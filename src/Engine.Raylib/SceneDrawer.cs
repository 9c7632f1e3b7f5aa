using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EColor = RoomEscape.Engine.Rendering.Color;

namespace RoomEscape.Engine.Raylib;

/// <summary>Draws the runtime's draw list through the main camera, or through another camera onto an off-screen target.</summary>
public sealed class SceneDrawer
{
    private readonly Font _font;
    private readonly DrawList _screenList = new();
    private readonly DrawList _throughList = new();

    public SceneDrawer(Font font) => _font = font;

    /// <summary>Draws the game's screen with its top left corner at <paramref name="origin"/>
    /// in the window; what lies beyond its edges (the banner) is drawn there too.</summary>
    public void Draw(Runtime runtime, Vector2 origin = default)
    {
        var cam = runtime.MainCamera;
        ClearBackground(ToRaylib(cam?.Background ?? EColor.Black));
        if (cam == null) return;
        DrawItems(_screenList.Fill(runtime), cam, runtime.ScreenWidth, runtime.ScreenHeight, origin);
    }

    /// <summary>Draws the world, without the interface layer, through <paramref name="cam"/>
    /// onto a target of w × h pixels (the one made current by the caller).</summary>
    public void DrawThrough(Runtime runtime, Camera cam, int w, int h)
    {
        ClearBackground(ToRaylib(cam.Background));
        DrawItems(_throughList.Fill(runtime, withInterface: false), cam, w, h);
    }

    private void DrawItems(List<DrawItem> items, Camera cam, int w, int h, Vector2 origin = default)
    {
        float ppu = cam.PixelsPerUnit(h);
        foreach (var item in items)
        {
            // Faded right out (the room's cover once it has cleared, a notice off): drawing it
            // would change no pixel but still cost a blend over its whole area.
            if (item.Color.A <= 0f) continue;
            Vector2 at = origin + cam.WorldToScreen(item.Center, w, h);
            // Our angles turn counter-clockwise on screen; raylib's turn clockwise.
            float rotation = -item.Rotation;
            if (item.Picture is { Handle: Texture2D tex } picture)
            {
                Vector2 size = item.Size * ppu;
                // A picture whose texture holds only some parts of the whole: each part goes
                // where it lies on the whole picture, turning about the whole picture's centre.
                var tint = ToRaylib(item.Color);
                for (int i = 0; i < picture.Parts.Count; i++)
                {
                    var part = picture.Parts[i];
                    var (partSize, pivot) = part.Placed(size, picture.Width, picture.Height);
                    DrawTexturePro(tex, new Rectangle(part.SourceX, part.SourceY, part.Width, part.Height),
                        new Rectangle(at.X, at.Y, partSize.X, partSize.Y), pivot, rotation, tint);
                }
            }
            else if (item.Text != null)
            {
                float px = item.FontSize * ppu;
                float spacing = px / 20f;
                Vector2 measured = MeasureTextEx(_font, item.Text, px, spacing);
                float originX = item.Align switch
                {
                    TextAlign.Left => 0,
                    TextAlign.Right => measured.X,
                    _ => measured.X / 2,
                };
                DrawTextPro(_font, item.Text, at, new Vector2(originX, measured.Y / 2), rotation, px, spacing, ToRaylib(item.Color));
            }
        }
    }

    private static Raylib_cs.Color ToRaylib(EColor c) =>
        new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));
}
