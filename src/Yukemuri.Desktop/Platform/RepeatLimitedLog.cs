using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>Logs a failure that may repeat every frame a few times, then once more to say it keeps
/// happening, so one fault cannot flood the log at 60 lines a second. The failures it remembers are
/// capped too: a message that changes every frame (a time, a count) must not grow it for the length of a run.</summary>
public sealed class RepeatLimitedLog(ILog log, int limit = 3)
{
    const int MaxRemembered = 256;
    readonly Dictionary<string, int> seen = new(StringComparer.Ordinal);
    bool full;

    public void Failure(string what, Exception e)
    {
        string key = what + "|" + e.GetType().FullName + "|" + e.Message;
        if (!seen.ContainsKey(key) && seen.Count >= MaxRemembered)
        {
            if (!full) log.Warn($"{what}: {e}\n(too many different failures; no more are logged)");
            full = true;
            return;
        }
        seen.TryGetValue(key, out int count);
        seen[key] = ++count;
        if (count <= limit) log.Warn($"{what}: {e}");
        else if (count == limit + 1) log.Warn($"{what}: the same {e.GetType().Name} keeps happening; no longer logged");
    }
}
