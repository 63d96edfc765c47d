using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>A wristwatch standing on its strap, seen from the front (+x): a round steel case with a
/// raised bezel and a crown, the strap looping round behind it down to what it stands on, a buckle
/// at the back. Origin the middle of the case; the strap reaches <see cref="Reach"/> above and below.
/// The dial itself is a picture laid on the case's front.</summary>
public static class Wristwatch
{
    public const float Reach = 0.07f;
    const float Radius = 0.023f, Half = 0.006f;

    public static Model Make(Color steel, Color strap)
    {
        var b = new MeshBuilder { Place = Matrix4x4.CreateRotationZ(-MathF.PI / 2) };
        Lathe.Turn(b,
        [
            new(0, -Half, Tint: steel), new(Radius - 0.002f, -Half, true, steel), new(Radius, -Half + 0.002f, Tint: steel),
            new(Radius, Half - 0.002f, Tint: steel), new(Radius - 0.0015f, Half, true, steel), new(0, Half, Tint: steel),
        ], 24);
        b.Place = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0, Radius);
        Lathe.Turn(b, [new(0, 0, Tint: steel), new(0.0028f, 0, true, steel), new(0.0028f, 0.005f, true, steel), new(0, 0.005f, Tint: steel)], 10);
        b.Place = Matrix4x4.Identity;
        // The strap: an oval through the top and bottom of the case, round behind it.
        const float a = 0.028f, centreX = -0.027f;
        float start = MathF.Asin(Radius * 0.8f / Reach);
        var loop = new List<Vector3>();
        for (int i = 0; i <= 28; i++)
        {
            float t = start + (MathF.Tau - 2 * start) * i / 28;
            loop.Add(new Vector3(centreX + a * MathF.Cos(t), Reach * MathF.Sin(t) * (1f - 0.04f), 0));
        }
        Tube.Sweep(b, loop, 0.02f, 0.0032f, Vector3.UnitZ, strap, 6);
        // The buckle: a steel frame round the strap low at the back.
        float tb = MathF.PI * 1.18f;
        var at = new Vector3(centreX + a * MathF.Cos(tb), Reach * MathF.Sin(tb) * 0.96f, 0);
        var along = Vector3.Normalize(new Vector3(-a * MathF.Sin(tb), Reach * MathF.Cos(tb), 0));
        var across = Vector3.Cross(along, Vector3.UnitZ);
        Vector3 Corner(float sz, float sx) => at + Vector3.UnitZ * (sz * 0.0125f) + across * (sx * 0.0035f);
        Tube.Sweep(b, [Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1), Corner(-1, -1)], 0.0018f, 0.0018f, along, steel, 4, closed: true);
        b.Solid(PrimitiveShape.Box, new(-Half, -Radius, -Radius), new(Half, Radius, Radius));
        return b.BuildModel("Watch");
    }
}
