using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastBath;

/// <summary>The four fixed plates of the east sauna (reading 9 0 3 0 under a ∩ and over a ∪ rainbow) and
/// the board of the map-button dial (a loop of four doll silhouettes, blue → green → red → yellow).</summary>
static class SaunaBoardsArt
{
    /// <summary>The plates' picture is 0.42 × 0.21 m on the wall, 2000 px a metre; it is laid out on a 620 × 310 grid.</summary>
    public const int PlatesWidth = 840, PlatesHeight = 420, MapWidth = 460, MapHeight = 280;

    public static void Plates(SKCanvas c, SKTypeface font)
    {
        c.Scale(PlatesWidth / 620f, PlatesHeight / 310f);
        Shapes.Board(c, 620, 310, Palette.Hex(0x8A6040), Palette.Hex(0x5A3A22), 6f, 6f);
        float[] x = [80, 230, 390, 540];
        string[] digits = ["9", "0", "3", "0"];
        SaunaGaugeArt.Bands(c, 155, 150, 118, true, 8f);
        SaunaGaugeArt.Bands(c, 465, 170, 118, false, 8f);
        for (int i = 0; i < 4; i++)
        {
            var r = new SKRect(x[i] - 52, 108, x[i] + 52, 212);
            using (var plate = Paints.Fill(Palette.Hex(0xF3EEE2))) c.DrawRoundRect(r, 8, 8, plate);
            using (var edge = Paints.Stroke(Palette.Hex(0xC9A24A), 5f)) c.DrawRoundRect(r, 8, 8, edge);
            TextArt.Print(c, font, digits[i], 80, x[i], 160, Palette.Hex(0x1F2F4A), 3f);
        }
    }

    public static void MapBoard(SKCanvas c, SKTypeface font)
    {
        Shapes.Board(c, MapWidth, MapHeight, Palette.Hex(0xE9DFC8), Palette.Hex(0x5A3A22), 6f, 6f);
        SKColor[] dolls = [Palette.Hex(0x2F6FD0), Palette.Hex(0x3FA34D), Palette.Hex(0xD8402F), Palette.Hex(0xE8B923)];
        float[] x = [50, 170, 290, 410];
        using var arrow = Paints.Stroke(Palette.Hex(0x3B2414), 4f);
        for (int i = 0; i < 4; i++)
        {
            using var p = Paints.Fill(dolls[i]);
            c.DrawCircle(x[i], 38, 13, p);
            c.DrawRoundRect(new SKRect(x[i] - 14, 52, x[i] + 14, 92), 8, 8, p);
            if (i < 3) Arrowed(c, arrow, x[i] + 26, 68, x[i + 1] - 26, 68);
        }
        // The loop back from yellow to blue, under the buttons.
        using var loop = new SKPathBuilder();
        loop.MoveTo(435, 80); loop.LineTo(448, 80); loop.LineTo(448, 245); loop.LineTo(12, 245); loop.LineTo(12, 80); loop.LineTo(26, 80);
        using var loopPath = loop.Detach();
        c.DrawPath(loopPath, arrow);
        Arrowed(c, arrow, 12, 80, 28, 80);
        _ = font;
    }

    static void Arrowed(SKCanvas c, SKPaint p, float x0, float y0, float x1, float y1)
    {
        c.DrawLine(x0, y0, x1, y1, p);
        float dx = x1 - x0, dy = y1 - y0, len = MathF.Sqrt(dx * dx + dy * dy);
        float ux = dx / len, uy = dy / len;
        c.DrawLine(x1, y1, x1 - ux * 12 - uy * 7, y1 - uy * 12 + ux * 7, p);
        c.DrawLine(x1, y1, x1 - ux * 12 + uy * 7, y1 - uy * 12 - ux * 7, p);
    }
}
