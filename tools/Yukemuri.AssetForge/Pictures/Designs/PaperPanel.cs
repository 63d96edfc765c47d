using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>
/// The washi paper panel in a mitred dark wood frame with gold corner fittings, nine-sliced by the
/// game for the hint panel, the confirmation card, the item inspection panel and the other-games
/// sheet. The frame's grain runs along each side so it survives stretching; the paper inside the
/// border is one plain cream so dark ink stays readable on it.
/// </summary>
public static class PaperPanel
{
    public const int Border = 48;
    const float Left = 8f, Top = 6f, Right = 8f, Bottom = 12f, Frame = 20f, OuterRadius = 22f, InnerRadius = 6f;

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var outer = new SKRect(Left, Top, width - Right, height - Bottom);
        var inner = new SKRect(outer.Left + Frame, outer.Top + Frame, outer.Right - Frame, outer.Bottom - Frame);
        var outerShape = new SKRoundRect(outer, OuterRadius);
        var innerShape = new SKRoundRect(inner, InnerRadius);

        using (var shadow = Paints.Soft(Palette.Shadow.WithOpacity(0.5f), 3f))
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(outer.Left + 1, outer.Top + 3, outer.Right - 1, outer.Bottom + 3), OuterRadius), shadow);

        PaintFrame(canvas, outer, inner, outerShape, innerShape);
        PaintPaper(canvas, innerShape);
        PaintCornerFittings(canvas, outer);
    }

    static void PaintFrame(SKCanvas canvas, SKRect outer, SKRect inner, SKRoundRect outerShape, SKRoundRect innerShape)
    {
        using var ring = new SKPathBuilder();
        ring.AddRoundRect(outerShape, SKPathDirection.Clockwise);
        ring.AddRoundRect(innerShape, SKPathDirection.CounterClockwise);
        using var ringPath = ring.Detach();

        canvas.Save();
        canvas.ClipPath(ringPath, SKClipOperation.Intersect, antialias: true);
        using (var baseWood = Paints.Fill(Palette.WoodDark))
            canvas.DrawRect(outer, baseWood);

        var random = SeededRandom.ForPicture("PanelPaper");
        // Four mitred pieces: top and bottom with the grain across, the sides with the grain down.
        SKPoint tl = new(outer.Left, outer.Top), tr = new(outer.Right, outer.Top), br = new(outer.Right, outer.Bottom), bl = new(outer.Left, outer.Bottom);
        SKPoint itl = new(inner.Left, inner.Top), itr = new(inner.Right, inner.Top), ibr = new(inner.Right, inner.Bottom), ibl = new(inner.Left, inner.Bottom);
        PaintPiece(canvas, [tl, tr, itr, itl], new SKRect(outer.Left, outer.Top, outer.Right, inner.Top), horizontal: true, lightFirst: true, random);
        PaintPiece(canvas, [ibl, ibr, br, bl], new SKRect(outer.Left, inner.Bottom, outer.Right, outer.Bottom), horizontal: true, lightFirst: false, random);
        PaintPiece(canvas, [tl, itl, ibl, bl], new SKRect(outer.Left, outer.Top, inner.Left, outer.Bottom), horizontal: false, lightFirst: true, random);
        PaintPiece(canvas, [itr, tr, br, ibr], new SKRect(inner.Right, outer.Top, outer.Right, outer.Bottom), horizontal: false, lightFirst: false, random);

        using (var joint = Paints.Stroke(Palette.Shadow.WithOpacity(0.7f), 1.2f))
        {
            canvas.DrawLine(tl, itl, joint);
            canvas.DrawLine(tr, itr, joint);
            canvas.DrawLine(br, ibr, joint);
            canvas.DrawLine(bl, ibl, joint);
        }
        canvas.Restore();

        // Rounded rims: a light catch on the outer edge, a dark groove where the paper meets the frame.
        using (var rim = Paints.Stroke(Palette.Mix(Palette.WoodLight, Palette.GoldLight, 0.35f).WithOpacity(0.8f), 2f))
            canvas.DrawRoundRect(new SKRoundRect(outer.Inset(2f), OuterRadius - 2f), rim);
        using (var edge = Paints.Stroke(Palette.Shadow.WithOpacity(0.8f), 1.5f))
            canvas.DrawRoundRect(new SKRoundRect(outer.Inset(0.75f), OuterRadius - 0.75f), edge);
        using (var lip = Paints.Stroke(Palette.Gold.WithOpacity(0.85f), 2f))
            canvas.DrawRoundRect(new SKRoundRect(inner.Inset(-3f), InnerRadius + 3f), lip);
        using (var groove = Paints.Stroke(Palette.Shadow.WithOpacity(0.9f), 2f))
            canvas.DrawRoundRect(new SKRoundRect(inner.Inset(-1f), InnerRadius + 1f), groove);
    }

    static void PaintPiece(SKCanvas canvas, SKPoint[] corners, SKRect area, bool horizontal, bool lightFirst, SeededRandom random)
    {
        using var piece = new SKPathBuilder();
        piece.AddPoly(corners, close: true);
        using var path = piece.Detach();
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
        SKColor near = Palette.Mix(Palette.Wood, Palette.WoodLight, 0.45f), far = Palette.WoodDark;
        // Light falls from the top left: the top and left pieces are lit, the others in shade.
        if (!lightFirst) (near, far) = (Palette.Mix(Palette.Wood, Palette.WoodDark, 0.3f), Palette.WoodDeep);
        using (var fill = horizontal
            ? Paints.Vertical(area.Top, area.Bottom, lightFirst ? [near, far] : [far, near])
            : Paints.Horizontal(area.Left, area.Right, lightFirst ? [near, far] : [far, near]))
            canvas.DrawRect(area, fill);
        if (horizontal) WoodGrain.Horizontal(canvas, area, random, Palette.WoodDeep, Palette.GoldLight, 0.9f);
        else WoodGrain.Vertical(canvas, area, random, Palette.WoodDeep, Palette.GoldLight, 0.9f);
        canvas.Restore();
    }

    static void PaintPaper(SKCanvas canvas, SKRoundRect innerShape)
    {
        canvas.Save();
        canvas.ClipRoundRect(innerShape, SKClipOperation.Intersect, antialias: true);
        using (var paper = Paints.Fill(Palette.PaperLight))
            canvas.DrawRoundRect(innerShape, paper);
        // The paper darkens towards the frame (older, warmer washi at the edges) and the frame casts a
        // small shadow onto it; both fade out well inside the border.
        using (var warm = Paints.Stroke(Palette.Paper, 10f))
        {
            warm.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            canvas.DrawRoundRect(innerShape, warm);
        }
        using (var shade = Paints.Stroke(Palette.Shadow.WithOpacity(0.35f), 3f))
        {
            shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f);
            canvas.DrawRoundRect(innerShape, shade);
        }
        canvas.Restore();
    }

    static void PaintCornerFittings(SKCanvas canvas, SKRect outer)
    {
        const float arm = 30f, thick = 8f, inset = 3f;
        canvas.Save();
        canvas.ClipRoundRect(outer.Rounded(OuterRadius), SKClipOperation.Intersect, antialias: true);
        foreach (var (cx, cy, sx, sy) in new[] { (outer.Left, outer.Top, 1f, 1f), (outer.Right, outer.Top, -1f, 1f), (outer.Right, outer.Bottom, -1f, -1f), (outer.Left, outer.Bottom, 1f, -1f) })
        {
            // The plate is built in place (not through a mirrored canvas) so its shading keeps the
            // light coming from the top left at every corner.
            SKPoint At(float x, float y) => new(cx + sx * x, cy + sy * y);
            using var plate = new SKPathBuilder();
            plate.AddPoly([At(0, 0), At(inset + arm, 0), At(inset + arm, inset + thick), At(inset + thick, inset + thick), At(inset + thick, inset + arm), At(0, inset + arm)], close: true);
            using var path = plate.Detach();
            using (var shadow = Paints.Soft(Palette.Shadow.WithOpacity(0.55f), 1.5f))
            {
                canvas.Save();
                canvas.Translate(0.8f, 1.6f);
                canvas.DrawPath(path, shadow);
                canvas.Restore();
            }
            var box = path.Bounds;
            using (var gold = Paints.Vertical(box.Top, box.Bottom, [Palette.GoldLight, Palette.Gold, Palette.GoldDark]))
                canvas.DrawPath(path, gold);
            using (var edge = Paints.Stroke(Palette.GoldDark.WithOpacity(0.9f), 1f))
                canvas.DrawPath(path, edge);
            var rivet = At(inset + thick * 0.5f + 1f, inset + thick * 0.5f + 1f);
            using (var head = Paints.Radial(new SKPoint(rivet.X - 0.8f, rivet.Y - 0.8f), 3f, [SKColors.White.WithOpacity(0.95f), Palette.Gold, Palette.GoldDark]))
                canvas.DrawCircle(rivet, 2.4f, head);
        }
        canvas.Restore();
    }
}
