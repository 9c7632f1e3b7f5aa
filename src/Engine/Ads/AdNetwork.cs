using System.Runtime.CompilerServices;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Ads;

/// <summary>The stand-in mobile ad network of one running game. Nothing goes over a
/// network: loads succeed or fail as <see cref="Simulation"/> says, after its delay, and
/// every callback and event comes on the network's own thread, never on the frame loop.
/// Creating a banner and showing an advertisement put objects into the scene, so those
/// calls belong on the frame loop.</summary>
public sealed class AdNetwork
{
    private static readonly ConditionalWeakTable<Runtime, AdNetwork> Networks = new();

    private AdSimulation _simulation;

    private AdNetwork(Runtime runtime, AdSimulation simulation)
    {
        Runtime = runtime;
        _simulation = simulation;
        Callbacks = new CallbackQueue(runtime.Log);
        AppState = new AppStateNotifier(this);
    }

    /// <summary>Gives the runtime its network, replacing any it had.</summary>
    public static AdNetwork Attach(Runtime runtime, AdSimulation simulation)
    {
        var network = new AdNetwork(runtime, simulation);
        Networks.AddOrUpdate(runtime, network);
        return network;
    }

    /// <summary>The runtime's network; one that fills nothing when none was attached.</summary>
    public static AdNetwork Of(Runtime runtime) => Networks.GetValue(runtime, r => new AdNetwork(r, AdSimulation.Unconfigured));

    internal Runtime Runtime { get; }
    internal CallbackQueue Callbacks { get; }

    public AdSimulation Simulation
    {
        get => Volatile.Read(ref _simulation);
        set => Volatile.Write(ref _simulation, value);
    }

    /// <summary>Raises background and foreground changes of the application.</summary>
    public AppStateNotifier AppState { get; }

    /// <summary>Starts the network; the callback comes once it is ready. Loads don't wait
    /// for it, and calling again is harmless.</summary>
    public void Initialize(Action<InitStatus> onComplete) =>
        Callbacks.RaiseAfter(Simulation.InitSeconds, () => onComplete(new InitStatus(true)));

    public BannerView CreateBanner(string unitId, BannerSize size, BannerPosition position) => new(this, unitId, size, position);

    public InterstitialAdvert CreateInterstitial(string unitId) => new(this, unitId);

    public RewardedAdvert CreateRewarded(string unitId) => new(this, unitId);

    /// <summary>Loads an app-open advertisement; the callback gets it, or the error.</summary>
    public void LoadAppOpen(string unitId, ScreenOrientation orientation, AdRequest request, Action<AppOpenAdvert?, AdError?> completion)
    {
        var advert = new AppOpenAdvert(this, unitId, orientation);
        advert.Load(request, () => completion(advert, null), error => completion(null, error));
    }

    /// <summary>Waits until every callback that is due has been delivered; tests use it
    /// instead of sleeping. False when the time ran out first.</summary>
    public bool WaitUntilIdle(TimeSpan? timeout = null) => Callbacks.WaitUntilIdle(timeout ?? TimeSpan.FromSeconds(10));

    /// <summary>Settles a load after the configured delay; success is decided when asked.</summary>
    internal void SimulateLoad(AdFormat format, Action<AdError?> settle)
    {
        var simulation = Simulation;
        AdError? outcome = simulation.LoadSucceeds(format) ? null : AdError.NoFill;
        Callbacks.RaiseAfter(simulation.LoadSeconds, () => settle(outcome));
    }
}
