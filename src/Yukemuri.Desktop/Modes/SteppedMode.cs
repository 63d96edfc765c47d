using System.Collections;

namespace Yukemuri.Desktop;

/// <summary>
/// A mode written as a sequence: <see cref="Frames"/> yields once per frame to be drawn (code after
/// a yield runs once that frame is in the window), and may yield another sequence to run it in place.
/// </summary>
public abstract class SteppedMode : HostMode
{
    readonly Stack<IEnumerator> running = new();
    bool begun;

    protected abstract IEnumerator Frames(HostSession session);

    public sealed override bool Update(HostSession session)
    {
        if (!begun) { running.Push(Frames(session)); begun = true; }
        while (running.TryPeek(out var top))
        {
            if (!top.MoveNext()) { running.Pop(); continue; }
            if (top.Current is IEnumerator inner) { running.Push(inner); continue; }
            return true;
        }
        return false;
    }
}
