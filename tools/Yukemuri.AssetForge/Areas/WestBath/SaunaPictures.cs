using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestBath;

/// <summary>The west sauna's pictures: the button panel with its rainbows, the gauge, the duck-order plate,
/// the slat cover and the loyly sign.</summary>
static class SaunaPictures
{
    static readonly SKColor Cedar = new(0xD8, 0xB0, 0x7C);
    static readonly SKColor Dark = new(0x2A, 0x1E, 0x14);

    /// <summary>600 × 340 for 0.60 × 0.34 m: buttons sit at x 70, 220, 380, 530 and y 220; a ∩ rainbow over
    /// the left pair, a ∪ rainbow under the right pair.</summary>
    public static void ButtonPanel(SKCanvas c, SeededRandom random)
    {
        Boards(c, 600, 340, Cedar, 75f, random);
        Rainbow(c, 145, 172, 70, 7.5f, 180f, 180f);
        Rainbow(c, 455, 268, 70, 7.5f, 0f, 180f);
        Shapes.FrameInside(c, new SKRect(0, 0, 600, 340), new SKColor(0x8A, 0x60, 0x38), 10f);
    }

    /// <summary>The thermo-hygrometer: upper ∩ rainbow 0-120 「温度」 needle at 80, lower ∪ rainbow 0-100 「湿度」 needle at 15.</summary>
    public static void Gauge(SKCanvas c, SKTypeface font)
    {
        const float cx = 180, cy = 180;
        Shapes.Rect(c, new SKRect(0, 0, 360, 360), new SKColor(0x8C, 0x60, 0x38));
        Shapes.Circle(c, cx, cy, 172, new SKColor(0xC8, 0xA0, 0x50));
        Shapes.Circle(c, cx, cy, 162, new SKColor(0xFB, 0xF8, 0xEE));
        Rainbow(c, cx, cy, 156, 4.5f, 180f, 180f);
        Rainbow(c, cx, cy, 156, 4.5f, 0f, 180f);
        Shapes.Line(c, cx - 156, cy, cx + 156, cy, new SKColor(0x60, 0x60, 0x60), 2f);
        Scale(c, font, cx, cy, upper: true, max: 120, step: 20);
        Scale(c, font, cx, cy, upper: false, max: 100, step: 20);
        TextArt.Print(c, font, "温度", 26, cx, cy - 48, Dark);
        TextArt.Print(c, font, "湿度", 26, cx, cy + 48, Dark);
        Needle(c, cx, cy, upper: true, fraction: 80f / 120f, new SKColor(0xD0, 0x20, 0x18));
        Needle(c, cx, cy, upper: false, fraction: 15f / 100f, new SKColor(0x20, 0x40, 0xA0));
        Shapes.Circle(c, cx, cy, 9, new SKColor(0x30, 0x30, 0x30));
    }

    /// <summary>Where a value lands on a half dial: from the left end through the top (or bottom) to the right end.</summary>
    static SKPoint OnDial(float cx, float cy, float r, bool upper, float fraction)
    {
        float a = MathF.PI * fraction;
        return new SKPoint(cx - r * MathF.Cos(a), upper ? cy - r * MathF.Sin(a) : cy + r * MathF.Sin(a));
    }

    static void Scale(SKCanvas c, SKTypeface font, float cx, float cy, bool upper, int max, int step)
    {
        for (int v = 0; v <= max; v += step / 2)
        {
            float f = v / (float)max;
            var outer = OnDial(cx, cy, 124, upper, f);
            var inner = OnDial(cx, cy, v % step == 0 ? 110 : 116, upper, f);
            Shapes.Line(c, outer.X, outer.Y, inner.X, inner.Y, Dark, 3f);
            if (v % step != 0) continue;
            var label = OnDial(cx, cy, 94, upper, Math.Clamp(f, 0.07f, 0.93f));
            TextArt.Print(c, font, v.ToString(System.Globalization.CultureInfo.InvariantCulture), 19, label.X, label.Y, Dark);
        }
    }

    static void Needle(SKCanvas c, float cx, float cy, bool upper, float fraction, SKColor colour)
    {
        var tip = OnDial(cx, cy, 140, upper, fraction);
        Shapes.Line(c, cx, cy, tip.X, tip.Y, colour, 6f);
    }

