/*
 * Checks the transform conventions, parent and child behaviour, and the order in which components
 * start. Each test builds its own bare context and reads the results straight from transforms, or
 * from small components that record their calls. Vectors are compared by distance through
 * AssertNear, which is imported statically from TweenTests.
 */
using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Tests.Engine.TweenTests;

namespace Yukemuri.Tests.Engine;

public class TransformTests
{
    /// <summary>
    /// For (45, 90, 0), the pitch first tips forward to (0, -0.707, 0.707), then the yaw carries z
    /// onto x and gives (0.707, -0.707, 0). For (0, 90, 90), the roll takes up to -x, and the yaw
    /// then turns that to +z; the opposite order would leave up at -x.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Rotations => new()
    {
        // euler (degrees), forward, up
        { new(0, 0, 0), new(0, 0, 1), new(0, 1, 0) },
        { new(90, 0, 0), new(0, -1, 0), new(0, 0, 1) },              // positive pitch looks down
        { new(0, 90, 0), new(1, 0, 0), new(0, 1, 0) },               // positive yaw turns right
        { new(0, -90, 0), new(-1, 0, 0), new(0, 1, 0) },
        { new(0, 0, 90), new(0, 0, 1), new(-1, 0, 0) },              // roll leaves forward alone
        { new(45, 90, 0), new(0.70711f, -0.70711f, 0), new(0.70711f, 0.70711f, 0) },
        { new(0, 90, 90), new(1, 0, 0), new(0, 0, 1) },              // z is applied before y
        { new(10, 180, 0), new(0, -0.17365f, -0.98481f), new(0, 0.98481f, -0.17365f) },
    };

    [Theory]
    [MemberData(nameof(Rotations))]
    public void Euler_angles_turn_the_axes_about_z_then_x_then_y(Vector3 euler, Vector3 forward, Vector3 up)
    {
        var ctx = BareGame.Create();
        var t = ctx.CreateObject("T").Transform;
        t.LocalEulerAngles = euler;
        AssertNear(forward, t.Forward);
        AssertNear(up, t.Up);
    }

    [Fact]
    public void Children_follow_their_parent_and_translate_moves_along_the_own_axes()
    {
        var ctx = BareGame.Create();
        var parent = ctx.CreateObject("Parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = ctx.CreateObject("Child", parent);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);

        // The parent's scale doubles the child's offset to 2 along z, and its yaw turns z to x, so
        // the child stands at 10 + 2 = 12.
        AssertNear(new Vector3(12, 0, 0), child.Transform.Position);
        AssertNear(new Vector3(1, 0, 0), child.Transform.Forward);

        child.Transform.Translate(new Vector3(0, 0, 0.5f)); // half a metre forward, whatever the parent's scale
        AssertNear(new Vector3(12.5f, 0, 0), child.Transform.Position);

        // Setting a world position is converted back to parent space: 4 units above the parent,
        // divided by its scale of 2, is 2, and the yaw does not affect y.
        child.Transform.Position = new Vector3(10, 4, 0);
        AssertNear(new Vector3(0, 2, 0), child.Transform.LocalPosition);
        Assert.Same(child, ctx.Find("Child"));
        Assert.Same(child.Transform, parent.Transform.Find("Child"));
    }

    [Fact]
    public void Hiding_a_parent_hides_the_children_and_stops_their_per_frame_routine()
    {
        var ctx = BareGame.Create();
        var parent = ctx.CreateObject("Parent");
        var counter = ctx.CreateObject("Child", parent).AddComponent<FrameCounter>();
        ctx.Frames(3);
        parent.SetActive(false);
        ctx.Frames(3);
        Assert.False(counter.GameObject.ActiveInHierarchy);
        // Hiding the parent leaves the child's own flag set, so showing the parent again would not
        // need to touch the child.
        Assert.True(counter.GameObject.ActiveSelf);
        Assert.Equal(3, counter.Frames);
    }

    [Fact]
    public void Start_up_runs_once_for_each_component_by_start_order_then_by_addition()
    {
        var ctx = BareGame.Create();
        var order = new List<string>();
        // The objects are added in an order that differs from the expected one, and the two
        // defaults fall between -10 and 10 in the order of their addition.
        ctx.CreateObject("C").AddComponent(new Starter(order, "camera") { StartOrder = 10 });
        ctx.CreateObject("A").AddComponent(new Starter(order, "first default"));
        ctx.CreateObject("U").AddComponent(new Starter(order, "title") { StartOrder = -10 });
        ctx.CreateObject("B").AddComponent(new Starter(order, "second default"));
        ctx.StartUp();
        // A component that started again in a later frame would add its name twice and fail the
        // comparison.
        ctx.Frames(2);
        Assert.Equal(["title", "first default", "second default", "camera"], order);
    }

    sealed class FrameCounter : Component
    {
        public int Frames;
        protected override void Update() => Frames++;
    }

    /// <summary>
    /// All instances write to one shared list, which makes the order visible across objects.
    /// </summary>
    sealed class Starter(List<string> order, string name) : Component
    {
        protected override void Start() => order.Add(name);
    }
}
