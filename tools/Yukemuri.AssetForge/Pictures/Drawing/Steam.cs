using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>Rising steam: soft curling ribbons that thin to nothing and fade as they rise.</summary>
public static class Steam
{
    const int Samples = 64;

    /// <summary>
    /// One wisp from <paramref name="foot"/> rising by <paramref name="rise"/>, swaying sideways by
    /// <paramref name="sway"/> (its sign sets the first turn), <paramref name="width"/> wide at its
    /// widest, and fading out at both ends.
    /// </summary>
    public static void Wisp(SKCanvas canvas, SKPoint foot, float rise, float sway, float width, SKColor colour, float opacity)
    {
        var centre = new SKPoint[Samples + 1];
        for (int i = 0; i <= Samples; i++)
        {
            float t = i / (float)Samples;
            // One and a half turns of a sine, growing wider as the steam spreads out.
            float x = foot.X + sway * MathF.Sin(t * MathF.PI * 2.6f) * (0.35f + 0.65f * t);
            centre[i] = new SKPoint(x, foot.Y - rise * t);
        }
        var left = new SKPoint[Samples + 1];
        var right = new SKPoint[Samples + 1];
        for (int i = 0; i <= Samples; i++)
        {
            var a = centre[Math.Max(0, i - 1)];
            var b = centre[Math.Min(Samples, i + 1)];
            float dx = b.X - a.X, dy = b.Y - a.Y, length = MathF.Max(1e-3f, MathF.Sqrt(dx * dx + dy * dy));
            float t = i / (float)Samples;
            // Thin at the foot, fullest a third of the way up, a point at the top.
            float half = 0.5f * width * MathF.Sin(MathF.PI * MathF.Pow(t, 0.7f)) * (1f - 0.3f * t) + 0.4f;
            var normal = new SKPoint(-dy / length * half, dx / length * half);
            left[i] = centre[i] + normal;
            right[i] = centre[i] - normal;
        }
        using var builder = new SKPathBuilder();
        builder.MoveTo(left[0]);
        for (int i = 1; i <= Samples; i++) builder.LineTo(left[i]);
        for (int i = Samples; i >= 0; i--) builder.LineTo(right[i]);
        builder.Close();
        using var path = builder.Detach();
        using var paint = Paints.Vertical(foot.Y, foot.Y - rise,
            [colour.WithOpacity(0f), colour.WithOpacity(opacity), colour.WithOpacity(opacity * 0.55f), colour.WithOpacity(0f)],
            [0f, 0.2f, 0.65f, 1f]);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(1f, width * 0.18f));
        canvas.DrawPath(path, paint);
    }
}
