/*
 * Paints the east mural back to front, so each later layer hides the overhang of the one before:
 * sky and sun, sea, banks, pines, hawks, field, aubergines. Paint fixes that order and computes
 * the horizon and shore rows once, handing them to the helpers so that their edges meet. Landmarks
 * are given in wall metres and pass through At; sizes and clouds are in grid units directly.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastBath;

/// <summary>
/// The east mural (3500 × 1280 for the wall x 0.16 … 8.90, y -2.50 … 0.70, 400 px a metre; laid out on a
/// 2048 × 750 grid and scaled up): a morning sea with the sun
/// rising at (5.5, -0.2), two pines on the shores, two hawks at (3.0, 0.4) and (6.8, 0.2) and four
/// aubergines in the field in front at (1.8, -1.9), (2.6, -2.0), (7.2, -1.9), (8.0, -2.0). No mountain:
/// the one Mount Fuji is on the west mural, and the counts of both murals together are a clue.
/// </summary>
static class MuralEastArt
{
    public const int Width = 3500, Height = 1280;

    /// <summary>The grid the mural is laid out on; <see cref="Paint"/> scales it to the picture.</summary>
    const int GridWidth = 2048, GridHeight = 750;
    const float Left = 0.16f, Right = 8.90f, Top = 0.70f, Bottom = -2.50f;

    /// <summary>
    /// Turns wall metres into grid units, flipping y because metres grow upward and canvas rows
    /// downward. The sun at (5.5, -0.2) gives 5.34 / 8.74 × 2048 ≈ 1251 and 0.9 / 3.2 × 750 ≈ 211.
    /// Where just a height is needed, x is passed as 0 and ignored.
    /// </summary>
    static SKPoint At(float x, float y) =>
        new((x - Left) / (Right - Left) * GridWidth, (Top - y) / (Top - Bottom) * GridHeight);

    public static void Paint(SKCanvas c, SKTypeface font)
    {
        // The factors, about 1.709 and 1.707, must stay nearly equal or the sun turns oval.
        c.Scale(Width / (float)GridWidth, Height / (float)GridHeight);
        float horizon = At(0, -0.30f).Y;
        using (var sky = Paints.Vertical(0, horizon, [Palette.Hex(0x8FC3E8), Palette.Hex(0xCFE4EE), Palette.Hex(0xF8DDB0)], [0f, 0.6f, 1f]))
            c.DrawRect(0, 0, GridWidth, horizon, sky);
        Clouds(c);
        var sun = At(5.5f, -0.2f);
        using (var glow = Paints.Radial(sun, 260, [Palette.Hex(0xFFE2A0).WithOpacity(0.9f), Palette.Hex(0xFFE2A0).WithOpacity(0f)]))
            c.DrawCircle(sun, 260, glow);
        // Drawn before the sea, which starts near row 234 and covers the disc's lower edge at 289,
        // so the sun looks partly risen.
        using (var disc = Paints.Fill(Palette.Hex(0xE8452C))) c.DrawCircle(sun, 78, disc);

        float shore = At(0, -1.55f).Y;
        using (var sea = Paints.Vertical(horizon, shore, [Palette.Hex(0x2F6FB0), Palette.Hex(0x4C8CC6), Palette.Hex(0x7DB3DA)]))
            c.DrawRect(0, horizon, GridWidth, shore - horizon, sea);
        using (var path = Paints.Fill(Palette.Hex(0xFFE08A).WithOpacity(0.45f)))
            c.DrawRect(sun.X - 60, horizon, 120, shore - horizon, path);
        Waves(c, horizon, shore);
        Shores(c, shore);
        // Both feet sit about 14 units below the bank's upper edge; moved without regard to the
        // curves in Shores, a pine would stand on water.
        Pine(c, At(0.9f, -0.95f), 1.15f);
        Pine(c, At(8.3f, -1.05f), 1.0f);
        FujiPanelArt.Hawk(c, At(3.0f, 0.4f).X, At(3.0f, 0.4f).Y, 1.34f);
        FujiPanelArt.Hawk(c, At(6.8f, 0.2f).X, At(6.8f, 0.2f).Y, 1.34f);
        // Must precede the aubergines, which lie at rows 609 and 633, inside the area it fills
        // from row 527 down.
        Field(c, shore);
        foreach (var (x, y, tilt) in new[] { (1.8f, -1.9f, 15f), (2.6f, -2.0f, -20f), (7.2f, -1.9f, 25f), (8.0f, -2.0f, -10f) })
        {
            var p = At(x, y);
            FujiPanelArt.Aubergine(c, p.X, p.Y, 1.3f, tilt);
        }
        _ = font;
    }

    static void Clouds(SKCanvas c)
    {
        using var cloud = Paints.Soft(SKColors.White.WithOpacity(0.8f), 6f);
        foreach (var (x, y, w) in new[] { (220f, 120f, 260f), (980f, 60f, 320f), (1800f, 150f, 280f), (1420f, 40f, 200f) })
        {
            c.DrawOval(new SKRect(x - w / 2, y - 22, x + w / 2, y + 22), cloud);
            c.DrawOval(new SKRect(x - w / 4, y - 42, x + w / 4, y + 8), cloud);
        }
    }

    static void Waves(SKCanvas c, float top, float bottom)
    {
        using var crest = Paints.Stroke(SKColors.White.WithOpacity(0.75f), 4f);
        var rnd = SeededRandom.ForPicture("MuralEastWaves");
        for (float y = top + 20; y < bottom - 10; y += 26)
        {
            // Crests grow towards the viewer, from 29 in the first row to 94 in the last, whose
            // overhang past the shore Field paints over.
            float size = 24 + (y - top) * 0.25f;
            for (float x = rnd.NextFloat(-40, 0); x < GridWidth; x += size * 2.4f)
                c.DrawArc(new SKRect(x, y, x + size * 2, y + size * 0.8f), 200, 140, false, crest);
        }
    }

    static void Shores(SKCanvas c, float shore)
    {
        using var land = Paints.Fill(Palette.Hex(0x5F8A46));
        using var left = new SKPathBuilder();
        // Each bank closes along the shore row, exactly where Field begins, so no sea shows
        // between.
        left.MoveTo(0, At(0, -0.75f).Y); left.CubicTo(180, At(0, -0.8f).Y, 380, At(0, -1.2f).Y, 560, shore); left.LineTo(0, shore); left.Close();
        using var l = left.Detach();
        c.DrawPath(l, land);
        using var right = new SKPathBuilder();
        right.MoveTo(GridWidth, At(0, -0.85f).Y); right.CubicTo(1900, At(0, -0.9f).Y, 1760, At(0, -1.3f).Y, 1600, shore); right.LineTo(GridWidth, shore); right.Close();
        using var r = right.Detach();
        c.DrawPath(r, land);
    }

    static void Pine(SKCanvas c, SKPoint foot, float s)
    {
        using var trunk = Paints.Stroke(Palette.Hex(0x5A3A22), 16 * s);
        c.DrawLine(foot.X, foot.Y, foot.X + 30 * s, foot.Y - 190 * s, trunk);
        using var needles = Paints.Fill(Palette.Hex(0x2E5B2E));
        // Offsets run from the foot, negative y being up; w is a tuft's full width before scaling.
        foreach (var (dx, dy, w) in new[] { (-10f, -120f, 150f), (40f, -170f, 130f), (10f, -215f, 100f) })
            c.DrawOval(new SKRect(foot.X + (dx - w / 2) * s, foot.Y + (dy - 22) * s, foot.X + (dx + w / 2) * s, foot.Y + (dy + 22) * s), needles);
    }

    static void Field(SKCanvas c, float shore)
    {
        using (var field = Paints.Vertical(shore, GridHeight, [Palette.Hex(0xA9C46A), Palette.Hex(0x7FA24A)])) c.DrawRect(0, shore, GridWidth, GridHeight - shore, field);
        using var leaf = Paints.Fill(Palette.Hex(0x4E7A36));
        var rnd = SeededRandom.ForPicture("MuralEastField");
        for (int i = 0; i < 60; i++)
        {
            // Both values come from one seeded sequence, so an added draw shifts every later leaf.
            float x = rnd.NextFloat(0, GridWidth), y = rnd.NextFloat(shore + 20, GridHeight - 10);
            c.DrawOval(new SKRect(x - 22, y - 8, x + 22, y + 8), leaf);
        }
    }
}
