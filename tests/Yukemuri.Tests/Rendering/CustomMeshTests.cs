using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Engine;
using Yukemuri.Scene;
using Yukemuri.Tests.Engine;

namespace Yukemuri.Tests.Rendering;

/// <summary>A modelled mesh goes where the unit primitives go: mirrored into raylib space, merged with
/// its vertex colours tinting the renderer's colour, and baked at its own vertices with its solid
/// parts casting shadows.</summary>
public class CustomMeshTests
{
    static readonly MeshData[] Units = SceneRenderer.BuildUnitMeshes();
    static readonly Vector3 BasinSize = new(0.30f, 0.12f, 0.30f);

    [Fact]
    public void A_modelled_mesh_is_mirrored_into_raylib_space_once_and_placed_at_its_size_faces_out_along_its_normals()
    {
        var model = Vessels.Basin(BasinSize);
        var data = CustomMeshes.Of(model);
        Assert.Same(data, CustomMeshes.Of(model));
        Assert.Equal(model.VertexCount, data.VertexCount);
        for (int v = 0; v < data.VertexCount; v += 37)
        {
            Assert.Equal(RightHanded.Point(model.Positions[v]), data.Position(v));
            Assert.Equal(RightHanded.Direction(model.Normals[v]).Z, data.Normal(v).Z, 5);
        }
        // Placed at their sizes, a basin and a long thin hose face out along their normals.
        var hose = new Vector3(0.014f, 0.86f, 0.014f);
        foreach (var (mesh, size) in new[] { (data, BasinSize), (CustomMeshes.Of(Shower.Hose(hose)), hose) })
        {
            var merger = new MeshMerger();
            Assert.True(merger.Add(mesh, Matrix4x4.CreateScale(size), Vector4.One, Vector2.One));
            var placed = Assert.Single(merger.Finish());
            var turned = placed.Clone();
            turned.OrientOutward();
            Assert.Equal(turned.Indices, placed.Indices);
        }
        Assert.NotNull(data.Colors);

        var go = BareGame.Create().CreateObject("Basin");
        var r = go.AddComponent<MeshRenderer>();
        Assert.Same(Units[(int)PrimitiveShape.Box], CustomMeshes.For(r, Units));
        r.Mesh = model;
        Assert.Same(data, CustomMeshes.For(r, Units));
    }

    [Fact]
    public void Vertex_colours_tint_the_renderer_colour_when_merged_and_when_baked()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);
        var b = new MeshBuilder();
        Lathe.Turn(b, [new(0, 0, Tint: grey), new(0.1f, 0, true, grey), new(0.1f, 0.1f, true, grey), new(0, 0.1f, Tint: grey)], 8);
        var data = CustomMeshes.Of(b.Build("Puck"));
        var color = new Vector4(1f, 0.5f, 0f, 1f);

        var merger = new MeshMerger();
        Assert.True(merger.Add(data, Matrix4x4.Identity, color, Vector2.One));
        var merged = Assert.Single(merger.Finish());
        Assert.Equal([128, 64, 0, 255], merged.Colors![..4]);

        var light = new Vector3[data.VertexCount];
        Array.Fill(light, Vector3.One);
        Assert.True(merger.AddBaked(new BakedSurface(data, light), Matrix4x4.Identity, color, Vector2.One));
        var baked = Assert.Single(merger.Finish());
        // Lit colours are stored halved (the shader doubles them back).
        Assert.Equal([64, 32, 0], baked.Colors![..3]);
    }

    [Fact]
    public void A_basin_is_baked_at_its_own_vertices_lit_inside_and_its_foot_and_walls_shade_the_floor_beside_it()
    {
        var ctx = BareGame.Create();
        MeshRenderer Make(string name, Vector3 at, Vector3 size, TriangleMesh? mesh = null)
        {
            var go = ctx.CreateObject(name);
            go.Transform.LocalPosition = at;
            go.Transform.LocalScale = size;
            var r = go.AddComponent<MeshRenderer>();
            r.Static = true;
            r.Mesh = mesh;
            return r;
        }
        var floor = Make("Floor", new Vector3(0, -0.1f, 0), new Vector3(4, 0.2f, 4));
        var basin = Make("Basin", new Vector3(0, BasinSize.Y / 2, 0), BasinSize, Vessels.Basin(BasinSize));
        var lamp = ctx.CreateObject("Lamp");
        lamp.Transform.LocalPosition = new Vector3(0, 2f, 0);
        var l = lamp.AddComponent<PointLight>();
        l.Range = 5;
        StaticLight Baked(bool withBasin)
        {
            var light = new StaticLight(Units);
            light.Bake([(floor, true), (basin, withBasin)], [l], new Vector3(0.3f));
            light.Finish();
            return light;
        }
        var light = Baked(true);

        var surface = light.Of(1)!;
        // Lit uncut, on its own vertices; of them only what lies flat on the floor, facing it, is left out.
        int NotDown(int count, Func<int, float> normalY) => Enumerable.Range(0, count).Count(v => normalY(v) > -0.5f);
        Assert.Equal(NotDown(basin.Mesh!.VertexCount, v => basin.Mesh.Normals[v].Y), NotDown(surface.Mesh.VertexCount, v => surface.Mesh.Normal(v).Y));
        Assert.True(surface.Mesh.VertexCount < basin.Mesh.VertexCount);
        // Its hollow is not taken for buried: the inside bottom (the highest-up-facing vertices low down) gets the lamp.
        var insideBottom = Enumerable.Range(0, surface.Mesh.VertexCount)
            .Where(v => surface.Mesh.Normal(v).Y > 0.99f && surface.Mesh.Position(v).Y < -0.3f).ToList();
        Assert.NotEmpty(insideBottom);
        Assert.All(insideBottom, v => Assert.True(surface.Light[v].X > 0.6f, $"inside bottom lit {surface.Light[v].X}"));

        // The basin's solid parts (its foot and a ring of wall pieces) shade the floor just outside its foot.
        var f = light.Of(0)!;
        var world = RightHanded.Matrix(floor.Transform.WorldMatrix);
        float Near(BakedSurface s, float r) => Enumerable.Range(0, s.Mesh.VertexCount).Select(v => (P: Vector3.Transform(s.Mesh.Position(v), world), L: s.Light[v].X))
            .Where(x => MathF.Abs(x.P.Y) < 1e-3f).MinBy(x => MathF.Abs(new Vector2(x.P.X, x.P.Z).Length() - r)).L;
        float rb = (BasinSize.X / 2 - 0.007f) * 0.78f;
        float beside = Near(f, rb + 0.01f), bare = Near(Baked(false).Of(0)!, rb + 0.01f);
        Assert.True(beside < bare * 0.95f, $"beside the foot {beside}, with no basin {bare}");
    }
}
