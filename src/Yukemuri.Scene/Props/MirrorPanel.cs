using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// A bathhouse mirror: a thin slab whose glass face carries its look in vertex colours (drawn with
/// a white renderer colour): a cool grey-blue glass, a pale streak of reflected light running
/// diagonally across it, steam haze misting its lower part, and the silvering darker at the very
/// edge. Sized in metres like a box; the glass faces <c>forward</c>.
/// </summary>
public static class MirrorPanel
{
    const int Cells = 8;
    static readonly Vector3 Glass = new(0.74f, 0.80f, 0.84f), Shine = new(0.95f, 0.97f, 0.98f), Haze = new(0.88f, 0.91f, 0.92f);

    public static TriangleMesh Make(Vector3 size, Vector3 forward) => PropKit.Shared($"Mirror{forward}", size, s =>
    {
        var b = new MeshBuilder();
        // Built facing +x in metres (thickness along x, width along z, height along y), then turned.
        float t = MathF.Abs(Vector3.Dot(s, forward)), w = MathF.Abs(forward.X) > 0.5f ? s.Z : s.X, h = s.Y;
        var half = new Vector3(t, h, w) / 2;
        b.Place = Matrix4x4.CreateRotationY(MathF.Atan2(-forward.Z, forward.X));
        (Vector3 N, Vector3 U, Vector3 V)[] faces =
        [
            (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
            (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        ];
        foreach (var (n, u, v) in faces)
        {
            int first = b.Count;
            bool glass = n == Vector3.UnitX;
            for (int j = 0; j <= Cells; j++)
                for (int i = 0; i <= Cells; i++)
                {
                    float fu = i / (float)Cells, fv = j / (float)Cells;
                    var p = (n + u * (2 * fu - 1) + v * (2 * fv - 1)) * half;
                    b.Vertex(p, n, new Vector2(fu, 1 - fv), glass ? Look(fu, fv) : new Color(0.55f, 0.57f, 0.6f));
                }
            for (int j = 0; j < Cells; j++)
                for (int i = 0; i < Cells; i++)
                {
                    int a = first + j * (Cells + 1) + i;
                    b.Quad(a, a + 1, a + Cells + 2, a + Cells + 1);
                }
        }
        b.Place = Matrix4x4.Identity;
        var box = Vector3.Abs(Vector3.TransformNormal(half, Matrix4x4.CreateRotationY(MathF.Atan2(-forward.Z, forward.X))));
        b.Solid(PrimitiveShape.Box, -box, box);
        return b.Build("Mirror");
    });

    /// <summary>The glass at (<paramref name="u"/> across, <paramref name="v"/> up), both 0 to 1.</summary>
    static Color Look(float u, float v)
    {
        var c = Glass;
        // A soft diagonal streak of light, and a fainter second one beside it.
        float d = u + v;
        c = Vector3.Lerp(c, Shine, 0.75f * MathF.Exp(-MathF.Pow((d - 1.15f) / 0.16f, 2)) + 0.35f * MathF.Exp(-MathF.Pow((d - 1.55f) / 0.08f, 2)));
        // Steam mists the lower part.
        c = Vector3.Lerp(c, Haze, 0.7f * Math.Clamp(1f - v / 0.45f, 0f, 1f));
        // The silvering darkens at the rim.
        float edge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
        if (edge < 1e-3f) c *= 0.82f;
        return new Color(c.X, c.Y, c.Z);
    }
}
