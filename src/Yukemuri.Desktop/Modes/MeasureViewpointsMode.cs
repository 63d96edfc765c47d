using System.Collections;
using System.Diagnostics;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Desktop;

/// <summary>Unthrottled frames at every viewpoint of a started game; prints the arrival (the first
/// frame there: the game's frame that moves the camera and the drawing, every visit a first one),
/// p50, p95 and the worst frame of each, the worst p95 of all and the arrivals' distribution. The
/// game waits at its title until the work done ahead is over, as it does while a player reads it.</summary>
public sealed class MeasureViewpointsMode(int frames) : SteppedMode
{
    public override bool SceneFollowsWindow => true;

    protected override IEnumerator Frames(HostSession session)
    {
        yield return null;
        session.Scene.SearchAhead(ViewpointPoses.Of(session.Game));
        for (int i = 0; i < 60 * 60 && (session.Scene.Warming || !session.Scene.Settled); i++)
        {
            session.Tick(GameDriver.FrameSeconds);
            session.Scene.WarmUp(WarmUpMilliseconds, still: true);
            yield return null;
        }
        var tour = new ViewpointTour(session);
        yield return tour.StartGame();
        var samples = new double[frames];
        double worstP95 = 0;
        string worstView = "";
        var arrivals = new List<double>();
        foreach (var view in tour.Views)
        {
            long before = Stopwatch.GetTimestamp();
            session.Game.Run(() => CameraManager.Instance.ChangeCameraPosition(view));
            session.Tick(GameDriver.FrameSeconds);
            yield return null;
            double arrival = Stopwatch.GetElapsedTime(before).TotalMilliseconds;
            arrivals.Add(arrival);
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
            Console.Out.WriteLine($"{view,-20} arrival {arrival,6:F1} ms  p50 {p50,6:F2} ms  p95 {p95,6:F2} ms  max {max,6:F2} ms  calls {calls,4}  vertices {vertices,7}");
            if (p95 > worstP95) (worstP95, worstView) = (p95, view);
        }
        Console.Out.WriteLine($"worst p95: {worstP95:F2} ms at {worstView} ({1000 / worstP95:F0} fps)");
        Console.Out.WriteLine($"arrivals: p50 {FrameStatistics.Percentile(arrivals, 50):F1} ms, p99 {FrameStatistics.Percentile(arrivals, 99):F1} ms, max {arrivals.Max():F1} ms, over {FrameRecord.HitchMilliseconds:F0} ms: {arrivals.Count(a => a > FrameRecord.HitchMilliseconds)} of {arrivals.Count}");
    }

    const double WarmUpMilliseconds = 10;

    public override int Finish(HostSession session, bool completed) => 0;
}
