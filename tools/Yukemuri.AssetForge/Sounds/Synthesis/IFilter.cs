namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>A sample-by-sample processor with its own state.</summary>
public interface IFilter
{
    double Process(double input);
}
