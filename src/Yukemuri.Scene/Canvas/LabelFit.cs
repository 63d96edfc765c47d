using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// Keeps a button's one-line label inside its button with a margin on each side, whatever size a
/// screen layout gives the button: the letters are set at <see cref="Largest"/> when they fit and
/// smaller when they would not (a five-letter label on a tablet's narrow button). Widths are
/// estimated as the hint panel estimates them, a full-width letter one letter size wide.
/// </summary>
public sealed class LabelFit : Component
{
    public Text? Label;
    public float Largest;

    /// <summary>Room kept free at each end of the label, canvas units.</summary>
    public float Margin = 36;

    float fittedWidth = float.NaN;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    void Fit()
    {
        var rect = GameObject.GetComponent<RectTransform>();
        if (Label is null || rect is null) return;
        float width = UiSizes.Of(rect, Context.Services.Screen).X;
        if (width == fittedWidth) return;
        fittedWidth = width;
        float letters = HintTextFit.EstimatedWidth(Label.Content ?? "");
        float room = width - 2 * Margin;
        Label.FontSize = letters <= 0 || room <= 0 ? Largest : MathF.Min(Largest, MathF.Floor(room / letters));
    }
}
