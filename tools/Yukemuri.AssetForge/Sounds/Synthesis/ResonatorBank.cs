namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>
/// Parallel two-pole resonators, each ringing at one mode: run noise or a click through it and it
/// rings like the object (a wooden panel, a locker door, a bottle), with the excitation's texture.
/// </summary>
public sealed class ResonatorBank : IFilter
{
    readonly double[] a1, a2, gain, y1, y2;

    public ResonatorBank(int sampleRate, IReadOnlyList<Mode> modes)
    {
        int n = modes.Count;
        a1 = new double[n];
        a2 = new double[n];
        gain = new double[n];
        y1 = new double[n];
        y2 = new double[n];
        for (int k = 0; k < n; k++)
        {
            double f = Math.Min(modes[k].Frequency, 0.45 * sampleRate);
            double r = Math.Exp(-6.9078 / (modes[k].Decay60 * sampleRate));
            a1[k] = 2.0 * r * Math.Cos(2.0 * Math.PI * f / sampleRate);
            a2[k] = -r * r;
            // Scale by (1 - r) so long and short modes get similar loudness from the same excitation.
            gain[k] = modes[k].Amplitude * (1.0 - r) * 4.0;
        }
    }

    public double Process(double input)
    {
        double sum = 0;
        for (int k = 0; k < a1.Length; k++)
        {
            double y = gain[k] * input + a1[k] * y1[k] + a2[k] * y2[k];
            y2[k] = y1[k];
            y1[k] = y;
            sum += y;
        }
        return sum;
    }
}
