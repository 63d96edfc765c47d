/*
 * Paints one apple at fixed canvas coordinates, built round the vertical line x = 256. The order
 * matters: the stalk goes first so that the body hides its foot, then come the gleam, the leaf and
 * the leaf's vein on top.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>A red apple with a short stalk and one leaf.</summary>
public static class Apple
{
    static readonly SKColor Red = new(0xD8, 0x2A, 0x2A);
    static readonly SKColor Leaf = new(0x4E, 0xA0, 0x3C);
    static readonly SKColor Stalk = new(0x6A, 0x44, 0x24);

    public static void Paint(SKCanvas canvas)
    {
        using (var stalk = ItemLook.Path(b => { b.MoveTo(254f, 150f); b.QuadTo(256f, 100f, 280f, 72f); }))
        {
            // The wide stroke stays visible as an edge of 6 on each side of the narrower brown
            // one.
            ItemLook.Stroke(canvas, stalk, 22f);
            ItemLook.Stroke(canvas, stalk, 10f, Stalk);
        }
        using (var body = ItemLook.Path(b =>
        {
            // Starts at the dip under the stalk; the left half repeats the right mirrored about x
            // = 256, so change both together.
            b.MoveTo(256f, 142f);
            b.CubicTo(300f, 110f, 420f, 110f, 430f, 240f);
            b.CubicTo(438f, 350f, 370f, 450f, 310f, 452f);
            b.CubicTo(284f, 453f, 272f, 440f, 256f, 440f);
            b.CubicTo(240f, 440f, 228f, 453f, 202f, 452f);
            b.CubicTo(142f, 450f, 74f, 350f, 82f, 240f);
            b.CubicTo(92f, 110f, 212f, 110f, 256f, 142f);
            b.Close();
        }))
        {
            // The light centre lies up and to the left. Plain Red is reached 135 out (0.45 of
            // 300), then it darkens.
            using (var paint = Paints.Radial(new SKPoint(190f, 210f), 300f, [new SKColor(0xF2, 0x6A, 0x58), Red, new SKColor(0x8C, 0x14, 0x1C)], [0f, 0.45f, 1f]))
                canvas.DrawPath(body, paint);
            ItemLook.Outline(canvas, body);
        }
        ItemLook.Gleam(canvas, new SKRect(132f, 190f, 176f, 268f), 0.7f);
        using var leaf = ItemLook.Path(b =>
        {
            b.MoveTo(266f, 118f);
            b.CubicTo(290f, 70f, 350f, 56f, 390f, 76f);
            b.CubicTo(360f, 120f, 310f, 136f, 266f, 118f);
            b.Close();
        });
        ItemLook.Shape(canvas, leaf, Leaf);
        // Stops short of the leaf's tip at 390, 76.
        using var vein = ItemLook.Path(b => { b.MoveTo(272f, 114f); b.QuadTo(320f, 90f, 372f, 80f); });
        ItemLook.Stroke(canvas, vein, 3f, ItemLook.Darker(Leaf, 0.4f));
    }
}
