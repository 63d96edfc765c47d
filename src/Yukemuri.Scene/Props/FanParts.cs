using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>The stand fan's modelled parts: a blade (a paddle, narrow at the hub, broad and round at
/// its tip, filling the thin box it replaces: width x, length y from the hub at -y, thickness z) and
/// the guard's wire rim (a ring about z, in metres).</summary>
public static class FanParts
{
    public static TriangleMesh Blade(Vector3 size) => PropKit.Shared("FanBlade", size, s =>
    {
        float w = s.X / 2, l = s.Y;
        var outline = new List<Vector2> { new(-w * 0.25f, 0), new(w * 0.25f, 0) };
        // Up the leading edge, round the tip, down the trailing edge (counter-clockwise seen from the front).
        for (int i = 0; i <= 10; i++)
        {
            float a = MathF.PI * i / 10;
            outline.Add(new Vector2(w * MathF.Cos(a), l * 0.62f + l * 0.38f * MathF.Sin(a)));
        }
        var b = new MeshBuilder { Place = Matrix4x4.CreateRotationY(-MathF.PI / 2) };
        Extrusion.Extrude(b, outline, s.Z, s.Z * 0.3f);
        return b.Build("FanBlade");
    });

    /// <summary>A wire ring of <paramref name="radius"/> about the z axis, the wire <paramref name="wire"/> thick.</summary>
    public static Model Rim(float radius, float wire)
    {
        var torus = new List<ProfilePoint>();
        for (int i = 0; i <= 8; i++)
        {
            float a = MathF.Tau * i / 8;
            torus.Add(new(radius + wire / 2 * MathF.Cos(a), wire / 2 * MathF.Sin(a)));
        }
        var b = new MeshBuilder { Place = Matrix4x4.CreateRotationX(MathF.PI / 2) };
        Lathe.Turn(b, torus, 40);
        return b.BuildModel("FanRim");
    }
}
