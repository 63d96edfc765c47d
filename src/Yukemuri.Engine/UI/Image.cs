namespace Yukemuri.Engine;

/// <summary>A picture (or a flat colour when it has none) stretched over its rectangle, tinted by its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get => sprite; set => Set(ref sprite, value); }
    Sprite? sprite;

    /// <summary>Corner radius in canvas units for flat-colour panels drawn without a picture.</summary>
    public float CornerRadius { get => cornerRadius; set => Set(ref cornerRadius, value); }
    float cornerRadius;

    /// <summary>Nine-slice borders in picture pixels (left, top, right, bottom): the corners keep
    /// their size and the edges stretch, so one rounded picture serves buttons of any size.
    /// All zero stretches the whole picture.</summary>
    public System.Numerics.Vector4 Slice { get => slice; set => Set(ref slice, value); }
    System.Numerics.Vector4 slice;

    /// <summary>How large the slice borders are drawn, in canvas units per picture pixel.</summary>
    public float SliceScale { get => sliceScale; set => Set(ref sliceScale, value); }
    float sliceScale = 1f;

    /// <summary>Keeps the picture's aspect ratio inside the rectangle.</summary>
    public bool PreserveAspect { get => preserveAspect; set => Set(ref preserveAspect, value); }
    bool preserveAspect;
}
