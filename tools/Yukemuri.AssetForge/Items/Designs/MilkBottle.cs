using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>
/// A bathhouse milk bottle: thick short glass, wide mouth, a coloured ring round the neck and 「牛乳」
/// printed in the same colour. The ring colour tells the three empty bottles apart (the crate models
/// use the same colours).
/// </summary>
public static class MilkBottle
{
    public static readonly SKColor Blue = new(0x2F, 0x6C, 0xC4);
    public static readonly SKColor Red = new(0xD0, 0x3A, 0x2E);
    public static readonly SKColor Green = new(0x2E, 0x9A, 0x4E);

    static readonly SKColor Glass = new(0xD8, 0xEC, 0xF2);
    static readonly SKColor GlassEdge = new(0x8C, 0xB4, 0xC2);
    static readonly SKColor Milk = new(0xFD, 0xFB, 0xF4);
    static readonly SKColor MilkShade = new(0xE6, 0xE0, 0xD2);
    static readonly SKColor CapPaper = new(0xFB, 0xF3, 0xE2);

    const float Cx = 256f;
    const float MouthY = 72f, MouthHalf = 64f, MouthDepth = 16f;
    const float BottomY = 468f;

    public static void Paint(SKCanvas canvas, SKTypeface font, SKColor ring, BottleFill fill)
    {
        canvas.Save();
        // The opened bottle stands a little left, to leave room for its cap beside it.
        if (fill == BottleFill.Opened) canvas.Translate(-44f, 0f);
        Draw(canvas, font, ring, fill);
        canvas.Restore();
    }

    static void Draw(SKCanvas canvas, SKTypeface font, SKColor ring, BottleFill fill)
    {
        using var body = Body();
        // Glass: pale and partly see-through when empty, so the bottle reads as empty at a glance.
        var glassColour = fill == BottleFill.Empty ? Glass.WithOpacity(0.62f) : Glass;
        using (var glass = Paints.Horizontal(Cx - 110f, Cx + 110f, [Palette.Mix(GlassEdge, Glass, 0.4f).WithAlpha(glassColour.Alpha), glassColour, SKColors.White.WithAlpha(glassColour.Alpha), glassColour, GlassEdge.WithAlpha(glassColour.Alpha)], [0f, 0.25f, 0.4f, 0.7f, 1f]))
            canvas.DrawPath(body, glass);

        if (fill != BottleFill.Empty)
        {
            using var milk = Inner(fill == BottleFill.Capped ? 96f : 104f);
            using (var white = Paints.Horizontal(Cx - 100f, Cx + 100f, [MilkShade, Milk, Milk, MilkShade], [0f, 0.3f, 0.65f, 1f]))
                canvas.DrawPath(milk, white);
        }
        else
        {
            // The thick glass wall and heavy base, seen through the empty bottle.
            using var inner = Inner(90f);
            using (var wall = Paints.Stroke(GlassEdge.WithOpacity(0.55f), 3f)) canvas.DrawPath(inner, wall);
            using (var baseGlass = Paints.Fill(GlassEdge.WithOpacity(0.28f)))
                canvas.DrawRoundRect(new SKRect(Cx - 94f, BottomY - 34f, Cx + 94f, BottomY - 6f).Rounded(14f), baseGlass);
        }

        // The coloured ring round the neck and the printed name.
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, antialias: true);
        using (var band = Paints.Vertical(118f, 150f, [ItemLook.Lighter(ring, 0.2f), ring, ItemLook.Darker(ring, 0.15f)]))
            canvas.DrawRect(new SKRect(Cx - 120f, 118f, Cx + 120f, 150f), band);
        using (var bandLine = Paints.Stroke(ItemLook.Line, 3f))
        {
            canvas.DrawLine(Cx - 120f, 118f, Cx + 120f, 118f, bandLine);
            canvas.DrawLine(Cx - 120f, 150f, Cx + 120f, 150f, bandLine);
        }
        canvas.Restore();
        // The paper label 「ゆけむり牛乳」, edged in the ring colour.
        var label = new SKRect(Cx - 74f, 246f, Cx + 74f, 414f);
        using (var paper = ItemLook.Path(b => b.AddRoundRect(label.Rounded(18f))))
        {
            using (var fillPaint = Paints.Vertical(label.Top, label.Bottom, [SKColors.White, CapPaper])) canvas.DrawPath(paper, fillPaint);
            using (var edge = Paints.Stroke(ring, 6f)) canvas.DrawRoundRect(label.Inset(9f).Rounded(12f), edge);
            ItemLook.Outline(canvas, paper, ItemLook.Thin);
        }
        TextArt.Print(canvas, font, "ゆけむり", 30f, new SKPoint(Cx, 284f), ring, 1.5f);
        TextArt.Print(canvas, font, "牛乳", 66f, new SKPoint(Cx, 352f), ring, 3f);
        // Glints on the glass, left and right.
        ItemLook.Gleam(canvas, new SKRect(Cx - 98f, 190f, Cx - 84f, 440f), 0.75f);
        ItemLook.Gleam(canvas, new SKRect(Cx + 62f, 240f, Cx + 76f, 380f), 0.45f);
        ItemLook.Outline(canvas, body);

