namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>
/// The last steps of every sound: remove DC, bring it to the target loudness, limit the peaks,
/// and fade both edges so the file starts and ends at exactly zero.
/// </summary>
public static class SoundFinisher
{
    public static AudioBuffer Finish(AudioBuffer sound, FinishSettings settings)
    {
        var buffer = sound.Copy();
        if (buffer.Peak() == 0) throw new InvalidOperationException("the sound is silent");
        // A 2nd-order high-pass at 20 Hz takes out DC and sub-bass that speakers cannot play but limiters see.
        buffer.Filter(Biquad.HighPass(buffer.SampleRate, 20.0));
        Fade(buffer, settings.FadeInSeconds, settings.FadeOutSeconds);

        double measured = settings.Integrated ? Loudness.Integrated(buffer) : Loudness.MaxShortTerm(buffer);
        double gain = Envelope.DbToGain(settings.TargetLoudness - measured);
        double ceiling = Envelope.DbToGain(settings.CeilingDb);
        double allowedPeak = ceiling * Envelope.DbToGain(settings.MaxLimitingDb);
        double peak = buffer.Peak();
        if (peak * gain > allowedPeak) gain = allowedPeak / peak;
        buffer.Scale(gain);
        // Scaling and limiting keep the faded edges at zero.
        PeakLimiter.Apply(buffer, ceiling);
        return buffer;
    }

    /// <summary>Raised-cosine fades; the first and last samples become exactly zero.</summary>
    public static void Fade(AudioBuffer buffer, double inSeconds, double outSeconds)
    {
        int n = buffer.Length;
        if (n == 0) return;
        int fadeIn = Math.Clamp((int)(inSeconds * buffer.SampleRate), 1, n);
        int fadeOut = Math.Clamp((int)(outSeconds * buffer.SampleRate), 1, n);
        for (int i = 0; i < fadeIn; i++) buffer.Samples[i] *= Envelope.SmoothRamp((double)i / fadeIn);
        for (int i = 0; i < fadeOut; i++) buffer.Samples[n - 1 - i] *= Envelope.SmoothRamp((double)i / fadeOut);
    }
}
