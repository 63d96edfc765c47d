using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The round picture of an icon button (the arrows, the menu button), drawn as a square at least
/// <see cref="Smallest"/> canvas units across and otherwise as large as the button's rectangle
/// holds: a layout may give the button a smaller rectangle (the tablet's footer arrows), and the
/// arrows should still read as large as the menu button. The face takes taps for its button.
/// </summary>
public sealed class IconFace : Component
{
    public RectTransform? Button;
    public float Smallest = 120;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    void Fit()
    {
        var face = GameObject.GetComponent<RectTransform>();
        if (Button is null || face is null) return;
        var size = UiSizes.Of(Button, Context.Services.Screen);
        float side = MathF.Max(MathF.Min(size.X, size.Y), Smallest);
        var wanted = new Vector2(side, side);
        if (face.SizeDelta != wanted) face.SizeDelta = wanted;
    }
}
