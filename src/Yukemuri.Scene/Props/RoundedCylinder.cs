using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>A cylinder (axis y) with its top and bottom edges rounded off, sized in metres like the
/// unit cylinder it replaces: <paramref name="roundness"/> 1 rounds them fully (a capsule, a doll's
/// limb), 0.5 halfway (a doll's body).</summary>
public static class RoundedCylinder
{
    const int Steps = 4;

    public static TriangleMesh Make(Vector3 size, float roundness = 1f) => PropKit.Shared($"Rounded{roundness}", size, s =>
    {
        float r = (s.X + s.Z) / 4, h = s.Y;
        float round = Math.Clamp(roundness, 0f, 1f) * Math.Min(r, h / 2);
        var outline = new List<ProfilePoint> { new(0, 0) };
        // The bottom edge's arc, from the bottom face round to the side, then the top's.
        for (int i = 0; i <= Steps; i++)
        {
            float a = MathF.PI / 2 * i / Steps;
            outline.Add(new(r - round + round * MathF.Sin(a), round - round * MathF.Cos(a)));
        }
        for (int i = 0; i <= Steps; i++)
        {
            float a = MathF.PI / 2 * i / Steps;
            outline.Add(new(r - round + round * MathF.Cos(a), h - round + round * MathF.Sin(a)));
        }
        outline.Add(new(0, h));
        var b = new MeshBuilder();
        Lathe.Turn(b, Dedupe(outline), 16);
        b.Solid(PrimitiveShape.Cylinder, new(-r, 0, -r), new(r, h, r));
        return b.Build("Rounded");
    });

    /// <summary>The outline without points that fall on the one before (a full rounding meets itself at the axis).</summary>
    static List<ProfilePoint> Dedupe(List<ProfilePoint> o)
    {
        var kept = new List<ProfilePoint> { o[0] };
        foreach (var p in o.Skip(1))
            if (MathF.Abs(p.R - kept[^1].R) > 1e-6f || MathF.Abs(p.Y - kept[^1].Y) > 1e-6f) kept.Add(p);
        return kept;
    }
}
