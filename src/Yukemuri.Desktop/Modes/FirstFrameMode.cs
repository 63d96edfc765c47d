using System.Collections;
using System.Diagnostics;

namespace Yukemuri.Desktop;

/// <summary>Draws the first frame and quits, saying how long after start-up it reached the window.</summary>
public sealed class FirstFrameMode(long startTimestamp) : SteppedMode
{
    protected override IEnumerator Frames(HostSession session)
    {
        session.Tick(0);
        yield return null;
        var sinceMain = Stopwatch.GetElapsedTime(startTimestamp);
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        // On standard output, where a timing harness waits for it.
        Console.Out.WriteLine($"first frame drawn {sinceMain.TotalMilliseconds:F0} ms after Main, {sinceStart.TotalMilliseconds:F0} ms after process start");
        Console.Out.Flush();
    }

    public override int Finish(HostSession session, bool completed) => 0;
}
