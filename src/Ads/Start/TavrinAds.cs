using System.Runtime.CompilerServices;
using RoomEscape.Engine.Ads;
using RoomEscape.Engine.Core;

namespace RoomEscape.Ads.Start;

/// <summary>Starts the ad network when its object starts. Nothing waits for it: the
/// units load whether or not it has finished, and starting again is harmless.</summary>
public sealed class TavrinAds : Component
{
    // One callback for every instance of a run (a runtime is one run).
    private static readonly ConditionalWeakTable<Runtime, Action<InitStatus>> completions = new();

    protected override void Start()
    {
        var completion = completions.GetValue(Runtime,
            runtime => AdHandOver.ToFrameLoop<InitStatus>(runtime, _ => runtime.Log.Info("The ad network has been initialised")));
        AdNetwork.Of(Runtime).Initialize(completion);
    }
}
