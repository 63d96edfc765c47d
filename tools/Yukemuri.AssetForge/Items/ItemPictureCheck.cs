using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items;

/// <summary>
/// What every item picture must satisfy to sit well in an item-bar slot: transparent corners, the
/// object clear of the edges (the shadow's blur must not be cut off) and roughly centred.
/// </summary>
public static class ItemPictureCheck
{
    /// <summary>Alpha below this counts as background (the faint tail of the shadow's blur).</summary>
    const byte Visible = 8;
    const int Margin = 8;
    const int CentreTolerance = 40;

    public static IReadOnlyList<string> Problems(RgbaPixels pixels)
    {
        var problems = new List<string>();
        int w = pixels.Width, h = pixels.Height;
        int left = w, right = -1, top = h, bottom = -1;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                if (pixels.Alpha(x, y) < Visible) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        if (right < 0) return ["is empty"];
        if (left < Margin || top < Margin || right >= w - Margin || bottom >= h - Margin)
            problems.Add($"reaches within {Margin} px of the edge (ink spans x {left}..{right}, y {top}..{bottom})");
        float midX = (left + right) / 2f, midY = (top + bottom) / 2f;
        if (MathF.Abs(midX - w / 2f) > CentreTolerance || MathF.Abs(midY - h / 2f) > CentreTolerance)
            problems.Add($"is off centre (ink centre {midX:0},{midY:0})");
        int[] corners = [pixels.Alpha(0, 0), pixels.Alpha(w - 1, 0), pixels.Alpha(0, h - 1), pixels.Alpha(w - 1, h - 1)];
        if (corners.Any(a => a != 0)) problems.Add("has a corner that is not transparent");
        return problems;
    }
}
