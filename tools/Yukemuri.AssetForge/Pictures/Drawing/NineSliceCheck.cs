namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>
/// What a nine-sliced picture must satisfy so that stretching it shows no seams: every row is the same
/// colour across the middle columns (they are stretched sideways), and, when the middle is stretched
/// upwards as well and must stay plain, every column is the same down the middle rows. Corners and
/// rims therefore have to lie inside the border.
/// </summary>
public static class NineSliceCheck
{
    public static IReadOnlyList<string> Problems(RgbaPixels pixels, int border, bool plainVertically)
    {
        var problems = new List<string>();
        int w = pixels.Width, h = pixels.Height;
        if (w <= 2 * border || h <= 2 * border)
            return [$"is {w}x{h}, too small for a {border} px border on each side"];
        for (int y = 0; y < h && problems.Count < 3; y++)
        {
            uint first = pixels.Packed(border, y);
            for (int x = border + 1; x < w - border; x++)
            {
                if (pixels.Packed(x, y) == first) continue;
                problems.Add($"row {y} changes at x={x} inside the stretched middle columns");
                break;
            }
        }
        if (!plainVertically) return problems;
        for (int x = 0; x < w && problems.Count < 6; x++)
        {
            uint first = pixels.Packed(x, border);
            for (int y = border + 1; y < h - border; y++)
            {
                if (pixels.Packed(x, y) == first) continue;
                problems.Add($"column {x} changes at y={y} inside the stretched middle rows");
                break;
            }
        }
        return problems;
    }
}
