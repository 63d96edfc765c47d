using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>
/// A UI rectangle anchored in its parent's, in canvas units with y up (the scene's layout
/// values are written that way). The object's local scale scales it about its pivot.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }
    Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }
    Vector2 anchoredPosition;
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }
    Vector2 sizeDelta = new(100, 100);

    /// <summary>Stretches to fill the parent.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The rectangle's size in its own (unscaled) units.</summary>
    public Vector2 Size(Vector2 parentSize) =>
        (AnchorMax - AnchorMin) * parentSize + SizeDelta;

    /// <summary>Where the pivot lands in the parent's local space: the anchor point that the
    /// pivot selects between the anchors, moved by the anchored position.</summary>
    internal Vector2 PivotIn(UiRect parentLocal) => new Vector2(
        parentLocal.X + parentLocal.Width * (AnchorMin.X + (AnchorMax.X - AnchorMin.X) * Pivot.X),
        parentLocal.Y + parentLocal.Height * (AnchorMin.Y + (AnchorMax.Y - AnchorMin.Y) * Pivot.Y)) + AnchoredPosition;

    internal UiRect LocalRect(UiRect parentLocal)
    {
        var size = Size(new Vector2(parentLocal.Width, parentLocal.Height));
        return new UiRect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
    }
}
