using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// Where a renderer's faces are cut for its baked light (see <see cref="BakeGrid"/>): for a box
/// six faces, for a quad one, each with its lines across (<c>S</c>) and up (<c>T</c>), 0 to 1;
/// for a cylinder one list of rings up its side (<c>S[0]</c>). The mesh it makes lays its
/// vertices out face by face, row by row (up), line by line (across), so a vertex can be found
/// by its face and lines (<see cref="Vertex"/>) — for a cylinder, slice by slice, top ring
/// first, then the two caps as the plain cylinder has them.
/// </summary>
public sealed class GridCut(PrimitiveShape shape, float[][] s, float[][] t)
{
    public PrimitiveShape Shape { get; } = shape;
    public float[][] S { get; } = s;
    public float[][] T { get; } = t;

    public int Faces => S.Length;

    /// <summary>The mesh, in raylib space (unit shape, mirrored).</summary>
    public MeshData Mesh() => Shape switch
    {
        PrimitiveShape.Box => RightHanded.Mesh(UnitMeshes.GridBox(S, T)),
        PrimitiveShape.Quad => RightHanded.Mesh(UnitMeshes.GridQuad(S[0], T[0])),
        _ => RightHanded.Mesh(UnitMeshes.RingedCylinder(S[0])),
    };

    /// <summary>The index in <see cref="Mesh"/> of the vertex of face <paramref name="face"/> at
    /// line <paramref name="i"/> across and <paramref name="j"/> up; for a cylinder, of ring
    /// <paramref name="i"/> (from the bottom) on slice <paramref name="j"/>.</summary>
    public int Vertex(int face, int i, int j)
    {
        if (Shape == PrimitiveShape.Cylinder) return j * S[0].Length + (S[0].Length - 1 - i);
        int first = 0;
        for (int f = 0; f < face; f++) first += S[f].Length * T[f].Length;
        return first + j * S[face].Length + i;
    }

    /// <summary>Rows of a face: lines up, or for a cylinder's side its slices (and one more).</summary>
    public int Rows(int face) => Shape == PrimitiveShape.Cylinder ? UnitMeshes.RoundSlices + 1 : T[face].Length;

    /// <summary>Vertices of the cylinder's two caps, after its side.</summary>
    public static int CapVertices => 2 * (UnitMeshes.RoundSlices + 2);
}
