using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;
using Yukemuri.Tests.Engine;

namespace Yukemuri.Tests.Rendering;

/// <summary>The light baked into the static renderers, and baked again where something changes:
/// a renderer shown or hidden, a lamp switched, something that moves coming to rest.</summary>
public class StaticLightTests
{
    static readonly MeshData[] Units = SceneRenderer.BuildUnitMeshes();

    /// <summary>A floor (top at y = 0) with a 0.4 m static box at x = 1, a 0.4 m box that moves at
    /// x = -1, and a lamp above the middle.</summary>
    sealed class Room
    {
        public readonly GameContext Ctx = BareGame.Create();
        public readonly MeshRenderer Floor, Box, Mover;
        public readonly PointLight Lamp;
        public readonly List<(MeshRenderer Renderer, bool Shown)> Members = [];
        public readonly StaticLight Light = new(Units);
        double time;

        public Room()
        {
            Floor = Make("Floor", new Vector3(0, -0.1f, 0), new Vector3(6, 0.2f, 6), true);
            Box = Make("Box", new Vector3(1, 0.2f, 0), new Vector3(0.4f), true);
            Mover = Make("Mover", new Vector3(-1, 0.2f, 0), new Vector3(0.4f), false);
            var lamp = Ctx.CreateObject("Lamp");
            lamp.Transform.LocalPosition = new Vector3(0, 2.5f, 0);
            Lamp = lamp.AddComponent<PointLight>();
            Lamp.Range = 6;
            Members.Add((Floor, true));
            Members.Add((Box, true));
            Light.AddMover(Mover);
            Light.Bake(Members, [Lamp], new Vector3(0.3f));
            Light.Finish();
        }

        MeshRenderer Make(string name, Vector3 at, Vector3 size, bool isStatic)
        {
            var go = Ctx.CreateObject(name);
            go.Transform.LocalPosition = at;
            go.Transform.LocalScale = size;
            var r = go.AddComponent<MeshRenderer>();
            r.Static = isStatic;
            return r;
        }

        /// <summary>Notes what is shown now and lets <paramref name="frames"/> frames pass; the members baked again.</summary>
        public List<int> Frames(int frames = 1)
        {
            var again = new List<int>();
            for (int f = 0; f < frames; f++)
            {
                for (int i = 0; i < Members.Count; i++) Members[i] = (Members[i].Renderer, Members[i].Renderer.GameObject.ActiveInHierarchy);
                time += 1 / 60.0;
                again.AddRange(Light.Update(Members, [Lamp], time));
            }
            again.AddRange(Light.Settle());
            return again;
        }

        /// <summary>The light baked at the floor's top vertex nearest to (x, 0, 0).</summary>
        public float FloorAt(float x)
        {
            var s = Light.Of(0)!;
            var world = RightHanded.Matrix(Floor.Transform.WorldMatrix);
            int best = -1;
            float bestD = float.MaxValue;
            for (int v = 0; v < s.Mesh.VertexCount; v++)
            {
                var p = Vector3.Transform(s.Mesh.Position(v), world);
                if (MathF.Abs(p.Y) > 1e-3f) continue;
                float d = Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(x, 0));
                if (d < bestD) (best, bestD) = (v, d);
            }
            return s.Light[best].X;
        }
    }

    [Fact]
    public void Hiding_a_box_bakes_its_neighbours_again_and_lets_the_light_back_where_it_stood()
    {
        var room = new Room();
        float before = room.FloorAt(0.78f);
        room.Box.GameObject.SetActive(false);
        var again = room.Frames();
        Assert.Contains(0, again);
        Assert.True(room.FloorAt(0.78f) > before * 1.1f, $"{room.FloorAt(0.78f)} after against {before}");
        room.Box.GameObject.SetActive(true);
        room.Frames();
        Assert.Equal(before, room.FloorAt(0.78f), 4);
        Assert.Empty(room.Frames(3));
    }

    [Fact]
    public void A_lamp_switched_off_leaves_the_ambient_light_and_switched_on_brings_its_own_back()
    {
        var room = new Room();
        float lit = room.FloorAt(-2.5f);
        room.Lamp.GameObject.SetActive(false);
        room.Frames();
        Assert.Equal(0.3f, room.FloorAt(-2.5f), 2);
        room.Lamp.GameObject.SetActive(true);
        room.Frames();
        Assert.Equal(lit, room.FloorAt(-2.5f), 4);
    }

    [Fact]
    public void Something_that_moves_shades_where_it_stands_once_it_has_come_to_rest_there()
    {
        var room = new Room();
        float under = room.FloorAt(-0.78f), open = room.FloorAt(0.4f);
        Assert.True(under < open * 0.95f, "the mover's foot is darker than the open floor");

        // A push that comes back before it rests changes nothing.
        room.Mover.Transform.LocalPosition = new Vector3(-1, 0.2f, 1.5f);
        room.Frames(StaticLight.RestFrames / 2);
        room.Mover.Transform.LocalPosition = new Vector3(-1, 0.2f, 0);
        Assert.Empty(room.Frames(StaticLight.RestFrames * 2));

        // Moved to x = 0.2 and left there: the old foot is light again, the new one dark.
        room.Mover.Transform.LocalPosition = new Vector3(0.2f, 0.2f, 0);
        Assert.Contains(0, room.Frames(StaticLight.RestFrames + 2));
        Assert.True(room.FloorAt(-0.78f) > under * 1.05f);
        Assert.True(room.FloorAt(0.42f) < open * 0.95f);
    }

    [Fact]
    public void The_same_scene_bakes_to_the_same_light_however_the_threads_share_the_work()
    {
        var a = new Room();
        var b = new Room();
        for (int i = 0; i < a.Members.Count; i++)
            Assert.Equal(a.Light.Of(i)!.Light, b.Light.Of(i)!.Light);
    }
}

