using System.Numerics;

namespace Yukemuri.AssetForge.Scenery.Drawing;

/// <summary>The small easing and mixing functions the pixel painters share.</summary>
public static class Shaping
{
    public static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    public static float Fract(float x) => x - MathF.Floor(x);

    public static Vector3 Mix(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    /// <summary>Per-pixel grain in [-0.5, 0.5), the same for a pixel on every run.</summary>
    public static float Grain(int x, int y, int seed) => TileableNoise.Hash(x, y, seed) - 0.5f;
}
