using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>Draws one primitive (or a modelled mesh) with a colour and an optional texture (a picture path such as
/// "Images/Scene/Tiles"). Static renderers never move or change and may be merged by the host.</summary>
public sealed class MeshRenderer : Component
{
    /// <summary>The primitive drawn (unless a <see cref="Mesh"/> is set).</summary>
    public PrimitiveShape Shape { get => shape; set => Set(ref shape, value); }
    PrimitiveShape shape = PrimitiveShape.Box;

    /// <summary>A modelled shape drawn instead of <see cref="Shape"/>, in the same unit space; its
    /// <see cref="TriangleMesh.Solids"/> stand for it where light is traced.</summary>
    public TriangleMesh? Mesh { get => mesh; set => Set(ref mesh, value); }
    TriangleMesh? mesh;

    public Color Color { get => color; set => Set(ref color, value); }
    Color color = Color.White;
    public string? Texture { get => texture; set => Set(ref texture, value); }
    string? texture;

    /// <summary>How often the texture repeats across the face (u, v).</summary>
    public Vector2 Tiling { get => tiling; set => Set(ref tiling, value); }
    Vector2 tiling = Vector2.One;

    /// <summary>Drawn without lighting (signs, murals lit by themselves, light bulbs).</summary>
    public bool Unlit { get => unlit; set => Set(ref unlit, value); }
    bool unlit;

    /// <summary>Set by the scene for geometry that never moves, switches or changes colour.</summary>
    public bool Static { get => isStatic; set => Set(ref isStatic, value); }
    bool isStatic;
}
