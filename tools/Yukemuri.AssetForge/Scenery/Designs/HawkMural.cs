using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// The second wall panel: a hawk in flight on the sunrise sky, wings raised and fingered at the tips,
/// banded tail spread, head turned in profile, with clouds below; painted like the great mural.
/// </summary>
public static class HawkMural
{
    public const int Size = 512;

    static readonly SKColor Brown = new(0x7A, 0x4E, 0x2A);
    static readonly SKColor BrownDark = new(0x3A, 0x22, 0x12);
    static readonly SKColor Covert = new(0x9C, 0x6A, 0x3C);
    static readonly SKColor Belly = new(0xF0, 0xE2, 0xC6);
    static readonly SKColor Yellow = new(0xF2, 0xC2, 0x2E);

    public static void Paint(SKCanvas canvas, SeededRandom random)
    {
        MuralSky.Paint(canvas, Size, Size, Size);
        MuralSky.Cloud(canvas, -20f, 230f, 470f, 56f, random);
        MuralSky.Cloud(canvas, 300f, 540f, 430f, 44f, random);
        MuralSky.Cloud(canvas, 330f, 520f, 96f, 30f, random, 0.9f);

        canvas.Save();
        canvas.Translate(0f, 26f);
        // The far wing first, behind the body, shorter for being further away.
        Wing(canvas, new SKPoint(270f, 252f), new SKPoint(330f, 158f), new SKPoint(440f, 92f), 0.85f);
        Tail(canvas, new SKPoint(318f, 292f));
        Body(canvas);
        Wing(canvas, new SKPoint(236f, 262f), new SKPoint(176f, 156f), new SKPoint(70f, 96f), 0.95f);
        Head(canvas, new SKPoint(168f, 252f));
        canvas.Restore();
        MuralSky.Brushwork(canvas, Size, Size, random);
    }

    /// <summary>
    /// A wing from shoulder through wrist to tip: secondaries hanging back from the arm, primaries
    /// fanning out from the hand into separate fingers, and rows of lighter coverts along the front.
    /// </summary>
    static void Wing(SKCanvas canvas, SKPoint shoulder, SKPoint wrist, SKPoint tip, float scale)
    {
        var back = new SKPoint(1f, 0.35f);
        float armLength = Distance(shoulder, wrist), handLength = Distance(wrist, tip);
        float armAngle = Degrees(new SKPoint(wrist.X - shoulder.X, wrist.Y - shoulder.Y));
        float handAngle = Degrees(new SKPoint(tip.X - wrist.X, tip.Y - wrist.Y));
        // Feathers hang from the leading edge towards the tail: turn the edge's direction a quarter
        // turn whichever way faces backwards.
        float turn = Facing(armAngle + 90f, back) ? 1f : -1f;
        const int secondaries = 8, primaries = 6;
        for (int k = 0; k < secondaries; k++)
        {
            float t = k / (float)secondaries;
            var at = Lerp(shoulder, wrist, t);
            Feathers.Draw(canvas, at, armAngle + turn * (100f - 25f * t), armLength * (0.66f - 0.1f * t) * scale, 26f * scale, Brown, BrownDark, 2);
        }
        for (int k = 0; k < primaries; k++)
        {
            float t = k / (float)(primaries - 1);
            var at = Lerp(wrist, tip, 0.1f + 0.5f * t);
            // The outer primaries point ever more along the wing and stand apart as fingers.
            Feathers.Draw(canvas, at, handAngle + turn * (60f - 52f * t), handLength * (0.78f + 0.1f * t) * scale, 20f * scale, Brown, BrownDark, 3);
        }
        // Coverts: a band along the leading edge with a scalloped lower edge.
        using var builder = new SKPathBuilder();
        var normal = new SKPoint(back.X * 40f * scale, back.Y * 40f * scale);
        builder.MoveTo(shoulder);
        builder.QuadTo(new SKPoint(wrist.X - 6f, wrist.Y - 6f), Lerp(wrist, tip, 0.3f));
        var far = Lerp(wrist, tip, 0.3f);
        builder.LineTo(far.X + normal.X * 0.5f, far.Y + normal.Y * 0.5f);
        const int scallops = 7;
        for (int i = scallops; i >= 0; i--)
        {
            float t = i / (float)scallops;
            var along = t < 0.7f ? Lerp(shoulder, wrist, t / 0.7f) : Lerp(wrist, far, (t - 0.7f) / 0.3f);
            var p = new SKPoint(along.X + normal.X, along.Y + normal.Y);
            builder.QuadTo(new SKPoint(p.X + 12f * scale, p.Y + 12f * scale), p);
        }
        builder.Close();
        using var coverts = builder.Detach();
        using (var fill = Paints.Fill(Covert)) canvas.DrawPath(coverts, fill);
        using (var edge = Paints.Stroke(BrownDark.WithOpacity(0.8f), 1.6f)) canvas.DrawPath(coverts, edge);
        using var lit = Paints.Stroke(new SKColor(0xD8, 0xAE, 0x78), 3f * scale);
        using var lead = new SKPathBuilder();
        lead.MoveTo(shoulder);
        lead.QuadTo(new SKPoint(wrist.X - 6f, wrist.Y - 6f), far);
        using var leadPath = lead.Detach();
        canvas.DrawPath(leadPath, lit);
    }

