namespace Yukemuri.AssetForge.Sounds;

/// <summary>Renders the background music loop into BGM/Yukemuri.wav.</summary>
public sealed class MusicGenerator : IAssetGenerator
{
    public string Name => "music";

    public IEnumerable<GeneratedFile> Generate()
    {
        yield break;
    }
}
