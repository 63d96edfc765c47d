/*
 * Runs deliberately awkward buffers through SoundFinisher.Finish and checks the peak, the end
 * samples and the loudness, using SoundCheck as a second judge. Make builds the input for each
 * name in Shapes, with any unlisted name falling through to the quiet hum. PeakLimiter is also
 * tested directly, on random spikes, without the rest of the finishing.
 */
using Yukemuri.AssetForge.Sounds;
using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Tests;

public sealed class SoundFinisherTests
{
    public static TheoryData<string> Shapes => ["steady tone", "spiky clicks", "loud noise", "quiet hum"];

    static AudioBuffer Make(string shape)
    {
        // The fixed seed gives the same clicks and noise on every run, so a failure can be
        // repeated.
        var random = new SeededRandom(7);
        switch (shape)
        {
            case "steady tone":
                return Signals.Sine(44100, 660, 1.0, 0.3);
            case "spiky clicks":
                var clicks = new AudioBuffer(44100, 0.8);
                // Places eight single-sample clicks, at 0.01, 0.10 and so on up to 0.64 s. The
                // band-pass filter then turns each into a short ring, and the 0.8 s buffer leaves
                // room for the last one.
                for (double t = 0.01; t < 0.7; t += 0.09) clicks.Samples[clicks.IndexOf(t)] = random.Bipolar() * 3.0;
                return clicks.Filter(Biquad.BandPass(44100, 3000, 4));
            case "loud noise":
                return Noise.WhiteBuffer(44100, 0.5, random).Scale(4.0);
            default:
                return Signals.Sine(44100, 120, 2.0, 0.001);
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Finished_sounds_stay_under_the_ceiling_and_start_and_end_at_zero(string shape)
    {
        var settings = FinishSettings.SoundEffect;

        var finished = SoundFinisher.Finish(Make(shape), settings);

        // The tiny allowance covers rounding in the conversion to decibels; the zero checks below
        // are exact.
        Assert.True(Envelope.GainToDb(finished.Peak()) <= settings.CeilingDb + 1e-9);
        Assert.Equal(0.0, finished.Samples[0]);
        Assert.Equal(0.0, finished.Samples[^1]);
        var problems = SoundCheck.Problems(finished, settings, 3.0);
        if (shape == "spiky clicks")
            Assert.Contains(problems, p => p.Contains("quieter"));   // too spiky to reach the level: the check tells the designer
        else
            Assert.Empty(problems);
    }

    [Fact]
    public void Sounds_of_different_levels_come_out_at_the_same_loudness()
    {
        var settings = FinishSettings.SoundEffect;
        var quiet = SoundFinisher.Finish(Signals.Sine(44100, 440, 1.0, 0.01), settings);
        var loud = SoundFinisher.Finish(Signals.Sine(44100, 440, 1.0, 0.9), settings);

        // The inputs differ in amplitude by a factor of 90, about 39 dB, yet both must land within
        // 0.2 of the target.
        Assert.InRange(Loudness.MaxShortTerm(quiet), settings.TargetLoudness - 0.2, settings.TargetLoudness + 0.2);
        Assert.InRange(Loudness.MaxShortTerm(loud), settings.TargetLoudness - 0.2, settings.TargetLoudness + 0.2);
    }

    [Fact]
    public void A_silent_sound_is_refused()
    {
        Assert.Throws<InvalidOperationException>(() => SoundFinisher.Finish(new AudioBuffer(44100, 0.5), FinishSettings.SoundEffect));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_limiter_never_lets_a_sample_past_the_ceiling(ulong seed)
    {
        var random = new SeededRandom(seed);
        var buffer = new AudioBuffer(44100, 0.3);
        // About one sample in a hundred is drawn with a spread of 5 instead of 0.3, giving
        // isolated spikes far over the ceiling among mostly lower samples.
        for (int i = 0; i < buffer.Length; i++) buffer.Samples[i] = random.Gaussian() * (random.NextDouble() < 0.01 ? 5 : 0.3);

        // The ceiling here is a linear amplitude, compared directly with Peak(), not a decibel
        // value like CeilingDb.
        PeakLimiter.Apply(buffer, 0.5);

        Assert.True(buffer.Peak() <= 0.5 + 1e-12);
    }
}
