using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>
/// The rounded square every studio app icon sits in: a soft shadow, a two-colour background, and a
/// glossy light rim; the pictogram is painted inside the clipped square between background and rim.
/// </summary>
public static class AppIconFrame
{
    public const int Size = 240;
    public static readonly SKRect Square = new(10f, 8f, 230f, 228f);
    const float Radius = 50f;

    public static void Paint(SKCanvas canvas, SKColor top, SKColor bottom, Action<SKCanvas> pictogram)
    {
        var shape = Square.Rounded(Radius);
        using (var shadow = Paints.Soft(Palette.Shadow.WithOpacity(0.45f), 3.5f))
            canvas.DrawRoundRect(new SKRect(Square.Left + 1f, Square.Top + 4f, Square.Right - 1f, Square.Bottom + 4f).Rounded(Radius), shadow);
        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, antialias: true);
        using (var fill = Paints.Vertical(Square.Top, Square.Bottom, [top, bottom]))
            canvas.DrawRect(Square, fill);
        pictogram(canvas);
        using (var gloss = Paints.Vertical(Square.Top, Square.MidY, [SKColors.White.WithOpacity(0.16f), SKColors.White.WithOpacity(0f)]))
            canvas.DrawRect(new SKRect(Square.Left, Square.Top, Square.Right, Square.MidY), gloss);
        canvas.Restore();
        using (var rim = Paints.Stroke(SKColors.White.WithOpacity(0.28f), 2f))
            canvas.DrawRoundRect(Square.Inset(1.5f).Rounded(Radius - 1.5f), rim);
        using (var edge = Paints.Stroke(Palette.Shadow.WithOpacity(0.35f), 1f))
            canvas.DrawRoundRect(Square.Inset(0.5f).Rounded(Radius - 0.5f), edge);
    }
}
