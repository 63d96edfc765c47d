using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>
/// The shelf under the arrow buttons: a soft shadow above, a lit shelf lip with a gold fillet, and a
/// dark beam face with grain and a recessed panel carved with faint waves, matching the header beam.
/// Everything runs the full width, so the game can stretch it sideways to any screen.
/// </summary>
public static class FooterShelf
{
    public const int Width = 1080, Height = 180;
    const float ShadowTop = 0f, LipTop = 16f, LipBottom = 36f, FilletBottom = 40f;

    public static void Paint(SKCanvas canvas)
    {
        using (var shade = Paints.Vertical(ShadowTop, LipTop, [Palette.Shadow.WithOpacity(0f), Palette.Shadow.WithOpacity(0.45f)]))
            canvas.DrawRect(new SKRect(0, ShadowTop, Width, LipTop), shade);

        var lip = new SKRect(0, LipTop, Width, LipBottom);
        using (var top = Paints.Vertical(LipTop, LipBottom, [Palette.Mix(Palette.WoodLight, Palette.GoldLight, 0.35f), Palette.WoodLight, Palette.Wood]))
            canvas.DrawRect(lip, top);
        WoodGrain.Horizontal(canvas, lip, SeededRandom.ForPicture("FooterBar.lip"), Palette.WoodDeep, Palette.GoldLight, 0.7f);
        using (var edge = Paints.Fill(Palette.GoldLight.WithOpacity(0.7f)))
            canvas.DrawRect(new SKRect(0, LipTop, Width, LipTop + 1.5f), edge);
        using (var fillet = Paints.Vertical(LipBottom, FilletBottom, [Palette.GoldLight, Palette.Gold, Palette.GoldDark]))
            canvas.DrawRect(new SKRect(0, LipBottom, Width, FilletBottom), fillet);

        var face = new SKRect(0, FilletBottom, Width, Height);
        using (var wood = Paints.Vertical(FilletBottom, Height, [Palette.Shadow, Palette.WoodDark, Palette.Wood, Palette.WoodDark], [0f, 0.08f, 0.45f, 1f]))
            canvas.DrawRect(face, wood);
        WoodGrain.Horizontal(canvas, face, SeededRandom.ForPicture("FooterBar"), Palette.WoodDeep, Palette.GoldLight, 1.1f);

        var panel = new SKRect(0, FilletBottom + 16f, Width, Height - 14f);
        WavePattern.Draw(canvas, panel, 16f, Palette.WoodDeep.WithOpacity(0.35f), 1.4f);
        foreach (float y in new[] { panel.Top, panel.Bottom })
        {
            using var groove = Paints.Fill(Palette.Shadow.WithOpacity(0.75f));
            canvas.DrawRect(new SKRect(0, y - 1.5f, Width, y), groove);
            using var catchLight = Paints.Fill(Palette.GoldLight.WithOpacity(0.22f));
            canvas.DrawRect(new SKRect(0, y, Width, y + 1.2f), catchLight);
        }
    }
}
