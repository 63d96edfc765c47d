using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>A coiled white extension cord: a two-pin plug at one end and a socket at the other.</summary>
public static class ExtensionCord
{
    static readonly SKColor White = new(0xF8, 0xF6, 0xF0);
    static readonly SKColor Shade = new(0xCF, 0xCA, 0xC0);
    static readonly SKColor Pin = new(0xD8, 0xB0, 0x4A);

    public static void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(-22f, -52f);
        // The coil: loops stacked a little apart, drawn back to front.
        for (int i = 3; i >= 0; i--)
        {
            float dx = i * 14f - 20f, dy = i * 10f - 14f;
            using var loop = ItemLook.Path(b => b.AddOval(new SKRect(150f + dx, 150f + dy, 370f + dx, 330f + dy)));
            Cord(canvas, loop);
        }
        // The tails leading out to the plug (left) and the socket (right).
        using (var tail = ItemLook.Path(b => { b.MoveTo(160f, 290f); b.CubicTo(120f, 330f, 110f, 370f, 130f, 396f); }))
            Cord(canvas, tail);
        using (var tail = ItemLook.Path(b => { b.MoveTo(380f, 250f); b.CubicTo(420f, 300f, 420f, 340f, 388f, 372f); }))
            Cord(canvas, tail);

        // The plug: a white body with two brass pins.
        canvas.Save();
        canvas.RotateDegrees(20f, 130f, 410f);
        foreach (float x in new[] { 112f, 140f })
        {
            using var pin = ItemLook.Path(b => b.AddRect(new SKRect(x, 432f, x + 12f, 474f)));
            ItemLook.Shape(canvas, pin, Pin, ItemLook.Thin, 0.3f);
        }
        using (var body = ItemLook.Path(b => b.AddRoundRect(new SKRect(94f, 380f, 176f, 440f).Rounded(14f))))
            ItemLook.Shape(canvas, body, White, ItemLook.Width, 0.15f);
        canvas.Restore();

        // The socket: a white box with two slots.
        canvas.Save();
        canvas.RotateDegrees(-14f, 388f, 400f);
        using (var box = ItemLook.Path(b => b.AddRoundRect(new SKRect(330f, 366f, 452f, 446f).Rounded(16f))))
            ItemLook.Shape(canvas, box, White, ItemLook.Width, 0.15f);
        using (var face = Paints.Stroke(Shade, 4f)) canvas.DrawRoundRect(new SKRect(344f, 378f, 438f, 434f).Rounded(10f), face);
        using (var slot = Paints.Fill(ItemLook.Line))
        {
            canvas.DrawRoundRect(new SKRect(366f, 392f, 374f, 420f).Rounded(2f), slot);
            canvas.DrawRoundRect(new SKRect(406f, 392f, 414f, 420f).Rounded(2f), slot);
        }
        canvas.Restore();
        canvas.Restore();
    }

    static void Cord(SKCanvas canvas, SKPath path)
    {
        using (var outline = Paints.Stroke(ItemLook.Line, 22f)) canvas.DrawPath(path, outline);
        using (var body = Paints.Stroke(White, 13f)) canvas.DrawPath(path, body);
        using var shade = Paints.Stroke(Shade, 4f);
        canvas.Save();
        canvas.Translate(1.5f, 3f);
        canvas.DrawPath(path, shade);
        canvas.Restore();
    }
}
