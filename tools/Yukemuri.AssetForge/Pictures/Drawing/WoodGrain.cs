using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>
/// Straight grain lines along one axis. Straight lines stay the same when the picture is stretched
/// along them, so the grain survives nine-slicing; a few lines cluster like growth rings.
/// </summary>
public static class WoodGrain
{
    /// <summary>Lines running left to right over <paramref name="area"/>; the caller clips to the shape.</summary>
    public static void Horizontal(SKCanvas canvas, SKRect area, PictureRandom random, SKColor dark, SKColor light, float strength = 1f)
    {
        foreach (var (offset, thickness, colour) in Lines(area.Height, random, dark, light, strength))
        {
            using var paint = Paints.Fill(colour);
            canvas.DrawRect(new SKRect(area.Left, area.Top + offset, area.Right, area.Top + offset + thickness), paint);
        }
    }

    /// <summary>Lines running top to bottom over <paramref name="area"/>.</summary>
    public static void Vertical(SKCanvas canvas, SKRect area, PictureRandom random, SKColor dark, SKColor light, float strength = 1f)
    {
        foreach (var (offset, thickness, colour) in Lines(area.Width, random, dark, light, strength))
        {
            using var paint = Paints.Fill(colour);
            canvas.DrawRect(new SKRect(area.Left + offset, area.Top, area.Left + offset + thickness, area.Bottom), paint);
        }
    }

    static List<(float Offset, float Thickness, SKColor Colour)> Lines(float span, PictureRandom random, SKColor dark, SKColor light, float strength)
    {
        var lines = new List<(float, float, SKColor)>();
        float at = random.Range(0f, 3f);
        while (at < span)
        {
            // A ring: a dark line with a faint light one beside it, then a few fine lines, then a gap.
            float ring = random.Range(0.8f, 2.4f);
            lines.Add((at, ring, dark.WithOpacity(random.Range(0.18f, 0.38f) * strength)));
            lines.Add((at + ring, random.Range(0.6f, 1.4f), light.WithOpacity(random.Range(0.06f, 0.14f) * strength)));
            float fine = at + ring + random.Range(2f, 4f);
            int fines = (int)random.Range(1f, 4f);
            for (int i = 0; i < fines; i++)
            {
                lines.Add((fine, random.Range(0.5f, 1.1f), dark.WithOpacity(random.Range(0.08f, 0.18f) * strength)));
                fine += random.Range(1.8f, 3.6f);
            }
            at = fine + random.Range(3f, 9f);
        }
        return lines;
    }
}
