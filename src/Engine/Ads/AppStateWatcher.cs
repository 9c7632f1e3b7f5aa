using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Ads;

/// <summary>Hears the engine's pause and resume of the application for the notifier.</summary>
internal sealed class AppStateWatcher : Component
{
    private AppStateNotifier _notifier = null!;

    // Made only by the network, never named in a scene file.
    private AppStateWatcher() { }

    public static void Create(Runtime runtime, AppStateNotifier notifier)
    {
        var go = runtime.CreateObject("AdAppStateWatcher");
        runtime.DontDestroyOnLoad(go);
        go.AddComponent(new AppStateWatcher { _notifier = notifier });
    }

    protected internal override void OnApplicationPause(bool paused) =>
        _notifier.Raise(paused ? AppState.Background : AppState.Foreground);
}
