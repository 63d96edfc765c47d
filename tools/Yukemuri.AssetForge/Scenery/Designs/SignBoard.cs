using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// A painted sign: a cream or white board in a thin dark wooden frame with a coloured rule inside it,
/// and one or more lines of bold dark lettering, as large as fits, each line centred. An emblem, when
/// given, stands to the left of the lettering.
/// </summary>
public static class SignBoard
{
    public const float Frame = 10f;

    public static void Paint(SKCanvas canvas, SKTypeface font, int width, int height, string[] lines, SignLook look,
        Action<SKCanvas, SKRect>? emblem = null)
    {
        var board = Board(canvas, width, height, look);
        var text = board.Inset(height * 0.1f);
        if (emblem is not null)
        {
            var mark = new SKRect(text.Left + 10f, text.Top, text.Left + 10f + text.Height * 0.5f, text.Bottom);
            emblem(canvas, mark);
            text = new SKRect(mark.Right + text.Height * 0.04f, text.Top, text.Right, text.Bottom);
        }
        Lines(canvas, font, text, lines, look.Ink);
    }

    /// <summary>Paints the frame and board; returns the board's face inside the rule.</summary>
    public static SKRect Board(SKCanvas canvas, int width, int height, SignLook look)
    {
        var outer = new SKRect(0, 0, width, height);
        using (var frame = Paints.Vertical(0, height, [Palette.WoodLight, Palette.Wood, Palette.WoodDark]))
            canvas.DrawRect(outer, frame);
        using (var lit = Paints.Stroke(SKColors.White.WithOpacity(0.25f), 1.5f))
            canvas.DrawRect(outer.Inset(1.5f), lit);
        var face = outer.Inset(Frame);
        using (var paint = Paints.Fill(look.Board)) canvas.DrawRect(face, paint);
        // Old paint: a slow unevenness and a faint yellowing towards the edges.
        int seed = (int)(TileableNoise.Hash(width, height, (int)(uint)look.Board) * 1e6f);
        canvas.Save();
        canvas.ClipRect(face);
        PixelField.Shade(canvas, width, height, (x, y) =>
            (TileableNoise.Fractal(x / (float)width, y / (float)height, 4, 2, 4, seed) - 0.5f) * 0.06f + Shaping.Grain(x, y, seed) * 0.02f);
        using (var age = Paints.Fill(SKColors.White))
        {
            age.Shader = SKShader.CreateRadialGradient(new SKPoint(width / 2f, height / 2f), MathF.Max(width, height) * 0.7f,
                [new SKColor(0xC8, 0xA8, 0x70).WithOpacity(0f), new SKColor(0xC8, 0xA8, 0x70).WithOpacity(0.18f)], [0.55f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRect(face, age);
        }
        // The frame's shadow on the board.
        using (var shadow = Paints.Stroke(Palette.Shadow.WithOpacity(0.35f), 3f))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f);
            canvas.DrawRect(face, shadow);
        }
        canvas.Restore();
        var rule = face.Inset(7f);
        using (var line = Paints.Stroke(look.Rule, 2.5f)) canvas.DrawRoundRect(new SKRoundRect(rule, 4f), line);
        return rule;
    }

    /// <summary>Lines of lettering filling <paramref name="area"/> as far as they can, each centred.</summary>
    public static void Lines(SKCanvas canvas, SKTypeface font, SKRect area, string[] lines, SKColor ink, float maxSize = 999f)
    {
        const float leading = 1.28f;
        float widest = lines.Max(l => TextArt.Ink(font, l, 100f).Width) / 100f;
        float size = MathF.Min(maxSize, MathF.Min(area.Width * 0.92f / widest, area.Height * (lines.Length == 1 ? 0.72f : 0.84f) / (lines.Length * leading - (leading - 1f))));
        float step = size * leading, top = area.MidY - step * (lines.Length - 1) / 2f;
        using var paint = Paints.Fill(ink);
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = size * 0.045f;
        paint.StrokeJoin = SKStrokeJoin.Round;
        for (int i = 0; i < lines.Length; i++)
        {
            // Centred on the em box, not the ink, so lines of small kana sit level with lines of kanji.
            var ink0 = TextArt.Ink(font, lines[i], size);
            using var path = TextArt.At(font, lines[i], size, new SKPoint(area.MidX - ink0.MidX, top + i * step + size * 0.36f));
            canvas.DrawPath(path, paint);
        }
    }
}
