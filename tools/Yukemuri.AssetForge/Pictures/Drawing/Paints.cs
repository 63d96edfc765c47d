using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>Antialiased paints for the common cases; callers dispose them.</summary>
public static class Paints
{
    public static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = colour };

    public static SKPaint Stroke(SKColor colour, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = colour,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A fill blurred by a Gaussian of the given sigma, for soft shadows and glows.</summary>
    public static SKPaint Soft(SKColor colour, float sigma)
    {
        var paint = Fill(colour);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return paint;
    }

    /// <summary>A fill whose colour runs from top to bottom through the stops (y in pixels).</summary>
    public static SKPaint Vertical(float top, float bottom, SKColor[] colours, float[]? stops = null)
    {
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, stops, SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>A fill whose colour runs from left to right through the stops (x in pixels).</summary>
    public static SKPaint Horizontal(float left, float right, SKColor[] colours, float[]? stops = null)
    {
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(left, 0), new SKPoint(right, 0), colours, stops, SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>A fill whose colour runs outward from a centre through the stops.</summary>
    public static SKPaint Radial(SKPoint centre, float radius, SKColor[] colours, float[]? stops = null)
    {
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(centre, radius, colours, stops, SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>Gradient stops given in pixels between two ends, as the 0..1 positions Skia wants.</summary>
    public static float[] Stops(float from, float to, params float[] pixels) =>
        pixels.Select(p => Math.Clamp((p - from) / (to - from), 0f, 1f)).ToArray();
}
