using RoomEscape.Engine.Core;

namespace RoomEscape.Ads;

/// <summary>The ad network calls back on its own thread, but our handlers find objects,
/// start waits and change scenes, which only the frame loop may do. So every network
/// event is queued with <see cref="Runtime.Post"/> and handled at the start of the next frame.</summary>
internal static class AdHandOver
{
    /// <summary>For a component: the event is dropped if the component's object has gone by then.</summary>
    public static EventHandler<T> ToFrameLoop<T>(Component owner, EventHandler<T> handler)
    {
        var runtime = owner.Runtime;
        return (sender, args) => runtime.Post(() =>
        {
            if (!owner.GameObject.IsDestroyed) handler(sender, args);
        });
    }

    public static Action<T> ToFrameLoop<T>(Component owner, Action<T> handler)
    {
        var runtime = owner.Runtime;
        return value => runtime.Post(() =>
        {
            if (!owner.GameObject.IsDestroyed) handler(value);
        });
    }

    public static EventHandler<T> ToFrameLoop<T>(Runtime runtime, EventHandler<T> handler) =>
        (sender, args) => runtime.Post(() => handler(sender, args));

    public static Action<T> ToFrameLoop<T>(Runtime runtime, Action<T> handler) =>
        value => runtime.Post(() => handler(value));

    public static Action<T1, T2> ToFrameLoop<T1, T2>(Runtime runtime, Action<T1, T2> handler) =>
        (a, b) => runtime.Post(() => handler(a, b));
}
