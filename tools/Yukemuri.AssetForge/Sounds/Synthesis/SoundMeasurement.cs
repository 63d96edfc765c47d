/*
 * Condenses a buffer into one immutable record through Of, which walks the samples once for the
 * RMS and takes the other figures from the buffer and the loudness meters.
 */
namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>Figures of a finished sound, as a listener's meter would show them.</summary>
public sealed record SoundMeasurement(double Duration, double PeakDb, double RmsDb, double Loudness, double FirstSample, double LastSample)
{
    public static SoundMeasurement Of(AudioBuffer buffer, bool integrated = false)
    {
        double sum = 0;
        foreach (double s in buffer.Samples) sum += s * s;
        // An empty buffer gives 0 here and for both edge samples, which avoids 0/0 and an index
        // out of range.
        double rms = buffer.Length == 0 ? 0 : Math.Sqrt(sum / buffer.Length);
        // Loudness is qualified with Synthesis because the plain name would mean this record's own
        // property.
        return new SoundMeasurement(
            buffer.Duration,
            Envelope.GainToDb(buffer.Peak()),
            Envelope.GainToDb(rms),
            integrated ? Synthesis.Loudness.Integrated(buffer) : Synthesis.Loudness.MaxShortTerm(buffer),
            buffer.Length == 0 ? 0 : buffer.Samples[0],
            buffer.Length == 0 ? 0 : buffer.Samples[^1]);
    }
}
