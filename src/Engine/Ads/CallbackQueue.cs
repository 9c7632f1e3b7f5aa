using System.Diagnostics;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Ads;

/// <summary>The network's own callback thread: work runs one item at a time, in the
/// order it became due, on the thread pool and never on the frame loop, as a real
/// network's callbacks do.</summary>
internal sealed class CallbackQueue
{
    private readonly object _gate = new();
    private readonly List<long> _due = new();
    private readonly Log _log;
    private Task _tail = Task.CompletedTask;

    public CallbackQueue(Log log) => _log = log;

    public void Raise(Action work) => RaiseAfter(0, work);

    public void RaiseAfter(double seconds, Action work)
    {
        long due = Stopwatch.GetTimestamp() + (long)(Math.Max(0, seconds) * Stopwatch.Frequency);
        lock (_gate) _due.Add(due);
        if (seconds <= 0) Enqueue(due, work);
        else Task.Delay(TimeSpan.FromSeconds(seconds)).ContinueWith(_ => Enqueue(due, work), TaskScheduler.Default);
    }

    private void Enqueue(long due, Action work)
    {
        lock (_gate)
            _tail = _tail.ContinueWith(_ => Run(due, work), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    private void Run(long due, Action work)
    {
        try { work(); }
        catch (Exception e) { _log.Error($"an advertisement callback failed: {e.GetType().Name}: {e.Message}"); }
        finally
        {
            lock (_gate)
            {
                _due.Remove(due);
                Monitor.PulseAll(_gate);
            }
        }
    }

    /// <summary>Waits until every callback that is due has run; callbacks still waiting
    /// out their delay don't count. False when the time ran out first.</summary>
    public bool WaitUntilIdle(TimeSpan timeout)
    {
        long deadline = Stopwatch.GetTimestamp() + (long)(timeout.TotalSeconds * Stopwatch.Frequency);
        lock (_gate)
        {
            while (true)
            {
                long now = Stopwatch.GetTimestamp();
                if (!_due.Any(d => d <= now)) return true;
                if (now >= deadline) return false;
                // Short slices: a delayed callback falling due doesn't pulse.
                Monitor.Wait(_gate, 10);
            }
        }
    }
}
