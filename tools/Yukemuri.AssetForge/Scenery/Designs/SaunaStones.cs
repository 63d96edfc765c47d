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

    static readonly Vector2 LightFrom = Vector2.Normalize(new Vector2(-1f, -1.2f));

    public static void Paint(SKCanvas canvas, int size, PictureRandom random)
    {
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);
        PixelField.Paint(canvas, size, size, (x, y) =>
        {
            float u = x / (float)size, v = y / (float)size;
            // Stones are lumpy, not round: warp where the cells are looked up.
            float wu = (TileableNoise.Fractal(u, v, 6, 6, 2, seed) - 0.5f) * 0.05f;
            float wv = (TileableNoise.Fractal(u, v, 6, 6, 2, seed + 1) - 0.5f) * 0.05f;
            var cell = TileableCells.Distances(u + wu - MathF.Floor(u + wu), v + wv - MathF.Floor(v + wv), 7, seed + 2, 0.85f);
            var colour = Stones[(int)(cell.Id * Stones.Length) % Stones.Length];
            // A dome: brighter towards the light, darker as it curves away and down into the gaps.
            var offset = new Vector2(cell.OffsetX, cell.OffsetY);
            float facing = Vector2.Dot(offset, LightFrom) * 1.4f;
            float height = Shaping.SmoothStep(0.02f, 0.28f, cell.Border);
            float pits = Shaping.SmoothStep(0.62f, 0.78f, TileableNoise.Value(u, v, 64, 64, seed + 3));
            float grit = TileableNoise.Value(u, v, 128, 128, seed + 4) - 0.5f;
            float shade = (0.55f + 0.45f * height) * (1f + facing * 0.5f) * (1f - pits * 0.35f) * (1f + grit * 0.18f);
            var gap = new Vector3(0.08f, 0.075f, 0.07f);
            return PixelField.Opaque(Shaping.Mix(gap, colour * shade, Shaping.SmoothStep(0f, 0.06f, cell.Border)));
        });
    }
}
