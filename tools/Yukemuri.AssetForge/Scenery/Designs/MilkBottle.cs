/*
 * Builds the bottle as one closed outline, then lays milk shading, glass edge, label, cap and
 * highlight over it in that order, each partly covering what came before. The shapes are fractions
 * of the bottle's height and width, while stroke widths and the cap's corner radius are fixed in
 * pixels and do not scale.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>A glass milk bottle with a paper cap, as the emblem of the milk sign.</summary>
public static class MilkBottle
{
    public static void Draw(SKCanvas canvas, SKRect area)
    {
        // The width follows from the height alone: an area 100 high gives h = 92 and w = 38.64, so
        // an area narrower than about 0.39 of its height is overrun at the sides.
        float h = area.Height * 0.92f, w = h * 0.42f;
        float cx = area.MidX, bottom = area.MidY + h / 2f, top = bottom - h;
        using var outline = new SKPathBuilder();
        // Shoulders narrowing to the neck, as a bathhouse milk bottle has.
        outline.MoveTo(cx - w * 0.28f, top + h * 0.08f);
        outline.LineTo(cx - w * 0.28f, top + h * 0.2f);
        outline.CubicTo(cx - w * 0.3f, top + h * 0.38f, cx - w * 0.5f, top + h * 0.42f, cx - w * 0.5f, top + h * 0.58f);
        outline.LineTo(cx - w * 0.5f, bottom - h * 0.06f);
        outline.QuadTo(cx - w * 0.5f, bottom, cx - w * 0.4f, bottom);
        outline.LineTo(cx + w * 0.4f, bottom);
        outline.QuadTo(cx + w * 0.5f, bottom, cx + w * 0.5f, bottom - h * 0.06f);
        outline.LineTo(cx + w * 0.5f, top + h * 0.58f);
        outline.CubicTo(cx + w * 0.5f, top + h * 0.42f, cx + w * 0.3f, top + h * 0.38f, cx + w * 0.28f, top + h * 0.2f);
        outline.LineTo(cx + w * 0.28f, top + h * 0.08f);
        // Closing draws the straight top of the neck at 0.08 h, which the wider cap, reaching down
        // to 0.1 h, later overlaps.
        outline.Close();
        using var bottle = outline.Detach();
        using (var milk = Paints.Horizontal(cx - w * 0.5f, cx + w * 0.5f, [new SKColor(0xE4, 0xE6, 0xE2), SKColors.White, new SKColor(0xD2, 0xD5, 0xD0)], [0f, 0.35f, 1f]))
            canvas.DrawPath(bottle, milk);
        using (var glass = Paints.Stroke(new SKColor(0x7E, 0x94, 0x9A), 2f))
            canvas.DrawPath(bottle, glass);
        // The label band and the paper cap.
        var band = new SKRect(cx - w * 0.5f, top + h * 0.62f, cx + w * 0.5f, top + h * 0.8f);
        // The body keeps its full width from 0.58 h to 0.94 h, so a plain rectangle fits here
        // without clipping.
        using (var label = Paints.Fill(new SKColor(0x2F, 0x6E, 0xB4))) canvas.DrawRect(band, label);
        var cap = new SKRect(cx - w * 0.34f, top, cx + w * 0.34f, top + h * 0.1f);
        using (var paper = Paints.Vertical(cap.Top, cap.Bottom, [new SKColor(0xF2, 0xE6, 0xC4), new SKColor(0xD8, 0xC4, 0x94)]))
            canvas.DrawRoundRect(new SKRoundRect(cap, 2f), paper);
        using (var capLine = Paints.Stroke(new SKColor(0xC8, 0x43, 0x2E), 1.5f))
            canvas.DrawRoundRect(new SKRoundRect(cap, 2f), capLine);
        using var shine = Paints.Stroke(SKColors.White.WithOpacity(0.9f), 2.5f);
        canvas.DrawLine(cx - w * 0.32f, top + h * 0.62f - 4f, cx - w * 0.32f, top + h * 0.95f, shine);
    }
}
