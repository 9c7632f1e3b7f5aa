using System.Reflection;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Scenes;

/// <summary>An event without arguments whose listeners are set in the scene file:
/// each listener names an object, one of its component classes and a public method
/// without parameters.</summary>
public sealed class SceneEvent
{
    public sealed record Listener(Component Target, MethodInfo Method);

    public List<Listener> Listeners { get; } = new();

    public void Invoke()
    {
        foreach (var l in Listeners.ToArray())
            if (!l.Target.GameObject.IsDestroyed) l.Method.Invoke(l.Target, null);
    }
}
