using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene;
using Yukemuri.Scene.Driver;
using Yukemuri.Tests.Engine;

namespace Yukemuri.Tests.Scene;

/// <summary>The scene kit's rules: how camera-move targets are named, what a collider's size means,
/// which way a picture faces and how a texture repeats; and that the built bathhouse keeps them.</summary>
public class SceneKitTests
{
    /// <summary>World size of a box collider: its size through the object's world matrix.</summary>
    static Vector3 WorldSize(BoxCollider c)
    {
        var m = c.Transform.WorldMatrix;
        return new Vector3(
            new Vector3(m.M11, m.M12, m.M13).Length() * c.Size.X,
            new Vector3(m.M21, m.M22, m.M23).Length() * c.Size.Y,
            new Vector3(m.M31, m.M32, m.M33).Length() * c.Size.Z);
    }

    public static TheoryData<Vector3, Vector3> Scales => new()
    {
        { Vector3.One, new Vector3(0.06f, 0.03f, 0.06f) },
        { new Vector3(0.07f, 0.07f, 0.012f), new Vector3(0.07f, 0.07f, 0.03f) },
        { new Vector3(0.05f, 0.035f, 0.09f), new Vector3(0.07f, 0.07f, 0.108f) },
    };

    [Theory]
    [MemberData(nameof(Scales))]
    public void A_collider_is_sized_and_placed_in_metres_whatever_the_scale_of_its_object(Vector3 scale, Vector3 metres)
    {
        var ctx = BareGame.Create();
        var k = new SceneKit(ctx);
        var part = k.Shape("Part", k.Group("Turned", null, new Vector3(1f, 2f, 3f), new Vector3(0f, 90f, 0f)), PrimitiveShape.Box,
            new Vector3(0.5f, 0f, 0f), scale, Color.White);

        var pick = k.Pickup(part, "Key1", "RoomStart", metres, new Vector3(0f, 0.01f, 0f));

        var box = part.GetRequired<BoxCollider>();
        AssertClose(metres, WorldSize(box));
        AssertClose(part.Transform.Position + new Vector3(0f, 0.01f, 0f), box.WorldCenter);
        Assert.Equal(("Key1", "RoomStart"), (pick.item_Name, pick.EnableCameraPositionName));
        // Without a size the collider is the object's own box.
        var own = k.Collider(k.Shape("Slats", null, PrimitiveShape.Box, Vector3.Zero, scale, Color.White));
        AssertClose(scale, WorldSize(own));
        // A part in a scaled part's unit space (a keyhole on a door) takes metres too.
        var keyhole = k.Shape("Keyhole", part, PrimitiveShape.Box, Vector3.Zero, new Vector3(0.03f, 0.05f, 0.008f) / scale, Color.White);
        AssertClose(metres, WorldSize(k.Collider(keyhole, metres)));
    }

    [Fact]
    public void A_move_target_is_named_by_its_two_viewpoints_and_zooms_between_them()
    {
        var ctx = BareGame.Create();
        var move = new SceneKit(ctx).Move("EastFan", "Outlet", null, new Vector3(2.5f, -3.35f, -10.9f), new Vector3(0.05f, 0.14f, 0.16f));

        Assert.Equal("Move_EastFan_Outlet", move.GameObject.Name);
        Assert.Equal(("EastFan", "Outlet"), (move.EnableCameraPositionName, move.MovePositionName));
        AssertClose(new Vector3(0.05f, 0.14f, 0.16f), WorldSize(move.GameObject.GetRequired<BoxCollider>()));
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(90f, 1f, 0f)]
    [InlineData(180f, 0f, -1f)]
    [InlineData(-90f, -1f, 0f)]
    public void A_picture_shows_its_front_to_a_viewer_looking_along_its_yaw(float yaw, float lookX, float lookZ)
    {
        var ctx = BareGame.Create();
        var picture = new SceneKit(ctx).Picture("Sign", null, Vector3.Zero, new Vector2(0.5f, 0.3f), yaw, "Images/Scene/SignSauna");

        // A quad's front faces its local -z; the viewer looks against that normal.
        var front = Vector3.Transform(-Vector3.UnitZ, picture.Transform.Rotation);
        AssertClose(-new Vector3(lookX, 0f, lookZ), front);
    }

