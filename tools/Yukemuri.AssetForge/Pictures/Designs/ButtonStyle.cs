using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>
/// The look of a nine-sliced button or plank: face colours from the top band through the middle to the
/// bottom band, the darker base that gives it thickness, the rim, an optional gold inner line and an
/// optional strength of wood grain (0 for lacquer).
/// </summary>
public sealed record ButtonStyle(
    SKColor FaceTop,
    SKColor FaceMiddle,
    SKColor FaceBottom,
    SKColor Base,
    SKColor Rim,
    SKColor? InnerLine,
    float Grain,
    float Gloss);