        // The mouth: a thick glass lip, seen a little from above.
        var lip = new SKRect(Cx - MouthHalf - 8f, MouthY - MouthDepth - 6f, Cx + MouthHalf + 8f, MouthY + MouthDepth + 6f);
        using (var lipPath = ItemLook.Path(b => b.AddOval(lip)))
            ItemLook.Shape(canvas, lipPath, Palette.Mix(Glass, GlassEdge, 0.35f), ItemLook.Width, 0.5f);
        var opening = new SKRect(Cx - MouthHalf + 6f, MouthY - MouthDepth + 3f, Cx + MouthHalf - 6f, MouthY + MouthDepth - 3f);
        switch (fill)
        {
            case BottleFill.Capped:
                Cap(canvas, font, ring, opening);
                break;
            case BottleFill.Opened:
                using (var surface = ItemLook.Path(b => b.AddOval(opening)))
                    ItemLook.Shape(canvas, surface, Milk, ItemLook.Thin, 0.1f);
                LyingCap(canvas, ring);
                break;
            default:
                using (var hollow = ItemLook.Path(b => b.AddOval(opening)))
                {
                    using (var dark = Paints.Vertical(opening.Top, opening.Bottom, [GlassEdge, Glass])) canvas.DrawPath(hollow, dark);
                    ItemLook.Outline(canvas, hollow, ItemLook.Thin);
                }
                break;
        }
    }

    /// <summary>The printed paper cap pressed into the mouth, with its pull tab.</summary>
    static void Cap(SKCanvas canvas, SKTypeface font, SKColor ring, SKRect opening)
    {
        var top = new SKRect(opening.Left - 12f, opening.Top - 22f, opening.Right + 12f, opening.Bottom - 10f);
        // The cap's paper skirt hangs over the lip.
        using (var skirt = ItemLook.Path(b =>
        {
            b.MoveTo(top.Left, top.MidY);
            b.LineTo(top.Left + 2f, top.MidY + 20f);
            b.ArcTo(new SKRect(top.Left + 2f, top.Top + 20f, top.Right - 2f, top.Bottom + 20f), 180f, -180f, false);
            b.LineTo(top.Right, top.MidY);
            b.Close();
        }))
            ItemLook.Shape(canvas, skirt, ring, ItemLook.Width, 0.2f);
        using (var disc = ItemLook.Path(b => b.AddOval(top))) ItemLook.Shape(canvas, disc, CapPaper, ItemLook.Width, 0.2f);
        using (var print = Paints.Stroke(ring, 5f)) canvas.DrawOval(top.Inset(9f), print);
        canvas.Save();
        canvas.Scale(1f, 0.32f, Cx, top.MidY);
        TextArt.Print(canvas, font, "牛乳", 44f, new SKPoint(Cx, top.MidY), ring, 2f);
        canvas.Restore();
        using var tab = ItemLook.Path(b =>
        {
            b.MoveTo(top.Right - 18f, top.MidY - 4f);
            b.LineTo(top.Right + 14f, top.MidY - 16f);
            b.LineTo(top.Right + 20f, top.MidY - 4f);
            b.LineTo(top.Right - 10f, top.MidY + 6f);
            b.Close();
        });
        ItemLook.Shape(canvas, tab, CapPaper, ItemLook.Thin);
    }

    /// <summary>The cap taken off, lying face up beside the bottle's foot.</summary>
    static void LyingCap(SKCanvas canvas, SKColor ring)
    {
        var face = new SKRect(372f, 414f, 498f, 452f);
        using (var edge = ItemLook.Path(b => b.AddOval(new SKRect(face.Left, face.Top + 10f, face.Right, face.Bottom + 10f))))
            ItemLook.Flat(canvas, edge, ring);
        using (var top = ItemLook.Path(b => b.AddOval(face))) ItemLook.Shape(canvas, top, CapPaper, ItemLook.Width, 0.2f);
        using var print = Paints.Stroke(ring, 4f);
        canvas.DrawOval(face.Inset(10f), print);
    }

    /// <summary>The bottle's outside: wide mouth, gently flaring neck, round shoulders, straight body.</summary>
    static SKPath Body() => ItemLook.Path(b =>
    {
        b.MoveTo(Cx - MouthHalf, MouthY);
        b.LineTo(Cx + MouthHalf, MouthY);
        b.CubicTo(Cx + MouthHalf + 4f, 140f, Cx + 74f, 160f, Cx + 88f, 200f);
        b.CubicTo(Cx + 100f, 228f, Cx + 104f, 240f, Cx + 104f, 262f);
        b.LineTo(Cx + 102f, BottomY - 26f);
        b.QuadTo(Cx + 101f, BottomY, Cx + 74f, BottomY);
        b.LineTo(Cx - 74f, BottomY);
        b.QuadTo(Cx - 101f, BottomY, Cx - 102f, BottomY - 26f);
        b.LineTo(Cx - 104f, 262f);
        b.CubicTo(Cx - 104f, 240f, Cx - 100f, 228f, Cx - 88f, 200f);
        b.CubicTo(Cx - 74f, 160f, Cx - MouthHalf - 4f, 140f, Cx - MouthHalf, MouthY);
        b.Close();
    });

    /// <summary>The space inside the thick glass, up to <paramref name="top"/>.</summary>
    static SKPath Inner(float top) => ItemLook.Path(b =>
    {
        b.MoveTo(Cx - MouthHalf + 10f, top);
        b.LineTo(Cx + MouthHalf - 10f, top);
        b.CubicTo(Cx + MouthHalf - 6f, 150f, Cx + 64f, 168f, Cx + 76f, 204f);
        b.CubicTo(Cx + 88f, 232f, Cx + 92f, 244f, Cx + 92f, 264f);
        b.LineTo(Cx + 90f, BottomY - 44f);
        b.QuadTo(Cx + 89f, BottomY - 26f, Cx + 66f, BottomY - 26f);
        b.LineTo(Cx - 66f, BottomY - 26f);
        b.QuadTo(Cx - 89f, BottomY - 26f, Cx - 90f, BottomY - 44f);
        b.LineTo(Cx - 92f, 264f);
        b.CubicTo(Cx - 92f, 244f, Cx - 88f, 232f, Cx - 76f, 204f);
        b.CubicTo(Cx - 64f, 168f, Cx - MouthHalf + 6f, 150f, Cx - MouthHalf + 10f, top);
        b.Close();
    });
}
