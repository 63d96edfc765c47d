using System.Numerics;
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// A heap of porous volcanic stones seen from above: rounded stones of greys and a few rust-browns,
/// each lit from the top left, pitted, with dark gaps between them. It wraps, so it can also repeat.
/// </summary>
public static class SaunaStones
{
    static readonly Vector3[] Stones =
    [
        new(0.42f, 0.42f, 0.41f), new(0.50f, 0.49f, 0.47f), new(0.35f, 0.35f, 0.36f),
        new(0.57f, 0.55f, 0.52f), new(0.45f, 0.38f, 0.34f), new(0.30f, 0.29f, 0.29f),
    ];

    static readonly Vector3 LightFrom = Vector3.Normalize(new Vector3(-0.5f, -0.6f, 0.75f));
    static readonly Vector3 Gap = new(0.06f, 0.055f, 0.05f);

    public static void Paint(SKCanvas canvas, int size, SeededRandom random)
    {
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);
        PixelField.Paint(canvas, size, size, (x, y) =>
        {
            float u = x / (float)size, v = y / (float)size;
            // Stones are lumpy, not round: warp where the cells are looked up.
            float wu = (TileableNoise.Fractal(u, v, 6, 6, 2, seed) - 0.5f) * 0.05f;
            float wv = (TileableNoise.Fractal(u, v, 6, 6, 2, seed + 1) - 0.5f) * 0.05f;
            var cell = TileableCells.Distances(u + wu, v + wv, 7, seed + 2, 0.8f);
            var colour = Stones[(int)(cell.Id * Stones.Length) % Stones.Length];
            // Each stone a rounded lump of its own size; where two touch, a dark crease.
            float radius = 0.6f + 0.16f * TileableNoise.Hash((int)(cell.Id * 1e6f), 0, seed + 5);
            float r = Math.Min(cell.Nearest / radius, 1f);
            var normal = Vector3.Normalize(new Vector3(cell.OffsetX / radius, cell.OffsetY / radius, MathF.Sqrt(1f - r * r) + 0.15f));
            float lit = 0.3f + 0.85f * MathF.Max(0f, Vector3.Dot(normal, LightFrom));
            float pits = Shaping.SmoothStep(0.7f, 0.8f, TileableNoise.Fractal(u, v, 48, 48, 2, seed + 3));
            float grit = TileableNoise.Value(u, v, 160, 160, seed + 4) - 0.5f;
            var stone = colour * lit * (1f - pits * 0.3f) * (1f + grit * 0.2f);
            // Deeper into the heap between the stones it is darker.
            float inside = Shaping.SmoothStep(1f, 0.9f, r) * Shaping.SmoothStep(0f, 0.07f, cell.Border);
            float occlusion = 0.55f + 0.45f * Shaping.SmoothStep(0f, 0.2f, cell.Border);
            return PixelField.Opaque(Shaping.Mix(Gap, stone * occlusion, inside));
        });
    }
}
