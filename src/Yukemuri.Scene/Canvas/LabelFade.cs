using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>Keeps a button's label as opaque as the button's picture, so that a button fading in
/// (the clear screen's two) brings its label with it.</summary>
public sealed class LabelFade : Component
{
    public Graphic? Source;
    public Text? Label;

    protected override void Update()
    {
        if (Source is null || Label is null) return;
        float a = Math.Clamp(Source.Color.A, 0f, 1f);
        if (Label.Color.A != a) Label.Color = Label.Color with { A = a };
    }
}