    /// <summary>The plate under the slat cover: blue → green → red → yellow ducks joined in a loop, a folded map, a line of text.</summary>
    public static void DuckOrder(SKCanvas c, SKTypeface font)
    {
        Shapes.Rect(c, new SKRect(0, 0, 340, 240), new SKColor(0xF6, 0xEE, 0xDA));
        Shapes.FrameInside(c, new SKRect(0, 0, 340, 240), new SKColor(0x8A, 0x60, 0x38), 8f);
        (float X, float Y, SKColor Colour)[] ducks =
        [
            (70, 55, new SKColor(0x2F, 0x68, 0xD6)), (270, 55, new SKColor(0x3C, 0xA0, 0x40)),
            (270, 160, new SKColor(0xD8, 0x2A, 0x22)), (70, 160, new SKColor(0xF0, 0xC0, 0x18)),
        ];
        for (int i = 0; i < 4; i++)
        {
            var (x0, y0, _) = ducks[i];
            var (x1, y1, _) = ducks[(i + 1) % 4];
            Arrow(c, x0, y0, x1, y1);
        }
        foreach (var (x, y, colour) in ducks) Duck(c, x, y, colour);
        // A folded map in the middle of the loop.
        var paper = new SKColor(0xFF, 0xFF, 0xFF);
        Shapes.Rect(c, new SKRect(140, 80, 200, 130), paper);
        Shapes.FrameInside(c, new SKRect(140, 80, 200, 130), new SKColor(0x70, 0x70, 0x70), 2f);
        Shapes.Line(c, 160, 80, 160, 130, new SKColor(0xA0, 0xA0, 0xA0), 1.5f);
        Shapes.Line(c, 180, 80, 180, 130, new SKColor(0xA0, 0xA0, 0xA0), 1.5f);
        Shapes.Line(c, 146, 120, 194, 90, new SKColor(0xD0, 0x30, 0x28), 2.5f);
        TextArt.Print(c, font, "地図に 線を 引いてみよう", 22, 170, 214, Dark);
    }

    static void Arrow(SKCanvas c, float x0, float y0, float x1, float y1)
    {
        float dx = x1 - x0, dy = y1 - y0, len = MathF.Sqrt(dx * dx + dy * dy);
        float ux = dx / len, uy = dy / len;
        float sx = x0 + ux * 42, sy = y0 + uy * 36, ex = x1 - ux * 42, ey = y1 - uy * 36;
        var ink = new SKColor(0x50, 0x40, 0x30);
        Shapes.Line(c, sx, sy, ex, ey, ink, 4f);
        Shapes.Line(c, ex, ey, ex - ux * 12 - uy * 8, ey - uy * 12 + ux * 8, ink, 4f);
        Shapes.Line(c, ex, ey, ex - ux * 12 + uy * 8, ey - uy * 12 - ux * 8, ink, 4f);
    }

    static void Duck(SKCanvas c, float x, float y, SKColor colour)
    {
        using var paint = Paints.Fill(colour);
        c.DrawOval(x, y + 8, 26, 16, paint);
        c.DrawCircle(x + 14, y - 12, 12, paint);
        using var beak = new SKPathBuilder();
        beak.MoveTo(x + 24, y - 14);
        beak.LineTo(x + 36, y - 10);
        beak.LineTo(x + 24, y - 7);
        beak.Close();
        Shapes.Fill(c, beak, new SKColor(0xF0, 0x80, 0x20));
        Shapes.Circle(c, x + 17, y - 15, 2.5f, SKColors.Black);
    }

    /// <summary>Horizontal cedar slats with dark gaps.</summary>
    public static void SlatCover(SKCanvas c, SKTypeface _)
    {
        Shapes.Rect(c, new SKRect(0, 0, 360, 260), new SKColor(0x4A, 0x32, 0x20));
        for (int i = 0; i < 6; i++)
        {
            float top = 6 + i * 42.5f;
            Shapes.Rect(c, new SKRect(4, top, 356, top + 36), Palette.Mix(Cedar, SKColors.White, (i % 2) * 0.06f));
            Shapes.Line(c, 10, top + 12, 350, top + 14, Palette.Mix(Cedar, SKColors.Black, 0.12f), 1.2f);
        }
    }

