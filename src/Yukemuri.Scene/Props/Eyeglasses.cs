using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>A pair of glasses standing open, seen from the front (+x): two round rims with their
/// lenses, a bridge arching between them, and the arms reaching back and bending down to stand on.
/// Origin between the lenses, at their middle; the arms' ends stand <see cref="Drop"/> below it.</summary>
public static class Eyeglasses
{
    public const float Drop = 0.035f;
    const float Rim = 0.023f, Wire = 0.0022f, Apart = 0.03f;

    public static Model Make(Color frame, Color lens)
    {
        var b = new MeshBuilder();
        var torus = new List<ProfilePoint>();
        for (int i = 0; i <= 12; i++)
        {
            float a = MathF.Tau * i / 12;
            torus.Add(new(Rim + Wire * MathF.Cos(a), Wire * MathF.Sin(a), Tint: frame));
        }
        ProfilePoint[] disc = [new(0, -0.0007f, Tint: lens), new(Rim, -0.0007f, true, lens), new(Rim, 0.0007f, true, lens), new(0, 0.0007f, Tint: lens)];
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Turned about y, then laid so the axis points at the viewer.
            b.Place = Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0, s * Apart);
            Lathe.Turn(b, torus, 20);
            Lathe.Turn(b, disc, 20);
            b.Place = Matrix4x4.Identity;
            float z = s * (Apart + Rim);
            Tube.Sweep(b, [new(0, 0.006f, z), new(-0.008f, 0.006f, z + s * 0.003f), new(-0.08f, -0.006f, z + s * 0.005f),
                new(-0.094f, -0.016f, z + s * 0.005f), new(-0.099f, -Drop + 0.002f, z + s * 0.005f)], 0.0036f, 0.0022f, Vector3.UnitY, frame, 6);
        }
        float inner = Apart - Rim;
        Tube.Sweep(b, [new(0, 0.010f, -inner), new(0.001f, 0.014f, -inner * 0.5f), new(0.0015f, 0.0155f, 0), new(0.001f, 0.014f, inner * 0.5f),
            new(0, 0.010f, inner)], 0.003f, 0.0024f, Vector3.UnitX, frame, 6);
        return b.BuildModel("Glasses");
    }
}
