using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>
/// All lettering: text turned into outlines (centred on its ink or set on a baseline), plain printed
/// text for signs and papers, and styled lettering in layers of outline, ring, shadow and glow.
/// </summary>
public static class TextArt
{
    /// <summary>
    /// The outline of <paramref name="text"/> with its inked box centred on <paramref name="centre"/>.
    /// A character the font lacks would come out as an empty box, so it stops the forge instead.
    /// </summary>
    public static SKPath Centred(SKTypeface typeface, string text, float size, SKPoint centre, float scaleX = 1f)
    {
        using var font = Font(typeface, text, size, scaleX);
        font.MeasureText(text, out var ink);
        return font.GetTextPath(text, new SKPoint(centre.X - ink.MidX, centre.Y - ink.MidY));
    }

    /// <summary>The outline of <paramref name="text"/> starting at <paramref name="origin"/> on its baseline.</summary>
    public static SKPath At(SKTypeface typeface, string text, float size, SKPoint origin, float scaleX = 1f)
    {
        using var font = Font(typeface, text, size, scaleX);
        return font.GetTextPath(text, origin);
    }

    /// <summary>The inked box of <paramref name="text"/> drawn from the origin.</summary>
    public static SKRect Ink(SKTypeface typeface, string text, float size, float scaleX = 1f)
    {
        using var font = Font(typeface, text, size, scaleX);
        font.MeasureText(text, out var ink);
        return ink;
    }

    /// <summary>How far the pen moves after <paramref name="text"/>.</summary>
    public static float Advance(SKTypeface typeface, string text, float size, float scaleX = 1f)
    {
        using var font = Font(typeface, text, size, scaleX);
        return font.MeasureText(text);
    }

    static SKFont Font(SKTypeface typeface, string text, float size, float scaleX)
    {
        var font = new SKFont(typeface, size, scaleX) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true };
        if (font.ContainsGlyphs(text)) return font;
        font.Dispose();
        throw new InvalidOperationException($"the font has no glyph for some of \"{text}\"");
    }

    /// <summary>
    /// Paints lettering in layers: a soft glow, a drop shadow, the dark outline, the coloured ring, then
    /// the face thickened by a stroke of its own paint (the font has one weight; this makes it bold).
    /// </summary>
    public static void Draw(SKCanvas canvas, SKPath path, Lettering style)
    {
        float ring = style.Ring * 2f + style.Embolden;
        float outline = style.Outline * 2f + ring;
        if (style.GlowSigma > 0f)
        {
            using var glow = Paints.Stroke(style.Glow, outline);
            glow.Style = SKPaintStyle.StrokeAndFill;
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.GlowSigma);
            canvas.DrawPath(path, glow);
        }
        if (style.Drop > 0f)
        {
            using var drop = Paints.Stroke(style.OutlineColour.WithOpacity(0.6f), outline);
            drop.Style = SKPaintStyle.StrokeAndFill;
            drop.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.Drop * 0.5f);
            canvas.Save();
            canvas.Translate(0, style.Drop);
            canvas.DrawPath(path, drop);
            canvas.Restore();
        }
        if (style.Outline > 0f) StrokeAndFill(canvas, path, style.OutlineColour, outline);
        if (style.Ring > 0f) StrokeAndFill(canvas, path, style.RingColour, ring);
        var bounds = path.Bounds;
        using var face = Paints.Vertical(bounds.Top, bounds.Bottom, style.Face, style.FaceStops);
        // A stroke width of 0 would mean a hairline to Skia, not no stroke.
        face.Style = style.Embolden > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        face.StrokeWidth = style.Embolden;
        face.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, face);
    }

    static void StrokeAndFill(SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        using var paint = Paints.Stroke(colour, width);
        paint.Style = SKPaintStyle.StrokeAndFill;
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Fills a glyph path, thickened by a stroke <paramref name="bold"/> pixels wide (the font has one
    /// weight). Round joins keep the letters soft; mitred ones keep their corners sharp.
    /// </summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKColor colour, float bold = 0f, SKStrokeJoin join = SKStrokeJoin.Round)
    {
        using var paint = Paints.Fill(colour);
        if (bold > 0f)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = bold;
            paint.StrokeJoin = join;
        }
        canvas.DrawPath(path, paint);
    }

    /// <summary>Plain printed text, its inked box centred on <paramref name="centre"/>.</summary>
    public static void Print(SKCanvas canvas, SKTypeface font, string text, float size, SKPoint centre, SKColor colour,
        float bold = 0f, float scaleX = 1f, SKStrokeJoin join = SKStrokeJoin.Round)
    {
        using var path = Centred(font, text, size, centre, scaleX);
        Fill(canvas, path, colour, bold, join);
    }

    /// <summary>Plain printed text, its inked box centred on (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static void Print(SKCanvas canvas, SKTypeface font, string text, float size, float x, float y, SKColor colour,
        float bold = 0f, SKStrokeJoin join = SKStrokeJoin.Round) =>
        Print(canvas, font, text, size, new SKPoint(x, y), colour, bold, 1f, join);

    /// <summary>Printed text made smaller, if it must be, to fit <paramref name="width"/> (never squeezed: a sign's
    /// lettering keeps its proportions); centred like <see cref="Print(SKCanvas, SKTypeface, string, float, float, float, SKColor, float, SKStrokeJoin)"/>.</summary>
    public static void PrintFitted(SKCanvas canvas, SKTypeface font, string text, float size, float x, float y, float width, SKColor colour,
        float bold = 0f, SKStrokeJoin join = SKStrokeJoin.Round)
    {
        var ink = Ink(font, text, size);
        float scale = ink.Width + bold > width ? width / (ink.Width + bold) : 1f;
        Print(canvas, font, text, size * scale, new SKPoint(x, y), colour, bold * scale, 1f, join);
    }

    /// <summary>Printed text starting at <paramref name="x"/> on a baseline.</summary>
    public static void PrintFrom(SKCanvas canvas, SKTypeface font, string text, float size, float x, float baseline, SKColor colour,
        float bold = 0f, SKStrokeJoin join = SKStrokeJoin.Round)
    {
        using var path = At(font, text, size, new SKPoint(x, baseline));
        Fill(canvas, path, colour, bold, join);
    }

    /// <summary>Printed text on a baseline, centred across on <paramref name="x"/>, so lines of one size sit level.</summary>
    public static void PrintOnBaseline(SKCanvas canvas, SKTypeface font, string text, float size, float x, float baseline, SKColor colour,
        float bold = 0f, SKStrokeJoin join = SKStrokeJoin.Round) =>
        PrintFrom(canvas, font, text, size, x - Ink(font, text, size).MidX, baseline, colour, bold, join);

    /// <summary>Lines of printed text, each on its baseline centred on <paramref name="x"/>, from a first baseline down; an empty line is a gap.</summary>
    public static void PrintLines(SKCanvas canvas, SKTypeface font, IReadOnlyList<string> lines, float size, float x, float firstBaseline, float leading,
        SKColor colour, float bold = 0f)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].Length > 0) PrintOnBaseline(canvas, font, lines[i], size, x, firstBaseline + i * leading, colour, bold);
        }
    }
}