    /// <summary>The sign over the stove: 「ロウリュ　石に 水を かけると、温度と 湿度が 上がります」.</summary>
    public static void LoylySign(SKCanvas c, SKTypeface font, SeededRandom random)
    {
        // A cedar frame round a cream enamel face: dark lettering stays readable under the sauna's low orange lamp.
        Boards(c, 400, 200, new SKColor(0x9C, 0x6C, 0x40), 100f, random);
        Shapes.FrameInside(c, new SKRect(0, 0, 400, 200), new SKColor(0x4A, 0x30, 0x1C), 8f);
        var face = new SKRect(18, 18, 382, 182);
        Shapes.Rect(c, face, new SKColor(0xFB, 0xF5, 0xE6));
        Shapes.Frame(c, face, new SKColor(0x8A, 0x2A, 0x22), 3f);
        TextArt.PrintFitted(c, font, "ロウリュ", 46, 200, 56, face.Width - 40, new SKColor(0x9A, 0x22, 0x18), 2f);
        TextArt.PrintFitted(c, font, "石に 水を かけると、", 27, 200, 110, face.Width - 32, Dark, 0.8f);
        TextArt.PrintFitted(c, font, "温度と 湿度が 上がります", 27, 200, 150, face.Width - 32, Dark, 0.8f);
    }

    /// <summary>The sign by the main bath: 「かけ湯を してから 入りましょう」.</summary>
    public static void KakeyuSign(SKCanvas c, SKTypeface font)
    {
        Shapes.Rect(c, new SKRect(0, 0, 400, 160), new SKColor(0xF7, 0xF1, 0xE1));
        Shapes.FrameInside(c, new SKRect(0, 0, 400, 160), new SKColor(0x2E, 0x6B, 0xA8), 10f);
        TextArt.Print(c, font, "かけ湯を してから", 40, 200, 58, new SKColor(0x1F, 0x2E, 0x4A));
        TextArt.Print(c, font, "入りましょう", 40, 200, 110, new SKColor(0x1F, 0x2E, 0x4A));
    }

    /// <summary>Vertical wooden boards: a base colour with darker seams and faint grain lines.</summary>
    static void Boards(SKCanvas c, int width, int height, SKColor wood, float boardWidth, SeededRandom random)
    {
        Shapes.Rect(c, new SKRect(0, 0, width, height), wood);
        var seam = Palette.Mix(wood, SKColors.Black, 0.35f);
        var grain = Palette.Mix(wood, SKColors.Black, 0.12f);
        for (float x = 0; x < width; x += boardWidth)
        {
            Shapes.Line(c, x, 0, x, height, seam, 2.5f);
            for (int g = 0; g < 4; g++)
            {
                float gx = x + random.NextFloat() * boardWidth;
                Shapes.Line(c, gx, 0, gx + (random.NextFloat() - 0.5f) * 6f, height, grain, 1f);
            }
        }
    }

    /// <summary>A seven-band rainbow arc, red outside; angles in degrees as Skia counts them (0 east, clockwise).</summary>
    static void Rainbow(SKCanvas c, float cx, float cy, float outer, float band, float startAngle, float sweep)
    {
        SKColor[] bands =
        [
            new(0xE5, 0x39, 0x35), new(0xF5, 0x8A, 0x1F), new(0xF8, 0xD3, 0x2B), new(0x4C, 0xAF, 0x50),
            new(0x29, 0x8D, 0xE0), new(0x3F, 0x51, 0xB5), new(0x8E, 0x44, 0xAD),
        ];
        for (int i = 0; i < bands.Length; i++)
        {
            float r = outer - band * (i + 0.5f);
            using var paint = Paints.Stroke(bands[i], band + 0.6f);
            paint.StrokeCap = SKStrokeCap.Butt;
            c.DrawArc(new SKRect(cx - r, cy - r, cx + r, cy + r), startAngle, sweep, false, paint);
        }
    }
}
