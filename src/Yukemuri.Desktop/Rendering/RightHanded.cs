using System.Numerics;

namespace Yukemuri.Desktop;

/// <summary>
/// The one place where the engine's left-handed space (x right, y up, z forward) becomes raylib's
/// right-handed one: z is negated. Meshes are stored already mirrored, so a world matrix becomes
/// F * M * F with F = diag(1, 1, -1), which keeps the determinant and hence the winding.
/// </summary>
public static class RightHanded
{
    static readonly Matrix4x4 flip = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 Point(Vector3 leftHanded) => new(leftHanded.X, leftHanded.Y, -leftHanded.Z);

    public static Vector3 Direction(Vector3 leftHanded) => new(leftHanded.X, leftHanded.Y, -leftHanded.Z);

    /// <summary>A box given by its corners in raylib space, as corners in engine space (and back: the flip is its own inverse).</summary>
    public static (Vector3 Min, Vector3 Max) Box(Vector3 min, Vector3 max) =>
        (new Vector3(min.X, min.Y, -max.Z), new Vector3(max.X, max.Y, -min.Z));

    /// <summary>An engine world matrix (row vectors, System.Numerics) as a right-handed one, same convention.</summary>
    public static Matrix4x4 Matrix(Matrix4x4 leftHanded) => flip * leftHanded * flip;

    /// <summary>The same, laid out for raylib, whose matrices are the transpose of System.Numerics'.</summary>
    public static Matrix4x4 ForRaylib(Matrix4x4 leftHanded) => Matrix4x4.Transpose(Matrix(leftHanded));

    /// <summary>Mirrors a mesh built in engine space into raylib space.</summary>
    public static MeshData Mesh(MeshData leftHanded)
    {
        var m = leftHanded.Clone();
        for (int i = 2; i < m.Positions.Length; i += 3)
        {
            m.Positions[i] = -m.Positions[i];
            m.Normals[i] = -m.Normals[i];
        }
        m.OrientOutward();
        return m;
    }
}
