using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>
/// The bar across the top of the play screen: a dark lacquered beam with a gold fillet, and under it a
/// short vermilion valance with a faint wave pattern and a scalloped, cream-edged hem, casting a shadow
/// that fades out towards the bottom edge.
/// </summary>
public static class HeaderBeam
{
    public const int Width = 1080, Height = 130;
    const float BeamBottom = 84f, FilletBottom = 88f, HemTop = 106f, ScallopDepth = 9f;
    const int Scallops = 18;

    public static void Paint(SKCanvas canvas)
    {
        using var valance = Valance();

        using (var shadow = Paints.Soft(Palette.Shadow.WithOpacity(0.6f), 4f))
        {
            canvas.Save();
            canvas.Translate(0, 5f);
            canvas.DrawPath(valance, shadow);
            canvas.Restore();
        }

        var cloth = new SKRect(0, FilletBottom - 1f, Width, HemTop + ScallopDepth);
        using (var fabric = Paints.Vertical(cloth.Top, cloth.Bottom,
            [Palette.VermilionDark, Palette.Vermilion, Palette.Vermilion, Palette.Mix(Palette.Vermilion, Palette.VermilionDark, 0.45f)], [0f, 0.3f, 0.7f, 1f]))
            canvas.DrawPath(valance, fabric);
        canvas.Save();
        canvas.ClipPath(valance, SKClipOperation.Intersect, antialias: true);
        WavePattern.Draw(canvas, cloth, 11f, Palette.PaperLight.WithOpacity(0.12f), 1.2f);
        canvas.Restore();

        // The cream hem follows the scallops just inside the edge; gold knots where scallops meet.
        using (var hem = Paints.Stroke(Palette.PaperLight.WithOpacity(0.8f), 2f))
        {
            canvas.Save();
            canvas.Translate(0, -4f);
            using var edge = HemLine();
            canvas.DrawPath(edge, hem);
            canvas.Restore();
        }
        float pitch = Width / (float)Scallops;
        for (int i = 1; i < Scallops; i++)
        {
            var knot = new SKPoint(pitch * i, HemTop - 2.5f);
            using var gold = Paints.Radial(new SKPoint(knot.X - 1f, knot.Y - 1f), 4.5f, [Palette.GoldLight, Palette.Gold, Palette.GoldDark]);
            canvas.DrawCircle(knot, 3.6f, gold);
        }

        var beam = new SKRect(0, 0, Width, BeamBottom);
        using (var wood = Paints.Vertical(0, BeamBottom, [Palette.Mix(Palette.Wood, Palette.WoodLight, 0.35f), Palette.Wood, Palette.WoodDark, Palette.WoodDeep], [0f, 0.3f, 0.75f, 1f]))
            canvas.DrawRect(beam, wood);
        WoodGrain.Horizontal(canvas, beam, SeededRandom.ForPicture("HeaderBar"), Palette.WoodDeep, Palette.GoldLight, 1.1f);
        using (var chamfer = Paints.Vertical(BeamBottom - 12f, BeamBottom, [Palette.GoldLight.WithOpacity(0f), Palette.GoldLight.WithOpacity(0.18f), Palette.Shadow.WithOpacity(0.5f)], [0f, 0.3f, 1f]))
            canvas.DrawRect(new SKRect(0, BeamBottom - 12f, Width, BeamBottom), chamfer);
        using (var fillet = Paints.Vertical(BeamBottom, FilletBottom, [Palette.GoldLight, Palette.Gold, Palette.GoldDark]))
            canvas.DrawRect(new SKRect(0, BeamBottom, Width, FilletBottom), fillet);
        using (var crease = Paints.Fill(Palette.Shadow.WithOpacity(0.7f)))
            canvas.DrawRect(new SKRect(0, FilletBottom, Width, FilletBottom + 1.5f), crease);
    }

    /// <summary>The cloth: a band whose lower edge dips in a shallow arc between each pair of knots.</summary>
    static SKPath Valance()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, FilletBottom - 1f);
        builder.LineTo(Width, FilletBottom - 1f);
        builder.LineTo(Width, HemTop);
        AddScallops(builder, HemTop);
        builder.Close();
        return builder.Detach();
    }

    static SKPath HemLine()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Width, HemTop);
        AddScallops(builder, HemTop);
        return builder.Detach();
    }

    /// <summary>Scallops from right to left along <paramref name="top"/>, each a quadratic dip.</summary>
    static void AddScallops(SKPathBuilder builder, float top)
    {
        float pitch = Width / (float)Scallops;
        for (int i = Scallops - 1; i >= 0; i--)
            builder.QuadTo(pitch * (i + 0.5f), top + ScallopDepth * 2f, pitch * i, top);
    }
}
