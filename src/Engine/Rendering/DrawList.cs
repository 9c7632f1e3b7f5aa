using System.Numerics;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Rendering;

/// <summary>Collects what is visible, far to near: larger depth first, then sorting order, then tree order.
/// One list is kept and refilled each frame, so drawing makes no garbage.</summary>
public sealed class DrawList
{
    private readonly record struct Entry(float Depth, int Order, int Sequence, DrawItem Item);

    private readonly List<Entry> _entries = new();
    private readonly List<DrawItem> _items = new();

    // Tree order (and component order within an object) breaks every tie, so the in-place sort gives the same order every frame.
    private static readonly Comparison<Entry> FarToNear = (a, b) =>
    {
        int byDepth = b.Depth.CompareTo(a.Depth);
        if (byDepth != 0) return byDepth;
        int byOrder = a.Order.CompareTo(b.Order);
        return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
    };

    /// <summary>A new list with what is visible now.</summary>
    public static List<DrawItem> Build(Runtime runtime, bool withInterface = true) => new(new DrawList().Fill(runtime, withInterface));

    /// <summary>Refills this list with what is visible now. Without <paramref name="withInterface"/>
    /// the canvas and everything on it, and the advertisements laid over the screen, are left
    /// out: what a camera sees of the world, not the screen's buttons, windows and banners.
    /// The list returned is this one's own and changes at the next fill.</summary>
    public List<DrawItem> Fill(Runtime runtime, bool withInterface = true)
    {
        _entries.Clear();
        foreach (var go in runtime.LiveObjects)
        {
            if (!withInterface && OnScreenLayer(go)) continue;
            Vector3 pos = go.WorldPosition;
            Vector2 scale = go.WorldScale;
            foreach (var c in go.ComponentList)
            {
                if (!c.Enabled) continue;
                if (c is SpriteRenderer sr && sr.Picture != null && !sr.Picture.Released)
                {
                    var size = sr.LocalSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
                    _entries.Add(new Entry(pos.Z, sr.SortingOrder, _entries.Count,
                        new DrawItem(sr.Picture, null, new Vector2(pos.X, pos.Y), size, go.WorldRotation, sr.Color, 0, TextAlign.Center)));
                }
                else if (c is TextLabel tl && tl.Text.Length > 0)
                {
                    _entries.Add(new Entry(pos.Z, tl.SortingOrder, _entries.Count,
                        new DrawItem(null, tl.Text, new Vector2(pos.X, pos.Y), Vector2.Zero, go.WorldRotation, tl.Color, tl.FontSize * MathF.Abs(scale.Y), tl.Align)));
                }
            }
        }
        _entries.Sort(FarToNear);
        _items.Clear();
        foreach (var e in _entries) _items.Add(e.Item);
        return _items;
    }

    private static bool OnScreenLayer(GameObject go)
    {
        for (var o = go; o != null; o = o.Parent)
            if (o.GetComponent<Canvas>() != null || o.GetComponent<Ads.BannerStrip>() != null || o.GetComponent<Ads.AdPanel>() != null) return true;
        return false;
    }
}
