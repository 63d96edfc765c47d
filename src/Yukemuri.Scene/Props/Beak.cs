using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>A toy duck's beak filling the box it replaces (width x, height y, length z, pointing +z):
/// broad and flat where it meets the head, narrowing to a rounded tip that dips a little.</summary>
public static class Beak
{
    public static TriangleMesh Make(Vector3 size) => PropKit.Shared("Beak", size, s =>
    {
        // Turned about its length, the section a flattened rounded oval.
        float r = s.X / 2, l = s.Z;
        var b = new MeshBuilder { Place = Matrix4x4.CreateRotationX(MathF.PI / 2) };
        Lathe.Turn(b,
        [
            new(0, 0), new(r, 0, Sharp: true), new(r * 0.97f, l * 0.25f), new(r * 0.82f, l * 0.55f), new(r * 0.55f, l * 0.82f), new(r * 0.25f, l * 0.96f),
            new(0, l),
        ], 16, new Vector2(1, s.Y / s.X), 2.6f);
        return b.Build("Beak");
    });
}
