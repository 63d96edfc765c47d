using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestBath;

/// <summary>
/// The west hall's mural (x -8.90 … -0.16, y -2.50 … 0.70 on the north wall): exactly one Mount Fuji,
/// three hawks and one aubergine, because the Fuji counter's answer counts them. Painted from the
/// hall's coordinates so every figure lands where the level design puts it.
/// </summary>
static class MuralWest
{
    public const int Width = 3500, Height = 1280;

    static float Px(float x) => (x + 8.90f) / 8.74f * Width;
    static float Py(float y) => (0.70f - y) / 3.20f * Height;

    public static void Paint(SKCanvas c, SKTypeface _)
    {
        using (var sky = Paints.Vertical(0, Height, [new SKColor(0x5E, 0x9F, 0xD8), new SKColor(0xB8, 0xDC, 0xF2), new SKColor(0xF2, 0xEE, 0xDC)], [0f, 0.55f, 1f]))
            c.DrawRect(0, 0, Width, Height, sky);
        Clouds(c);
        Fuji(c);
        Lake(c);
        Field(c);
        Hawk(c, -6.4f, 0.2f);
        Hawk(c, -5.3f, 0.5f);
        Hawk(c, -2.0f, 0.3f);
        Aubergine(c, -1.2f, -1.9f);
    }

    static void Clouds(SKCanvas c)
    {
        var white = new SKColor(0xFF, 0xFF, 0xFF, 0xD0);
        (float X, float Y, float W)[] clouds = [(-8.0f, -0.2f, 1.2f), (-7.2f, -0.45f, 0.9f), (-0.9f, -0.3f, 1.1f), (-1.6f, 0.1f, 0.8f)];
        foreach (var (x, y, w) in clouds)
        {
            float cx = Px(x), cy = Py(y), pw = w / 8.74f * Width;
            using var paint = Paints.Soft(white, 6f);
            c.DrawOval(cx, cy, pw / 2f, pw / 7f, paint);
            c.DrawOval(cx - pw * 0.2f, cy - pw / 12f, pw / 4f, pw / 8f, paint);
            c.DrawOval(cx + pw * 0.18f, cy - pw / 14f, pw / 5f, pw / 9f, paint);
        }
    }

    static void Fuji(SKCanvas c)
    {
        float peakX = Px(-3.8f), peakY = Py(0.45f), baseY = Py(-1.8f);
        using var body = new SKPathBuilder();
        body.MoveTo(Px(-6.6f), baseY);
        body.CubicTo(Px(-5.4f), Py(-1.3f), Px(-4.4f), Py(0.1f), peakX - 90, peakY + 10);
        body.LineTo(peakX + 90, peakY + 10);
        body.CubicTo(Px(-3.2f), Py(0.1f), Px(-2.2f), Py(-1.3f), Px(-1.0f), baseY);
        body.Close();
        using (var paint = Paints.Vertical(peakY, baseY, [new SKColor(0x2F, 0x55, 0x9A), new SKColor(0x4D, 0x7F, 0xC4), new SKColor(0x7A, 0xA6, 0xD6)]))
            Shapes.Draw(c, body, paint);
        using var snow = new SKPathBuilder();
        snow.MoveTo(peakX - 90, peakY + 10);
        snow.LineTo(peakX + 90, peakY + 10);
        snow.CubicTo(Px(-3.45f), Py(0.25f), Px(-3.3f), Py(0.0f), Px(-3.2f), Py(-0.12f));
        float[] teeth = [-3.35f, -3.5f, -3.62f, -3.78f, -3.92f, -4.05f, -4.2f, -4.32f];
        for (int i = 0; i < teeth.Length; i++)
            snow.LineTo(Px(teeth[i]), Py(i % 2 == 0 ? 0.08f : -0.10f));
        snow.CubicTo(Px(-4.3f), Py(0.0f), Px(-4.15f), Py(0.25f), peakX - 90, peakY + 10);
        snow.Close();
        Shapes.Fill(c, snow, new SKColor(0xFA, 0xFB, 0xFF));
    }

    static void Lake(SKCanvas c)
    {
        using var paint = Paints.Vertical(Py(-1.8f), Py(-2.1f), [new SKColor(0x3A, 0x78, 0xB8), new SKColor(0x6F, 0xA8, 0xD8)]);
        c.DrawRect(0, Py(-1.8f), Width, Py(-2.1f) - Py(-1.8f), paint);
        for (int i = 0; i < 14; i++)
            Shapes.Line(c, 120 + i * 240, Py(-1.9f) + (i % 3) * 14, 260 + i * 240, Py(-1.9f) + (i % 3) * 14, new SKColor(0xE8, 0xF2, 0xFA, 0xA0), 5f);
    }

