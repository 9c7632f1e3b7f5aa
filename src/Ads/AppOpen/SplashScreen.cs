using System.Runtime.CompilerServices;
using RoomEscape.Engine.Core;

namespace RoomEscape.Ads.AppOpen;

/// <summary>Our desktop build draws no splash screen, but the boot advertisement is shown
/// "once the splash has finished", and its first load needs that time. So the splash
/// counts as up for the first few seconds of game time ("splashSeconds", default none).</summary>
public static class SplashScreen
{
    private static readonly ConditionalWeakTable<Runtime, StrongBox<double>> durations = new();

    public static void SetDuration(Runtime runtime, double seconds) => durations.AddOrUpdate(runtime, new StrongBox<double>(seconds));

    public static bool IsFinished(Runtime runtime) =>
        !durations.TryGetValue(runtime, out var seconds) || runtime.Time + 1e-9 >= seconds.Value;
}
