using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastBath;

/// <summary>
/// The whale panel (1100 × 1000, 1 px per mm, left is south): a blue whale in profile with three
/// blowholes on its back at x 350, 550, 750, y 250, and three painted arrows from the bottom edge
/// that cross on their way up: solid from the bottom right to the left hole, dashed from the bottom
/// middle to the middle hole, dotted from the bottom left to the right hole.
/// </summary>
static class WhaleArt
{
    public const int Width = 1100, Height = 1000;
    static readonly SKColor Line = Palette.Hex(0x15263C);

    public static void Paint(SKCanvas c, SKTypeface font)
    {
        using (var sea = Paints.Vertical(0, Height, [Palette.Hex(0xCFE6F2), Palette.Hex(0x9CC7E0)]))
            c.DrawRect(0, 0, Width, Height, sea);
        using (var wave = Paints.Stroke(SKColors.White.WithOpacity(0.55f), 5f))
            for (int row = 0; row < 5; row++)
                for (int x = 0; x < Width; x += 120)
                    c.DrawArc(new SKRect(x, 820 + row * 36, x + 120, 880 + row * 36), 180, 180, false, wave);

        Body(c);
        foreach (float x in (ReadOnlySpan<float>)[350f, 550f, 750f])
        {
            using var hole = Paints.Fill(Palette.Hex(0x0E1B2B));
            c.DrawOval(new SKRect(x - 26, 240, x + 26, 262), hole);
        }

        // Arrows: end points at the holes, start points on the bottom edge; they cross mid-panel.
        Arrow(c, new(880, 995), new(350, 285), null);
        Arrow(c, new(550, 995), new(550, 285), [34f, 22f]);
        Arrow(c, new(220, 995), new(750, 285), [4f, 22f]);
        _ = font;
    }

    static void Body(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(120, 520);
        b.CubicTo(130, 330, 300, 240, 550, 245);
        b.CubicTo(780, 250, 900, 330, 960, 430); // the back down to the tail stock
        b.CubicTo(990, 400, 1020, 330, 1075, 300); // upper fluke
        b.CubicTo(1060, 390, 1040, 440, 1000, 480);
        b.CubicTo(1050, 520, 1070, 580, 1080, 640); // lower fluke
        b.CubicTo(1010, 600, 980, 560, 950, 540);
        b.CubicTo(860, 680, 650, 720, 450, 715);
        b.CubicTo(250, 710, 110, 650, 120, 520);
        b.Close();
        using var body = b.Detach();
        using (var fill = Paints.Vertical(240, 720, [Palette.Hex(0x3F6FA8), Palette.Hex(0x2C5489)]))
            c.DrawPath(body, fill);
        // The pale belly with its grooves.
        using (var belly = Paints.Fill(Palette.Hex(0xD8E8F2)))
        {
            using var p = new SKPathBuilder();
            p.MoveTo(140, 560); p.CubicTo(260, 640, 520, 660, 760, 630); p.CubicTo(640, 705, 300, 715, 170, 640); p.Close();
            using var path = p.Detach();
            c.DrawPath(path, belly);
        }
        using (var groove = Paints.Stroke(Palette.Hex(0x9DB8CC), 3f))
            for (int i = 0; i < 4; i++) c.DrawLine(220 + i * 110, 615 + i * 6, 320 + i * 110, 640 + i * 4, groove);
        using (var outline = Paints.Stroke(Palette.Hex(0x1B3556), 6f)) c.DrawPath(body, outline);
        using (var eye = Paints.Fill(SKColors.White)) c.DrawCircle(250, 500, 20, eye);
        using (var pupil = Paints.Fill(Palette.Hex(0x0E1B2B))) c.DrawCircle(254, 502, 10, pupil);
        using (var fin = Paints.Fill(Palette.Hex(0x2C5489)))
        {
            using var p = new SKPathBuilder();
            p.MoveTo(420, 640); p.CubicTo(470, 720, 520, 760, 560, 770); p.CubicTo(540, 720, 520, 670, 500, 640); p.Close();
            using var path = p.Detach();
            c.DrawPath(path, fin);
        }
        using (var smile = Paints.Stroke(Palette.Hex(0x1B3556), 5f)) c.DrawArc(new SKRect(120, 470, 260, 590), 60, 70, false, smile);
    }

    static void Arrow(SKCanvas c, SKPoint from, SKPoint to, float[]? dashes)
    {
        foreach (var (colour, width) in new[] { (SKColors.White, 22f), (Line, 12f) })
        {
            using var p = Paints.Stroke(colour, width);
            if (dashes is not null)
            {
                float grow = colour == Line ? 0f : 10f;
                p.PathEffect = SKPathEffect.CreateDash([dashes[0] + grow, dashes[1] - grow], 0);
            }
            c.DrawLine(from, to, p);
        }
        var d = new SKPoint(to.X - from.X, to.Y - from.Y);
        float len = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
        var u = new SKPoint(d.X / len, d.Y / len);
        var n = new SKPoint(-u.Y, u.X);
        var tip = new SKPoint(to.X + u.X * 6, to.Y + u.Y * 6);
        var b1 = new SKPoint(tip.X - u.X * 50 + n.X * 26, tip.Y - u.Y * 50 + n.Y * 26);
        var b2 = new SKPoint(tip.X - u.X * 50 - n.X * 26, tip.Y - u.Y * 50 - n.Y * 26);
        using var head = new SKPathBuilder();
        head.AddPoly([tip, b1, b2], close: true);
        using var headPath = head.Detach();
        using (var halo = Paints.Stroke(SKColors.White, 8f)) c.DrawPath(headPath, halo);
        using (var fill = Paints.Fill(Line)) c.DrawPath(headPath, fill);
    }
}
