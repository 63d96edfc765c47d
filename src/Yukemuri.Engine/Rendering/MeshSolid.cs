using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>A primitive inside a <see cref="TriangleMesh"/>'s unit space that stands for part of it
/// where light is traced (a basin's foot, a stool's seat): the shadow it casts, what it hides.</summary>
public readonly record struct MeshSolid(PrimitiveShape Shape, Vector3 Centre, Vector3 Size)
{
    /// <summary>The unit primitive placed in the mesh's unit space (row vectors).</summary>
    public Matrix4x4 Placement => Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Centre);
}
