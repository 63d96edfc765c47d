namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>How a rendered sound is brought to its shipped level and edges.</summary>
/// <param name="TargetLoudness">loudest short window, in LUFS-like units (see <see cref="Loudness"/>).</param>
/// <param name="CeilingDb">highest sample level allowed, dBFS.</param>
/// <param name="MaxLimitingDb">how far the limiter may pull transients down to reach the target; beyond that the whole sound is quieter.</param>
/// <param name="FadeInSeconds">raised-cosine fade at the start.</param>
/// <param name="FadeOutSeconds">raised-cosine fade at the end.</param>
/// <param name="Integrated">measure the whole file instead of its loudest window (music).</param>
public sealed record FinishSettings(
    double TargetLoudness,
    double CeilingDb,
    double MaxLimitingDb,
    double FadeInSeconds,
    double FadeOutSeconds,
    bool Integrated = false)
{
    /// <summary>Every sound effect: one perceived level, one ceiling.</summary>
    public static FinishSettings SoundEffect { get; } = new(-16.0, -1.0, 6.0, 0.003, 0.015);
}
