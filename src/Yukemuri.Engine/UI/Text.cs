namespace Yukemuri.Engine;

/// <summary>A string drawn in the game's font, wrapped to its rectangle. Texts take no taps by default.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string Content { get => content; set => Set(ref content, value); }
    string content = "";

    /// <summary>Letter height in canvas units.</summary>
    public float FontSize { get => fontSize; set => Set(ref fontSize, value); }
    float fontSize = 40f;
    public TextAnchor Alignment { get => alignment; set => Set(ref alignment, value); }
    TextAnchor alignment = TextAnchor.MiddleCenter;
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }
    float lineSpacing = 1.25f;
}
