using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Sounds;

/// <summary>A named effect the game plays as "SE/" + name, and how to render it from its own random stream.</summary>
public sealed record SoundEffect(string Name, Func<SeededRandom, AudioBuffer> Render, double MaxSeconds = SoundEffect.ShortLimit)
{
    /// <summary>Effects answer a tap; none may outlast this, except the ending tune.</summary>
    public const double ShortLimit = 3.0;
}
