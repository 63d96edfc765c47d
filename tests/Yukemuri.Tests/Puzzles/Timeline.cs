namespace Yukemuri.Tests.Puzzles;

/// <summary>
/// A fixture's sequence as the player sees it, frame by frame from the tap on: which of the watched
/// objects are shown, where the camera stands and whether input is blocked, each at its time after
/// the tap. Spans are [from, to): the first frame shown up to the first frame hidden again.
/// </summary>
sealed class Timeline
{
    /// <summary>A step due at t runs in the first frame at or after t, so it is seen up to one frame late.</summary>
    public const double Late = 1.0 / 60 + 0.002;

    readonly List<(double At, bool[] Shown, string Camera, bool Blocked)> samples = [];
    readonly string[] watched;

    Timeline(string[] watched) => this.watched = watched;

    /// <summary>Samples the game now (right after the tap) and after every frame until <paramref name="seconds"/> after the tap.</summary>
    public static Timeline Record(PuzzleGame p, double tap, float seconds, params string[] watched)
    {
        var t = new Timeline(watched);
        t.Sample(p, tap);
        while (p.Game.Time < tap + seconds - 1e-6)
        {
            p.Game.Frame();
            t.Sample(p, tap);
        }
        return t;
    }

    void Sample(PuzzleGame p, double tap) =>
        samples.Add((p.Game.Time - tap, watched.Select(p.Shown).ToArray(), p.Camera, p.Blocked));

    /// <summary>The stretches in which the object was shown; an open end (still shown) is null.</summary>
    public List<(double From, double? To)> Spans(string name)
    {
        int k = Array.IndexOf(watched, name);
        if (k < 0) throw new ArgumentException($"'{name}' is not watched.");
        return Stretches(s => s.Shown[k]);
    }

    public List<(double From, double? To)> BlockedSpans() => Stretches(s => s.Blocked);

    List<(double From, double? To)> Stretches(Func<(double At, bool[] Shown, string Camera, bool Blocked), bool> on)
    {
        var spans = new List<(double, double?)>();
        double? from = null;
        foreach (var s in samples)
        {
            if (on(s) && from is null) from = s.At;
            else if (!on(s) && from is { } f) { spans.Add((f, s.At)); from = null; }
        }
        if (from is { } open) spans.Add((open, null));
        return spans;
    }

    /// <summary>The viewpoints the camera stood at, each with the time it got there.</summary>
    public List<(string Viewpoint, double At)> CameraStops()
    {
        var stops = new List<(string, double)>();
        foreach (var s in samples)
            if (stops.Count == 0 || stops[^1].Item1 != s.Camera) stops.Add((s.Camera, s.At));
        return stops;
    }

    /// <summary>Asserts where the camera stood: the viewpoint at the tap, then each move at its time.</summary>
    public void AssertCamera(params (string Viewpoint, double At)[] expected)
    {
        var stops = CameraStops();
        string Show(IEnumerable<(string Viewpoint, double At)> s) => string.Join(", ", s.Select(x => $"{x.Viewpoint}@{x.At:0.000}"));
        bool ok = stops.Count == expected.Length
            && stops.Zip(expected).All(x => x.First.Viewpoint == x.Second.Viewpoint && Near(x.First.At, x.Second.At));
        Assert.True(ok, $"camera: expected {Show(expected)}, saw {Show(stops)}");
    }

    /// <summary>The times at which not exactly one of <paramref name="frames"/> was shown.</summary>
    public List<double> NotExactlyOne(params string[] frames)
    {
        var idx = frames.Select(f => Array.IndexOf(watched, f)).ToArray();
        if (idx.Any(i => i < 0)) throw new ArgumentException("Every frame must be watched.");
        return samples.Where(s => idx.Count(i => s.Shown[i]) != 1).Select(s => s.At).ToList();
    }

    /// <summary>Asserts that <paramref name="name"/> was shown exactly in the given stretches (a null end: still shown).</summary>
    public void AssertShown(string name, params (double From, double? To)[] expected) =>
        AssertStretches(name, Spans(name), expected);

    public void AssertBlocked(params (double From, double? To)[] expected) => AssertStretches("the blocker", BlockedSpans(), expected);

    static void AssertStretches(string what, List<(double From, double? To)> actual, (double From, double? To)[] expected)
    {
        string Show(IEnumerable<(double From, double? To)> spans) =>
            string.Join(" ", spans.Select(s => $"[{s.From:0.000}, {(s.To is { } t ? t.ToString("0.000") : "end")})"));
        bool ok = actual.Count == expected.Length && actual.Zip(expected).All(p =>
            Near(p.First.From, p.Second.From) && (p.First.To, p.Second.To) switch
            {
                (null, null) => true,
                ({ } a, { } e) => Near(a, e),
                _ => false,
            });
        Assert.True(ok, $"{what}: expected {Show(expected)}, saw {Show(actual)}");
    }

    /// <summary>A step's time as seen: at its due time or up to one frame after (0 is the tap itself).</summary>
    public static bool Near(double seen, double due) => seen >= due - 0.002 && seen <= due + Late;
}
