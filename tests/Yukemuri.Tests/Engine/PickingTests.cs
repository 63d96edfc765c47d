/*
 * Checks ray picking against box colliders and the camera's conversion between screen pixels and
 * world points. Each test builds a bare context with a camera through Scene. The first two place
 * boxes with Box and pass Physics.Pick a ray cast through the screen centre or through a projected
 * world point. The third uses no collider and only checks that projection and ray casting are
 * inverse to each other. No test starts the context or runs a frame, so transforms, Enabled and
 * SetActive have to count at the very next pick.
 */
using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Tests.Engine;

public class PickingTests
{
    static (GameContext ctx, Camera cam) Scene(DeviceScreen? screen = null)
    {
        var ctx = BareGame.Create(screen);
        var camGo = ctx.CreateObject("Camera");
        var cam = camGo.AddComponent<Camera>();
        cam.FieldOfView = 60;
        return (ctx, cam);
    }

    static BoxCollider Box(GameContext ctx, string name, Vector3 at, Vector3? euler = null, Vector3? scale = null)
    {
        var go = ctx.CreateObject(name);
        go.Transform.LocalPosition = at;
        go.Transform.LocalEulerAngles = euler ?? Vector3.Zero;
        go.Transform.LocalScale = scale ?? Vector3.One;
        return go.AddComponent<BoxCollider>();
    }

    static Vector2 Centre(GameContext ctx) => new(ctx.Services.Screen.Width / 2f, ctx.Services.Screen.Height / 2f);

    [Fact]
    public void The_nearest_enabled_collider_of_a_shown_object_is_picked()
    {
        var (ctx, cam) = Scene();
        var near = Box(ctx, "Near", new Vector3(0, 0, 3));
        var middle = Box(ctx, "Middle", new Vector3(0, 0, 5));
        var far = Box(ctx, "Far", new Vector3(0, 0, 8));
        // This box is as far from the camera as Near but at its back. It stays enabled throughout,
        // so the final null result also proves that a ray does not hit backwards.
        Box(ctx, "Behind", new Vector3(0, 0, -3));
        var ray = cam.ScreenPointToRay(Centre(ctx), ctx.Services.Screen);

        Assert.Same(near, Physics.Pick(ctx, ray));
        near.Enabled = false;
        Assert.Same(middle, Physics.Pick(ctx, ray));
        middle.GameObject.SetActive(false);
        Assert.Same(far, Physics.Pick(ctx, ray));
        far.Enabled = false;
        Assert.Null(Physics.Pick(ctx, ray));
    }

    [Fact]
    public void Colliders_are_hit_in_their_rotated_and_scaled_shape()
    {
        var (ctx, cam) = Scene();
        // A long thin plank turned 90 degrees about y spans x from -2 to 2 at z = 4.
        var plank = Box(ctx, "Plank", new Vector3(0, 0, 4), new Vector3(0, 90, 0), new Vector3(0.2f, 0.2f, 4f));
        var screen = ctx.Services.Screen;
        // Unrotated, the plank would reach only 0.1 to either side in x, so a hit at 1.8 needs the
        // rotation, and the miss at 2.3 shows that the length ends at 2.
        var edge = cam.WorldToScreenPoint(new Vector3(1.8f, 0, 4), screen)!.Value;
        var beyond = cam.WorldToScreenPoint(new Vector3(2.3f, 0, 4), screen)!.Value;
        Assert.Same(plank, Physics.Pick(ctx, cam.ScreenPointToRay(edge, screen)));
        Assert.Null(Physics.Pick(ctx, cam.ScreenPointToRay(beyond, screen)));
    }

    [Theory]
    [InlineData(1080, 1920, 60f, 0f, 0f)]
    [InlineData(1536, 2048, 49f, 10f, -30f)]
    [InlineData(750, 1334, 83f, -5f, 45f)]
    public void A_world_point_projected_to_the_screen_casts_a_ray_back_through_it(int w, int h, float fov, float pitch, float yaw)
    {
        var (ctx, cam) = Scene(new DeviceScreen(w, h));
        cam.FieldOfView = fov;
        cam.Transform.LocalPosition = new Vector3(-3, -2, 1);
        cam.Transform.LocalEulerAngles = new Vector3(pitch, yaw, 0);
        // Built from the camera's own axes, the point lies 4 units in front of it whatever the
        // pitch and yaw, so the projection is not null.
        var point = cam.Transform.Position + cam.Transform.Forward * 4 + cam.Transform.Right * 0.7f + cam.Transform.Up * 0.4f;
        var px = cam.WorldToScreenPoint(point, ctx.Services.Screen)!.Value;
        var ray = cam.ScreenPointToRay(px, ctx.Services.Screen);
        // The dot product gives the distance along the ray to the point nearest the target, which
        // holds only for a direction of unit length.
        var closest = ray.Origin + ray.Direction * Vector3.Dot(point - ray.Origin, ray.Direction);
        Assert.True(Vector3.Distance(point, closest) < 1e-3f);
        Assert.Null(cam.WorldToScreenPoint(cam.Transform.Position - cam.Transform.Forward, ctx.Services.Screen));
    }
}
