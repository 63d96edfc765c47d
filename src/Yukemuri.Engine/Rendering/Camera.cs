using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>A perspective camera looking along its object's forward (+z) axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get => fieldOfView; set => Set(ref fieldOfView, value); }
    float fieldOfView = 60f;
    public float Near { get => near; set => Set(ref near, value); }
    float near = 0.05f;
    public float Far { get => far; set => Set(ref far, value); }
    float far = 200f;

    /// <summary>The shown camera that the game draws from: the first one found.</summary>
    public static Camera? Main(GameContext ctx)
    {
        var all = ctx.Components;
        for (int i = 0; i < all.Count; i++) // an index loop: a foreach over the interface would allocate
            if (all[i] is Camera cam && cam.Enabled && cam.GameObject.ActiveInHierarchy) return cam;
        return null;
    }

    /// <summary>The ray through a device-screen pixel (origin top-left, y down).</summary>
    public Ray ScreenPointToRay(Vector2 pixel, DeviceScreen screen)
    {
        float tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        float aspect = screen.Width / (float)screen.Height;
        float nx = pixel.X / screen.Width * 2f - 1f;
        float ny = 1f - pixel.Y / screen.Height * 2f;
        var local = new Vector3(nx * tan * aspect, ny * tan, 1f);
        var dir = Vector3.Normalize(Vector3.Transform(local, Transform.Rotation));
        return new Ray(Transform.Position, dir);
    }

    /// <summary>The device-screen pixel of a world point, or null when it lies behind the camera.</summary>
    public Vector2? WorldToScreenPoint(Vector3 world, DeviceScreen screen)
    {
        var rel = Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        if (rel.Z <= Near) return null;
        float tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        float aspect = screen.Width / (float)screen.Height;
        float nx = rel.X / (rel.Z * tan * aspect);
        float ny = rel.Y / (rel.Z * tan);
        return new Vector2((nx + 1f) * 0.5f * screen.Width, (1f - ny) * 0.5f * screen.Height);
    }
}
