using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// A locker's number plate: cream enamel filling the whole picture, a thin dark-blue border line, a
/// small rivet at each end and the number in bold dark-blue figures, centred and squeezed to fit.
/// </summary>
public static class NumberPlate
{
    // The east lockers' plates are 0.11 × 0.065 m: the picture has their proportion.
    public const int Width = 128, Height = 76;
    public static readonly SKColor Ink = new(0x1E, 0x35, 0x66);
    static readonly SKColor Enamel = new(0xF6, 0xEF, 0xD9);

    /// <summary>The numbers the lockers carry: the west banks 1 to 60, the east lockers 201 to 220.</summary>
    public static IEnumerable<int> Numbers => Enumerable.Range(1, 60).Concat(Enumerable.Range(201, 20));

    public static void Paint(SKCanvas canvas, SKTypeface font, int number)
    {
        var plate = new SKRect(0, 0, Width, Height);
        using (var enamel = Paints.Vertical(0, Height, [Palette.Mix(Enamel, SKColors.White, 0.5f), Enamel, Palette.Mix(Enamel, new SKColor(0xC9, 0xBE, 0x9E), 0.5f)], [0f, 0.45f, 1f]))
            canvas.DrawRect(plate, enamel);
        // The plate's pressed edge, then the border line just inside it.
        using (var edge = Paints.Stroke(new SKColor(0x8C, 0x84, 0x6C), 2f))
            canvas.DrawRect(plate.Inset(1f), edge);
        using (var border = Paints.Stroke(Ink, 2f))
            canvas.DrawRoundRect(new SKRoundRect(plate.Inset(6f), 5f), border);
        foreach (float x in new[] { 13f, Width - 13f })
        {
            using var rivet = Paints.Radial(new SKPoint(x - 0.8f, Height / 2f - 0.8f), 3.5f, [SKColors.White, new SKColor(0x9A, 0x96, 0x8A)]);
            canvas.DrawCircle(x, Height / 2f, 2.6f, rivet);
        }

        string text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        const float size = 50f, maxWidth = 84f;
        TextArt.PrintFitted(canvas, font, text, size, Width / 2f, Height / 2f, maxWidth, Ink, 2.2f);
        // Enamel gloss over everything, strongest at the top.
        using var gloss = Paints.Vertical(0, Height * 0.5f, [SKColors.White.WithOpacity(0.28f), SKColors.White.WithOpacity(0f)]);
        canvas.DrawRect(new SKRect(3f, 3f, Width - 3f, Height * 0.5f), gloss);
    }
}
