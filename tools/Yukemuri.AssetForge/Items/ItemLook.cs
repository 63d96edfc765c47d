using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items;

/// <summary>
/// The one drawing style of the item pictures: flat colour shapes with a gentle top-left light and a
/// clean dark outline thick enough to survive the 96 px item bar (7 px at 512 is about 1.3 px there).
/// </summary>
public static class ItemLook
{
    public static readonly SKColor Line = new(0x2E, 0x1F, 0x14);
    public const float Width = 7f;
    public const float Thin = 4f;

    /// <summary>A path from a drawing routine on a path builder.</summary>
    public static SKPath Path(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    /// <summary>Fills the path with a colour lit from the top left, then outlines it.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor colour, float outline = Width, float light = 0.28f)
    {
        var b = path.Bounds;
        using (var fill = Paints.Radial(new SKPoint(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.25f), MathF.Max(b.Width, b.Height) * 0.95f,
            [Lighter(colour, light), colour, Darker(colour, light * 0.8f)], [0f, 0.55f, 1f]))
            canvas.DrawPath(path, fill);
        Outline(canvas, path, outline);
    }

    /// <summary>Fills the path with one flat colour, then outlines it.</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor colour, float outline = Width)
    {
        using (var fill = Paints.Fill(colour)) canvas.DrawPath(path, fill);
        Outline(canvas, path, outline);
    }

    public static void Outline(SKCanvas canvas, SKPath path, float width = Width)
    {
        if (width <= 0f) return;
        using var line = Paints.Stroke(Line, width);
        canvas.DrawPath(path, line);
    }

    /// <summary>A line in the outline colour (or another), with round ends.</summary>
    public static void Stroke(SKCanvas canvas, SKPath path, float width, SKColor? colour = null)
    {
        using var line = Paints.Stroke(colour ?? Line, width);
        canvas.DrawPath(path, line);
    }

    /// <summary>A soft white gleam, for glass and metal.</summary>
    public static void Gleam(SKCanvas canvas, SKRect oval, float opacity = 0.55f)
    {
        using var gleam = Paints.Soft(SKColors.White.WithOpacity(opacity), MathF.Max(1.5f, MathF.Min(oval.Width, oval.Height) * 0.18f));
        canvas.DrawOval(oval, gleam);
    }

    public static SKColor Lighter(SKColor colour, float amount) => Palette.Mix(colour, SKColors.White.WithAlpha(colour.Alpha), amount);

    public static SKColor Darker(SKColor colour, float amount) => Palette.Mix(colour, Line.WithAlpha(colour.Alpha), amount);
}
