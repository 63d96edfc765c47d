using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>The plain filled and stroked shapes that printed signs, boards and papers are made of.</summary>
public static class Shapes
{
    public static void Rect(SKCanvas canvas, SKRect rect, SKColor colour)
    {
        using var paint = Paints.Fill(colour);
        canvas.DrawRect(rect, paint);
    }

    public static void Circle(SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        using var paint = Paints.Fill(colour);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A circle's outline, the stroke centred on the radius.</summary>
    public static void Ring(SKCanvas canvas, float x, float y, float radius, SKColor colour, float width)
    {
        using var paint = Paints.Stroke(colour, width);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A straight line with round ends.</summary>
    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor colour, float width)
    {
        using var paint = Paints.Stroke(colour, width);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>A rectangle's outline, the stroke centred on its edge, with sharp corners.</summary>
    public static void Frame(SKCanvas canvas, SKRect rect, SKColor colour, float width)
    {
        using var paint = Paints.Stroke(colour, width);
        paint.StrokeJoin = SKStrokeJoin.Miter;
        canvas.DrawRect(rect, paint);
    }

    /// <summary>A rectangle's outline kept inside its edge, with rounded outer corners.</summary>
    public static void FrameInside(SKCanvas canvas, SKRect rect, SKColor colour, float width)
    {
        using var paint = Paints.Stroke(colour, width);
        rect.Inflate(-width / 2f, -width / 2f);
        canvas.DrawRect(rect, paint);
    }

    /// <summary>A board of <paramref name="width"/> by <paramref name="height"/>: a rounded fill with a border inset by half its width.</summary>
    public static void Board(SKCanvas canvas, float width, float height, SKColor fill, SKColor border, float borderWidth, float radius = 8f)
    {
        using var face = Paints.Fill(fill);
        canvas.DrawRoundRect(new SKRect(0, 0, width, height), radius, radius, face);
        if (borderWidth <= 0) return;
        using var edge = Paints.Stroke(border, borderWidth);
        float inset = borderWidth * 0.5f + 2f;
        canvas.DrawRoundRect(new SKRect(inset, inset, width - inset, height - inset), radius, radius, edge);
    }

    /// <summary>Fine specks scattered over the area, so a flat board or paper does not look like a plastic fill.</summary>
    public static void Speckle(SKCanvas canvas, SeededRandom random, float width, float height, SKColor colour, int count)
    {
        using var speck = Paints.Fill(colour);
        for (int i = 0; i < count; i++)
            canvas.DrawCircle(random.NextFloat(0, width), random.NextFloat(0, height), random.NextFloat(0.6f, 1.8f), speck);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var paint = Paints.Fill(colour);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills the shape built so far (the builder is emptied).</summary>
    public static void Fill(SKCanvas canvas, SKPathBuilder shape, SKColor colour)
    {
        using var paint = Paints.Fill(colour);
        Draw(canvas, shape, paint);
    }

    /// <summary>Draws the shape built so far with a paint of the caller's (the builder is emptied).</summary>
    public static void Draw(SKCanvas canvas, SKPathBuilder shape, SKPaint paint)
    {
        using var path = shape.Detach();
        canvas.DrawPath(path, paint);
    }
}
