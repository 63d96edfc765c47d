using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>
/// Straight grain along one axis. Straight grain stays the same when the picture is stretched along it,
/// so it survives nine-slicing. Broad soft bands give the slow change of colour across a board; tight
/// clusters of fine lines give the growth rings.
/// </summary>
public static class WoodGrain
{
    /// <summary>Grain running left to right over <paramref name="area"/>; the caller clips to the shape.</summary>
    public static void Horizontal(SKCanvas canvas, SKRect area, SeededRandom random, SKColor dark, SKColor light, float strength = 1f)
    {
        foreach (var stripe in Stripes(area.Height, random, dark, light, strength))
        {
            var rect = new SKRect(area.Left, area.Top + stripe.Offset, area.Right, area.Top + stripe.Offset + stripe.Thickness);
            using var paint = stripe.Soft
                ? Paints.Vertical(rect.Top, rect.Bottom, [stripe.Colour.WithAlpha(0), stripe.Colour, stripe.Colour.WithAlpha(0)])
                : Paints.Fill(stripe.Colour);
            canvas.DrawRect(rect, paint);
        }
    }

    /// <summary>Grain running top to bottom over <paramref name="area"/>.</summary>
    public static void Vertical(SKCanvas canvas, SKRect area, SeededRandom random, SKColor dark, SKColor light, float strength = 1f)
    {
        foreach (var stripe in Stripes(area.Width, random, dark, light, strength))
        {
            var rect = new SKRect(area.Left + stripe.Offset, area.Top, area.Left + stripe.Offset + stripe.Thickness, area.Bottom);
            using var paint = stripe.Soft
                ? Paints.Horizontal(rect.Left, rect.Right, [stripe.Colour.WithAlpha(0), stripe.Colour, stripe.Colour.WithAlpha(0)])
                : Paints.Fill(stripe.Colour);
            canvas.DrawRect(rect, paint);
        }
    }

    readonly record struct Stripe(float Offset, float Thickness, SKColor Colour, bool Soft);

    static List<Stripe> Stripes(float span, SeededRandom random, SKColor dark, SKColor light, float strength)
    {
        var stripes = new List<Stripe>();
        for (float at = random.NextFloat(-6f, 0f); at < span;)
        {
            float width = random.NextFloat(6f, 22f);
            var colour = random.NextFloat() < 0.5f ? dark.WithOpacity(random.NextFloat(0.06f, 0.16f) * strength) : light.WithOpacity(random.NextFloat(0.03f, 0.08f) * strength);
            stripes.Add(new Stripe(at, width, colour, Soft: true));
            at += width * random.NextFloat(0.5f, 0.9f);
        }
        for (float at = random.NextFloat(0f, 6f); at < span;)
        {
            int lines = 1 + (int)random.NextFloat(0f, 4f);
            for (int i = 0; i < lines; i++)
            {
                float thickness = random.NextFloat(0.5f, i == 0 ? 1.8f : 1.1f);
                stripes.Add(new Stripe(at, thickness, dark.WithOpacity(random.NextFloat(0.12f, i == 0 ? 0.34f : 0.22f) * strength), Soft: false));
                if (i == 0) stripes.Add(new Stripe(at + thickness, random.NextFloat(0.6f, 1.2f), light.WithOpacity(random.NextFloat(0.05f, 0.12f) * strength), Soft: false));
                at += thickness + random.NextFloat(1.2f, 3f);
            }
            at += random.NextFloat(5f, 16f);
        }
        return stripes;
    }
}
