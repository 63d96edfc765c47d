/*
 * Pins the notation that Phrase reads: Note turns a name such as Bb4 into a MIDI number, and Parse
 * turns a bar of eight slots into pairs of slot and note. Malformed text must raise
 * FormatException.
 */
using Yukemuri.AssetForge.Sounds.Music;

namespace Yukemuri.AssetForge.Tests;

public sealed class PhraseTests
{
    /// <summary>
    /// The number is 12 * (octave + 1) plus the semitone above C: Bb4 is 60 + 10 = 70, and c-1 is
    /// 0, in lower case too.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("Bb4", 70)]
    [InlineData("F#3", 54)]
    [InlineData("E5", 76)]
    [InlineData("A2", 45)]
    [InlineData("c-1", 0)]
    public void Note_names_give_their_midi_numbers(string name, int midi) => Assert.Equal(midi, Phrase.Note(name));

    [Theory]
    [InlineData("H4")]
    [InlineData("Bb")]
    [InlineData("A4x")]
    public void Malformed_note_names_are_refused(string name) => Assert.Throws<FormatException>(() => Phrase.Note(name));

    [Fact]
    public void A_bar_gives_its_notes_by_eighth_note_slot()
    {
        var notes = Phrase.Parse("A4 . Bb4 . . . E5 F5").ToArray();

        // A dot takes up a slot but yields no pair, so Bb4 comes at slot 2.
        Assert.Equal([(0, 69), (2, 70), (6, 76), (7, 77)], notes);
    }

    [Theory]
    [InlineData("A4 . . .")]
    [InlineData("A4 . . . . . . . .")]
    public void A_bar_with_the_wrong_number_of_slots_is_refused(string bar) =>
        Assert.Throws<FormatException>(() => Phrase.Parse(bar).ToArray());
}
