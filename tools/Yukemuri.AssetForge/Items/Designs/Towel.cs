using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>
/// The white towel with a blue stripe from locker 214 and its print: nine pictures in 3 x 3, six blue
/// and three red, which the icon box's riddle compares with the summer poster. Folded, unfolded once
/// (the top row showing), and spread flat.
/// </summary>
public static class Towel
{
    public static readonly SKColor PrintBlue = new(0x24, 0x5C, 0xC0);
    public static readonly SKColor PrintRed = new(0xD8, 0x30, 0x2C);
    static readonly SKColor Cloth = new(0xFC, 0xFA, 0xF4);
    static readonly SKColor ClothShade = new(0xE2, 0xDE, 0xD4);
    static readonly SKColor Stripe = new(0x3A, 0x7C, 0xD0);

    /// <summary>The print, row by row from the top, as the design of the icon box gives it.</summary>
    public static readonly (PrintIcon Icon, bool Blue)[] Print =
    [
        (PrintIcon.Crown, true), (PrintIcon.Heart, false), (PrintIcon.Star, true),
        (PrintIcon.Fish, true), (PrintIcon.Hourglass, true), (PrintIcon.Moon, false),
        (PrintIcon.Bell, false), (PrintIcon.Umbrella, true), (PrintIcon.Aeroplane, true),
    ];

    /// <summary>Folded into a small square pad; a corner of a blue picture shows at its lower edge.</summary>
    public static void Folded(SKCanvas canvas)
    {
        var pad = new SKRect(96f, 118f, 416f, 360f);
        // The folded layers at the front, rounded like rolled cloth, back to front.
        for (int i = 3; i >= 1; i--)
        {
            var roll = new SKRect(pad.Left + 2f + i * 3f, pad.Bottom - 26f + i * 16f, pad.Right - 2f + i * 3f, pad.Bottom + 4f + i * 16f);
            using var layer = ItemLook.Path(b => b.AddRoundRect(roll.Rounded(15f)));
            using (var cloth = Paints.Vertical(roll.Top, roll.Bottom, [SKColors.White, Cloth, ClothShade])) canvas.DrawPath(layer, cloth);
            ItemLook.Outline(canvas, layer);
        }
        using var top = Soft(pad);
        Cloth3(canvas, top, pad);
        canvas.Save();
        canvas.ClipPath(top, SKClipOperation.Intersect, antialias: true);
        StripeBand(canvas, new SKRect(pad.Left, pad.Top + 34f, pad.Right, pad.Top + 68f));
        // Soft shading: the cloth sags a little between its folded edges.
        using (var sag = Paints.Vertical(pad.Top + 80f, pad.Bottom, [ClothShade.WithOpacity(0f), ClothShade.WithOpacity(0.7f), ClothShade.WithOpacity(0f)]))
            canvas.DrawRect(new SKRect(pad.Left, pad.Top + 80f, pad.Right, pad.Bottom), sag);
        // The corner of a printed picture peeping out at the edge of the fold.
        PrintAt(canvas, PrintIcon.Aeroplane, PrintBlue, new SKRect(pad.Right - 96f, pad.Bottom - 70f, pad.Right + 36f, pad.Bottom + 62f));
        canvas.Restore();
        ItemLook.Outline(canvas, top);
    }

    /// <summary>A pad of cloth: a rectangle whose edges bulge a little, as folded cloth does.</summary>
    static SKPath Soft(SKRect r) => ItemLook.Path(b =>
    {
        const float c = 26f, bulge = 7f;
        b.MoveTo(r.Left + c, r.Top);
        b.QuadTo(r.MidX, r.Top - bulge, r.Right - c, r.Top);
        b.QuadTo(r.Right, r.Top, r.Right, r.Top + c);
        b.QuadTo(r.Right + bulge, r.MidY, r.Right, r.Bottom - c);
        b.QuadTo(r.Right, r.Bottom, r.Right - c, r.Bottom);
        b.QuadTo(r.MidX, r.Bottom + bulge, r.Left + c, r.Bottom);
        b.QuadTo(r.Left, r.Bottom, r.Left, r.Bottom - c);
        b.QuadTo(r.Left - bulge, r.MidY, r.Left, r.Top + c);
        b.QuadTo(r.Left, r.Top, r.Left + c, r.Top);
        b.Close();
    });