    static void Field(SKCanvas c)
    {
        using var hills = new SKPathBuilder();
        hills.MoveTo(0, Py(-2.0f));
        hills.CubicTo(Px(-7.0f), Py(-1.75f), Px(-5.0f), Py(-2.2f), Px(-3.5f), Py(-2.05f));
        hills.CubicTo(Px(-2.2f), Py(-1.9f), Px(-1.0f), Py(-1.7f), Width, Py(-1.95f));
        hills.LineTo(Width, Height);
        hills.LineTo(0, Height);
        hills.Close();
        using var paint = Paints.Vertical(Py(-1.8f), Height, [new SKColor(0x6E, 0xA8, 0x4E), new SKColor(0x3F, 0x7A, 0x34)]);
        Shapes.Draw(c, hills, paint);
    }

    /// <summary>A dark brown hawk seen from below, wings spread 0.8 m across.</summary>
    static void Hawk(SKCanvas c, float x, float y)
    {
        float cx = Px(x), cy = Py(y), s = 0.8f / 8.74f * Width / 2f;
        using var wings = new SKPathBuilder();
        wings.MoveTo(cx, cy);
        wings.CubicTo(cx - s * 0.3f, cy - s * 0.35f, cx - s * 0.7f, cy - s * 0.35f, cx - s, cy - s * 0.05f);
        wings.CubicTo(cx - s * 0.7f, cy - s * 0.12f, cx - s * 0.4f, cy + s * 0.02f, cx, cy + s * 0.12f);
        wings.CubicTo(cx + s * 0.4f, cy + s * 0.02f, cx + s * 0.7f, cy - s * 0.12f, cx + s, cy - s * 0.05f);
        wings.CubicTo(cx + s * 0.7f, cy - s * 0.35f, cx + s * 0.3f, cy - s * 0.35f, cx, cy);
        wings.Close();
        var brown = new SKColor(0x4A, 0x30, 0x1C);
        Shapes.Fill(c, wings, brown);
        using var paint = Paints.Fill(brown);
        c.DrawOval(cx, cy + s * 0.05f, s * 0.09f, s * 0.28f, paint);
        Shapes.Circle(c, cx, cy - s * 0.18f, s * 0.08f, new SKColor(0x5A, 0x3C, 0x24));
        using var tail = new SKPathBuilder();
        tail.MoveTo(cx - s * 0.08f, cy + s * 0.28f);
        tail.LineTo(cx + s * 0.08f, cy + s * 0.28f);
        tail.LineTo(cx + s * 0.13f, cy + s * 0.45f);
        tail.LineTo(cx - s * 0.13f, cy + s * 0.45f);
        tail.Close();
        Shapes.Fill(c, tail, brown);
    }

    /// <summary>One purple aubergine lying in the field, 0.5 m long, with its green calyx.</summary>
    static void Aubergine(SKCanvas c, float x, float y)
    {
        float cx = Px(x), cy = Py(y), half = 0.25f / 8.74f * Width;
        c.Save();
        c.RotateDegrees(-18f, cx, cy);
        using (var paint = Paints.Radial(new SKPoint(cx - half * 0.3f, cy - half * 0.2f), half * 1.2f,
                   [new SKColor(0x8E, 0x4F, 0xB5), new SKColor(0x4B, 0x1E, 0x6E)]))
            c.DrawOval(cx + half * 0.1f, cy, half * 0.9f, half * 0.42f, paint);
        using var calyx = new SKPathBuilder();
        calyx.MoveTo(cx - half * 0.95f, cy - half * 0.25f);
        calyx.LineTo(cx - half * 0.55f, cy - half * 0.45f);
        calyx.LineTo(cx - half * 0.65f, cy);
        calyx.LineTo(cx - half * 0.5f, cy + half * 0.42f);
        calyx.LineTo(cx - half * 0.95f, cy + half * 0.2f);
        calyx.Close();
        Shapes.Fill(c, calyx, new SKColor(0x3D, 0x6E, 0x2A));
        Shapes.Line(c, cx - half * 0.95f, cy, cx - half * 1.2f, cy - half * 0.05f, new SKColor(0x3D, 0x6E, 0x2A), half * 0.1f);
        c.Restore();
    }
}
