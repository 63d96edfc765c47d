using System.Numerics;
using SkiaSharp;

namespace Yukemuri.AssetForge.Scenery.Drawing;

/// <summary>
/// Paints a picture pixel by pixel from a function of the pixel's position (colour 0..1 and alpha),
/// then lays it on the canvas, for the textures that are noise rather than shapes.
/// </summary>
public static class PixelField
{
    /// <summary>A colour and its opacity, both 0..1.</summary>
    public delegate Vector4 Shader(int x, int y);

    public static void Paint(SKCanvas canvas, int width, int height, Shader shader, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var bytes = bitmap.GetPixelSpan();
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var c = Vector4.Clamp(shader(x, y), Vector4.Zero, Vector4.One) * 255f;
                int o = (y * width + x) * 4;
                bytes[o] = (byte)MathF.Round(c.X);
                bytes[o + 1] = (byte)MathF.Round(c.Y);
                bytes[o + 2] = (byte)MathF.Round(c.Z);
                bytes[o + 3] = (byte)MathF.Round(c.W);
            }
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = new SKPaint { BlendMode = blend };
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
    }

    /// <summary>An opaque colour from 0..1 channels.</summary>
    public static Vector4 Opaque(Vector3 rgb) => new(rgb, 1f);

    /// <summary>A colour given as an SKColor, as 0..1 channels.</summary>
    public static Vector3 Rgb(SKColor colour) => new(colour.Red / 255f, colour.Green / 255f, colour.Blue / 255f);

    /// <summary>
    /// Light and shade laid over what is there: positive amounts lighten towards white, negative darken
    /// towards black, as a field of translucent pixels.
    /// </summary>
    public static void Shade(SKCanvas canvas, int width, int height, Func<int, int, float> amount, SKBlendMode blend = SKBlendMode.SrcOver) =>
        Paint(canvas, width, height, (x, y) =>
        {
            float a = amount(x, y);
            return a >= 0f ? new Vector4(1f, 1f, 1f, a) : new Vector4(0f, 0f, 0f, -a);
        }, blend);
}
