/*
 * Moves a running state part of the way toward each input and returns either that state or what it
 * leaves out.
 */
namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>One-pole low-pass (and its complement, a gentle high-pass): cheap tone shaping and smoothing.</summary>
public sealed class OnePole : IFilter
{
    readonly int sampleRate;
    readonly bool highPass;
    double coefficient;
    double state;

    OnePole(int sampleRate, double cutoff, bool highPass)
    {
        this.sampleRate = sampleRate;
        this.highPass = highPass;
        SetCutoff(cutoff);
    }

    public static OnePole LowPass(int sampleRate, double cutoff) => new(sampleRate, cutoff, false);

    public static OnePole HighPass(int sampleRate, double cutoff) => new(sampleRate, cutoff, true);

    /// <summary>
    /// The clamp keeps the coefficient between 0 and 1, so the state cannot overshoot; 1000 Hz at
    /// 48000 gives about 0.123.
    /// </summary>
    public void SetCutoff(double cutoff) =>
        coefficient = 1.0 - Math.Exp(-2.0 * Math.PI * Math.Clamp(cutoff, 1.0, 0.49 * sampleRate) / sampleRate);

    public double Process(double input)
    {
        state += coefficient * (input - state);
        // Uses the updated state, so both responses add up to the input.
        return highPass ? input - state : state;
    }
}
