namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>Which part of the bathhouse plan a map picture shows.</summary>
public enum MapHalf
{
    West,
    East,
    Joined,
}
