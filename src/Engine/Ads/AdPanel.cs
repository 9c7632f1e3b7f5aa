using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Engine.Ads;

/// <summary>A shown full-screen advertisement: a plain panel over everything, saying it is
/// an advertisement, that swallows every tap. Its close control appears once the
/// advertisement's time is up, and a tap on it closes the advertisement. The panel
/// belongs to the network, not to a scene, so a scene change doesn't take it away.</summary>
public sealed class AdPanel : Component
{
    /// <summary>Nearer than anything of the game, the room's tap blocker (-9) included.</summary>
    public const float Depth = -9.5f;

    public const string PanelName = "AdvertisementPanel";
    public const string CloseName = "AdvertisementClose";
    public const string LabelText = "Advertisement";

    private static readonly Color PanelColour = new(0.16f, 0.17f, 0.2f);
    private static readonly Color CloseColour = new(0.85f, 0.85f, 0.85f);

    private readonly List<Picture> _pictures = new();
    private FullScreenAdvert _advert = null!;
    private GameObject _label = null!;
    private GameObject _close = null!;
    private double _shownAt;
    private double _showSeconds;
    private bool _timeUp;

    // Made only by the network, never named in a scene file.
    private AdPanel() { }

    public FullScreenAdvert Advert => _advert;
    public bool CloseShown => _timeUp;

    internal static AdPanel Present(Runtime runtime, FullScreenAdvert advert, double showSeconds)
    {
        var root = runtime.CreateObject(PanelName);
        runtime.DontDestroyOnLoad(root);
        var label = runtime.CreateObject("AdvertisementText", root);
        var close = runtime.CreateObject(CloseName, root);
        close.SetActive(false);

        var panel = new AdPanel { _advert = advert, _label = label, _close = close, _shownAt = runtime.Time, _showSeconds = showSeconds };
        root.AddComponent(new SpriteRenderer { Picture = panel.White(runtime), Color = PanelColour });
        root.AddComponent(new BoxCollider());
        label.AddComponent(new TextLabel { Text = LabelText, Color = Color.White });
        close.AddComponent(new SpriteRenderer { Picture = panel.White(runtime), Color = CloseColour });
        close.AddComponent(new BoxCollider());
        close.AddComponent(new TextLabel { Text = "Close", Color = Color.Black, SortingOrder = 1 });
        root.AddComponent(panel);
        panel.Fit();
        return panel;
    }

    private Picture? White(Runtime runtime)
    {
        var picture = runtime.Pictures.Load("ui/white", "advertisement panel");
        if (picture != null) _pictures.Add(picture);
        return picture;
    }

    protected internal override void Update()
    {
        Fit();
        if (!_timeUp)
        {
            if (Runtime.Time + 1e-9 < _shownAt + _showSeconds) return;
            _timeUp = true;
            _close.SetActive(true);
            _advert.TimeUp();
            return;
        }
        if (!Runtime.Input.PointerPressedThisFrame) return;
        var world = Runtime.ScreenToWorld(Runtime.Input.PointerPosition);
        if (world == null || Runtime.CastPoint(world.Value)?.GameObject != _close) return;
        Runtime.Destroy(GameObject);
        _advert.CloseTapped();
    }

    protected internal override void OnDestroy()
    {
        foreach (var p in _pictures) Runtime.Pictures.Release(p);
        _pictures.Clear();
    }

    /// <summary>Covers whatever the main camera shows, with the close control in its top right corner.</summary>
    private void Fit()
    {
        if (VisibleArea.Of(Runtime) is not { } area) return;
        Vector2 full = area.HalfSize * 2;
        GameObject.LocalPosition = new Vector3(area.Centre, Depth);
        // A margin round the edges so nothing of the game peeks out.
        GameObject.GetComponent<SpriteRenderer>()!.Size = full * 1.1f;
        GameObject.GetComponent<BoxCollider>()!.Size = full * 1.1f;

        float unit = full.Y / 100f;
        _label.LocalPosition = new Vector3(0, 0, -0.01f);
        _label.GetComponent<TextLabel>()!.FontSize = unit * 4;

        // The close control sits on the game's screen, below the banner's strip: the window
        // keeps presses on the strip from the game, so one drawn there could never be tapped.
        var closeSize = new Vector2(unit * 16, unit * 6);
        _close.LocalPosition = new Vector3(area.HalfSize.X - closeSize.X / 2 - unit * 2, area.HalfSize.Y - area.BannerSpace - closeSize.Y / 2 - unit * 2, -0.02f);
        _close.GetComponent<SpriteRenderer>()!.Size = closeSize;
        _close.GetComponent<BoxCollider>()!.Size = closeSize;
        _close.GetComponent<TextLabel>()!.FontSize = unit * 3;
    }
}
