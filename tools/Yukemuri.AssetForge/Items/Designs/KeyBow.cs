namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>The shape of the part of a key that the fingers hold.</summary>
public enum KeyBow
{
    Round,
    Square,
    Clover,
}
