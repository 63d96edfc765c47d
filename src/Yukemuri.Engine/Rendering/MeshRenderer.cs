using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>Draws one primitive with a colour and an optional texture (a picture path such as
/// "Images/Scene/Tiles"). Static renderers never move or change and may be merged by the host.</summary>
public sealed class MeshRenderer : Component
{
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Box;
    public Color Color { get; set; } = Color.White;
    public string? Texture { get; set; }

    /// <summary>How often the texture repeats across the face (u, v).</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Drawn without lighting (signs, murals lit by themselves, light bulbs).</summary>
    public bool Unlit { get; set; }

    /// <summary>Set by the scene for geometry that never moves, switches or changes colour.</summary>
    public bool Static { get; set; }
}
