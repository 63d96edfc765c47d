using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The opaque renderers that may move or change (puzzle parts, doors, items) drawn a few meshes at
/// a time instead of one draw call each: the ones in view are gathered each frame by texture key,
/// lighting switch, room and 4 m cell, and each batch is merged on the CPU into a mesh of its own. A
/// batch whose members, places, colours and tiling are the same as last frame is drawn as it was,
/// so a still frame merges and uploads nothing; a changing one refills its buffers in place.
/// </summary>
/// <remarks>Each lit renderer's colour is darkened by the shade where it stands (<see cref="StaticLight.ShadeOf"/>),
/// so what moves is no brighter than the baked room around it.</remarks>
public sealed unsafe class DynamicBatches(MeshData[] unitMeshes, SceneTextures textures, SceneEnvironment environment, StaticLight? light = null) : IDisposable
{
    readonly record struct BatchKey(string? Texture, bool Unlit, int X, int Y, int Z, int Room);

    struct Entry
    {
        public MeshRenderer Renderer;
        public Matrix4x4 World;
        public Vector4 Color, Rect;
        public Vector2 Tiling;
        public MeshData Mesh;

        public readonly bool Same(in Entry o) => ReferenceEquals(Renderer, o.Renderer) && World == o.World
            && Color == o.Color && Rect == o.Rect && Tiling == o.Tiling && ReferenceEquals(Mesh, o.Mesh);
    }

    sealed class Batch(BatchKey key)
    {
        public readonly BatchKey Key = key;
        public Entry[] Entries = new Entry[8], Built = new Entry[8];
        public int Count, BuiltCount = -1;
        public bool Changed;
        public Mesh Mesh;
        public int VertexCapacity, IndexCapacity;
        public Vector3 Min, Max;
    }

    readonly Dictionary<BatchKey, Batch> batches = [];
    readonly List<Batch> inUse = [];

    public void BeginFrame()
    {
        foreach (var b in inUse) b.Count = 0;
        inUse.Clear();
    }

    /// <summary>Adds a shown renderer that lies in view, placed by its engine world matrix.</summary>
    public void Add(MeshRenderer r, in Matrix4x4 world)
    {
        var texture = textures.KeyFor(r.Texture, r.Tiling, out var rect);
        var p = world.Translation;
        var key = new BatchKey(texture, r.Unlit, (int)MathF.Floor(p.X / StaticGeometry.CellSize),
            (int)MathF.Floor(p.Y / StaticGeometry.CellSize), (int)MathF.Floor(p.Z / StaticGeometry.CellSize), environment.RoomOf(p));
        if (!batches.TryGetValue(key, out var b)) batches.Add(key, b = new Batch(key));
        if (b.Count == 0) { inUse.Add(b); b.Changed = false; }
        if (b.Count == b.Entries.Length) Array.Resize(ref b.Entries, b.Count * 2);
        ref var e = ref b.Entries[b.Count];
        var color = Colors.ToVector(r.Color);
        if (!r.Unlit && light is not null)
        {
            float shade = light.ShadeOf(r, world);
            color = new Vector4(color.X * shade, color.Y * shade, color.Z * shade, color.W);
        }
        e = new Entry { Renderer = r, World = world, Color = color, Rect = rect, Tiling = r.Tiling, Mesh = CustomMeshes.For(r, unitMeshes) };
        if (b.Count >= b.BuiltCount || !e.Same(b.Built[b.Count])) b.Changed = true;
        b.Count++;
    }

    public void Draw(IDrawTarget target)
    {
        foreach (var b in inUse)
        {
            if (b.Changed || b.Count != b.BuiltCount) Rebuild(b);
            if (b.Mesh.TriangleCount == 0) continue;
            target.Submit(new DrawCall(b.Mesh, textures.TextureOf(b.Key.Texture), Raylib_cs.Color.White, b.Key.Unlit, false,
                Vector2.One, Matrix4x4.Identity, b.Min, b.Max, b.Key.Room));
        }
    }

