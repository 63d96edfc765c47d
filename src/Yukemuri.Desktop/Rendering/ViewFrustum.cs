using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>The volume a camera sees, in engine space: six planes with inward normals. Used to skip
/// drawing what is off screen.</summary>
public readonly struct ViewFrustum
{
    readonly Plane left, right, top, bottom, near, far;

    ViewFrustum(Plane left, Plane right, Plane top, Plane bottom, Plane near, Plane far)
    {
        this.left = left; this.right = right; this.top = top; this.bottom = bottom; this.near = near; this.far = far;
    }

    public static ViewFrustum From(Vector3 position, Quaternion rotation, float verticalFovDegrees, float aspect, float nearDistance, float farDistance)
    {
        float tanV = MathF.Tan(verticalFovDegrees * MathF.PI / 360f), tanH = tanV * aspect;
        Plane Side(Vector3 localInward)
        {
            var n = Vector3.Normalize(Vector3.Transform(localInward, rotation));
            return new Plane(n, -Vector3.Dot(n, position));
        }
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return new ViewFrustum(
            Side(new Vector3(1, 0, tanH)), Side(new Vector3(-1, 0, tanH)),
            Side(new Vector3(0, -1, tanV)), Side(new Vector3(0, 1, tanV)),
            new Plane(forward, -Vector3.Dot(forward, position) - nearDistance),
            new Plane(-forward, Vector3.Dot(forward, position) + farDistance));
    }

    public static ViewFrustum From(Camera camera, float aspect) =>
        From(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, aspect, camera.Near, camera.Far);

    /// <summary>False only when the sphere lies wholly outside one of the planes.</summary>
    public bool MayContain(Vector3 centre, float radius) =>
        Inside(left, centre, radius) && Inside(right, centre, radius) && Inside(top, centre, radius)
        && Inside(bottom, centre, radius) && Inside(near, centre, radius) && Inside(far, centre, radius);

    static bool Inside(Plane p, Vector3 c, float r) => Vector3.Dot(p.Normal, c) + p.D >= -r;

    /// <summary>The axis-aligned box around a unit primitive placed by an engine world matrix (row vectors).</summary>
    public static (Vector3 Min, Vector3 Max) BoxOfUnit(Matrix4x4 world)
    {
        var half = 0.5f * new Vector3(
            MathF.Abs(world.M11) + MathF.Abs(world.M21) + MathF.Abs(world.M31),
            MathF.Abs(world.M12) + MathF.Abs(world.M22) + MathF.Abs(world.M32),
            MathF.Abs(world.M13) + MathF.Abs(world.M23) + MathF.Abs(world.M33));
        return (world.Translation - half, world.Translation + half);
    }

    /// <summary>A sphere around a unit primitive placed by an engine world matrix (row vectors).</summary>
    public static (Vector3 Centre, float Radius) BoundsOfUnit(Matrix4x4 world)
    {
        var x = new Vector3(world.M11, world.M12, world.M13);
        var y = new Vector3(world.M21, world.M22, world.M23);
        var z = new Vector3(world.M31, world.M32, world.M33);
        return (world.Translation, 0.5f * (x.Length() + y.Length() + z.Length()));
    }
}
