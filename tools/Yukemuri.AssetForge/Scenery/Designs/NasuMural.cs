/*
 * Composes a square painting from back to front: sky and clouds, the branch, then leaves and fruit
 * interleaved so that some leaves lie behind the aubergines and others in front, then the flower,
 * and last the brushwork over everything. The outlines of fruit and leaves are sampled point by
 * point from width profiles, and the fruit's curve comes from the shared Bézier helper. One random
 * sequence runs through clouds, leaves and brushwork, so adding, removing or reordering a call
 * that draws from it changes the look of what follows.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// The third wall panel: glossy purple aubergines hanging from a branch among broad leaves, with a
/// flower, on the same sunrise sky as the great mural and painted the same way.
/// </summary>
public static class NasuMural
{
    /// <summary>
    /// The positions in Paint are literal pixels for a 512 square, so changing this value alone
    /// resizes the sky and brushwork but not the plant.
    /// </summary>
    public const int Size = 512;

    static readonly SKColor Purple = new(0x4A, 0x22, 0x66);
    static readonly SKColor PurpleLight = new(0x8A, 0x52, 0xA8);
    static readonly SKColor PurpleDeep = new(0x24, 0x0E, 0x36);
    static readonly SKColor Leaf = new(0x3E, 0x7E, 0x3A);
    /// <summary>
    /// This and LeafDark also colour the fruit's cap, so a change here shows on the aubergines as
    /// well as the leaves.
    /// </summary>
    static readonly SKColor LeafLight = new(0x7C, 0xB0, 0x56);
    static readonly SKColor LeafDark = new(0x1E, 0x4A, 0x24);
    static readonly SKColor Stem = new(0x4E, 0x4A, 0x2E);
    static readonly SKColor Calyx = new(0x4C, 0x6A, 0x34);

    public static void Paint(SKCanvas canvas, SeededRandom random)
    {
        // With the horizon at the bottom edge, the whole sky gradient spans the picture and the
        // glow lies along its foot.
        MuralSky.Paint(canvas, Size, Size, Size);
        MuralSky.Cloud(canvas, 250f, 540f, 480f, 60f, random);
        MuralSky.Cloud(canvas, -30f, 170f, 150f, 34f, random, 0.9f);

        using (var branch = new SKPathBuilder())
        {
            // Both ends lie outside the picture, so the branch crosses it without a visible cut
            // end.
            branch.MoveTo(-10f, 70f);
            branch.CubicTo(120f, 40f, 300f, 60f, 520f, 150f);
            using var path = branch.Detach();
            using var wood = Paints.Stroke(Stem, 14f);
            canvas.DrawPath(path, wood);
            using var lit = Paints.Stroke(Palette.Mix(Stem, SKColors.White, 0.3f), 4f);
            canvas.Save();
            // The 4-pixel light line moves up 3 pixels, covering about 1 to 5 pixels above the
            // centre, inside the branch's half-width of 7.
            canvas.Translate(0, -3f);
            canvas.DrawPath(path, lit);
            canvas.Restore();
        }
        LeafShape(canvas, new SKPoint(70f, 62f), -30f, 150f, 80f, random);
        LeafShape(canvas, new SKPoint(400f, 112f), -20f, 140f, 76f, random);
        LeafShape(canvas, new SKPoint(250f, 66f), 200f, 120f, 64f, random);
        Fruit(canvas, new SKPoint(150f, 54f), new SKPoint(120f, 130f), new SKPoint(128f, 360f), 62f);
        Fruit(canvas, new SKPoint(300f, 80f), new SKPoint(300f, 150f), new SKPoint(330f, 410f), 70f);
        // Drawn after the first two fruits, so it overlaps them where they meet; the first three
        // leaves stay behind.
        LeafShape(canvas, new SKPoint(210f, 60f), 70f, 150f, 80f, random);
        Fruit(canvas, new SKPoint(440f, 128f), new SKPoint(450f, 180f), new SKPoint(438f, 330f), 50f);
        LeafShape(canvas, new SKPoint(350f, 92f), 110f, 110f, 60f, random);
        Flower(canvas, new SKPoint(210f, 180f), 26f);
        MuralSky.Brushwork(canvas, Size, Size, random);
    }

    /// <summary>
    /// One aubergine hanging from <paramref name="stalk"/>: its cap at <paramref name="top"/>, its round end at
    /// <paramref name="bottom"/>, swelling to <paramref name="width"/> low down, glossy, with a star-shaped green cap.
    /// </summary>
    static void Fruit(SKCanvas canvas, SKPoint stalk, SKPoint top, SKPoint bottom, float width)
    {
        using (var stem = Paints.Stroke(Calyx, 8f)) canvas.DrawLine(stalk, top, stem);
        // A gently curved spine; the outline is the spine widened by a profile.
        var bend = new SKPoint((top.X + bottom.X) / 2f + width * 0.35f, (top.Y + bottom.Y) / 2f);
        // Both sides use the same sample positions, so left[i] and right[i] face each other across
        // the spine.
        const int samples = 40;
        var left = new SKPoint[samples + 1];
        var right = new SKPoint[samples + 1];
        for (int i = 0; i <= samples; i++)
        {
            float t = i / (float)samples;
            var p = Quad(top, bend, bottom, t);
            // The direction of the spine comes from points 0.01 either side of t, clamped at the
            // ends so that it never samples beyond the curve. The floor on the length prevents
            // division by zero if the two points coincide.
            var q = Quad(top, bend, bottom, Math.Min(1f, t + 0.01f));
            var r = Quad(top, bend, bottom, Math.Max(0f, t - 0.01f));
            float dx = q.X - r.X, dy = q.Y - r.Y, len = MathF.Max(1e-3f, MathF.Sqrt(dx * dx + dy * dy));
            // Narrow at the cap, fullest low down, rounded at the end.
            float half = width * 0.5f * (0.32f + 0.68f * MathF.Sin(MathF.PI * MathF.Min(1f, t * 0.62f + 0.05f))) * MathF.Sqrt(MathF.Max(0f, 1f - MathF.Pow(MathF.Max(0f, t - 0.8f) / 0.2f, 2f)));
            // (-dy, dx) is the direction turned a quarter circle; for a spine running down the
            // picture it points to the left of the screen.
            left[i] = new SKPoint(p.X - dy / len * half, p.Y + dx / len * half);
            right[i] = new SKPoint(p.X + dy / len * half, p.Y - dx / len * half);
        }
        using var builder = new SKPathBuilder();
        builder.MoveTo(left[0]);
        for (int i = 1; i <= samples; i++) builder.LineTo(left[i]);
        // Going down one side and back up the other keeps the outline from crossing itself. The
        // two sides meet at the bottom, where the profile is zero; the flat top, about 0.43 of the
        // width across, is covered by the cap.
        for (int i = samples; i >= 0; i--) builder.LineTo(right[i]);
        builder.Close();
        using var fruit = builder.Detach();
        var bounds = fruit.Bounds;
        using (var skin = Paints.Radial(new SKPoint(bounds.MidX - bounds.Width * 0.2f, bounds.MidY), bounds.Height * 0.55f, [PurpleLight, Purple, PurpleDeep], [0f, 0.5f, 1f]))
            canvas.DrawPath(fruit, skin);
        // The clip keeps the blurred gloss and the glint on the skin. It must be restored before
        // the edge is stroked, or the outer half of that line would be cut off.
        canvas.Save();
        canvas.ClipPath(fruit, SKClipOperation.Intersect, antialias: true);
        // The gloss: a long soft highlight down the lit side, and a sharp glint.
        using (var gloss = Paints.Soft(SKColors.White.WithOpacity(0.45f), 6f))
        {
            using var streak = new SKPathBuilder();
            var a = Quad(top, bend, bottom, 0.3f);
            var b = Quad(top, bend, bottom, 0.85f);
            streak.MoveTo(a.X - width * 0.2f, a.Y);
            streak.QuadTo(bend.X - width * 0.38f, bend.Y, b.X - width * 0.26f, b.Y);
            using var streakPath = streak.Detach();
            // The streak is an open curve, so it has to be stroked; a fill would paint the area
            // between the curve and its chord.
            gloss.Style = SKPaintStyle.Stroke;
            gloss.StrokeWidth = width * 0.12f;
            gloss.StrokeCap = SKStrokeCap.Round;
            canvas.DrawPath(streakPath, gloss);
        }
        var glint = Quad(top, bend, bottom, 0.55f);
        using (var sparkle = Paints.Fill(SKColors.White.WithOpacity(0.85f)))
            canvas.DrawOval(new SKRect(glint.X - width * 0.3f, glint.Y - 12f, glint.X - width * 0.2f, glint.Y + 12f), sparkle);
        canvas.Restore();
        using (var edge = Paints.Stroke(PurpleDeep, 2f)) canvas.DrawPath(fruit, edge);

        // The cap: five pointed sepals laid over the shoulder.
        using var cap = new SKPathBuilder();
        const int sepals = 5;
        float capWidth = width * 0.55f, capDepth = width * 0.75f;
        cap.MoveTo(top.X - capWidth * 0.5f, top.Y);
        for (int i = 0; i < sepals; i++)
        {
            // Each sepal runs from valley t0 through tip t1 to valley t2, which is the next one's
            // t0. The sine makes the middle one longest: for width 70, capDepth is 52.5, the
            // middle tip hangs 52.5 below the top, the outer two about 41.6, and the valleys 11.6.
            float t0 = i / (float)sepals, t1 = (i + 0.5f) / sepals, t2 = (i + 1f) / sepals;
            float x0 = top.X - capWidth * 0.6f + capWidth * 1.2f * t0, x1 = top.X - capWidth * 0.6f + capWidth * 1.2f * t1, x2 = top.X - capWidth * 0.6f + capWidth * 1.2f * t2;
            float reach = capDepth * (0.7f + 0.3f * MathF.Sin(MathF.PI * t1));
            cap.QuadTo(x0 + (x1 - x0) * 0.3f, top.Y + reach * 0.5f, x1, top.Y + reach);
            cap.QuadTo(x1 + (x2 - x1) * 0.4f, top.Y + reach * 0.4f, x2, top.Y + capDepth * 0.22f);
        }
        // Returns to the starting point over a slight dome, so the cap also covers the end of the
        // stalk.
        cap.QuadTo(top.X, top.Y - capDepth * 0.2f, top.X - capWidth * 0.5f, top.Y);
        cap.Close();
        using var capPath = cap.Detach();
        using (var green = Paints.Vertical(top.Y - 10f, top.Y + capDepth, [LeafLight, Calyx, Palette.Mix(Calyx, Purple, 0.4f)])) canvas.DrawPath(capPath, green);
        using (var capEdge = Paints.Stroke(LeafDark, 1.6f)) canvas.DrawPath(capPath, capEdge);
    }

    /// <summary>A broad leaf from its stalk at <paramref name="root"/>, pointing along <paramref name="angle"/>, with a wavy edge and veins.</summary>
    static void LeafShape(SKCanvas canvas, SKPoint root, float angle, float length, float width, SeededRandom random)
    {
        canvas.Save();
        // From here the leaf is built in its own frame, with the root at the origin and the tip
        // along positive x; the last Restore undoes this for the caller.
        canvas.Translate(root.X, root.Y);
        canvas.RotateDegrees(angle);
        const int samples = 36;
        using var builder = new SKPathBuilder();
        // A random phase shifts the waves of the edge, so leaves of equal size still differ. It is
        // the one number each leaf takes from the sequence.
        float wobble = random.NextFloat(0f, MathF.Tau);
        builder.MoveTo(0, 0);
        for (int side = 0; side < 2; side++)
        {
            float sign = side == 0 ? -1f : 1f;
            for (int i = 0; i <= samples; i++)
            {
                // The first side runs from root to tip and the second from tip to root, giving one
                // continuous outline.
                int k = side == 0 ? i : samples - i;
                float t = k / (float)samples;
                // Broad near the base, drawn out to a point; the edge waves in shallow lobes.
                float half = width * 0.5f * MathF.Pow(MathF.Max(0f, MathF.Sin(MathF.PI * MathF.Pow(t, 0.75f))), 0.9f) * (1f + 0.08f * MathF.Sin(t * 22f + wobble + side));
                builder.LineTo(length * t, sign * half);
            }
        }
        builder.Close();
        using var leaf = builder.Detach();
        using (var fill = Paints.Horizontal(0, length, [LeafDark, Leaf, LeafLight], [0f, 0.45f, 1f])) canvas.DrawPath(leaf, fill);
        canvas.Save();
        // This inner clip applies to the shading alone, so the veins and edge are drawn without
        // it.
        canvas.ClipPath(leaf, SKClipOperation.Intersect, antialias: true);
        using (var shade = Paints.Vertical(-width * 0.5f, width * 0.5f, [SKColors.White.WithOpacity(0.12f), SKColors.Black.WithOpacity(0.18f)]))
            canvas.DrawRect(0, -width, length, width * 2f, shade);
        canvas.Restore();
        // The midrib and side veins, tinged purple as the plant's are.
        using var vein = Paints.Stroke(new SKColor(0x9C, 0x7C, 0x96).WithOpacity(0.8f), 2.2f);
        canvas.DrawLine(0, 0, length * 0.94f, 0, vein);
        vein.StrokeWidth = 1.4f;
        for (int i = 1; i <= 5; i++)
        {
            // The reach follows the same sine curve as the outline, so veins shorten towards the
            // tip: at width 80 the second reaches about 32 pixels sideways and the fifth about 18.
            float x = length * i / 6.5f, reach = width * 0.42f * MathF.Sin(MathF.PI * MathF.Pow(x / length, 0.75f));
            canvas.DrawLine(x, 0, x + reach * 0.9f, -reach, vein);
            canvas.DrawLine(x, 0, x + reach * 0.9f, reach, vein);
        }
        using (var edge = Paints.Stroke(LeafDark, 1.8f)) canvas.DrawPath(leaf, edge);
        canvas.Restore();
    }

    /// <summary>
    /// Draws five petals as one outline, alternating tips at the full radius with dips at 0.62 of
    /// it. Control points 0.3 radians either side of each tip, slightly beyond the radius, round
    /// the petals off.
    /// </summary>
    static void Flower(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var petals = new SKPathBuilder();
        for (int i = 0; i < 5; i++)
        {
            // The first tip points straight up and the others follow at 72 degrees; b is the dip
            // 36 degrees further on.
            float a = -MathF.PI / 2f + i * MathF.Tau / 5f, b = a + MathF.Tau / 10f;
            var tip = new SKPoint(centre.X + MathF.Cos(a) * radius, centre.Y + MathF.Sin(a) * radius);
            var dip = new SKPoint(centre.X + MathF.Cos(b) * radius * 0.62f, centre.Y + MathF.Sin(b) * radius * 0.62f);
            if (i == 0) petals.MoveTo(tip);
            else petals.QuadTo(new SKPoint(centre.X + MathF.Cos(a - 0.3f) * radius * 1.05f, centre.Y + MathF.Sin(a - 0.3f) * radius * 1.05f), tip);
            petals.QuadTo(new SKPoint(centre.X + MathF.Cos(a + 0.3f) * radius * 1.05f, centre.Y + MathF.Sin(a + 0.3f) * radius * 1.05f), dip);
        }
        // The first petal began at its tip, so its leading half is still missing; this curve runs
        // from the last dip back to that tip.
        petals.QuadTo(new SKPoint(centre.X + MathF.Cos(-MathF.PI / 2f - 0.3f) * radius * 1.05f, centre.Y + MathF.Sin(-MathF.PI / 2f - 0.3f) * radius * 1.05f), new SKPoint(centre.X, centre.Y - radius));
        petals.Close();
        using var flower = petals.Detach();
        using (var fill = Paints.Radial(centre, radius, [new SKColor(0xE6, 0xD2, 0xF2), new SKColor(0xA8, 0x78, 0xD0)])) canvas.DrawPath(flower, fill);
        using (var edge = Paints.Stroke(new SKColor(0x5A, 0x38, 0x7A), 1.5f)) canvas.DrawPath(flower, edge);
        using var heart = Paints.Fill(new SKColor(0xF2, 0xC8, 0x2E));
        canvas.DrawCircle(centre, radius * 0.22f, heart);
    }

    /// <summary>
    /// Point on a quadratic Bézier curve: t = 0 gives a, t = 1 gives c, and b only pulls the curve,
    /// so t = 0.5 gives a quarter of a, half of b and a quarter of c.
    /// </summary>
    static SKPoint Quad(SKPoint a, SKPoint b, SKPoint c, float t)
    {
        float s = 1f - t;
        return new SKPoint(s * s * a.X + 2f * s * t * b.X + t * t * c.X, s * s * a.Y + 2f * s * t * b.Y + t * t * c.Y);
    }
}
