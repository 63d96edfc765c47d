using System.Runtime.InteropServices;
using Raylib_cs;

namespace Yukemuri.Desktop;

/// <summary>Uploads CPU meshes to raylib. The arrays are allocated with the C allocator, which is what
/// raylib's UnloadMesh frees them with.</summary>
public static unsafe class GpuMesh
{
    public static Mesh Upload(MeshData data)
    {
        var mesh = new Mesh
        {
            VertexCount = data.VertexCount,
            TriangleCount = data.TriangleCount,
            Vertices = Copy(data.Positions),
            Normals = Copy(data.Normals),
            TexCoords = Copy(data.TexCoords),
            Indices = Copy(data.Indices),
            Colors = data.Colors is null ? null : Copy(data.Colors),
        };
        Raylib.UploadMesh(&mesh, false);
        return mesh;
    }

    static T* Copy<T>(T[] source) where T : unmanaged
    {
        var p = (T*)NativeMemory.Alloc((nuint)source.Length, (nuint)sizeof(T));
        source.AsSpan().CopyTo(new Span<T>(p, source.Length));
        return p;
    }
}
