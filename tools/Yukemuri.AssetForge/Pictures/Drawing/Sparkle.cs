using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>A four-pointed glint with a soft halo, for gold highlights.</summary>
public static class Sparkle
{
    public static void Draw(SKCanvas canvas, SKPoint centre, float size, SKColor colour)
    {
        using (var halo = Paints.Radial(centre, size * 0.9f, [colour.WithOpacity(0.55f), colour.WithOpacity(0f)]))
            canvas.DrawCircle(centre, size * 0.9f, halo);
        using var star = new SKPathBuilder();
        float waist = size * 0.16f;
        star.MoveTo(centre.X, centre.Y - size);
        star.QuadTo(centre.X + waist, centre.Y - waist, centre.X + size, centre.Y);
        star.QuadTo(centre.X + waist, centre.Y + waist, centre.X, centre.Y + size);
        star.QuadTo(centre.X - waist, centre.Y + waist, centre.X - size, centre.Y);
        star.QuadTo(centre.X - waist, centre.Y - waist, centre.X, centre.Y - size);
        star.Close();
        using var path = star.Detach();
        using var fill = Paints.Radial(centre, size, [SKColors.White, colour]);
        canvas.DrawPath(path, fill);
    }
}
