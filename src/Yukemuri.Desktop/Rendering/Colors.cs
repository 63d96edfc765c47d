/*
 * Converts engine colours for raylib and shaders, limiting channels to 0 to 1 except in Rgb, which
 * passes them through.
 */
using System.Numerics;

namespace Yukemuri.Desktop;

/// <summary>Engine colours (0 to 1, alpha may exceed 1) as raylib's bytes and as shader vectors.</summary>
public static class Colors
{
    public static Raylib_cs.Color ToRaylib(Engine.Color c) =>
        new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// Alpha is capped before dimming, so alpha 2 at dim 0.5 gives 128, not 255; red, green and
    /// blue are capped only after.
    /// </summary>
    public static Raylib_cs.Color ToRaylib(Engine.Color c, float dim) =>
        new(Byte(c.R * dim), Byte(c.G * dim), Byte(c.B * dim), Byte(Math.Min(c.A, 1f) * dim));

    public static Vector4 ToVector(Engine.Color c) => new(Clamp(c.R), Clamp(c.G), Clamp(c.B), Clamp(c.A));

    public static Vector3 Rgb(Engine.Color c) => new(c.R, c.G, c.B);

    static float Clamp(float v) => Math.Clamp(v, 0f, 1f);

    /// <summary>
    /// Clamping first keeps the cast within 0 to 255.
    /// </summary>
    static byte Byte(float v) => (byte)MathF.Round(Clamp(v) * 255f);
}
