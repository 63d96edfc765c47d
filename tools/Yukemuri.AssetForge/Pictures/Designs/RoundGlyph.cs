namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>What a round wooden button shows.</summary>
public enum RoundGlyph
{
    Menu,
    ArrowLeft,
    ArrowRight,
    ArrowDown,
}
