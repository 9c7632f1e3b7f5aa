namespace RoomEscape.Engine.Ads;

/// <summary>Tells when the whole application goes to the background or comes back to
/// the front. On the desktop that is the window losing and regaining focus.</summary>
public sealed class AppStateNotifier
{
    private readonly AdNetwork _network;
    private readonly object _gate = new();
    private Action<AppState>? _handlers;
    private bool _watching;

    internal AppStateNotifier(AdNetwork network) => _network = network;

    /// <summary>Raised on the network's thread. Subscribe on the frame loop: the first
    /// subscription starts watching the application.</summary>
    public event Action<AppState> StateChanged
    {
        add
        {
            lock (_gate)
            {
                _handlers += value;
                if (_watching) return;
                _watching = true;
            }
            AppStateWatcher.Create(_network.Runtime, this);
        }
        remove
        {
            lock (_gate) _handlers -= value;
        }
    }

    internal void Raise(AppState state)
    {
        Action<AppState>? handlers;
        lock (_gate) handlers = _handlers;
        if (handlers != null) _network.Callbacks.Raise(() => handlers(state));
    }
}
