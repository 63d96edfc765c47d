namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>Mono samples in [-1, 1] at a sample rate; the unit every synthesis step works on.</summary>
public sealed class AudioBuffer
{
    public AudioBuffer(int sampleRate, int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        SampleRate = sampleRate;
        Samples = new double[length];
    }

    public AudioBuffer(int sampleRate, double seconds) : this(sampleRate, (int)Math.Round(seconds * sampleRate))
    {
    }

    public int SampleRate { get; }

    public double[] Samples { get; }

    public int Length => Samples.Length;

    public double Duration => (double)Length / SampleRate;

    public double TimeOf(int index) => (double)index / SampleRate;

    public int IndexOf(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Adds <paramref name="source"/> starting at <paramref name="atSeconds"/>; what falls past the end is dropped.</summary>
    public AudioBuffer Mix(AudioBuffer source, double atSeconds = 0, double gain = 1)
    {
        if (source.SampleRate != SampleRate) throw new ArgumentException("sample rates differ", nameof(source));
        int offset = IndexOf(atSeconds);
        for (int i = 0; i < source.Length; i++)
        {
            int j = offset + i;
            if (j < 0) continue;
            if (j >= Length) break;
            Samples[j] += gain * source.Samples[i];
        }
        return this;
    }

    /// <summary>Adds <paramref name="source"/> at a sample offset, wrapping past the end onto the start (for loops).</summary>
    public AudioBuffer MixWrapped(AudioBuffer source, int offset, double gain = 1)
    {
        if (source.SampleRate != SampleRate) throw new ArgumentException("sample rates differ", nameof(source));
        for (int i = 0; i < source.Length; i++)
        {
            int j = (int)(((long)offset + i) % Length);
            if (j < 0) j += Length;
            Samples[j] += gain * source.Samples[i];
        }
        return this;
    }

    public AudioBuffer Scale(double gain)
    {
        for (int i = 0; i < Length; i++) Samples[i] *= gain;
        return this;
    }

    /// <summary>Multiplies every sample by a gain curve of time in seconds.</summary>
    public AudioBuffer Shape(Func<double, double> gainOfTime)
    {
        for (int i = 0; i < Length; i++) Samples[i] *= gainOfTime(TimeOf(i));
        return this;
    }

    /// <summary>Runs a filter over the samples in place.</summary>
    public AudioBuffer Filter(IFilter filter)
    {
        for (int i = 0; i < Length; i++) Samples[i] = filter.Process(Samples[i]);
        return this;
    }

    /// <summary>Replaces each sample with <paramref name="map"/>(sample) (saturation, rectification).</summary>
    public AudioBuffer Map(Func<double, double> map)
    {
        for (int i = 0; i < Length; i++) Samples[i] = map(Samples[i]);
        return this;
    }

    public double Peak()
    {
        double peak = 0;
        foreach (double s in Samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public AudioBuffer Copy()
    {
        var copy = new AudioBuffer(SampleRate, Length);
        Array.Copy(Samples, copy.Samples, Length);
        return copy;
    }

    /// <summary>A copy cut or padded with silence to <paramref name="seconds"/>.</summary>
    public AudioBuffer Resized(double seconds)
    {
        var copy = new AudioBuffer(SampleRate, seconds);
        Array.Copy(Samples, copy.Samples, Math.Min(Length, copy.Length));
        return copy;
    }
}
