using System.Collections.Concurrent;
using System.Reflection;

namespace Yukemuri.Engine;

/// <summary>Tells whether a component type overrides <see cref="Component.Update"/>, so the
/// frame loop only visits components that have something to do every frame.</summary>
static class UpdateDetector
{
    static readonly ConcurrentDictionary<Type, bool> cache = new();

    public static bool HasUpdate(Type type) => cache.GetOrAdd(type, static t =>
    {
        var m = t.GetMethod("Update", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m is not null && m.DeclaringType != typeof(Component);
    });
}