    void Rebuild(Batch b)
    {
        int needV = 0, needI = 0;
        for (int i = 0; i < b.Count; i++)
        {
            var unit = b.Entries[i].Mesh;
            needV += unit.VertexCount;
            needI += unit.Indices.Length;
        }
        // A batch never grows past 16-bit indices in this scene; should one, its tail is left out.
        needV = Math.Min(needV, MeshData.MaxVertices);
        if (needV > b.VertexCapacity || needI > b.IndexCapacity) Allocate(b, needV, needI);

        var mesh = b.Mesh;
        int v = 0, n = 0;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var positions = new Span<float>(mesh.Vertices, b.VertexCapacity * 3);
        var normals = new Span<float>(mesh.Normals, b.VertexCapacity * 3);
        var uvs = new Span<float>(mesh.TexCoords, b.VertexCapacity * 2);
        var colors = new Span<byte>(mesh.Colors, b.VertexCapacity * 4);
        var indices = new Span<ushort>(mesh.Indices, b.IndexCapacity);
        for (int i = 0; i < b.Count; i++)
        {
            ref readonly var e = ref b.Entries[i];
            var unit = e.Mesh;
            if (v + unit.VertexCount > b.VertexCapacity || n + unit.Indices.Length > b.IndexCapacity) break;
            var world = RightHanded.Matrix(e.World);
            if (!MeshMerger.Write(unit, world, e.Color, e.Tiling, e.Rect, v, positions, normals, uvs, colors, indices[n..])) continue;
            for (int k = v; k < v + unit.VertexCount; k++)
            {
                var p = new Vector3(positions[k * 3], positions[k * 3 + 1], positions[k * 3 + 2]);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            v += unit.VertexCount;
            n += unit.Indices.Length;
        }
        if (v > 0)
        {
            Raylib.UpdateMeshBuffer(mesh, 0, mesh.Vertices, v * 3 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(mesh, 1, mesh.TexCoords, v * 2 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(mesh, 2, mesh.Normals, v * 3 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(mesh, 3, mesh.Colors, v * 4, 0);
            Raylib.UpdateMeshBuffer(mesh, 6, mesh.Indices, n * sizeof(ushort), 0);
            (b.Min, b.Max) = RightHanded.Box(min, max);
        }
        b.Mesh.VertexCount = v;
        b.Mesh.TriangleCount = n / 3;
        if (b.Built.Length < b.Entries.Length) b.Built = new Entry[b.Entries.Length];
        Array.Copy(b.Entries, b.Built, b.Count);
        b.BuiltCount = b.Count;
        b.Changed = false;
    }

    static void Allocate(Batch b, int vertices, int indices)
    {
        Free(b);
        int vc = Math.Min(MeshData.MaxVertices, Math.Max(256, (int)BitOperations.RoundUpToPowerOf2((uint)vertices)));
        int ic = Math.Max(768, (int)BitOperations.RoundUpToPowerOf2((uint)indices));
        b.Mesh = new Mesh
        {
            VertexCount = vc,
            TriangleCount = ic / 3,
            Vertices = (float*)NativeMemory.AllocZeroed((nuint)(vc * 3), sizeof(float)),
            Normals = (float*)NativeMemory.AllocZeroed((nuint)(vc * 3), sizeof(float)),
            TexCoords = (float*)NativeMemory.AllocZeroed((nuint)(vc * 2), sizeof(float)),
            Colors = (byte*)NativeMemory.AllocZeroed((nuint)(vc * 4), 1),
            Indices = (ushort*)NativeMemory.AllocZeroed((nuint)ic, sizeof(ushort)),
        };
        Raylib.UploadMesh(ref b.Mesh, true);
        b.VertexCapacity = vc;
        b.IndexCapacity = ic;
    }

    static void Free(Batch b)
    {
        if (b.VertexCapacity == 0) return;
        // raylib frees by the counts it uploaded with; the arrays themselves are what it frees.
        Raylib.UnloadMesh(b.Mesh);
        b.Mesh = default;
        b.VertexCapacity = b.IndexCapacity = 0;
    }

    public void Dispose()
    {
        foreach (var b in batches.Values) Free(b);
        batches.Clear();
        inUse.Clear();
    }
}
