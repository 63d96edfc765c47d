namespace Yukemuri.AssetForge;

/// <summary>
/// A family of assets (the sound effects, the music, one family of pictures). Each call to
/// <see cref="Generate"/> yields the same files with the same bytes.
/// </summary>
public interface IAssetGenerator
{
    /// <summary>A short name for progress lines ("sound effects").</summary>
    string Name { get; }

    IEnumerable<GeneratedFile> Generate();
}
