using System.Numerics;

namespace Yukemuri.Desktop;

/// <summary>
/// Bakes many placed copies of the unit meshes into a few big meshes: positions and normals in
/// world space, tiling in the texture coordinates, colour in the vertex colours. A new chunk starts
/// whenever the next copy would overflow the 16-bit indices.
/// </summary>
public sealed class MeshMerger
{
    readonly List<MeshData> chunks = [];
    readonly List<float> positions = [], normals = [], uvs = [];
    readonly List<byte> colors = [];
    readonly List<ushort> indices = [];

    /// <summary>Adds <paramref name="mesh"/> placed by <paramref name="world"/> (row vectors, same space as the mesh),
    /// its texture coordinates tiled and then mapped into <paramref name="rect"/> (u, v, width, height; an atlas cell).
    /// False when the matrix flattens it to nothing (a zero scale): nothing was added.</summary>
    public bool Add(MeshData mesh, Matrix4x4 world, Vector4 color, Vector2 tiling, Vector4? rect = null)
    {
        var r = rect ?? SceneTextures.Whole;
        if (!Matrix4x4.Invert(world, out var inverse)) return false;
        var normalMatrix = Matrix4x4.Transpose(inverse);
        if (positions.Count / 3 + mesh.VertexCount > MeshData.MaxVertices) Flush();
        int first = positions.Count / 3;
        var rgba = ToBytes(color);
        for (int v = 0; v < mesh.VertexCount; v++)
        {
            var p = Vector3.Transform(mesh.Position(v), world);
            var n = Vector3.Normalize(Vector3.TransformNormal(mesh.Normal(v), normalMatrix));
            positions.AddRange([p.X, p.Y, p.Z]);
            normals.AddRange([n.X, n.Y, n.Z]);
            uvs.Add(r.X + mesh.TexCoords[v * 2] * tiling.X * r.Z);
            uvs.Add(r.Y + mesh.TexCoords[v * 2 + 1] * tiling.Y * r.W);
            colors.AddRange(rgba);
        }
        foreach (var i in mesh.Indices) indices.Add((ushort)(first + i));
        return true;
    }

    /// <summary>The merged chunks, each wound counter-clockwise about its normals (a mirroring matrix flips them back).</summary>
    public List<MeshData> Finish()
    {
        Flush();
        var result = new List<MeshData>(chunks);
        chunks.Clear();
        return result;
    }

    void Flush()
    {
        if (indices.Count == 0) return;
        var m = new MeshData([.. positions], [.. normals], [.. uvs], [.. indices], [.. colors]);
        m.OrientOutward();
        chunks.Add(m);
        positions.Clear(); normals.Clear(); uvs.Clear(); colors.Clear(); indices.Clear();
    }

    static byte[] ToBytes(Vector4 c) =>
        [Channel(c.X), Channel(c.Y), Channel(c.Z), Channel(c.W)];

    static byte Channel(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
