using System.Numerics;
using System.Runtime.CompilerServices;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The solid shapes the baked light is traced against: placed unit boxes, cylinders, spheres and
/// quads (raylib space), in a bounding-volume tree. A ray that starts inside a shape is blocked at
/// once (a point in the corner of a wall and a floor sees into the wall); one that starts on a
/// surface and leaves it is not. Read-only once built, so many threads may trace at once.
/// </summary>
public sealed class RayScene
{
    /// <summary>Hits closer than this (metres) to a ray's start on its way out of a surface are not hits.</summary>
    public const float Epsilon = 1e-4f;

    const int LeafSize = 4;

    readonly Matrix4x4[] toUnit;
    readonly PrimitiveShape[] kinds;
    readonly int[] owners;
    readonly Vector3[] boxMin, boxMax;
    readonly List<Node> nodes = [];
    int[] order = [];

    struct Node
    {
        public Vector3 Min, Max;
        // A leaf holds shapes order[First .. First + Count); an inner node has Count 0 and its
        // children at First and First + 1.
        public int First, Count;
    }

    /// <summary>One solid: its shape, its placement (unit shape to world, raylib space) and the
    /// number of whoever owns it (a ray can be told to ignore its own receiver).</summary>
    public readonly record struct Solid(PrimitiveShape Shape, Matrix4x4 World, int Owner);

    public RayScene(IReadOnlyList<Solid> solids)
    {
        int n = solids.Count;
        toUnit = new Matrix4x4[n];
        kinds = new PrimitiveShape[n];
        owners = new int[n];
        boxMin = new Vector3[n];
        boxMax = new Vector3[n];
        int kept = 0;
        for (int i = 0; i < n; i++)
        {
            var s = solids[i];
            if (!Matrix4x4.Invert(s.World, out var inverse)) continue;
            toUnit[kept] = inverse;
            kinds[kept] = s.Shape;
            owners[kept] = s.Owner;
            // A hair of room round each box, so a flat quad's box is never met edge on by rounding.
            var (lo, hi) = BoundsOf(s.World, s.Shape);
            (boxMin[kept], boxMax[kept]) = (lo - new Vector3(1e-4f), hi + new Vector3(1e-4f));
            kept++;
        }
        Count = kept;
        order = new int[kept];
        for (int i = 0; i < kept; i++) order[i] = i;
        if (kept > 0) Build(0, kept);
    }

    public int Count { get; }

    /// <summary>The box around a placed unit shape (every unit shape lies within the unit cube; the
    /// quad is flat, in its x-y plane).</summary>
    public static (Vector3 Min, Vector3 Max) BoundsOf(in Matrix4x4 world, PrimitiveShape shape = PrimitiveShape.Box)
    {
        var c = world.Translation;
        var half = 0.5f * (Vector3.Abs(new Vector3(world.M11, world.M12, world.M13)) + Vector3.Abs(new Vector3(world.M21, world.M22, world.M23)));
        if (shape != PrimitiveShape.Quad) half += 0.5f * Vector3.Abs(new Vector3(world.M31, world.M32, world.M33));
        return (c - half, c + half);
    }

    int Build(int first, int count)
    {
        int index = nodes.Count;
        nodes.Add(default);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var cmin = new Vector3(float.MaxValue);
        var cmax = new Vector3(float.MinValue);
        for (int i = first; i < first + count; i++)
        {
            int s = order[i];
            min = Vector3.Min(min, boxMin[s]);
            max = Vector3.Max(max, boxMax[s]);
            var centre = (boxMin[s] + boxMax[s]) * 0.5f;
            cmin = Vector3.Min(cmin, centre);
            cmax = Vector3.Max(cmax, centre);
        }
        if (count <= LeafSize)
        {
            nodes[index] = new Node { Min = min, Max = max, First = first, Count = count };
            return index;
        }
        int half = SplitBySurfaceArea(first, count, cmin, cmax);
        int left = Build(first, half);
        int right = Build(first + half, count - half);
        // Children are made one after the other: the left one is index + 1.
        System.Diagnostics.Debug.Assert(left == index + 1);
        nodes[index] = new Node { Min = min, Max = max, First = right, Count = 0 };
        return index;
    }

