namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>Gain curves of time (seconds). Every attack is a smooth ramp so nothing starts with a click.</summary>
public static class Envelope
{
    /// <summary>Attack, decay to sustain, hold until <paramref name="gate"/>, then release; 0 after.</summary>
    public static double Adsr(double t, double attack, double decay, double sustain, double release, double gate)
    {
        if (t < 0) return 0;
        double level;
        if (t < attack) level = SmoothRamp(t / attack);
        else if (t < attack + decay) level = 1.0 - (1.0 - sustain) * SmoothRamp((t - attack) / decay);
        else level = sustain;
        if (t < gate) return level;
        double atGate = Adsr(gate - 1e-9, attack, decay, sustain, release, double.MaxValue);
        double r = (t - gate) / release;
        return r >= 1 ? 0 : atGate * (1.0 - SmoothRamp(r));
    }

    /// <summary>A short smooth attack, then an exponential decay falling 60 dB over <paramref name="decay60"/> seconds.</summary>
    public static double Strike(double t, double attack, double decay60)
    {
        if (t < 0) return 0;
        if (t < attack) return SmoothRamp(t / attack);
        return Math.Exp(-6.9078 * (t - attack) / decay60);
    }

    /// <summary>Rise over <paramref name="attack"/>, hold, fall over <paramref name="release"/>, all from <paramref name="start"/>.</summary>
    public static double Window(double t, double start, double attack, double hold, double release)
    {
        double u = t - start;
        if (u < 0) return 0;
        if (u < attack) return SmoothRamp(u / attack);
        u -= attack;
        if (u < hold) return 1;
        u -= hold;
        return u < release ? 1.0 - SmoothRamp(u / release) : 0;
    }

    /// <summary>Raised-cosine 0→1 over x in [0, 1], clamped outside.</summary>
    public static double SmoothRamp(double x)
    {
        if (x <= 0) return 0;
        if (x >= 1) return 1;
        return 0.5 - 0.5 * Math.Cos(Math.PI * x);
    }

    public static double DbToGain(double db) => Math.Pow(10.0, db / 20.0);

    public static double GainToDb(double gain) => gain <= 0 ? double.NegativeInfinity : 20.0 * Math.Log10(gain);
}
