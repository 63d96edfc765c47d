using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// Keeps its rectangle around <see cref="Targets"/> (rectangles anchored at the same point of the
/// same parent, as the menu's buttons are) with margins, so a card behind them follows wherever a
/// screen layout puts and sizes them.
/// </summary>
public sealed class FrameAround : Component
{
    public List<RectTransform> Targets = [];

    /// <summary>Margins: left, top, right, bottom, canvas units.</summary>
    public Vector4 Margin;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    void Fit()
    {
        var rect = GameObject.GetComponent<RectTransform>();
        if (rect is null || Targets.Count == 0) return;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < Targets.Count; i++)
        {
            var t = Targets[i];
            var lo = t.AnchoredPosition - t.Pivot * t.SizeDelta;
            min = Vector2.Min(min, lo);
            max = Vector2.Max(max, lo + t.SizeDelta);
        }
        min -= new Vector2(Margin.X, Margin.W);
        max += new Vector2(Margin.Z, Margin.Y);
        var size = max - min;
        var position = min + rect.Pivot * size;
        if (rect.SizeDelta != size) rect.SizeDelta = size;
        if (rect.AnchoredPosition != position) rect.AnchoredPosition = position;
    }
}
