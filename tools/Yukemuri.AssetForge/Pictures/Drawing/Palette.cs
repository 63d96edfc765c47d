using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>The bathhouse colours every screen picture is drawn from.</summary>
public static class Palette
{
    /// <summary>Dark lacquered wood, and the ink colour of text on paper.</summary>
    public static readonly SKColor WoodDark = new(0x3B, 0x2A, 0x1E);
    public static readonly SKColor Wood = new(0x5A, 0x3E, 0x2B);
    /// <summary>The lighter rim and plank wood.</summary>
    public static readonly SKColor WoodLight = new(0x7A, 0x56, 0x3A);
    public static readonly SKColor WoodDeep = new(0x26, 0x1A, 0x12);
    public static readonly SKColor Vermilion = new(0xC8, 0x43, 0x2E);
    public static readonly SKColor VermilionLight = new(0xE0, 0x62, 0x48);
    public static readonly SKColor VermilionDark = new(0x8E, 0x2A, 0x1C);
    public static readonly SKColor Paper = new(0xFB, 0xEB, 0xD0);
    public static readonly SKColor PaperLight = new(0xFF, 0xF6, 0xE6);
    public static readonly SKColor TileBlue = new(0x7F, 0xA8, 0xC9);
    public static readonly SKColor Gold = new(0xE0, 0xB3, 0x5A);
    public static readonly SKColor GoldLight = new(0xF4, 0xD8, 0x8E);
    public static readonly SKColor GoldDark = new(0xA8, 0x7A, 0x2E);
    /// <summary>Warm near-black for outlines and shadows.</summary>
    public static readonly SKColor Shadow = new(0x1E, 0x12, 0x0A);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static SKColor WithOpacity(this SKColor colour, float alpha) =>
        colour.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f));

    /// <summary>A colour part of the way from one to another (0 gives the first).</summary>
    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        static byte Lerp(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + (b - a) * t), 0f, 255f);
        return new SKColor(Lerp(from.Red, to.Red, amount), Lerp(from.Green, to.Green, amount),
            Lerp(from.Blue, to.Blue, amount), Lerp(from.Alpha, to.Alpha, amount));
    }
}
