using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>The west changing room's look: the ink colours of its notices, and the paper and wood they are printed on.</summary>
public static class WestRoomLook
{
    public static readonly SKColor Black = new(0x22, 0x1E, 0x1A);
    public static readonly SKColor PaperWhite = new(0xFA, 0xF6, 0xEC);
    public static readonly SKColor Red = new(0xC8, 0x35, 0x2B);
    public static readonly SKColor Indigo = new(0x2C, 0x3E, 0x7A);
    public static readonly SKColor Green = new(0x2F, 0x7A, 0x52);

    /// <summary>A paper: off-white with a thin border, the way a printed notice looks.</summary>
    public static void Paper(SKCanvas c, int w, int h, SKColor? border = null)
    {
        Shapes.Rect(c, new SKRect(0, 0, w, h), PaperWhite);
        Shapes.Frame(c, new SKRect(6, 6, w - 6, h - 6), border ?? new SKColor(0x9A, 0x8C, 0x70), 3f);
    }

    /// <summary>Wood with a fine grain, seeded by the picture's name so it never changes.</summary>
    public static void Wood(SKCanvas c, SKRect area, string seed, bool vertical = true, float tone = 1f)
    {
        var light = Palette.Mix(new SKColor(0xC8, 0x9A, 0x62), SKColors.White, 0.1f * tone);
        var dark = new SKColor(0x9C, 0x6E, 0x40);
        Shapes.Rect(c, area, light);
        var random = SeededRandom.ForPicture(seed);
        // Faint grain: stronger streaks read as orange stripes under the changing room's warm lamps.
        if (vertical) WoodGrain.Vertical(c, area, random, dark, light, 0.45f);
        else WoodGrain.Horizontal(c, area, random, dark, light, 0.45f);
    }
}
