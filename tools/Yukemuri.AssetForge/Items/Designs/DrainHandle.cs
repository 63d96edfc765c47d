using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>
/// The chrome T-handle for the apple bath's drain: a bar with ribbed grips and a round hub, seen from
/// the socket end so that the square socket — the clue that it fits the square spindle — is plain to see.
/// One grip is red, as on the handle in the scene, where it shows how far the handle has turned.
/// </summary>
public static class DrainHandle
{
    static readonly SKColor Chrome = new(0xC8, 0xCE, 0xD6);
    static readonly SKColor ChromeLight = new(0xF6, 0xF8, 0xFA);
    static readonly SKColor ChromeDark = new(0x6C, 0x74, 0x80);

    public static void Paint(SKCanvas canvas)
    {
        // The bar across, with rubber grips at its ends: black on the left, red on the right.
        using (var bar = ItemLook.Path(b => b.AddRoundRect(new SKRect(40f, 222f, 472f, 282f).Rounded(30f))))
        {
            using (var metal = Paints.Vertical(222f, 282f, [ChromeLight, Chrome, ChromeDark])) canvas.DrawPath(bar, metal);
            ItemLook.Outline(canvas, bar);
        }
        foreach (var (grip, rubber, ribs) in new[]
        {
            (new SKRect(36f, 214f, 146f, 290f), new SKColor(0x3A, 0x3A, 0x40), new SKColor(0x5E, 0x5E, 0x66)),
            (new SKRect(366f, 214f, 476f, 290f), new SKColor(0xC0, 0x39, 0x2B), new SKColor(0xE0, 0x6A, 0x5C)),
        })
        {
            using var gripPath = ItemLook.Path(b => b.AddRoundRect(grip.Rounded(34f)));
            ItemLook.Shape(canvas, gripPath, rubber, ItemLook.Width, 0.25f);
            using var rib = Paints.Stroke(ribs, 4f);
            for (float x = grip.Left + 24f; x < grip.Right - 16f; x += 16f) canvas.DrawLine(x, grip.Top + 10f, x, grip.Bottom - 10f, rib);
        }
        // The hub, and the square socket through it.
        var c = new SKPoint(256f, 252f);
        using (var hub = ItemLook.Path(b => b.AddCircle(c.X, c.Y, 104f, SKPathDirection.Clockwise)))
        {
            using (var metal = Paints.Radial(new SKPoint(c.X - 40f, c.Y - 46f), 180f, [ChromeLight, Chrome, ChromeDark], [0f, 0.5f, 1f])) canvas.DrawPath(hub, metal);
            ItemLook.Outline(canvas, hub);
        }
        using (var collar = Paints.Stroke(ChromeDark, 5f)) canvas.DrawCircle(c, 78f, collar);
        canvas.Save();
        using (var socket = ItemLook.Path(b => b.AddRect(new SKRect(c.X - 42f, c.Y - 42f, c.X + 42f, c.Y + 42f))))
        {
            using (var hole = Paints.Radial(c, 60f, [new SKColor(0x10, 0x10, 0x14), new SKColor(0x34, 0x36, 0x3C)])) canvas.DrawPath(socket, hole);
            ItemLook.Outline(canvas, socket);
        }
        // The inner walls of the socket catch a little light on their top edges.
        using (var wall = Paints.Stroke(ChromeLight.WithOpacity(0.8f), 4f))
        {
            canvas.DrawLine(c.X - 36f, c.Y - 36f, c.X + 36f, c.Y - 36f, wall);
            canvas.DrawLine(c.X - 36f, c.Y - 36f, c.X - 36f, c.Y + 36f, wall);
        }
        canvas.Restore();
        ItemLook.Gleam(canvas, new SKRect(170f, 176f, 230f, 198f), 0.8f);
    }
}
