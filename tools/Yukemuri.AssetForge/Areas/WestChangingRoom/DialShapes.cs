using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>The six shapes of the reflexology dial, also drawn on its chart, the 3/3 panel and as stars on the cards and the lid.</summary>
public static class DialShapes
{
    /// <summary>The six shapes of the reflexology dial: 0 ○, 1 △, 2 □, 3 ◇, 4 ☆, 5 ♡, centred in a square of side <paramref name="s"/>.</summary>
    public static SKPath Path(int kind, float cx, float cy, float s)
    {
        var b = new SKPathBuilder();
        float r = s / 2f;
        switch (kind)
        {
            case 0:
                Ring(b, cx, cy, r * 0.9f, false);
                Ring(b, cx, cy, r * 0.62f, true);
                break;
            case 1:
                b.MoveTo(cx, cy - r * 0.95f); b.LineTo(cx + r, cy + r * 0.78f); b.LineTo(cx - r, cy + r * 0.78f); b.Close();
                break;
            case 2:
                b.MoveTo(cx - r * 0.82f, cy - r * 0.82f); b.LineTo(cx + r * 0.82f, cy - r * 0.82f);
                b.LineTo(cx + r * 0.82f, cy + r * 0.82f); b.LineTo(cx - r * 0.82f, cy + r * 0.82f); b.Close();
                break;
            case 3:
                b.MoveTo(cx, cy - r); b.LineTo(cx + r * 0.72f, cy); b.LineTo(cx, cy + r); b.LineTo(cx - r * 0.72f, cy); b.Close();
                break;
            case 4:
                for (int i = 0; i < 10; i++)
                {
                    float a = -MathF.PI / 2f + i * MathF.PI / 5f, rr = i % 2 == 0 ? r : r * 0.42f;
                    float x = cx + rr * MathF.Cos(a), y = cy + rr * MathF.Sin(a) + r * 0.08f;
                    if (i == 0) b.MoveTo(x, y); else b.LineTo(x, y);
                }
                b.Close();
                break;
            default:
                b.MoveTo(cx, cy + r * 0.85f);
                b.CubicTo(cx - r * 1.25f, cy - r * 0.05f, cx - r * 0.6f, cy - r * 1.05f, cx, cy - r * 0.4f);
                b.CubicTo(cx + r * 0.6f, cy - r * 1.05f, cx + r * 1.25f, cy - r * 0.05f, cx, cy + r * 0.85f);
                b.Close();
                break;
        }
        return b.Detach();
    }

    /// <summary>A five-pointed star.</summary>
    public static void Star(SKCanvas c, float cx, float cy, float size, SKColor colour)
    {
        using var path = Path(4, cx, cy, size);
        Shapes.Fill(c, path, colour);
    }

    /// <summary>A closed circle of 72 straight steps; <paramref name="reverse"/> winds it the other way to cut a hole.</summary>
    static void Ring(SKPathBuilder b, float cx, float cy, float r, bool reverse)
    {
        for (int i = 0; i <= 72; i++)
        {
            float a = (reverse ? -i : i) * MathF.PI * 2f / 72f;
            float x = cx + r * MathF.Cos(a), y = cy + r * MathF.Sin(a);
            if (i == 0) b.MoveTo(x, y); else b.LineTo(x, y);
        }
        b.Close();
    }
}
