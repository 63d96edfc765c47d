using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Sounds.Instruments;

/// <summary>
/// A koto-like plucked string: a bright delay-line string, the scrape of the plectrum, and the
/// hollow wooden body's resonances.
/// </summary>
public static class Koto
{
    public static AudioBuffer Pluck(int sampleRate, double frequency, double seconds, double velocity, SeededRandom random)
    {
        double decay = Math.Clamp(3.2 - 0.0025 * frequency, 1.2, 3.2);
        var tone = PluckedString.Pluck(sampleRate, frequency, seconds, 0.55 + 0.3 * velocity, decay, random);
        // A second string a hair sharp: strings of the instrument ring together.
        var sympathetic = PluckedString.Pluck(sampleRate, frequency * 1.0015, seconds, 0.4, decay * 0.8, random);
        tone.Mix(sympathetic, 0, 0.25);
        var scrape = Noise.WhiteBuffer(sampleRate, 0.02, random)
            .Filter(Biquad.BandPass(sampleRate, 2800, 1.2))
            .Shape(t => Envelope.Strike(t, 0.0005, 0.012));
        tone.Mix(scrape, 0, 0.6);
        tone.Filter(Biquad.Peak(sampleRate, 280, 1.2, 4.0))
            .Filter(Biquad.Peak(sampleRate, 1100, 1.5, 2.0))
            .Filter(Biquad.HighShelf(sampleRate, 5500, -6.0));
        return tone.Scale(velocity / Math.Max(1e-9, tone.Peak()));
    }
}
