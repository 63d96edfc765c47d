using System.Numerics;
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// One soft wisp of steam for a billboard: white everywhere, only its opacity drawn. It rises from a
/// narrow foot near the bottom, sways and spreads, breaks into curls and fades out well before every
/// edge, so the quad's outline never shows.
/// </summary>
public static class SteamWisp
{
    public static void Paint(SKCanvas canvas, int size, SeededRandom random)
    {
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);
        PixelField.Paint(canvas, size, size, (x, y) =>
        {
            float u = x / (float)size, v = y / (float)size;
            float rise = 1f - v;
            // The column leans and sways as it climbs, and widens; higher up it is torn into curls.
            float centre = 0.5f + 0.1f * MathF.Sin(rise * 5.2f + 0.6f) * rise + 0.03f * MathF.Sin(rise * 11f);
            float width = 0.05f + 0.2f * MathF.Pow(rise, 0.9f);
            float curl = (TileableNoise.Fractal(u, v, 4, 4, 4, seed) - 0.5f) * 0.35f * rise;
            float across = MathF.Abs(u + curl - centre) / width;
            float body = MathF.Exp(-across * across * 1.8f);
            // Thicker low down, thinning out to nothing at the top; nothing at the foot's very end.
            float along = Shaping.SmoothStep(0.03f, 0.2f, rise) * (1f - Shaping.SmoothStep(0.45f, 0.92f, rise));
            float puffs = Shaping.SmoothStep(0.25f, 0.75f, TileableNoise.Fractal(u + curl * 0.5f, v, 5, 5, 4, seed + 1));
            float edge = Shaping.SmoothStep(0f, 0.08f, u) * Shaping.SmoothStep(1f, 0.92f, u) * Shaping.SmoothStep(0f, 0.06f, v);
            float alpha = Math.Clamp(body * along * (0.35f + 0.9f * puffs), 0f, 1f) * 0.7f * edge;
            return new Vector4(1f, 1f, 1f, alpha);
        }, SKBlendMode.Src);
    }
}
