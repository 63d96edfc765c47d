using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Engine;

namespace Yukemuri.Tests.Rendering;

/// <summary>The solids the baked light is traced against: where rays meet each shape, and the
/// rules at surfaces (a ray from inside is blocked at once, one leaving a surface is not).</summary>
public class RaySceneTests
{
    static RayScene One(PrimitiveShape shape, Matrix4x4 world) => new([new RayScene.Solid(shape, world, 7)]);

    // A 2 m solid of each shape centred 5 m along +x (a quad facing along x, turned about y).
    static readonly Matrix4x4 Placed = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(5, 0, 0);
    static readonly Matrix4x4 QuadPlaced = Matrix4x4.CreateScale(2) * Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(5, 0, 0);

    public static TheoryData<string, PrimitiveShape, float, float, float> Rays => new()
    {
        // shape, ray start y, distance expected (-1: misses), ray length
        { "box face on", PrimitiveShape.Box, 0f, 4f, 10f },
        { "box beside", PrimitiveShape.Box, 1.2f, -1f, 10f },
        { "box too far", PrimitiveShape.Box, 0f, -1f, 3.5f },
        { "cylinder side", PrimitiveShape.Cylinder, 0f, 4f, 10f },
        { "cylinder near its rim", PrimitiveShape.Cylinder, 0.9f, 4f, 10f },
        { "cylinder above its top", PrimitiveShape.Cylinder, 1.1f, -1f, 10f },
        { "sphere centre", PrimitiveShape.Sphere, 0f, 4f, 10f },
        { "sphere off its edge", PrimitiveShape.Sphere, 1.05f, -1f, 10f },
        { "quad", PrimitiveShape.Quad, 0.5f, 5f, 10f },
        { "quad beside", PrimitiveShape.Quad, 1.1f, -1f, 10f },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void Rays_along_x_meet_each_shape_where_its_surface_is(string _, PrimitiveShape shape, float y, float expected, float length)
    {
        var scene = One(shape, shape == PrimitiveShape.Quad ? QuadPlaced : Placed);
        float t = scene.Nearest(new Vector3(0, y, 0), Vector3.UnitX, length);
        if (expected < 0) Assert.Equal(length, t);
        else Assert.Equal(expected, t, 3);
        Assert.Equal(expected >= 0, scene.Blocked(new Vector3(0, y, 0), Vector3.UnitX, length));
    }

    [Fact]
    public void A_ray_from_inside_is_blocked_at_once_one_leaving_a_surface_is_not_and_a_solid_may_be_ignored()
    {
        var scene = One(PrimitiveShape.Box, Placed);
        Assert.Equal(0f, scene.Nearest(new Vector3(5, 0, 0), Vector3.UnitX, 10f));
        // On the face at x = 4: into the box is blocked, away from it is free.
        Assert.Equal(0f, scene.Nearest(new Vector3(4, 0, 0), Vector3.UnitX, 10f), 3);
        Assert.False(scene.Blocked(new Vector3(4, 0, 0), -Vector3.UnitX, 10f));
        Assert.False(scene.Blocked(new Vector3(0, 0, 0), Vector3.UnitX, 10f, skip: 7));
        Assert.True(scene.Inside(new Vector3(5, 0.5f, 0)));
        Assert.False(scene.Inside(new Vector3(5, 0.99f, 0), margin: 0.05f));
        Assert.False(scene.Inside(new Vector3(5, 0, 0), skip: 7));
    }

    [Fact]
    public void Among_many_solids_the_nearest_one_on_the_ray_is_found()
    {
        // A row of small boxes 1 m apart along x, and rays down onto each.
        var solids = Enumerable.Range(0, 200).Select(i =>
            new RayScene.Solid(PrimitiveShape.Box, Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(i, 0, (i % 7) - 3), i)).ToList();
        var scene = new RayScene(solids);
        for (int i = 0; i < 200; i += 13)
        {
            Assert.Equal(9.75f, scene.Nearest(new Vector3(i, 10, (i % 7) - 3), -Vector3.UnitY, 20f), 3);
            Assert.Equal(20f, scene.Nearest(new Vector3(i + 0.5f, 10, (i % 7) - 3), -Vector3.UnitY, 20f));
        }
        Assert.Equal(0.75f, scene.Nearest(new Vector3(-1, 0, -3), Vector3.UnitX, 300f), 3);
    }
}
