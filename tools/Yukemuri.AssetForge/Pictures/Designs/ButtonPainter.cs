using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>
/// Paints a raised rounded button that the game nine-slices. Everything that changes from the edge
/// inward (corner rounding, rim, inner line, gloss, bottom shade, thickness, shadow) stays within
/// <see cref="Border"/> of each edge; the middle is one colour, or straight grain along the width.
/// </summary>
public static class ButtonPainter
{
    public const int Border = 48;
    const float Side = 5f, Top = 3f, Radius = 27f, Thickness = 6f, ShadowDrop = 4f, ShadowSigma = 2.5f;

    public static void Paint(SKCanvas canvas, int width, int height, ButtonStyle style, string seed)
    {
        float bottom = height - ShadowDrop - 3f * ShadowSigma - 1f;
        var body = new SKRect(Side, Top, width - Side, bottom);
        var face = new SKRect(body.Left, body.Top, body.Right, body.Bottom - Thickness);
        var faceShape = new SKRoundRect(face, Radius);

        using (var shadow = Paints.Soft(Palette.Shadow.WithOpacity(0.45f), ShadowSigma))
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(body.Left + 1, body.Top + ShadowDrop, body.Right - 1, body.Bottom + ShadowDrop), Radius), shadow);
        using (var thickness = Paints.Vertical(face.Bottom - Radius, body.Bottom, [style.Base, Palette.Mix(style.Base, Palette.Shadow, 0.45f)]))
            canvas.DrawRoundRect(new SKRoundRect(body, Radius), thickness);

        float bandTop = Border, bandBottom = height - Border;
        using (var fill = Paints.Vertical(face.Top, face.Bottom,
            [style.FaceTop, style.FaceMiddle, style.FaceMiddle, style.FaceBottom],
            Paints.Stops(face.Top, face.Bottom, face.Top + 6f, bandTop, bandBottom, face.Bottom)))
            canvas.DrawRoundRect(faceShape, fill);

        if (style.Grain > 0f)
        {
            canvas.Save();
            canvas.ClipRoundRect(faceShape, SKClipOperation.Intersect, antialias: true);
            WoodGrain.Horizontal(canvas, face, SeededRandom.ForPicture(seed), Palette.WoodDeep, Palette.GoldLight, style.Grain);
            canvas.Restore();
        }

        if (style.Gloss > 0f)
        {
            // A soft sheen across the upper band, as on lacquer under a ceiling lamp.
            var sheen = new SKRect(face.Left + 7f, face.Top + 3f, face.Right - 7f, bandTop - 4f);
            using var gloss = Paints.Vertical(sheen.Top, sheen.Bottom,
                [SKColors.White.WithOpacity(0.42f * style.Gloss), SKColors.White.WithOpacity(0.10f * style.Gloss), SKColors.White.WithOpacity(0f)],
                [0f, 0.55f, 1f]);
            canvas.DrawRoundRect(new SKRoundRect(sheen, Radius - 7f), gloss);
        }

        // Bevel: light along the top edge, dark along the bottom edge of the face.
        using (var bevel = Paints.Vertical(face.Top, face.Bottom,
            [style.Rim, style.Rim.WithOpacity(0f), Palette.Shadow.WithOpacity(0f), Palette.Shadow.WithOpacity(0.35f)],
            Paints.Stops(face.Top, face.Bottom, face.Top, bandTop, bandBottom, face.Bottom)))
        {
            bevel.Style = SKPaintStyle.Stroke;
            bevel.StrokeWidth = 3f;
            canvas.DrawRoundRect(new SKRoundRect(face.Inset(1.5f), Radius - 1.5f), bevel);
        }

        if (style.InnerLine is { } line)
        {
            using var gold = Paints.Stroke(line, 2.5f);
            canvas.DrawRoundRect(new SKRoundRect(face.Inset(8f), Radius - 8f), gold);
        }

        using var outline = Paints.Stroke(Palette.Shadow.WithOpacity(0.55f), 1.5f);
        canvas.DrawRoundRect(new SKRoundRect(body.Inset(0.75f), Radius - 0.75f), outline);
    }

}
