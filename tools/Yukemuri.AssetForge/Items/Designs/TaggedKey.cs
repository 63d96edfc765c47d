/*
 * Paints a door key with its tag, and offers the bare key shape to other designs. Paint works from
 * back to front: cord, tilted tag with hole and label, then the key, whose pierced bow lets the
 * cord show through. KeyShape draws in its own fixed coordinates and leaves placing to the canvas
 * transform, which is how LockerKey reuses it without a tag. Each transform or clip is wrapped in
 * Save and Restore, so nothing leaks into the next step.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>A key lying at a slant with its label tag on a ring: the four door keys.</summary>
public static class TaggedKey
{
    public static void Paint(SKCanvas canvas, SKTypeface font, KeyLook look)
    {
        // The tag first: it hangs below the key, tied to the ring through the bow.
        var tag = new SKRect(78f, 300f, 298f, 430f);
        using (var cord = ItemLook.Path(b => { b.MoveTo(158f, 200f); b.CubicTo(120f, 250f, 100f, 300f, 112f, 362f); }))
        {
            // The narrow stroke over the wide one leaves an edge of (11 - 5) / 2 = 3 on each side.
            ItemLook.Stroke(canvas, cord, 11f);
            ItemLook.Stroke(canvas, cord, 5f, look.WoodenTag ? new SKColor(0xE8, 0xDC, 0xC0) : Palette.PaperLight);
        }
        canvas.Save();
        canvas.RotateDegrees(-6f, tag.MidX, tag.MidY);
        using (var tagPath = ItemLook.Path(b =>
        {
            if (look.WoodenTag) b.AddRoundRect(tag.Rounded(10f));
            else
            {
                // A plastic tag with a rounded, pointed head.
                b.MoveTo(tag.Left + 40f, tag.Top);
                b.LineTo(tag.Right - 20f, tag.Top);
                b.QuadTo(tag.Right, tag.Top, tag.Right, tag.Top + 20f);
                b.LineTo(tag.Right, tag.Bottom - 20f);
                b.QuadTo(tag.Right, tag.Bottom, tag.Right - 20f, tag.Bottom);
                b.LineTo(tag.Left + 40f, tag.Bottom);
                b.LineTo(tag.Left, tag.MidY);
                b.Close();
            }
        }))
        {
            ItemLook.Shape(canvas, tagPath, look.Tag, ItemLook.Width, 0.22f);
            if (look.WoodenTag)
            {
                canvas.Save();
                canvas.ClipPath(tagPath, SKClipOperation.Intersect, antialias: true);
                // The label is part of the seed name, so a tag keeps its grain from run to run and
                // differently labelled tags ask for different seeds.
                WoodGrain.Horizontal(canvas, tag, SeededRandom.ForPicture("KeyTag" + look.Label), Palette.WoodDeep, Palette.GoldLight, 1.2f);
                canvas.Restore();
                // The grain is painted right up to the path's edge, over the inner half of any
                // line already there, so the outline has to come after it.
                ItemLook.Outline(canvas, tagPath);
            }
        }
        using (var hole = ItemLook.Path(b => b.AddCircle(tag.Left + 32f, tag.MidY, 11f, SKPathDirection.Clockwise)))
            ItemLook.Flat(canvas, hole, Palette.Mix(look.Tag, ItemLook.Line, 0.6f), ItemLook.Thin);
        // Up to three characters print at 62, four or more at 50. The text sits 16 right of the
        // tag's middle to keep clear of the hole.
        float labelSize = look.Label.Length > 3 ? 50f : 62f;
        TextArt.Print(canvas, font, look.Label, labelSize, new SKPoint(tag.MidX + 16f, tag.MidY + 2f), look.LabelInk, 2.5f, look.Label.Length > 3 ? 0.9f : 1f);
        canvas.Restore();

        canvas.Save();
        // Points pass through these calls from last to first: key point (256, 200) moves to the
        // origin, is scaled and turned, then lands at (256, 160). At Size 1 the bow's centre (150,
        // 200) ends near (159, 203), close to the cord's start at (158, 200); change one and the
        // other must follow.
        canvas.Translate(256f, 160f);
        canvas.RotateDegrees(-24f);
        canvas.Scale(look.Size);
        canvas.Translate(-256f, -200f);
        KeyShape(canvas, look);
        canvas.Restore();
    }

    /// <summary>The key along y = 200: bow centred at x 150, blade to the right.</summary>
    public static void KeyShape(SKCanvas canvas, KeyLook look)
    {
        // Only Metal, Bow and OldBit are read from the look here; Size and the tag's values have
        // no effect in this method.
        var light = ItemLook.Lighter(look.Metal, 0.45f);
        var dark = ItemLook.Darker(look.Metal, 0.35f);
        using var blade = ItemLook.Path(b =>
        {
            if (look.OldBit)
            {
                // A round shank with a notched bit hanging from its end.
                b.AddRoundRect(new SKRect(190f, 186f, 440f, 214f).Rounded(12f));
                // The bit starts at y 206, inside the shank that ends at 214, so Simplify can fuse
                // the two.
                b.MoveTo(384f, 206f);
                b.LineTo(440f, 206f);
                b.LineTo(440f, 284f);
                b.LineTo(424f, 284f);
                b.LineTo(424f, 262f);
                b.LineTo(408f, 262f);
                b.LineTo(408f, 284f);
                b.LineTo(384f, 284f);
                b.Close();
            }
            else
            {
                b.MoveTo(200f, 180f);
                b.LineTo(420f, 180f);
                b.LineTo(446f, 200f);
                b.LineTo(430f, 220f);
                // The cut teeth along the lower edge.
                float[] teeth = [414f, 398f, 384f, 366f, 350f, 332f, 316f, 300f];
                // Even entries drop to y 234 and odd ones return to 220, so eight entries cut four
                // teeth. Keep the count even, so that the edge is back at 220 before the shoulder
                // at x 282.
                for (int i = 0; i < teeth.Length; i++) b.LineTo(teeth[i], i % 2 == 0 ? 234f : 220f);
                b.LineTo(282f, 220f);
                b.LineTo(282f, 224f);
                b.LineTo(200f, 224f);
                b.Close();
            }
        });
        using var one = blade.Simplify() ?? throw new InvalidOperationException("the key blade could not be joined");
        // The gradient reaches 290 to cover the old bit, which hangs to 284. A toothed blade ends
        // at 234, halfway down it.
        using (var paint = Paints.Vertical(178f, 290f, [light, look.Metal, dark])) canvas.DrawPath(one, paint);
        if (!look.OldBit)
        {
            using var groove = Paints.Stroke(dark, 4f);
            canvas.DrawLine(226f, 200f, 410f, 200f, groove);
        }
        ItemLook.Outline(canvas, one);

        using var bow = ItemLook.Path(b =>
        {
            switch (look.Bow)
            {
                case KeyBow.Square:
                    b.AddRoundRect(new SKRect(88f, 142f, 212f, 258f).Rounded(26f));
                    break;
                case KeyBow.Clover:
                    b.AddCircle(150f, 148f, 44f, SKPathDirection.Clockwise);
                    b.AddCircle(150f, 252f, 44f, SKPathDirection.Clockwise);
                    b.AddCircle(98f, 200f, 44f, SKPathDirection.Clockwise);
                    // This circle fills the gap the three lobes leave around (150, 200) and
                    // reaches the collar.
                    b.AddCircle(160f, 200f, 46f, SKPathDirection.Clockwise);
                    break;
                default:
                    b.AddCircle(150f, 200f, 66f, SKPathDirection.Clockwise);
                    break;
            }
            // The collar overlaps each bow shape and hides the blade's left end, at x 190 or 200.
            b.AddRoundRect(new SKRect(190f, 170f, 222f, 230f).Rounded(8f));
        });
        using var bowOne = bow.Simplify() ?? throw new InvalidOperationException("the key bow could not be joined");
        using var hole = ItemLook.Path(b => b.AddCircle(look.Bow == KeyBow.Clover ? 124f : 150f, 200f, 22f, SKPathDirection.Clockwise));
        // The hole is really cut out, not painted, so whatever lies behind the bow shows. The
        // blade starts to the right of it and stays out of view.
        using var ring = bowOne.Op(hole, SKPathOp.Difference) ?? throw new InvalidOperationException("the key bow could not be pierced");
        ItemLook.Shape(canvas, ring, look.Metal, ItemLook.Width, 0.45f);
        ItemLook.Gleam(canvas, new SKRect(104f, 150f, 150f, 168f), 0.7f);
    }
}
