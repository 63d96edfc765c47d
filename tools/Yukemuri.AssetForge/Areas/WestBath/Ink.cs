/*
 * Draws filled and outlined shapes, centred text and two composite pictures, wooden boards and a
 * rainbow, straight onto the caller's canvas. The shape helpers build a paint for the one call and
 * dispose it, so nothing is shared between calls. Path goes through Draw, which takes its paint
 * from the caller and leaves it undisposed; Boards is built from Rect and Line. Later calls paint
 * over earlier ones, so callers work from back to front.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestBath;

/// <summary>Plain fills, strokes and centred lettering for the west bath pictures.</summary>
static class Ink
{
    public static void Text(SKCanvas c, SKTypeface font, string text, float size, float cx, float cy, SKColor colour)
    {
        TextArt.FillCentred(c, font, text, size, cx, cy, colour);
    }

    public static void Rect(SKCanvas c, SKRect r, SKColor colour)
    {
        using var paint = Paints.Fill(colour);
        c.DrawRect(r, paint);
    }

    public static void Frame(SKCanvas c, SKRect r, SKColor colour, float width)
    {
        using var paint = Paints.Stroke(colour, width);
        // A stroke straddles its path, so the rectangle shrinks by half the width to keep the
        // frame inside r: width 10 on 0 to 100 runs along 5 to 95 and covers 0 to 10. SKRect is a
        // struct, so the caller's copy stays unchanged.
        r.Inflate(-width / 2f, -width / 2f);
        c.DrawRect(r, paint);
    }

    public static void Circle(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var paint = Paints.Fill(colour);
        c.DrawCircle(x, y, r, paint);
    }

    public static void Ring(SKCanvas c, float x, float y, float r, SKColor colour, float width)
    {
        using var paint = Paints.Stroke(colour, width);
        c.DrawCircle(x, y, r, paint);
    }

    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor colour, float width)
    {
        using var paint = Paints.Stroke(colour, width);
        c.DrawLine(x0, y0, x1, y1, paint);
    }

    public static void Path(SKCanvas c, SKPathBuilder shape, SKColor colour)
    {
        using var paint = Paints.Fill(colour);
        Draw(c, shape, paint);
    }

    public static void Draw(SKCanvas c, SKPathBuilder shape, SKPaint paint)
    {
        // Detach empties the builder, so a shape can be drawn only once.
        using var path = shape.Detach();
        c.DrawPath(path, paint);
    }

    /// <summary>Vertical wooden boards: a base colour with darker seams and faint grain lines.</summary>
    public static void Boards(SKCanvas c, int width, int height, SKColor wood, float boardWidth, int seed)
    {
        Rect(c, new SKRect(0, 0, width, height), wood);
        // The same seed repeats the same grain, as long as the order of the draws below is kept.
        var random = new Random(seed);
        var seam = Palette.Mix(wood, SKColors.Black, 0.35f);
        var grain = Palette.Mix(wood, SKColors.Black, 0.12f);
        // boardWidth must be above zero, or x never reaches width.
        for (float x = 0; x < width; x += boardWidth)
        {
            Line(c, x, 0, x, height, seam, 2.5f);
            for (int g = 0; g < 4; g++)
            {
                float gx = x + (float)random.NextDouble() * boardWidth;
                Line(c, gx, 0, gx + (float)(random.NextDouble() - 0.5) * 6f, height, grain, 1f);
            }
        }
    }

    /// <summary>A seven-band rainbow arc, red outside; angles in degrees as Skia counts them (0 east, clockwise).</summary>
    public static void Rainbow(SKCanvas c, float cx, float cy, float outer, float band, float startAngle, float sweep)
    {
        SKColor[] bands =
        [
            new(0xE5, 0x39, 0x35), new(0xF5, 0x8A, 0x1F), new(0xF8, 0xD3, 0x2B), new(0x4C, 0xAF, 0x50),
            new(0x29, 0x8D, 0xE0), new(0x3F, 0x51, 0xB5), new(0x8E, 0x44, 0xAD),
        ];
        for (int i = 0; i < bands.Length; i++)
        {
            // Centre line of band i: outer 70 and band 7.5 give 66.25 for red and 21.25 for the
            // innermost.
            float r = outer - band * (i + 0.5f);
            // The extra 0.6 makes neighbouring bands overlap, hiding hairline gaps.
            using var paint = Paints.Stroke(bands[i], band + 0.6f);
            paint.StrokeCap = SKStrokeCap.Butt;
            c.DrawArc(new SKRect(cx - r, cy - r, cx + r, cy + r), startAngle, sweep, false, paint);
        }
    }
}
