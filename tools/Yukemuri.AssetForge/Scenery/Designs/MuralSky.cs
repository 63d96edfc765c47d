using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// What the three wall paintings share: the sunrise sky (deep blue above, pale blue, then a warm
/// glow at the horizon), flat-painted clouds, and the brushwork laid over the finished picture.
/// </summary>
public static class MuralSky
{
    public static readonly SKColor High = new(0x2F, 0x6C, 0xB4);
    public static readonly SKColor Mid = new(0x86, 0xB9, 0xE2);
    public static readonly SKColor Dawn = new(0xF6, 0xE6, 0xBC);
    public static readonly SKColor Glow = new(0xF7, 0xC2, 0x86);

    /// <summary>The sky from the top of the picture down to <paramref name="horizon"/>.</summary>
    public static void Paint(SKCanvas canvas, float width, float horizon, float height)
    {
        using var sky = Paints.Vertical(0, horizon, [High, Mid, Dawn, Glow], [0f, 0.5f, 0.86f, 1f]);
        canvas.DrawRect(0, 0, width, height, sky);
    }

    /// <summary>
    /// A bank of cloud in the painted style: a flat bottom, a top of round billows of different sizes,
    /// white lit from above and a blue-grey shade along the bottom, with a thin darker contour.
    /// </summary>
    public static void Cloud(SKCanvas canvas, float left, float right, float bottom, float height, SeededRandom random, float opacity = 1f)
    {
        using var builder = new SKPathBuilder();
        float x = left;
        while (x < right)
        {
            float r = height * random.NextFloat(0.35f, 0.62f);
            float rise = (x - left) / (right - left);
            // Taller in the middle of the bank.
            float lift = MathF.Sin(MathF.PI * rise) * height * 0.45f;
            builder.AddCircle(x + r * 0.6f, bottom - r - lift * random.NextFloat(0.5f, 1f) + height * 0.3f, r);
            x += r * random.NextFloat(0.7f, 1.1f);
        }
        builder.AddRoundRect(new SKRoundRect(new SKRect(left, bottom - height * 0.45f, right + height * 0.3f, bottom), height * 0.22f));
        using var billows = builder.Detach();
        using var flat = new SKPathBuilder();
        flat.AddRect(new SKRect(left - height * 2f, bottom - height * 3f, right + height * 2f, bottom));
        using var above = flat.Detach();
        using var cloud = billows.Op(above, SKPathOp.Intersect) ?? throw new InvalidOperationException("cloud outline");
        using (var contour = Paints.Stroke(new SKColor(0x7E, 0x93, 0xB8).WithOpacity(0.7f * opacity), 3f))
            canvas.DrawPath(cloud, contour);
        var bounds = cloud.Bounds;
        using (var fill = Paints.Vertical(bounds.Top, bounds.Bottom,
            [SKColors.White.WithOpacity(opacity), new SKColor(0xF4, 0xF4, 0xF0).WithOpacity(opacity), new SKColor(0xC6, 0xD2, 0xE6).WithOpacity(opacity)], [0f, 0.55f, 1f]))
            canvas.DrawPath(cloud, fill);
    }

    /// <summary>Brushwork: faint strokes of light and shade over the whole painting.</summary>
    public static void Brushwork(SKCanvas canvas, int width, int height, SeededRandom random, float strength = 1f)
    {
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);
        PixelField.Shade(canvas, width, height, (x, y) =>
        {
            float u = x / (float)width, v = y / (float)height;
            float strokes = TileableNoise.Value(u, v, width / 48, height / 3, seed) - 0.5f;
            float blotches = TileableNoise.Fractal(u, v, 6, 3, 3, seed + 1) - 0.5f;
            return (strokes * 0.035f + blotches * 0.04f + Shaping.Grain(x, y, seed + 2) * 0.02f) * strength;
        }, SKBlendMode.SrcATop);
    }
}
