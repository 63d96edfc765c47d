/*
 * Frames runs as a coroutine that ticks the game and yields for each drawing, leaving its timings
 * and allocation count in fields from which Finish prints the report, even when the window closed
 * early.
 */
using System.Collections;
using System.Diagnostics;

namespace Yukemuri.Desktop;

/// <summary>Draws frames as fast as it can after a warm-up, then prints the mean and 95th-percentile
/// frame time, the bytes allocated per frame and the draw calls.</summary>
public sealed class MeasureFramesMode(int frames) : SteppedMode
{
    const int WarmUpFrames = 30;
    readonly double[] samples = new double[frames];
    int measured;
    /// <summary>
    /// Holds the thread's counter reading from the end of warm-up until the loop completes, then
    /// the difference.
    /// </summary>
    long allocated;

    public override bool SceneFollowsWindow => true;

    protected override IEnumerator Frames(HostSession session)
    {
        long last = Stopwatch.GetTimestamp();
        for (int i = 0; i < WarmUpFrames + frames; i++)
        {
            if (i == WarmUpFrames) allocated = GC.GetAllocatedBytesForCurrentThread();
            session.Tick(HostSession.RealFrameSeconds);
            yield return null;
            long now = Stopwatch.GetTimestamp();
            // The span runs from one resumption to the next, so it covers tick and drawing; with
            // 100 frames, i runs to 129 and i = 30 fills samples[0].
            if (i >= WarmUpFrames) samples[measured++] = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
            last = now;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    public override int Finish(HostSession session, bool completed)
    {
        // A run cut short still holds the starting reading, so the subtraction happens here; with
        // nothing measured that reading may not exist.
        if (!completed) allocated = measured > 0 ? GC.GetAllocatedBytesForCurrentThread() - allocated : 0;
        var taken = samples[..measured];
        double mean = FrameStatistics.Mean(taken), p95 = FrameStatistics.Percentile(taken, 95);
        var scene = session.Scene;
        Console.Out.WriteLine($"frames {measured}  mean {mean:F2} ms ({1000 / mean:F0} fps)  p95 {p95:F2} ms  " +
            $"allocated {allocated / Math.Max(1, measured)} B/frame  draw calls {scene.LastDrawCalls}  " +
            $"static: {scene.Statics.RendererCount} renderers in {scene.Statics.MeshCount} meshes");
        return p95 > 0 ? 0 : 1;
    }
}
