using System.Globalization;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Desktop;

/// <summary>
/// Every frame of a script's run in the window, timed (the game's frame and the drawing), with the
/// viewpoint it showed and the script step it belonged to: the distribution (p50, p99, max), the
/// worst moments, and the arrivals, the first frame at a viewpoint after the camera came there
/// (first visits marked), where building, uploading and finding what is hidden used to cost a hitch.
/// </summary>
public sealed class FrameRecord
{
    /// <summary>A frame slower than this misses 30 frames a second: a hitch a player sees.</summary>
    public const double HitchMilliseconds = 33.4;

    readonly record struct Frame(double Milliseconds, string? View, bool Arrival, bool FirstVisit);

    readonly List<Frame> frames = [];
    readonly List<ScriptStep> stepOf = [];
    readonly HashSet<string> visited = new(StringComparer.Ordinal);
    int unassigned;
    string? lastView;

    public int Count => frames.Count;

    /// <summary>A frame that took <paramref name="milliseconds"/> and showed <paramref name="view"/>.</summary>
    public void Add(double milliseconds, string? view)
    {
        bool arrival = view is not null && view != lastView;
        bool first = arrival && visited.Add(view!);
        lastView = view;
        frames.Add(new Frame(milliseconds, view, arrival, first));
    }

    /// <summary>The frames since the last step belong to <paramref name="step"/>.</summary>
    public void EndStep(ScriptStep step)
    {
        while (unassigned < frames.Count)
        {
            stepOf.Add(step);
            unassigned++;
        }
    }

    public IReadOnlyList<double> Times => [.. frames.Select(f => f.Milliseconds)];

    /// <summary>The arrival frames' times (first visits alone with <paramref name="firstOnly"/>).</summary>
    public IReadOnlyList<double> Arrivals(bool firstOnly) =>
        [.. frames.Where(f => f.Arrival && (f.FirstVisit || !firstOnly)).Select(f => f.Milliseconds)];

    public void Report(TextWriter o, int worst = 5)
    {
        if (frames.Count == 0) return;
        var all = Times;
        o.WriteLine(Invariant($"frames: {all.Count}, p50 {FrameStatistics.Percentile(all, 50):F1} ms, p99 {FrameStatistics.Percentile(all, 99):F1} ms, max {all.Max():F1} ms, over {HitchMilliseconds:F0} ms: {all.Count(t => t > HitchMilliseconds)}"));
        var arrivals = Arrivals(false);
        var first = Arrivals(true);
        if (arrivals.Count > 0)
            o.WriteLine(Invariant($"arrivals: {arrivals.Count} (first visits {first.Count}), p50 {FrameStatistics.Percentile(arrivals, 50):F1} ms, p99 {FrameStatistics.Percentile(arrivals, 99):F1} ms, max {arrivals.Max():F1} ms; first visits p50 {FrameStatistics.Percentile(first, 50):F1} ms, max {(first.Count > 0 ? first.Max() : 0):F1} ms, over {HitchMilliseconds:F0} ms: {arrivals.Count(t => t > HitchMilliseconds)}"));
        o.WriteLine("worst frames:");
        foreach (int i in Enumerable.Range(0, frames.Count).OrderByDescending(i => frames[i].Milliseconds).Take(worst))
        {
            var f = frames[i];
            string step = i < stepOf.Count ? Invariant($"line {stepOf[i].Line}: {stepOf[i].Verb} {stepOf[i].Argument}").TrimEnd() : "after the last step";
            string kind = f.FirstVisit ? "first arrival" : f.Arrival ? "arrival" : "";
            o.WriteLine(Invariant($"  {f.Milliseconds,7:F1} ms  frame {i,6}  {f.View ?? "-",-22} {kind,-13} {step}"));
        }
    }

    static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
