namespace Yukemuri.Desktop;

/// <summary>
/// Wraps text by character to a width, the way Japanese is set: closing marks (、。」 and the like)
/// never start a line and opening marks (「『（) never end one; the character before a closing mark
/// moves down with it instead. '\n' always breaks.
/// </summary>
public static class LineBreaker
{
    public const string NotAtLineStart = "、。，．」』）】〕〉》］｝！？ー…‥),.:;!?]}";
    public const string NotAtLineEnd = "「『（【〔〈《［｛([{";

    public static bool IsClosing(int cp) => cp < 0x10000 && NotAtLineStart.Contains((char)cp);
    public static bool IsOpening(int cp) => cp < 0x10000 && NotAtLineEnd.Contains((char)cp);

    /// <summary>Code points of <paramref name="text"/> as drawn: carriage returns dropped.</summary>
    public static int[] CodePoints(string text)
    {
        var list = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value != '\r') list.Add(rune.Value);
        return [.. list];
    }

    public static List<TextLine> Wrap(ReadOnlySpan<int> text, float maxWidth, Func<int, float> advance)
    {
        var lines = new List<TextLine>();
        int start = 0;
        float width = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (cp == '\n')
            {
                lines.Add(new TextLine(start, i - start, width));
                start = i + 1;
                width = 0;
                continue;
            }
            float w = advance(cp);
            if (width + w > maxWidth && i > start)
            {
                int cut = BreakBefore(text, start, i);
                lines.Add(new TextLine(start, cut - start, Measure(text[start..cut], advance)));
                start = cut;
                if (text[start] == ' ') start++; // a soft break eats one space
                if (start > i) { width = 0; continue; } // the space was the character that overflowed
                width = Measure(text[start..i], advance);
            }
            width += w;
        }
        lines.Add(new TextLine(start, text.Length - start, width));
        return lines;
    }

    /// <summary>Where to break when character <paramref name="overflow"/> no longer fits: right before it,
    /// or earlier so that no closing mark starts the next line and no opening mark ends this one.</summary>
    static int BreakBefore(ReadOnlySpan<int> text, int start, int overflow)
    {
        int cut = overflow;
        while (cut > start + 1 && (IsClosing(text[cut]) || IsOpening(text[cut - 1]))) cut--;
        // A line made only of marks cannot be helped: break where the width ran out.
        return IsClosing(text[cut]) || IsOpening(text[cut - 1]) ? overflow : cut;
    }

    static float Measure(ReadOnlySpan<int> run, Func<int, float> advance)
    {
        float w = 0;
        foreach (int cp in run) w += advance(cp);
        return w;
    }
}
