using System.Numerics;
using System.Runtime.CompilerServices;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The scene's modelled meshes (<see cref="MeshRenderer.Mesh"/>) as raylib-space <see cref="MeshData"/>,
/// made once per mesh and shared, like the unit primitives; vertex colours become RGBA bytes.
/// A placed copy faces out along its normals once its object's scale is applied.
/// Safe from any thread (the light is baked on the thread pool).
/// </summary>
public static class CustomMeshes
{
    static readonly ConditionalWeakTable<TriangleMesh, MeshData> made = [];

    /// <summary>The mesh a renderer draws: its modelled one, or the unit primitive of its shape.</summary>
    public static MeshData For(MeshRenderer r, MeshData[] unitMeshes) =>
        r.Mesh is { } m ? Of(m) : unitMeshes[(int)r.Shape];

    // Held once: a method group passed as the callback would be a new delegate at every call (every frame for what moves).
    static readonly ConditionalWeakTable<TriangleMesh, MeshData>.CreateValueCallback convert = Convert;

    public static MeshData Of(TriangleMesh mesh) => made.TryGetValue(mesh, out var data) ? data : made.GetValue(mesh, convert);

    static MeshData Convert(TriangleMesh m)
    {
        int n = m.VertexCount;
        var positions = new float[n * 3];
        var normals = new float[n * 3];
        var uvs = new float[n * 2];
        byte[]? colors = m.Colors is null ? null : new byte[n * 4];
        for (int v = 0; v < n; v++)
        {
            var p = m.Positions[v];
            var nn = m.Normals[v].LengthSquared() > 0 ? Vector3.Normalize(m.Normals[v]) : Vector3.UnitY;
            positions[v * 3] = p.X; positions[v * 3 + 1] = p.Y; positions[v * 3 + 2] = p.Z;
            normals[v * 3] = nn.X; normals[v * 3 + 1] = nn.Y; normals[v * 3 + 2] = nn.Z;
            uvs[v * 2] = m.TexCoords[v].X; uvs[v * 2 + 1] = m.TexCoords[v].Y;
            if (colors is not null)
            {
                var c = Colors.ToVector(m.Colors![v]);
                colors[v * 4] = Byte(c.X); colors[v * 4 + 1] = Byte(c.Y); colors[v * 4 + 2] = Byte(c.Z); colors[v * 4 + 3] = Byte(c.W);
            }
        }
        // Mirrored into raylib space by hand, the winding turned back by swapping two corners: the
        // maker wound each triangle about its normals in metres, and a prop stretched into its unit
        // box (a hose 0.86 long and 0.014 across) need not look so there, so it is not re-oriented.
        for (int i = 2; i < positions.Length; i += 3)
        {
            positions[i] = -positions[i];
            normals[i] = -normals[i];
        }
        var indices = (ushort[])m.Indices.Clone();
        for (int t = 0; t < indices.Length; t += 3) (indices[t + 1], indices[t + 2]) = (indices[t + 2], indices[t + 1]);
        return new MeshData(positions, normals, uvs, indices, colors);
    }

    static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
