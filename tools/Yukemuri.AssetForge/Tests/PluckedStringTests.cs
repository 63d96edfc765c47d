/*
 * Checks that a plucked string has the right pitch and dies away at the right rate. Fixed seeds
 * give the same pluck on every run, so the limits cannot fail by chance.
 */
using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Tests;

public sealed class PluckedStringTests
{
    [Theory]
    [InlineData(32000, 110.0)]
    [InlineData(32000, 440.0)]
    [InlineData(44100, 587.33)]
    [InlineData(44100, 1318.5)]
    public void A_pluck_sounds_at_its_pitch_within_a_few_cents(int sampleRate, double frequency)
    {
        var pluck = PluckedString.Pluck(sampleRate, frequency, 1.0, 0.6, 2.0, new SeededRandom(11));

        // The range of 0.8 to 1.25 times the pitch leaves out the octaves on both sides, where a
        // periodic signal could also match.
        double measured = Signals.PitchOf(pluck, 0.2, 0.3, frequency * 0.8, frequency * 1.25);
        // 100 cents are a semitone; the 5 allowed are about 0.3 percent, or 1.3 Hz at 440 Hz.
        double cents = 1200 * Math.Log2(measured / frequency);

        Assert.InRange(cents, -5, 5);
    }

    [Fact]
    public void A_pluck_dies_away_as_its_decay_says()
    {
        var pluck = PluckedString.Pluck(44100, 220, 2.0, 0.6, 1.0, new SeededRandom(5));

        double early = Signals.RmsDb(pluck.Resized(0.1));
        double late = Signals.RmsDb(pluck, 1.0);

        // Sixty decibels per second at the fundamental; the upper harmonics go faster still.
        Assert.InRange(early - late, 45, 120);
    }
}
