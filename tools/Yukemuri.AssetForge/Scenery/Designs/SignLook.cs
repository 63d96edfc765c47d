using SkiaSharp;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>The colours of a sign board: the board, the lettering, and the thin rule inside the frame.</summary>
public sealed record SignLook(SKColor Board, SKColor Ink, SKColor Rule)
{
    public static readonly SKColor DarkInk = new(0x2B, 0x21, 0x18);
    public static readonly SKColor Cream = new(0xF6, 0xEE, 0xD8);
    public static readonly SKColor White = new(0xF7, 0xF6, 0xF1);

    public static readonly SignLook Plain = new(Cream, DarkInk, new SKColor(0x8A, 0x6A, 0x48));
    public static readonly SignLook Hall = new(White, DarkInk, new SKColor(0x5C, 0x84, 0xA8));
    public static readonly SignLook Hot = new(Cream, DarkInk, new SKColor(0xC8, 0x43, 0x2E));
    public static readonly SignLook Warm = new(Cream, DarkInk, new SKColor(0xD9, 0x8A, 0x2E));
    public static readonly SignLook Cold = new(White, DarkInk, new SKColor(0x2F, 0x6E, 0xB4));
}
