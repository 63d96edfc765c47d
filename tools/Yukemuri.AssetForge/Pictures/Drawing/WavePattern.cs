using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>
/// The overlapping-wave pattern (seigaiha): rows of fans of concentric arcs, each row half covering
/// the one above. Drawn as lines only, so it can lie faintly over wood or cloth.
/// </summary>
public static class WavePattern
{
    public static void Draw(SKCanvas canvas, SKRect area, float radius, SKColor colour, float lineWidth, int rings = 3)
    {
        canvas.Save();
        canvas.ClipRect(area, SKClipOperation.Intersect, antialias: true);
        // Each fan first clears what the rows above drew where it overlaps them, inside a layer of its
        // own, so the layer ends up holding only the visible arcs.
        canvas.SaveLayer();
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        using var line = Paints.Stroke(colour, lineWidth);
        int row = 0;
        for (float y = area.Top; y < area.Bottom + radius; y += radius * 0.5f, row++)
        {
            float shift = row % 2 == 0 ? 0f : radius;
            for (float x = area.Left - radius * 2f + shift; x < area.Right + radius * 2f; x += radius * 2f)
            {
                canvas.DrawCircle(x, y, radius, clear);
                for (int ring = 0; ring < rings; ring++)
                    canvas.DrawArc(new SKRect(x - radius, y - radius, x + radius, y + radius).Inset(ring * radius / rings + lineWidth * 0.5f), 180f, 180f, false, line);
            }
        }
        canvas.Restore();
        canvas.Restore();
    }
}
