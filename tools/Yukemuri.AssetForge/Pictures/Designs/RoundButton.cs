/*
 * Draws one button picture in layers from back to front, so the order of the calls decides what
 * stays visible. Paint lays down the shadow, rim and wood, keeps the grain and shading inside the
 * inner circle with a clip, then lifts the clip and draws the path built by Sign twice, first as a
 * blurred shadow and then as the face. Both methods place everything from the shared centre
 * constants in canvas pixels, and nothing is kept between calls.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>
/// The round wooden buttons (menu and the three arrows): a grained wood disc in a gold rim with a
/// soft shadow, and a bold cream sign raised on it.
/// </summary>
public static class RoundButton
{
    public const int Size = 160;
    /// <summary>
    /// The centre sits above the middle of the canvas to leave room for the shadow: its edge
    /// reaches 77 + 4 + 70 = 151, leaving 9 px, three times its blur sigma of 3.
    /// </summary>
    const float CentreX = 80f, CentreY = 77f, Radius = 70f, RimWidth = 6.5f;

    public static void Paint(SKCanvas canvas, RoundGlyph glyph)
    {
        var centre = new SKPoint(CentreX, CentreY);
        using (var shadow = Paints.Soft(Palette.Shadow.WithOpacity(0.5f), 3f))
            canvas.DrawCircle(CentreX, CentreY + 4f, Radius, shadow);
        // Painted as a full disc; the wood drawn over it later leaves only the outer RimWidth
        // showing.
        using (var rim = Paints.Vertical(CentreY - Radius, CentreY + Radius, [Palette.GoldLight, Palette.Gold, Palette.GoldDark, Palette.Mix(Palette.GoldDark, Palette.Shadow, 0.3f)], [0f, 0.35f, 0.8f, 1f]))
            canvas.DrawCircle(centre, Radius, rim);
        // Pulled in by half the stroke width, so the line's outer edge falls exactly on Radius.
        using (var rimEdge = Paints.Stroke(Palette.Shadow.WithOpacity(0.55f), 1.2f))
            canvas.DrawCircle(centre, Radius - 0.6f, rimEdge);

        float inner = Radius - RimWidth;
        using (var disc = new SKPathBuilder())
        {
            disc.AddCircle(CentreX, CentreY, inner, SKPathDirection.Clockwise);
            using var discPath = disc.Detach();
            canvas.Save();
            // The grain is given a square and the recess stroke straddles the edge, so without
            // this clip both would spill onto the gold rim.
            canvas.ClipPath(discPath, SKClipOperation.Intersect, antialias: true);
            using (var wood = Paints.Radial(new SKPoint(CentreX - 18f, CentreY - 26f), inner * 1.6f, [Palette.Mix(Palette.Wood, Palette.WoodLight, 0.6f), Palette.Wood, Palette.WoodDark, Palette.WoodDeep], [0f, 0.35f, 0.75f, 1f]))
                canvas.DrawCircle(centre, inner, wood);
            WoodGrain.Horizontal(canvas, new SKRect(CentreX - inner, CentreY - inner, CentreX + inner, CentreY + inner), SeededRandom.ForPicture("RoundButton"), Palette.WoodDeep, Palette.GoldLight, 0.8f);
            // A recessed edge: the rim shades the top of the disc.
            using (var recess = Paints.Stroke(Palette.Shadow.WithOpacity(0.6f), 5f))
            {
                recess.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
                canvas.DrawCircle(CentreX, CentreY - 1.5f, inner + 1.5f, recess);
            }
            using (var sheen = Paints.Vertical(CentreY - inner, CentreY, [SKColors.White.WithOpacity(0.22f), SKColors.White.WithOpacity(0f)]))
            {
                sheen.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
                canvas.DrawOval(new SKRect(CentreX - inner * 0.78f, CentreY - inner * 0.92f, CentreX + inner * 0.78f, CentreY - inner * 0.05f), sheen);
            }
            canvas.Restore();
        }

        using var sign = Sign(glyph);
        using (var signShadow = Paints.Soft(Palette.Shadow.WithOpacity(0.75f), 2.2f))
        {
            signShadow.Style = SKPaintStyle.StrokeAndFill;
            // Must match the width used for the cream face, so that the shadow has the same
            // thickened outline.
            signShadow.StrokeWidth = 5f;
            signShadow.StrokeJoin = SKStrokeJoin.Round;
            canvas.Save();
            canvas.Translate(0, 3f);
            canvas.DrawPath(sign, signShadow);
            canvas.Restore();
        }
        using (var cream = Paints.Vertical(CentreY - 34f, CentreY + 34f, [Palette.PaperLight, Palette.Paper]))
        {
            cream.Style = SKPaintStyle.StrokeAndFill;
            cream.StrokeWidth = 5f;
            cream.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(sign, cream);
        }
    }

    /// <summary>The sign's outline, centred on the disc; the caller's round-joined stroke softens its corners.</summary>
    static SKPath Sign(RoundGlyph glyph)
    {
        using var sign = new SKPathBuilder();
        switch (glyph)
        {
            case RoundGlyph.Menu:
                // Bars centred at y 56, 77 and 98, each 9 px high; the caller's stroke makes them
                // 14 px, leaving gaps of 7.
                for (int i = -1; i <= 1; i++)
                    sign.AddRoundRect(new SKRect(CentreX - 31f, CentreY + i * 21f - 4.5f, CentreX + 31f, CentreY + i * 21f + 4.5f), 4.5f, 4.5f, SKPathDirection.Clockwise);
                break;
            // ArrowRight lands here with angle 0, as would any undefined value.
            default:
                // An arrow pointing right, turned to face its way.
                SKPoint[] right = [new(-34, -9), new(2, -9), new(2, -30), new(36, 0), new(2, 30), new(2, 9), new(-34, 9)];
                float angle = glyph switch { RoundGlyph.ArrowLeft => MathF.PI, RoundGlyph.ArrowDown => MathF.PI / 2f, _ => 0f };
                // Rounding removes the tiny float error of quarter turns and keeps edges straight;
                // other angles would be distorted.
                float cos = MathF.Round(MathF.Cos(angle)), sin = MathF.Round(MathF.Sin(angle));
                // With y pointing down, a positive angle turns clockwise: for ArrowDown the tip
                // (36, 0) becomes (80, 113), below the centre.
                var turned = right.Select(p => new SKPoint(CentreX + p.X * cos - p.Y * sin, CentreY + p.X * sin + p.Y * cos)).ToArray();
                sign.AddPoly(turned, close: true);
                break;
        }
        return sign.Detach();
    }
}
