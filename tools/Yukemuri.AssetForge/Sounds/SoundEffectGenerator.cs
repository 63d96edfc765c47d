using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Sounds;

/// <summary>Renders every effect of the sound list into SE/&lt;name&gt;.wav, 44.1 kHz mono 16-bit.</summary>
public sealed class SoundEffectGenerator : IAssetGenerator
{
    public string Name => "sound effects";

    public IEnumerable<GeneratedFile> Generate()
    {
        foreach (var effect in SoundEffectList.All)
        {
            var finished = Render(effect);
            yield return new GeneratedFile($"SE/{effect.Name}.wav", WavWriter.Encode(finished));
        }
    }

    /// <summary>Renders, finishes and checks one effect; a failed check throws with the reasons.</summary>
    public static AudioBuffer Render(SoundEffect effect)
    {
        var finished = RenderUnchecked(effect);
        var problems = SoundCheck.Problems(finished, FinishSettings.SoundEffect, effect.MaxSeconds);
        if (problems.Count > 0)
            throw new InvalidOperationException($"SE/{effect.Name}: {string.Join("; ", problems)}");
        return finished;
    }

    /// <summary>Renders and finishes one effect without judging it (for the report).</summary>
    public static AudioBuffer RenderUnchecked(SoundEffect effect) =>
        SoundFinisher.Finish(effect.Render(SeededRandom.ForSound(effect.Name)), FinishSettings.SoundEffect);
}
