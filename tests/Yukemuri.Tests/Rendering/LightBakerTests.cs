using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Engine;

namespace Yukemuri.Tests.Rendering;

/// <summary>The light traced into a surface point: the live shader's fall-off and angle, ambient
/// light taken away by close neighbours, shadows with soft edges, lamps kept out by walls.</summary>
public class LightBakerTests
{
    static readonly Vector3 Ambient = new(0.4f, 0.4f, 0.4f);
    static readonly BakedLamp Lamp = new(new Vector3(0, 2, 0), new Vector3(1, 1, 1), 5f);

    // A floor (its top at y = 0), a 0.4 m box standing on it at x = 1, a wall at x = -2 from y 0 to 3.
    static RayScene Room(bool withBox = true, bool withWall = false)
    {
        var solids = new List<RayScene.Solid>
        {
            new(PrimitiveShape.Box, Matrix4x4.CreateScale(10, 0.2f, 10) * Matrix4x4.CreateTranslation(0, -0.1f, 0), 0),
        };
        if (withBox) solids.Add(new(PrimitiveShape.Box, Matrix4x4.CreateScale(0.4f) * Matrix4x4.CreateTranslation(1, 0.2f, 0), 1));
        if (withWall) solids.Add(new(PrimitiveShape.Box, Matrix4x4.CreateScale(0.2f, 3, 10) * Matrix4x4.CreateTranslation(-2, 1.5f, 0), 2));
        return new RayScene(solids);
    }

    /// <summary>What the live shader gives a point facing up, unshadowed.</summary>
    static Vector3 Live(Vector3 p)
    {
        var d = Lamp.Position - p;
        float q = 1 - d.LengthSquared() / (Lamp.Range * Lamp.Range);
        return Ambient + Lamp.Color * (q * q * Vector3.Dot(Vector3.UnitY, Vector3.Normalize(d)));
    }

    [Fact]
    public void In_the_open_a_point_gets_what_the_live_shader_gives()
    {
        var baker = new LightBaker(Room(withBox: false), [Lamp], Ambient);
        var p = new Vector3(-0.5f, 0, 0.3f);
        var light = baker.At(p, Vector3.UnitY, owner: 0);
        Assert.True(Vector3.Distance(Live(p), light) < 0.01f, $"{light} against {Live(p)}");
    }

    [Theory]
    [InlineData(0.01f, 0.15f, 1f)]  // at the box's foot: much of the sky is the box
    [InlineData(0.2f, 0.02f, 0.2f)] // 0.2 m off: a little
    [InlineData(0.7f, 0f, 0f)]      // past the reach of the occlusion: nothing
    public void A_box_on_the_floor_takes_away_the_ambient_light_near_its_foot(float off, float least, float most)
    {
        var with = new LightBaker(Room(), [], Ambient);
        var without = new LightBaker(Room(withBox: false), [], Ambient);
        var p = new Vector3(0.8f - off, 0, 0);
        float lost = (without.At(p, Vector3.UnitY, 0).X - with.At(p, Vector3.UnitY, 0).X) / Ambient.X;
        Assert.InRange(lost, least, most);
    }

    [Fact]
    public void The_shadow_of_a_box_has_a_soft_edge_and_a_wall_keeps_a_lamp_out_but_for_its_bounce()
    {
        // The lamp straight above the box, whose top edge at x = 1.2 hides part of the lamp from x = 1.25.
        var lamp = Lamp with { Position = new Vector3(1, 2, 0) };
        var shadowed = new LightBaker(Room(), [lamp], Vector3.Zero);
        var open = new LightBaker(Room(withBox: false), [lamp], Vector3.Zero);
        float Share(float x) => shadowed.At(new Vector3(x, 0, 0), Vector3.UnitY, 0).X / open.At(new Vector3(x, 0, 0), Vector3.UnitY, 0).X;
        Assert.InRange(Share(1.25f), 0.35f, 0.9f);
        Assert.True(Share(1.21f) < Share(1.25f));
        Assert.Equal(1f, Share(1.45f), 3);
        // Behind a wall the lamp gives only what bounces into the shade.
        var walled = new LightBaker(Room(withBox: false, withWall: true), [Lamp], Vector3.Zero);
        var behind = walled.At(new Vector3(-2.5f, 0, 0), Vector3.UnitY, 0).X;
        var unwalled = new LightBaker(Room(withBox: false), [Lamp], Vector3.Zero).At(new Vector3(-2.5f, 0, 0), Vector3.UnitY, 0).X;
        Assert.InRange(behind / unwalled, 0.01f, LightBaker.Bounce + 0.01f);
    }

    [Fact]
    public void A_lamp_out_of_range_or_behind_the_surface_gives_nothing()
    {
        var baker = new LightBaker(Room(withBox: false), [Lamp], Vector3.Zero);
        Assert.Equal(Vector3.Zero, baker.At(new Vector3(4.9f, 0, 0), Vector3.UnitY, 0));
        Assert.Equal(Vector3.Zero, baker.At(new Vector3(0, 0, 0), -Vector3.UnitY, 0));
    }

    [Fact]
    public void What_moves_gets_the_share_of_its_rooms_lamps_that_reaches_it()
    {
        var baker = new LightBaker(Room(withBox: false, withWall: true), [Lamp with { Room = 0 }], Vector3.Zero);
        Assert.Equal(1f, baker.ShareAt(new Vector3(-1, 0.3f, 0), 0.1f, owner: 99, room: 0), 3);
        Assert.Equal(LightBaker.Bounce, baker.ShareAt(new Vector3(-3, 0.3f, 0), 0.1f, owner: 99, room: 0), 3);
        // Another room's lamp is not counted (nor lit live), so nothing is taken away there.
        Assert.Equal(1f, baker.ShareAt(new Vector3(-3, 0.3f, 0), 0.1f, owner: 99, room: 1), 3);
    }
}
