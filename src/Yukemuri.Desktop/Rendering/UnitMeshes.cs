using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The unit primitives in engine space: box (1 m cube), cylinder (1 m across, 1 m high, axis y),
/// sphere (1 m across), all centred; quad (1 m square in the x-y plane, facing -z). Texture
/// coordinates put a picture upright as seen from outside each face (v = 0 at the top).
/// </summary>
public static class UnitMeshes
{
    public const int RoundSlices = 20;
    public const int SphereRings = 10;

    public static MeshData Build(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Box => Box(),
        PrimitiveShape.Cylinder => Cylinder(RoundSlices),
        PrimitiveShape.Sphere => Sphere(SphereRings, RoundSlices),
        PrimitiveShape.Quad => Quad(),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    // Each face: outward normal, then the viewer's right and up directions when looking at it.
    static readonly (Vector3 N, Vector3 R, Vector3 U)[] boxFaces =
    [
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
    ];

    static MeshData Box()
    {
        var b = new Builder();
        foreach (var (n, r, u) in boxFaces) b.Face(n * 0.5f, n, r, u);
        return b.Finish();
    }

    /// <summary>The six faces of the unit box in the order the box is built: outward normal, the
    /// viewer's right (s) and up (t) directions; a face spans centre ± right/2 ± up/2 with its
    /// centre at normal/2.</summary>
    public static ReadOnlySpan<(Vector3 N, Vector3 R, Vector3 U)> BoxFaces => boxFaces;

    /// <summary>The unit box with each face cut into a grid: face <c>f</c> at the lines
    /// <paramref name="s"/>[f] across and <paramref name="t"/>[f] up (0 to 1, both ends included),
    /// texture coordinates as on the plain box. For light baked into the vertices.</summary>
    public static MeshData GridBox(IReadOnlyList<float>[] s, IReadOnlyList<float>[] t)
    {
        var b = new Builder();
        for (int f = 0; f < boxFaces.Length; f++)
        {
            var (n, r, u) = boxFaces[f];
            b.Grid(n * 0.5f, n, r, u, s[f], t[f]);
        }
        return b.Finish();
    }

    /// <summary>The unit quad cut into a grid at the given lines.</summary>
    public static MeshData GridQuad(IReadOnlyList<float> s, IReadOnlyList<float> t)
    {
        var b = new Builder();
        b.Grid(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, s, t);
        return b.Finish();
    }

    /// <summary>The unit cylinder with its side cut into rings at heights <paramref name="rings"/>
    /// (0 at the bottom to 1 at the top, both included); caps as on the plain cylinder.</summary>
    public static MeshData RingedCylinder(IReadOnlyList<float> rings) => Cylinder(RoundSlices, rings);

    static MeshData Quad()
    {
        var b = new Builder();
        b.Face(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        return b.Finish();
    }

    static MeshData Cylinder(int slices, IReadOnlyList<float>? rings = null)
    {
        var b = new Builder();
        int side = b.Count;
        rings ??= [0f, 1f];
        int count = rings.Count;
        for (int i = 0; i <= slices; i++)
        {
            float a = MathF.Tau * i / slices;
            var n = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            float u = i / (float)slices;
            // Top ring first, as the plain cylinder has it.
            for (int k = count - 1; k >= 0; k--)
                b.Vertex(n * 0.5f + new Vector3(0, rings[k] - 0.5f, 0), n, new Vector2(u, 1 - rings[k]));
        }
        for (int i = 0; i < slices; i++)
            for (int k = 0; k < count - 1; k++)
            {
                int top = side + i * count + k, bottom = top + 1, nextTop = top + count, nextBottom = nextTop + 1;
                b.Triangle(top, bottom, nextBottom);
                b.Triangle(top, nextBottom, nextTop);
            }
        foreach (float y in (ReadOnlySpan<float>)[0.5f, -0.5f])
        {
            var n = new Vector3(0, MathF.Sign(y), 0);
            int centre = b.Vertex(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
            for (int i = 0; i <= slices; i++)
            {
                float a = MathF.Tau * i / slices;
                var p = new Vector3(0.5f * MathF.Sin(a), y, 0.5f * MathF.Cos(a));
                b.Vertex(p, n, new Vector2(p.X + 0.5f, 0.5f - p.Z * MathF.Sign(y)));
            }
            for (int i = 0; i < slices; i++) b.Triangle(centre, centre + 1 + i, centre + 2 + i);
        }
        return b.Finish();
    }

    static MeshData Sphere(int rings, int slices)
    {
        var b = new Builder();
        for (int j = 0; j <= rings; j++)
        {
            float lat = MathF.PI / 2 - MathF.PI * j / rings;
            for (int i = 0; i <= slices; i++)
            {
                float lon = MathF.Tau * i / slices;
                var n = new Vector3(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Cos(lon));
                b.Vertex(n * 0.5f, n, new Vector2(i / (float)slices, j / (float)rings));
            }
        }
        int row = slices + 1;
        for (int j = 0; j < rings; j++)
            for (int i = 0; i < slices; i++)
            {
                int a = j * row + i, c = a + row;
                if (j > 0) b.Triangle(a, c, a + 1);
                if (j < rings - 1) b.Triangle(a + 1, c, c + 1);
            }
        return b.Finish();
    }

    sealed class Builder
    {
        readonly List<float> positions = [], normals = [], uvs = [];
        readonly List<ushort> indices = [];

        public int Count => positions.Count / 3;

        public int Vertex(Vector3 p, Vector3 n, Vector2 uv)
        {
            positions.AddRange([p.X, p.Y, p.Z]);
            normals.AddRange([n.X, n.Y, n.Z]);
            uvs.AddRange([uv.X, uv.Y]);
            return Count - 1;
        }

        public void Triangle(int a, int b, int c) => indices.AddRange([(ushort)a, (ushort)b, (ushort)c]);

        /// <summary>A unit square centred on <paramref name="centre"/>, upright for a viewer facing it.</summary>
        public void Face(Vector3 centre, Vector3 n, Vector3 right, Vector3 up)
        {
            int first = Count;
            for (int t = 0; t < 2; t++)
                for (int s = 0; s < 2; s++)
                    Vertex(centre + (s - 0.5f) * right + (t - 0.5f) * up, n, new Vector2(s, 1 - t));
            Triangle(first, first + 1, first + 3);
            Triangle(first, first + 3, first + 2);
        }

        /// <summary>A face like <see cref="Face"/> cut at the lines <paramref name="s"/> (along
        /// <paramref name="right"/>) and <paramref name="t"/> (along <paramref name="up"/>), 0 to 1.</summary>
        public void Grid(Vector3 centre, Vector3 n, Vector3 right, Vector3 up, IReadOnlyList<float> s, IReadOnlyList<float> t)
        {
            int first = Count, ns = s.Count;
            for (int j = 0; j < t.Count; j++)
                for (int i = 0; i < ns; i++)
                    Vertex(centre + (s[i] - 0.5f) * right + (t[j] - 0.5f) * up, n, new Vector2(s[i], 1 - t[j]));
            for (int j = 0; j < t.Count - 1; j++)
                for (int i = 0; i < ns - 1; i++)
                {
                    int a = first + j * ns + i;
                    Triangle(a, a + 1, a + ns + 1);
                    Triangle(a, a + ns + 1, a + ns);
                }
        }

        public MeshData Finish()
        {
            var m = new MeshData([.. positions], [.. normals], [.. uvs], [.. indices]);
            m.OrientOutward();
            return m;
        }
    }
}
