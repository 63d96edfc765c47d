using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>
/// A modelled shape (a basin, a pair of glasses) for a <see cref="MeshRenderer"/> to draw instead of
/// its primitive: triangles in the object's unit space (inside the unit box, -0.5 to 0.5 on each axis,
/// scaled by the object like a primitive), wound counter-clockwise about outward normals once
/// placed at its size (stretched into the unit box, a long thin mesh need not look so), with
/// texture coordinates and optional vertex colours that tint the renderer's colour. Made once and
/// shared by every object that shows it; never changed afterwards.
/// </summary>
public sealed class TriangleMesh
{
    public TriangleMesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] texCoords, ushort[] indices, Color[]? colors = null,
        IReadOnlyList<MeshSolid>? solids = null)
    {
        if (normals.Length != positions.Length || texCoords.Length != positions.Length || (colors is not null && colors.Length != positions.Length))
            throw new ArgumentException("one normal, texture coordinate and colour per position");
        if (indices.Length % 3 != 0) throw new ArgumentException("indices come in threes", nameof(indices));
        Name = name;
        Positions = positions;
        Normals = normals;
        TexCoords = texCoords;
        Indices = indices;
        Colors = colors;
        Solids = solids ?? [];
    }

    /// <summary>What it is, for logs and tests ("Basin", "Glasses").</summary>
    public string Name { get; }
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Vector2[] TexCoords { get; }
    public ushort[] Indices { get; }
    public Color[]? Colors { get; }

    /// <summary>The primitives that stand for it where light is traced (none: it casts no shadow).
    /// A hollow shape lists its solid parts only, so what lies in it is not taken for buried.</summary>
    public IReadOnlyList<MeshSolid> Solids { get; }

    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The smallest box around the vertices.</summary>
    public (Vector3 Min, Vector3 Max) Bounds()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return (min, max);
    }

    public override string ToString() => $"{Name} ({VertexCount} vertices, {TriangleCount} triangles)";
}
