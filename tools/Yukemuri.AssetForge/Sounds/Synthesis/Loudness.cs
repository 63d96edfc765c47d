namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>
/// Perceived level in LUFS-like units: the signal is weighted as the ear hears it (a high shelf
/// around 1.7 kHz and a low cut at 38 Hz, the broadcast loudness weighting) and the loudest short
/// window is taken, so a short click and a long hiss that sound equally loud measure alike.
/// </summary>
public static class Loudness
{
    public const double DefaultWindowSeconds = 0.1;

    /// <summary>The loudest window's weighted level; -inf for silence.</summary>
    public static double MaxShortTerm(AudioBuffer buffer, double windowSeconds = DefaultWindowSeconds)
    {
        var weighted = Weighted(buffer);
        int window = Math.Max(1, (int)(windowSeconds * buffer.SampleRate));
        int hop = Math.Max(1, buffer.SampleRate / 100);
        // Prefix sums make every window O(1); windows past the end count the missing part as silence.
        var prefix = new double[weighted.Length + 1];
        for (int i = 0; i < weighted.Length; i++) prefix[i + 1] = prefix[i] + weighted[i] * weighted[i];
        double best = 0;
        for (int start = 0; start < Math.Max(1, weighted.Length); start += hop)
        {
            int end = Math.Min(weighted.Length, start + window);
            best = Math.Max(best, (prefix[end] - prefix[start]) / window);
        }
        return best <= 0 ? double.NegativeInfinity : -0.691 + 10.0 * Math.Log10(best);
    }

    /// <summary>The whole file's weighted level (for the music, which is heard as a whole).</summary>
    public static double Integrated(AudioBuffer buffer)
    {
        var weighted = Weighted(buffer);
        double sum = 0;
        foreach (double s in weighted) sum += s * s;
        double mean = weighted.Length == 0 ? 0 : sum / weighted.Length;
        return mean <= 0 ? double.NegativeInfinity : -0.691 + 10.0 * Math.Log10(mean);
    }

    static double[] Weighted(AudioBuffer buffer)
    {
        double sr = buffer.SampleRate;
        var shelf = new Biquad(buffer.SampleRate);
        {
            const double f0 = 1681.974450955533, g = 3.999843853973347, q = 0.7071752369554196;
            double k = Math.Tan(Math.PI * f0 / sr);
            double vh = Math.Pow(10.0, g / 20.0);
            double vb = Math.Pow(vh, 0.4996667741545416);
            double a0 = 1.0 + k / q + k * k;
            shelf.SetCoefficients((vh + vb * k / q + k * k) / a0, 2.0 * (k * k - vh) / a0,
                (vh - vb * k / q + k * k) / a0, 2.0 * (k * k - 1.0) / a0, (1.0 - k / q + k * k) / a0);
        }
        var lowCut = new Biquad(buffer.SampleRate);
        {
            const double f0 = 38.13547087602444, q = 0.5003270373238773;
            double k = Math.Tan(Math.PI * f0 / sr);
            double a0 = 1.0 + k / q + k * k;
            lowCut.SetCoefficients(1.0, -2.0, 1.0, 2.0 * (k * k - 1.0) / a0, (1.0 - k / q + k * k) / a0);
        }
        var output = new double[buffer.Length];
        for (int i = 0; i < buffer.Length; i++) output[i] = lowCut.Process(shelf.Process(buffer.Samples[i]));
        return output;
    }
}
