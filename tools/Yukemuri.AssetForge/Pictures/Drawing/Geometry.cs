using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>Small rectangle helpers shared by the designs.</summary>
public static class Geometry
{
    /// <summary>The rectangle moved inward on every side (outward when negative).</summary>
    public static SKRect Inset(this SKRect rect, float by) => new(rect.Left + by, rect.Top + by, rect.Right - by, rect.Bottom - by);

    public static SKRoundRect Rounded(this SKRect rect, float radius) => new(rect, Math.Max(0f, radius));
}
