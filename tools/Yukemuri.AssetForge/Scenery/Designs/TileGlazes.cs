using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>The wall and floor tiles of the bathing hall: how many, how they are grouted, what glaze.</summary>
public static class TileGlazes
{
    // Grout a few shades under the glaze: the joints read without drawing a grid over the wall.
    static readonly SKColor Grout = new(0xC6, 0xC5, 0xBF);

    /// <summary>White wall tiles, a hair warmer or cooler from tile to tile.</summary>
    public static readonly TileLook White = new(4, 2.5f, 3f, Grout, 0.8f, 0.035f, r =>
    {
        float shade = r.NextFloat(-5f, 4f), warm = r.NextFloat(-2f, 2f);
        return new SKColor(Channel(0xF2 + shade + warm), Channel(0xF1 + shade), Channel(0xEC + shade - warm));
    });

    /// <summary>Pale sky-blue wall tiles; about one in five was fired a shade lighter or deeper.</summary>
    public static readonly TileLook Blue = new(4, 2.5f, 3f, Grout, 0.8f, 0.035f, r =>
    {
        var baseColour = new SKColor(0x9E, 0xC6, 0xE2);
        float pick = r.NextFloat();
        float shade = pick < 0.1f ? -14f : pick < 0.2f ? 10f : r.NextFloat(-4f, 4f);
        return new SKColor(Channel(baseColour.Red + shade * 1.2f), Channel(baseColour.Green + shade), Channel(baseColour.Blue + shade * 0.6f));
    });

    static readonly (SKColor Colour, float Weight)[] MosaicColours =
    [
        (new SKColor(0x3F, 0x7E, 0xB6), 3f),
        (new SKColor(0x5E, 0x9C, 0xD0), 4f),
        (new SKColor(0x8C, 0xBD, 0xE0), 4f),
        (new SKColor(0x2F, 0x62, 0x98), 1.5f),
        (new SKColor(0x4E, 0xA3, 0x93), 2f),
        (new SKColor(0x80, 0xC6, 0xB0), 2f),
        (new SKColor(0xA9, 0xDB, 0xD6), 2f),
        (new SKColor(0xEE, 0xF3, 0xF2), 3f),
    ];

    /// <summary>Small mosaic tiles in a scatter of blues, sea greens and white.</summary>
    public static readonly TileLook Mosaic = new(12, 2.4f, 2.5f, new SKColor(0xC9, 0xCD, 0xCB), 0.8f, 0.04f, r =>
    {
        float total = MosaicColours.Sum(m => m.Weight), pick = r.NextFloat() * total;
        foreach (var (colour, weight) in MosaicColours)
        {
            if (pick < weight) return Palette.Mix(colour, SKColors.White, r.NextFloat(0f, 0.08f));
            pick -= weight;
        }
        return MosaicColours[^1].Colour;
    });

    static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value), 0f, 255f);
}
