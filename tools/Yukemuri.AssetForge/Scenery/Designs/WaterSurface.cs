using System.Numerics;
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// Bath water seen from above: light turquoise, opaque, with the soft net of light that ripples throw
/// on the tub floor, in two layers of different size, and a gentle swell of lighter and darker water.
/// </summary>
public static class WaterSurface
{
    static readonly Vector3 Deep = new(0.36f, 0.70f, 0.72f);
    static readonly Vector3 Shallow = new(0.55f, 0.84f, 0.83f);
    static readonly Vector3 Light = new(0.90f, 0.98f, 0.96f);

    public static void Paint(SKCanvas canvas, int size, SeededRandom random) => Paint(canvas, size, random, Deep, Shallow, Light);

    /// <summary>The same water in other colours (the east bath of the day, tinted by its apples).</summary>
    public static void Paint(SKCanvas canvas, int size, SeededRandom random, Vector3 deep, Vector3 shallow, Vector3 light)
    {
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);
        PixelField.Paint(canvas, size, size, (x, y) =>
        {
            float u = x / (float)size, v = y / (float)size;
            // The ripples bend the light unevenly: warp where the cells are looked up.
            float wu = (TileableNoise.Fractal(u, v, 3, 3, 3, seed) - 0.5f) * 0.12f;
            float wv = (TileableNoise.Fractal(u, v, 3, 3, 3, seed + 1) - 0.5f) * 0.12f;
            float coarse = Net(Wrap(u + wu), Wrap(v + wv), 5, seed + 2, 0.11f);
            float fine = Net(Wrap(u - wv * 1.5f), Wrap(v + wu * 1.5f), 9, seed + 3, 0.09f);
            float swell = TileableNoise.Fractal(u, v, 2, 2, 3, seed + 4);
            var water = Shaping.Mix(deep, shallow, swell);
            float glint = coarse * 0.55f + fine * 0.3f;
            return PixelField.Opaque(Shaping.Mix(water, light, glint * 0.7f));
        });
    }

    /// <summary>Bright along the borders between cells, fading out within <paramref name="width"/>.</summary>
    static float Net(float u, float v, int cells, int seed, float width)
    {
        var sample = TileableCells.Distances(u, v, cells, seed);
        return 1f - Shaping.SmoothStep(0f, width, sample.Border);
    }

    static float Wrap(float t) => t - MathF.Floor(t);
}
