using System.Numerics;
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// A woven rush mat (goza): fine round rushes running left to right, bound by upright hemp warps that
/// pinch them at regular steps; each rush a slightly different straw or green-gold.
/// </summary>
public static class RushMat
{
    const float Rush = 4f;
    const int Warps = 8;

    static readonly Vector3 Straw = new(0.86f, 0.78f, 0.55f);
    static readonly Vector3 Green = new(0.72f, 0.72f, 0.46f);

    public static void Paint(SKCanvas canvas, int size, SeededRandom random)
    {
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);
        int rushes = (int)(size / Rush);
        float warpPitch = size / (float)Warps;
        PixelField.Paint(canvas, size, size, (x, y) =>
        {
            float u = x / (float)size, v = y / (float)size;
            int r = (int)(y / Rush);
            float t = (y - r * Rush + 0.5f) / Rush;
            // Each rush a little greener or more golden, changing slowly along its length.
            float hue = TileableNoise.Hash(r, 0, seed) * 0.6f + TileableNoise.Value(u, (r + 0.5f) / rushes, 6, rushes, seed + 1) * 0.4f;
            var colour = Shaping.Mix(Straw, Green, hue);
            // Round in section: lit along its top, in shadow where it meets the next.
            float round = MathF.Sin(MathF.PI * MathF.Pow(t, 0.85f));
            // Where a warp crosses, the rush is pinched in and sits deeper.
            float w = Shaping.Fract(x / warpPitch + (r % 2) * 0.04f);
            float pinch = 1f - Shaping.SmoothStep(0f, 0.06f, w) * Shaping.SmoothStep(1f, 0.94f, w);
            float fibre = TileableNoise.Value(u, v, 64, rushes * 3, seed + 2) - 0.5f;
            float shade = 0.62f + 0.38f * round - pinch * 0.18f * (1f - round * 0.5f) + fibre * 0.08f;
            return PixelField.Opaque(colour * shade);
        });
        // The hemp warps themselves: thin cords showing between the rushes.
        Wrapped.Draw(canvas, size, size, c =>
        {
            using var cord = Paints.Stroke(new SKColor(0x8A, 0x7A, 0x55).WithOpacity(0.3f), 1f);
            for (int i = 0; i < Warps; i++)
            {
                float x = i * warpPitch;
                for (int r = 0; r < rushes; r++)
                {
                    float y = r * Rush;
                    c.DrawLine(x - 0.6f, y + 0.3f, x + 0.6f, y + 1.3f, cord);
                }
            }
        });
    }
}
