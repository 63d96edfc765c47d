using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// Cuts a static renderer's faces into the grid its baked light is stored on (one light value per
/// vertex, blended across each cell): lines at most <see cref="Spacing"/> apart, plus lines where a
/// neighbouring solid touches or hangs over the face and a few just outside it, so corners, the
/// foot of a wall and the ground under a bucket each get a vertex in the dark and a fading ring
/// around it. Lines under a solid keep a vertex of their own, so the dark inside never bleeds
/// out across a cell.
/// </summary>
public static class BakeGrid
{
    /// <summary>The longest side of a cell, metres.</summary>
    public const float Spacing = 0.25f;

    /// <summary>How far over a face a solid may hang and still leave lines on it (the reach of the
    /// ambient occlusion).</summary>
    public const float Reach = LightBaker.OcclusionReach;

    /// <summary>Vertices a receiver may have at most; past it, the rings around contacts are dropped first.</summary>
    public const int MaxVertices = 4_000;

    /// <summary>A stretch from a neighbour's edge wider than this is cut into parts no wider, metres.</summary>
    const float MiddleGap = 0.15f;

    /// <summary>Points a face's light is first looked at, about this far apart (metres).</summary>
    const float ProbeSpacing = 1f;

    /// <summary>Lines closer than this (metres) become one.</summary>
    const float Merge = 0.025f;

    /// <summary>A neighbour standing out less than this from a face leaves no lines on it.</summary>
    const float Flat = 0.015f;

    /// <summary>A neighbour narrower than this across the face leaves no lines on it.</summary>
    const float Narrow = 0.03f;

    /// <summary>A picture hung no further than this off a face casts a shadow worth lines on it.</summary>
    const float Hung = 0.1f;

    /// <summary>Only a neighbour within this of the face (resting on it, or nearly) gets rings.</summary>
    const float Resting = 0.05f;

    /// <summary>A cut across a face at <c>X</c> (0 to 1); a ring's cut goes first when a face has
    /// too many; an edge's runs where a neighbour's side meets the face.</summary>
    readonly record struct Line(float X, bool Ring, bool Edge = false);

    /// <summary>The mesh of a renderer of <paramref name="shape"/> placed by <paramref name="world"/>
    /// (raylib space), cut at its own lines; spheres are kept as they are.</summary>
    public static MeshData For(PrimitiveShape shape, in Matrix4x4 world, int owner, LightBaker baker, MeshData unit) =>
        Cut(shape, world, owner, baker)?.Mesh() ?? unit;

    /// <summary>Where a renderer of <paramref name="shape"/> placed by <paramref name="world"/>
    /// (raylib space) is cut; null for a sphere, which keeps its own rings.</summary>
    public static GridCut? Cut(PrimitiveShape shape, in Matrix4x4 world, int owner, LightBaker baker)
    {
        var scene = baker.Scene;
        var near = new List<(int Owner, Vector3 Min, Vector3 Max)>();
        switch (shape)
        {
            case PrimitiveShape.Box:
                {
                    var s = new List<Line>[6];
                    var t = new List<Line>[6];
                    var faces = UnitMeshes.BoxFaces;
                    for (int f = 0; f < 6; f++)
                    {
                        var (n, r, u) = faces[f];
                        (s[f], t[f]) = FaceLines(world, n * 0.5f, n, r, u, owner, baker, near, twoSided: false);
                    }
                    Limit(s, t, 1);
                    return new GridCut(shape, [.. s.Select(Positions)], [.. t.Select(Positions)]);
                }
            case PrimitiveShape.Quad:
                {
                    var (s, t) = FaceLines(world, Vector3.Zero, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, owner, baker, near, twoSided: true);
                    List<Line>[] ss = [s], ts = [t];
                    Limit(ss, ts, 1);
                    return new GridCut(shape, [Positions(ss[0])], [Positions(ts[0])]);
                }
            case PrimitiveShape.Cylinder:
                {
                    List<Line>[] rings = [CylinderRings(world, owner, scene, near)];
                    // A ring is a vertex per slice and one more.
                    Limit(rings, [[new Line(0, false)]], UnitMeshes.RoundSlices + 1);
                    return new GridCut(shape, [Positions(rings[0])], [[0f, 1f]]);
                }
            default:
                return null;
        }
    }

