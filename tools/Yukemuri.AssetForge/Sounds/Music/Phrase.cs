namespace Yukemuri.AssetForge.Sounds.Music;

/// <summary>
/// One bar of a part, written as eight eighth-note slots separated by spaces: a note name with
/// octave ("Bb4", "E5"), or "." for nothing new in that slot.
/// </summary>
public static class Phrase
{
    public const int SlotsPerBar = 8;

    /// <summary>The (slot, MIDI note) pairs of a bar; a malformed bar is refused with its text.</summary>
    public static IEnumerable<(int Slot, int Note)> Parse(string bar)
    {
        var slots = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (slots.Length != SlotsPerBar) throw new FormatException($"bar '{bar}' has {slots.Length} slots, not {SlotsPerBar}");
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] == ".") continue;
            yield return (i, Note(slots[i]));
        }
    }

    /// <summary>MIDI number of a note name: letter, optional 'b' or '#', octave (C4 = 60).</summary>
    public static int Note(string name)
    {
        int[] semitones = [9, 11, 0, 2, 4, 5, 7];
        char letter = char.ToUpperInvariant(name[0]);
        if (letter < 'A' || letter > 'G') throw new FormatException($"'{name}' is not a note");
        int note = semitones[letter - 'A'];
        int i = 1;
        if (i < name.Length && name[i] == 'b') { note--; i++; }
        else if (i < name.Length && name[i] == '#') { note++; i++; }
        if (!int.TryParse(name.AsSpan(i), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int octave))
            throw new FormatException($"'{name}' has no octave");
        return 12 * (octave + 1) + note;
    }
}
