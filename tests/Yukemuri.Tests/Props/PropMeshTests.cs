/*
 * Checks the geometry of the modelled props. A table maps each prop's name to a function that
 * builds its mesh and gives the size it is placed at; the theory runs once per name and looks the
 * function up again. Meshes are stored in a unit box centred on the origin, so the theory first
 * checks that box, then scales positions and normals to the placed size and judges winding,
 * closure and volume there. A separate fact checks that equal sizes share one mesh, and that a
 * basin in the running scene carries its size in its transform.
 */
using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Scene;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Props;

/// <summary>Every modelled prop: a closed surface wound outwards, normals agreeing with the winding,
/// as placed at its size, filling exactly the unit box its object scales to that size, and of a sensible size.</summary>
public class PropMeshTests
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f), Pale = new(0.9f, 0.9f, 0.9f);

    /// <summary>
    /// Only the names become test data, so an entry added to the table is tested with no other
    /// change.
    /// </summary>
    public static TheoryData<string> Makers => [.. Made.Keys];

    /// <summary>
    /// The values are functions, so a mesh is built inside its own test case and a maker that
    /// throws fails that case alone.
    /// </summary>
    static readonly Dictionary<string, Func<(TriangleMesh Mesh, Vector3 Size)>> Made = new()
    {
        ["washbasin"] = () => At(new Vector3(0.30f, 0.12f, 0.30f), s => Vessels.Basin(s)),
        ["narrow washbasin"] = () => At(new Vector3(0.288f, 0.12f, 0.288f), s => Vessels.Basin(s)),
        ["wooden bucket"] = () => At(new Vector3(0.266f, 0.22f, 0.266f), s => Vessels.Bucket(s, [0.18f, 0.82f], Grey)),
        ["mop bucket"] = () => At(new Vector3(0.34f, 0.36f, 0.34f), s => Vessels.Bucket(s, [0.92f], Pale)),
        ["wash-hand bowl"] = () => At(new Vector3(0.38f, 0.02f, 0.32f), s => Vessels.Bowl(s)),
        ["square stool"] = () => At(new Vector3(0.24f, 0.22f, 0.20f), s => BathStool.Make(s)),
        ["round stool"] = () => At(new Vector3(0.28f, 0.25f, 0.28f), s => BathStool.Make(s, 2.5f)),
        ["wall tap"] = () => Placed(Fittings.WallTap(Pale)),
        ["faucet"] = () => Placed(Fittings.Faucet(-Vector3.UnitZ, 0.18f, 0.10f)),
        ["tap handle"] = () => Placed(Fittings.Handle(Grey, -Vector3.UnitX)),
        ["spout"] = () => Placed(Fittings.Spout(-Vector3.UnitX)),
        ["shower head"] = () => At(new Vector3(0.07f, 0.10f, 0.07f), s => Shower.Head(s)),
        ["hose"] = () => At(new Vector3(0.014f, 0.86f, 0.014f), s => Shower.Hose(s)),
        ["mirror"] = () => At(new Vector3(0.012f, 0.46f, 0.40f), s => MirrorPanel.Make(s, -Vector3.UnitX)),
        ["capsule"] = () => At(new Vector3(0.03f, 0.20f, 0.03f), s => RoundedCylinder.Make(s)),
        ["doll's body"] = () => At(new Vector3(0.13f, 0.18f, 0.13f), s => RoundedCylinder.Make(s, 0.5f)),
        ["beak"] = () => At(new Vector3(0.03f, 0.012f, 0.025f), s => Beak.Make(s)),
        ["sauna stone"] = () => At(new Vector3(0.12f, 0.06f, 0.10f), s => SaunaStone.Make(s, 3)),
        ["stone heap"] = () => At(new Vector3(0.46f, 0.20f, 0.46f), s => SaunaStone.Heap(s, 7)),
        ["fan blade"] = () => At(new Vector3(0.085f, 0.15f, 0.004f), s => FanParts.Blade(s)),
        ["fan guard rim"] = () => Placed(FanParts.Rim(0.19f, 0.01f)),
        ["glasses"] = () => Placed(Eyeglasses.Make(Grey, Pale)),
        ["trousers"] = () => Placed(FoldedClothes.Trousers(Pale, Grey)),
        ["shirt"] = () => Placed(FoldedClothes.Shirt(Pale, Grey)),
        ["socks"] = () => Placed(FoldedClothes.Socks(Pale, Grey, 0.07f)),
        ["watch"] = () => Placed(Wristwatch.Make(Grey, Pale)),
    };

    /// <summary>
    /// A model brings its own size, so none is stated in the table.
    /// </summary>
    static (TriangleMesh, Vector3) Placed(Model m) => (m.Mesh, m.Size);

    /// <summary>
    /// One size goes both to the maker and to the test, so the two cannot differ.
    /// </summary>
    static (TriangleMesh, Vector3) At(Vector3 size, Func<Vector3, TriangleMesh> make) => (make(size), size);

    [Theory]
    [MemberData(nameof(Makers))]
    public void A_prop_is_closed_wound_outwards_and_fills_its_unit_box(string maker)
    {
        var (m, size) = Made[maker]();
        var (min, max) = m.Bounds();
        Assert.True(Vector3.Distance(min, new Vector3(-0.5f)) < 1e-4f && Vector3.Distance(max, new Vector3(0.5f)) < 1e-4f,
            $"{maker} spans {min} … {max}");
        Assert.All(m.Normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));
        Assert.InRange(m.VertexCount, 24, 2500);
        // Checked as placed, at its size: a mesh stretched into its box (a long hose) is wound for that.
        var at = m.Positions.Select(p => p * size).ToArray();
        // Normals are divided by the size where positions are multiplied, which keeps them square
        // to a surface stretched unevenly. On the hose (0.014, 0.86, 0.014), a normal (0.707,
        // 0.707, 0) becomes about (50.5, 0.82, 0) before normalizing, so it points almost straight
        // sideways.
        var normals = m.Normals.Select(n => Vector3.Normalize(n / size)).ToArray();

        // Corners at one place are one corner; every edge walked one way by a triangle is walked back by another.
        var weld = new Dictionary<(int, int, int), int>();
        int Id(int v)
        {
            // Rounding to millionths lets vertices that are split for their normals, but stand at
            // one place, share an id.
            var p = at[v] * 1e6f;
            var key = ((int)MathF.Round(p.X), (int)MathF.Round(p.Y), (int)MathF.Round(p.Z));
            if (!weld.TryGetValue(key, out int id)) weld[key] = id = weld.Count;
            return id;
        }
        var edges = new Dictionary<(int, int), int>();
        double volume = 0;
        int disagreeing = 0;
        for (int t = 0; t < m.Indices.Length; t += 3)
        {
            int a = m.Indices[t], b = m.Indices[t + 1], c = m.Indices[t + 2];
            var (pa, pb, pc) = (at[a], at[b], at[c]);
            var face = Vector3.Cross(pb - pa, pc - pa);
            // The cross product's length is twice the triangle's area. A triangle without area has
            // no direction to compare, and its edges are left uncounted too.
            if (face.Length() < 1e-12f) continue;
            if (Vector3.Dot(face, normals[a] + normals[b] + normals[c]) <= 0) disagreeing++;
            // Signed volume of the tetrahedron from the origin to this triangle: corners (1,0,0),
            // (0,1,0), (0,0,1) add 1/6, and the reverse order subtracts it.
            volume += Vector3.Dot(pa, Vector3.Cross(pb, pc)) / 6.0;
            int[] ids = [Id(a), Id(b), Id(c)];
            for (int k = 0; k < 3; k++)
            {
                var e = (ids[k], ids[(k + 1) % 3]);
                if (e.Item1 == e.Item2) continue;
                edges[e] = edges.GetValueOrDefault(e) + 1;
            }
        }
        Assert.Equal(0, disagreeing);
        // Counts are compared, not mere presence: an edge (3, 7) walked twice needs (7, 3) twice,
        // and a missing reverse counts as 0.
        var open = edges.Where(e => edges.GetValueOrDefault((e.Key.Item2, e.Key.Item1)) != e.Value).Take(3).ToList();
        Assert.True(open.Count == 0, $"{maker} is open along {string.Join(", ", open.Select(e => e.Key))}");
        // Wound counter-clockwise about outward normals, a closed surface holds a positive volume.
        Assert.True(volume > 0, $"{maker} is turned inside out ({volume})");
        foreach (var s in m.Solids)
            for (int c = 0; c < 8; c++)
            {
                // The three bits of c choose the corner's sides: c = 5 gives (0.5, -0.5, 0.5).
                var corner = Vector3.Transform(new Vector3((c & 1) - 0.5f, ((c >> 1) & 1) - 0.5f, ((c >> 2) & 1) - 0.5f), s.Placement);
                Assert.True(Vector3.Abs(corner).X <= 0.501f && Vector3.Abs(corner).Y <= 0.501f && Vector3.Abs(corner).Z <= 0.501f,
                    $"{maker}'s solid {s} reaches out of its box at {corner}");
            }
    }

    [Fact]
    public void One_mesh_is_made_per_kind_and_size_and_a_placed_prop_keeps_its_size_and_its_box_shape()
    {
        var size = new Vector3(0.30f, 0.12f, 0.30f);
        // Same compares references, so the second call must return the very object the first one
        // did.
        Assert.Same(Vessels.Basin(size), Vessels.Basin(size));
        Assert.NotSame(Vessels.Basin(size), Vessels.Basin(size with { X = 0.29f, Z = 0.29f }));
        using var game = GameDriver.CreateHeadless();
        var basin = game.Find("WashPlace1_Basin");
        var r = basin.GetRequired<MeshRenderer>();
        Assert.Equal("Basin", r.Mesh?.Name);
        Assert.Equal(PrimitiveShape.Box, r.Shape);
        Assert.Equal(size, basin.Transform.LocalScale);
    }
}
