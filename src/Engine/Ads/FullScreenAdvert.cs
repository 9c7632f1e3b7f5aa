namespace RoomEscape.Engine.Ads;

/// <summary>An advertisement that covers the screen when shown: loaded once, shown once,
/// closed by the player with the panel's close control.</summary>
public abstract class FullScreenAdvert
{
    private readonly object _gate = new();
    private AdvertState _state = AdvertState.Empty;

    private protected FullScreenAdvert(AdNetwork network, string unitId, AdFormat format)
    {
        Network = network;
        UnitId = unitId;
        Format = format;
    }

    public string UnitId { get; }
    public AdFormat Format { get; }
    internal AdNetwork Network { get; }

    public AdvertState State
    {
        get { lock (_gate) return _state; }
    }

    public bool IsLoaded() => State == AdvertState.Ready;

    /// <summary>Puts the advertisement on screen (call on the frame loop). An advertisement
    /// that isn't loaded, or was shown already, is not shown again.</summary>
    public void Show()
    {
        if (!Move(AdvertState.Ready, AdvertState.Showing))
        {
            OnShowRefused(State == AdvertState.Used || State == AdvertState.Showing ? AdError.AlreadyShown : AdError.NotReady);
            return;
        }
        AdPanel.Present(Network.Runtime, this, Network.Simulation.ShowSeconds);
        OnShown();
    }

    /// <summary>Frees the advertisement; it raises nothing more.</summary>
    public void Destroy()
    {
        lock (_gate) _state = AdvertState.Destroyed;
    }

    private protected void BeginLoad(Action loaded, Action<AdError> failed)
    {
        lock (_gate)
        {
            if (_state == AdvertState.Destroyed) return;
            _state = AdvertState.Loading;
        }
        Network.SimulateLoad(Format, error =>
        {
            if (!Move(AdvertState.Loading, error == null ? AdvertState.Ready : AdvertState.Failed)) return;
            if (error == null) loaded(); else failed(error);
        });
    }

    /// <summary>The panel's time is up: the close control appears.</summary>
    internal void TimeUp()
    {
        if (State == AdvertState.Showing) OnTimeUp();
    }

    /// <summary>The player closed the panel.</summary>
    internal void CloseTapped()
    {
        if (Move(AdvertState.Showing, AdvertState.Used)) OnClosed();
    }

    private protected void Raise(Action work) => Network.Callbacks.Raise(work);

    private protected virtual void OnShowRefused(AdError error) { }

    private protected virtual void OnShown() { }

    private protected virtual void OnTimeUp() { }

    private protected abstract void OnClosed();

    private bool Move(AdvertState from, AdvertState to)
    {
        lock (_gate)
        {
            if (_state != from) return false;
            _state = to;
            return true;
        }
    }
}
