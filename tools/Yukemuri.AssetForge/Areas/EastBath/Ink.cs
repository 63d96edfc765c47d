using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastBath;

/// <summary>Plain printed lettering and board backgrounds for the east bath pictures.</summary>
static class Ink
{
    /// <summary>Text centred on a point, filled, thickened by <paramref name="bold"/> pixels.</summary>
    public static void Text(SKCanvas c, SKTypeface font, string text, float size, float x, float y, SKColor colour, float bold = 0f)
    {
        using var path = TextArt.Centred(font, text, size, new SKPoint(x, y));
        TextArt.Fill(c, path, colour, bold);
    }

    /// <summary>Text on its baseline, centred horizontally on x (so lines of one size share a baseline).</summary>
    public static void Line(SKCanvas c, SKTypeface font, string text, float size, float x, float baseline, SKColor colour, float bold = 0f)
    {
        var ink = TextArt.Ink(font, text, size);
        using var path = TextArt.At(font, text, size, new SKPoint(x - ink.MidX, baseline));
        using var paint = Paints.Fill(colour);
        if (bold > 0f) { paint.Style = SKPaintStyle.StrokeAndFill; paint.StrokeWidth = bold; }
        c.DrawPath(path, paint);
    }

    /// <summary>A board: a rounded fill with a border inset by half its width.</summary>
    public static void Board(SKCanvas c, float w, float h, SKColor fill, SKColor border, float borderWidth, float radius = 8f)
    {
        using var f = Paints.Fill(fill);
        c.DrawRoundRect(new SKRect(0, 0, w, h), radius, radius, f);
        if (borderWidth <= 0) return;
        using var b = Paints.Stroke(border, borderWidth);
        float i = borderWidth * 0.5f + 2f;
        c.DrawRoundRect(new SKRect(i, i, w - i, h - i), radius, radius, b);
    }

    /// <summary>Fine speckle so a flat board does not look like a plastic fill.</summary>
    public static void Grain(SKCanvas c, string seed, float w, float h, SKColor colour, int count)
    {
        var rnd = SeededRandom.ForPicture(seed);
        using var p = Paints.Fill(colour);
        for (int i = 0; i < count; i++)
            c.DrawCircle(rnd.NextFloat(0, w), rnd.NextFloat(0, h), rnd.NextFloat(0.6f, 1.8f), p);
    }

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
