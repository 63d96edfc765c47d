using System.Numerics;
using System.Runtime.CompilerServices;

namespace Yukemuri.Desktop;

/// <summary>
/// The light that reaches a point of a static surface, traced once instead of shaded every frame:
/// the scene's ambient light darkened by what stands close around the point (ambient occlusion:
/// corners, the ground under a bucket, the back of a shelf), plus every lamp whose range reaches it,
/// with the lamp's fall-off and angle as the live shader has them and a soft shadow from anything
/// between (the lamp is a small disc, traced at a few points). Walls therefore keep each lamp to
/// its own room, and light comes through an open door. Values are in the shader's light units
/// (1 leaves a colour as it is). Thread-safe: it only reads.
/// </summary>
public sealed class LightBaker(RayScene scene, IReadOnlyList<BakedLamp> lamps, Vector3 ambient)
{
    /// <summary>How far a neighbour darkens a surface, metres.</summary>
    public const float OcclusionReach = 0.5f;

    /// <summary>Rays start this far off the surface, so they do not find the surface itself.</summary>
    public const float Lift = 0.003f;

    /// <summary>The radius of a lamp's glowing disc, metres: the width of a shadow's soft edge.</summary>
    public const float LampRadius = 0.2f;

    /// <summary>A shadow ray stops this short of the lamp, so the lamp's own shade or bulb does not
    /// block it.</summary>
    public const float ShadeClearance = 0.25f;

    /// <summary>Rays over each point for its ambient occlusion.</summary>
    const int OcclusionRays = 20;

    /// <summary>How strongly close neighbours take away the ambient light (1: as the rays find it;
    /// less leaves some for the light the room throws back).</summary>
    const float OcclusionStrength = 0.8f;

    /// <summary>The share of a lamp's light that still reaches a point in its shadow, thrown back by
    /// the room around it.</summary>
    public const float Bounce = 0.3f;

    static readonly Vector3[] hemisphere = CosineDirections(OcclusionRays);
    static readonly Vector2[] disc = DiscPoints();

    public RayScene Scene => scene;
    public IReadOnlyList<BakedLamp> Lamps => lamps;

    /// <summary>The light at <paramref name="point"/> on a surface facing <paramref name="normal"/>
    /// (unit length), ignoring the solids of <paramref name="owner"/> (the surface's own shape).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 At(Vector3 point, Vector3 normal, int owner)
    {
        var origin = OutOfSolids(point, normal, owner);
        // A point buried in a solid is never seen: black, so its face's grid can stay coarse.
        if (scene.Inside(origin, owner)) return Vector3.Zero;
        float share = AmbientShare(origin, normal, owner);
        var light = ambient * share;
        for (int i = 0; i < lamps.Count; i++)
        {
            var lamp = lamps[i];
            var d = lamp.Position - origin;
            float d2 = d.LengthSquared();
            float q = 1f - d2 / (lamp.Range * lamp.Range);
            if (q <= 0) continue;
            float dist = MathF.Sqrt(d2);
            float facing = Vector3.Dot(normal, d) / MathF.Max(dist, 1e-6f);
            if (facing <= 0) continue;
            float seen = Visible(origin, lamp.Position, d / MathF.Max(dist, 1e-6f), owner);
            // What the lamp lights around a shadow throws some of it back in: a share of the lamp
            // reaches into the shade, less where the shade is closed in.
            seen += Bounce * (1 - seen) * share;
            light += lamp.Color * (q * q * facing * seen);
        }
        return light;
    }

    /// <summary>The share of the lamps' light that reaches a thing of <paramref name="radius"/>
    /// metres around <paramref name="centre"/> in <paramref name="room"/>, 0 to 1: each lamp of that
    /// room in reach, with its fall-off, seen or in shadow (with its bounce) from the side of the
    /// thing that faces it, and the ambient light, over the same unshadowed. The room's lamps only,
    /// as what moves is lit live by them only; the ambient light is left whole (a thing knows not
    /// which way its faces look). For what moves: it is shaded live and only darkened by this.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float ShareAt(Vector3 centre, float radius, int owner, int room = -1)
    {
        var weights = new Vector3(0.3f, 0.59f, 0.11f);
        float open = Vector3.Dot(ambient, weights), got = open;
        for (int i = 0; i < lamps.Count; i++)
        {
            var lamp = lamps[i];
            if (room >= 0 && lamp.Room >= 0 && lamp.Room != room) continue;
            var d = lamp.Position - centre;
            float d2 = d.LengthSquared();
            float q = 1f - d2 / (lamp.Range * lamp.Range);
            if (q <= 0) continue;
            float w = Vector3.Dot(lamp.Color, weights) * q * q;
            float dist = MathF.Sqrt(d2);
            var towards = d / MathF.Max(dist, 1e-6f);
            // From the thing's own side that faces the lamp; a point sunk into a neighbour (a panel,
            // a wall) tells nothing, and counts as seen.
            var from = centre + towards * (radius + 0.01f);
            float reach = dist - radius - 0.01f - ShadeClearance;
            bool seen = reach <= 0 || scene.Inside(from, owner, 0.002f) || !scene.Blocked(from, towards, reach, owner);
            open += w;
            got += w * (seen ? 1f : Bounce);
        }
        return open > 0 ? Math.Clamp(got / open, 0f, 1f) : 1f;
    }

