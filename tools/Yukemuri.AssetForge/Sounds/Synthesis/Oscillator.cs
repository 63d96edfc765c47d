namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>
/// A phase-accumulating oscillator: the frequency may change every sample (sweeps, vibrato) without
/// phase jumps. Saw and square are band-limited with polyBLEP so high notes do not alias; all start at zero.
/// </summary>
public sealed class Oscillator(int sampleRate, Waveform waveform, double startPhase = 0)
{
    double phase = startPhase - Math.Floor(startPhase);

    /// <summary>The next sample at <paramref name="frequency"/> Hz.</summary>
    public double Next(double frequency)
    {
        double dt = Math.Abs(frequency) / sampleRate;
        double value = waveform switch
        {
            Waveform.Sine => Math.Sin(2.0 * Math.PI * phase),
            Waveform.Saw => 2.0 * phase - 1.0 - PolyBlep(phase, dt),
            Waveform.Square => SquareAt(phase, dt),
            Waveform.Triangle => TriangleAt(phase),
            _ => 0,
        };
        phase += dt;
        if (phase >= 1.0) phase -= Math.Floor(phase);
        return value;
    }

    static double SquareAt(double p, double dt)
    {
        double value = p < 0.5 ? 1.0 : -1.0;
        value += PolyBlep(p, dt);
        double shifted = p + 0.5;
        if (shifted >= 1.0) shifted -= 1.0;
        return value - PolyBlep(shifted, dt);
    }

    // The triangle has no jumps, only corners, so it aliases little without correction.
    // Shifted a quarter period so that, like the sine, it starts at zero and rises.
    static double TriangleAt(double p)
    {
        double shifted = p + 0.75;
        if (shifted >= 1.0) shifted -= 1.0;
        return 4.0 * Math.Abs(shifted - 0.5) - 1.0;
    }

    static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0;
    }
}
