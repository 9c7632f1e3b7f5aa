using System.Collections;

namespace RoomEscape.Engine.Core;

/// <summary>A routine run by the frame loop; it yields null (next frame),
/// <see cref="WaitSeconds"/> or <see cref="WaitFrames"/>.</summary>
public sealed class Coroutine
{
    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    internal Component Owner { get; }
    internal IEnumerator Routine { get; }
    internal double WakeTime { get; set; }
    internal long WakeFrame { get; set; }
    public bool Finished { get; internal set; }
}

public sealed record WaitSeconds(double Seconds);

public sealed record WaitFrames(int Frames);