    public static TheoryData<string, Vector3, Vector2> Repeats => new()
    {
        // Whole repeats over the largest face, in its own u and v: a top runs u along x and v along z,
        // a face across x u along z and v up y, a face across z u along x and v up y; an upright board
        // or a long ledge must not get its two counts swapped (that stretches the texture by the ratio).
        { "every 0.5", new Vector3(1.8f, 0.05f, 0.6f), new Vector2(4f, 1f) },
        { "every 0.5", new Vector3(0.02f, 1.8f, 0.5f), new Vector2(1f, 4f) },
        { "every 0.5", new Vector3(0.5f, 1.8f, 0.02f), new Vector2(1f, 4f) },
        // Exactly one repeat per 0.4 m, never less than one.
        { "exactly 0.4", new Vector3(1.0f, 0.1f, 0.2f), new Vector2(2.5f, 1f) },
        { "exactly 0.4", new Vector3(0.22f, 0.08f, 3.6f), new Vector2(1f, 9f) },
        { "exactly 0.4", new Vector3(0.01f, 2.0f, 0.8f), new Vector2(2f, 5f) },
        // Exactly, however narrow: a 6 cm post shows 6 cm of the texture, not all of it squeezed.
        { "metres 0.5", new Vector3(0.06f, 1.96f, 0.02f), new Vector2(0.12f, 3.92f) },
        // A wall: its length (the longer of x and z) across, its height up, whole repeats.
        { "wall 0.6", new Vector3(0.2f, 4.65f, 0.18f), new Vector2(1f, 8f) },
        // A floor: x across, z up, exactly.
        { "top 0.3", new Vector3(1.7f, 0.01f, 1.3f), new Vector2(1.7f / 0.3f, 1.3f / 0.3f) },
    };

    [Theory]
    [MemberData(nameof(Repeats))]
    public void A_texture_repeats_by_the_rule_its_box_was_given(string rule, Vector3 size, Vector2 tiling)
    {
        var repeat = rule switch
        {
            "every 0.5" => TextureRepeat.Every(0.5f),
            "exactly 0.4" => TextureRepeat.EveryExactly(0.4f),
            "wall 0.6" => TextureRepeat.AlongWall(0.6f),
            "metres 0.5" => TextureRepeat.Metres(0.5f),
            _ => TextureRepeat.OverTop(0.3f),
        };
        var box = new SceneKit(BareGame.Create()).Box("Box", null, Vector3.Zero, size, Color.White, "Images/Scene/TileWhite", repeat);

        var actual = box.GetRequired<MeshRenderer>().Tiling;
        Assert.Equal(tiling.X, actual.X, 4);
        Assert.Equal(tiling.Y, actual.Y, 4);
    }

    [Fact]
    public void Every_camera_move_target_in_the_bathhouse_is_named_by_the_rule_and_once()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        var moves = game.Context.FindComponents<TapCameraMove>().ToList();

        Assert.NotEmpty(moves);
        Assert.All(moves, m => Assert.Equal(SceneKit.MoveName(m.EnableCameraPositionName ?? "", m.MovePositionName ?? ""), m.GameObject.Name));
        Assert.Equal(moves.Count, moves.Select(m => m.GameObject.Name).Distinct().Count());
    }

    [Fact]
    public void Every_pick_up_in_the_bathhouse_has_a_hand_sized_collider()
    {
        // Sizes given in the wrong units (an object's own scale taken for metres, or the reverse)
        // make colliders of a millimetre or of a metre.
        using var game = GameDriver.CreateHeadless(startUp: false);
        var pickUps = game.Context.FindComponents<TapItemGet>().ToList();

        Assert.NotEmpty(pickUps);
        Assert.All(pickUps, p =>
        {
            var size = WorldSize(p.GameObject.GetRequired<BoxCollider>());
            Assert.True(size.X is > 0.02f and < 0.5f && size.Y is > 0.02f and < 0.5f && size.Z is > 0.02f and < 0.5f,
                $"{p.GameObject.Name}: {size}");
        });
    }

    static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");
    }
}
