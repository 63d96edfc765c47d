using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastKit;

namespace Yukemuri.Scene;

/// <summary>A small wooden figure painted in one colour: a round body, a round head with a face, on the
/// origin of <paramref name="parent"/> (feet at 0, facing the parent's +z).</summary>
static class Doll
{
    public static void Body(GameContext ctx, string name, GameObject parent, Color color, float height)
    {
        float h = height;
        Part(ctx, name + "_Body", PrimitiveShape.Cylinder, new(0, h * 0.30f, 0), new(h * 0.36f, h * 0.60f, h * 0.30f), color, parent);
        Part(ctx, name + "_Head", PrimitiveShape.Sphere, new(0, h * 0.78f, 0), new(h * 0.42f, h * 0.42f, h * 0.42f), Color.Hex("#F0D5AE"), parent);
        Part(ctx, name + "_Hair", PrimitiveShape.Sphere, new(0, h * 0.84f, -h * 0.03f), new(h * 0.44f, h * 0.34f, h * 0.42f), color, parent);
        Part(ctx, name + "_EyeL", PrimitiveShape.Sphere, new(-h * 0.07f, h * 0.79f, h * 0.20f), new(h * 0.04f, h * 0.05f, h * 0.02f), Color.Hex("#222222"), parent);
        Part(ctx, name + "_EyeR", PrimitiveShape.Sphere, new(h * 0.07f, h * 0.79f, h * 0.20f), new(h * 0.04f, h * 0.05f, h * 0.02f), Color.Hex("#222222"), parent);
    }
}
