using RoomEscape.Engine.Core;

namespace RoomEscape.Ads.AppOpen;

/// <summary>Lives for the whole run: its first load starts before the first scene, and
/// once the splash has finished it asks for the boot-time show, once, whether or not an
/// advertisement has arrived by then.</summary>
public sealed class BootAd : Component
{
    private bool boot;

    /// <summary>Run once at application start, before the first scene.</summary>
    public static void Initialize(Runtime runtime) => AppOpenAdManager.Instance(runtime).LoadAd();

    protected override void Start() => Runtime.DontDestroyOnLoad(GameObject);

    protected override void Update()
    {
        if (boot || !SplashScreen.IsFinished(Runtime)) return;
        Runtime.Log.Info("BootAdShow");
        AppOpenAdManager.Instance(Runtime).ShowAdIfAvailable();
        boot = true;
    }
}
