namespace Yukemuri.Engine;

/// <summary>A light at the object's position, falling off to nothing at <see cref="Range"/> metres.</summary>
public sealed class PointLight : Component
{
    public Color Color { get => color; set => Set(ref color, value); }
    Color color = Color.White;
    public float Intensity { get => intensity; set => Set(ref intensity, value); }
    float intensity = 1f;
    public float Range { get => range; set => Set(ref range, value); }
    float range = 10f;
}
