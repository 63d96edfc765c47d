using SkiaSharp;

namespace Yukemuri.AssetForge.Scenery.Drawing;

/// <summary>
/// Draws shapes on a repeating texture: each drawing is repeated one texture over in every direction,
/// so whatever crosses an edge comes back in at the opposite one (blurred edges included).
/// </summary>
public static class Wrapped
{
    public static void Draw(SKCanvas canvas, float width, float height, Action<SKCanvas> draw)
    {
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                canvas.Save();
                canvas.Translate(dx * width, dy * height);
                draw(canvas);
                canvas.Restore();
            }
        }
    }
}
