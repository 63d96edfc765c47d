using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The menu's heading row holds メニュー at its left and 設定 at its right. It is as wide as the
/// buttons under it, and wider where a layout makes them narrow (the tablet's), so the word and the
/// button never meet; the card behind the menu widens with it.
/// </summary>
public sealed class MenuHeadingRow : Component
{
    /// <summary>The 設定 button's width, canvas units.</summary>
    public const float ButtonWidth = 170;

    /// <summary>メニュー (four letters at 60), a gap, and 設定.</summary>
    public const float RowWidth = 4 * 60 + 30 + ButtonWidth;

    const float CardSide = 60;

    public RectTransform? Heading;
    public FrameAround? Card;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    void Fit()
    {
        if (Heading?.GameObject.Transform.Parent?.GameObject.GetComponent<RectTransform>() is not { } button || Card is null) return;
        float extra = MathF.Max(0, RowWidth - button.SizeDelta.X);
        if (Heading.SizeDelta.X != extra) Heading.SizeDelta = Heading.SizeDelta with { X = extra };
        float side = CardSide + extra / 2;
        if (Card.Margin.X != side) Card.Margin = Card.Margin with { X = side, Z = side };
    }
}
