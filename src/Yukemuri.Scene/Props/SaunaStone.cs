using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// Sauna stones: rounded, irregular lumps (a sphere pushed in and out by a few gentle waves of a
/// seed's own, flattened underneath), one alone filling its box, or a heap of them filling a box
/// (a stove's basket), each stone its own shade of grey.
/// </summary>
public static class SaunaStone
{
    const int Rings = 8, Slices = 12;

    /// <summary>One stone for a box <paramref name="size"/>.</summary>
    public static TriangleMesh Make(Vector3 size, int seed) => PropKit.Shared($"Stone{seed}", size, s =>
    {
        var b = new MeshBuilder();
        Lump(b, Vector3.Zero, s / 2, seed, null);
        return b.Build("Stone");
    });

    /// <summary>A heap of stones filling <paramref name="size"/>: a layer over the box's floor and a smaller one on it.</summary>
    public static TriangleMesh Heap(Vector3 size, int seed) => PropKit.Shared($"StoneHeap{seed}", size, s =>
    {
        var b = new MeshBuilder();
        var random = new Random(seed);
        float stone = Math.Min(s.X, s.Z) / 4.2f;
        int across = Math.Max(2, (int)(s.X / stone)), deep = Math.Max(2, (int)(s.Z / stone));
        for (int layer = 0; layer < 2; layer++)
        {
            int nx = across - layer, nz = deep - layer;
            for (int i = 0; i < nx; i++)
                for (int j = 0; j < nz; j++)
                {
                    float size1 = stone * (0.85f + 0.3f * (float)random.NextDouble()) * (layer == 0 ? 1f : 0.9f);
                    var at = new Vector3((i + 0.5f) / nx * s.X - s.X / 2 + ((float)random.NextDouble() - 0.5f) * stone * 0.25f,
                        layer * stone * 0.55f + size1 * 0.3f,
                        (j + 0.5f) / nz * s.Z - s.Z / 2 + ((float)random.NextDouble() - 0.5f) * stone * 0.25f);
                    float grey = 0.45f + 0.25f * (float)random.NextDouble();
                    Lump(b, at, new Vector3(size1 * 0.55f, size1 * 0.32f, size1 * 0.5f), random.Next(), new Color(grey, grey, grey * 0.97f));
                }
        }
        return b.Build("StoneHeap");
    });

    /// <summary>A lump centred at <paramref name="at"/> with half-sizes <paramref name="half"/>.</summary>
    static void Lump(MeshBuilder b, Vector3 at, Vector3 half, int seed, Color? tint)
    {
        var random = new Random(seed);
        var waves = new (Vector3 Dir, float Phase, float Amp)[4];
        for (int w = 0; w < waves.Length; w++)
            waves[w] = (Vector3.Normalize(new Vector3((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f)),
                (float)random.NextDouble() * MathF.Tau, 0.05f + 0.04f * (float)random.NextDouble());
        Vector3 Point(float lat, float lon)
        {
            var d = new Vector3(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Cos(lon));
            float k = 1f;
            foreach (var (dir, phase, amp) in waves) k += amp * MathF.Sin(1.3f * Vector3.Dot(d, dir) * MathF.PI + phase);
            var p = d * k;
            // Flatter underneath, where it rests.
            if (p.Y < 0) p.Y *= 0.6f;
            return at + p * half;
        }
        Vector3 Normal(float lat, float lon)
        {
            const float e = 1e-3f;
            var du = Point(lat, lon + e) - Point(lat, lon - e);
            var dv = Point(lat + e, lon) - Point(lat - e, lon);
            var n = Vector3.Cross(du, dv);
            return n.LengthSquared() > 1e-14f ? n : Point(lat, lon) - at;
        }
        int south = b.Vertex(Point(-MathF.PI / 2, 0), -Vector3.UnitY, new Vector2(0.5f, 1), tint);
        int first = b.Count;
        for (int j = 1; j < Rings; j++)
        {
            float lat = -MathF.PI / 2 + MathF.PI * j / Rings;
            for (int i = 0; i <= Slices; i++)
            {
                float lon = i == Slices ? 0 : MathF.Tau * i / Slices;
                b.Vertex(Point(lat, lon), Normal(lat, lon), new Vector2(i / (float)Slices, 1 - j / (float)Rings), tint);
            }
        }
        int north = b.Vertex(Point(MathF.PI / 2, 0), Vector3.UnitY, new Vector2(0.5f, 0), tint);
        int row = Slices + 1;
        for (int i = 0; i < Slices; i++)
        {
            b.Triangle(south, first + i, first + i + 1);
            b.Triangle(north, first + (Rings - 2) * row + i, first + (Rings - 2) * row + i + 1);
        }
        for (int j = 0; j < Rings - 2; j++)
            for (int i = 0; i < Slices; i++)
            {
                int a = first + j * row + i;
                b.Quad(a, a + 1, a + row + 1, a + row);
            }
    }
}
