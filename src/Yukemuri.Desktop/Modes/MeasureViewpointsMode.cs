using System.Collections;
using System.Diagnostics;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Desktop;

/// <summary>Unthrottled frames at every viewpoint of a started game; prints p50, p95 and the worst
/// frame of each, and the worst p95 of all.</summary>
public sealed class MeasureViewpointsMode(int frames) : SteppedMode
{
    public override bool SceneFollowsWindow => true;

    protected override IEnumerator Frames(HostSession session)
    {
        yield return null;
        var tour = new ViewpointTour(session);
        yield return tour.StartGame();
        var samples = new double[frames];
        double worstP95 = 0;
        string worstView = "";
        foreach (var view in tour.Views)
        {
            yield return tour.MoveTo(view);
            for (int i = 0; i < 5; i++)
            {
                session.Tick(GameDriver.FrameSeconds);
                yield return null;
            }
            long last = Stopwatch.GetTimestamp();
            for (int i = 0; i < frames; i++)
            {
                session.Tick(GameDriver.FrameSeconds);
                yield return null;
                long now = Stopwatch.GetTimestamp();
                samples[i] = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
                last = now;
            }
            double p50 = FrameStatistics.Percentile(samples, 50), p95 = FrameStatistics.Percentile(samples, 95), max = samples.Max();
            int calls = session.Scene.LastDrawCalls, vertices = session.Scene.LastVertices;
            Console.Out.WriteLine($"{view,-20} p50 {p50,6:F2} ms  p95 {p95,6:F2} ms  max {max,6:F2} ms  calls {calls,4}  vertices {vertices,7}");
            if (p95 > worstP95) (worstP95, worstView) = (p95, view);
        }
        Console.Out.WriteLine($"worst p95: {worstP95:F2} ms at {worstView} ({1000 / worstP95:F0} fps)");
    }

    public override int Finish(HostSession session, bool completed) => 0;
}
