/*
 * Draws the swab level, stick first and then a bud over each end, while a rotation of the canvas
 * about (256, 256) gives it the requested angle. Gradients and fibres turn with it, because they
 * are laid out in the same rotated coordinates.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>One white cotton swab lying diagonally: a thin white stick with a fluffy cotton bud at each end.</summary>
public static class CottonSwab
{
    static readonly SKColor Stick = new(0xF6, 0xF2, 0xEA);
    static readonly SKColor Cotton = new(0xFF, 0xFF, 0xFF);

    public static void Paint(SKCanvas canvas, float angleDegrees)
    {
        canvas.Save();
        canvas.RotateDegrees(angleDegrees, 256f, 256f);
        using (var stick = ItemLook.Path(b => b.AddRoundRect(new SKRect(100f, 246f, 412f, 266f).Rounded(10f))))
        {
            using (var paint = Paints.Vertical(246f, 266f, [Cotton, Stick, new SKColor(0xD8, 0xD0, 0xC4)])) canvas.DrawPath(stick, paint);
            ItemLook.Outline(canvas, stick, ItemLook.Width * 0.8f);
        }
        // These are the buds' centres. Each bud reaches 58 to either side, so the left one spans
        // 38 to 154 and hides the stick's end at 100.
        foreach (float x in new[] { 96f, 416f })
        {
            using var bud = ItemLook.Path(b => b.AddOval(new SKRect(x - 58f, 256f - 30f, x + 58f, 256f + 30f)));
            using (var paint = Paints.Radial(new SKPoint(x - 16f, 240f), 70f, [Cotton, new SKColor(0xF2, 0xEE, 0xE6), new SKColor(0xD6, 0xCE, 0xC2)], [0f, 0.6f, 1f]))
                canvas.DrawPath(bud, paint);
            // Fibres: a few short curls so the bud reads as cotton, not plastic.
            using (var fibre = Paints.Stroke(new SKColor(0xC8, 0xC0, 0xB4), 2.5f))
            {
                canvas.DrawArc(new SKRect(x - 34f, 240f, x - 4f, 268f), 200f, 120f, false, fibre);
                canvas.DrawArc(new SKRect(x + 2f, 246f, x + 34f, 276f), 190f, 110f, false, fibre);
            }
            // The outline comes last so that neither the fill nor the fibres cover its inner half.
            ItemLook.Outline(canvas, bud);
        }
        canvas.Restore();
    }
}
