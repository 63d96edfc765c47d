/*
 * Paints a silver coin in fixed coordinates round (256, 250), from back to front: thickness, face,
 * rim, stem, blossoms, digits and gleam. Later layers cover parts of earlier ones, so the order of
 * the blocks decides what shows. Blossom.Outline supplies the petals and TextArt the digits as
 * paths, which are then filled more than once to look raised.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>The 100-yen coin from the animal board's drawer: silver, milled edge, 「100」 under a spray of cherry blossoms.</summary>
public static class Coin
{
    static readonly SKColor Silver = new(0xC9, 0xCD, 0xD2);
    static readonly SKColor SilverLight = new(0xF2, 0xF4, 0xF6);
    static readonly SKColor SilverDark = new(0x7E, 0x84, 0x8C);

    public static void Paint(SKCanvas canvas, SKTypeface font)
    {
        var centre = new SKPoint(256f, 250f);
        const float radius = 200f;
        // The coin's thickness shows below its face.
        using (var edge = ItemLook.Path(b => b.AddCircle(centre.X, centre.Y + 16f, radius, SKPathDirection.Clockwise)))
            ItemLook.Flat(canvas, edge, SilverDark);
        using (var face = ItemLook.Path(b => b.AddCircle(centre.X, centre.Y, radius, SKPathDirection.Clockwise)))
        {
            using (var metal = Paints.Radial(new SKPoint(centre.X - 70f, centre.Y - 90f), radius * 1.9f, [SilverLight, Silver, SilverDark], [0f, 0.5f, 1f]))
                canvas.DrawPath(face, metal);
            // The milled edge: fine ticks round the rim.
            using (var tick = Paints.Stroke(SilverDark.WithOpacity(0.8f), 2.5f))
            {
                // The ticks stand 3 degrees apart and run from 197 to 187 from the centre, which
                // keeps them inside the face's edge at 200 and outside the rim circle at 178.
                for (int i = 0; i < 120; i++)
                {
                    float a = i * MathF.PI * 2f / 120f;
                    canvas.DrawLine(centre.X + MathF.Cos(a) * (radius - 3f), centre.Y + MathF.Sin(a) * (radius - 3f),
                        centre.X + MathF.Cos(a) * (radius - 13f), centre.Y + MathF.Sin(a) * (radius - 13f), tick);
                }
            }
            using (var rim = Paints.Stroke(SilverDark, 4f))
                canvas.DrawCircle(centre, radius - 22f, rim);
            // Shifted down and right, this lighter circle overlaps the dark one at the lower right
            // and parts from it at the upper left, which makes the rim look raised.
            using (var rimLight = Paints.Stroke(SilverLight.WithOpacity(0.9f), 2.5f))
                canvas.DrawCircle(centre.X + 1.5f, centre.Y + 2f, radius - 25f, rimLight);
            ItemLook.Outline(canvas, face);
        }

        // A spray of three blossoms across the top, embossed: a light and a dark offset under each.
        var flowers = new (SKPoint At, float R, float Turn)[] { (new(178f, 162f), 50f, -80f), (new(268f, 128f), 56f, -100f), (new(346f, 178f), 46f, -70f) };
        // The stem goes down before the blossoms so that their petals hide it where they cross.
        using (var stem = ItemLook.Path(b => { b.MoveTo(150f, 214f); b.QuadTo(250f, 186f, 372f, 214f); }))
        {
            ItemLook.Stroke(canvas, stem, 9f, SilverDark);
        }
        foreach (var (at, r, turn) in flowers)
        {
            using var petals = Blossom.Outline(at, r, turn);
            canvas.Save();
            // Only the dark copy may move: restoring before the lit petals leaves it showing as a
            // shadow at their lower right.
            canvas.Translate(2.5f, 3.5f);
            using (var low = Paints.Fill(SilverDark)) canvas.DrawPath(petals, low);
            canvas.Restore();
            // The highlight sits up and left of the blossom's centre, by 20 each way for a radius
            // of 50, to agree with the light on the coin's face.
            using (var raised = Paints.Radial(new SKPoint(at.X - r * 0.4f, at.Y - r * 0.4f), r * 1.6f, [SilverLight, Silver]))
                canvas.DrawPath(petals, raised);
            using (var line = Paints.Stroke(SilverDark, 3f)) canvas.DrawPath(petals, line);
            using (var heart = Paints.Fill(SilverDark)) canvas.DrawCircle(at, r * 0.14f, heart);
        }

        // 「100」, struck deep: shadow, then the raised face.
        using var digits = TextArt.Centred(font, "100", 150f, new SKPoint(centre.X, centre.Y + 88f), 1.05f);
        canvas.Save();
        canvas.Translate(3f, 4f);
        TextArt.Fill(canvas, digits, ItemLook.Line.WithOpacity(0.55f), 10f, SKStrokeJoin.Miter);
        canvas.Restore();
        TextArt.Fill(canvas, digits, ItemLook.Line, 8f);
        // The gradient takes its ends from the digits' own bounds, so it still spans them if the
        // font or size changes.
        using (var face = Paints.Vertical(digits.Bounds.Top, digits.Bounds.Bottom, [SilverLight, Silver]))
            canvas.DrawPath(digits, face);
        ItemLook.Gleam(canvas, new SKRect(110f, 92f, 200f, 130f), 0.5f);
    }
}
