/*
 * Supplies the sines that the sound tests feed in and the level and pitch readings they judge by.
 * Sine renders through Tone, and the two measurements only read the buffer they are given.
 */
using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Tests;

/// <summary>Small test signals and measurements.</summary>
public static class Signals
{
    public static AudioBuffer Sine(int sampleRate, double frequency, double seconds, double amplitude = 1.0) =>
        Tone.Render(sampleRate, seconds, frequency, _ => amplitude);

    /// <summary>
    /// Averages only the samples from fromSeconds on, so that time must lie before the end of the
    /// buffer. A full-scale sine reads about -3 dB.
    /// </summary>
    public static double RmsDb(AudioBuffer buffer, double fromSeconds = 0)
    {
        int start = buffer.IndexOf(fromSeconds);
        double sum = 0;
        for (int i = start; i < buffer.Length; i++) sum += buffer.Samples[i] * buffer.Samples[i];
        return Envelope.GainToDb(Math.Sqrt(sum / (buffer.Length - start)));
    }

    /// <summary>The strongest period by autocorrelation, as a frequency, within the given range.</summary>
    public static double PitchOf(AudioBuffer buffer, double fromSeconds, double seconds, double minHz, double maxHz)
    {
        // The buffer must hold more than start + length + maxLag samples, because the last
        // correlation may look one lag past maxLag.
        int start = buffer.IndexOf(fromSeconds), length = buffer.IndexOf(seconds);
        // A high frequency means a short lag, so maxHz sets the lower bound: at 32000 Hz, 352 to
        // 550 Hz gives lags 58 to 91.
        int minLag = (int)(buffer.SampleRate / maxHz), maxLag = (int)(buffer.SampleRate / minHz) + 1;
        var s = buffer.Samples;
        double Correlation(int lag)
        {
            double sum = 0;
            for (int i = start; i < start + length; i++) sum += s[i] * s[i + lag];
            return sum;
        }
        int best = minLag;
        double bestValue = double.NegativeInfinity;
        for (int lag = minLag; lag <= maxLag; lag++)
        {
            double c = Correlation(lag);
            if (c > bestValue) (best, bestValue) = (lag, c);
        }
        // A parabola through the peak and its neighbours gives the fractional lag.
        double left = Correlation(best - 1), right = Correlation(best + 1);
        // The shift leans towards the higher neighbour: 8, 10, 9 gives 0.5 * (8 - 9) / (8 - 20 +
        // 9) = 0.17.
        double shift = 0.5 * (left - right) / (left - 2 * bestValue + right);
        return buffer.SampleRate / (best + shift);
    }
}
