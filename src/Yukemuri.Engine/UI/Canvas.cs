using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>
/// The root of a UI tree, covering the whole device screen. Canvas units are scaled from the
/// reference resolution: the scale blends the width and height ratios by <see cref="MatchWidthOrHeight"/>
/// (0 follows the width, 1 the height) on a logarithmic scale.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution { get => referenceResolution; set => Set(ref referenceResolution, value); }
    Vector2 referenceResolution = new(1080, 1920);
    public float MatchWidthOrHeight { get => matchWidthOrHeight; set => Set(ref matchWidthOrHeight, value); }
    float matchWidthOrHeight;
    public int SortOrder { get => sortOrder; set => Set(ref sortOrder, value); }
    int sortOrder;

    /// <summary>Device pixels per canvas unit.</summary>
    public float ScaleFactor(DeviceScreen screen)
    {
        float logW = MathF.Log2(screen.Width / ReferenceResolution.X);
        float logH = MathF.Log2(screen.Height / ReferenceResolution.Y);
        return MathF.Pow(2f, logW + (logH - logW) * MatchWidthOrHeight);
    }

    /// <summary>The canvas's size in canvas units on this screen.</summary>
    public Vector2 Size(DeviceScreen screen) => new Vector2(screen.Width, screen.Height) / ScaleFactor(screen);
}
