using System.Numerics;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Rendering;

/// <summary>Collects what is visible, far to near: larger depth first, then sorting order, then tree order.</summary>
public static class DrawList
{
    /// <summary>Without <paramref name="withInterface"/> the canvas and everything on it, and
    /// the advertisements laid over the screen, are left out: what a camera sees of the
    /// world, not the screen's buttons, windows and banners.</summary>
    public static List<DrawItem> Build(Runtime runtime, bool withInterface = true)
    {
        var entries = new List<(float z, int order, int index, DrawItem item)>();
        int index = 0;
        foreach (var go in runtime.AllObjects())
        {
            index++;
            if (!go.ActiveInHierarchy) continue;
            if (!withInterface && OnScreenLayer(go)) continue;
            Vector3 pos = go.WorldPosition;
            Vector2 scale = go.WorldScale;
            foreach (var c in go.Components)
            {
                if (!c.Enabled) continue;
                if (c is SpriteRenderer sr && sr.Picture != null && !sr.Picture.Released)
                {
                    var size = sr.LocalSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
                    entries.Add((pos.Z, sr.SortingOrder, index,
                        new DrawItem(sr.Picture, null, new Vector2(pos.X, pos.Y), size, go.WorldRotation, sr.Color, 0, TextAlign.Center)));
                }
                else if (c is TextLabel tl && tl.Text.Length > 0)
                {
                    entries.Add((pos.Z, tl.SortingOrder, index,
                        new DrawItem(null, tl.Text, new Vector2(pos.X, pos.Y), Vector2.Zero, go.WorldRotation, tl.Color, tl.FontSize * MathF.Abs(scale.Y), tl.Align)));
                }
            }
        }
        return entries
            .OrderByDescending(e => e.z)
            .ThenBy(e => e.order)
            .ThenBy(e => e.index)
            .Select(e => e.item)
            .ToList();
    }

    private static bool OnScreenLayer(GameObject go)
    {
        for (var o = go; o != null; o = o.Parent)
            if (o.GetComponent<Canvas>() != null || o.GetComponent<Ads.BannerStrip>() != null || o.GetComponent<Ads.AdPanel>() != null) return true;
        return false;
    }
}
