/*
 * Runs each started routine as a stack of enumerators that Step advances until it waits or ends, a
 * nested routine finishing before the one that yielded it resumes.
 */
using System.Collections;

namespace Yukemuri.Engine;

/// <summary>Waiting routines, resumed once a frame. A routine may yield null (next frame),
/// a <see cref="WaitForSeconds"/>, a <see cref="WaitUntil"/>, or another routine to run first.</summary>
public sealed class CoroutineRunner(Clock clock)
{
    readonly List<Routine> running = [];
    readonly List<Routine> added = [];

    sealed class Routine(IEnumerator body)
    {
        public readonly Stack<IEnumerator> Stack = new([body]);
        public double WakeAt;
        public Func<bool>? Until;
    }

    public int Count => running.Count + added.Count;

    public void Start(IEnumerator routine) => added.Add(new Routine(routine));

    public void Step()
    {
        // Routines started during the loop below wait in added until the next Step, so running
        // never grows mid-loop.
        running.AddRange(added);
        added.Clear();
        // Going backwards, RemoveAt shifts only entries already visited; later-started routines
        // run first.
        for (int i = running.Count - 1; i >= 0; i--)
            if (!Advance(running[i])) running.RemoveAt(i);
    }

    bool Advance(Routine r)
    {
        // The tolerance absorbs rounding in the summed clock: a wake at 1.0 passes at
        // 0.9999999995.
        if (clock.Time + 1e-9 < r.WakeAt) return true;
        if (r.Until is not null && !r.Until()) return true;
        r.Until = null;
        while (r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            // A finished inner routine hands over to its caller within the same Step, without
            // losing a frame.
            if (!top.MoveNext()) { r.Stack.Pop(); continue; }
            switch (top.Current)
            {
                case WaitForSeconds w: r.WakeAt = clock.Time + w.Seconds; return true;
                case WaitUntil u: r.Until = u.Condition; return true;
                case IEnumerator inner: r.Stack.Push(inner); continue;
                default: return true;
            }
        }
        return false;
    }
}

public sealed record WaitForSeconds(float Seconds);

public sealed record WaitUntil(Func<bool> Condition);
