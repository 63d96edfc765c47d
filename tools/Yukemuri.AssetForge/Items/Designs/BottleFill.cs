namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>What a milk bottle holds and wears: sealed with its paper cap, opened, or drunk empty.</summary>
public enum BottleFill
{
    Capped,
    Opened,
    Empty,
}