    static void Tail(SKCanvas canvas, SKPoint root)
    {
        for (int k = 0; k < 7; k++)
            Feathers.Draw(canvas, root, 6f + k * 6f, 112f, 28f, Brown, BrownDark, 3);
    }

    static void Body(SKCanvas canvas)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(150f, 250f);
        builder.CubicTo(170f, 220f, 260f, 228f, 330f, 272f);
        builder.CubicTo(340f, 282f, 334f, 300f, 318f, 304f);
        builder.CubicTo(250f, 318f, 176f, 300f, 150f, 270f);
        builder.Close();
        using var body = builder.Detach();
        using (var fill = Paints.Vertical(224f, 312f, [Brown, Palette.Mix(Brown, Belly, 0.6f), Belly], [0f, 0.4f, 1f])) canvas.DrawPath(body, fill);
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, antialias: true);
        // Streaks down the pale breast.
        using (var streak = Paints.Stroke(Brown.WithOpacity(0.7f), 3f))
        {
            for (int i = 0; i < 9; i++)
            {
                float x = 180f + i * 15f, y = 286f + (i % 2) * 8f;
                canvas.DrawLine(x, y, x + 6f, y + 8f, streak);
            }
        }
        canvas.Restore();
        using (var edge = Paints.Stroke(BrownDark, 1.8f)) canvas.DrawPath(body, edge);
    }

    static void Head(SKCanvas canvas, SKPoint centre)
    {
        using (var head = Paints.Radial(new SKPoint(centre.X + 6f, centre.Y - 10f), 34f, [Palette.Mix(Brown, Belly, 0.25f), Brown]))
            canvas.DrawCircle(centre, 27f, head);
        using (var throat = Paints.Fill(Belly))
            canvas.DrawOval(new SKRect(centre.X - 22f, centre.Y + 2f, centre.X + 10f, centre.Y + 24f), throat);
        // The dark stripe back from the eye that gives a hawk its stern look.
        using (var stripe = Paints.Stroke(BrownDark, 6f)) canvas.DrawLine(centre.X - 6f, centre.Y - 2f, centre.X + 18f, centre.Y + 6f, stripe);
        using (var outline = Paints.Stroke(BrownDark, 1.8f)) canvas.DrawCircle(centre, 27f, outline);
        // Hooked beak: yellow at the root, dark at the hook.
        var root = new SKPoint(centre.X - 22f, centre.Y - 6f);
        using (var cere = Paints.Fill(Yellow)) canvas.DrawOval(new SKRect(root.X - 6f, root.Y - 6f, root.X + 6f, root.Y + 6f), cere);
        using var beak = new SKPathBuilder();
        beak.MoveTo(root.X, root.Y - 6f);
        beak.CubicTo(root.X - 16f, root.Y - 6f, root.X - 24f, root.Y + 2f, root.X - 20f, root.Y + 14f);
        beak.CubicTo(root.X - 16f, root.Y + 8f, root.X - 8f, root.Y + 6f, root.X, root.Y + 6f);
        beak.Close();
        using var beakPath = beak.Detach();
        using (var horn = Paints.Horizontal(root.X - 22f, root.X, [new SKColor(0x2A, 0x2A, 0x30), new SKColor(0x6A, 0x6E, 0x78)])) canvas.DrawPath(beakPath, horn);
        using (var beakEdge = Paints.Stroke(SKColors.Black, 1.2f)) canvas.DrawPath(beakPath, beakEdge);
        var eye = new SKPoint(centre.X - 8f, centre.Y - 8f);
        using (var iris = Paints.Fill(Yellow)) canvas.DrawCircle(eye, 6f, iris);
        using (var pupil = Paints.Fill(SKColors.Black)) canvas.DrawCircle(eye, 3.2f, pupil);
        using (var glint = Paints.Fill(SKColors.White)) canvas.DrawCircle(eye.X - 1.2f, eye.Y - 1.4f, 1.2f, glint);
        using var brow = Paints.Stroke(BrownDark, 3f);
        canvas.DrawLine(eye.X - 8f, eye.Y - 7f, eye.X + 6f, eye.Y - 6f, brow);
    }

    static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    static float Distance(SKPoint a, SKPoint b) => MathF.Sqrt((b.X - a.X) * (b.X - a.X) + (b.Y - a.Y) * (b.Y - a.Y));

    static float Degrees(SKPoint v) => MathF.Atan2(v.Y, v.X) * 180f / MathF.PI;

    static bool Facing(float degrees, SKPoint direction)
    {
        float r = degrees * MathF.PI / 180f;
        return MathF.Cos(r) * direction.X + MathF.Sin(r) * direction.Y > 0f;
    }
}
