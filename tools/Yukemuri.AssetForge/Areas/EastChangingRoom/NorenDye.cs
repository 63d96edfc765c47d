using SkiaSharp;

namespace Yukemuri.AssetForge.Areas.EastChangingRoom;

/// <summary>How one of the lobby's 「ゆ」 curtains is dyed: cloth, the shadow of its slit, the band along
/// the top and the letter, with where the slit starts and how tall the letter is (fractions of the height).</summary>
sealed record NorenDye(SKColor Cloth, SKColor Slit, SKColor Band, SKColor Letter, float SlitTop, float LetterSize)
{
    public static readonly NorenDye Indigo = new(new(0x1F, 0x3A, 0x66), new(0x14, 0x26, 0x44), new(0x2B, 0x4C, 0x80), new(0xF6, 0xF1, 0xE6), 0.18f, 0.62f);

    public static readonly NorenDye Red = new(new(0xC8, 0x46, 0x3A), new(0x8E, 0x2A, 0x22), new(0xA8, 0x36, 0x2C), new(0xFB, 0xF5, 0xEA), 0.16f, 0.58f);
}
