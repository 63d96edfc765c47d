using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>A primitive inside a <see cref="TriangleMesh"/>'s unit space that stands for part of it
/// where light is traced (a basin's foot, a stool's seat): the shadow it casts, what it hides.</summary>
/// <remarks>Turned by <paramref name="Yaw"/> degrees about its own upright axis (a ring of wall pieces).</remarks>
public readonly record struct MeshSolid(PrimitiveShape Shape, Vector3 Centre, Vector3 Size, float Yaw = 0f)
{
    /// <summary>The unit primitive placed in the mesh's unit space (row vectors).</summary>
    public Matrix4x4 Placement =>
        Matrix4x4.CreateScale(Size) * Matrix4x4.CreateRotationY(Yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(Centre);
}
