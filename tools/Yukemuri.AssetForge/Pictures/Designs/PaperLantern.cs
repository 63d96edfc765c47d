/*
 * Paints one lantern from back to front: halo, cord, paper shell, ribs, optional mark, then the
 * caps over the ends. Nearly all sizes are fractions of the body rectangle, so a lantern keeps its
 * proportions at any scale; the cord and ribs have minimum widths so they stay visible on small
 * ones.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>A glowing paper lantern (chōchin): ribbed body, dark caps, optional kanji, warm halo.</summary>
public static class PaperLantern
{
    /// <summary>
    /// Paints a lantern whose body fills <paramref name="body"/>; <paramref name="mark"/> may be null;
    /// its cord runs up to <paramref name="hangFrom"/>, or a short way when that is null.
    /// </summary>
    public static void Paint(SKCanvas canvas, SKRect body, SKColor paper, SKColor glow, SKColor ink, SKTypeface? font, string? mark, float haloScale = 1.5f, float? hangFrom = null)
    {
        var centre = new SKPoint(body.MidX, body.MidY);
        // A radius: a body 100 by 120 at the default scale gets 120 * 1.5 * 0.5 = 90, which
        // reaches 30 past its top and bottom.
        float halo = Math.Max(body.Width, body.Height) * haloScale * 0.5f;
        using (var light = Paints.Radial(centre, halo, [glow.WithOpacity(0.7f), glow.WithOpacity(0.22f), glow.WithOpacity(0f)], [0f, 0.5f, 1f]))
            canvas.DrawCircle(centre, halo, light);

        float capHeight = body.Height * 0.09f, capWidth = body.Width * 0.56f;
        using (var hanger = Paints.Stroke(Palette.WoodDeep, Math.Max(1.5f, body.Width * 0.025f)))
            canvas.DrawLine(body.MidX, hangFrom ?? body.Top - capHeight - body.Height * 0.12f, body.MidX, body.Top, hanger);

        using (var shell = Paints.Radial(new SKPoint(centre.X - body.Width * 0.12f, centre.Y - body.Height * 0.1f), body.Width * 0.75f,
            [SKColors.White.WithOpacity(0.95f), paper, Palette.Mix(paper, glow, 0.55f)], [0f, 0.45f, 1f]))
            canvas.DrawOval(body, shell);
        // Bamboo ribs: flattened ellipses across the body, fainter towards the caps.
        const int ribs = 7;
        using (var rib = Paints.Stroke(Palette.Mix(glow, Palette.WoodDark, 0.45f).WithOpacity(0.45f), Math.Max(1f, body.Height * 0.012f)))
        {
            canvas.Save();
            canvas.ClipRect(body);
            for (int i = 1; i < ribs; i++)
            {
                float t = i / (float)ribs;
                float y = body.Top + body.Height * t;
                // Half the oval's width at this height, so rib ends meet its outline. For i = 1,
                // 2t - 1 is -5/7 and the root about 0.70, giving 0.35 of the body width.
                float half = body.Width * 0.5f * MathF.Sqrt(1f - (2f * t - 1f) * (2f * t - 1f));
                // Sweeping 180 degrees from the right draws only the lower half of the ellipse, so
                // the ribs bow downwards.
                canvas.DrawArc(new SKRect(body.MidX - half, y - body.Height * 0.035f, body.MidX + half, y + body.Height * 0.035f), 0f, 180f, false, rib);
            }
            canvas.Restore();
        }
        if (font is not null && mark is not null)
        {
            TextArt.Print(canvas, font, mark, body.Height * 0.42f, centre, ink, body.Height * 0.012f, join: SKStrokeJoin.Miter);
        }
        // Each cap sits 60% outside the body and 40% over it, hiding the oval's tip and, at the
        // top, the cord's end.
        foreach (float y in new[] { body.Top - capHeight * 0.6f, body.Bottom - capHeight * 0.4f })
        {
            var cap = new SKRect(body.MidX - capWidth / 2f, y, body.MidX + capWidth / 2f, y + capHeight);
            using var lacquer = Paints.Vertical(cap.Top, cap.Bottom, [Palette.WoodLight, Palette.WoodDark, Palette.WoodDeep]);
            canvas.DrawRoundRect(cap.Rounded(capHeight * 0.3f), lacquer);
        }
    }
}
