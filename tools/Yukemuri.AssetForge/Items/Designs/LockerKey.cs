using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>The small silver key of locker 214 on a yellow rubber wrist band, the band's plate printed 「214」.</summary>
public static class LockerKey
{
    static readonly SKColor Band = new(0xF2, 0xC2, 0x2E);
    static readonly SKColor Silver = new(0xC4, 0xC8, 0xCE);

    public static void Paint(SKCanvas canvas, SKTypeface font)
    {
        // The band: a thick yellow loop.
        var loop = new SKRect(92f, 40f, 420f, 300f);
        using (var outer = ItemLook.Path(b => b.AddOval(loop)))
        using (var inner = ItemLook.Path(b => b.AddOval(loop.Inset(38f))))
        using (var band = outer.Op(inner, SKPathOp.Difference) ?? throw new InvalidOperationException("the wrist band could not be cut"))
            ItemLook.Shape(canvas, band, Band, ItemLook.Width, 0.3f);

        // The key hangs from a small ring at the band's right.
        using (var ring = Paints.Stroke(ItemLook.Line, 11f)) canvas.DrawCircle(394f, 286f, 24f, ring);
        using (var ringFace = Paints.Stroke(Silver, 5f)) canvas.DrawCircle(394f, 286f, 24f, ringFace);
        canvas.Save();
        canvas.Translate(398f, 312f);
        canvas.RotateDegrees(66f);
        canvas.Scale(0.55f);
        canvas.Translate(-150f, -200f);
        TaggedKey.KeyShape(canvas, new KeyLook(Silver, KeyBow.Square, false, Band, "", ItemLook.Line, false));
        canvas.Restore();

        // The printed plate on the band's front.
        var plate = new SKRect(140f, 236f, 330f, 352f);
        using (var platePath = ItemLook.Path(b => b.AddRoundRect(plate.Rounded(22f))))
            ItemLook.Shape(canvas, platePath, Palette.Mix(Band, SKColors.White, 0.15f), ItemLook.Width, 0.25f);
        TextArt.Print(canvas, font, "214", 84f, new SKPoint(plate.MidX, plate.MidY + 2f), ItemLook.Line, 3f);
    }
}
