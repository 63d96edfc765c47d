using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>The hand shower and its hose, in unit boxes scaled like the cylinders they replace
/// (axis y): the head a disc with a darker nozzle face at its lower end on a tapering handle, the
/// hose a ribbed metal tube.</summary>
public static class Shower
{
    static readonly Color Face = new(0.55f, 0.58f, 0.62f);

    /// <summary>The head for a box <paramref name="size"/> (diameter across x and z, length along y), its face down.</summary>
    public static TriangleMesh Head(Vector3 size) => PropKit.Shared("ShowerHead", size, s =>
    {
        float r = (s.X + s.Z) / 4, h = s.Y;
        float disc = Math.Min(0.026f, h * 0.35f);
        var b = new MeshBuilder();
        Lathe.Turn(b,
        [
            new(0, 0, Tint: Face),
            new(r * 0.82f, 0, true, Face),
            new(r * 0.9f, 0.002f),
            new(r, disc * 0.45f),
            new(r * 0.92f, disc),
            new(r * 0.42f, disc * 1.5f),
            new(r * 0.36f, h * 0.75f),
            new(r * 0.3f, h, true),
            new(0, h),
        ], 16);
        b.Solid(PrimitiveShape.Cylinder, new(-r, 0, -r), new(r, disc, r));
        return b.Build("ShowerHead");
    });

    /// <summary>A hose for a box <paramref name="size"/> (thickness across, length along y), ribbed every 5 cm.</summary>
    public static TriangleMesh Hose(Vector3 size) => PropKit.Shared("Hose", size, s =>
    {
        float r = (s.X + s.Z) / 4, h = s.Y;
        int ribs = Math.Max(2, (int)(h / 0.05f));
        var outline = new List<ProfilePoint> { new(0, 0), new(r * 0.85f, 0, true) };
        for (int i = 0; i < ribs; i++)
        {
            float y = h * i / ribs;
            outline.Add(new(r, y + h / ribs * 0.3f));
            outline.Add(new(r * 0.85f, y + h / ribs));
        }
        outline.Add(new(0, h));
        outline[^2] = outline[^2] with { Sharp = true };
        var b = new MeshBuilder();
        Lathe.Turn(b, outline, 8);
        return b.Build("Hose");
    });
}
