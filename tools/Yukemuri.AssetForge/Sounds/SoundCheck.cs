using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Sounds;

/// <summary>
/// What every shipped sound must satisfy; a sound that fails stops the forge rather than being written.
/// </summary>
public static class SoundCheck
{
    /// <summary>Loudness may fall short of the target (limited transients) by this much before the design is at fault.</summary>
    public const double LoudnessTolerance = 3.0;

    /// <summary>The problems with a finished sound; empty when it is fit to ship.</summary>
    public static IReadOnlyList<string> Problems(AudioBuffer sound, FinishSettings settings, double maxSeconds)
    {
        var problems = new List<string>();
        if (sound.Samples.Any(s => !double.IsFinite(s))) return ["contains NaN or infinite samples"];
        var m = SoundMeasurement.Of(sound, settings.Integrated);
        if (sound.Length == 0) return ["is empty"];
        if (m.Duration > maxSeconds + 1e-9) problems.Add($"lasts {m.Duration:0.000} s, more than {maxSeconds} s");
        // Half a step of the 16-bit grid above the ceiling still rounds to the ceiling.
        if (m.PeakDb > settings.CeilingDb + 0.01) problems.Add($"peaks at {m.PeakDb:0.00} dBFS, above {settings.CeilingDb} dBFS");
        if (WavWriter.ToPcm(m.FirstSample) != 0 || WavWriter.ToPcm(m.LastSample) != 0) problems.Add("does not start and end at zero");
        if (m.Loudness > settings.TargetLoudness + 0.5) problems.Add($"is louder ({m.Loudness:0.0}) than the target {settings.TargetLoudness}");
        if (m.Loudness < settings.TargetLoudness - LoudnessTolerance)
            problems.Add($"is quieter ({m.Loudness:0.0}) than the target {settings.TargetLoudness} by more than {LoudnessTolerance} dB");
        return problems;
    }
}
