using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>A small wooden figure painted in one colour: a round body, a round head with a face, on the
/// origin of <paramref name="parent"/> (feet at 0, facing the parent's +z).</summary>
static class EastChangingRoomDoll
{
    public static void Body(SceneKit k, string name, GameObject parent, Color color, float height)
    {
        float h = height;
        k.Rounded(name + "_Body", parent, new(0, h * 0.30f, 0), new(h * 0.36f, h * 0.60f, h * 0.30f), color, roundness: 0.5f);
        k.Shape(name + "_Head", parent, PrimitiveShape.Sphere, new(0, h * 0.78f, 0), new(h * 0.42f, h * 0.42f, h * 0.42f), Color.Hex("#F0D5AE"));
        k.Shape(name + "_Hair", parent, PrimitiveShape.Sphere, new(0, h * 0.84f, -h * 0.03f), new(h * 0.44f, h * 0.34f, h * 0.42f), color);
        k.Shape(name + "_EyeL", parent, PrimitiveShape.Sphere, new(-h * 0.07f, h * 0.79f, h * 0.20f), new(h * 0.04f, h * 0.05f, h * 0.02f),
            Color.Hex("#222222"));
        k.Shape(name + "_EyeR", parent, PrimitiveShape.Sphere, new(h * 0.07f, h * 0.79f, h * 0.20f), new(h * 0.04f, h * 0.05f, h * 0.02f),
            Color.Hex("#222222"));
    }

    /// <summary>A limb: a rod with rounded ends of <paramref name="thickness"/> from <paramref name="from"/> to <paramref name="to"/>
    /// (in the parent's space).</summary>
    public static GameObject Limb(SceneKit k, string name, GameObject parent, Vector3 from, Vector3 to, float thickness, Color color)
    {
        var d = to - from;
        float length = d.Length();
        // A cylinder stands along y; turned about z, then x, its axis becomes (-sin z, cos z cos x, cos z sin x).
        float z = -MathF.Asin(d.X / length), x = MathF.Atan2(d.Z, d.Y);
        return k.Rounded(name, parent, (from + to) / 2, new(thickness, length, thickness), color, new Vector3(x, 0, z) * (180f / MathF.PI));
    }
}
