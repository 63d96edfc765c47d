using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>
/// Six kanji of the 1/3 card drawn from straight bars on a 10 × 10 grid, not from the font: in
/// this lettering 目, 首 and 胃 are exactly mirror-symmetric and 肩, 腰 and 膝 plainly are not,
/// which the reflexology clue depends on (the font's 首 and 胃 are not symmetric).
/// </summary>
public static class BlockKanji
{
    // Each bar: left, top, width, height in grid cells.
    static readonly Dictionary<char, float[][]> Bars = new()
    {
        ['目'] = [[2, 0, 1, 10], [7, 0, 1, 10], [2, 0, 6, 1], [2, 9, 6, 1], [3, 3, 4, 1], [3, 6, 4, 1]],
        ['首'] = [[3, 0, 1, 1.5f], [6, 0, 1, 1.5f], [0.5f, 2, 9, 1], [4.5f, 3, 1, 1], [2, 4, 1, 6], [7, 4, 1, 6], [2, 4, 6, 1], [3, 6, 4, 0.9f], [3, 7.7f, 4, 0.9f], [2, 9, 6, 1]],
        ['胃'] = [[2, 0, 1, 4], [7, 0, 1, 4], [2, 0, 6, 1], [2, 3, 6, 1], [4.5f, 0, 1, 4], [2, 1.5f, 6, 0.8f], [2, 5, 1, 5], [7, 5, 1, 5], [2, 5, 6, 1], [3, 7, 4, 0.9f], [3, 8.5f, 4, 0.9f]],
        ['肩'] = [[1, 0, 8, 1], [2, 1.6f, 1, 8.4f], [2, 1.6f, 6, 1], [7, 1.6f, 1, 2.4f], [2, 3.4f, 6, 1], [4.2f, 5, 1, 5], [8, 5, 1, 5], [4.2f, 5, 4.8f, 1], [5.2f, 6.8f, 2.8f, 0.8f], [5.2f, 8.2f, 2.8f, 0.8f]],
        ['腰'] = [[0, 0, 1, 10], [3, 0, 1, 10], [0, 0, 4, 1], [1, 3, 2, 0.9f], [1, 6, 2, 0.9f], [4.8f, 0, 5.2f, 1], [5, 1.6f, 1, 3], [9, 1.6f, 1, 3], [6.6f, 1.6f, 0.8f, 3], [7.9f, 1.6f, 0.8f, 3], [5, 4, 5, 0.9f], [4.8f, 6.6f, 5.2f, 0.9f], [6, 5.2f, 1, 3.6f], [8.2f, 5.6f, 1, 4.4f], [5.2f, 9, 3.4f, 0.9f]],
        ['膝'] = [[0, 0, 1, 10], [3, 0, 1, 10], [0, 0, 4, 1], [1, 3, 2, 0.9f], [1, 6, 2, 0.9f], [4.8f, 1, 5.2f, 0.9f], [7, 0, 1, 5], [5.4f, 2.8f, 1, 1.2f], [8.6f, 2.6f, 1, 1.6f], [4.8f, 5.6f, 5.2f, 0.9f], [7, 5, 1, 5], [5.2f, 7.4f, 1, 1], [8.4f, 7.6f, 1.2f, 1], [5.6f, 9, 0.9f, 1]],
    };

    public static bool IsMirrorSymmetric(char kanji)
    {
        var bars = Bars[kanji].Select(b => (L: b[0], T: b[1], W: b[2], H: b[3])).ToHashSet();
        return bars.All(b => bars.Contains((10f - b.L - b.W, b.T, b.W, b.H)));
    }

    public static IEnumerable<char> Known => Bars.Keys;

    public static void Draw(SKCanvas c, char kanji, SKRect box, SKColor colour)
    {
        float cell = MathF.Min(box.Width, box.Height) / 10f;
        float x0 = box.MidX - cell * 5f, y0 = box.MidY - cell * 5f;
        foreach (var b in Bars[kanji])
            Shapes.Rect(c, new SKRect(x0 + b[0] * cell, y0 + b[1] * cell, x0 + (b[0] + b[2]) * cell, y0 + (b[1] + b[3]) * cell), colour);
    }
}
