using System.Numerics;

namespace Yukemuri.Desktop;

/// <summary>A static renderer's mesh cut into its light grid (unit space, raylib handedness) and
/// the light baked at each vertex. Its faces are one-sided and drawn with back faces culled: a
/// picture (a quad) has a back copy of its own, facing the other way, with that side's light.</summary>
public sealed class BakedSurface(MeshData mesh, Vector3[] light, bool trimmed = false)
{
    public MeshData Mesh { get; } = mesh;
    public Vector3[] Light { get; } = light;

    /// <summary>Whether triangles buried in other solids were left out (see <see cref="Trim"/>): a
    /// change around it must cut it anew, not only light it again, or what comes out would be missing.</summary>
    public bool Trimmed { get; } = trimmed;

    /// <summary>The surface without the triangles marked <paramref name="gone"/> (buried in other
    /// solids: under a locker, inside the wall it stands against, never seen).</summary>
    public static BakedSurface Trim(MeshData mesh, Vector3[] light, bool[] gone)
    {
        var idx = mesh.Indices;
        var keep = new List<ushort>(idx.Length);
        for (int t = 0; t < idx.Length; t += 3)
            if (!gone[t / 3]) keep.AddRange([idx[t], idx[t + 1], idx[t + 2]]);
        if (keep.Count == idx.Length) return new BakedSurface(mesh, light);
        // Only the vertices still used, in their old order.
        var map = new int[mesh.VertexCount];
        Array.Fill(map, -1);
        foreach (var i in keep) map[i] = 0;
        int n = 0;
        for (int v = 0; v < map.Length; v++) if (map[v] == 0) map[v] = n++;
        var positions = new float[n * 3];
        var normals = new float[n * 3];
        var uvs = new float[n * 2];
        var colors = mesh.Colors is null ? null : new byte[n * 4];
        var kept = new Vector3[n];
        for (int v = 0; v < map.Length; v++)
        {
            int to = map[v];
            if (to < 0) continue;
            Array.Copy(mesh.Positions, v * 3, positions, to * 3, 3);
            Array.Copy(mesh.Normals, v * 3, normals, to * 3, 3);
            Array.Copy(mesh.TexCoords, v * 2, uvs, to * 2, 2);
            if (colors is not null) Array.Copy(mesh.Colors!, v * 4, colors, to * 4, 4);
            kept[to] = light[v];
        }
        var indices = new ushort[keep.Count];
        for (int i = 0; i < keep.Count; i++) indices[i] = (ushort)map[keep[i]];
        return new BakedSurface(new MeshData(positions, normals, uvs, indices, colors), kept, trimmed: true);
    }

    /// <summary>A mesh with light 1 everywhere (its colours as they are): what a renderer shows
    /// for the moment between being shown for the first time and its own bake coming in.</summary>
    public static BakedSurface Even(MeshData mesh)
    {
        var light = new Vector3[mesh.VertexCount];
        Array.Fill(light, Vector3.One);
        return new BakedSurface(mesh, light);
    }

    /// <summary><paramref name="mesh"/> and a copy of it facing the other way (normals turned
    /// round, triangles wound the other way), for a face seen from both sides.</summary>
    public static MeshData TwoSided(MeshData mesh)
    {
        int n = mesh.VertexCount, k = mesh.Indices.Length;
        var positions = new float[n * 6];
        var normals = new float[n * 6];
        var uvs = new float[n * 4];
        var indices = new ushort[k * 2];
        mesh.Positions.CopyTo(positions, 0);
        mesh.Positions.CopyTo(positions, n * 3);
        mesh.Normals.CopyTo(normals, 0);
        for (int i = 0; i < n * 3; i++) normals[n * 3 + i] = -mesh.Normals[i];
        mesh.TexCoords.CopyTo(uvs, 0);
        mesh.TexCoords.CopyTo(uvs, n * 2);
        mesh.Indices.CopyTo(indices, 0);
        for (int t = 0; t < k; t += 3)
        {
            indices[k + t] = (ushort)(n + mesh.Indices[t]);
            indices[k + t + 1] = (ushort)(n + mesh.Indices[t + 2]);
            indices[k + t + 2] = (ushort)(n + mesh.Indices[t + 1]);
        }
        return new MeshData(positions, normals, uvs, indices);
    }
}