    /// <summary>Orders shapes first .. first + count along the axis and at the cut where the two
    /// halves' boxes, weighted by how many shapes each holds, have the least surface (what a ray
    /// is likely to pay for); returns how many go left.</summary>
    int SplitBySurfaceArea(int first, int count, Vector3 cmin, Vector3 cmax)
    {
        var slice = order.AsSpan(first, count);
        var keys = new float[count];
        float bestCost = float.MaxValue;
        int bestCut = count / 2, bestAxis = -1;
        var leftArea = new float[count];
        for (int axis = 0; axis < 3; axis++)
        {
            if ((axis == 0 ? cmax.X - cmin.X : axis == 1 ? cmax.Y - cmin.Y : cmax.Z - cmin.Z) <= 0) continue;
            SortAlong(slice, keys, axis);
            var lo = new Vector3(float.MaxValue);
            var hi = new Vector3(float.MinValue);
            for (int i = 0; i < count; i++)
            {
                lo = Vector3.Min(lo, boxMin[slice[i]]);
                hi = Vector3.Max(hi, boxMax[slice[i]]);
                leftArea[i] = Area(lo, hi);
            }
            lo = new Vector3(float.MaxValue);
            hi = new Vector3(float.MinValue);
            for (int i = count - 1; i > 0; i--)
            {
                lo = Vector3.Min(lo, boxMin[slice[i]]);
                hi = Vector3.Max(hi, boxMax[slice[i]]);
                float cost = leftArea[i - 1] * i + Area(lo, hi) * (count - i);
                if (cost < bestCost) (bestCost, bestCut, bestAxis) = (cost, i, axis);
            }
        }
        if (bestAxis >= 0) SortAlong(slice, keys, bestAxis);
        return bestCut;
    }

    void SortAlong(Span<int> slice, float[] keys, int axis)
    {
        for (int i = 0; i < slice.Length; i++)
        {
            var c = (boxMin[slice[i]] + boxMax[slice[i]]) * 0.5f;
            keys[i] = axis == 0 ? c.X : axis == 1 ? c.Y : c.Z;
        }
        keys.AsSpan(0, slice.Length).Sort(slice);
    }

    static float Area(Vector3 min, Vector3 max)
    {
        var e = Vector3.Max(max - min, Vector3.Zero);
        return e.X * e.Y + e.Y * e.Z + e.Z * e.X;
    }

    /// <summary>Whether anything but <paramref name="skip"/>'s own solids lies on the ray from
    /// <paramref name="origin"/> along <paramref name="direction"/> (unit length) within
    /// <paramref name="length"/>.</summary>
    public bool Blocked(Vector3 origin, Vector3 direction, float length, int skip = -1) =>
        Trace(origin, direction, length, skip, anyHit: true) < length;

    /// <summary>The distance to the nearest solid along the ray, or <paramref name="length"/> when
    /// there is none that close.</summary>
    public float Nearest(Vector3 origin, Vector3 direction, float length, int skip = -1) =>
        Trace(origin, direction, length, skip, anyHit: false);

