namespace Yukemuri.AssetForge.Scenery.Drawing;

/// <summary>
/// Smooth value noise on a lattice that wraps: with a whole number of cells across, the noise at u = 1
/// equals the noise at u = 0, so a texture built from it repeats without a seam. Coordinates are in
/// texture units (0..1 across the picture). Hashing only, no tables, so every run gives the same field.
/// </summary>
public static class TileableNoise
{
    /// <summary>Noise in [0, 1] with <paramref name="cellsX"/> by <paramref name="cellsY"/> cells across the texture.</summary>
    public static float Value(float u, float v, int cellsX, int cellsY, int seed)
    {
        float x = u * cellsX, y = v * cellsY;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        float a = Lattice(x0, y0, cellsX, cellsY, seed), b = Lattice(x0 + 1, y0, cellsX, cellsY, seed);
        float c = Lattice(x0, y0 + 1, cellsX, cellsY, seed), d = Lattice(x0 + 1, y0 + 1, cellsX, cellsY, seed);
        return Lerp(Lerp(a, b, fx), Lerp(c, d, fx), fy);
    }

    /// <summary>
    /// Octaves of <see cref="Value"/>, each with twice the cells of the one before and half the weight,
    /// normalised to [0, 1].
    /// </summary>
    public static float Fractal(float u, float v, int cellsX, int cellsY, int octaves, int seed)
    {
        float sum = 0f, weight = 1f, total = 0f;
        for (int i = 0; i < octaves; i++)
        {
            sum += Value(u, v, cellsX << i, cellsY << i, seed + i * 7919) * weight;
            total += weight;
            weight *= 0.5f;
        }
        return sum / total;
    }

    /// <summary>A number in [0, 1) fixed by a whole-number position and a seed.</summary>
    public static float Hash(int x, int y, int seed)
    {
        uint h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ (uint)seed * 0xCB1AB31Fu;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return (h >> 8) * (1f / (1 << 24));
    }

    static float Lattice(int x, int y, int cellsX, int cellsY, int seed) => Hash(Wrap(x, cellsX), Wrap(y, cellsY), seed);

    public static int Wrap(int i, int period) => ((i % period) + period) % period;

    static float Smooth(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
