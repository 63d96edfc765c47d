using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// The grey floor tiles of the washing area: matt, speckled like pressed stone, with a grid of small
/// raised dots on each tile that keeps wet feet from slipping.
/// </summary>
public static class FloorTiles
{
    const int Count = 4, Dots = 6;

    public static void Paint(SKCanvas canvas, int size, SeededRandom random)
    {
        var look = new TileLook(Count, 3f, 3f, new SKColor(0x80, 0x7F, 0x7A), 0.5f, 0.05f, r =>
        {
            byte g = (byte)(0xA2 + (int)r.NextFloat(-7f, 7f));
            return new SKColor(g, g, (byte)(g - 2));
        });
        CeramicTiles.Paint(canvas, size, look, random);
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);
        // Speckle of darker and lighter grains a few pixels across, as in pressed stone.
        PixelField.Shade(canvas, size, size, (x, y) =>
        {
            float u = x / (float)size, v = y / (float)size;
            float dark = Shaping.SmoothStep(0.72f, 0.85f, TileableNoise.Value(u, v, 90, 90, seed));
            float light = Shaping.SmoothStep(0.75f, 0.88f, TileableNoise.Value(u, v, 70, 70, seed + 1));
            return light * 0.12f - dark * 0.14f;
        });

        float cell = size / (float)Count, pitch = (cell - look.Grout) / Dots;
        using var shadow = Paints.Soft(SKColors.Black.WithOpacity(0.28f), 0.9f);
        using var light = Paints.Soft(SKColors.White.WithOpacity(0.35f), 0.7f);
        using var top = Paints.Fill(new SKColor(0xAC, 0xAB, 0xA7));
        for (int j = 0; j < Count; j++)
        {
            for (int i = 0; i < Count; i++)
            {
                for (int b = 0; b < Dots; b++)
                {
                    for (int a = 0; a < Dots; a++)
                    {
                        float x = i * cell + look.Grout / 2f + (a + 0.5f) * pitch, y = j * cell + look.Grout / 2f + (b + 0.5f) * pitch;
                        float r = pitch * 0.2f;
                        canvas.DrawCircle(x + 0.8f, y + 0.9f, r, shadow);
                        canvas.DrawCircle(x - 0.5f, y - 0.5f, r, light);
                        canvas.DrawCircle(x, y, r * 0.8f, top);
                    }
                }
            }
        }
    }
}
