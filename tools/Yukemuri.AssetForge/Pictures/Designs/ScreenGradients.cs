using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>The narrow gradients the game stretches over the whole screen.</summary>
public static class ScreenGradients
{
    public const int Width = 64, Height = 512;

    /// <summary>
    /// Over the title: dark warm brown, about three quarters opaque at the top (behind the logo) and the
    /// bottom (behind the buttons), thinning to about 0.15 in the middle band where the bathhouse shows.
    /// </summary>
    public static void TitleShade(SKCanvas canvas)
    {
        var brown = new SKColor(0x2A, 0x1A, 0x10);
        // Eased stops, so the band has no visible edges.
        (float At, float Alpha)[] stops = [(0f, 0.75f), (0.12f, 0.72f), (0.24f, 0.52f), (0.33f, 0.27f), (0.40f, 0.15f), (0.58f, 0.15f), (0.66f, 0.30f), (0.76f, 0.56f), (0.88f, 0.72f), (1f, 0.76f)];
        using var paint = Paints.Vertical(0, Height, stops.Select(s => brown.WithOpacity(s.Alpha)).ToArray(), stops.Select(s => s.At).ToArray());
        canvas.DrawRect(new SKRect(0, 0, Width, Height), paint);
    }

    /// <summary>Behind the clear screen: dawn over the bathhouse, deep blue above to warm orange below, opaque.</summary>
    public static void ClearBackdrop(SKCanvas canvas)
    {
        SKColor[] colours =
        [
            new(0x16, 0x1E, 0x3E), new(0x24, 0x30, 0x5C), new(0x4A, 0x4A, 0x7E), new(0x8E, 0x5E, 0x82),
            new(0xD2, 0x78, 0x6A), new(0xF0, 0x9A, 0x5C), new(0xF8, 0xC2, 0x74), new(0xFB, 0xDC, 0x9A),
        ];
        float[] at = [0f, 0.18f, 0.36f, 0.52f, 0.66f, 0.78f, 0.9f, 1f];
        using var paint = Paints.Vertical(0, Height, colours, at);
        canvas.DrawRect(new SKRect(0, 0, Width, Height), paint);
    }
}