    /// <summary>Unfolded once: the top row of pictures is open, the rest still folded under.</summary>
    public static void HalfOpen(SKCanvas canvas)
    {
        var open = new SKRect(46f, 130f, 466f, 300f);
        var under = new SKRect(52f, 288f, 460f, 390f);
        using (var fold = ItemLook.Path(b => b.AddRoundRect(under.Rounded(18f))))
        {
            Cloth3(canvas, fold, under);
            using var crease = Paints.Vertical(under.Top, under.Top + 40f, [ItemLook.Line.WithOpacity(0.25f), ItemLook.Line.WithOpacity(0f)]);
            canvas.DrawRect(new SKRect(under.Left, under.Top, under.Right, under.Top + 40f), crease);
            ItemLook.Outline(canvas, fold);
        }
        using var sheet = ItemLook.Path(b => b.AddRoundRect(open.Rounded(18f)));
        Cloth3(canvas, sheet, open);
        canvas.Save();
        canvas.ClipPath(sheet, SKClipOperation.Intersect, antialias: true);
        StripeBand(canvas, new SKRect(open.Left, open.Top + 14f, open.Right, open.Top + 36f));
        float cell = (open.Width - 40f) / 3f;
        for (int i = 0; i < 3; i++)
        {
            var (icon, blue) = Print[i];
            var box = new SKRect(open.Left + 20f + i * cell, open.Top + 44f, open.Left + 20f + (i + 1) * cell, open.Top + 44f + cell);
            PrintAt(canvas, icon, blue ? PrintBlue : PrintRed, box.Inset(22f));
        }
        canvas.Restore();
        ItemLook.Outline(canvas, sheet);
    }

    /// <summary>Spread flat: all nine pictures in their 3 x 3 places.</summary>
    public static void Spread(SKCanvas canvas)
    {
        var sheet = new SKRect(40f, 40f, 472f, 472f);
        using var shape = ItemLook.Path(b => b.AddRoundRect(sheet.Rounded(16f)));
        Cloth3(canvas, shape, sheet);
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, antialias: true);
        StripeBand(canvas, new SKRect(sheet.Left, sheet.Top + 14f, sheet.Right, sheet.Top + 34f));
        StripeBand(canvas, new SKRect(sheet.Left, sheet.Bottom - 34f, sheet.Right, sheet.Bottom - 14f));
        // Faint fold lines from the two unfoldings.
        using (var crease = Paints.Stroke(ClothShade, 3f))
        {
            canvas.DrawLine(sheet.Left, sheet.MidY, sheet.Right, sheet.MidY, crease);
            canvas.DrawLine(sheet.MidX, sheet.Top, sheet.MidX, sheet.Bottom, crease);
        }
        float cell = (sheet.Height - 80f) / 3f;
        for (int i = 0; i < 9; i++)
        {
            var (icon, blue) = Print[i];
            int row = i / 3, column = i % 3;
            var box = new SKRect(sheet.Left + 10f + column * (sheet.Width - 20f) / 3f, sheet.Top + 40f + row * cell,
                sheet.Left + 10f + (column + 1) * (sheet.Width - 20f) / 3f, sheet.Top + 40f + (row + 1) * cell);
            float inset = (box.Width - cell) / 2f + 16f;
            PrintAt(canvas, icon, blue ? PrintBlue : PrintRed, new SKRect(box.Left + inset, box.Top + 16f, box.Right - inset, box.Bottom - 16f));
        }
        canvas.Restore();
        ItemLook.Outline(canvas, shape);
    }

    static void PrintAt(SKCanvas canvas, PrintIcon icon, SKColor colour, SKRect box)
    {
        using var unit = PrintIcons.Outline(icon);
        using var path = new SKPath(unit);
        path.Transform(SKMatrix.CreateScaleTranslation(box.Width / 100f, box.Height / 100f, box.Left, box.Top));
        using var ink = Paints.Fill(colour);
        canvas.DrawPath(path, ink);
    }

    static void Cloth3(SKCanvas canvas, SKPath shape, SKRect area)
    {
        using var cloth = Paints.Radial(new SKPoint(area.Left + area.Width * 0.3f, area.Top + area.Height * 0.2f), MathF.Max(area.Width, area.Height),
            [SKColors.White, Cloth, ClothShade], [0f, 0.6f, 1f]);
        canvas.DrawPath(shape, cloth);
    }

    static void StripeBand(SKCanvas canvas, SKRect band)
    {
        using var stripe = Paints.Fill(Stripe);
        canvas.DrawRect(band, stripe);
    }
}
