using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// Folded garments standing up against the back of a cubby, seen from the front (+x): soft-edged
/// cloth shapes with their seams, hems and ribbing in <c>seam</c>. The origin is the middle of the
/// garment's foot; trousers and shirt lean back a little.
/// </summary>
public static class FoldedClothes
{
    const float Lean = 8f * MathF.PI / 180f;
    static readonly Matrix4x4 Leaning = Matrix4x4.CreateRotationZ(Lean);

    /// <summary>Trousers folded in half lengthways: the waistband, the fly, both legs with their creases.</summary>
    public static Model Trousers(Color cloth, Color seam)
    {
        var b = new MeshBuilder { Place = Leaning };
        Extrusion.Extrude(b, [new(-0.065f, 0), new(-0.007f, 0), new(0, 0.074f), new(0.007f, 0), new(0.065f, 0), new(0.068f, 0.14f), new(-0.068f, 0.14f)],
            0.016f, 0.004f, cloth);
        b.Place = Matrix4x4.CreateTranslation(0.0012f, 0, 0) * Leaning;
        Extrusion.Extrude(b, [new(-0.0685f, 0.121f), new(0.0685f, 0.121f), new(0.0688f, 0.1415f), new(-0.0688f, 0.1415f)], 0.016f, 0.003f, seam);
        b.Place = Leaning;
        const float front = 0.0082f;
        Tube.Sweep(b, [new(front, 0.121f, 0.013f), new(front, 0.09f, 0.013f), new(front, 0.081f, 0.006f), new(front, 0.079f, 0)],
            0.0016f, 0.0018f, Vector3.UnitX, seam, 5);
        foreach (float z in (ReadOnlySpan<float>)[-0.036f, 0.036f])
            Tube.Sweep(b, [new(front - 0.0004f, 0.118f, z), new(front - 0.0004f, 0.004f, z * 0.98f)], 0.0012f, 0.0014f, Vector3.UnitX, seam, 4);
        b.Place = Matrix4x4.Identity;
        b.Solid(PrimitiveShape.Box, new(-0.02f, 0, -0.068f), new(0.005f, 0.14f, 0.068f));
        return b.BuildModel("Trousers");
    }

    /// <summary>A T-shirt folded flat: body, short sleeves, a round neck with its band, the hem.</summary>
    public static Model Shirt(Color cloth, Color seam)
    {
        var b = new MeshBuilder { Place = Leaning };
        Vector2[] outline =
        [
            new(-0.06f, 0), new(0.06f, 0), new(0.06f, 0.092f), new(0.094f, 0.082f), new(0.106f, 0.114f), new(0.055f, 0.134f),
            new(0.019f, 0.14f), new(0.011f, 0.131f), new(0, 0.127f), new(-0.011f, 0.131f), new(-0.019f, 0.14f),
            new(-0.055f, 0.134f), new(-0.106f, 0.114f), new(-0.094f, 0.082f), new(-0.06f, 0.092f),
        ];
        Extrusion.Extrude(b, outline, 0.014f, 0.004f, cloth);
        const float front = 0.0072f;
        Tube.Sweep(b, [new(front, 0.1385f, -0.0185f), new(front, 0.1305f, -0.0105f), new(front, 0.1275f, 0), new(front, 0.1305f, 0.0105f),
            new(front, 0.1385f, 0.0185f)], 0.002f, 0.0045f, Vector3.UnitX, seam, 5);
        Tube.Sweep(b, [new(front - 0.0006f, 0.006f, -0.057f), new(front - 0.0006f, 0.006f, 0.057f)], 0.0012f, 0.003f, Vector3.UnitX, seam, 4);
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
            Tube.Sweep(b, [new(front - 0.0008f, 0.087f, s * 0.092f), new(front - 0.0008f, 0.111f, s * 0.1025f)], 0.0012f, 0.003f, Vector3.UnitX, seam, 4);
        b.Place = Matrix4x4.Identity;
        b.Solid(PrimitiveShape.Box, new(-0.02f, 0, -0.06f), new(0.005f, 0.13f, 0.06f));
        return b.BuildModel("Shirt");
    }

    /// <summary>A pair of socks side by side, toes pointing apart: each with its ribbed top, its heel and toe in <c>seam</c>.</summary>
    public static Model Socks(Color cloth, Color seam, float apart)
    {
        var b = new MeshBuilder();
        Vector2[] right =
        [
            new(-0.012f, 0), new(0.055f, 0), new(0.066f, 0.006f), new(0.07f, 0.018f), new(0.064f, 0.03f), new(0.05f, 0.036f),
            new(0.017f, 0.04f), new(0.017f, 0.12f), new(-0.017f, 0.12f), new(-0.017f, 0.012f), new(-0.014f, 0.003f),
        ];
        Vector2[] heel = [new(-0.0135f, 0.0015f), new(0.002f, 0.0015f), new(0.002f, 0.024f), new(-0.0155f, 0.024f), new(-0.0155f, 0.012f)];
        Vector2[] toe = [new(0.05f, 0.0015f), new(0.055f, 0.0015f), new(0.0645f, 0.007f), new(0.068f, 0.018f), new(0.063f, 0.029f), new(0.05f, 0.0345f)];
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Place = Matrix4x4.CreateTranslation(0, 0, s * apart / 2);
            Extrusion.Extrude(b, Side(right, s), 0.014f, 0.0035f, cloth);
            b.Place = Matrix4x4.CreateTranslation(0.0072f, 0, s * apart / 2);
            Extrusion.Extrude(b, Side(heel, s), 0.0012f, 0.0004f, seam);
            Extrusion.Extrude(b, Side(toe, s), 0.0012f, 0.0004f, seam);
            b.Place = Matrix4x4.CreateTranslation(0, 0, s * apart / 2);
            for (int r = 0; r < 4; r++)
            {
                float y = 0.115f - 0.007f * r;
                Tube.Sweep(b, [new(0.0068f, y, -0.0168f), new(0.0072f, y, 0), new(0.0068f, y, 0.0168f)], 0.0016f, 0.0028f, Vector3.UnitX, seam, 4);
            }
        }
        b.Place = Matrix4x4.Identity;
        b.Solid(PrimitiveShape.Box, new(-0.007f, 0, -apart / 2 - 0.07f), new(0.007f, 0.04f, apart / 2 + 0.07f));
        return b.BuildModel("Socks");
    }

    /// <summary>The right sock's outline for <paramref name="side"/> 1, mirrored for -1 (and walked
    /// the other way round, so it stays counter-clockwise).</summary>
    static Vector2[] Side(Vector2[] outline, float side) =>
        side > 0 ? outline : [.. outline.Select(p => new Vector2(-p.X, p.Y)).Reverse()];
}
