using System.Numerics;
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>Surfaces without parts: trowelled plaster, brushed steel and frosted glass.</summary>
public static class PlainSurfaces
{
    /// <summary>Light grey plaster over concrete: broad clouds of shade, fine sand, a few small pores.</summary>
    public static void Plaster(SKCanvas canvas, int size, SeededRandom random)
    {
        int seed = Seed(random);
        var grey = new Vector3(0.80f, 0.79f, 0.77f);
        PixelField.Paint(canvas, size, size, (x, y) =>
        {
            float u = x / (float)size, v = y / (float)size;
            float clouds = TileableNoise.Fractal(u, v, 3, 3, 5, seed) - 0.5f;
            // The float drags the surface: faint diagonal streaks (a shift of one whole texture keeps it wrapping).
            float trowel = TileableNoise.Value(u + v, v, 4, 40, seed + 1) - 0.5f;
            float sand = Shaping.Grain(x, y, seed + 2);
            float pore = Shaping.SmoothStep(0.86f, 0.93f, TileableNoise.Value(u, v, 110, 110, seed + 3));
            float shade = 1f + clouds * 0.12f + trowel * 0.025f + sand * 0.05f - pore * 0.2f;
            return PixelField.Opaque(grey * shade);
        });
    }

    /// <summary>Brushed light steel: fine streaks left to right over a faint cloudiness.</summary>
    public static void BrushedSteel(SKCanvas canvas, int size, SeededRandom random)
    {
        int seed = Seed(random);
        var steel = new Vector3(0.77f, 0.79f, 0.81f);
        PixelField.Paint(canvas, size, size, (x, y) =>
        {
            float u = x / (float)size, v = y / (float)size;
            float streaks = (TileableNoise.Value(u, v, 2, size, seed) - 0.5f) * 0.7f + (TileableNoise.Value(u, v, 8, size / 2, seed + 1) - 0.5f) * 0.3f;
            float scratches = Shaping.SmoothStep(0.9f, 0.97f, TileableNoise.Value(u, v, 3, size, seed + 2));
            float cloud = TileableNoise.Fractal(u, v, 2, 2, 3, seed + 3) - 0.5f;
            float shade = 1f + streaks * 0.09f + scratches * 0.06f + cloud * 0.06f;
            return PixelField.Opaque(steel * shade);
        });
    }

    /// <summary>Frosted glass: a pale, even, see-through film with a fine frosting.</summary>
    public static void FrostedGlass(SKCanvas canvas, int size, SeededRandom random)
    {
        int seed = Seed(random);
        var tint = new Vector3(0.90f, 0.95f, 0.96f);
        PixelField.Paint(canvas, size, size, (x, y) =>
        {
            float u = x / (float)size, v = y / (float)size;
            float frost = TileableNoise.Fractal(u, v, 16, 16, 3, seed) - 0.5f;
            float cloud = TileableNoise.Fractal(u, v, 2, 2, 2, seed + 1) - 0.5f;
            return new Vector4(tint * (1f + frost * 0.06f), 0.35f + frost * 0.08f + cloud * 0.05f);
        }, SKBlendMode.Src);
    }

    static int Seed(SeededRandom random) => (int)(random.NextUInt64() & 0xFFFFFF);
}
