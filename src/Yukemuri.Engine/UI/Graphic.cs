namespace Yukemuri.Engine;

/// <summary>Something drawn on a canvas. A graphic with <see cref="RaycastTarget"/> takes taps:
/// a tap on it goes to the nearest button at or above it, or is swallowed when there is none.</summary>
public abstract class Graphic : Component
{
    public Color Color { get => color; set => Set(ref color, value); }
    Color color = Color.White;
    public bool RaycastTarget { get; set; } = true;
}
