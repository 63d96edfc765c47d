namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>
/// A plucked string by the delay-line method: a burst of noise circulates through a delay one
/// period long with a gentle low-pass, so the tone starts bright and mellows, like a koto string.
/// An all-pass stage tunes the fractional part of the period.
/// </summary>
public static class PluckedString
{
    /// <param name="brightness">0..1, how much treble the pluck starts with.</param>
    /// <param name="decay60">seconds for the fundamental to fall 60 dB.</param>
    public static AudioBuffer Pluck(int sampleRate, double frequency, double seconds, double brightness,
        double decay60, SeededRandom random)
    {
        var buffer = new AudioBuffer(sampleRate, seconds);
        double period = sampleRate / frequency;
        // The averaging filter adds half a sample; keep the all-pass fraction in [0.1, 1.1) for stability.
        int length = (int)Math.Floor(period - 0.5 - 0.1);
        double fraction = period - 0.5 - length;
        double c = (1.0 - fraction) / (1.0 + fraction);
        double loss = Math.Pow(10.0, -3.0 / (decay60 * frequency));

        var line = new double[length];
        var tone = OnePole.LowPass(sampleRate, 800 + 9000 * brightness);
        double mean = 0;
        for (int i = 0; i < length; i++)
        {
            line[i] = tone.Process(random.Bipolar());
            mean += line[i];
        }
        mean /= length;
        // The pluck point shapes the spectrum: subtracting a shifted copy notches harmonics as a plectrum near the bridge does.
        var shaped = new double[length];
        int pluckOffset = Math.Max(1, length / 7);
        for (int i = 0; i < length; i++) shaped[i] = (line[i] - mean) - 0.6 * (line[(i + pluckOffset) % length] - mean);

        double prev = 0, apIn = 0, apOut = 0;
        int ptr = 0;
        for (int n = 0; n < buffer.Length; n++)
        {
            double x = shaped[ptr];
            double avg = 0.5 * (x + prev);
            prev = x;
            double ap = c * avg + apIn - c * apOut;
            apIn = avg;
            apOut = ap;
            shaped[ptr] = loss * ap;
            ptr = ptr + 1 == length ? 0 : ptr + 1;
            buffer.Samples[n] = x;
        }
        // The noise-filled line starts at full level; a 2 ms ramp keeps the onset click-free but crisp.
        int ramp = Math.Min(buffer.Length, (int)(0.002 * sampleRate));
        for (int i = 0; i < ramp; i++) buffer.Samples[i] *= Envelope.SmoothRamp((double)i / ramp);
        return buffer;
    }
}
