using System.Collections.Concurrent;

namespace Yukemuri.Game;

/// <summary>
/// Carries the advertising service's events to the main thread: a service may call back from any
/// thread, and the handlers change the hint panel and write the save file, which belong to the
/// main thread. Posted calls run, in the order they were posted, when the main thread drains the
/// mailbox once a frame. Draining an empty mailbox allocates nothing.
/// </summary>
public sealed class MainThreadMailbox
{
    readonly ConcurrentQueue<Action> calls = new();

    public int Pending => calls.Count;

    public void Post(Action call) => calls.Enqueue(call);

    /// <summary>Runs what was posted before this call; calls posted meanwhile wait for the next drain.</summary>
    public void Drain()
    {
        for (int n = calls.Count; n > 0 && calls.TryDequeue(out var call); n--) call();
    }
}
