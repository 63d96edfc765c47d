using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// The emergency exit sign 「出口」: a green panel in a pale casing, a white doorway with a running
/// figure in green heading into it, and the word in white.
/// </summary>
public static class ExitSign
{
    static readonly SKColor Green = new(0x12, 0x8A, 0x4C);
    static readonly SKColor GreenDark = new(0x0B, 0x5E, 0x33);
    static readonly SKColor Glow = new(0xF4, 0xFF, 0xF6);

    public static void Paint(SKCanvas canvas, SKTypeface font, int width, int height)
    {
        var casing = new SKRect(0, 0, width, height);
        using (var metal = Paints.Vertical(0, height, [new SKColor(0xEC, 0xEE, 0xEA), new SKColor(0xC6, 0xC9, 0xC4)]))
            canvas.DrawRect(casing, metal);
        var panel = casing.Inset(12f);
        // Lit from behind: brightest in the middle.
        using (var face = Paints.Radial(new SKPoint(panel.MidX, panel.MidY), panel.Width * 0.6f, [Palette.Mix(Green, SKColors.White, 0.12f), Green, GreenDark], [0f, 0.7f, 1f]))
            canvas.DrawRect(panel, face);
        using (var rim = Paints.Stroke(SKColors.Black.WithOpacity(0.25f), 2f))
            canvas.DrawRect(panel, rim);

        // The doorway, standing at the left, open towards the figure.
        float doorH = panel.Height * 0.72f, doorW = doorH * 0.52f;
        var door = new SKRect(panel.Left + panel.Height * 0.18f, panel.MidY - doorH / 2f, 0, panel.MidY + doorH / 2f);
        door.Right = door.Left + doorW;
        using (var white = Paints.Fill(Glow)) canvas.DrawRect(door, white);
        // The figure runs out of the doorway, towards the left, as exit signs show it.
        Runner(canvas, new SKPoint(door.MidX + doorW * 0.05f, door.MidY + doorH * 0.04f), doorH * 0.78f, Green);

        var text = new SKRect(door.Right + panel.Height * 0.14f, panel.Top, panel.Right - panel.Height * 0.14f, panel.Bottom);
        SignBoard.Lines(canvas, font, text, ["出口"], Glow);
    }

    /// <summary>A running figure facing left, <paramref name="height"/> tall, centred on <paramref name="centre"/>.</summary>
    static void Runner(SKCanvas canvas, SKPoint centre, float height, SKColor colour)
    {
        float s = height / 100f;
        SKPoint P(float x, float y) => new(centre.X + x * s, centre.Y + y * s);
        using var limb = Paints.Stroke(colour, 11f * s);
        // Body leaning into the run, head forward.
        canvas.DrawLine(P(4f, -22f), P(10f, 8f), limb);
        using (var head = Paints.Fill(colour)) canvas.DrawCircle(P(-2f, -38f).X, P(-2f, -38f).Y, 9f * s, head);
        // Arms: the front one reaching forward, the back one swung behind.
        DrawBent(canvas, limb, P(4f, -20f), P(-10f, -12f), P(-22f, -20f));
        DrawBent(canvas, limb, P(5f, -20f), P(16f, -8f), P(26f, -16f));
        // Legs: the front knee high, the back leg pushing off.
        DrawBent(canvas, limb, P(10f, 8f), P(-8f, 16f), P(-12f, 36f));
        DrawBent(canvas, limb, P(10f, 8f), P(20f, 26f), P(36f, 30f));
    }

    static void DrawBent(SKCanvas canvas, SKPaint paint, SKPoint a, SKPoint b, SKPoint c)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(a);
        builder.LineTo(b);
        builder.LineTo(c);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
