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
        using var font = new SKFont(typeface, size, scaleX) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true };
        if (!font.ContainsGlyphs(text)) throw new InvalidOperationException($"the font has no glyph for some of \"{text}\"");
        font.MeasureText(text, out var ink);
        return font.GetTextPath(text, new SKPoint(centre.X - ink.MidX, centre.Y - ink.MidY));
    }

    /// <summary>
    /// Paints lettering in layers: a soft glow, a dark outline, then the face thickened by a stroke of
    /// its own paint (the font has one weight; this makes it read as bold at a glance).
    /// </summary>
    public static void Draw(SKCanvas canvas, SKPath path, Lettering style)
    {
        if (style.GlowSigma > 0f)
        {
            using var glow = Paints.Stroke(style.Glow, style.Outline * 2f + style.Embolden);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.GlowSigma);
            canvas.DrawPath(path, glow);
        }
        if (style.Drop > 0f)
        {
            using var drop = Paints.Stroke(style.OutlineColour.WithOpacity(0.6f), style.Outline * 2f + style.Embolden);
            drop.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.Drop * 0.5f);
            canvas.Save();
            canvas.Translate(0, style.Drop);
            canvas.DrawPath(path, drop);
            canvas.Restore();
        }
        if (style.Outline > 0f)
        {
            using var outline = Paints.Stroke(style.OutlineColour, style.Outline * 2f + style.Embolden);
            canvas.DrawPath(path, outline);
        }
        var bounds = path.Bounds;
        using var face = Paints.Vertical(bounds.Top, bounds.Bottom, style.Face, style.FaceStops);
        // A stroke width of 0 would mean a hairline to Skia, not no stroke.
        face.Style = style.Embolden > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        face.StrokeWidth = style.Embolden;
        face.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, face);
    }
}
