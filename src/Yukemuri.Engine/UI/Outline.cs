using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>A coloured edge drawn around the graphic of the same object while enabled.</summary>
public sealed class Outline : Component
{
    public Color EffectColor { get => effectColor; set => Set(ref effectColor, value); }
    Color effectColor = new(1f, 0.85f, 0.2f);
    public Vector2 EffectDistance { get => effectDistance; set => Set(ref effectDistance, value); }
    Vector2 effectDistance = new(6, 6);
}
