/*
 * Paints a feather in its own coordinate frame: the canvas is moved and turned so that outline,
 * bands and shaft lie along the positive x axis from the root.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>Feathers for the hawk: single long feathers with a rounded tip, a lighter edge and a shaft.</summary>
public static class Feathers
{
    /// <summary>One feather from <paramref name="root"/> pointing along <paramref name="angle"/> (degrees), with dark bands across it.</summary>
    public static void Draw(SKCanvas canvas, SKPoint root, float angle, float length, float width, SKColor colour, SKColor tip, int bands = 0)
    {
        canvas.Save();
        // Moving before turning keeps the root as the pivot; y grows downward, so 90 degrees
        // points the feather down the picture.
        canvas.Translate(root.X, root.Y);
        canvas.RotateDegrees(angle);
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, -width * 0.35f);
        builder.CubicTo(length * 0.4f, -width * 0.6f, length * 0.85f, -width * 0.55f, length, 0);
        builder.CubicTo(length * 0.85f, width * 0.5f, length * 0.4f, width * 0.55f, 0, width * 0.35f);
        builder.Close();
        using var path = builder.Detach();
        using (var fill = Paints.Horizontal(0, length, [colour, colour, tip], [0f, 0.55f, 1f])) canvas.DrawPath(path, fill);
        if (bands > 0)
        {
            canvas.Save();
            // The bands are drawn taller than the feather and trimmed by this clip, which is
            // lifted before the outline so that its stroke keeps its outer half.
            canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
            using var band = Paints.Fill(tip.WithOpacity(0.55f));
            for (int i = 1; i <= bands; i++)
            {
                // Spreads the bands evenly between 20% and 80% of the length: two start at 0.4 and
                // 0.6 of it, three at 0.35, 0.5 and 0.65.
                float x = length * (0.2f + 0.6f * i / (bands + 1f));
                canvas.DrawRect(x, -width, length * 0.06f, width * 2f, band);
            }
            canvas.Restore();
        }
        using (var shaft = Paints.Stroke(Palette.Mix(colour, SKColors.White, 0.35f).WithOpacity(0.6f), 1f))
            canvas.DrawLine(0, 0, length * 0.92f, 0, shaft);
        using (var edge = Paints.Stroke(new SKColor(0x1C, 0x10, 0x08).WithOpacity(0.8f), 1.4f)) canvas.DrawPath(path, edge);
        canvas.Restore();
    }
}
