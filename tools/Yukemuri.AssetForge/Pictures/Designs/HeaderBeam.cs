using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>
/// The bar across the top of the play screen: a dark lacquered beam with a gold fillet and a short
/// vermilion curtain with scalloped hem hanging from it, casting a shadow that fades out at the bottom.
/// </summary>
public static class HeaderBeam
{
    public const int Width = 1080, Height = 130;
    const float BeamBottom = 86f, FilletBottom = 90f, CurtainBottom = 104f, ScallopRadius = 12f;

    public static void Paint(SKCanvas canvas)
    {
        int scallops = (int)(Width / (ScallopRadius * 2f));
        float pitch = Width / (float)scallops;
        using var hem = new SKPathBuilder();
        hem.AddRect(new SKRect(0, FilletBottom - 1f, Width, CurtainBottom), SKPathDirection.Clockwise);
        for (int i = 0; i < scallops; i++)
            hem.AddCircle(pitch * (i + 0.5f), CurtainBottom, pitch * 0.5f, SKPathDirection.Clockwise);
        using var curtain = hem.Detach();
        using var curtainPath = curtain.Simplify() ?? curtain;

        // Shadow of beam and curtain on what lies below.
        using (var shadow = Paints.Soft(Palette.Shadow.WithOpacity(0.55f), 4f))
        {
            canvas.Save();
            canvas.Translate(0, 5f);
            canvas.DrawPath(curtainPath, shadow);
            canvas.Restore();
        }

        using (var fabric = Paints.Vertical(FilletBottom, CurtainBottom + pitch * 0.5f,
            [Palette.VermilionDark, Palette.Vermilion, Palette.Mix(Palette.Vermilion, Palette.VermilionDark, 0.4f)], [0f, 0.35f, 1f]))
            canvas.DrawPath(curtainPath, fabric);
        // Piping just inside each scallop's hem, and a fold shadow between neighbours.
        using (var piping = Paints.Stroke(Palette.PaperLight.WithOpacity(0.55f), 1.6f))
        using (var fold = Paints.Stroke(Palette.VermilionDark.WithOpacity(0.8f), 1.4f))
        {
            for (int i = 0; i < scallops; i++)
            {
                float cx = pitch * (i + 0.5f);
                var arc = new SKRect(cx - pitch * 0.5f + 4f, CurtainBottom - pitch * 0.5f + 4f, cx + pitch * 0.5f - 4f, CurtainBottom + pitch * 0.5f - 4f);
                canvas.DrawArc(arc, 20f, 140f, false, piping);
                canvas.DrawLine(pitch * i, FilletBottom + 2f, pitch * i, CurtainBottom + 2f, fold);
            }
        }

        var beam = new SKRect(0, 0, Width, BeamBottom);
        using (var wood = Paints.Vertical(0, BeamBottom, [Palette.Mix(Palette.Wood, Palette.WoodLight, 0.3f), Palette.Wood, Palette.WoodDark, Palette.WoodDeep], [0f, 0.25f, 0.75f, 1f]))
            canvas.DrawRect(beam, wood);
        WoodGrain.Horizontal(canvas, beam, new PictureRandom("HeaderBar"), Palette.WoodDeep, Palette.GoldLight, 1.1f);
        using (var catchLight = Paints.Fill(Palette.GoldLight.WithOpacity(0.25f)))
            canvas.DrawRect(new SKRect(0, BeamBottom - 14f, Width, BeamBottom - 12.5f), catchLight);
        using (var fillet = Paints.Vertical(BeamBottom, FilletBottom, [Palette.GoldLight, Palette.Gold, Palette.GoldDark]))
            canvas.DrawRect(new SKRect(0, BeamBottom, Width, FilletBottom), fillet);
        using (var crease = Paints.Fill(Palette.Shadow.WithOpacity(0.8f)))
            canvas.DrawRect(new SKRect(0, FilletBottom, Width, FilletBottom + 1.5f), crease);
    }
}
