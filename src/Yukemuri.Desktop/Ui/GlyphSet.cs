namespace Yukemuri.Desktop;

/// <summary>The distinct code points the font atlas must hold: printable ASCII, common Japanese
/// punctuation, and every string handed in.</summary>
public sealed class GlyphSet
{
    public const string JapanesePunctuation =
        "　、。，．・：；？！ー～…‘’“”（）［］「」『』【】＋－×＝％○●◎△□※→←↑↓々０１２３４５６７８９";

    readonly HashSet<int> codePoints = [];

    public GlyphSet()
    {
        for (int c = 0x20; c <= 0x7E; c++) codePoints.Add(c);
        Add(JapanesePunctuation);
    }

    public int Count => codePoints.Count;

    public bool Contains(int codePoint) => codePoints.Contains(codePoint);

    /// <summary>Adds the drawable code points of <paramref name="text"/>; true when any was new.</summary>
    public bool Add(string? text)
    {
        if (string.IsNullOrEmpty(text)) return false;
        bool added = false;
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 0x20 && rune.Value != 0x7F) added |= codePoints.Add(rune.Value);
        return added;
    }

    /// <summary>True when every drawable code point of the text is held already.</summary>
    public bool Covers(ReadOnlySpan<int> text)
    {
        foreach (int cp in text)
            if (cp >= 0x20 && cp != 0x7F && !codePoints.Contains(cp)) return false;
        return true;
    }

    public void Add(ReadOnlySpan<int> text)
    {
        foreach (int cp in text)
            if (cp >= 0x20 && cp != 0x7F) codePoints.Add(cp);
    }

    /// <summary>Sorted, so the same texts always give the same atlas.</summary>
    public int[] ToArray()
    {
        var a = codePoints.ToArray();
        Array.Sort(a);
        return a;
    }
}
