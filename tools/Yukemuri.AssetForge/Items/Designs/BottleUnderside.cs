using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>
/// An empty bottle turned over: its thick round glass base seen from below, the neck ring's colour
/// showing round the rim, and in the middle the animal that says where the bottle goes in the crate,
/// with its name as the poster over the washstand writes it.
/// </summary>
public static class BottleUnderside
{
    static readonly SKColor Glass = new(0xDC, 0xEE, 0xF3);
    static readonly SKColor GlassEdge = new(0x8C, 0xB4, 0xC2);

    public static void Paint(SKCanvas canvas, SKTypeface font, SKColor ring, string name, Action<SKCanvas, SKPoint, float> animal)
    {
        var c = new SKPoint(256f, 252f);
        // The bottle's wall seen end on, carrying the ring colour, then the base inside it.
        using (var wall = ItemLook.Path(b => b.AddCircle(c.X, c.Y, 214f, SKPathDirection.Clockwise)))
        {
            using (var paint = Paints.Radial(c, 214f, [Glass, Glass, GlassEdge], [0f, 0.8f, 1f])) canvas.DrawPath(wall, paint);
            ItemLook.Outline(canvas, wall);
        }
        using (var band = Paints.Stroke(ring, 22f)) canvas.DrawCircle(c, 194f, band);
        using (var bandEdge = Paints.Stroke(ItemLook.Line, 3f))
        {
            canvas.DrawCircle(c, 183f, bandEdge);
            canvas.DrawCircle(c, 205f, bandEdge);
        }
        using (var foot = Paints.Radial(new SKPoint(c.X - 50f, c.Y - 60f), 240f, [SKColors.White, Glass, Palette.Mix(Glass, GlassEdge, 0.5f)], [0f, 0.6f, 1f]))
            canvas.DrawCircle(c, 176f, foot);
        // The stippled bearing ring of a glass base.
        using (var stipple = Paints.Fill(GlassEdge.WithOpacity(0.85f)))
        {
            for (int i = 0; i < 48; i++)
            {
                float a = i * MathF.PI * 2f / 48f;
                canvas.DrawCircle(c.X + MathF.Cos(a) * 162f, c.Y + MathF.Sin(a) * 162f, 4f, stipple);
            }
        }
        using (var inner = Paints.Stroke(GlassEdge, 3f)) canvas.DrawCircle(c, 148f, inner);
        // The printed picture: a white roundel so the animal reads on the glass.
        using (var roundel = ItemLook.Path(b => b.AddCircle(c.X, c.Y, 138f, SKPathDirection.Clockwise)))
            ItemLook.Shape(canvas, roundel, Palette.PaperLight, ItemLook.Thin, 0.05f);
        animal(canvas, new SKPoint(c.X, c.Y - 18f), 122f);
        using (var label = TextArt.Centred(font, name, 34f, new SKPoint(c.X, c.Y + 104f)))
        {
            using (var halo = Paints.Stroke(Palette.PaperLight, 10f)) canvas.DrawPath(label, halo);
            TextArt.Fill(canvas, label, ItemLook.Line, 1.5f, SKStrokeJoin.Miter);
        }
        ItemLook.Gleam(canvas, new SKRect(c.X - 150f, c.Y - 170f, c.X - 60f, c.Y - 130f), 0.7f);
    }
}
