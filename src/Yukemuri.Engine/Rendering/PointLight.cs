namespace Yukemuri.Engine;

/// <summary>A light at the object's position, falling off to nothing at <see cref="Range"/> metres.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 10f;
}
