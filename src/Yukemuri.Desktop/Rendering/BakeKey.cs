using System.Numerics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Yukemuri.Desktop;

/// <summary>
/// A hash of everything a first bake reads, to tell whether a stored bake (<see cref="BakeCache"/>)
/// is the one these inputs would give: the program's build (the baking code and its constants),
/// the meshes' triangles, every solid, every lamp, the ambient light and what each member is
/// baked as. Anything that differs gives another key.
/// </summary>
public static class BakeKey
{
    /// <summary>A job of the first bake: member <paramref name="Index"/>, drawn with unit mesh
    /// <paramref name="Mesh"/> of the mesh table or its own modelled mesh <paramref name="Custom"/>,
    /// placed by <paramref name="World"/>.</summary>
    public readonly record struct Entry(int Index, int Mesh, MeshData? Custom, Matrix4x4 World, bool Lit);

    public static byte[] Of(IReadOnlyList<MeshData> meshes, IReadOnlyList<RayScene.Solid> solids, IReadOnlyList<BakedLamp> lamps,
        Vector3 ambient, int members, IReadOnlyList<Entry> entries)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The build: a changed baker (or engine) makes every stored bake stale.
        hash.AppendData(typeof(BakeKey).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        hash.AppendData(typeof(Engine.PrimitiveShape).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        Add(hash, meshes.Count);
        foreach (var m in meshes) Add(hash, m);
        Add(hash, solids.Count);
        foreach (var s in solids)
        {
            Add(hash, (int)s.Shape);
            Add(hash, s.Owner);
            Add(hash, s.World);
        }
        Add(hash, lamps.Count);
        foreach (var l in lamps)
        {
            Add(hash, l.Position);
            Add(hash, l.Color);
            Add(hash, l.Range);
            Add(hash, l.Room);
        }
        Add(hash, ambient);
        Add(hash, members);
        Add(hash, entries.Count);
        var seen = new Dictionary<MeshData, int>(ReferenceEqualityComparer.Instance);
        foreach (var e in entries)
        {
            Add(hash, e.Index);
            Add(hash, e.Mesh);
            // A modelled mesh's triangles, each distinct one once (props repeat theirs).
            if (e.Custom is { } custom)
            {
                if (seen.TryGetValue(custom, out int at)) Add(hash, at);
                else
                {
                    Add(hash, seen[custom] = seen.Count);
                    Add(hash, custom);
                }
            }
            else Add(hash, -1);
            Add(hash, e.World);
            Add(hash, e.Lit ? 1 : 0);
        }
        return hash.GetHashAndReset();
    }

    static void Add(IncrementalHash hash, MeshData m)
    {
        Add(hash, m.VertexCount);
        Add(hash, m.Indices.Length);
        hash.AppendData(MemoryMarshal.AsBytes(m.Positions.AsSpan()));
        hash.AppendData(MemoryMarshal.AsBytes(m.Normals.AsSpan()));
        hash.AppendData(MemoryMarshal.AsBytes(m.TexCoords.AsSpan()));
        hash.AppendData(MemoryMarshal.AsBytes(m.Indices.AsSpan()));
        Add(hash, m.Colors is null ? -1 : m.Colors.Length);
        if (m.Colors is { } colors) hash.AppendData(colors);
    }

    static void Add<T>(IncrementalHash hash, T value) where T : unmanaged =>
        hash.AppendData(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));
}
