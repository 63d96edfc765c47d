/*
 * Checks the whole-file and the short-window loudness on signals whose answers are known: steady
 * sines, a brief burst and silence.
 */
using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Tests;

public sealed class LoudnessTests
{
    /// <summary>
    /// The reading follows the level dB for dB, at either sample rate: -3.01 - 20 = -23.01.
    /// </summary>
    [Theory]
    [InlineData(44100, 0.0, -3.01)]
    [InlineData(44100, -20.0, -23.01)]
    [InlineData(32000, -10.0, -13.01)]
    public void A_steady_1_kHz_sine_measures_as_the_broadcast_weighting_defines(int sampleRate, double levelDb, double expected)
    {
        // The reference: a 997 Hz sine at full scale reads -3.01 on the weighted scale.
        var sine = Signals.Sine(sampleRate, 997, 2.0, Envelope.DbToGain(levelDb));

        Assert.InRange(Loudness.Integrated(sine), expected - 0.15, expected + 0.15);
        Assert.InRange(Loudness.MaxShortTerm(sine), expected - 0.15, expected + 0.15);
    }

    [Fact]
    public void The_short_window_hears_a_brief_loud_moment_that_the_whole_file_average_drowns()
    {
        var buffer = new AudioBuffer(44100, 2.0);
        // The burst fills 0.1 s of 2 s, so a plain average of its energy over the buffer lies 10 *
        // log10(0.05), about 13 dB, below the burst itself.
        buffer.Mix(Signals.Sine(44100, 997, 0.1, 0.5), 1.0);

        Assert.True(Loudness.MaxShortTerm(buffer) > Loudness.Integrated(buffer) + 10);
    }

    [Fact]
    public void Silence_measures_minus_infinity()
    {
        // SoundFinisher would get an infinite gain from this value; it throws on a silent sound
        // before measuring.
        Assert.Equal(double.NegativeInfinity, Loudness.MaxShortTerm(new AudioBuffer(44100, 0.5)));
    }
}
