using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>Baked lettering: text turned into outlines, centred on its ink, drawn with outline and glow.</summary>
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

    /// <summary>Fills a glyph path, thickened by <paramref name="bold"/> pixels (the font has one weight).</summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKColor colour, float bold = 0f)
    {
        using var paint = Paints.Fill(colour);
        if (bold > 0f)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = bold;
            paint.StrokeJoin = SKStrokeJoin.Round;
        }
        canvas.DrawPath(path, paint);
    }

    /// <summary>One line of text filled and centred on a point (its inked box).</summary>
    public static void FillCentred(SKCanvas canvas, SKTypeface font, string text, float size, float x, float y, SKColor colour, float bold = 0f)
    {
        using var path = Centred(font, text, size, new SKPoint(x, y));
        Fill(canvas, path, colour, bold);
    }
}
