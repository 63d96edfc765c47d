using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery.Drawing;

/// <summary>
/// What a repeating texture must satisfy: the step from its last column to its first (and from its last
/// row to its first) is no larger than the largest step between neighbouring columns (rows) inside it.
/// A texture painted without wrapping its shapes and noise shows a jump there, which becomes a visible
/// line every time the texture repeats. The comparison is with the steps inside rather than with zero
/// because a texture may rightly have an edge there, such as the middle of a grout line whose two
/// sides are lit differently; that edge then recurs inside, at every other grout line.
/// </summary>
public static class TileSeamCheck
{
    /// <summary>How much larger than the largest inner step the wrap-around step may be.</summary>
    public const double Tolerance = 1.25;

    /// <summary>Extra allowance in 8-bit levels, so nearly flat textures are not refused for noise.</summary>
    public const double Slack = 1.5;

    public static string? Problem(RgbaPixels pixels)
    {
        int w = pixels.Width, h = pixels.Height;
        double across = ColumnStep(pixels, w - 1, 0);
        double inner = Largest(w, x => ColumnStep(pixels, x, x + 1));
        if (across > inner * Tolerance + Slack)
            return $"the right edge does not run on into the left (mean step {across:0.0} against {inner:0.0} inside)";
        double down = RowStep(pixels, h - 1, 0);
        double innerRows = Largest(h, y => RowStep(pixels, y, y + 1));
        if (down > innerRows * Tolerance + Slack)
            return $"the bottom edge does not run on into the top (mean step {down:0.0} against {innerRows:0.0} inside)";
        return null;
    }

    /// <summary>The largest step between neighbours inside the picture.</summary>
    static double Largest(int count, Func<int, double> step)
    {
        double largest = 0;
        for (int i = 0; i < count - 1; i++) largest = Math.Max(largest, step(i));
        return largest;
    }

    static double ColumnStep(RgbaPixels pixels, int a, int b)
    {
        double sum = 0;
        for (int y = 0; y < pixels.Height; y++) sum += Difference(pixels, pixels.Offset(a, y), pixels.Offset(b, y));
        return sum / pixels.Height;
    }

    static double RowStep(RgbaPixels pixels, int a, int b)
    {
        double sum = 0;
        for (int x = 0; x < pixels.Width; x++) sum += Difference(pixels, pixels.Offset(x, a), pixels.Offset(x, b));
        return sum / pixels.Width;
    }

    static double Difference(RgbaPixels pixels, int p, int q)
    {
        var b = pixels.Bytes;
        return (Math.Abs(b[p] - b[q]) + Math.Abs(b[p + 1] - b[q + 1]) + Math.Abs(b[p + 2] - b[q + 2]) + Math.Abs(b[p + 3] - b[q + 3])) / 4.0;
    }
}
