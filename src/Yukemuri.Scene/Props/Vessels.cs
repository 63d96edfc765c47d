using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// Turned hollow vessels, sized in metres (diameter across the rim, height): the yellow washbasin
/// with its rolled rim and foot ring, the wooden bucket with straight staves and hoops, and the
/// shallow wash-hand bowl set into a counter. Walls have their thickness; the inside darkens towards
/// the bottom (a prop does not shade itself). The bottom and a ring of wall pieces cast shadows.
/// </summary>
public static class Vessels
{
    const int Slices = 24;
    static readonly Color Inside = new(0.86f, 0.86f, 0.86f), Deep = new(0.74f, 0.74f, 0.74f);

    /// <summary>The plastic washbasin: tapering sides, a rolled lip, a low foot ring.</summary>
    public static TriangleMesh Basin(Vector3 size) => PropKit.Shared("Basin", size, s =>
    {
        float d = (s.X + s.Z) / 2, h = s.Y;
        const float lip = 0.007f, wall = 0.005f;
        float foot = Math.Min(0.008f, h * 0.08f);
        float rt = d / 2 - lip, rb = rt * 0.78f;
        var b = new MeshBuilder();
        Lathe.Turn(b,
        [
            new(0, foot),
            new(rb - 0.014f, foot, Sharp: true),
            new(rb - 0.012f, 0, Sharp: true),
            new(rb, 0, Sharp: true),
            new(rt, h - lip * 1.6f),
            new(rt + lip * 0.8f, h - lip * 1.5f),
            new(rt + lip, h - lip * 0.6f),
            new(rt + lip * 0.6f, h),
            new(rt - wall * 0.6f, h),
            new(rt - wall, h - lip, Tint: Inside),
            new(rb - wall, foot + wall, Sharp: true, Tint: Deep),
            new(0, foot + wall, Tint: Deep),
        ], Slices);
        b.Solid(PrimitiveShape.Cylinder, new(-rb, 0, -rb), new(rb, foot + wall, rb));
        b.WallSolids((rt + rb) / 2 - wall / 2, wall, foot + wall, h - lip);
        return b.Build("Basin");
    });

    /// <summary>The wooden bucket: near-straight staves (a texture wraps round them), a thick top
    /// edge, raised hoops at <paramref name="hoops"/> (heights as shares of the height) tinted
    /// <paramref name="hoopTint"/> against the renderer's wood colour.</summary>
    public static TriangleMesh Bucket(Vector3 size, float[] hoops, Color hoopTint) => PropKit.Shared($"Bucket{string.Join(',', hoops)}{hoopTint}", size, s =>
    {
        float d = (s.X + s.Z) / 2, h = s.Y;
        const float hoop = 0.004f, wall = 0.012f, band = 0.009f;
        float rt = d / 2 - hoop, rb = rt * 0.94f;
        float R(float y) => rb + (rt - rb) * y / h;
        var outline = new List<ProfilePoint> { new(0, 0), new(rb, 0, Sharp: true) };
        foreach (float share in hoops.Order())
        {
            float y = share * h;
            outline.Add(new(R(y - band), y - band, Sharp: true));
            outline.Add(new(R(y - band) + hoop, y - band, Sharp: true, Tint: hoopTint));
            outline.Add(new(R(y + band) + hoop, y + band, Sharp: true, Tint: hoopTint));
            outline.Add(new(R(y + band), y + band, Sharp: true));
        }
        outline.AddRange(
        [
            new(rt, h, Sharp: true),
            new(rt - wall, h, Sharp: true, Tint: Inside),
            new(rb - wall, wall * 1.5f, Sharp: true, Tint: Deep),
            new(0, wall * 1.5f, Tint: Deep),
        ]);
        var b = new MeshBuilder();
        Lathe.Turn(b, outline, Slices);
        b.Solid(PrimitiveShape.Cylinder, new(-rb, 0, -rb), new(rb, wall * 1.5f, rb));
        b.WallSolids(rb - wall / 2, wall, wall * 1.5f, h);
        return b.Build("Bucket");
    });

    /// <summary>A wash-hand bowl: a flat rim round a shallow round hollow with a drain at its
    /// bottom; sunk into its counter, only the rim stands above it.</summary>
    public static TriangleMesh Bowl(Vector3 size) => PropKit.Shared("Bowl", size, s =>
    {
        float r = (s.X + s.Z) / 4, h = s.Y;
        var b = new MeshBuilder();
        Lathe.Turn(b,
        [
            new(0, 0),
            new(r, 0, Sharp: true),
            new(r, h * 0.8f),
            new(r * 0.97f, h),
            new(r * 0.86f, h, Sharp: true),
            new(r * 0.78f, h * 0.55f, Tint: Inside),
            new(r * 0.55f, h * 0.22f, Tint: Deep),
            new(r * 0.14f, h * 0.12f, Sharp: true, Tint: Deep),
            new(r * 0.14f, h * 0.10f, Sharp: true, Tint: new Color(0.45f, 0.47f, 0.5f)),
            new(0, h * 0.10f, Tint: new Color(0.45f, 0.47f, 0.5f)),
        ], Slices);
        b.Solid(PrimitiveShape.Cylinder, new(-r, 0, -r), new(r, h * 0.1f, r));
        return b.Build("Bowl");
    });
}
