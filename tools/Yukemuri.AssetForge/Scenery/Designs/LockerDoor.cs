using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// The face of one wooden locker door: light upright-grained wood, a bevelled edge, a darker frame
/// line round a flat panel, and a brass escutcheon with its keyhole at the right, half-way down. The
/// top left stays plain wood: the number plate is a separate quad laid over <see cref="PlateArea"/>.
/// </summary>
public static class LockerDoor
{
    public const int Width = 256, Height = 320;

    /// <summary>Where the number plate goes, in door pixels (a 2:1 plate, like the Num_ pictures).</summary>
    public static readonly SKRect PlateArea = new(30f, 30f, 126f, 78f);

    public static void Paint(SKCanvas canvas, SeededRandom random) => Paint(canvas, random, keyhole: true);

    /// <summary>The door; without <paramref name="keyhole"/> it has no escutcheon (a door that is never locked).</summary>
    public static void Paint(SKCanvas canvas, SeededRandom random, bool keyhole)
    {
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);
        PixelField.Paint(canvas, Width, Height, (x, y) =>
            PixelField.Opaque(WoodFibre.Colour(y / (float)Height, x, Width, WoodLooks.Locker, seed, 12f)));

        var door = new SKRect(0, 0, Width, Height);
        // The door's edge is bevelled: lit at the top and left, shaded at the bottom and right.
        Bevel(canvas, door, 7f, 0.28f, 0.32f);
        // The frame line: a shallow groove in a darker stain round the panel.
        var frame = door.Inset(18f);
        using (var groove = Paints.Stroke(new SKColor(0x5E, 0x3E, 0x22).WithOpacity(0.9f), 3f))
            canvas.DrawRoundRect(new SKRoundRect(frame, 3f), groove);
        using (var lit = Paints.Stroke(SKColors.White.WithOpacity(0.3f), 1.2f))
            canvas.DrawRoundRect(new SKRoundRect(frame.Inset(2.2f), 2f), lit);
        using (var dark = Paints.Stroke(SKColors.Black.WithOpacity(0.18f), 1.2f))
            canvas.DrawRoundRect(new SKRoundRect(frame.Inset(-2.2f), 4f), dark);

        if (!keyhole) return;
        Escutcheon(canvas, new SKPoint(Width - 40f, Height / 2f));

        // Handled for years: a faint darkening round the keyhole where hands go.
        using var wear = Paints.Radial(new SKPoint(Width - 40f, Height / 2f), 60f, [new SKColor(0x4A, 0x30, 0x18).WithOpacity(0.16f), new SKColor(0x4A, 0x30, 0x18).WithOpacity(0f)]);
        canvas.DrawRect(door, wear);
    }

    static void Bevel(SKCanvas canvas, SKRect rect, float width, float light, float shade)
    {
        using var top = Paints.Vertical(rect.Top, rect.Top + width, [SKColors.White.WithOpacity(light), SKColors.White.WithOpacity(0f)]);
        canvas.DrawRect(rect.Left, rect.Top, rect.Width, width, top);
        using var left = Paints.Horizontal(rect.Left, rect.Left + width, [SKColors.White.WithOpacity(light * 0.8f), SKColors.White.WithOpacity(0f)]);
        canvas.DrawRect(rect.Left, rect.Top, width, rect.Height, left);
        using var bottom = Paints.Vertical(rect.Bottom - width, rect.Bottom, [SKColors.Black.WithOpacity(0f), SKColors.Black.WithOpacity(shade)]);
        canvas.DrawRect(rect.Left, rect.Bottom - width, rect.Width, width, bottom);
        using var right = Paints.Horizontal(rect.Right - width, rect.Right, [SKColors.Black.WithOpacity(0f), SKColors.Black.WithOpacity(shade * 0.8f)]);
        canvas.DrawRect(rect.Right - width, rect.Top, width, rect.Height, right);
        using var edge = Paints.Stroke(new SKColor(0x3B, 0x26, 0x14).WithOpacity(0.7f), 1.5f);
        canvas.DrawRect(rect.Inset(0.75f), edge);
    }

    /// <summary>A brass plate with rounded ends, two screws and a keyhole, with its shadow on the wood.</summary>
    public static void Escutcheon(SKCanvas canvas, SKPoint centre)
    {
        var plate = new SKRect(centre.X - 13f, centre.Y - 34f, centre.X + 13f, centre.Y + 34f);
        using (var shadow = Paints.Soft(Palette.Shadow.WithOpacity(0.45f), 2.5f))
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(plate.Left + 2f, plate.Top + 3f, plate.Right + 2f, plate.Bottom + 3f), 13f), shadow);
        using (var brass = Paints.Fill(SKColors.White))
        {
            brass.Shader = SKShader.CreateLinearGradient(new SKPoint(plate.Left, plate.Top), new SKPoint(plate.Right, plate.Bottom),
                [new SKColor(0xF3, 0xD9, 0x8C), new SKColor(0xC9, 0x9A, 0x3E), new SKColor(0x8E, 0x66, 0x24)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(new SKRoundRect(plate, 13f), brass);
        }
        using (var rim = Paints.Stroke(new SKColor(0x6A, 0x4A, 0x18), 1.2f))
            canvas.DrawRoundRect(new SKRoundRect(plate.Inset(0.6f), 12.4f), rim);
        using (var sheen = Paints.Stroke(new SKColor(0xFF, 0xF1, 0xC4).WithOpacity(0.7f), 1.4f))
            canvas.DrawArc(plate.Inset(3f), 180f, 80f, false, sheen);
        foreach (float dy in new[] { -24f, 24f })
        {
            var screw = new SKPoint(centre.X, centre.Y + dy);
            using (var head = Paints.Radial(new SKPoint(screw.X - 1f, screw.Y - 1f), 4f, [new SKColor(0xF6, 0xE2, 0xA0), new SKColor(0x9A, 0x72, 0x2C)]))
                canvas.DrawCircle(screw, 3.2f, head);
            using var slot = Paints.Stroke(new SKColor(0x4A, 0x32, 0x10), 1f);
            canvas.DrawLine(screw.X - 2.2f, screw.Y + 1f, screw.X + 2.2f, screw.Y - 1f, slot);
        }
        using var hole = new SKPathBuilder();
        hole.AddCircle(centre.X, centre.Y - 4f, 4.6f);
        hole.MoveTo(centre.X - 2.2f, centre.Y - 2f);
        hole.LineTo(centre.X - 3.6f, centre.Y + 9f);
        hole.LineTo(centre.X + 3.6f, centre.Y + 9f);
        hole.LineTo(centre.X + 2.2f, centre.Y - 2f);
        hole.Close();
        using var path = hole.Detach();
        using (var lip = Paints.Fill(new SKColor(0xFF, 0xEC, 0xB0).WithOpacity(0.6f)))
        {
            canvas.Save();
            canvas.Translate(0.8f, 1f);
            canvas.DrawPath(path, lip);
            canvas.Restore();
        }
        using var dark = Paints.Fill(new SKColor(0x14, 0x0C, 0x06));
        canvas.DrawPath(path, dark);
    }
}
