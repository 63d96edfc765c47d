using System.Numerics;

namespace Yukemuri.Desktop;

/// <summary>A static renderer's mesh cut into its light grid (unit space, raylib handedness) and
/// the light baked at each vertex, for the side its normal faces and for the other side (a picture
/// seen from behind; for closed shapes the same as the front).</summary>
public sealed class BakedSurface(MeshData mesh, Vector3[] front, Vector3[] back)
{
    public MeshData Mesh { get; } = mesh;
    public Vector3[] Front { get; } = front;
    public Vector3[] Back { get; } = back;

    /// <summary>A mesh with light 1 everywhere (its colours as they are): what a renderer shows
    /// for the moment between being shown for the first time and its own bake coming in.</summary>
    public static BakedSurface Even(MeshData mesh)
    {
        var light = new Vector3[mesh.VertexCount];
        Array.Fill(light, Vector3.One);
        return new BakedSurface(mesh, light, light);
    }
}
