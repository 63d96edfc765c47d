using System.Numerics;

namespace Yukemuri.Desktop;

/// <summary>
/// Bakes many placed copies of the unit meshes into a few big meshes: positions and normals in
/// world space, tiling (and an atlas cell) in the texture coordinates, colour in the vertex
/// colours. A new chunk starts whenever the next copy would overflow the 16-bit indices. The
/// copies are written straight into growing arrays: the first frame merges every group it sees.
/// </summary>
public sealed class MeshMerger
{
    readonly List<MeshData> chunks = [];
    float[] positions = new float[3 * 1024], normals = new float[3 * 1024], uvs = new float[2 * 1024];
    byte[] colors = new byte[4 * 1024];
    ushort[] indices = new ushort[3 * 1024];
    int vertexCount, indexCount;

    /// <summary>Baked copies divide their lit colours by this to fit a byte (the shader multiplies back):
    /// light up to twice a colour's own brightness.</summary>
    public const float BakeScale = 2f;

    /// <summary>Adds <paramref name="mesh"/> placed by <paramref name="world"/> (row vectors, same space as the mesh),
    /// its texture coordinates tiled and then mapped into <paramref name="rect"/> (u, v, width, height; an atlas cell).
    /// The mesh must wind counter-clockwise about its normals, as the unit meshes do; its own vertex colours, if any, tint <paramref name="color"/>.
    /// False when the matrix flattens it to nothing (a zero scale): nothing was added.</summary>
    public bool Add(MeshData mesh, Matrix4x4 world, Vector4 color, Vector2 tiling, Vector4? rect = null)
    {
        if (vertexCount + mesh.VertexCount > MeshData.MaxVertices) Flush();
        Reserve(mesh.VertexCount, mesh.Indices.Length);
        if (!Write(mesh, world, color, tiling, rect ?? SceneTextures.Whole, vertexCount, positions, normals, uvs, colors,
            indices.AsSpan(indexCount))) return false;
        vertexCount += mesh.VertexCount;
        indexCount += mesh.Indices.Length;
        return true;
    }

    /// <summary>Adds a baked surface (its own cut mesh) placed like <see cref="Add"/>: each vertex's
    /// colour becomes <paramref name="color"/> lit by the light baked at it, divided by <see cref="BakeScale"/>.</summary>
    public bool AddBaked(BakedSurface surface, Matrix4x4 world, Vector4 color, Vector2 tiling, Vector4? rect = null)
    {
        int first = vertexCount + surface.Mesh.VertexCount > MeshData.MaxVertices ? 0 : vertexCount;
        if (!Add(surface.Mesh, world, color, tiling, rect)) return false;
        var rgb = new Vector3(color.X, color.Y, color.Z) / BakeScale;
        var own = surface.Mesh.Colors;
        for (int v = 0; v < surface.Mesh.VertexCount; v++)
        {
            int at = first + v;
            var f = rgb * surface.Light[v];
            if (own is not null) f *= new Vector3(own[v * 4], own[v * 4 + 1], own[v * 4 + 2]) / 255f;
            colors[at * 4] = Channel(f.X); colors[at * 4 + 1] = Channel(f.Y); colors[at * 4 + 2] = Channel(f.Z);
        }
        return true;
    }

    /// <summary>Writes one placed copy of <paramref name="mesh"/> at vertex <paramref name="first"/> of the
    /// vertex arrays and at the start of <paramref name="indices"/>; what <see cref="Add"/> and the
    /// per-frame batches share. False (nothing written) when the matrix flattens the copy.</summary>
    public static bool Write(MeshData mesh, Matrix4x4 world, Vector4 color, Vector2 tiling, Vector4 rect, int first,
        Span<float> positions, Span<float> normals, Span<float> uvs, Span<byte> colors, Span<ushort> indices)
    {
        if (!Matrix4x4.Invert(world, out var inverse)) return false;
        var normalMatrix = Matrix4x4.Transpose(inverse);
        byte cr = Channel(color.X), cg = Channel(color.Y), cb = Channel(color.Z), ca = Channel(color.W);
        for (int v = 0; v < mesh.VertexCount; v++)
        {
            var p = Vector3.Transform(mesh.Position(v), world);
            var n = Vector3.Normalize(Vector3.TransformNormal(mesh.Normal(v), normalMatrix));
            int at = first + v;
            positions[at * 3] = p.X; positions[at * 3 + 1] = p.Y; positions[at * 3 + 2] = p.Z;
            normals[at * 3] = n.X; normals[at * 3 + 1] = n.Y; normals[at * 3 + 2] = n.Z;
            uvs[at * 2] = rect.X + mesh.TexCoords[v * 2] * tiling.X * rect.Z;
            uvs[at * 2 + 1] = rect.Y + mesh.TexCoords[v * 2 + 1] * tiling.Y * rect.W;
            colors[at * 4] = cr; colors[at * 4 + 1] = cg; colors[at * 4 + 2] = cb; colors[at * 4 + 3] = ca;
        }
        // A modelled mesh's own vertex colours tint the renderer's colour.
        if (mesh.Colors is { } own)
            for (int v = 0; v < mesh.VertexCount; v++)
                for (int c = 0; c < 4; c++)
                {
                    int at = (first + v) * 4 + c;
                    colors[at] = (byte)((colors[at] * own[v * 4 + c] + 127) / 255);
                }
        // A mirroring matrix turns the winding round; swapping two corners turns it back.
        bool mirrored = world.GetDeterminant() < 0;
        var idx = mesh.Indices;
        for (int t = 0; t < idx.Length; t += 3)
        {
            indices[t] = (ushort)(first + idx[t]);
            indices[t + 1] = (ushort)(first + idx[mirrored ? t + 2 : t + 1]);
            indices[t + 2] = (ushort)(first + idx[mirrored ? t + 1 : t + 2]);
        }
        return true;
    }

    /// <summary>The merged chunks, each wound counter-clockwise about its normals.</summary>
    public List<MeshData> Finish()
    {
        Flush();
        var result = new List<MeshData>(chunks);
        chunks.Clear();
        return result;
    }

    void Reserve(int moreVertices, int moreIndices)
    {
        int v = vertexCount + moreVertices;
        if (v * 3 > positions.Length)
        {
            int size = Math.Max(v, positions.Length / 3 * 2);
            Array.Resize(ref positions, size * 3);
            Array.Resize(ref normals, size * 3);
            Array.Resize(ref uvs, size * 2);
            Array.Resize(ref colors, size * 4);
        }
        if (indexCount + moreIndices > indices.Length) Array.Resize(ref indices, Math.Max(indexCount + moreIndices, indices.Length * 2));
    }

    void Flush()
    {
        if (indexCount == 0) return;
        chunks.Add(new MeshData(positions[..(vertexCount * 3)], normals[..(vertexCount * 3)], uvs[..(vertexCount * 2)],
            indices[..indexCount], colors[..(vertexCount * 4)]));
        vertexCount = indexCount = 0;
    }

    static byte Channel(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
