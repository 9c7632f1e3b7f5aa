using System.Globalization;
using RoomEscape.Ads.AppOpen;
using RoomEscape.Engine.Ads;
using RoomEscape.Engine.Core;

namespace RoomEscape.Ads;

/// <summary>Gives a new runtime its ad network and splash time from the settings.</summary>
public static class AdsSetup
{
    public static void Attach(Runtime runtime, Settings settings)
    {
        AdNetwork.Attach(runtime, AdSimulation.FromSettings(settings));
        double splash = double.TryParse(settings.Get("splashSeconds", "0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 ? s : 0;
        SplashScreen.SetDuration(runtime, splash);
    }

    /// <summary>What the application runs once at start, before its first scene.</summary>
    public static void BeforeFirstScene(Runtime runtime) => BootAd.Initialize(runtime);
}
