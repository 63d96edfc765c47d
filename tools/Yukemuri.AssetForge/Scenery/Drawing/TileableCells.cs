namespace Yukemuri.AssetForge.Scenery.Drawing;

/// <summary>
/// Cellular noise on a wrapping grid: one jittered point per cell, distances measured the short way
/// round the texture. The gap between the nearest and second-nearest point is small along the borders
/// between cells, which draws the bright network of light on water and the cracks between stones.
/// </summary>
public static class TileableCells
{
    /// <summary>
    /// Distances (in cell units) to the nearest and second-nearest point, the nearest point's cell hash,
    /// and the offset from that point to the sample (cell units), for shading a cell as a dome.
    /// </summary>
    public static CellSample Distances(float u, float v, int cells, int seed, float jitter = 0.9f)
    {
        float x = u * cells, y = v * cells;
        int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y);
        float best = float.MaxValue, second = float.MaxValue, id = 0f, offsetX = 0f, offsetY = 0f;
        for (int dy = -2; dy <= 2; dy++)
        {
            for (int dx = -2; dx <= 2; dx++)
            {
                int gx = cx + dx, gy = cy + dy;
                int wx = TileableNoise.Wrap(gx, cells), wy = TileableNoise.Wrap(gy, cells);
                float px = gx + 0.5f + (TileableNoise.Hash(wx, wy, seed) - 0.5f) * jitter;
                float py = gy + 0.5f + (TileableNoise.Hash(wx, wy, seed + 1) - 0.5f) * jitter;
                float ddx = px - x, ddy = py - y;
                float d = MathF.Sqrt(ddx * ddx + ddy * ddy);
                if (d < best)
                {
                    second = best;
                    best = d;
                    id = TileableNoise.Hash(wx, wy, seed + 2);
                    offsetX = -ddx;
                    offsetY = -ddy;
                }
                else if (d < second) second = d;
            }
        }
        return new CellSample(best, second, id, offsetX, offsetY);
    }
}
