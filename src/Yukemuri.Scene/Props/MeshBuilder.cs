using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// Collects a prop's triangles in metres (x right, y up, z forward), then fits them into the unit
/// box a <see cref="MeshRenderer"/> scales by the object's size. Triangles are wound
/// counter-clockwise about their normals as they are added (see <see cref="Triangle"/>).
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = [], normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<ushort> indices = [];
    readonly List<MeshSolid> solids = [];
    bool tinted;

    public int Count => positions.Count;

    /// <summary>Where the next parts go (a rotation and a move, row vectors): a part is built about
    /// its own origin and placed by this.</summary>
    public Matrix4x4 Place { get; set; } = Matrix4x4.Identity;

    public int Vertex(Vector3 p, Vector3 n, Vector2 uv, Color? tint = null)
    {
        if (Count > ushort.MaxValue) throw new InvalidOperationException("a prop keeps to 16-bit indices");
        positions.Add(Vector3.Transform(p, Place));
        n = Vector3.TransformNormal(n, Place);
        normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY);
        uvs.Add(uv);
        colors.Add(tint ?? Color.White);
        tinted |= tint is not null;
        return Count - 1;
    }

    /// <summary>A triangle, turned if need be so it winds counter-clockwise about its corners' normals
    /// (the front face); a corner order can then be written without minding the mirror of a side.</summary>
    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vector3.Dot(face, normals[a] + normals[b] + normals[c]) < 0) (b, c) = (c, b);
        indices.AddRange([(ushort)a, (ushort)b, (ushort)c]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A part of the prop that casts shadows, as a box or cylinder between two corners in metres.
    /// Axis-aligned in the prop's space (<see cref="Place"/> does not apply).</summary>
    public void Solid(PrimitiveShape shape, Vector3 min, Vector3 max) =>
        solids.Add(new MeshSolid(shape, (min + max) / 2, Vector3.Abs(max - min)));

    /// <summary>A round wall as a ring of <paramref name="pieces"/> boxes (the light cannot trace a
    /// hollow primitive): radius <paramref name="radius"/> to the wall's middle, heights <paramref name="from"/>
    /// to <paramref name="to"/>.</summary>
    public void WallSolids(float radius, float thickness, float from, float to, int pieces = 8)
    {
        float width = MathF.Tau * radius / pieces * 1.02f;
        for (int i = 0; i < pieces; i++)
        {
            float a = MathF.Tau * (i + 0.5f) / pieces;
            solids.Add(new MeshSolid(PrimitiveShape.Box, new Vector3(radius * MathF.Sin(a), (from + to) / 2, radius * MathF.Cos(a)),
                new Vector3(width, to - from, thickness), a * 180f / MathF.PI));
        }
    }

    /// <summary>The triangles fitted into the unit box, each axis stretched on its own, so the prop
    /// placed with its size as scale fills exactly that size; normals are turned to match.</summary>
    public TriangleMesh Build(string name) => BuildModel(name).Mesh;

    /// <summary>As <see cref="Build"/>, with the box in metres the triangles filled.</summary>
    public Model BuildModel(string name)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var extent = Vector3.Max(max - min, new Vector3(1e-6f));
        var centre = (min + max) / 2;
        var ps = new Vector3[Count];
        var ns = new Vector3[Count];
        for (int v = 0; v < Count; v++)
        {
            ps[v] = (positions[v] - centre) / extent;
            // A normal goes by the inverse transpose: squeezing an axis stretches the normal along it.
            ns[v] = Vector3.Normalize(normals[v] * extent);
        }
        // A turned piece keeps its yaw: the props' x and z extents are alike wherever pieces turn.
        var parts = solids.Select(s => new MeshSolid(s.Shape, (s.Centre - centre) / extent, s.Size / extent, s.Yaw)).ToArray();
        return new Model(new TriangleMesh(name, ps, ns, [.. uvs], [.. indices], tinted ? [.. colors] : null, parts), min, max);
    }
}
