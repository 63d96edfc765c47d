using System.Numerics;

namespace Yukemuri.Desktop;

/// <summary>Triangles on the CPU: positions, normals and texture coordinates per vertex, optional
/// vertex colours (RGBA bytes), 16-bit indices. The form meshes are built and merged in before upload.</summary>
public sealed class MeshData(float[] positions, float[] normals, float[] texCoords, ushort[] indices, byte[]? colors = null)
{
    public const int MaxVertices = ushort.MaxValue + 1;

    public float[] Positions { get; } = positions;
    public float[] Normals { get; } = normals;
    public float[] TexCoords { get; } = texCoords;
    public ushort[] Indices { get; } = indices;
    public byte[]? Colors { get; } = colors;

    public int VertexCount => Positions.Length / 3;
    public int TriangleCount => Indices.Length / 3;

    public Vector3 Position(int v) => new(Positions[v * 3], Positions[v * 3 + 1], Positions[v * 3 + 2]);
    public Vector3 Normal(int v) => new(Normals[v * 3], Normals[v * 3 + 1], Normals[v * 3 + 2]);

    public MeshData Clone() => new((float[])Positions.Clone(), (float[])Normals.Clone(), (float[])TexCoords.Clone(),
        (ushort[])Indices.Clone(), (byte[]?)Colors?.Clone());

    /// <summary>Turns every triangle counter-clockwise about its vertex normals (the front face in
    /// OpenGL), whatever order it was written or mirrored in.</summary>
    public void OrientOutward()
    {
        for (int t = 0; t < Indices.Length; t += 3)
        {
            int a = Indices[t], b = Indices[t + 1], c = Indices[t + 2];
            var face = Vector3.Cross(Position(b) - Position(a), Position(c) - Position(a));
            var n = Normal(a) + Normal(b) + Normal(c);
            if (Vector3.Dot(face, n) < 0) (Indices[t + 1], Indices[t + 2]) = (Indices[t + 2], Indices[t + 1]);
        }
    }

    /// <summary>The smallest box around the vertices.</summary>
    public (Vector3 Min, Vector3 Max) Bounds()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int v = 0; v < VertexCount; v++)
        {
            var p = Position(v);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return (min, max);
    }
}