    /// <summary>Where the rays of a surface point start: just off the surface, or, when that is
    /// in or at the side of a thin plate lying on it (a flap, a label), just past the plate, so the
    /// face under it does not turn black and the one beside it is not darkened as at the foot of a
    /// wall; a point deep under something, or at the foot of something tall, stays where it is.</summary>
    Vector3 OutOfSolids(Vector3 point, Vector3 normal, int owner)
    {
        var origin = point + normal * Lift;
        if (!scene.Inside(origin, owner, AtSide)) return origin;
        foreach (float lift in (ReadOnlySpan<float>)[0.008f, 0.016f, 0.03f])
        {
            var raised = point + normal * lift;
            if (!scene.Inside(raised, owner, AtSide)) return raised;
        }
        return origin;
    }

    /// <summary>A point this close outside a solid counts as at its side (a negative margin).</summary>
    const float AtSide = -0.001f;

    /// <summary>The share of the ambient light that reaches the point: 1 in the open, less where
    /// rays over the surface meet something close.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float AmbientShare(Vector3 origin, Vector3 normal, int owner)
    {
        var (tangent, bitangent) = Frame(normal);
        float occluded = 0;
        foreach (var h in hemisphere)
        {
            var dir = tangent * h.X + bitangent * h.Y + normal * h.Z;
            float t = scene.Nearest(origin, dir, OcclusionReach, owner);
            if (t < OcclusionReach) occluded += 1f - t / OcclusionReach;
        }
        return Math.Clamp(1f - OcclusionStrength * occluded / hemisphere.Length, 0f, 1f);
    }

    /// <summary>How much of the lamp's disc the point sees (0 to 1): four rays to its rim first,
    /// and the rest only when they disagree (in a shadow's soft edge).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Visible(Vector3 origin, Vector3 lamp, Vector3 towards, int owner)
    {
        var (e1, e2) = Frame(towards);
        int open = 0;
        for (int i = 0; i < disc.Length; i++)
        {
            if (i == 4 && (open == 0 || open == 4)) return open / 4f;
            var target = lamp + (e1 * disc[i].X + e2 * disc[i].Y) * LampRadius;
            var d = target - origin;
            float length = d.Length();
            float reach = length - ShadeClearance;
            if (reach <= 0 || !scene.Blocked(origin, d / length, reach, owner)) open++;
        }
        return open / (float)disc.Length;
    }

    /// <summary>Two unit vectors at right angles to <paramref name="n"/> and to each other; the same
    /// for every point of a flat face, so its rays run parallel and its light has no grain.</summary>
    static (Vector3, Vector3) Frame(Vector3 n)
    {
        var helper = MathF.Abs(n.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var t = Vector3.Normalize(Vector3.Cross(helper, n));
        return (t, Vector3.Cross(n, t));
    }

    /// <summary>Directions over a hemisphere (z up), denser towards the top as the light a surface
    /// takes in is (a golden-angle spiral, so they spread evenly without randomness).</summary>
    static Vector3[] CosineDirections(int count)
    {
        var dirs = new Vector3[count];
        float golden = MathF.PI * (3f - MathF.Sqrt(5f));
        for (int i = 0; i < count; i++)
        {
            float u = (i + 0.5f) / count;
            float r = MathF.Sqrt(u), phi = i * golden;
            dirs[i] = new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), MathF.Sqrt(1f - u));
        }
        return dirs;
    }

    /// <summary>Points on the unit disc: four on the rim, then the centre and a ring of seven.</summary>
    static Vector2[] DiscPoints()
    {
        var points = new List<Vector2>();
        for (int i = 0; i < 4; i++)
        {
            float a = MathF.PI / 4 + i * MathF.PI / 2;
            points.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
        points.Add(Vector2.Zero);
        for (int i = 0; i < 7; i++)
        {
            float a = i * MathF.Tau / 7;
            points.Add(0.6f * new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
        return [.. points];
    }
}
