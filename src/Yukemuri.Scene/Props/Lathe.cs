using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// Surfaces of revolution about the y axis: an outline turned full circle. The outline runs from
/// the axis under the shape round its outside, over the rim and down its inside back to the axis,
/// so the surface is closed and its normals point out of the material (outward on the outside,
/// towards the axis on the inside).
/// </summary>
public static class Lathe
{
    /// <summary>Turns <paramref name="outline"/> (see <see cref="ProfilePoint"/>) in
    /// <paramref name="slices"/> steps; points on the axis close the surface with a fan.</summary>
    public static void Turn(MeshBuilder b, IReadOnlyList<ProfilePoint> outline, int slices) => Turn(b, outline, slices, Vector2.One, 2f);

    /// <summary>As <see cref="Turn(MeshBuilder, IReadOnlyList{ProfilePoint}, int)"/>, the section not a circle but a
    /// rounded rectangle (a superellipse of power <paramref name="power"/>: 2 round, 4 or more squarish),
    /// its x and z half-widths <paramref name="stretch"/> times the outline's radius (a moulded stool's seat).</summary>
    public static void Turn(MeshBuilder b, IReadOnlyList<ProfilePoint> outline, int slices, Vector2 stretch, float power)
    {
        var section = new Section(stretch, power);
        // v runs along the outline's length (a texture wraps round and along it).
        var along = new float[outline.Count];
        for (int i = 1; i < outline.Count; i++)
            along[i] = along[i - 1] + Vector2.Distance(new(outline[i].R, outline[i].Y), new(outline[i - 1].R, outline[i - 1].Y));
        float total = Math.Max(along[^1], 1e-6f);

        int previous = -1; // first vertex of the last ring (or the centre of a fan), -1 before the first
        bool previousIsAxis = false;
        for (int i = 0; i < outline.Count; i++)
        {
            var p = outline[i];
            // A sharp point starts a new ring with the next edge's normal; the ring before ends at it with the last edge's.
            foreach (var side in Sides(outline, i))
            {
                int ring = Ring(b, p, side, along[i] / total, slices, section, out bool onAxis);
                if (previous >= 0 && side.Joins) Strip(b, previous, previousIsAxis, ring, onAxis, slices);
                previous = ring;
                previousIsAxis = onAxis;
            }
        }
    }

    readonly record struct Side(Vector2 Normal, bool Joins);

    /// <summary>The normals a point's rings take: one, smooth, or (sharp) the incoming edge's and the outgoing edge's.</summary>
    static IEnumerable<Side> Sides(IReadOnlyList<ProfilePoint> o, int i)
    {
        Vector2? inward = i > 0 ? EdgeNormal(o[i - 1], o[i]) : null;
        Vector2? outward = i < o.Count - 1 ? EdgeNormal(o[i], o[i + 1]) : null;
        if (inward is null) { yield return new Side(outward!.Value, false); yield break; }
        if (outward is null) { yield return new Side(inward.Value, true); yield break; }
        if (o[i].Sharp)
        {
            yield return new Side(inward.Value, true);
            yield return new Side(outward.Value, false);
            yield break;
        }
        var n = inward.Value + outward.Value;
        yield return new Side(n.LengthSquared() > 1e-8f ? Vector2.Normalize(n) : inward.Value, true);
    }

    /// <summary>The normal (r, y) to the right of an edge walked from <paramref name="a"/> to <paramref name="b"/>:
    /// out of the material when the outline runs as <see cref="Turn"/> asks.</summary>
    static Vector2 EdgeNormal(ProfilePoint a, ProfilePoint b)
    {
        var t = new Vector2(b.R - a.R, b.Y - a.Y);
        return t.LengthSquared() > 0 ? Vector2.Normalize(new Vector2(t.Y, -t.X)) : Vector2.UnitY;
    }

    /// <summary>A cross-section: a superellipse of power <c>Power</c> with half-widths <c>Stretch</c> at radius 1.</summary>
    readonly record struct Section(Vector2 Stretch, float Power)
    {
        /// <summary>The point at angle <paramref name="a"/> (x, z), and the outward direction square to the section there.</summary>
        public (Vector2 At, Vector2 Out) At(float a)
        {
            var (k, n) = (Stretch, Power);
            float sin = MathF.Sin(a), cos = MathF.Cos(a);
            // Rounding leaves sin 2π a hair from 0, which the power would blow up into a crack at the seam.
            if (MathF.Abs(sin) < 1e-5f) sin = 0;
            if (MathF.Abs(cos) < 1e-5f) cos = 0;
            if (n == 2f && k == Vector2.One) return (new Vector2(sin, cos), new Vector2(sin, cos));
            float e = 2f / n;
            var at = new Vector2(k.X * MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), e), k.Y * MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), e));
            // The gradient of |x/kx|^n + |z/kz|^n.
            var g = new Vector2(MathF.Sign(at.X) * MathF.Pow(MathF.Abs(at.X / k.X), n - 1) / k.X, MathF.Sign(at.Y) * MathF.Pow(MathF.Abs(at.Y / k.Y), n - 1) / k.Y);
            return (at, g.LengthSquared() > 0 ? Vector2.Normalize(g) : new Vector2(sin, cos));
        }
    }

    static int Ring(MeshBuilder b, ProfilePoint p, Side side, float v, int slices, Section section, out bool onAxis)
    {
        onAxis = p.R < 1e-6f;
        if (onAxis)
            return b.Vertex(new Vector3(0, p.Y, 0), new Vector3(0, MathF.Sign(side.Normal.Y), 0), new Vector2(0.5f, v), p.Tint);
        int first = b.Count;
        for (int s = 0; s <= slices; s++)
        {
            var (at, outward) = section.At(s == slices ? 0 : MathF.Tau * s / slices);
            b.Vertex(new Vector3(p.R * at.X, p.Y, p.R * at.Y), new Vector3(side.Normal.X * outward.X, side.Normal.Y, side.Normal.X * outward.Y),
                new Vector2(s / (float)slices, v), p.Tint);
        }
        return first;
    }

    static void Strip(MeshBuilder b, int from, bool fromAxis, int to, bool toAxis, int slices)
    {
        if (fromAxis && toAxis) return;
        for (int s = 0; s < slices; s++)
        {
            if (fromAxis) b.Triangle(from, to + s, to + s + 1);
            else if (toAxis) b.Triangle(from + s, from + s + 1, to);
            else b.Quad(from + s, from + s + 1, to + s + 1, to + s);
        }
    }
}
