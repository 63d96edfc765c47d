using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>A coloured edge drawn around the graphic of the same object while enabled.</summary>
public sealed class Outline : Component
{
    public Color EffectColor { get; set; } = new(1f, 0.85f, 0.2f);
    public Vector2 EffectDistance { get; set; } = new(6, 6);
}
