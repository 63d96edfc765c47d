using System.Numerics;

namespace Yukemuri.AssetForge.Scenery.Drawing;

/// <summary>
/// The colour of a board at one point, with the grain running along it: growth rings that wander
/// slowly, fine pores drawn out along the grain, and a gentle drift of colour. Along the grain the
/// noise wraps over the texture, so a board that runs off one edge runs on at the other.
/// </summary>
public static class WoodFibre
{
    /// <param name="along">Position along the grain in texture units (0..1 over the picture).</param>
    /// <param name="across">Position across the grain in pixels, within the board.</param>
    /// <param name="acrossSpan">The picture's size across the grain (px), to scale the noise.</param>
    /// <param name="ringOffset">Shifts the rings, so neighbouring boards differ.</param>
    public static Vector3 Colour(float along, float across, float acrossSpan, WoodLook look, int seed, float ringOffset)
    {
        float v = across / acrossSpan;
        float wander = (TileableNoise.Fractal(along, v, 2, 4, 3, seed) - 0.5f) * 2f * look.Wander;
        // Some years grew more than others: the rings crowd together and spread apart across the board.
        float years = (TileableNoise.Fractal(0.37f, v, 1, 8, 2, seed + 31) - 0.5f) * 2f * look.RingSpacing;
        float ring = Shaping.Fract((across + wander + years + ringOffset) / look.RingSpacing);
        // Early wood grows light and fast; the late wood at the ring's end is a thin dark band.
        float late = MathF.Pow(Shaping.SmoothStep(0.35f, 1f, ring), look.Sharpness) * (1f - Shaping.SmoothStep(0.96f, 1f, ring) * 0.6f);
        var colour = Shaping.Mix(look.Early, look.Late, late);
        float pores = TileableNoise.Value(along, v, 24, (int)(acrossSpan / 1.5f), seed + 11) - 0.5f;
        float drift = TileableNoise.Fractal(along, v, 2, 2, 2, seed + 23) - 0.5f;
        return colour * (1f + pores * look.Pores + drift * look.Drift);
    }
}
