namespace RoomEscape.Engine.Ads;

/// <summary>A banner strip of the network. It shows itself as soon as its advertisement
/// has loaded, unless hidden; a banner that failed to load stays empty, and showing or
/// hiding it changes nothing to see. Made on the frame loop: it puts its strip into the scene.</summary>
public sealed class BannerView
{
    private readonly AdNetwork _network;
    private readonly BannerStrip _strip;
    private volatile bool _hasAd;
    private volatile bool _showing = true;
    private volatile bool _destroyed;

    internal BannerView(AdNetwork network, string unitId, BannerSize size, BannerPosition position)
    {
        _network = network;
        UnitId = unitId;
        Size = size;
        Position = position;
        _strip = BannerStrip.Create(network.Runtime, this);
    }

    public string UnitId { get; }
    public BannerSize Size { get; }
    public BannerPosition Position { get; }
    public bool HasAd => _hasAd;
    public bool IsShowing => _showing;
    public bool IsDestroyed => _destroyed;

    /// <summary>True when the strip is drawn: loaded, shown and not destroyed.</summary>
    public bool IsOnScreen => _strip.Drawn;

    public void Load(AdRequest request)
    {
        if (_destroyed) return;
        _network.SimulateLoad(AdFormat.Banner, error =>
        {
            if (error == null && !_destroyed) _hasAd = true;
        });
    }

    public void Show()
    {
        if (!_destroyed) _showing = true;
    }

    public void Hide()
    {
        if (!_destroyed) _showing = false;
    }

    /// <summary>Takes the strip away for good (call on the frame loop).</summary>
    public void Destroy()
    {
        if (_destroyed) return;
        _destroyed = true;
        _network.Runtime.Destroy(_strip.GameObject);
    }
}
