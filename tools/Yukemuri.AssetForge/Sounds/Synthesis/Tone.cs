namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>Renders oscillators into buffers: a single tone with frequency and gain curves of time.</summary>
public static class Tone
{
    public static AudioBuffer Render(int sampleRate, double seconds, Func<double, double> frequency,
        Func<double, double> gain, Waveform waveform = Waveform.Sine, double startPhase = 0)
    {
        var buffer = new AudioBuffer(sampleRate, seconds);
        var osc = new Oscillator(sampleRate, waveform, startPhase);
        for (int i = 0; i < buffer.Length; i++)
        {
            double t = buffer.TimeOf(i);
            buffer.Samples[i] = gain(t) * osc.Next(frequency(t));
        }
        return buffer;
    }

    /// <summary>A steady tone at one frequency.</summary>
    public static AudioBuffer Render(int sampleRate, double seconds, double frequency,
        Func<double, double> gain, Waveform waveform = Waveform.Sine) =>
        Render(sampleRate, seconds, _ => frequency, gain, waveform);

    /// <summary>A frequency glide from <paramref name="from"/> to <paramref name="to"/> Hz, exponential in pitch.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        t => from * Math.Pow(to / from, Math.Clamp(t / seconds, 0.0, 1.0));

    /// <summary>Equal-tempered frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static double Midi(double note) => 440.0 * Math.Pow(2.0, (note - 69.0) / 12.0);
}
