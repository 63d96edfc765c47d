namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>
/// Struck objects as sums of decaying modes: bells and chimes (inharmonic partials), glass, metal, wood.
/// </summary>
public static class Modal
{
    /// <summary>Renders the modes, each a sine with a short attack and its own decay.</summary>
    public static AudioBuffer Strike(int sampleRate, double seconds, IEnumerable<Mode> modes, double attack = 0.0015)
    {
        var buffer = new AudioBuffer(sampleRate, seconds);
        foreach (var mode in modes)
        {
            if (mode.Frequency >= 0.45 * sampleRate) continue;
            double w = 2.0 * Math.PI * mode.Frequency / sampleRate;
            // A recursive sine (rotation) keeps this cheap for many modes.
            double c = Math.Cos(w), s = Math.Sin(w);
            double re = 1, im = 0;
            double decayPerSample = Math.Exp(-6.9078 / (mode.Decay60 * sampleRate));
            double amplitude = mode.Amplitude;
            int attackSamples = Math.Max(1, (int)(attack * sampleRate));
            for (int i = 0; i < buffer.Length; i++)
            {
                double ramp = i < attackSamples ? Envelope.SmoothRamp((double)i / attackSamples) : 1.0;
                buffer.Samples[i] += amplitude * ramp * im;
                double nre = re * c - im * s;
                im = re * s + im * c;
                re = nre;
                amplitude *= decayPerSample;
                if (amplitude < 1e-7) break;
            }
        }
        return buffer;
    }

    /// <summary>
    /// Bell-like chime at <paramref name="fundamental"/>: partials of a small struck metal bar or bowl,
    /// the upper ones shorter so the tone settles to a pure hum.
    /// </summary>
    public static IEnumerable<Mode> Chime(double fundamental, double decay, double brightness = 1.0)
    {
        yield return new Mode(fundamental, 1.0, decay);
        yield return new Mode(fundamental * 2.005, 0.30 * brightness, decay * 0.55);
        yield return new Mode(fundamental * 2.76, 0.35 * brightness, decay * 0.42);
        yield return new Mode(fundamental * 4.07, 0.16 * brightness, decay * 0.28);
        yield return new Mode(fundamental * 5.40, 0.10 * brightness, decay * 0.20);
        yield return new Mode(fundamental * 8.93, 0.05 * brightness, decay * 0.10);
    }

    /// <summary>A marimba-like wooden bar: strong fundamental, overtones at 4x and 10x that die fast.</summary>
    public static IEnumerable<Mode> WoodBar(double fundamental, double decay)
    {
        yield return new Mode(fundamental, 1.0, decay);
        yield return new Mode(fundamental * 3.93, 0.28, decay * 0.25);
        yield return new Mode(fundamental * 9.87, 0.10, decay * 0.08);
    }

    /// <summary>Glass: a few high, long, slightly inharmonic modes.</summary>
    public static IEnumerable<Mode> Glass(double fundamental, double decay)
    {
        yield return new Mode(fundamental, 1.0, decay);
        yield return new Mode(fundamental * 2.32, 0.55, decay * 0.7);
        yield return new Mode(fundamental * 4.25, 0.30, decay * 0.45);
        yield return new Mode(fundamental * 6.63, 0.18, decay * 0.3);
    }

    /// <summary>A thin metal piece (coin, fitting): dense inharmonic modes from a seeded spread.</summary>
    public static IEnumerable<Mode> Metal(double fundamental, double decay, int count, SeededRandom random)
    {
        double f = fundamental;
        for (int k = 0; k < count; k++)
        {
            yield return new Mode(f, 1.0 / (1 + 0.6 * k) * random.Range(0.6, 1.0), decay * random.Range(0.4, 1.0) / (1 + 0.25 * k));
            f *= random.Range(1.35, 1.85);
        }
    }
}
