/*
 * Paints a fixed-size board from the top down: SignBoard supplies the frame and heading, and the
 * rows share the height left below the double rule. Positions derive from the face rectangle that
 * SignBoard.Board returns, so that call comes first.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// The tall price board at the front desk: 「入浴料」 at the head under a rule, then one row per
/// charge with the name at the left, the price at the right and a dotted leader between them.
/// </summary>
public static class PriceBoard
{
    public const int Width = 256, Height = 512;

    /// <summary>
    /// Listed top to bottom. Another entry narrows the row spacing, but the lettering keeps its
    /// size.
    /// </summary>
    static readonly (string Who, string Price)[] Rows =
    [
        ("大人", "４８０円"),
        ("中人", "１８０円"),
        ("小人", "１００円"),
        ("サウナ", "２００円"),
    ];

    public static void Paint(SKCanvas canvas, SKTypeface font)
    {
        var face = SignBoard.Board(canvas, Width, Height, SignLook.Plain);
        var head = new SKRect(face.Left, face.Top + 8f, face.Right, face.Top + 96f);
        SignBoard.Lines(canvas, font, head.Inset(10f), ["入浴料"], SignLook.DarkInk);
        using (var rule = Paints.Stroke(Palette.Vermilion, 3f))
        {
            rule.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawLine(face.Left + 14f, head.Bottom + 6f, face.Right - 14f, head.Bottom + 6f, rule);
            rule.StrokeWidth = 1.2f;
            canvas.DrawLine(face.Left + 14f, head.Bottom + 11f, face.Right - 14f, head.Bottom + 11f, rule);
        }

        const float size = 27f;
        float left = face.Left + 12f, right = face.Right - 12f, top = head.Bottom + 40f;
        // The face spans 17 to 495, so rows start at 153 and four of them get (465 - 153) / 4 = 78
        // px each.
        float step = (face.Bottom - 30f - top) / Rows.Length;
        using var ink = Paints.Fill(SignLook.DarkInk);
        ink.Style = SKPaintStyle.StrokeAndFill;
        ink.StrokeWidth = 1.3f;
        using var dots = Paints.Fill(SignLook.DarkInk.WithOpacity(0.55f));
        for (int i = 0; i < Rows.Length; i++)
        {
            float baseline = top + step * (i + 0.5f) + size * 0.36f;
            var (who, price) = Rows[i];
            var whoInk = TextArt.Ink(font, who, size);
            var priceInk = TextArt.Ink(font, price, size);
            // Subtracting the ink's own left edge, and below its right edge, lines up the visible
            // strokes with the margins whatever the glyphs' side bearings.
            using (var path = TextArt.At(font, who, size, new SKPoint(left - whoInk.Left, baseline))) canvas.DrawPath(path, ink);
            using (var path = TextArt.At(font, price, size, new SKPoint(right - priceInk.Right, baseline))) canvas.DrawPath(path, ink);
            float from = left + whoInk.Width + 8f, to = right - priceInk.Width - 8f;
            // Dots start 8 px after the name and stop at least 8 px before the price; if the texts
            // leave no room, none are drawn.
            for (float x = from; x < to; x += 7f) canvas.DrawCircle(x, baseline - size * 0.3f, 1.3f, dots);
        }
    }
}
