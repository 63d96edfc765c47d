using SkiaSharp;
using Yukemuri.AssetForge.Areas.EastBath;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestBath;

/// <summary>
/// The west hall's mural, a framed painting over the main bath (x -6.83 … -2.23, y -2.45 … 0.55 on the
/// north wall, so that WestFuro2Far sees all of it): exactly one Mount Fuji, three hawks and one
/// aubergine, because the Fuji counter's answer counts them. The hawks and the aubergine are the Fuji
/// panel's own figures, drawn large, so the player matches them at a glance. Painted from the hall's
/// coordinates so every figure lands where the level design puts it.
/// </summary>
static class MuralWest
{
    public const int Width = 2300, Height = 1500;
    const float Left = -6.83f, Right = -2.23f, Top = 0.55f, Bottom = -2.45f, PxPerM = Width / (Right - Left);

    static float Px(float x) => (x - Left) * PxPerM;
    static float Py(float y) => (Top - y) * PxPerM;

    public static void Paint(SKCanvas c, SKTypeface _)
    {
        using (var sky = Paints.Vertical(0, Height, [new SKColor(0x5E, 0x9F, 0xD8), new SKColor(0xB8, 0xDC, 0xF2), new SKColor(0xF2, 0xEE, 0xDC)], [0f, 0.55f, 1f]))
            c.DrawRect(0, 0, Width, Height, sky);
        Clouds(c);
        Fuji(c);
        Lake(c);
        Field(c);
        // Hawks 0.8 m across (the panel's hawk is 140 px across at scale 1).
        float hawk = 0.8f * PxPerM / 140f;
        foreach (var (x, y) in new[] { (-6.15f, 0.10f), (-5.45f, 0.35f), (-2.95f, 0.20f) })
            FujiPanelArt.Hawk(c, Px(x), Py(y), hawk);
        // The aubergine 0.6 m long in the field at the lower right, dark purple on the bright green.
        FujiPanelArt.Aubergine(c, Px(-2.90f), Py(-2.08f), 0.6f * PxPerM / 110f, -12f);
    }

    static void Clouds(SKCanvas c)
    {
        var white = new SKColor(0xFF, 0xFF, 0xFF, 0xD0);
        (float X, float Y, float W)[] clouds = [(-6.25f, -0.55f, 0.9f), (-5.75f, -0.80f, 0.7f), (-3.10f, -0.45f, 0.9f), (-2.70f, -0.75f, 0.6f)];
        foreach (var (x, y, w) in clouds)
        {
            float cx = Px(x), cy = Py(y), pw = w * PxPerM;
            using var paint = Paints.Soft(white, 6f);
            c.DrawOval(cx, cy, pw / 2f, pw / 7f, paint);
            c.DrawOval(cx - pw * 0.2f, cy - pw / 12f, pw / 4f, pw / 8f, paint);
            c.DrawOval(cx + pw * 0.18f, cy - pw / 14f, pw / 5f, pw / 9f, paint);
        }
    }

    static void Fuji(SKCanvas c)
    {
        const float peak = -4.53f;
        float peakX = Px(peak), peakY = Py(0.30f), baseY = Py(-1.75f), flat = 0.10f * PxPerM;
        using var body = new SKPathBuilder();
        body.MoveTo(Px(-6.45f), baseY);
        body.CubicTo(Px(-5.50f), Py(-1.30f), Px(-4.95f), Py(0.0f), peakX - flat, peakY + 8);
        body.LineTo(peakX + flat, peakY + 8);
        body.CubicTo(Px(-4.11f), Py(0.0f), Px(-3.56f), Py(-1.30f), Px(-2.61f), baseY);
        body.Close();
        using (var paint = Paints.Vertical(peakY, baseY, [new SKColor(0x2F, 0x55, 0x9A), new SKColor(0x4D, 0x7F, 0xC4), new SKColor(0x7A, 0xA6, 0xD6)]))
            Shapes.Draw(c, body, paint);
        using var snow = new SKPathBuilder();
        snow.MoveTo(peakX - flat, peakY + 8);
        snow.LineTo(peakX + flat, peakY + 8);
        snow.CubicTo(Px(peak + 0.22f), Py(0.15f), Px(peak + 0.34f), Py(-0.05f), Px(peak + 0.42f), Py(-0.16f));
        float[] teeth = [0.30f, 0.18f, 0.08f, -0.04f, -0.15f, -0.26f, -0.36f];
        for (int i = 0; i < teeth.Length; i++)
            snow.LineTo(Px(peak + teeth[i]), Py(i % 2 == 0 ? 0.02f : -0.14f));
        snow.CubicTo(Px(peak - 0.40f), Py(-0.05f), Px(peak - 0.28f), Py(0.15f), peakX - flat, peakY + 8);
        snow.Close();
        Shapes.Fill(c, snow, new SKColor(0xFA, 0xFB, 0xFF));
    }

    static void Lake(SKCanvas c)
    {
        using var paint = Paints.Vertical(Py(-1.75f), Py(-2.05f), [new SKColor(0x3A, 0x78, 0xB8), new SKColor(0x6F, 0xA8, 0xD8)]);
        c.DrawRect(0, Py(-1.75f), Width, Py(-2.05f) - Py(-1.75f), paint);
        for (int i = 0; i < 10; i++)
            Shapes.Line(c, 90 + i * 230, Py(-1.86f) + (i % 3) * 12, 220 + i * 230, Py(-1.86f) + (i % 3) * 12, new SKColor(0xE8, 0xF2, 0xFA, 0xA0), 5f);
    }

    static void Field(SKCanvas c)
    {
        using var hills = new SKPathBuilder();
        hills.MoveTo(0, Py(-1.98f));
        hills.CubicTo(Px(-6.0f), Py(-1.78f), Px(-5.0f), Py(-2.15f), Px(-4.2f), Py(-2.02f));
        hills.CubicTo(Px(-3.5f), Py(-1.90f), Px(-2.9f), Py(-1.75f), Width, Py(-1.92f));
        hills.LineTo(Width, Height);
        hills.LineTo(0, Height);
        hills.Close();
        using var paint = Paints.Vertical(Py(-1.8f), Height, [new SKColor(0x7E, 0xB8, 0x5A), new SKColor(0x4F, 0x8A, 0x3E)]);
        Shapes.Draw(c, hills, paint);
    }
}
