/*
 * Paints the ladle, empty or full, in fixed coordinates. Paint shifts the canvas and hands over to
 * Draw, which works from back to front: handle, cup wall, rim, inside and, for a full ladle, the
 * drops. The cup's parts are all derived from one oval, the rim, so moving or resizing that oval
 * carries wall, hoops and water along, but not the handle or the drops, which have their own
 * coordinates.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>The wooden bath ladle: a round cup of pale cypress on a long straight handle; full, it holds blue water and drips.</summary>
public static class Ladle
{
    static readonly SKColor Cypress = new(0xE2, 0xC0, 0x8A);
    static readonly SKColor CypressDark = new(0xB0, 0x86, 0x50);
    static readonly SKColor Hoop = new(0x8A, 0x5E, 0x34);
    static readonly SKColor Water = new(0x5C, 0xA8, 0xE0);

    public static void Paint(SKCanvas canvas, bool full)
    {
        // Save and restore stay here, round the call, so that the early return in Draw for an
        // empty ladle can't leave the canvas shifted.
        canvas.Save();
        canvas.Translate(0f, -30f);
        Draw(canvas, full);
        canvas.Restore();
    }

    static void Draw(SKCanvas canvas, bool full)
    {
        // The handle runs up to the right, into the cup's side.
        using (var handle = ItemLook.Path(b =>
        {
            // The handle's lower end lies within the rim's oval, so the cup drawn afterwards hides
            // it and the handle seems to join the side.
            b.MoveTo(232f, 262f);
            b.LineTo(452f, 66f);
            b.LineTo(470f, 86f);
            b.LineTo(254f, 286f);
            b.Close();
        }))
        {
            ItemLook.Shape(canvas, handle, Cypress, ItemLook.Width, 0.25f);
            using var grain = Paints.Stroke(CypressDark.WithOpacity(0.6f), 2.5f);
            canvas.DrawLine(250f, 268f, 455f, 80f, grain);
        }

        // The cup: a short cylinder seen a little from above.
        var top = new SKRect(70f, 230f, 290f, 300f);
        // Moving the rim's oval down by this much gives the base: its middle goes from 265 to 389.
        float depth = 124f;
        using (var side = ItemLook.Path(b =>
        {
            b.MoveTo(top.Left, top.MidY);
            b.LineTo(top.Left + 8f, top.MidY + depth);
            // Starting at the left, the negative sweep runs along the bottom to the right. A
            // positive one would follow the oval's upper half and cut the base off. The inset of 8
            // on each side tapers the cup.
            b.ArcTo(new SKRect(top.Left + 8f, top.Top + depth, top.Right - 8f, top.Bottom + depth), 180f, -180f, false);
            b.LineTo(top.Right, top.MidY);
            // The wall's upper edge follows the front half of the rim, so the rim oval drawn later
            // meets it without a gap.
            b.ArcTo(top, 0f, 180f, false);
            b.Close();
        }))
        {
            using (var wood = Paints.Horizontal(top.Left, top.Right, [CypressDark, Cypress, ItemLook.Lighter(Cypress, 0.3f), Cypress, CypressDark], [0f, 0.25f, 0.4f, 0.7f, 1f]))
                canvas.DrawPath(side, wood);
            canvas.Save();
            // Staves run past the base and hoops are as wide as the rim, so this clip trims both
            // to the tapered wall. It must be lifted before the outline, which would otherwise
            // lose its outer half.
            canvas.ClipPath(side, SKClipOperation.Intersect, antialias: true);
            // Staves and two copper-brown hoops.
            using (var stave = Paints.Stroke(CypressDark.WithOpacity(0.55f), 2.5f))
                for (float x = top.Left + 30f; x < top.Right; x += 34f) canvas.DrawLine(x, top.MidY, x + (x - top.MidX) * 0.04f, top.MidY + depth + 40f, stave);
            using (var hoop = Paints.Stroke(Hoop, 12f))
            {
                canvas.DrawArc(new SKRect(top.Left, top.Top + 40f, top.Right, top.Bottom + 40f), 0f, 180f, false, hoop);
                canvas.DrawArc(new SKRect(top.Left, top.Top + 94f, top.Right, top.Bottom + 94f), 0f, 180f, false, hoop);
            }
            canvas.Restore();
            ItemLook.Outline(canvas, side);
        }
        using (var rim = ItemLook.Path(b => b.AddOval(top)))
            ItemLook.Shape(canvas, rim, Cypress, ItemLook.Width, 0.2f);
        // The smaller oval leaves a ring of the rim visible as the thickness of the wood.
        using (var inside = ItemLook.Path(b => b.AddOval(top.Inset(12f))))
        {
            if (full)
            {
                using (var water = Paints.Vertical(top.Top, top.Bottom, [ItemLook.Lighter(Water, 0.35f), Water])) canvas.DrawPath(inside, water);
                using (var ripple = Paints.Stroke(SKColors.White.WithOpacity(0.8f), 3.5f))
                {
                    canvas.DrawArc(new SKRect(top.Left + 40f, top.Top + 20f, top.Left + 130f, top.Top + 44f), 200f, 110f, false, ripple);
                    canvas.DrawArc(new SKRect(top.Left + 110f, top.Top + 30f, top.Left + 180f, top.Top + 52f), 210f, 100f, false, ripple);
                }
                ItemLook.Outline(canvas, inside, ItemLook.Thin);
            }
            else
            {
                using (var hollow = Paints.Vertical(top.Top, top.Bottom, [CypressDark, Cypress])) canvas.DrawPath(inside, hollow);
                ItemLook.Outline(canvas, inside, ItemLook.Thin);
            }
        }
        if (!full) return;
        // Two drops falling from the cup's lip.
        foreach (var (x, y, s) in new[] { (100f, 396f, 1f), (150f, 430f, 0.8f) })
        {
            using var drop = ItemLook.Path(b =>
            {
                // Everything scales with s about (x, y): the first drop has its tip at 366 and its
                // foot at 418. The tips overlap the cup's lower wall, which is why the drops are
                // drawn after it.
                b.MoveTo(x, y - 30f * s);
                b.CubicTo(x + 6f * s, y - 14f * s, x + 16f * s, y - 4f * s, x + 16f * s, y + 6f * s);
                b.ArcTo(new SKRect(x - 16f * s, y - 10f * s, x + 16f * s, y + 22f * s), 0f, 180f, false);
                b.CubicTo(x - 16f * s, y - 4f * s, x - 6f * s, y - 14f * s, x, y - 30f * s);
                b.Close();
            });
            ItemLook.Shape(canvas, drop, Water, ItemLook.Thin, 0.4f);
        }
    }
}