/// <summary>The bake of the whole bathhouse.</summary>
public class BathhouseLightTests
{
    static readonly MeshData[] Units = SceneRenderer.BuildUnitMeshes();

    /// <summary>The bathhouse's first bake (made once for the tests that read it), its member count and its unit meshes.</summary>
    internal static (StaticLight Light, int Count, MeshData[] Units) Bake() => (Baked.Value.Light, Baked.Value.Members.Count, Units);

    static readonly Lazy<(GameDriver Game, StaticLight Light, List<(MeshRenderer Renderer, bool Shown)> Members)> Baked = new(() =>
    {
        var game = GameDriver.CreateHeadless();
        game.Frames(2);
        var light = new StaticLight(Units, game.Context.Environment);
        var members = new List<(MeshRenderer, bool)>();
        foreach (var c in game.Context.Components)
            if (c is MeshRenderer r)
            {
                if (r.Static && r.Color.A >= 1f) members.Add((r, r.Enabled && r.GameObject.ActiveInHierarchy));
                else light.AddMover(r);
            }
        light.Bake(members, [.. game.Context.FindComponents<PointLight>()], Colors.Rgb(game.Context.Environment.Ambient));
        light.Finish();
        return (game, light, members);
    });

    /// <summary>The mean light on the faces of a renderer that look along <paramref name="facing"/>
    /// (engine space), between the heights given.</summary>
    static float MeanLight(string name, Vector3 facing, float low, float high)
    {
        var (_, light, members) = Baked.Value;
        int i = members.FindIndex(m => m.Renderer.GameObject.Name == name);
        var s = light.Of(i) ?? throw new Xunit.Sdk.XunitException($"{name} is not baked");
        var world = RightHanded.Matrix(members[i].Renderer.Transform.WorldMatrix);
        Matrix4x4.Invert(world, out var inv);
        var normals = Matrix4x4.Transpose(inv);
        var want = RightHanded.Direction(facing);
        var picked = Enumerable.Range(0, s.Mesh.VertexCount).Where(v =>
        {
            var p = Vector3.Transform(s.Mesh.Position(v), world);
            return p.Y >= low && p.Y <= high && Vector3.Dot(Vector3.Normalize(Vector3.TransformNormal(s.Mesh.Normal(v), normals)), want) > 0.9f;
        }).ToList();
        Assert.NotEmpty(picked);
        return picked.Average(v => Vector3.Dot(s.Light[v], new Vector3(0.3f, 0.59f, 0.11f)));
    }

    [Fact]
    public void The_upper_west_wall_of_the_west_bath_hall_is_lit_by_the_halls_lamps_like_the_wall_beside_it()
    {
        // Its middle lies in the sauna's room behind it: lit by that room's lamp alone it was a dark patch at WestFuro1.
        float high = MeanLight("WB_WallWestHigh", Vector3.UnitX, -1.5f, 0.5f);
        float beside = MeanLight("WB_WallWestNorth", Vector3.UnitX, -1.5f, 0.5f);
        Assert.True(high > 0.75f * beside, $"the upper wall gets {high:0.00}, the wall beside it {beside:0.00}");
    }

    [Fact]
    public void Every_lit_static_renderer_shown_at_the_start_is_baked_on_a_grid_of_modest_size()
    {
        var (_, light, members) = Baked.Value;
        var missing = members.Where((m, i) => m.Shown && !m.Renderer.Unlit && light.Of(i) is null).Select(m => m.Renderer.GameObject.Name).ToList();
        Assert.Empty(missing);
        // About a quarter of a million vertices bake in well under a second on the thread pool of a desktop.
        Assert.InRange(light.Vertices, 50_000, 400_000);
    }
}
