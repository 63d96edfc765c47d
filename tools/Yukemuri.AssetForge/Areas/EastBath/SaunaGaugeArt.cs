using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastBath;

/// <summary>
/// The east sauna's thermo-hygrometer (512 × 512): a wooden square with a round dial; the upper ∩ arc
/// is the temperature scale (40 … 120 °C), the lower ∪ arc the humidity scale (0 … 100 %), both
/// painted as rainbows. The housing face has no needles; the three needle faces are drawn apart on
/// a transparent ground. The same ∩ and ∪ rainbows mark the fixed plates on the north wall.
/// </summary>
static class SaunaGaugeArt
{
    public const int Size = 512;
    const float Cx = 256, Cy = 256, Radius = 190;
    public static readonly SKColor[] Rainbow =
        [Palette.Hex(0xE53935), Palette.Hex(0xFB8C00), Palette.Hex(0xFDD835), Palette.Hex(0x43A047), Palette.Hex(0x1E88E5), Palette.Hex(0x5E35B1)];

    public static void Face(SKCanvas c, SKTypeface font)
    {
        using (var wood = Paints.Fill(Palette.Hex(0x6B4A30))) c.DrawRect(0, 0, Size, Size, wood);
        using (var rim = Paints.Fill(Palette.Hex(0xC9A24A))) c.DrawCircle(Cx, Cy, 236, rim);
        using (var dial = Paints.Fill(Palette.Hex(0xFBF8F0))) c.DrawCircle(Cx, Cy, 224, dial);
        Bands(c, Cx, Cy, Radius, true);
        Bands(c, Cx, Cy, Radius - 70, false);
        using var tick = Paints.Stroke(Palette.Hex(0x222222), 4f);
        for (int t = 40; t <= 120; t += 10)
        {
            float a = TemperatureAngle(t);
            var (cos, sin) = (MathF.Cos(a), MathF.Sin(a));
            c.DrawLine(Cx + cos * (Radius + 14), Cy + sin * (Radius + 14), Cx + cos * (Radius + 28), Cy + sin * (Radius + 28), tick);
            if (t % 20 == 0) TextArt.Print(c, font, t.ToString(System.Globalization.CultureInfo.InvariantCulture), 22, Cx + cos * (Radius - 24), Cy + sin * (Radius - 24), Palette.Hex(0x222222));
        }
        for (int h = 0; h <= 100; h += 10)
        {
            float a = HumidityAngle(h);
            var (cos, sin) = (MathF.Cos(a), MathF.Sin(a));
            c.DrawLine(Cx + cos * (Radius - 56), Cy + sin * (Radius - 56), Cx + cos * (Radius - 44), Cy + sin * (Radius - 44), tick);
            if (h % 20 == 0) TextArt.Print(c, font, h.ToString(System.Globalization.CultureInfo.InvariantCulture), 18, Cx + cos * (Radius - 96), Cy + sin * (Radius - 96), Palette.Hex(0x222222));
        }
        TextArt.Print(c, font, "℃", 30, Cx, Cy - 60, Palette.Hex(0xC8372D), 1f);
        TextArt.Print(c, font, "％", 26, Cx, Cy + 60, Palette.Hex(0x1E63B0), 1f);
    }

    public static void Needles(SKCanvas c, int celsius, int percent)
    {
        Needle(c, TemperatureAngle(celsius), Radius + 6, Palette.Hex(0xC62828), 8f);
        Needle(c, HumidityAngle(percent), Radius - 52, Palette.Hex(0x1E4FA0), 7f);
        using var hub = Paints.Fill(Palette.Hex(0x333333));
        c.DrawCircle(Cx, Cy, 16, hub);
    }

    /// <summary>Six coloured bands along a half circle, up (∩) or down (∪).</summary>
    public static void Bands(SKCanvas c, float cx, float cy, float r, bool up, float width = 7f)
    {
        for (int i = 0; i < Rainbow.Length; i++)
        {
            using var band = Paints.Stroke(Rainbow[i], width);
            band.StrokeCap = SKStrokeCap.Butt;
            float rr = r - i * width;
            c.DrawArc(new SKRect(cx - rr, cy - rr, cx + rr, cy + rr), up ? 180 : 0, 180, false, band);
        }
    }

    // Angles in Skia's sense (y down): the ∩ scale runs from the left (π) over the top to the right (2π).
    static float TemperatureAngle(int celsius) => MathF.PI + MathF.PI * (celsius - 40) / 80f;

    // The ∪ scale runs from the left (π) under the bottom to the right (0).
    static float HumidityAngle(int percent) => MathF.PI - MathF.PI * percent / 100f;

    static void Needle(SKCanvas c, float angle, float length, SKColor colour, float width)
    {
        using var p = Paints.Stroke(colour, width);
        c.DrawLine(Cx - MathF.Cos(angle) * 24, Cy - MathF.Sin(angle) * 24, Cx + MathF.Cos(angle) * length, Cy + MathF.Sin(angle) * length, p);
    }
}
