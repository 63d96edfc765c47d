namespace Yukemuri.AssetForge.Tests;

/// <summary>A generator that yields the files it is given.</summary>
public sealed class FixedGenerator(params GeneratedFile[] files) : IAssetGenerator
{
    public string Name => "fixed";

    public IEnumerable<GeneratedFile> Generate() => files;
}