    // Run once, hot, at start-up: compiled fully at once instead of first without optimisation.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Trace(Vector3 origin, Vector3 direction, float length, int skip, bool anyHit)
    {
        if (Count == 0) return length;
        var inv = new Vector3(1f / direction.X, 1f / direction.Y, 1f / direction.Z);
        Span<int> stack = stackalloc int[64];
        Span<float> entry = stackalloc float[64];
        var nodeSpan = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(nodes);
        float best = length;
        if (!HitsBox(origin, inv, nodeSpan[0].Min, nodeSpan[0].Max, best, out float rootEntry)) return length;
        int top = 0;
        entry[top] = rootEntry;
        stack[top++] = 0;
        while (top > 0)
        {
            top--;
            // A node met only past the best hit so far cannot hold a nearer one.
            if (entry[top] > best) continue;
            int index = stack[top];
            ref readonly var node = ref nodeSpan[index];
            if (node.Count == 0)
            {
                int a = index + 1, b = node.First;
                bool hitA = HitsBox(origin, inv, nodeSpan[a].Min, nodeSpan[a].Max, best, out float ta);
                bool hitB = HitsBox(origin, inv, nodeSpan[b].Min, nodeSpan[b].Max, best, out float tb);
                // The nearer child goes on top, so it is searched first.
                if (hitA && hitB && ta < tb) { (a, b) = (b, a); (ta, tb) = (tb, ta); }
                if (hitA && hitB) { entry[top] = ta; stack[top++] = a; entry[top] = tb; stack[top++] = b; }
                else if (hitA) { entry[top] = ta; stack[top++] = a; }
                else if (hitB) { entry[top] = tb; stack[top++] = b; }
                continue;
            }
            for (int i = node.First; i < node.First + node.Count; i++)
            {
                int s = order[i];
                if (owners[s] == skip && skip >= 0) continue;
                float t = HitSolid(s, origin, direction, best);
                if (t >= best) continue;
                best = t;
                if (anyHit) return best;
            }
        }
        return best;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool HitsBox(Vector3 o, Vector3 inv, Vector3 min, Vector3 max, float length, out float enter)
    {
        var t0 = (min - o) * inv;
        var t1 = (max - o) * inv;
        var lo = Vector3.Min(t0, t1);
        var hi = Vector3.Max(t0, t1);
        enter = MathF.Max(MathF.Max(lo.X, lo.Y), MathF.Max(lo.Z, 0f));
        float exit = MathF.Min(MathF.Min(hi.X, hi.Y), MathF.Min(hi.Z, length));
        // NaN (a zero direction component on the slab's plane) compares false: kept as a possible hit.
        if (float.IsNaN(enter)) enter = 0;
        return !(enter > exit);
    }

    /// <summary>Where the ray first meets solid <paramref name="s"/>: 0 when it starts inside,
    /// <paramref name="length"/> or more when it misses.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float HitSolid(int s, Vector3 origin, Vector3 direction, float length)
    {
        ref readonly var m = ref toUnit[s];
        // Into the shape's unit space; the direction is not normalised there, so t stays in metres.
        var o = Vector3.Transform(origin, m);
        var d = Vector3.TransformNormal(direction, m);
        float enter, exit;
        switch (kinds[s])
        {
            case PrimitiveShape.Box:
                if (!Slab(o.X, d.X, out enter, out exit)) return length;
                if (!Narrow(o.Y, d.Y, ref enter, ref exit)) return length;
                if (!Narrow(o.Z, d.Z, ref enter, ref exit)) return length;
                break;
            case PrimitiveShape.Quad:
                {
                    if (MathF.Abs(d.Z) < 1e-12f) return length;
                    float t = -o.Z / d.Z;
                    if (t <= Epsilon || t >= length) return length;
                    var p = o + d * t;
                    return MathF.Abs(p.X) <= 0.5f && MathF.Abs(p.Y) <= 0.5f ? t : length;
                }
            case PrimitiveShape.Cylinder:
                if (!Round(o.X * o.X + o.Z * o.Z - 0.25f, o.X * d.X + o.Z * d.Z, d.X * d.X + d.Z * d.Z, out enter, out exit)) return length;
                if (!Narrow(o.Y, d.Y, ref enter, ref exit)) return length;
                break;
            default:
                if (!Round(Vector3.Dot(o, o) - 0.25f, Vector3.Dot(o, d), Vector3.Dot(d, d), out enter, out exit)) return length;
                break;
        }
        if (exit <= Epsilon || enter >= length || enter > exit) return length;
        return MathF.Max(enter, 0f);
    }

    /// <summary>The stretch of the ray inside -0.5 ≤ o + t d ≤ 0.5 along one axis.</summary>
    static bool Slab(float o, float d, out float enter, out float exit)
    {
        if (MathF.Abs(d) < 1e-12f)
        {
            enter = float.NegativeInfinity;
            exit = float.PositiveInfinity;
            return o >= -0.5f && o <= 0.5f;
        }
        float a = (-0.5f - o) / d, b = (0.5f - o) / d;
        enter = MathF.Min(a, b);
        exit = MathF.Max(a, b);
        return true;
    }

    static bool Narrow(float o, float d, ref float enter, ref float exit)
    {
        if (!Slab(o, d, out float e0, out float e1)) return false;
        enter = MathF.Max(enter, e0);
        exit = MathF.Min(exit, e1);
        return enter <= exit;
    }

    /// <summary>The stretch inside a round surface given c = |o|² - r², b = o·d and a = |d|² (the
    /// terms over the axes it is round in).</summary>
    static bool Round(float c, float b, float a, out float enter, out float exit)
    {
        if (a < 1e-12f)
        {
            enter = float.NegativeInfinity;
            exit = float.PositiveInfinity;
            return c <= 0;
        }
        float disc = b * b - a * c;
        if (disc < 0)
        {
            enter = exit = 0;
            return false;
        }
        float root = MathF.Sqrt(disc);
        enter = (-b - root) / a;
        exit = (-b + root) / a;
        return true;
    }

    /// <summary>Whether <paramref name="point"/> lies inside a solid (more than <paramref name="margin"/>
    /// metres in, measured along the solid's own axes; a negative margin counts points that close
    /// outside; quads have no inside), other than <paramref name="skip"/>'s.</summary>
    public bool Inside(Vector3 point, int skip = -1, float margin = 0f)
    {
        if (Count == 0) return false;
        var slack = new Vector3(MathF.Max(0, -margin));
        var near = new SolidsMeeting(this, point - slack, point + slack, stackalloc int[64]);
        while (near.Next(out int s))
        {
            if ((owners[s] == skip && skip >= 0) || kinds[s] == PrimitiveShape.Quad) continue;
            var u = Vector3.Transform(point, toUnit[s]);
            // The margin in unit space: how far a metre reaches along each of the shape's axes.
            ref readonly var m = ref toUnit[s];
            var reach = margin * new Vector3(new Vector3(m.M11, m.M21, m.M31).Length(), new Vector3(m.M12, m.M22, m.M32).Length(),
                new Vector3(m.M13, m.M23, m.M33).Length());
            bool inside = kinds[s] switch
            {
                PrimitiveShape.Box => MathF.Abs(u.X) < 0.5f - reach.X && MathF.Abs(u.Y) < 0.5f - reach.Y && MathF.Abs(u.Z) < 0.5f - reach.Z,
                PrimitiveShape.Cylinder => MathF.Abs(u.Y) < 0.5f - reach.Y && MathF.Sqrt(u.X * u.X + u.Z * u.Z) < 0.5f - (margin < 0 ? MathF.Min(reach.X, reach.Z) : MathF.Max(reach.X, reach.Z)),
                _ => u.Length() < 0.5f - (reach.X + reach.Y + reach.Z) / 3,
            };
            if (inside) return true;
        }
        return false;
    }

    /// <summary>Adds to <paramref name="found"/> the owners of the solids whose boxes meet the box
    /// between <paramref name="min"/> and <paramref name="max"/>, and their boxes.</summary>
    public void Overlapping(Vector3 min, Vector3 max, List<(int Owner, Vector3 Min, Vector3 Max)> found)
    {
        if (Count == 0) return;
        var near = new SolidsMeeting(this, min, max, stackalloc int[64]);
        while (near.Next(out int s))
            if (Meets(boxMin[s], boxMax[s], min, max)) found.Add((owners[s], boxMin[s], boxMax[s]));
    }

    /// <summary>Walks the tree for the solids of every leaf whose box meets the box between
    /// <c>min</c> and <c>max</c>, in the tree's order, without allocating (the caller gives the stack).</summary>
    ref struct SolidsMeeting
    {
        readonly RayScene scene;
        readonly Vector3 min, max;
        readonly Span<int> stack;
        int top, next, end;

        public SolidsMeeting(RayScene scene, Vector3 min, Vector3 max, Span<int> stack)
        {
            (this.scene, this.min, this.max) = (scene, min, max);
            this.stack = stack;
            if (scene.Count > 0) this.stack[top++] = 0;
        }

        public bool Next(out int solid)
        {
            var nodes = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(scene.nodes);
            while (next == end)
            {
                if (top == 0)
                {
                    solid = -1;
                    return false;
                }
                int index = stack[--top];
                ref readonly var node = ref nodes[index];
                if (!Meets(node.Min, node.Max, min, max)) continue;
                if (node.Count == 0)
                {
                    stack[top++] = node.First;
                    stack[top++] = index + 1;
                    continue;
                }
                (next, end) = (node.First, node.First + node.Count);
            }
            solid = scene.order[next++];
            return true;
        }
    }

    static bool Meets(Vector3 aMin, Vector3 aMax, Vector3 bMin, Vector3 bMax) =>
        aMin.X <= bMax.X && aMax.X >= bMin.X && aMin.Y <= bMax.Y && aMax.Y >= bMin.Y && aMin.Z <= bMax.Z && aMax.Z >= bMin.Z;
}
