using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>Plain drawing for signs and papers: lettering, wood, frames and the small shapes the dials use.</summary>
public static class WestInk
{
    public static readonly SKColor Black = new(0x22, 0x1E, 0x1A);
    public static readonly SKColor PaperWhite = new(0xFA, 0xF6, 0xEC);
    public static readonly SKColor Red = new(0xC8, 0x35, 0x2B);
    public static readonly SKColor Indigo = new(0x2C, 0x3E, 0x7A);
    public static readonly SKColor Green = new(0x2F, 0x7A, 0x52);

    /// <summary>One line of text centred on a point (its inked box).</summary>
    public static void Text(SKCanvas c, SKTypeface font, string text, float size, float x, float y, SKColor colour, float bold = 0f)
    {
        using var path = TextArt.Centred(font, text, size, new SKPoint(x, y));
        Fill(c, path, colour, bold);
    }

    /// <summary>One line of text starting at <paramref name="x"/>, its baseline at <paramref name="baseline"/>.</summary>
    public static void TextLeft(SKCanvas c, SKTypeface font, string text, float size, float x, float baseline, SKColor colour, float bold = 0f)
    {
        using var path = TextArt.At(font, text, size, new SKPoint(x, baseline));
        Fill(c, path, colour, bold);
    }

    /// <summary>Lines of text, each centred horizontally on <paramref name="x"/>, from a first baseline down.</summary>
    public static void Lines(SKCanvas c, SKTypeface font, IReadOnlyList<string> lines, float size, float x, float firstBaseline, float leading, SKColor colour, float bold = 0f)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].Length == 0) continue;
            var ink = TextArt.Ink(font, lines[i], size);
            TextLeft(c, font, lines[i], size, x - ink.MidX, firstBaseline + i * leading, colour, bold);
        }
    }

    static void Fill(SKCanvas c, SKPath path, SKColor colour, float bold) => TextArt.Fill(c, path, colour, bold);

    public static void Rect(SKCanvas c, SKRect r, SKColor colour)
    {
        using var p = Paints.Fill(colour);
        c.DrawRect(r, p);
    }

    public static void Frame(SKCanvas c, SKRect r, SKColor colour, float width)
    {
        using var p = Paints.Stroke(colour, width);
        p.StrokeJoin = SKStrokeJoin.Miter;
        c.DrawRect(r, p);
    }

    public static void Circle(SKCanvas c, float x, float y, float radius, SKColor colour)
    {
        using var p = Paints.Fill(colour);
        c.DrawCircle(x, y, radius, p);
    }

    /// <summary>A paper: off-white with a thin border, the way a printed notice looks.</summary>
    public static void Paper(SKCanvas c, int w, int h, SKColor? border = null)
    {
        Rect(c, new SKRect(0, 0, w, h), PaperWhite);
        Frame(c, new SKRect(6, 6, w - 6, h - 6), border ?? new SKColor(0x9A, 0x8C, 0x70), 3f);
    }

    /// <summary>Wood with a fine grain, seeded by the picture's name so it never changes.</summary>
    public static void Wood(SKCanvas c, SKRect area, string seed, bool vertical = true, float tone = 1f)
    {
        var light = Palette.Mix(new SKColor(0xC8, 0x9A, 0x62), SKColors.White, 0.1f * tone);
        var dark = new SKColor(0x9C, 0x6E, 0x40);
        Rect(c, area, light);
        var random = SeededRandom.ForPicture(seed);
        if (vertical) WoodGrain.Vertical(c, area, random, dark, light, 0.8f);
        else WoodGrain.Horizontal(c, area, random, dark, light, 0.8f);
    }

    /// <summary>The six shapes of the reflexology dial: 0 ○, 1 △, 2 □, 3 ◇, 4 ☆, 5 ♡, centred in a square of side <paramref name="s"/>.</summary>
    public static SKPath Shape(int kind, float cx, float cy, float s)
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

    public static void Draw(SKCanvas c, SKPath path, SKColor colour)
    {
        using var p = Paints.Fill(colour);
        c.DrawPath(path, p);
    }

    /// <summary>A five-pointed star.</summary>
    public static void Star(SKCanvas c, float cx, float cy, float size, SKColor colour)
    {
        using var path = Shape(4, cx, cy, size);
        Draw(c, path, colour);
    }
}
