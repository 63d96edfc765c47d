using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>
/// How <see cref="TextArt"/> paints lettering: face colours from top to bottom, how much the strokes
/// are thickened, an optional coloured ring round the face, the dark outline beyond it, a drop
/// shadow distance and a glow.
/// </summary>
public sealed record Lettering(
    SKColor[] Face,
    float[]? FaceStops,
    float Embolden,
    SKColor OutlineColour,
    float Outline,
    float Drop,
    SKColor Glow,
    float GlowSigma)
{
    public SKColor RingColour { get; init; } = SKColors.Transparent;
    public float Ring { get; init; }
}
