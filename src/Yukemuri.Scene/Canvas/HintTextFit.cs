using System.Text;

namespace Yukemuri.Scene;

/// <summary>
/// Picks a letter size at which texts fit a box, without the font at hand: a full-width character
/// is taken as one letter wide and any other as 0.62 (wider than the font's narrow letters), lines
/// are broken by character as the window breaks them, and one line is kept spare for the
/// characters that the line-breaking rules carry down to the next line.
/// </summary>
public static class HintTextFit
{
    const float NarrowWidth = 0.62f, LineSpacing = 1.25f;

    public static float LargestFitting(IEnumerable<string> texts, float width, float height, float largest, float smallest)
    {
        var all = texts.ToList();
        for (float size = largest; size > smallest; size -= 1f)
            if (all.All(t => Fits(t, width, height, size))) return size;
        return smallest;
    }

    public static bool Fits(string text, float width, float height, float size)
    {
        int lines = EstimatedLines(text, width, size) + 1;
        return size * LineSpacing * (lines - 1) + size <= height;
    }

    public static int EstimatedLines(string text, float width, float size)
    {
        int lines = 1;
        float x = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n') { lines++; x = 0; continue; }
            float w = (IsFullWidth(rune) ? 1f : NarrowWidth) * size;
            if (x + w > width && x > 0) { lines++; x = 0; }
            x += w;
        }
        return lines;
    }

    static bool IsFullWidth(Rune r) => r.Value >= 0x2E80 || (r.Value >= 0x2190 && r.Value <= 0x27FF) || r.Value == 0x2212;
}