    static float[] Positions(List<Line> lines) => [.. lines.Select(l => l.X)];

    /// <summary>A point of the unit shape in engine space, placed in the world (raylib space).</summary>
    static Vector3 Place(in Matrix4x4 world, Vector3 engineUnit) => Vector3.Transform(RightHanded.Point(engineUnit), world);

    static (List<Line> S, List<Line> T) FaceLines(in Matrix4x4 world, Vector3 centre, Vector3 n, Vector3 r, Vector3 u, int owner,
        LightBaker baker, List<(int Owner, Vector3 Min, Vector3 Max)> near, bool twoSided)
    {
        var scene = baker.Scene;
        var origin = Place(world, centre - r * 0.5f - u * 0.5f);
        var alongS = Place(world, centre + r * 0.5f - u * 0.5f) - origin;
        var alongT = Place(world, centre - r * 0.5f + u * 0.5f) - origin;
        float a = alongS.Length(), b = alongT.Length();
        var s = Regular(a);
        var t = Regular(b);
        if (a < 1e-5f || b < 1e-5f) return (Tidy(s, a), Tidy(t, b));
        var sHat = alongS / a;
        var tHat = alongT / b;
        var normal = Vector3.Cross(sHat, tHat);
        if (normal.LengthSquared() < 1e-10f) return (Tidy(s, a), Tidy(t, b));
        normal = Vector3.Normalize(normal);
        // The face's own outward side: the cross product may point either way once mirrored.
        var outward = Place(world, centre + n) - Place(world, centre);
        if (Vector3.Dot(outward, normal) < 0) normal = -normal;

        var far = origin + alongS + alongT;
        var lo = Vector3.Min(Vector3.Min(origin, far), Vector3.Min(origin + alongS, origin + alongT));
        var hi = Vector3.Max(Vector3.Max(origin, far), Vector3.Max(origin + alongS, origin + alongT));
        var reach = normal * Reach;
        var queryMin = Vector3.Min(lo, lo + reach) - new Vector3(0.01f);
        var queryMax = Vector3.Max(hi, hi + reach) + new Vector3(0.01f);
        if (twoSided)
        {
            queryMin = Vector3.Min(queryMin, lo - reach);
            queryMax = Vector3.Max(queryMax, hi - reach);
        }
        near.Clear();
        scene.Overlapping(queryMin, queryMax, near);
        Span<Vector3> corners = stackalloc Vector3[8];
        int regular = s.Count + t.Count;
        foreach (var (other, min, max) in near)
        {
            if (other == owner) continue;
            float s0 = float.MaxValue, s1 = float.MinValue, t0 = float.MaxValue, t1 = float.MinValue, h0 = float.MaxValue, h1 = float.MinValue;
            Corners(min, max, corners);
            foreach (var c in corners)
            {
                var d = c - origin;
                float ps = Vector3.Dot(d, sHat), pt = Vector3.Dot(d, tHat), ph = Vector3.Dot(d, normal);
                s0 = MathF.Min(s0, ps); s1 = MathF.Max(s1, ps);
                t0 = MathF.Min(t0, pt); t1 = MathF.Max(t1, pt);
                h0 = MathF.Min(h0, ph); h1 = MathF.Max(h1, ph);
            }
            // Only what comes within the occlusion's reach of the face, on a side that is seen; a
            // flat neighbour where it is a solid lying on the face (a label, a plate), or a picture
            // hung a little off it, whose shadow falls on the face beside it.
            bool front = h1 > Flat && h0 < Reach;
            bool back = twoSided && h0 < -Flat && h1 > -Reach;
            bool plate = h1 - h0 > 0.001f && h0 < 0.002f && h1 > 0.001f && (!twoSided || h0 > -0.001f);
            float off = MathF.Abs(h0 + h1) / 2;
            bool hung = h1 - h0 <= 0.001f && off > 0.001f && off < Hung && (h0 > 0 || twoSided);
            if (!front && !back && !plate && !hung) continue;
            // A cord or a thin rail darkens too little to be worth lines of its own.
            if (MathF.Min(s1 - s0, t1 - t0) < Narrow) continue;
            float hover = front ? MathF.Max(0, h0) : back ? MathF.Max(0, -h1) : 0;
            // A hung picture's shadow reaches out by about twice its distance from the face.
            float height = hung && !front && !back ? (0.03f + 2 * off) / 1.5f : front || plate ? h1 : -h0;
            Contact(s, a, s0, s1, hover, height);
            Contact(t, b, t0, t1, hover, height);
        }
        var plain = (new List<Line> { new(0, false), new(a, false) }, new List<Line> { new(0, false), new(b, false) });
        var look = Probe(baker, origin, alongS, alongT, normal, owner, twoSided);
        // A face the light falls on evenly (the back of a wall, the top of a ceiling, a face pressed
        // against another) needs no grid: its corners tell it all.
        if (look == Look.Dark || (look == Look.Even && s.Count + t.Count == regular)) (s, t) = plain;
        return (Tidy(s, a), Tidy(t, b));
    }

