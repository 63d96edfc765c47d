using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Engine;

namespace Yukemuri.Tests.Rendering;

/// <summary>The grid a surface's light is stored on: cut where neighbours touch it, with rings
/// around them, and left whole where the light falls evenly.</summary>
public class BakeGridTests
{
    static readonly MeshData[] Units = SceneRenderer.BuildUnitMeshes();
    static readonly Matrix4x4 Floor = Matrix4x4.CreateScale(6, 0.2f, 6) * Matrix4x4.CreateTranslation(0, -0.1f, 0);

    static LightBaker Baker(params RayScene.Solid[] more) =>
        new(new RayScene([new RayScene.Solid(PrimitiveShape.Box, Floor, 0), .. more]),
            [new BakedLamp(new Vector3(0, 2.5f, 0), Vector3.One, 6f)], new Vector3(0.4f));

    /// <summary>The distinct x (or z) of the floor's top vertices, rounded to a millimetre.</summary>
    static SortedSet<float> Cuts(MeshData mesh, Func<Vector3, float> axis, Func<Vector3, bool> face)
    {
        var set = new SortedSet<float>();
        for (int v = 0; v < mesh.VertexCount; v++)
        {
            var p = Vector3.Transform(mesh.Position(v), Floor);
            if (face(p)) set.Add(MathF.Round(axis(p), 3));
        }
        return set;
    }

    static bool Top(Vector3 p) => MathF.Abs(p.Y) < 1e-3f;

    [Fact]
    public void The_floor_is_cut_at_the_foot_of_a_box_standing_on_it_with_rings_around_and_evenly_elsewhere()
    {
        var box = new RayScene.Solid(PrimitiveShape.Box, Matrix4x4.CreateScale(0.4f) * Matrix4x4.CreateTranslation(1, 0.2f, 0), 1);
        var mesh = BakeGrid.For(PrimitiveShape.Box, Floor, 0, Baker(box), Units[(int)PrimitiveShape.Box]);
        var xs = Cuts(mesh, p => p.X, Top);
        var zs = Cuts(mesh, p => p.Z, Top);
        Assert.Contains(0.8f, xs);
        Assert.Contains(1.2f, xs);
        Assert.Contains(-0.2f, zs);
        Assert.Contains(0.2f, zs);
        Assert.Contains(xs, x => x > 1.2f && x < 1.35f);
        // Away from the box the cuts are no further apart than the grid's spacing.
        var gaps = xs.Zip(xs.Skip(1), (a, b) => b - a);
        Assert.All(gaps, g => Assert.True(g <= BakeGrid.Spacing + 1e-3f, $"a cell {g} wide"));
        // The underside faces nothing and no lamp: its four corners are enough.
        Assert.Equal(4, Cuts(mesh, p => p.X, p => MathF.Abs(p.Y + 0.2f) < 1e-3f).Count * Cuts(mesh, p => p.Z, p => MathF.Abs(p.Y + 0.2f) < 1e-3f).Count);
    }

    [Fact]
    public void A_thin_plate_on_the_floor_is_cut_round_without_a_dark_band_and_a_picture_flat_on_it_not_at_all()
    {
        // Edges off the regular cuts (every 0.25 m from -3): the plate's at -1.61 and -1.11, the picture's at 1.13 and 1.53.
        var plate = new RayScene.Solid(PrimitiveShape.Box, Matrix4x4.CreateScale(0.5f, 0.005f, 0.5f) * Matrix4x4.CreateTranslation(-1.36f, 0.0025f, 0), 1);
        var picture = new RayScene.Solid(PrimitiveShape.Quad, Matrix4x4.CreateScale(0.4f) * Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(1.33f, 0.001f, 0), 2);
        var baker = Baker(plate, picture);
        var xs = Cuts(BakeGrid.For(PrimitiveShape.Box, Floor, 0, baker, Units[(int)PrimitiveShape.Box]), p => p.X, Top);
        Assert.Contains(-1.61f, xs);
        Assert.Contains(-1.11f, xs);
        // The light at the plate's edge is nearly that a hand's breadth away: a 5 mm step hides little sky.
        float edge = baker.At(new Vector3(-1.11f, 0, 0), Vector3.UnitY, 0).X, away = baker.At(new Vector3(-0.9f, 0, 0), Vector3.UnitY, 0).X;
        Assert.InRange(edge / away, 0.9f, 1.01f);
        Assert.DoesNotContain(xs, x => MathF.Abs(x - 1.13f) < 0.005f || MathF.Abs(x - 1.53f) < 0.005f);
    }

    [Fact]
    public void A_face_crowded_with_neighbours_stays_under_the_vertex_limit()
    {
        var crowd = Enumerable.Range(0, 120).Select(i => new RayScene.Solid(PrimitiveShape.Box,
            Matrix4x4.CreateScale(0.06f) * Matrix4x4.CreateTranslation(-2.8f + (i % 12) * 0.47f, 0.03f, -2.8f + (i / 12) * 0.55f), i + 1)).ToArray();
        var mesh = BakeGrid.For(PrimitiveShape.Box, Floor, 0, Baker(crowd), Units[(int)PrimitiveShape.Box]);
        Assert.InRange(mesh.VertexCount, 1, BakeGrid.MaxVertices);
        Assert.True(mesh.Indices.All(i => i < mesh.VertexCount));
    }
}
