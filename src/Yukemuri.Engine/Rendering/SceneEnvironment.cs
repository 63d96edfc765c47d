namespace Yukemuri.Engine;

/// <summary>Scene-wide drawing settings.</summary>
public sealed class SceneEnvironment
{
    public Color Ambient { get; set; } = new(0.35f, 0.33f, 0.3f);
    public Color Background { get; set; } = new(0.08f, 0.07f, 0.06f);

    /// <summary>A fog colour and distance range for steam; fog off while FogFar is 0.</summary>
    public Color Fog { get; set; } = new(0.9f, 0.9f, 0.88f);
    public float FogNear { get; set; }
    public float FogFar { get; set; }
}
