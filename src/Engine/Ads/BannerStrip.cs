using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Engine.Ads;

/// <summary>Draws a banner view as a plain strip at the top or bottom of what the camera
/// shows. It has no tap area: taps pass through to the game. It belongs to the network,
/// so scene changes leave it be; only destroying the view takes it away.</summary>
public sealed class BannerStrip : Component
{
    public const string StripName = "AdBannerView";

    /// <summary>Just in front of the game, behind a full-screen advertisement.</summary>
    public const float Depth = -9.4f;

    /// <summary>A portrait phone is about this many banner units across.</summary>
    private const float ScreenUnitsAcross = 400f;

    /// <summary>How high a standard banner is on a portrait screen <paramref name="screenWidth"/> across.</summary>
    public static float HeightOn(float screenWidth) => screenWidth * BannerSize.Standard.Height / ScreenUnitsAcross;

    /// <summary>How many pixels a window of <paramref name="width"/> x <paramref name="height"/>
    /// keeps at its top for a standard banner, so that below it the game, of the given
    /// portrait <paramref name="aspect"/> (width / height), fits as on a phone's screen.
    /// In a window too wide for the game the banner goes by the game's narrower width.</summary>
    public static int SpaceAbove(int width, int height, float aspect)
    {
        float gameWidth = MathF.Min(width, height * aspect / (1 + aspect * HeightOn(1)));
        return (int)MathF.Round(HeightOn(gameWidth));
    }

    private static readonly Color StripColour = new(0.95f, 0.85f, 0.35f);

    private BannerView _view = null!;
    private Picture? _picture;
    private SpriteRenderer _renderer = null!;
    private TextLabel _label = null!;

    // Made only by the network, never named in a scene file.
    private BannerStrip() { }

    public BannerView View => _view;

    internal bool Drawn { get; private set; }

    internal static BannerStrip Create(Runtime runtime, BannerView view)
    {
        var go = runtime.CreateObject(StripName);
        runtime.DontDestroyOnLoad(go);
        var strip = new BannerStrip { _view = view };
        strip._picture = runtime.Pictures.Load("ui/white", "banner strip");
        strip._renderer = new SpriteRenderer { Picture = strip._picture, Color = StripColour, Enabled = false };
        strip._label = new TextLabel { Text = AdPanel.LabelText, Color = Color.Black, SortingOrder = 1, Enabled = false };
        go.AddComponent(strip._renderer);
        go.AddComponent(strip._label);
        go.AddComponent(strip);
        return strip;
    }

    protected internal override void Update()
    {
        var area = VisibleArea.Of(Runtime);
        Drawn = area != null && _view.HasAd && _view.IsShowing && !_view.IsDestroyed;
        _renderer.Enabled = Drawn;
        _label.Enabled = Drawn;
        if (area is not { } a) return;
        // In the space kept for it the banner fills that space's height; laid over the
        // screen it spans most of a portrait phone's width.
        float height = a.BannerSpace > 0 ? a.BannerSpace : a.HalfSize.X * 2 * _view.Size.Height / ScreenUnitsAcross;
        float width = height * _view.Size.Width / _view.Size.Height;
        float y = _view.Position == BannerPosition.Top ? a.Centre.Y + a.HalfSize.Y - height / 2 : a.Centre.Y - a.HalfSize.Y + height / 2;
        GameObject.LocalPosition = new Vector3(a.Centre.X, y, Depth);
        _renderer.Size = new Vector2(width, height);
        _label.FontSize = height * 0.4f;
    }

    protected internal override void OnDestroy() => Runtime.Pictures.Release(_picture);
}
