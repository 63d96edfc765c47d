/*
 * Filters one sample at a time from the current input and the last two inputs and outputs. Each
 * static factory builds an instance and calls the matching setter, which derives its terms through
 * Prepare and passes them to Set for scaling. Setters change only coefficients and Process only
 * the history, so one of them must run before the first sample: fresh coefficients are zero and
 * give silence.
 */
namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>
/// Second-order filter with the usual audio-cookbook responses. The coefficients may be changed
/// between samples for sweeps; the state carries over.
/// </summary>
public sealed class Biquad : IFilter
{
    readonly int sampleRate;
    double b0, b1, b2, a1, a2;
    /// <summary>
    /// Last two inputs and outputs, newest first; a second signal run through the same instance
    /// would begin with the ringing of the first.
    /// </summary>
    double x1, x2, y1, y2;

    public Biquad(int sampleRate) => this.sampleRate = sampleRate;

    public static Biquad LowPass(int sampleRate, double frequency, double q = 0.7071) => new Biquad(sampleRate).SetLowPass(frequency, q);

    public static Biquad HighPass(int sampleRate, double frequency, double q = 0.7071) => new Biquad(sampleRate).SetHighPass(frequency, q);

    public static Biquad BandPass(int sampleRate, double frequency, double q) => new Biquad(sampleRate).SetBandPass(frequency, q);

    public static Biquad Peak(int sampleRate, double frequency, double q, double gainDb) => new Biquad(sampleRate).SetPeak(frequency, q, gainDb);

    public static Biquad HighShelf(int sampleRate, double frequency, double gainDb) => new Biquad(sampleRate).SetHighShelf(frequency, gainDb);

    public static Biquad LowShelf(int sampleRate, double frequency, double gainDb) => new Biquad(sampleRate).SetLowShelf(frequency, gainDb);

    /// <summary>Sets raw normalised coefficients (a0 = 1).</summary>
    public Biquad SetCoefficients(double nb0, double nb1, double nb2, double na1, double na2)
    {
        (b0, b1, b2, a1, a2) = (nb0, nb1, nb2, na1, na2);
        return this;
    }

    (double Omega, double Cos, double Alpha) Prepare(double frequency, double q)
    {
        // Keeps the angle above zero and below Nyquist: at 48000 Hz a request for 30000 Hz becomes
        // 21600.
        double f = Math.Clamp(frequency, 5.0, 0.45 * sampleRate);
        double w = 2.0 * Math.PI * f / sampleRate;
        // The floor on q prevents division by zero and keeps alpha positive.
        return (w, Math.Cos(w), Math.Sin(w) / (2.0 * Math.Max(q, 0.05)));
    }

    /// <summary>
    /// Process has no a0 term, so the other five are divided by it here.
    /// </summary>
    Biquad Set(double nb0, double nb1, double nb2, double a0, double na1, double na2) =>
        SetCoefficients(nb0 / a0, nb1 / a0, nb2 / a0, na1 / a0, na2 / a0);

    public Biquad SetLowPass(double frequency, double q = 0.7071)
    {
        var (_, c, alpha) = Prepare(frequency, q);
        return Set((1 - c) / 2, 1 - c, (1 - c) / 2, 1 + alpha, -2 * c, 1 - alpha);
    }

    public Biquad SetHighPass(double frequency, double q = 0.7071)
    {
        var (_, c, alpha) = Prepare(frequency, q);
        return Set((1 + c) / 2, -(1 + c), (1 + c) / 2, 1 + alpha, -2 * c, 1 - alpha);
    }

    /// <summary>Band-pass with 0 dB at the centre frequency.</summary>
    public Biquad SetBandPass(double frequency, double q)
    {
        var (_, c, alpha) = Prepare(frequency, q);
        return Set(alpha, 0, -alpha, 1 + alpha, -2 * c, 1 - alpha);
    }

    public Biquad SetPeak(double frequency, double q, double gainDb)
    {
        var (_, c, alpha) = Prepare(frequency, q);
        // The centre gain is a squared, hence 40 and not 20: 12 dB gives a = 1.995 and a gain of
        // 3.98, while 0 dB gives a = 1 and leaves the signal unchanged.
        double a = Math.Pow(10, gainDb / 40);
        return Set(1 + alpha * a, -2 * c, 1 - alpha * a, 1 + alpha / a, -2 * c, 1 - alpha / a);
    }

    public Biquad SetHighShelf(double frequency, double gainDb)
    {
        var (_, c, _) = Prepare(frequency, 0.7071);
        double a = Math.Pow(10, gainDb / 40);
        // Repeats the clamp in Prepare so that this sine and c belong to the same angle.
        double s = Math.Sin(2.0 * Math.PI * Math.Clamp(frequency, 5.0, 0.45 * sampleRate) / sampleRate);
        double beta = Math.Sqrt(a) * s / 0.7071; // shelf slope 1
        return Set(
            a * ((a + 1) + (a - 1) * c + beta),
            -2 * a * ((a - 1) + (a + 1) * c),
            a * ((a + 1) + (a - 1) * c - beta),
            (a + 1) - (a - 1) * c + beta,
            2 * ((a - 1) - (a + 1) * c),
            (a + 1) - (a - 1) * c - beta);
    }

    /// <summary>
    /// Mirror of the high shelf: the gain is a squared at 0 Hz and 1 at Nyquist.
    /// </summary>
    public Biquad SetLowShelf(double frequency, double gainDb)
    {
        var (_, c, _) = Prepare(frequency, 0.7071);
        double a = Math.Pow(10, gainDb / 40);
        double s = Math.Sin(2.0 * Math.PI * Math.Clamp(frequency, 5.0, 0.45 * sampleRate) / sampleRate);
        double beta = Math.Sqrt(a) * s / 0.7071;
        return Set(
            a * ((a + 1) - (a - 1) * c + beta),
            2 * a * ((a - 1) - (a + 1) * c),
            a * ((a + 1) - (a - 1) * c - beta),
            (a + 1) + (a - 1) * c + beta,
            -2 * ((a - 1) + (a + 1) * c),
            (a + 1) + (a - 1) * c - beta);
    }

    public double Process(double input)
    {
        double y = b0 * input + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older values shift first; writing x1 before x2 would lose the previous input.
        x2 = x1;
        x1 = input;
        y2 = y1;
        y1 = y;
        return y;
    }
}
