using System.Collections.Concurrent;
using System.Reflection;

namespace Yukemuri.Engine;

/// <summary>
/// Calls a component's parameterless method by name after a delay. Calls run once, ordered by
/// due time and then by the order they were scheduled; nothing cancels them, and they run even
/// when their object has been hidden. A call scheduled while due calls run waits for the next frame.
/// </summary>
public sealed class Scheduler(Clock clock)
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> methods = new();

    readonly PriorityQueue<Entry, (double Due, long Seq)> queue = new();
    long nextSeq;

    readonly record struct Entry(Action Call, string Name);

    public int PendingCount => queue.Count;

    public void Schedule(Component target, string methodName, float seconds)
    {
        var method = Resolve(target.GetType(), methodName)
            ?? throw new MissingMethodException(target.GetType().Name, methodName);
        queue.Enqueue(new Entry(method.CreateDelegate<Action>(target), methodName), (clock.Time + Math.Max(0f, seconds), nextSeq++));
    }

    /// <summary>The parameterless instance method of that name, private ones and base types included.</summary>
    static MethodInfo? Resolve(Type type, string name) => methods.GetOrAdd((type, name), static key =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = key.Item1; t is not null; t = t.BaseType)
        {
            var m = t.GetMethod(key.Item2, flags, Type.EmptyTypes);
            if (m is not null) return m;
        }
        return null;
    });

    public void RunDue()
    {
        long limit = nextSeq;
        double now = clock.Time;
        while (queue.TryPeek(out var entry, out var key) && key.Due <= now + 1e-9 && key.Seq < limit)
        {
            queue.Dequeue();
            entry.Call();
        }
    }
}
