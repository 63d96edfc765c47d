/*
 * Paints a counter board with SkiaSharp: background and lettering, three icons, then an arrow and
 * a rounded well under each icon. Paint fixes the layout in canvas pixels, while the icon methods
 * draw around a given centre at scale s and can be used elsewhere. Later shapes cover earlier
 * ones, so the drawing order is part of the picture.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastBath;

/// <summary>
/// The Mount Fuji counter (500 × 700, 1 px per mm): the proverb heading in red, the question, and
/// three icons (Mount Fuji, a hawk, an aubergine) at y 200 over the places of the digit buttons
/// (x 100, 250, 400; y 450).
/// </summary>
static class FujiPanelArt
{
    /// <summary>
    /// Paint places its contents with literal coordinates, so a change here resizes the board
    /// without moving what is on it.
    /// </summary>
    public const int Width = 500, Height = 700;

    public static void Paint(SKCanvas c, SKTypeface font)
    {
        Shapes.Board(c, Width, Height, Palette.Hex(0xFBF6EA), Palette.Hex(0xB8322A), 10f, 12f);
        TextArt.Print(c, font, "一富士 二鷹 三茄子", 46, 250, 62, Palette.Hex(0xB8322A), 1.5f);
        TextArt.Print(c, font, "ほんとうの 数は？", 34, 250, 116, Palette.Hex(0x3B2414), 0.8f);
        Fuji(c, 100, 200);
        Hawk(c, 250, 200, 1f);
        Aubergine(c, 400, 200, 1f, 20f);
        using var slot = Paints.Stroke(Palette.Hex(0x9A8F7A), 4f);
        using var well = Paints.Fill(Palette.Hex(0xE9E1CF));
        foreach (float x in (ReadOnlySpan<float>)[100f, 250f, 400f])
        {
            // Each well is 116 × 96 px; the first spans x 42 to 158 and the next starts at 192,
            // leaving 34 px between them.
            var r = new SKRect(x - 58, 450 - 48, x + 58, 450 + 48);
            c.DrawRoundRect(r, 10, 10, well);
            // The outline straddles the edge, so it comes after the fill, which would otherwise
            // hide its inner half.
            c.DrawRoundRect(r, 10, 10, slot);
            using var arrow = Paints.Fill(Palette.Hex(0xB8322A));
            using var tri = new SKPathBuilder();
            // Points downwards, from y 300 to 322, between the icon at 200 and the well's top edge
            // at 402.
            tri.AddPoly([new(x - 14, 300), new(x + 14, 300), new(x, 322)], close: true);
            using var t = tri.Detach();
            c.DrawPath(t, arrow);
        }
        TextArt.Print(c, font, "ゆけむり湯", 26, 250, 640, Palette.Hex(0x7A6A55));
    }

    public static void Fuji(SKCanvas c, float x, float y, float s = 1f)
    {
        using var m = new SKPathBuilder();
        m.AddPoly([new(x - 70 * s, y + 45 * s), new(x - 14 * s, y - 45 * s), new(x + 14 * s, y - 45 * s), new(x + 70 * s, y + 45 * s)], close: true);
        using var mountain = m.Detach();
        using (var blue = Paints.Vertical(y - 45 * s, y + 45 * s, [Palette.Hex(0x3C6FB0), Palette.Hex(0x27508A)])) c.DrawPath(mountain, blue);
        using var cap = new SKPathBuilder();
        // The cap shares the summit edge, and its last four points make the jagged snow line. At
        // its lower corners the slope lies 14 + 56 × 33 / 90 ≈ 34.5 from the centre, so corners at
        // 30 stay on the mountain.
        cap.AddPoly([new(x - 30 * s, y - 12 * s), new(x - 14 * s, y - 45 * s), new(x + 14 * s, y - 45 * s), new(x + 30 * s, y - 12 * s),
            new(x + 16 * s, y - 20 * s), new(x + 5 * s, y - 8 * s), new(x - 8 * s, y - 22 * s), new(x - 18 * s, y - 10 * s)], close: true);
        using var capPath = cap.Detach();
        using (var snow = Paints.Fill(SKColors.White)) c.DrawPath(capPath, snow);
    }

    /// <summary>A dark brown hawk, wings spread, seen from below; <paramref name="s"/> 1 is 140 px across.</summary>
    public static void Hawk(SKCanvas c, float x, float y, float s)
    {
        // The outline runs from the neck along the left wing to the tail and back up the right
        // side. The right half mirrors the left, so moving a point means moving its counterpart
        // with the opposite x offset.
        using var b = new SKPathBuilder();
        b.MoveTo(x, y - 14 * s);
        b.CubicTo(x - 20 * s, y - 30 * s, x - 50 * s, y - 34 * s, x - 70 * s, y - 18 * s);
        b.LineTo(x - 54 * s, y - 8 * s); b.LineTo(x - 62 * s, y); b.LineTo(x - 42 * s, y + 2 * s);
        b.CubicTo(x - 26 * s, y + 2 * s, x - 14 * s, y + 8 * s, x - 8 * s, y + 14 * s);
        b.LineTo(x - 16 * s, y + 40 * s); b.LineTo(x, y + 34 * s); b.LineTo(x + 16 * s, y + 40 * s); b.LineTo(x + 8 * s, y + 14 * s);
        b.CubicTo(x + 14 * s, y + 8 * s, x + 26 * s, y + 2 * s, x + 42 * s, y + 2 * s);
        b.LineTo(x + 62 * s, y); b.LineTo(x + 54 * s, y - 8 * s); b.LineTo(x + 70 * s, y - 18 * s);
        b.CubicTo(x + 50 * s, y - 34 * s, x + 20 * s, y - 30 * s, x, y - 14 * s);
        b.Close();
        using var body = b.Detach();
        using (var fill = Paints.Fill(Palette.Hex(0x4A2E1A))) c.DrawPath(body, fill);
        using (var head = Paints.Fill(Palette.Hex(0x5E3B22))) c.DrawCircle(x, y - 16 * s, 9 * s, head);
        // Centred above the head and drawn after it: at scale 1 it spans y -27.5 to -20.5 and
        // overlaps the head's top at -25.
        using (var beak = Paints.Fill(Palette.Hex(0xE0B35A))) c.DrawCircle(x, y - 24 * s, 3.5f * s, beak);
    }

    /// <summary>A purple aubergine with its green calyx; <paramref name="s"/> 1 is about 110 px long.</summary>
    public static void Aubergine(SKCanvas c, float x, float y, float s, float tilt)
    {
        c.Save();
        // Translating before rotating makes the fruit turn about (x, y); the other order would
        // swing its position around the canvas origin. A positive tilt is clockwise, so 20 degrees
        // lifts the stem end.
        c.Translate(x, y);
        c.RotateDegrees(tilt);
        using (var fruit = Paints.Radial(new SKPoint(-10 * s, -6 * s), 60 * s, [Palette.Hex(0x7B3F9E), Palette.Hex(0x4A1F66), Palette.Hex(0x2E1242)]))
            c.DrawOval(new SKRect(-36 * s, -22 * s, 52 * s, 30 * s), fruit);
        using (var shine = Paints.Fill(SKColors.White.WithOpacity(0.35f))) c.DrawOval(new SKRect(-14 * s, -14 * s, 16 * s, -6 * s), shine);
        using var calyx = new SKPathBuilder();
        // Overlaps the fruit's left end at -36 and is drawn later, so it sits on top.
        calyx.AddPoly([new(-52 * s, -4 * s), new(-30 * s, -22 * s), new(-22 * s, -6 * s), new(-30 * s, 14 * s)], close: true);
        using var calyxPath = calyx.Detach();
        using (var green = Paints.Fill(Palette.Hex(0x3E7A34))) c.DrawPath(calyxPath, green);
        using (var stem = Paints.Stroke(Palette.Hex(0x3E7A34), 6 * s)) c.DrawLine(-50 * s, -4 * s, -66 * s, -12 * s, stem);
        // Undoes the shift and the tilt, so that whatever the caller draws next is unaffected.
        c.Restore();
    }
}