    enum Look { Varied, Even, Dark }

    /// <summary>The light at a few points spread over a face (both sides of a two-sided one): dark
    /// everywhere, even, or varied.</summary>
    static Look Probe(LightBaker baker, Vector3 origin, Vector3 alongS, Vector3 alongT, Vector3 normal, int owner, bool twoSided)
    {
        int ks = Math.Clamp((int)MathF.Ceiling(alongS.Length() / ProbeSpacing), 2, 4);
        int kt = Math.Clamp((int)MathF.Ceiling(alongT.Length() / ProbeSpacing), 2, 4);
        float lo = float.MaxValue, hi = float.MinValue;
        for (int side = 0; side < (twoSided ? 2 : 1); side++)
            for (int j = 0; j < kt; j++)
                for (int i = 0; i < ks; i++)
                {
                    var p = origin + alongS * ((i + 0.5f) / ks) + alongT * ((j + 0.5f) / kt);
                    var light = baker.At(p, side == 0 ? normal : -normal, owner);
                    float y = Vector3.Dot(light, new Vector3(0.3f, 0.59f, 0.11f));
                    lo = MathF.Min(lo, y);
                    hi = MathF.Max(hi, y);
                }
        if (hi < 0.02f) return Look.Dark;
        return hi - lo < 0.02f * MathF.Max(hi, 0.1f) ? Look.Even : Look.Varied;
    }

    static void Corners(Vector3 min, Vector3 max, Span<Vector3> corners)
    {
        for (int i = 0; i < 8; i++)
            corners[i] = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
    }

    /// <summary>Lines (metres along an axis of length <paramref name="extent"/>) at the edges of a
    /// solid's footprint, and for a solid resting on the face rings outside it that widen with its
    /// size and its height (a plate a few millimetres thick darkens only a finger's width around it).</summary>
    static void Contact(List<Line> lines, float extent, float from, float to, float hover, float height)
    {
        if (to <= 0 || from >= extent) return;
        lines.Add(new Line(from, false, Edge: true));
        lines.Add(new Line(to, false, Edge: true));
        if (hover > Resting) return;
        float ring = Math.Clamp(MathF.Min(0.3f * (to - from), 1.5f * height), 0.01f, 0.12f);
        foreach (float x in (ReadOnlySpan<float>)[from - ring, to + ring, from - 3f * ring, to + 3f * ring])
            lines.Add(new Line(x, true));
    }

    /// <summary>Evenly spaced lines, metres, ends included.</summary>
    static List<Line> Regular(float extent)
    {
        int n = Math.Max(1, (int)MathF.Ceiling(extent / Spacing - 0.01f));
        var lines = new List<Line>(n + 1);
        for (int i = 0; i <= n; i++) lines.Add(new Line(extent * i / n, false));
        return lines;
    }

