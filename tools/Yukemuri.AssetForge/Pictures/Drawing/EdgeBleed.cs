namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>
/// Gives fully transparent pixels the colour of their visible neighbours. They stay invisible, but a
/// texture sampled with bilinear filtering then blends edges towards the picture's own colour
/// instead of towards black, which would leave a dark fringe round every antialiased edge.
/// </summary>
public static class EdgeBleed
{
    /// <summary>How many pixels outward the colour is carried; enough for scaled-down sampling.</summary>
    public const int Reach = 6;

    public static void Apply(RgbaPixels pixels)
    {
        int w = pixels.Width, h = pixels.Height;
        var bytes = pixels.Bytes;
        var known = new bool[w * h];
        for (int i = 0; i < known.Length; i++) known[i] = bytes[i * 4 + 3] != 0;
        var next = new bool[w * h];
        for (int pass = 0; pass < Reach; pass++)
        {
            Array.Copy(known, next, known.Length);
            bool changed = false;
            for (int y = 0; y < h; y++)
            {
                for (int x = 0; x < w; x++)
                {
                    int i = y * w + x;
                    if (known[i]) continue;
                    int r = 0, g = 0, b = 0, n = 0;
                    for (int dy = -1; dy <= 1; dy++)
                    {
                        int yy = y + dy;
                        if (yy < 0 || yy >= h) continue;
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int xx = x + dx;
                            if (xx < 0 || xx >= w || !known[yy * w + xx]) continue;
                            int o = (yy * w + xx) * 4;
                            r += bytes[o];
                            g += bytes[o + 1];
                            b += bytes[o + 2];
                            n++;
                        }
                    }
                    if (n == 0) continue;
                    int p = i * 4;
                    bytes[p] = (byte)((r + n / 2) / n);
                    bytes[p + 1] = (byte)((g + n / 2) / n);
                    bytes[p + 2] = (byte)((b + n / 2) / n);
                    next[i] = true;
                    changed = true;
                }
            }
            (known, next) = (next, known);
            if (!changed) break;
        }
    }
}
