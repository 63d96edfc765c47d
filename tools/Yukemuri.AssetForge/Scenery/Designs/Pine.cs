/*
 * Paints one tree onto a Skia canvas from its foot upwards. Draw bends the trunk as a quadratic
 * curve, then walks up it with Along, which evaluates the same curve, so branches start on the
 * painted trunk. Pad finishes each branch end with needles, and later pads cover earlier ones.
 * Shape and scatter come from the shared SeededRandom, so adding, removing or reordering its calls
 * changes the tree drawn from a given seed.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// A shore pine in the painted style: a leaning, bending red-brown trunk and flat layered pads of
/// dark needles, each lit along its top edge.
/// </summary>
public static class Pine
{
    static readonly SKColor Needles = new(0x1F, 0x4A, 0x2E);
    static readonly SKColor NeedlesLit = new(0x4C, 0x86, 0x48);
    static readonly SKColor Bark = new(0x6B, 0x3A, 0x24);
    static readonly SKColor BarkLit = new(0xA8, 0x62, 0x3C);

    /// <summary>A pine standing at <paramref name="foot"/>, <paramref name="height"/> tall, leaning by <paramref name="lean"/> (px, sideways at the top).</summary>
    public static void Draw(SKCanvas canvas, SKPoint foot, float height, float lean, SeededRandom random)
    {
        var top = new SKPoint(foot.X + lean, foot.Y - height);
        // Control point of the trunk curve, not a point on it: the trunk only bows towards it.
        var bend = new SKPoint(foot.X + lean * 0.1f + random.NextFloat(-0.12f, 0.12f) * height, foot.Y - height * 0.55f);
        float thick = height * 0.075f;
        using (var trunk = new SKPathBuilder())
        {
            trunk.MoveTo(foot);
            trunk.QuadTo(bend, top);
            using var path = trunk.Detach();
            using var bark = Paints.Stroke(Bark, thick);
            bark.StrokeCap = SKStrokeCap.Round;
            canvas.DrawPath(path, bark);
            using var lit = Paints.Stroke(BarkLit, thick * 0.35f);
            canvas.Save();
            // Shifts the highlight right but keeps it on the bark: on an upright trunk it spans
            // 0.025 to 0.375 of the thickness from the centre line, inside the half-width of 0.5.
            canvas.Translate(thick * 0.2f, 0);
            canvas.DrawPath(path, lit);
            canvas.Restore();
        }
        // Branches reach out sideways and carry the pads; the highest pad crowns the trunk.
        int pads = 4 + (int)random.NextFloat(0f, 3f);
        for (int i = 0; i < pads; i++)
        {
            // Runs from 0.45 to 1; four pads sit at 0.45, 0.63, 0.82 and 1. Having at least four
            // keeps the divisor above zero.
            float t = 0.45f + 0.55f * i / (pads - 1);
            var on = Along(foot, bend, top, t);
            // Pads alternate left and right, reaching less far higher up; the last gets no offset
            // and takes no random number here.
            float side = i == pads - 1 ? 0f : (i % 2 == 0 ? -1f : 1f) * height * random.NextFloat(0.2f, 0.38f) * (1.1f - t * 0.5f);
            var at = new SKPoint(on.X + side, on.Y - height * random.NextFloat(0.0f, 0.05f));
            using (var branch = Paints.Stroke(Bark, thick * 0.35f)) canvas.DrawLine(on, at, branch);
            Pad(canvas, at, height * random.NextFloat(0.22f, 0.3f) * (1.15f - t * 0.35f), height * 0.1f, random);
        }
    }

    /// <summary>One flat pad of needles: a dark cloud shape, lighter along the top, with fine needle strokes.</summary>
    static void Pad(SKCanvas canvas, SKPoint centre, float halfWidth, float thickness, SeededRandom random)
    {
        using var builder = new SKPathBuilder();
        int lobes = 4 + (int)random.NextFloat(0f, 3f);
        for (int i = 0; i < lobes; i++)
        {
            float t = lobes == 1 ? 0.5f : i / (float)(lobes - 1);
            float x = centre.X - halfWidth + 2f * halfWidth * t;
            // Lobes swell from 0.7 of the thickness at the ends to 1.2 in the middle, before the
            // random variation.
            float r = thickness * (0.7f + 0.5f * MathF.Sin(MathF.PI * t)) * random.NextFloat(0.85f, 1.15f);
            builder.AddOval(new SKRect(x - r * 1.3f, centre.Y - r, x + r * 1.3f, centre.Y + r * 0.6f));
        }
        using var raw = builder.Detach();
        // Merges the overlapping ovals, so the edge stroke below follows the outer outline and not
        // the lobes inside.
        using var pad = raw.Simplify() ?? throw new InvalidOperationException("pine pad outline");
        var bounds = pad.Bounds;
        using (var dark = Paints.Fill(Needles)) canvas.DrawPath(pad, dark);
        canvas.Save();
        canvas.ClipPath(pad, SKClipOperation.Intersect, antialias: true);
        using (var lit = Paints.Vertical(bounds.Top, bounds.Bottom, [NeedlesLit, NeedlesLit.WithOpacity(0.4f), Needles.WithOpacity(0f)], [0f, 0.3f, 0.6f]))
            canvas.DrawRect(bounds, lit);
        using var needle = Paints.Stroke(new SKColor(0x7C, 0xB0, 0x6A).WithOpacity(0.55f), 1.2f);
        int count = (int)(halfWidth * 0.5f);
        for (int i = 0; i < count; i++)
        {
            float x = random.NextFloat(bounds.Left, bounds.Right), y = random.NextFloat(bounds.Top, bounds.MidY);
            canvas.DrawLine(x, y, x + random.NextFloat(-4f, 4f), y + random.NextFloat(3f, 7f), needle);
        }
        // Lifts the clip first, or the outer half of the edge stroke would be cut off.
        canvas.Restore();
        using var edge = Paints.Stroke(new SKColor(0x10, 0x28, 0x18), 1.5f);
        canvas.DrawPath(pad, edge);
    }

    static SKPoint Along(SKPoint a, SKPoint b, SKPoint c, float t)
    {
        float s = 1f - t;
        return new SKPoint(s * s * a.X + 2f * s * t * b.X + t * t * c.X, s * s * a.Y + 2f * s * t * b.Y + t * t * c.Y);
    }
}
