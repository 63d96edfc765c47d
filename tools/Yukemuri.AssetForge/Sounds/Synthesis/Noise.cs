namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>White, pink and brown noise from a seeded generator.</summary>
public sealed class Noise(SeededRandom random)
{
    double b0, b1, b2, b3, b4, b5, b6;
    double brown;

    public double White() => random.Bipolar();

    /// <summary>Pink noise (-3 dB per octave) by a sum of first-order filters; roughly unit peak.</summary>
    public double Pink()
    {
        double white = random.Bipolar();
        b0 = 0.99886 * b0 + white * 0.0555179;
        b1 = 0.99332 * b1 + white * 0.0750759;
        b2 = 0.96900 * b2 + white * 0.1538520;
        b3 = 0.86650 * b3 + white * 0.3104856;
        b4 = 0.55000 * b4 + white * 0.5329522;
        b5 = -0.7616 * b5 - white * 0.0168980;
        double pink = b0 + b1 + b2 + b3 + b4 + b5 + b6 + white * 0.5362;
        b6 = white * 0.115926;
        return pink * 0.11;
    }

    /// <summary>Brown noise (-6 dB per octave), a leaky random walk: rumble.</summary>
    public double Brown()
    {
        brown = 0.998 * brown + 0.06 * random.Bipolar();
        return brown;
    }

    public static AudioBuffer WhiteBuffer(int sampleRate, double seconds, SeededRandom random) =>
        Fill(sampleRate, seconds, new Noise(random).White);

    public static AudioBuffer PinkBuffer(int sampleRate, double seconds, SeededRandom random) =>
        Fill(sampleRate, seconds, new Noise(random).Pink);

    public static AudioBuffer BrownBuffer(int sampleRate, double seconds, SeededRandom random) =>
        Fill(sampleRate, seconds, new Noise(random).Brown);

    static AudioBuffer Fill(int sampleRate, double seconds, Func<double> next)
    {
        var buffer = new AudioBuffer(sampleRate, seconds);
        for (int i = 0; i < buffer.Length; i++) buffer.Samples[i] = next();
        return buffer;
    }
}
