/*
 * Paints the banner back to front on a canvas the caller supplies. Paint opens a layer, has
 * PaintTail draw both tails, lays the band and its trim over their inner ends, then closes the
 * layer, and only then does the shared shadow appear. The lettering and glints follow, straight on
 * the canvas. The tails take their position from Band and the lettering takes its height from it,
 * while the glints sit at fixed points.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>
/// The clear screen's banner: 「脱出成功！」 in cream and gold with a dark outline on a vermilion
/// ribbon with folded tails and gold edging, a few glints around it. Transparent around.
/// </summary>
public static class ClearBanner
{
    public const int Width = 720, Height = 290;
    /// <summary>
    /// Its middle, (70 + 650) / 2 = 360, equals Width / 2. The lettering is centred on Width, so
    /// moving the band sideways would leave the words off its centre.
    /// </summary>
    static readonly SKRect Band = new(70f, 78f, 650f, 222f);
    const float TailDrop = 34f, TailWidth = 82f, Notch = 26f, Fold = 22f;

    /// <summary>
    /// Face and FaceStops pair up by index, so a colour added to one needs a stop in the other.
    /// </summary>
    static readonly Lettering Words = new(
        Face: [Palette.PaperLight, Palette.GoldLight, Palette.Gold],
        FaceStops: [0f, 0.55f, 1f],
        Embolden: 4f,
        OutlineColour: Palette.WoodDark,
        Outline: 7f,
        Drop: 5f,
        Glow: Palette.GoldLight.WithOpacity(0.5f),
        GlowSigma: 10f);

    public static void Paint(SKCanvas canvas, SKTypeface font)
    {
        // The ribbon is drawn in a layer that casts one soft shadow under band and tails together.
        using (var layer = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0f, 6f, 5f, 5f, Palette.Shadow.WithOpacity(0.55f)) })
            canvas.SaveLayer(layer);
        // Tails go first so that the band covers the strip, Fold wide, that each tucks behind it.
        PaintTail(canvas, left: true);
        PaintTail(canvas, left: false);

        using (var ribbon = Paints.Vertical(Band.Top, Band.Bottom,
            [Palette.VermilionLight, Palette.Vermilion, Palette.Vermilion, Palette.VermilionDark], [0f, 0.25f, 0.7f, 1f]))
            canvas.DrawRect(Band, ribbon);
        using (var sheen = Paints.Vertical(Band.Top, Band.Top + 40f, [SKColors.White.WithOpacity(0.28f), SKColors.White.WithOpacity(0f)]))
            canvas.DrawRect(new SKRect(Band.Left, Band.Top, Band.Right, Band.Top + 40f), sheen);
        foreach (float y in new[] { Band.Top + 10f, Band.Bottom - 10f })
        {
            using var gold = Paints.Stroke(Palette.Gold, 3f);
            // Butt caps end the lines flush with the band; round or square ones would stick out
            // 1.5 units over the tails.
            gold.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawLine(Band.Left, y, Band.Right, y, gold);
        }
        using (var edge = Paints.Fill(Palette.GoldDark))
        {
            canvas.DrawRect(new SKRect(Band.Left, Band.Top, Band.Right, Band.Top + 2.5f), edge);
            canvas.DrawRect(new SKRect(Band.Left, Band.Bottom - 2.5f, Band.Right, Band.Bottom), edge);
        }

        // Closing the layer applies the drop shadow to the finished ribbon; anything drawn before
        // this call would share it.
        canvas.Restore();

        // The full-width 「！」 carries wide side bearings; set it closer to the words.
        const float size = 108f, gap = 10f;
        var words = TextArt.Ink(font, "脱出成功", size);
        var mark = TextArt.Ink(font, "！", size);
        // Places the mark's ink, not its origin, gap units after the words. With words inked from
        // 4 to 430 and the mark from 40 to 66, markOrigin is 400, span 462 and left 125, so the
        // ink runs from 129 to 591, centred on 360.
        float markOrigin = words.Right + gap - mark.Left;
        float span = markOrigin + mark.Right - words.Left;
        float left = Width / 2f - span / 2f - words.Left;
        // Centres the ink height of the four words on the band; the mark shares their baseline and
        // does not affect it.
        float baseline = Band.MidY - (words.Top + words.Bottom) / 2f;
        using var lettering = new SKPathBuilder();
        using (var front = TextArt.At(font, "脱出成功", size, new SKPoint(left, baseline)))
            lettering.AddPath(front, SKPathAddMode.Append);
        using (var bang = TextArt.At(font, "！", size, new SKPoint(left + markOrigin, baseline)))
            lettering.AddPath(bang, SKPathAddMode.Append);
        using (var path = lettering.Detach())
            TextArt.Draw(canvas, path, Words);

        Sparkle.Draw(canvas, new SKPoint(112f, 52f), 22f, Palette.GoldLight);
        Sparkle.Draw(canvas, new SKPoint(150f, 28f), 12f, Palette.GoldLight);
        Sparkle.Draw(canvas, new SKPoint(610f, 46f), 26f, Palette.GoldLight);
        Sparkle.Draw(canvas, new SKPoint(574f, 22f), 11f, Palette.GoldLight);
        Sparkle.Draw(canvas, new SKPoint(640f, 258f), 14f, Palette.GoldLight);
        Sparkle.Draw(canvas, new SKPoint(84f, 262f), 12f, Palette.GoldLight);
    }

    /// <summary>A tail behind one end of the band, lower down, with its notched end and the fold shadow.</summary>
    static void PaintTail(SKCanvas canvas, bool left)
    {
        float s = left ? -1f : 1f;
        float inner = left ? Band.Left + Fold : Band.Right - Fold;
        // The tail starts Fold inside the band's end, so adding Fold here leaves TailWidth showing
        // beyond it.
        float outer = inner + s * (TailWidth + Fold);
        float top = Band.Top + TailDrop, bottom = Band.Bottom + TailDrop;
        using var tail = new SKPathBuilder();
        // The third point pulls the middle of the outer edge back by Notch, cutting the
        // swallowtail.
        tail.AddPoly([new(inner, top), new(outer, top), new(outer - s * Notch, (top + bottom) / 2f), new(outer, bottom), new(inner, bottom)], close: true);
        using var tailPath = tail.Detach();
        using (var cloth = Paints.Vertical(top, bottom, [Palette.Vermilion, Palette.VermilionDark, Palette.Mix(Palette.VermilionDark, Palette.Shadow, 0.3f)]))
            canvas.DrawPath(tailPath, cloth);
        using (var gold = Paints.Stroke(Palette.Gold.WithOpacity(0.85f), 2.5f))
        {
            gold.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawLine(inner, top + 10f, outer - s * 2f, top + 10f, gold);
            canvas.DrawLine(inner, bottom - 10f, outer - s * 2f, bottom - 10f, gold);
        }
        // The fold: a dark triangle joining the tail to the back of the band.
        float edge = left ? Band.Left : Band.Right;
        using var fold = new SKPathBuilder();
        // On the left this is (70, 222), (92, 256), (92, 222): it fills the step between the
        // band's lower corner and the tail's lower inner corner.
        fold.AddPoly([new(edge, Band.Bottom), new(inner, bottom), new(inner, Band.Bottom)], close: true);
        using var foldPath = fold.Detach();
        using var dark = Paints.Fill(Palette.Mix(Palette.VermilionDark, Palette.Shadow, 0.55f));
        canvas.DrawPath(foldPath, dark);
    }
}