    /// <summary>The ends and the lines inside, as shares of <paramref name="extent"/>, sorted; of two
    /// lines closer than about a centimetre one is kept, an end or an edge before a ring.</summary>
    static List<Line> Tidy(List<Line> lines, float extent)
    {
        if (extent < 1e-5f) return [new Line(0, false), new Line(1, false)];
        float merge = Merge / extent;
        var inside = new List<Line>(lines.Count);
        bool edgeAtStart = false, edgeAtEnd = false;
        foreach (var l in lines)
        {
            float x = l.X / extent;
            if (x >= merge && x <= 1 - merge) inside.Add(l with { X = x });
            else if (l.Edge && x > -merge && x < merge) edgeAtStart = true;
            else if (l.Edge && x > 1 - merge && x < 1 + merge) edgeAtEnd = true;
        }
        inside.Sort((p, q) => p.X != q.X ? p.X.CompareTo(q.X) : p.Ring.CompareTo(q.Ring));
        var kept = new List<Line>(inside.Count + 2) { new(0, false, Edge: edgeAtStart) };
        foreach (var l in inside)
        {
            if (l.X - kept[^1].X < merge)
            {
                // One of the two stays (an end or an edge before a ring), an edge if either was.
                bool edge = kept[^1].Edge || l.Edge;
                if (kept.Count > 1 && kept[^1].Ring && !l.Ring) kept[^1] = l;
                kept[^1] = kept[^1] with { Edge = edge };
                continue;
            }
            kept.Add(l);
        }
        if (1 - kept[^1].X < merge && kept.Count > 1)
        {
            edgeAtEnd |= kept[^1].Edge;
            kept.RemoveAt(kept.Count - 1);
        }
        kept.Add(new Line(1, false, Edge: edgeAtEnd));
        // Next to a neighbour's edge (a shelf's board) the light is darkest: a stretch wider than a
        // hand from such a cut to the next is cut again, or it would take that dark all over.
        float gap = MiddleGap / extent;
        for (int i = kept.Count - 1; i > 0; i--)
        {
            float a = kept[i - 1].X, b = kept[i].X;
            if (!(kept[i].Edge || kept[i - 1].Edge) || b - a <= gap) continue;
            int parts = (int)MathF.Ceiling((b - a) / gap);
            for (int k = parts - 1; k >= 1; k--) kept.Insert(i, new Line(a + (b - a) * k / parts, false));
        }
        return kept;
    }

    /// <summary>Keeps a shape's grid under <see cref="MaxVertices"/> (each line of <paramref name="s"/>
    /// counting <paramref name="perLine"/> vertices per line of <paramref name="t"/>): rings go
    /// first, then every other inner line until it fits.</summary>
    static void Limit(List<Line>[] s, List<Line>[] t, int perLine)
    {
        int Total() { int n = 0; for (int f = 0; f < s.Length; f++) n += s[f].Count * t[f].Count * perLine; return n; }
        if (Total() <= MaxVertices) return;
        for (int f = 0; f < s.Length; f++)
        {
            s[f] = [.. s[f].Where(l => !l.Ring)];
            t[f] = [.. t[f].Where(l => !l.Ring)];
        }
        while (Total() > MaxVertices)
            for (int f = 0; f < s.Length; f++)
            {
                s[f] = Thin(s[f]);
                t[f] = Thin(t[f]);
            }
    }

    static List<Line> Thin(List<Line> lines)
    {
        var kept = new List<Line>();
        for (int i = 0; i < lines.Count; i++)
            if (i == 0 || i == lines.Count - 1 || i % 2 == 0) kept.Add(lines[i]);
        return kept;
    }

    /// <summary>Rings of a cylinder's side: regular ones, and where a neighbouring solid's box
    /// begins and ends along the axis.</summary>
    static List<Line> CylinderRings(in Matrix4x4 world, int owner, RayScene scene, List<(int Owner, Vector3 Min, Vector3 Max)> near)
    {
        var bottom = Place(world, new Vector3(0, -0.5f, 0));
        var axis = Place(world, new Vector3(0, 0.5f, 0)) - bottom;
        float height = axis.Length();
        var lines = Regular(height);
        if (height < 1e-5f) return Tidy(lines, height);
        var dir = axis / height;
        var (min, max) = RayScene.BoundsOf(world, PrimitiveShape.Cylinder);
        near.Clear();
        scene.Overlapping(min - new Vector3(Reach * 0.5f), max + new Vector3(Reach * 0.5f), near);
        Span<Vector3> corners = stackalloc Vector3[8];
        foreach (var (other, lo, hi) in near)
        {
            if (other == owner) continue;
            Corners(lo, hi, corners);
            float a = float.MaxValue, b = float.MinValue;
            foreach (var c in corners)
            {
                float p = Vector3.Dot(c - bottom, dir);
                a = MathF.Min(a, p);
                b = MathF.Max(b, p);
            }
            Contact(lines, height, a, b, 0, Reach);
        }
        return Tidy(lines, height);
    }
}
