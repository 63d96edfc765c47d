using System.Numerics;
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// Boards laid side by side: floorboards with staggered butt joints, upright wainscot boards with
/// V-grooves, sauna slats with open gaps, and a seamless dark lacquered surface. Board edges lie on
/// the texture's edges, and each board's grain wraps along its length, so all of them repeat cleanly.
/// </summary>
public static class WoodBoards
{
    /// <summary>
    /// Floorboards running left to right, <paramref name="rows"/> to the texture. Each row is one board as
    /// long as the texture: it starts at its butt joint, runs off the right edge, comes back at the left
    /// and ends at the same joint, where its grain does not match its own start.
    /// </summary>
    public static void Floor(SKCanvas canvas, int size, int rows, SeededRandom random)
    {
        float board = size / (float)rows;
        var joints = new float[rows];
        var tone = new float[rows];
        var offsets = new float[rows];
        for (int r = 0; r < rows; r++)
        {
            // Neighbouring joints kept apart, as a floor layer would.
            float previous = r == 0 ? -1f : joints[r - 1];
            do joints[r] = random.NextFloat(0f, size); while (previous >= 0f && Distance(joints[r], previous, size) < size * 0.25f);
            tone[r] = random.NextFloat(-0.06f, 0.06f);
            offsets[r] = random.NextFloat(0f, 40f);
        }
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);
        PixelField.Paint(canvas, size, size, (x, y) =>
        {
            int r = Math.Min(rows - 1, (int)(y / board));
            // Measured from the joint over half the noise's period, so the board's two ends differ.
            float fromJoint = (x + 0.5f - joints[r] + size) % size;
            float along = fromJoint / size * 0.5f;
            var colour = WoodFibre.Colour(along, y - r * board, size, WoodLooks.Floor, seed + r * 101, offsets[r]);
            return PixelField.Opaque(colour * (1f + tone[r]));
        });
        Wear(canvas, size, seed);
        // Polish: a faint lighter band along the middle of each board.
        Wrapped.Draw(canvas, size, size, c =>
        {
            for (int r = 0; r < rows; r++)
            {
                using var sheen = Paints.Vertical(r * board, (r + 1) * board,
                    [SKColors.Black.WithOpacity(0.06f), SKColors.White.WithOpacity(0.04f), SKColors.White.WithOpacity(0f), SKColors.Black.WithOpacity(0.05f)],
                    [0f, 0.3f, 0.6f, 1f]);
                c.DrawRect(0, r * board, size, board, sheen);
                Seam(c, new SKPoint(0, r * board), new SKPoint(size, r * board), 1.4f);
                Seam(c, new SKPoint(joints[r], r * board), new SKPoint(joints[r], (r + 1) * board), 1.1f);
            }
        });
    }

    /// <summary>Upright boards, <paramref name="boards"/> across, meeting in V-grooves.</summary>
    /// <param name="variety">How far one board's shade strays from the next (boards cut from different logs).</param>
    public static void Panel(SKCanvas canvas, int size, int boards, WoodLook look, SeededRandom random, float variety = 0.05f)
    {
        float width = size / (float)boards;
        var offsets = Enumerable.Range(0, boards).Select(_ => random.NextFloat(0f, 30f)).ToArray();
        var tone = Enumerable.Range(0, boards).Select(_ => random.NextFloat(-variety, variety)).ToArray();
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);
        PixelField.Paint(canvas, size, size, (x, y) =>
        {
            int b = Math.Min(boards - 1, (int)(x / width));
            var colour = WoodFibre.Colour(y / (float)size, x - b * width, size, look, seed + b * 131, offsets[b]);
            return PixelField.Opaque(colour * (1f + tone[b]));
        });
        Wrapped.Draw(canvas, size, size, c =>
        {
            for (int b = 0; b < boards; b++)
            {
                float x = b * width;
                // The groove: shadow on the side away from the light, a lit chamfer on the other.
                using (var shade = Paints.Horizontal(x - 3f, x + 3f, [SKColors.Black.WithOpacity(0f), SKColors.Black.WithOpacity(0.3f), SKColors.White.WithOpacity(0.12f), SKColors.White.WithOpacity(0f)], [0f, 0.5f, 0.62f, 1f]))
                    c.DrawRect(x - 3f, 0, 6f, size, shade);
                using var line = Paints.Fill(SKColors.Black.WithOpacity(0.32f));
                c.DrawRect(x - 0.6f, 0, 1.2f, size, line);
            }
        });
    }

    /// <summary>Horizontal slats, <paramref name="slats"/> to the texture, with dark gaps between.</summary>
    public static void Slats(SKCanvas canvas, int size, int slats, float gap, WoodLook look, SeededRandom random)
    {
        float pitch = size / (float)slats;
        var offsets = Enumerable.Range(0, slats).Select(_ => random.NextFloat(0f, 30f)).ToArray();
        var tone = Enumerable.Range(0, slats).Select(_ => random.NextFloat(-0.06f, 0.06f)).ToArray();
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);
        PixelField.Paint(canvas, size, size, (x, y) =>
        {
            int s = Math.Min(slats - 1, (int)(y / pitch));
            var colour = WoodFibre.Colour(x / (float)size, y - s * pitch, size, look, seed + s * 71, offsets[s]);
            return PixelField.Opaque(colour * (1f + tone[s]));
        });
        Wrapped.Draw(canvas, size, size, c =>
        {
            for (int s = 0; s < slats; s++)
            {
                float y = s * pitch;
                // Rounded slat edges: lit above the gap's lower side, shaded below its upper side.
                using (var round = Paints.Vertical(y, y + pitch,
                    [SKColors.White.WithOpacity(0.1f), SKColors.White.WithOpacity(0f), SKColors.Black.WithOpacity(0f), SKColors.Black.WithOpacity(0.14f)],
                    Paints.Stops(y, y + pitch, y + gap / 2f, y + gap / 2f + 5f, y + pitch - gap / 2f - 6f, y + pitch - gap / 2f)))
                    c.DrawRect(0, y, size, pitch, round);
                // The gap in shadow: a deep brown, not black, so the slats read as wood and not as stripes.
                using var dark = Paints.Fill(new SKColor(0x4E, 0x38, 0x26));
                c.DrawRect(0, y - gap / 2f, size, gap, dark);
            }
        });
    }

    /// <summary>One surface of dark lacquered wood, grain left to right, wrapping both ways.</summary>
    public static void Lacquered(SKCanvas canvas, int size, SeededRandom random)
    {
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);
        PixelField.Paint(canvas, size, size, (x, y) =>
        {
            var colour = WoodFibre.Colour(x / (float)size, y, size, WoodLooks.Lacquered, seed, 0f);
            // Lacquer evens the wood out and adds a faint warm depth.
            float glow = TileableNoise.Fractal(x / (float)size, y / (float)size, 2, 3, 2, seed + 3) - 0.5f;
            return PixelField.Opaque(colour * (1f + glow * 0.1f) + new Vector3(0.02f, 0.008f, 0f));
        });
    }

    /// <summary>Wear where feet pass: broad patches a shade lighter and duller, wrapping with the texture.</summary>
    static void Wear(SKCanvas canvas, int size, int seed) =>
        PixelField.Shade(canvas, size, size, (x, y) =>
        {
            float worn = TileableNoise.Fractal(x / (float)size, y / (float)size, 2, 3, 3, seed + 57);
            float scuff = TileableNoise.Value(x / (float)size, y / (float)size, 32, 8, seed + 59);
            return Shaping.SmoothStep(0.5f, 0.8f, worn) * 0.07f + (scuff - 0.5f) * 0.03f;
        });

    static void Seam(SKCanvas canvas, SKPoint from, SKPoint to, float width)
    {
        using var line = Paints.Stroke(new SKColor(0x5A, 0x40, 0x2A).WithOpacity(0.8f), width);
        line.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawLine(from, to, line);
    }

    static float Distance(float a, float b, float period)
    {
        float d = MathF.Abs(a - b) % period;
        return MathF.Min(d, period - d);
    }
}
