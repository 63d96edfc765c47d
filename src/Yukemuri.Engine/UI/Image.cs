namespace Yukemuri.Engine;

/// <summary>A picture (or a flat colour when it has none) stretched over its rectangle, tinted by its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Corner radius in canvas units for flat-colour panels drawn without a picture.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Keeps the picture's aspect ratio inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }
}
